using System.Text;

namespace Quorvel.Tests.Shared;

/// <summary>
/// The two kinds of save a player opens the campaign from, as slot 0 of a data folder: one standing inside
/// the first quest's conversation, one between quests on the first night's map.
/// </summary>
internal static class OpeningSaves
{
    public const string IN_QUEST = """{"questTitle":"MQ1","conversationTitle":"MQ1","dialogueEntryID":45,"backgroundId":1,"night":1,"avaibleQuests":1,"playerName":"Maren Vosk"}""";
    public const string ON_MAP = """{"night":1,"avaibleQuests":1,"playerName":"Maren Vosk","completedQuests":[{"title":"MQ1","nightCompleted":1}]}""";

    private static readonly Encoding utf32 = new UTF32Encoding(bigEndian: false, byteOrderMark: false);

    /// <summary>Writes slot 0 of <paramref name="dataFolder"/> with the state record <paramref name="state"/> and empty other records.</summary>
    public static void WriteSlot(string dataFolder, string state)
    {
        var slot = Path.Combine(dataFolder, "Saves", "0");
        Directory.CreateDirectory(slot);
        void Write(string name, string text) => File.WriteAllBytes(Path.Combine(slot, name + ".save"), utf32.GetBytes(text));
        Write("State", state);
        Write("Log", """{"lines":[]}""");
        Write("Variables", "Variable={}; Quest={}");
        Write("Dictionary", """{"unlockedIDs":[],"readIDs":[]}""");
    }
}
