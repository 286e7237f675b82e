using System.Text.Json;
using Quorvel.Engine.Audio.Project;
using Quorvel.Game.Conversation.Actions;
using Quorvel.Game.Video;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Sounds named by bare event name are events of the audio project: the story's audio actions in
/// storyEvents.json ("PlayMusic" Music_Dread, "StopEvent" SFX_Fire_01) and each background's "AudioFx". A missing one plays silence.
/// </summary>
internal sealed class SoundNameRule : ILintRule
{
    private static readonly JsonDocumentOptions reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        if (content.Audio is null)
        {
            return [];
        }

        var events = content.Audio.Events.Select(e => e.Path).ToHashSet(StringComparer.Ordinal);
        bool Missing(string name) => name.Length > 0 && !events.Contains(AudioProjectLoader.EVENT_PREFIX + name);
        var items = content.Files.Videos?.items ?? [];
        var backgrounds = Enumerable.Range(0, items.Length)
            .Where(i => Missing(items[i].AudioFx))
            .Select(i => new LintFinding(VideoDatabase.FILE_NAME, $"$.items[{i}].AudioFx", $"sound '{items[i].AudioFx}' is not an event of {ContentSnapshot.AUDIO_PROJECT}"));
        return backgrounds.Concat(StoryEvents(content.Root, Missing));
    }

    /// <summary>The audio actions whose argument is an event name: Play&lt;Channel&gt; and the actions on one playing event.</summary>
    private static bool NamesAnEvent(string action) =>
        action.StartsWith("Play", StringComparison.Ordinal) || action is "PauseEvent" or "ResumeEvent" or "StopEvent";

    private static IEnumerable<LintFinding> StoryEvents(string root, Func<string, bool> missing)
    {
        var path = Path.Combine(root, StoryActions.EVENTS_FILE);
        if (!File.Exists(path))
        {
            yield break;
        }

        JsonElement rows;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), reading);
            rows = document.RootElement.GetProperty("onExecuteEvents").Clone();
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // The game's own loader reports a broken table.
            yield break;
        }

        var index = 0;
        foreach (var row in rows.EnumerateArray())
        {
            if (row.TryGetProperty("action", out var action) && action.GetString() is { } verb && NamesAnEvent(verb)
                && row.TryGetProperty("argument", out var argument) && argument.GetString() is { } name && missing(name))
            {
                yield return new LintFinding(StoryActions.EVENTS_FILE, $"$.onExecuteEvents[{index}].argument", $"sound '{name}' is not an event of {ContentSnapshot.AUDIO_PROJECT}");
            }

            index++;
        }
    }
}
