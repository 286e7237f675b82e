using System.Globalization;
using System.Text.Json;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Runtime;

namespace Quorvel.Dialogue.Tools;

/// <summary>
/// Plays a conversation without any interface and prints it, for authors: every line, every
/// menu, and the choices taken from a list. Lua problems are printed as they happen.
/// </summary>
public static class ConversationPlayer
{
    public const int EXIT_OK = 0;
    public const int EXIT_FAILED = 1;

    private const int MAX_STEPS = 10_000;

    /// <summary>
    /// Plays the conversation defined in <paramref name="fileOrTitle"/> (a conversation file, or a
    /// title) from the database in <paramref name="contentFolder"/> (default: the nearest folder
    /// above the file that holds actors.json). <paramref name="choices"/> are 1-based and used in
    /// order; playback stops at a menu when they run out. Returns <see cref="EXIT_OK"/>, or
    /// <see cref="EXIT_FAILED"/> when the content does not load, the conversation is missing or a
    /// choice is not on its menu.
    /// </summary>
    public static int Run(string fileOrTitle, IReadOnlyList<int> choices, TextWriter output, string? contentFolder = null,
        IReadOnlyDictionary<string, object>? variables = null, Action<LuaEnvironment>? configure = null)
    {
        var isFile = File.Exists(fileOrTitle);
        var folder = contentFolder ?? (isFile ? FindDatabaseFolder(fileOrTitle) : Directory.GetCurrentDirectory());
        var result = DialogueLoader.LoadFolder(folder);
        foreach (var error in result.Errors)
        {
            output.WriteLine("error: " + error);
        }

        string? title;
        try
        {
            title = isFile ? ReadTitle(fileOrTitle) : fileOrTitle;
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"error: {fileOrTitle}: {ex.Message}");
            return EXIT_FAILED;
        }

        if (title is null || result.Database.GetConversation(title) is null)
        {
            output.WriteLine($"error: no conversation '{title ?? fileOrTitle}' was loaded from {folder}");
            return EXIT_FAILED;
        }

        var log = new WriterLog(output);
        var lua = new LuaEnvironment(log);
        lua.ResetToDatabase(result.Database);
        foreach (var (name, value) in variables ?? new Dictionary<string, object>())
        {
            lua.SetVariable(name, value);
        }

        configure?.Invoke(lua);
        return Play(new ConversationRunner(result.Database, lua, log), runner => runner.Start(title), choices, output);
    }

    /// <summary>Starts with <paramref name="start"/>, then presses continue and takes <paramref name="choices"/> until the end, printing everything.</summary>
    internal static int Play(ConversationRunner runner, Action<ConversationRunner> start, IReadOnlyList<int> choices, TextWriter output)
    {
        runner.Typewriter.CharactersPerSecond = 0;
        runner.LineShown += line => output.WriteLine(FormatLine(line));
        runner.ResponsesShown += responses =>
        {
            for (var i = 0; i < responses.Count; i++)
            {
                output.WriteLine($"  {i + 1}) {responses[i].Text}{(responses[i].Enabled ? "" : " (disabled)")}");
            }
        };
        start(runner);
        var nextChoice = 0;
        for (var step = 0; runner.IsActive && step < MAX_STEPS; step++)
        {
            if (!runner.IsAwaitingChoice)
            {
                runner.Continue();
                continue;
            }

            if (nextChoice >= choices.Count)
            {
                output.WriteLine("(stopped at a choice; pass more choices to go on)");
                return EXIT_OK;
            }

            var choice = choices[nextChoice++];
            output.WriteLine("> " + choice.ToString(CultureInfo.InvariantCulture));
            if (choice < 1 || choice > runner.CurrentResponses.Count || !runner.CurrentResponses[choice - 1].Enabled)
            {
                output.WriteLine($"error: choice {choice} is not an available option of this menu");
                return EXIT_FAILED;
            }

            runner.Choose(choice - 1);
        }

        output.WriteLine(runner.IsActive ? $"(stopped after {MAX_STEPS} steps)" : "(end of conversation)");
        return EXIT_OK;
    }

    /// <summary>A line as authors read it: <c>[conversation:entry] Speaker: text</c> (no speaker for narration).</summary>
    public static string FormatLine(ConversationLine line)
    {
        var place = $"[{line.ConversationId}:{line.EntryId}]";
        return line.SpeakerId < 0 ? $"{place} {line.FormattedText}" : $"{place} {line.SpeakerDisplayName}: {line.FormattedText}";
    }

    private static string? ReadTitle(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        return document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.TryGetProperty("title", out var title) && title.ValueKind == JsonValueKind.String
                ? title.GetString()
                : null;
    }

    private static string FindDatabaseFolder(string file)
    {
        var start = new DirectoryInfo(Path.GetDirectoryName(Path.GetFullPath(file))!);
        for (var directory = start; directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, DialogueLoader.ACTORS_FILE)))
            {
                return directory.FullName;
            }
        }

        return start.FullName;
    }

    private sealed class WriterLog(TextWriter output) : IDialogueLog
    {
        public void Info(string message) => output.WriteLine("info: " + message);

        public void Warning(string message) => output.WriteLine("warning: " + message);

        public void Error(string message) => output.WriteLine("error: " + message);
    }
}
