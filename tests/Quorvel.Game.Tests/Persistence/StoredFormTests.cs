/*
 * Pins the exact text and bytes that save records leave on disk, and checks that a load gives the
 * same values back. A test builds a record, calls Save, then reads the file raw or through the
 * SaveFolder helper, or loads it into a second, fresh record. xUnit constructs the class anew for
 * each test case, so every case gets its own SaveFolder and disposes it afterwards. Records are
 * compared through GetContent, their JSON text, so property order and number format count as well
 * as values. The last two tests work in memory only and cover cloning and quest lookups.
 */
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class StoredFormTests : IDisposable
{
    /// <summary>
    /// Serves both as the text after Clear and as the text of a new StateSave, so the two must stay
    /// identical. Property order is part of the expectation. Ids start at -1 and companions keeps
    /// two -1 slots instead of being empty.
    /// </summary>
    private const string CLEARED_STATE = """{"questTitle":"","conversationTitle":"","dialogueEntryID":-1,"backgroundId":-1,"postProcessProfile":-1,"isDialogueBoxVisible":true,"dialogueBoxVariant":0,"night":0,"avaibleQuests":0,"clanId":0,"playerName":"","companions":[-1,-1],"completedQuests":[],"music":"","ambient":""}""";

    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_cleared_state_record_is_stored_as_exactly_the_cleared_text_in_utf32_without_byte_order_mark()
    {
        // The values set here and the quest added below all differ from their cleared ones, so a
        // Clear that skipped one of them would show up in the stored text.
        var state = new StateSave(1) { night = 9, playerName = "x", companions = [4, 2] };
        state.completedQuests.Add(new CompletedQuest("q", 1));
        state.Clear();

        state.Save();

        var bytes = File.ReadAllBytes(folder.File(1, "State"));
        // Sixteen bytes are four UTF-32 units, low byte first: 7B is the opening brace, 22 the
        // quote, then "q" and "u". A byte order mark would push FF-FE-00-00 in front.
        Assert.Equal("7B-00-00-00-22-00-00-00-71-00-00-00-75-00-00-00", BitConverter.ToString(bytes, 0, 16));
        // Holds because the cleared text is pure ASCII, so each char takes exactly four bytes;
        // anything before or after the text would break the count.
        Assert.Equal(CLEARED_STATE.Length * 4, bytes.Length);
        Assert.Equal(CLEARED_STATE, SaveFolder.Utf32.GetString(bytes));
    }

    /// <summary>
    /// Rows hold factories instead of finished records, because xUnit reads this static member
    /// before it constructs the test class. The record is thus created inside the test, once the
    /// SaveFolder exists.
    /// </summary>
    public static TheoryData<string, Func<SaveBase>> FreshRecords => new()
    {
        { CLEARED_STATE, () => new StateSave(0) },
        { """{"lines":[{"conversationId":12,"dialogueEntry":5}]}""", () => new LogSave(0) { lines = [new LogLine(12, 5)] } },
        { """{"unlockedIDs":[3,7],"readIDs":[3]}""", () => new DictionarySave(0) { unlockedIDs = [3, 7], readIDs = [3] } },
        { """{"lines":[]}""", () => new LogSave(0) },
        { """{"unlockedIDs":[],"readIDs":[]}""", () => new DictionarySave(0) },
        {
            """{"DialogueTextSize":2,"TypingSpeed":1,"DialogueOptionsPosition":0,"MasterVolume":1,"MusicVolume":1,"SfxVolume":1,"AmbienceVolume":1,"LanguageIndex":-1,"DynamicBackgrounds":true,"FullScreenMode":true,"resolution":{"x":1920,"y":1080}}""",
            () => new SettingsSave()
        },
        {
            """{"DialogueTextSize":0,"TypingSpeed":2,"DialogueOptionsPosition":1,"MasterVolume":0.25,"MusicVolume":0,"SfxVolume":0.5,"AmbienceVolume":0.75,"LanguageIndex":4,"DynamicBackgrounds":false,"FullScreenMode":false,"resolution":{"x":1280,"y":720}}""",
            () => new SettingsSave
            {
                DialogueTextSize = TextSize.Small, TypingSpeed = TypingSpeed.Fast, DialogueOptionsPosition = DialogueOptionsPosition.Center,
                MasterVolume = 0.25f, MusicVolume = 0f, SfxVolume = 0.5f, AmbienceVolume = 0.75f, LanguageIndex = 4,
                DynamicBackgrounds = false, FullScreenMode = false, resolution = new ScreenResolution(1280, 720),
            }
        },
        {
            """{"keys":["COMPLETED_ESKEL","COMPLETED_FARYN"],"values":[3,1]}""",
            () =>
            {
                // Setting a key twice must overwrite it in place: COMPLETED_ESKEL ends at 3 and
                // still comes first, so keys and values stay matched by index.
                var stats = new PsAchievementsStatsSave();
                stats.SetIntStat("COMPLETED_ESKEL", 1);
                stats.SetIntStat("COMPLETED_FARYN", 1);
                stats.SetIntStat("COMPLETED_ESKEL", 3);
                return stats;
            }
        },
    };

    [Theory]
    [MemberData(nameof(FreshRecords))]
    public void Records_are_stored_as_compact_json_in_field_order(string expected, Func<SaveBase> create)
    {
        var record = create();

        record.Save();

        // Settings and statistics are constructed without a slot and are looked up under -1; the
        // other rows all use slot 0.
        Assert.Equal(expected, folder.ReadUtf32(record is SettingsSave or PsAchievementsStatsSave ? -1 : 0, record.Name));
    }

    [Fact]
    public void Strings_escape_only_quotes_backslashes_and_control_characters_and_survive_a_round_trip()
    {
        // Mixes the characters that need escaping (quote, backslash, tab, U+0001) with letters
        // that must stay literal, including an emoji that takes two UTF-16 chars but one UTF-32
        // unit.
        const string name = "Ża\"ne\\ta\tЁлка\u0001 夜 🦇";
        var state = new StateSave(0) { playerName = name, questTitle = "<b>&'" };

        state.Save();
        var loaded = new StateSave(0);
        loaded.Load();

        Assert.Contains("\"playerName\":\"Ża\\\"ne\\\\ta\\tЁлка\\u0001 夜 🦇\"", folder.ReadUtf32(0, "State"), StringComparison.Ordinal);
        Assert.Contains("\"questTitle\":\"<b>&'\"", folder.ReadUtf32(0, "State"), StringComparison.Ordinal);
        Assert.Equal(name, loaded.playerName);
        Assert.False(loaded.IsDamaged);
    }

    [Fact]
    public void A_broken_surrogate_in_a_name_still_saves()
    {
        // A high surrogate with no partner has no UTF-32 form, so it comes back as the replacement
        // character U+FFFD while the rest of the name is kept.
        var state = new StateSave(0) { playerName = "Ash\uD83D" };

        state.Save();
        var loaded = new StateSave(0);
        loaded.Load();

        Assert.Equal("Ash\uFFFD", loaded.playerName);
        Assert.False(loaded.IsDamaged);
    }

    [Fact]
    public void Every_record_survives_a_round_trip()
    {
        // Every field differs from its cleared value, so one that is not written or not read back
        // cannot pass by matching the default.
        var state = new StateSave(2)
        {
            questTitle = "The Drowned Bell",
            conversationTitle = "Bell/Intro",
            dialogueEntryID = 14,
            backgroundId = 3,
            postProcessProfile = 2,
            isDialogueBoxVisible = false,
            dialogueBoxVariant = 1,
            night = 7,
            avaibleQuests = 2,
            clanId = 1,
            playerName = "Maren",
            companions = [3, -1],
            music = "MUS_Night",
            ambient = "AMB_Rain",
            completedQuests = [new CompletedQuest("First Blood", 1), new CompletedQuest("Ashes", 6)],
        };
        var log = new LogSave(2) { lines = [new LogLine(1, 0), new LogLine(1, 4), new LogLine(9, 2)] };
        var dictionary = new DictionarySave(2) { unlockedIDs = [5, 1, 9], readIDs = [1] };
        var settings = new SettingsSave { LanguageIndex = 6, SfxVolume = 0.3f, resolution = new ScreenResolution(2560, 1440) };
        SaveBase[] written = [state, log, dictionary, settings];
        // Same types, slots and order as the written array, since the comparison below pairs
        // records by position.
        SaveBase[] read = [new StateSave(2), new LogSave(2), new DictionarySave(2), new SettingsSave()];

        // All records are saved before any is loaded, so one that overwrote another's file would
        // be noticed.
        foreach (var record in written)
        {
            record.Save();
        }

        foreach (var record in read)
        {
            record.Load();
        }

        Assert.Equal(written.Select(record => record.GetContent()), read.Select(record => record.GetContent()));
        Assert.Equal(6, ((StateSave)read[0]).GetQuestNightcompleted("Ashes"));
    }

    [Fact]
    public void Cloning_settings_gives_an_independent_copy_of_every_value()
    {
        var settings = new SettingsSave { MusicVolume = 0.5f, LanguageIndex = 2, FullScreenMode = false, resolution = new ScreenResolution(800, 600) };

        var copy = settings.Clone();
        // Changed after cloning, so the check covers both sides: the copy differs in this one
        // value only, and the original still holds 0.5.
        copy.MusicVolume = 0.1f;

        Assert.Equal(settings.GetContent().Replace("\"MusicVolume\":0.5", "\"MusicVolume\":0.1", StringComparison.Ordinal), copy.GetContent());
        Assert.Equal(0.5f, settings.MusicVolume);
    }

    [Fact]
    public void Completion_lookups_find_the_first_record_of_a_title()
    {
        // "A" appears twice, with nights 2 and 5, and the lookup must give 2. A title that is
        // absent gives false, null or -1, depending on the method.
        var state = new StateSave(0) { completedQuests = [new CompletedQuest("A", 2), new CompletedQuest("B", 3), new CompletedQuest("A", 5)] };

        Assert.Equal(2, state.GetQuestNightcompleted("A"));
        Assert.True(state.HasCompletedQuest("B"));
        Assert.False(state.HasCompletedQuest("C"));
        Assert.Null(state.GetCompletedQuest("C"));
        Assert.Equal(-1, state.GetQuestNightcompleted("C"));
    }
}
