/*
 * Loads a content root into one object that lint rules and the id map read, gathering loader
 * complaints as findings on the way. Load points the global content root at the folder, listens to
 * the debug log while the loaders run, then builds the snapshot and indexes the dialogue files a
 * second time as raw JSON. That index is what Locate uses to turn a conversation or entry back
 * into a file and JSON path. Problems reach the findings by three ways: the dialogue result's
 * error list, the audio loader's problem list and captured error log lines.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio.Project;
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Authoring.Lint;

/// <summary>
/// All content loaded once through the game's own loaders, with what they reported, and where each
/// conversation and entry came from so findings can name the file and JSON path.
/// </summary>
public sealed partial class ContentSnapshot
{
    public const string DIALOGUE_FOLDER = "dialogue";
    public const string QUESTS_FOLDER = "QuestsDLC";
    public const string AUDIO_PROJECT = "audio/project.json";

    /// <summary>
    /// Keyed by conversation id and filled only by IndexSources; Locate falls back to a placeholder
    /// file for an id that is not here.
    /// </summary>
    private readonly Dictionary<int, ConversationSource> sources = [];

    private ContentSnapshot(string root, DialogueDatabase dialogue, IReadOnlyList<Quest> quests, AudioProject? audio, List<LintFinding> loadFindings)
    {
        Root = root;
        Dialogue = dialogue;
        Quests = quests;
        Audio = audio;
        LoadFindings = loadFindings;
    }

    /// <summary>The portrait layer sets, or null when the content has no actorTextures.json.</summary>
    public ActorTexturesAsset? Portraits { get; private init; }

    /// <summary>The clan list, or null when the content has no clans.json.</summary>
    public ClanList? Clans { get; private init; }

    public string Root { get; }

    /// <summary>The other content files, each as the game reads it (null where a file is missing).</summary>
    public GameFiles Files { get; private init; } = new();

    public DialogueDatabase Dialogue { get; }

    public IReadOnlyList<Quest> Quests { get; }

    /// <summary>The audio project, or null when the content has none.</summary>
    public AudioProject? Audio { get; }

    /// <summary>What the loaders themselves refused.</summary>
    public IReadOnlyList<LintFinding> LoadFindings { get; }

    /// <summary>Loads the content folder; never throws for bad content.</summary>
    public static ContentSnapshot Load(string root)
    {
        // Several loaders below take no root argument, so this static must be set before they run.
        // It stays set after Load returns, so a later Load of another folder changes it for the
        // whole process.
        Content.Root = root;
        var findings = new List<LintFinding>();
        var log = new MemoryLogSink();
        Debug.AddSink(log);
        try
        {
            var dialogueFolder = Path.Combine(root, DIALOGUE_FOLDER);
            var dialogue = DialogueLoader.LoadFolder(dialogueFolder);
            // The loader's file name gets the folder prefix, so these findings name files in the
            // same form as Locate does.
            findings.AddRange(dialogue.Errors.Select(e => new LintFinding($"{DIALOGUE_FOLDER}/{e.File}", e.JsonPath, e.Message)));
            var quests = Directory.Exists(Path.Combine(root, QUESTS_FOLDER)) ? QuestLoader.Load(QUESTS_FOLDER) : [];
            var audio = LoadAudio(root, findings);
            var portraits = File.Exists(Path.Combine(root, ActorTexturesAsset.FILE_NAME)) ? ActorTexturesAsset.Load() : null;
            var clans = File.Exists(Path.Combine(root, ClanList.CONTENT_FILE)) ? ClanList.Load() : null;
            var files = GameFiles.Load(root);
            // Must come after the last loader, since only lines logged by then are in the sink.
            // Warnings and lower levels are dropped here.
            findings.AddRange(log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => FromLogLine(l.Message)));
            var snapshot = new ContentSnapshot(root, dialogue.Database, quests, audio, findings) { Portraits = portraits, Clans = clans, Files = files };
            // Runs last because it fills the instance's own dictionary; before it, Locate would
            // answer "dialogue/?" for every conversation.
            snapshot.IndexSources(dialogueFolder);
            return snapshot;
        }
        finally
        {
            // Detached even when a loader throws; otherwise the sink would stay registered and go
            // on collecting the log.
            Debug.RemoveSink(log);
        }
    }

    /// <summary>The file and JSON path of a conversation, or of one of its entries.</summary>
    public (string File, string Path) Locate(Conversation conversation, DialogueEntry? entry = null)
    {
        if (!sources.TryGetValue(conversation.Id, out var source))
        {
            return ($"{DIALOGUE_FOLDER}/?", "$");
        }

        if (entry is null)
        {
            return (source.File, "$");
        }

        // With entries whose ids are 5 and 7 in that order, id 7 gives "$.entries[1]". An id the
        // index lacks is named by a filter-like path instead, so the finding still tells which
        // entry is meant.
        return source.EntryIndex.TryGetValue(entry.Id, out var index)
            ? (source.File, $"$.entries[{index}]")
            : (source.File, $"$.entries[id={entry.Id}]");
    }

    private static AudioProject? LoadAudio(string root, List<LintFinding> findings)
    {
        var path = Path.Combine(root, AUDIO_PROJECT);
        if (!File.Exists(path))
        {
            return null;
        }

        var problems = new List<string>();
        var project = AudioProjectLoader.Load(path, problems);
        findings.AddRange(problems.Select(FromLogLine));
        return project;
    }

    /// <summary>Turns a loader's "file[:line]: path: message" line into a finding.</summary>
    private static LintFinding FromLogLine(string line)
    {
        var match = LogLinePattern().Match(line);
        return match.Success
            ? new LintFinding(match.Groups["file"].Value, match.Groups["path"].Value, match.Groups["message"].Value)
            : new LintFinding("(content)", "$", line);
    }

    private void IndexSources(string dialogueFolder)
    {
        if (!Directory.Exists(dialogueFolder))
        {
            return;
        }

        foreach (var path in Directory.EnumerateFiles(dialogueFolder, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetFileName(path);
            // Only the bare file name is compared, so files with these names are skipped in
            // subfolders too; they hold no conversation.
            if (name is DialogueLoader.ACTORS_FILE or DialogueLoader.VARIABLES_FILE)
            {
                continue;
            }

            // Separators become "/", so act1\intro.json is reported as "dialogue/act1/intro.json"
            // on Windows as elsewhere.
            var source = ReadSource(path, $"{DIALOGUE_FOLDER}/{Path.GetRelativePath(dialogueFolder, path).Replace('\\', '/')}");
            if (source is not null)
            {
                // When two files claim the same conversation id, the first one enumerated keeps it
                // and no exception is thrown.
                sources.TryAdd(source.Value.Id, source.Value.Source);
            }
        }
    }

    private static (int Id, ConversationSource Source)? ReadSource(string path, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = document.RootElement;
            // Without an object root and an id there is no key to index by, so the file gets no
            // source.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("id", out var id) || !id.TryGetInt32(out var conversationId))
            {
                return null;
            }

            var entryIndex = new Dictionary<int, int>();
            if (root.TryGetProperty("entries", out var entries) && entries.ValueKind == JsonValueKind.Array)
            {
                var index = 0;
                foreach (var entry in entries.EnumerateArray())
                {
                    if (entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("id", out var entryId) && entryId.TryGetInt32(out var value))
                    {
                        // A duplicated entry id keeps its first position.
                        entryIndex.TryAdd(value, index);
                    }

                    // Counts elements that were not indexed as well, so the number stays the
                    // element's real position in the array.
                    index++;
                }
            }

            return (conversationId, new ConversationSource(file, entryIndex));
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            // The loader has already reported why this file is unreadable.
            return null;
        }
    }

    /// <summary>
    /// "quests/a.json:12: $.title: missing" splits into file "quests/a.json", path "$.title" and
    /// message "missing"; the line number is matched but dropped. The file part allows no colon or
    /// space, and the path must start with "$". Singleline lets a message run over line breaks.
    /// Lines of another shape are kept whole by FromLogLine under "(content)".
    /// </summary>
    [GeneratedRegex(@"^(?<file>[^:\s]+?)(?::\d+)?: (?<path>\$[^:]*): (?<message>.*)$", RegexOptions.Singleline)]
    private static partial Regex LogLinePattern();

    private sealed record ConversationSource(string File, Dictionary<int, int> EntryIndex);
}
