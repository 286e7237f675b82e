/*
 * Reads the game's source files as text and checks them against the folder order. SourceFiles
 * pairs each file with its top folder, TypesByFolder collects the type names declared there, and
 * FolderReferences.Of uses both to tell which other folders a file names. One test compares ranks
 * in Order, another checks that folders, Order and namespaces agree. The theory tries the
 * reference finder on short snippets, without touching the disk.
 */
namespace Quorvel.Game.Tests.Architecture;

/// <summary>
/// The folders of Quorvel.Game stand in one order, and a file names only folders below its own, so no
/// two subsystems reach each other and only Scenes/ knows every one. A subsystem that needs something
/// of one above it declares a small interface, which the one above implements and Scenes/ connects.
/// </summary>
public sealed class FolderDirectionTests
{
    /// <summary>Bottom first; each folder may use those before it. The root (SceneNames) serves all.</summary>
    public static readonly string[] Order =
    [
        "Persistence",
        "Effects",
        "Input",
        "Localization",
        "Variants",
        "Platform",
        "Video",
        "Audio",
        "Interface",
        "Journal",
        "Conversation",
        "Campaign",
        "Frontend",
        "Scenes",
    ];

    private static string GameSource => Path.Combine(RepositoryRoot.Path, "src", "Quorvel.Game");

    /// <summary>
    /// The folder is the part before the first slash, so Audio/Mixing/X.cs belongs to Audio. Files
    /// directly in the root have no folder and are left out, as is build output in bin and obj. The
    /// query is lazy and would read the disk again on each pass, so callers turn it into a list
    /// first.
    /// </summary>
    private static IEnumerable<(string File, string Folder, string Source)> SourceFiles() =>
        from file in Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
        let relative = Path.GetRelativePath(GameSource, file).Replace(Path.DirectorySeparatorChar, '/')
        where relative.Contains('/') && !relative.StartsWith("bin/", StringComparison.Ordinal) && !relative.StartsWith("obj/", StringComparison.Ordinal)
        select (relative, relative[..relative.IndexOf('/')], File.ReadAllText(file));

    private static Dictionary<string, ISet<string>> TypesByFolder(IEnumerable<(string File, string Folder, string Source)> files) =>
        files.GroupBy(file => file.Folder)
            .ToDictionary(group => group.Key, group => (ISet<string>)group.SelectMany(file => FolderReferences.DeclaredTypes(file.Source)).ToHashSet());

    [Fact]
    public void No_file_of_the_game_names_a_folder_above_its_own()
    {
        var files = SourceFiles().ToList();
        var types = TypesByFolder(files);
        // Position in Order becomes the rank: Persistence is 0, Video 6, Audio 7 and Scenes 13.
        var rank = Order.Select((folder, index) => (folder, index)).ToDictionary(pair => pair.folder, pair => pair.index);
        // A file in Video naming Audio is reported because 7 > 6; the reverse is allowed. A folder
        // absent from Order has no rank, and looking it up throws instead of passing quietly.
        var upward = (
            from file in files
            from used in FolderReferences.Of(file.Source, file.Folder, types)
            where rank[used] > rank[file.Folder]
            select $"{file.File} -> {used}").ToList();

        Assert.True(upward.Count == 0,
            "These files name a folder above their own (order, bottom first: " + string.Join(", ", Order) + "). "
            + "Let the lower folder declare the interface it needs, implemented above and connected in Scenes/:\n"
            + string.Join('\n', upward));
    }

    [Fact]
    public void Every_folder_of_the_game_has_its_place_and_its_namespace()
    {
        var files = SourceFiles().ToList();
        // Both sides are sorted the same way, so only membership counts. A new folder missing from
        // Order fails here, and so does an entry in Order whose folder has no source file.
        Assert.Equal(Order.Order(StringComparer.Ordinal), files.Select(file => file.Folder).Distinct().Order(StringComparer.Ordinal));
        // A file without a namespace counts as misplaced. Deeper namespaces are accepted, but the
        // dot in the prefix keeps Quorvel.Game.AudioTools from passing as Audio.
        var misplaced = files
            .Where(file => FolderReferences.NamespaceOf(file.Source) is not { } name
                || !(name == $"Quorvel.Game.{file.Folder}" || name.StartsWith($"Quorvel.Game.{file.Folder}.", StringComparison.Ordinal)))
            .Select(file => file.File)
            .ToList();
        Assert.True(misplaced.Count == 0, "Namespace and folder differ:\n" + string.Join('\n', misplaced));
    }

    /// <summary>
    /// Each row holds a source text and the folders it should yield, joined by commas. In the last
    /// row Engine.Audio.AudioSystem is read from its first name, Engine, which is no folder here,
    /// and Campaign.Length names no type that Campaign declares.
    /// </summary>
    public static TheoryData<string, string> Sources => new()
    {
        { "using Quorvel.Game.Audio;\nnamespace Quorvel.Game.Video;", "Audio" },
        { "using static Quorvel.Game.Audio.PlayAction;\nusing Sound = Quorvel.Game.Audio.AudioManager;", "Audio" },
        { "namespace Quorvel.Game.Video;\nclass A { Quorvel.Game.Campaign.GameplayManager? m; }", "Campaign" },
        { "namespace Quorvel.Game.Video;\nclass A : Campaign.Quest { }", "Campaign" },
        { "namespace Quorvel.Game.Video;\nclass A { object b = Campaign.QuestMap.Map.Find(); }", "Campaign" },
        { "namespace Quorvel.Game.Video;\n// Campaign.Quest and Quorvel.Game.Audio.X are only mentioned\nclass A { }", "" },
        { "namespace Quorvel.Game.Video;\nclass A { object b = Engine.Audio.AudioSystem.Instance; int c = Campaign.Length; }", "" },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_folder_is_named_by_a_using_or_a_qualified_type_but_not_in_a_comment(string source, string expected)
    {
        // AudioSystem is listed under Audio on purpose: a finder that began reading in the middle
        // of Engine.Audio.AudioSystem would then report Audio and fail the last row.
        var types = new Dictionary<string, ISet<string>>
        {
            ["Audio"] = new HashSet<string> { "PlayAction", "AudioManager", "AudioSystem" },
            ["Campaign"] = new HashSet<string> { "GameplayManager", "Quest", "Map" },
            ["Video"] = new HashSet<string>(),
        };

        Assert.Equal(expected, string.Join(",", FolderReferences.Of(source, "Video", types)));
    }
}
