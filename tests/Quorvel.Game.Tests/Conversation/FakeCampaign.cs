/*
 * Answers dialogue conditions from campaign values that a test sets by hand.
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

    public IReadOnlyList<IPartyMember> Party => Team?.actors ?? (IReadOnlyList<IPartyMember>)[];

    /// <summary>
    /// The two states are compared by their text, so their names must match exactly; a quest that
    /// was not entered gives false for any condition.
    /// </summary>
    public bool QuestIs(string questTitle, QuestCondition state) =>
        Quests.TryGetValue(questTitle, out var held) && held.ToString() == state.ToString();
}
