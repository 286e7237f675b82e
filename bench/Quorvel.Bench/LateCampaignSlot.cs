/*
 * Fills a slot with fixed, repeatable data so that runs can be compared. State, log and dictionary
 * are set directly in memory, but the variables go through a file that the slot then loads. The
 * caller must already have directed persistent data to the same folder.
 */
using System.Text;
using Quorvel.Game.Persistence;

namespace Quorvel.Bench;

/// <summary>
/// Slot 0 of a late campaign in the current data folder: 150 quests done, 400 log lines, 200 terms,
/// 300 story variables, as an autosave writes it (its four records).
/// </summary>
public static class LateCampaignSlot
{
    public static SaveSlot Create(string dataFolder)
    {
        var slot = new SaveSlot(0);
        var state = slot.StateData;
        (state.night, state.avaibleQuests, state.clanId, state.playerName) = (45, 2, 1, "Maren Vask");
        (state.questTitle, state.conversationTitle, state.dialogueEntryID) = ("The Drowned Bell", "Bell/Harbour", 87);
        (state.music, state.ambient, state.backgroundId) = ("MUS_Harbour_Night", "AMB_Rain_Heavy", 14);
        for (var quest = 0; quest < 150; quest++)
        {
            // Integer division puts three quests on each number: quests 0 to 2 get 0, and quest
            // 149 gets 49.
            state.completedQuests.Add(new CompletedQuest($"Quest number {quest} of the long campaign", quest / 3));
        }

        for (var line = 0; line < 400; line++)
        {
            // Fifty lines share each first value, which runs from 120 to 127.
            slot.LogData.lines.Add(new LogLine(120 + (line / 50), line));
        }

        for (var term = 0; term < 200; term++)
        {
            slot.DictionaryData.unlockedIDs.Add(term);
            // Every third term is also read: 0, 3 and so on up to 198, which is 67 of the 200.
            if (term % 3 == 0)
            {
                slot.DictionaryData.readIDs.Add(term);
            }
        }

        var variables = new StringBuilder("Variable={");
        for (var variable = 0; variable < 300; variable++)
        {
            variables.Append("[\"Story_Flag_").Append(variable).Append("\"]=").Append(variable % 7).Append(", ");
        }

        // The comma left after the last variable is legal in a Lua table.
        variables.Append("}; Quest={}");
        Directory.CreateDirectory(Path.Combine(dataFolder, "Saves", "0"));
        File.WriteAllText(Path.Combine(dataFolder, "Saves", "0", "Variables.save"), variables.ToString());
        slot.VariablesData.Load();
        return slot;
    }
}
