/*
 * Gathers what the loaded content still offers and hands it to SaveRepair with the slot's records.
 * StartGame runs it once the saved variables are applied, before the log and the quest map take
 * their state.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Journal;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

public sealed partial class GameplayManager
{
    /// <summary>Mends, with one warning, a save that stands on content an update has removed (see <see cref="SaveRepair"/>).</summary>
    private void RepairSaveForThisContent(SaveManager saves)
    {
        if (!saves.CurrentSaveIsValid() || DialogueManager.Instance is not { } engine || QuestsMap is not { } map)
        {
            return;
        }

        var journal = GameObject.FindObjectOfType<DictionaryController>()?.dictionaryDatabase;
        // Ids match case-sensitively. When no trait loads, null is passed below instead of an
        // empty set, which would read as every trait removed.
        var traits = Resources.LoadAll<Trait>(TraitsManager.TRAITS_FOLDER).Select(t => t.ID).ToHashSet(StringComparer.Ordinal);
        var repair = new SaveRepair
        {
            Dialogue = engine.MasterDatabase,
            Quests = map.Quests,
            TermExists = journal is null ? null : id => journal.GetItem(id) is not null,
            TraitIds = traits.Count > 0 ? traits : null,
            BackgroundCount = DialogueBackgroundUI.Instance?.videoDatabase?.items.Length,
            Variables = DialogueController is { } bridge ? (bridge.GetVariable, bridge.SetVariable) : null,
        };
        // Must precede InitializeLog, which copies the log's lines: a line mended later would not
        // reach the running log.
        var repairs = repair.Repair(saves.StateData, saves.LogData, saves.DictionaryData);
        if (repairs.Count > 0)
        {
            Debug.LogWarning("This save was made with content that has changed since; it was mended to play on: " + string.Join("; ", repairs) + ".");
        }
    }
}
