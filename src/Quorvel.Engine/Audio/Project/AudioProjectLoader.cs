using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine.Audio.Project;

/// <summary>
/// Reads an audio project file and checks it. Problems are reported as "file: JSON path: what was
/// expected"; a bad entry is left out (or, for a bus with an unknown parent, hung under the master bus) and
/// the rest of the project still works. A file that cannot be read at all gives an empty project.
/// </summary>
public static class AudioProjectLoader
{
    public const string MASTER_BUS = "bus:/";
    public const string BUS_PREFIX = "bus:/";
    public const string VCA_PREFIX = "vca:/";
    public const string EVENT_PREFIX = "event:/";

    private static readonly JsonSerializerOptions options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>Loads <paramref name="path"/>; every problem found is added to <paramref name="problems"/>.</summary>
    public static AudioProject Load(string path, ICollection<string> problems)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{path}: $: cannot read the audio project ({e.Message})");
            return new AudioProject();
        }

        return Parse(json, path, problems);
    }

    /// <summary>Parses project text; <paramref name="fileName"/> only names the source in problems.</summary>
    public static AudioProject Parse(string json, string fileName, ICollection<string> problems)
    {
        AudioProject? project;
        try
        {
            project = JsonSerializer.Deserialize<AudioProject>(json, options);
        }
        catch (JsonException e)
        {
            problems.Add($"{fileName}: {e.Path ?? "$"}: expected an audio project ({FirstLine(e.Message)})");
            return new AudioProject();
        }

        if (project is null)
        {
            problems.Add($"{fileName}: $: expected an audio project object, found null");
            return new AudioProject();
        }

        new AudioProjectChecker(fileName, problems).Check(project);
        return project;
    }

    private static string FirstLine(string message)
    {
        var end = message.IndexOf(" Path:", StringComparison.Ordinal);
        return end > 0 ? message[..end] : message;
    }
}
