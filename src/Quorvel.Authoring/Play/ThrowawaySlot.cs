using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation.Actions;
using Quorvel.Game.Persistence;

namespace Quorvel.Authoring.Play;

/// <summary>
/// Writes slot 0 of the (temporary) data folder as a campaign standing on the quest's night, between
/// quests: the shipped preset character, the night's budget, and the quests before it completed, so
/// the gameplay scene resumes it on the map and conditions about earlier quests hold; and the
/// background the conversation would be showing at the entry, restored as a resumed save restores it.
/// </summary>
public static class ThrowawaySlot
{
    public static void Prepare(PlayTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var quest = target.Quest;
        var saves = SaveManager.Instance;
        saves.CurrentSlot = 0;
        var state = saves.StateData;
        var night = Math.Max(1, quest?.startNight ?? 1);
        var clock = CampaignSettings.Load().nightClock;
        state.night = night;
        state.backgroundId = target.BackgroundId;
        state.postProcessProfile = target.PostProcessProfile;
        state.avaibleQuests = clock.questsPerTurn.Find(entry => entry.night == night)?.questsAmount ?? clock.standardQuestsPerTurn;
        for (var previous = quest?.previousQuest; previous is not null && !state.HasCompletedQuest(previous.title); previous = previous.previousQuest)
        {
            state.completedQuests.Add(new CompletedQuest(previous.title, Math.Clamp(previous.startNight, 1, night)));
        }

        // The preset character's action saves the slot.
        SkipCharacterSelectAction.LoadPreset()?.changeCharacterAction.Action();
        saves.AutoSave();
    }
}
