namespace Quorvel.Game.Audio;

/// <summary>
/// The audio actions the story's entry-event table names ("PlayMusic" with an event name, "StopMusic",
/// ...), ready to attach to an entry's event list.
/// </summary>
public static class StoryAudioActions
{
    private static readonly Dictionary<string, AudioEventType> channels = new(StringComparer.Ordinal)
    {
        ["Music"] = AudioEventType.MUSIC,
        ["Ambient"] = AudioEventType.AMBIENT,
        ["Enviro"] = AudioEventType.ENVIRO,
        ["Sfx"] = AudioEventType.SFX,
    };

    /// <summary>
    /// The operation for <paramref name="action"/> ("Play", "Stop", "Pause" or "Resume" followed by
    /// "Music", "Ambient", "Enviro" or "Sfx"); null when the name is not an audio action.
    /// </summary>
    public static Action? Create(string action, string? argument)
    {
        foreach (var verb in new[] { "Play", "Stop", "Pause", "Resume" })
        {
            if (action.StartsWith(verb, StringComparison.Ordinal) && channels.TryGetValue(action[verb.Length..], out var channel))
            {
                return verb switch
                {
                    "Play" => () => new PlayAction { Event = channel }.Action(argument ?? ""),
                    "Stop" => new StopAction { Event = channel }.Action,
                    "Pause" => new PauseAction { Event = channel }.Action,
                    _ => new ResumeAction { Event = channel }.Action,
                };
            }
        }

        return null;
    }
}
