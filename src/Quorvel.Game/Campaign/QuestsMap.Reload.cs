namespace Quorvel.Game.Campaign;

/// <summary>Quest files edited while the game runs (author mode).</summary>
public sealed partial class QuestsMap
{
    /// <summary>
    /// Takes the edited definitions of the quests the campaign has; their states stay and the new rules
    /// apply from the next evaluation (the next night). A quest added or removed needs a new gameplay
    /// scene, whose map builds its markers: those are not applied, and returned as notes.
    /// </summary>
    public IReadOnlyList<string> UpdateDefinitions(IReadOnlyList<Quest> edited)
    {
        ArgumentNullException.ThrowIfNull(edited);
        var notes = new List<string>();
        foreach (var quest in quests)
        {
            if (edited.FirstOrDefault(e => e.title == quest.title) is { } definition)
            {
                quest.TakeDefinitionFrom(definition);
            }
            else
            {
                notes.Add($"quest {quest.title} was removed; it stays until the game is started again");
            }
        }

        foreach (var quest in quests)
        {
            quest.previousQuest = string.IsNullOrEmpty(quest.previousQuestTitle) ? null : GetQuest(quest.previousQuestTitle);
        }

        notes.AddRange(edited.Where(e => GetQuest(e.title) is null).Select(e => $"quest {e.title} is new; it appears when the game is started again"));
        return notes;
    }
}
