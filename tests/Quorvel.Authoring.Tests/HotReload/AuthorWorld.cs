/*
 * Stands up the game headless for hot-reload tests, on temporary content and data folders it owns.
 * The constructor builds the content folder, points the process-wide content, audio and save-data
 * settings at it, opens the requested entry and steps the host until the conversation is active. A
 * test then changes a conversation file with Edit or RemoveEntry, calls WaitForReport, and reads
 * the result from the properties. Because those settings are global, two instances must not
 * overlap, and Dispose must run to put them back.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Quorvel.Authoring.HotReload;
using Quorvel.Authoring.Play;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Scenes;

namespace Quorvel.Authoring.Tests.HotReload;

/// <summary>
/// The real game in author mode over a copy of the shipped dialogue and quests with the test
/// conversation FixtureGate (quest FXGATE) added (everything else links back to the shipped content),
/// opened by <c>quorvel play</c>'s own steps at one entry.
/// </summary>
internal sealed class AuthorWorld : IDisposable
{
    private static readonly string shipped = RepositoryRoot.Content;
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the audio field below still
    /// hold the values that Dispose has to restore.
    /// </summary>
    private readonly string previousContent = Content.Root;
    private readonly AudioSystem previousAudio = AudioSystem.Current;
    private readonly string data = Directory.CreateTempSubdirectory("quorvel-author-data-").FullName;

    public const string CONVERSATION = "FixtureGate";

    public AuthorWorld(string entry, string quest = "FXGATE", params string[] sets)
    {
        // The dialogue and quest folders are real copies because tests rewrite them. Everything
        // else is a symbolic link, and writing through a link would change the shipped file, so
        // edits must stay inside the two copied folders.
        foreach (var child in Directory.EnumerateFileSystemEntries(shipped))
        {
            var target = Path.Combine(Root, Path.GetFileName(child));
            if (Path.GetFileName(child) is DialogueManager.CONTENT_FOLDER or Game.Campaign.QuestsMap.QUESTS_FOLDER)
            {
                Copy(child, target);
            }
            else if (Directory.Exists(child))
            {
                Directory.CreateSymbolicLink(target, child);
            }
            else
            {
                File.CreateSymbolicLink(target, child);
            }
        }

        // Laid over the copies last, so a fixture file replaces a shipped one at the same relative
        // path.
        Copy(Path.Combine(AppContext.BaseDirectory, "HotReload", "Fixture"), Root);
        Content.Root = Root;
        PersistentData.Override(data);
        AudioSystem.Current = AudioSystem.Load(Content.Path("audio/project.json"), new NullAudioDevice());
        GameScenes.RegisterAll();
        Assert.True(PlayLaunch.TryResolve(new PlayRequest(quest, entry, sets), TextWriter.Null, out var opened));
        PlayLaunch.Prepare(opened!, TextWriter.Null);
        ContentReloader.Create(Reports.Add);
        SceneManager.LoadScene(SceneNames.GAMEPLAY);
        Assert.True(Host.RunUntil(() => Engine?.IsConversationActive == true, 600), "the conversation did not open");
        Engine!.Runner.Typewriter.CharactersPerSecond = 0;
        Engine.Runner.Typewriter.Complete();
        Host.StepSeconds(1);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("quorvel-author-content-").FullName;

    public HeadlessHost Host { get; } = new();

    public List<string> Reports { get; } = [];

    public DialogueManager? Engine => DialogueManager.Instance;

    public int CurrentEntry => Engine?.Runner.CurrentEntry?.Id ?? -1;

    /// <summary>
    /// Lists only choices active in the hierarchy; a choice without a response gives an empty
    /// string, and a missing view gives an empty list.
    /// </summary>
    public IReadOnlyList<string> ShownChoices =>
        GameObject.FindObjectOfType<ConversationView>()?.Choices.Where(c => c.GameObject.ActiveInHierarchy).Select(c => c.response?.Text ?? "").ToList() ?? [];

    public string ShownText => GameObject.FindObjectOfType<ConversationView>()?.presenter?.lineText?.Text ?? "";

    public string ConversationFile(string title) => Path.Combine(Root, DialogueManager.CONTENT_FOLDER, "conversations", title + ".json");

    public void Edit(string file, string find, string replace)
    {
        var text = File.ReadAllText(file);
        // Fails before anything is written, so outdated search text shows up here and not later as
        // a reload that never comes. Every occurrence is then replaced.
        Assert.Contains(find, text, StringComparison.Ordinal);
        File.WriteAllText(file, text.Replace(find, replace, StringComparison.Ordinal));
    }

    /// <summary>Removes an entry and every link to it, as the story generator would after its block is deleted.</summary>
    public void RemoveEntry(string conversationTitle, int id)
    {
        var file = ConversationFile(conversationTitle);
        var text = File.ReadAllText(file);
        var root = JsonNode.Parse(text, documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        var entries = root["entries"]!.AsArray();
        entries.Remove(entries.Single(e => e!["id"]!.GetValue<int>() == id));
        foreach (var links in entries.Select(e => e!["links"]).OfType<JsonArray>())
        {
            // A bare number, or an object without "conversation", points inside this conversation.
            // For id 7, both 7 and {"to":7} go, while a link naming a conversation maps to -1 and
            // stays. ToList takes a snapshot, since removing during enumeration would throw.
            foreach (var link in links.Where(l => (l is JsonValue v ? v.GetValue<int>() : l!["conversation"] is null ? l["to"]!.GetValue<int>() : -1) == id).ToList())
            {
                links.Remove(link);
            }
        }

        File.WriteAllText(file, root.ToJsonString());
    }

    /// <summary>Plays on (in real time, as the watcher and its quiet period run on the clock) until a reload reports.</summary>
    public string WaitForReport()
    {
        // Only reports added after this point end the wait, so call it straight after the edit. It
        // gives up after 15 seconds.
        var count = Reports.Count;
        var clock = Stopwatch.StartNew();
        while (Reports.Count == count && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            Host.Step();
            Thread.Sleep(5);
        }

        Assert.True(Reports.Count > count, "no reload was reported");
        Host.Step();
        return Reports[^1];
    }

    public IEnumerable<string> Errors => Host.Log.Messages(LogLevel.Error);

    public IReadOnlyList<Game.Campaign.Quest> Quests => Game.Campaign.GameplayManager.Instance!.QuestsMap!.Quests;

    public void Dispose()
    {
        // The host stops first and the folders go last, once the global settings no longer point
        // into them. The recursive delete removes the symbolic links themselves, not the shipped
        // content behind them.
        Host.Dispose();
        Content.Root = previousContent;
        AudioSystem.Current = previousAudio;
        PersistentData.Override(null);
        Directory.Delete(Root, recursive: true);
        Directory.Delete(data, recursive: true);
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
