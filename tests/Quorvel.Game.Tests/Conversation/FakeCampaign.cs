/*
 * Gives conversations a campaign state that tests set directly; a quest title absent from Quests
 * yields null instead of an exception.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Tests.Conversation;

internal sealed class FakeCampaign : Component, IDialogueGameState
{
    public Dictionary<string, QuestState> Quests { get; } = [];

    public Team? Team { get; set; }

    public int Night { get; set; }

    public int AvailableQuests { get; set; }

    public QuestState? GetQuestState(string questTitle) => Quests.TryGetValue(questTitle, out var state) ? state : null;
}
