using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;

namespace Quorvel.Authoring.HotReload;

/// <summary>
/// Loads the dialogue or the quests again from disk and hands them to the running game. A load with
/// any finding changes nothing: every finding is logged as an error (file:line), and the game plays on
/// with the content it had. Each returns what happened, for the author.
/// </summary>
public static class ContentReload
{
    public static string Dialogue()
    {
        var folder = DialogueManager.CONTENT_FOLDER;
        var result = DialogueLoader.LoadFolder(Content.Path(folder));
        if (result.HasErrors)
        {
            foreach (var error in result.Errors)
            {
                Debug.LogError($"{folder}/{error}");
            }

            return $"Dialogue not reloaded: {result.Errors.Count} problem(s) above; playing on with the dialogue loaded before.";
        }

        if (DialogueManager.Instance is not { } engine)
        {
            return "Dialogue reloaded; the next conversation uses it.";
        }

        var entry = engine.Runner.CurrentEntry;
        (string Conversation, int Entry) before = (entry is null ? "" : engine.MasterDatabase.GetConversation(entry.ConversationId)?.Title ?? "", entry?.Id ?? -1);
        var outcome = engine.ReplaceDatabase(result.Database);

        // The party's names and portraits live in the actors, which are new.
        foreach (var actor in GameplayManager.Instance?.Team?.actors ?? [])
        {
            actor.SendToDialogue();
        }

        return outcome switch
        {
            ReloadOutcome.Kept => $"Dialogue reloaded; conversation '{before.Conversation}' stays at entry {before.Entry}.",
            ReloadOutcome.Moved => $"Dialogue reloaded; entry {before.Entry} of '{before.Conversation}' is gone, playing on from entry {engine.Runner.CurrentEntry?.Id}.",
            ReloadOutcome.Ended => $"Dialogue reloaded; conversation '{before.Conversation}' is gone, so it ended.",
            _ => "Dialogue reloaded.",
        };
    }

    public static string Quests()
    {
        var problems = new MemoryLogSink();
        Debug.AddSink(problems);
        List<Quest> quests;
        try
        {
            quests = QuestLoader.Load(QuestsMap.QUESTS_FOLDER);
        }
        finally
        {
            Debug.RemoveSink(problems);
        }

        var errors = problems.Messages(LogLevel.Error).Count();
        if (errors > 0)
        {
            return $"Quests not reloaded: {errors} problem(s) above; playing on with the quests loaded before.";
        }

        if (GameplayManager.Instance?.QuestsMap is not { } map)
        {
            return "Quests reloaded; the next game uses them.";
        }

        var notes = map.UpdateDefinitions(quests);
        return notes.Count == 0 ? "Quests reloaded; their rules apply from the next night." : "Quests reloaded; " + string.Join("; ", notes) + ".";
    }
}
