using System.Globalization;

namespace Quorvel.Game.Audio;

/// <summary>
/// The audio actions the story's entry-event table names, ready to attach to an entry's event list:
/// per channel ("Music", "Ambient", "Enviro", "Sfx") "Play" (argument: the event name), "Stop",
/// "Pause", "Resume", "ChangeVolume" (a volume, "0.5") and "SetParameter" ("Name=0.5"); for the whole
/// project "SetGlobalParameter" ("Name=0.5"); for one playing event "PauseEvent", "ResumeEvent" and
/// "StopEvent" (the event name).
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

    private static readonly string[] channelVerbs = ["Play", "Stop", "Pause", "Resume", "ChangeVolume", "SetParameter"];

    /// <summary>The operation for <paramref name="action"/>; null when the name is not an audio action or its argument does not fit it.</summary>
    public static Action? Create(string action, string? argument)
    {
        switch (action)
        {
            case "SetGlobalParameter":
                return NamedValue(argument) is var (global, level) ? () => new SetGlobalParameterAction { paramName = global }.Action(level) : null;
            case "PauseEvent":
                return Name(argument) is { } paused ? () => new PauseEventAction().Action(paused) : null;
            case "ResumeEvent":
                return Name(argument) is { } resumed ? () => new ResumeEventAction().Action(resumed) : null;
            case "StopEvent":
                return Name(argument) is { } stopped ? () => new StopEventAction().Action(stopped) : null;
        }

        foreach (var verb in channelVerbs)
        {
            if (action.StartsWith(verb, StringComparison.Ordinal) && channels.TryGetValue(action[verb.Length..], out var channel))
            {
                return ForChannel(verb, channel, argument);
            }
        }

        return null;
    }

    private static Action? ForChannel(string verb, AudioEventType channel, string? argument) => verb switch
    {
        "Play" => () => new PlayAction { Event = channel }.Action(argument ?? ""),
        "Stop" => new StopAction { Event = channel }.Action,
        "Pause" => new PauseAction { Event = channel }.Action,
        "Resume" => new ResumeAction { Event = channel }.Action,
        "ChangeVolume" => Number(argument) is { } volume ? () => new ChangeVolumeAction { Event = channel }.Action(volume) : null,
        _ => NamedValue(argument) is var (parameter, value) ? () => new SetParameterAction { Event = channel, paramName = parameter }.Action(value) : null,
    };

    private static string? Name(string? argument) => string.IsNullOrWhiteSpace(argument) ? null : argument.Trim();

    private static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    // "Name=0.5": a parameter's name and the value to set it to.
    private static (string Name, float Value)? NamedValue(string? argument)
    {
        var equals = argument?.IndexOf('=', StringComparison.Ordinal) ?? -1;
        if (equals <= 0 || Name(argument![..equals]) is not { } name || Number(argument[(equals + 1)..]) is not { } value)
        {
            return null;
        }

        return (name, value);
    }
}
