/*
 * Loads JSON content into a DialogueLoadResult in three steps. LoadFolder collects the file texts,
 * LoadFiles has them built and then adds line numbers to findings that lack one, and Build parses
 * the texts and feeds them to a DatabaseBuilder. Actors go in before conversations, because an
 * entry's actor references are checked as it is read. The parsed documents stay open until the
 * database is built, since pending links still point into them.
 */
using System.Text.Json;
using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Loading;

/// <summary>
/// Reads a dialogue database from JSON: <c>actors.json</c>, <c>variables.json</c> and one file
/// per conversation. A bad file is reported and left out; a bad link is reported and dropped;
/// nothing here throws for content.
/// </summary>
public static partial class DialogueLoader
{
    public const string ACTORS_FILE = "actors.json";
    public const string VARIABLES_FILE = "variables.json";

    /// <summary>
    /// JsonPathLine reads the same texts with the same leniency; if the two settings differed, a
    /// file could load here while its line lookup stopped at a comment or trailing comma.
    /// </summary>
    private static readonly JsonDocumentOptions jsonOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Loads every <c>*.json</c> under <paramref name="folder"/>; file names in errors are relative to it.</summary>
    public static DialogueLoadResult LoadFolder(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return new DialogueLoadResult(DialogueDatabase.Empty, [new DialogueContentError(folder, "$", "dialogue folder not found")]);
        }

        var unreadable = new List<DialogueContentError>();
        var files = new List<(string, string)>();
        // Ordinal sorting keeps the load order stable, and with it which of two conversations with
        // the same id is kept: the one read first.
        foreach (var path in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // FileName splits on '/' only, so Windows separators have to be replaced before the
            // name is used.
            var name = Path.GetRelativePath(folder, path).Replace('\\', '/');
            try
            {
                files.Add((name, File.ReadAllText(path)));
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                unreadable.Add(new DialogueContentError(name, "$", "cannot be read: " + ex.Message));
            }
        }

        var result = LoadFiles(files);
        return unreadable.Count == 0 ? result : result with { Errors = [.. unreadable, .. result.Errors] };
    }

    /// <summary>Loads a database from (file name, JSON text) pairs; findings name the line where it can be found.</summary>
    public static DialogueLoadResult LoadFiles(IEnumerable<(string Name, string Text)> files)
    {
        // The sequence is needed twice, by Build and for byName, so it is copied in case it can be
        // enumerated only once.
        var texts = files.ToList();
        var result = Build(texts);
        if (!result.HasErrors)
        {
            return result;
        }

        // Names may repeat, and ToDictionary alone would throw on that; a repeated name is
        // searched in its first text only.
        var byName = texts.GroupBy(file => file.Name).ToDictionary(group => group.Key, group => group.First().Text, StringComparer.Ordinal);
        return result with
        {
            Errors = [.. result.Errors.Select(error => error.Line > 0 || !byName.TryGetValue(error.File, out var text)
                ? error
                : error with { Line = JsonPathLine.Find(text, error.JsonPath) })],
        };
    }

    private static DialogueLoadResult Build(IEnumerable<(string Name, string Text)> files)
    {
        var errors = new List<DialogueContentError>();
        var documents = new List<(string Name, string Text, JsonDocument Document)>();
        foreach (var (name, text) in files)
        {
            try
            {
                documents.Add((name, text, JsonDocument.Parse(text, jsonOptions)));
            }
            catch (JsonException ex)
            {
                errors.Add(new DialogueContentError(name, ex.Path ?? "$",
                    $"not valid JSON at line {ex.LineNumber + 1}, byte {ex.BytePositionInLine + 1}: {FirstSentence(ex.Message)}",
                    (ex.LineNumber ?? -1) + 1));
            }
        }

        try
        {
            var build = new DatabaseBuilder(errors);
            foreach (var (name, _, document) in documents.Where(d => FileName(d.Name) == ACTORS_FILE))
            {
                build.Try(() => build.ReadActors(new JsonCursor(document.RootElement, name, "$")));
            }

            foreach (var (name, _, document) in documents.Where(d => FileName(d.Name) == VARIABLES_FILE))
            {
                build.Try(() => build.ReadVariables(new JsonCursor(document.RootElement, name, "$")));
            }

            // Whatever does not have one of the two fixed names is read as a conversation.
            foreach (var (name, text, document) in documents.Where(d => FileName(d.Name) is not (ACTORS_FILE or VARIABLES_FILE)))
            {
                build.Try(() => build.ReadConversation(new JsonCursor(document.RootElement, name, "$"), JsonPathLine.ArrayItemLines(text, "entries")));
            }

            return new DialogueLoadResult(build.Build(), errors);
        }
        finally
        {
            foreach (var (_, _, document) in documents)
            {
                document.Dispose();
            }
        }
    }

    private static string FileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    // The parser's own text, less the zero-based position and path it appends (ours are given already).
    private static string FirstSentence(string message)
    {
        // A message such as "Bad value. LineNumber: 3" becomes "Bad value."; one without either
        // tail stays whole.
        foreach (var tail in (string[])[" LineNumber:", " Path:"])
        {
            var end = message.IndexOf(tail, StringComparison.Ordinal);
            message = end > 0 ? message[..end] : message;
        }

        return message;
    }
}
