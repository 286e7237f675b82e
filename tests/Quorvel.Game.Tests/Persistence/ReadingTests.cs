/*
 * Covers how saved records are read back from disk: the accepted text encodings, how missing,
 * unknown and null JSON values are treated, and what happens to a file that can't be read. Most
 * tests put bytes into a temporary SaveFolder, load a StateSave for slot 0 and compare its fields
 * or its GetContent text. A failed read leaves defaults and sets IsDamaged, and the next Save then
 * moves the bad bytes aside before writing.
 */
using System.Text;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tests;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class ReadingTests : IDisposable
{
    /// <summary>
    /// Kept in ASCII so that the same text can be written in each encoding. The truncated case
    /// below also relies on its closing "]}".
    /// </summary>
    private const string STATE = """{"night":4,"playerName":"Maren","companions":[2,-1]}""";

    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> Encodings => ["utf-32", "utf-8", "utf-8 bom", "utf-16le bom", "utf-16be bom", "utf-32le bom", "utf-32be bom"];

    [Theory]
    [MemberData(nameof(Encodings))]
    public void A_state_file_loads_whether_written_as_utf32_or_as_plain_text(string encoding)
    {
        folder.Write(0, "State", Encode(STATE, encoding));

        var state = LoadState();

        Assert.Equal((4, "Maren", 2), (state.night, state.playerName, state.companions[0]));
        Assert.False(state.IsDamaged);
    }

    /// <summary>
    /// The expected text is the full record, so its key order counts as well. In the second case
    /// "Night" differs from "night" by case and is ignored, leaving 0, while a quest without a
    /// night gets -1. In the third, null fields keep their defaults, the null list entry is dropped
    /// and a null title becomes empty.
    /// </summary>
    [Theory]
    [InlineData("""{"night":4}""", """{"questTitle":"","conversationTitle":"","dialogueEntryID":-1,"backgroundId":-1,"postProcessProfile":-1,"isDialogueBoxVisible":true,"dialogueBoxVariant":0,"night":4,"avaibleQuests":0,"clanId":0,"playerName":"","companions":[-1,-1],"completedQuests":[],"music":"","ambient":""}""")]
    [InlineData("""{"completedQuests":[{"title":"A"}],"unknown":{"deep":[1]},"Night":99}""", """{"questTitle":"","conversationTitle":"","dialogueEntryID":-1,"backgroundId":-1,"postProcessProfile":-1,"isDialogueBoxVisible":true,"dialogueBoxVariant":0,"night":0,"avaibleQuests":0,"clanId":0,"playerName":"","companions":[-1,-1],"completedQuests":[{"title":"A","nightCompleted":-1}],"music":"","ambient":""}""")]
    [InlineData("""{"playerName":null,"companions":null,"completedQuests":[null,{"title":null,"nightCompleted":3}]}""", """{"questTitle":"","conversationTitle":"","dialogueEntryID":-1,"backgroundId":-1,"postProcessProfile":-1,"isDialogueBoxVisible":true,"dialogueBoxVariant":0,"night":0,"avaibleQuests":0,"clanId":0,"playerName":"","companions":[-1,-1],"completedQuests":[{"title":"","nightCompleted":3}],"music":"","ambient":""}""")]
    public void MissingKeysKeepDefaultsAndUnknownKeysAndNullsAreIgnored(string stored, string expected)
    {
        folder.WriteUtf32(0, "State", stored);

        Assert.Equal(expected, LoadState().GetContent());
    }

    [Fact]
    public void Settings_without_resolution_keep_1920_by_1080()
    {
        folder.WriteUtf32(-1, "Settings", """{"MusicVolume":0.5,"LanguageIndex":3}""");
        var settings = new SettingsSave();

        settings.Load();

        Assert.Equal((0.5f, 3, new ScreenResolution(1920, 1080)), (settings.MusicVolume, settings.LanguageIndex, settings.resolution));
    }

    /// <summary>
    /// Load fills the existing object and doesn't start from defaults: playerName is absent from
    /// the file and stays "kept". The list is present but empty, so it replaces the old entries and
    /// isn't appended to them.
    /// </summary>
    [Fact]
    public void Reading_overwrites_in_place_leaving_absent_fields_as_they_were()
    {
        folder.WriteUtf32(0, "State", """{"night":4,"completedQuests":[]}""");
        var state = new StateSave(0) { playerName = "kept", night = 1, completedQuests = [new CompletedQuest("gone", 1)] };

        state.Load();

        Assert.Equal(("kept", 4, 0), (state.playerName, state.night, state.completedQuests.Count));
    }

    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "garbage", Encoding.UTF8.GetBytes("\u0001\u0002 not json") },
        { "an array", SaveFolder.Utf32.GetBytes("[1,2]") },
        { "a wrong type", SaveFolder.Utf32.GetBytes("""{"night":5,"clanId":"two"}""") },
        { "truncated", SaveFolder.Utf32.GetBytes(STATE)[..^6] },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_leaves_defaults_marks_the_record_damaged_and_names_the_file(string what, byte[] bytes)
    {
        folder.Write(0, "State", bytes);
        using var log = new LogRecorder();
        var loaded = 0;
        var state = new StateSave(0);
        // Listeners are told once even when reading fails, so code waiting for the load isn't left
        // hanging.
        state.onLoaded.AddListener(() => loaded++);

        state.Load();

        Assert.True(state.IsDamaged, what);
        Assert.Equal(new StateSave(0).GetContent(), state.GetContent());
        Assert.Equal(1, loaded);
        Assert.True(log.Has(LogLevel.Warning, folder.File(0, "State")));
    }

    /// <summary>
    /// An empty file is treated like no file at all: the record counts as a new game, not as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_empty_file_is_not_damaged_and_changes_nothing(bool empty)
    {
        if (empty)
        {
            folder.Write(0, "State", []);
        }

        var state = LoadState();

        Assert.False(state.IsDamaged);
        Assert.True(state.NewGame);
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_before_the_next_write_replaces_it()
    {
        var garbage = Encoding.UTF8.GetBytes("{\"night\":");
        folder.Write(0, "State", garbage);
        var state = LoadState();
        state.night = 2;

        state.Save();

        // The rejected bytes are kept unchanged beside the record under an added extension, so
        // saving over a damaged file doesn't destroy what was in it.
        Assert.Equal(garbage, File.ReadAllBytes(folder.File(0, "State") + ".unreadable"));
        Assert.Equal(2, LoadState().night);
    }

    [Fact]
    public void A_readable_file_is_not_kept_aside()
    {
        folder.WriteUtf32(0, "State", STATE);
        var state = LoadState();

        state.Save();

        // The full listing proves that neither an ".unreadable" copy nor a temporary file stays
        // behind.
        Assert.Equal(["0/State.save"], folder.AllFiles());
    }

    private StateSave LoadState()
    {
        var state = new StateSave(0);
        state.Load();
        return state;
    }

    /// <summary>
    /// GetBytes never writes a byte order mark, so the marks are put in front by hand. The
    /// little-endian UTF-32 mark starts with the same two bytes as the UTF-16 one, FF FE, so a
    /// reader has to test the longer mark first to tell them apart.
    /// </summary>
    private static byte[] Encode(string text, string encoding) => encoding switch
    {
        "utf-32" => SaveFolder.Utf32.GetBytes(text),
        "utf-8" => Encoding.UTF8.GetBytes(text),
        "utf-8 bom" => [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(text)],
        "utf-16le bom" => [0xFF, 0xFE, .. Encoding.Unicode.GetBytes(text)],
        "utf-16be bom" => [0xFE, 0xFF, .. Encoding.BigEndianUnicode.GetBytes(text)],
        "utf-32le bom" => [0xFF, 0xFE, 0x00, 0x00, .. SaveFolder.Utf32.GetBytes(text)],
        "utf-32be bom" => [0x00, 0x00, 0xFE, 0xFF, .. new UTF32Encoding(bigEndian: true, byteOrderMark: false).GetBytes(text)],
        _ => throw new ArgumentOutOfRangeException(nameof(encoding)),
    };
}
