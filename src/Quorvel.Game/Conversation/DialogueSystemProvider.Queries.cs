/*
 * Each answer is read afresh from the campaign in gameplayManager, which OnEnable or the GameState
 * setter supplies. Clan and discipline questions go through Party, while quest and night questions
 * ask the campaign directly. Without a campaign they answer from an empty party and zero counts
 * instead of throwing.
 */
namespace Quorvel.Game.Conversation;

/// <summary>Answers to dialogue conditions. An actor without data has no clan and matches nothing; names compare exactly.</summary>
public abstract partial class DialogueSystemProvider
{
    private IReadOnlyList<IPartyMember> Party => gameplayManager?.Party ?? [];

    public bool PlayerClanIs(string clan) => Party.Count > 0 && Party[0].IsOfClan(clan);

    /// <summary>
    /// Index 0 is the player, so companions start at 1; an index outside the party gives false.
    /// </summary>
    public bool AllyIs(int index, string clan) => index >= 0 && index < Party.Count && Party[index].IsOfClan(clan);

    /// <summary>
    /// The player counts as part of the team here.
    /// </summary>
    public bool TeamExistClan(string clan) => Party.Any(actor => actor.IsOfClan(clan));

    public bool TeamExistAbility(string ability) => Party.Any(actor => actor.HasDiscipline(ability));

    /// <summary>Companions in the party: actors with data other than the player, 0 to 3.</summary>
    public int GetAlliesCount() => Math.Clamp(Party.Count(actor => actor.HasData) - 1, 0, 3);

    public bool PlayerHasAbility(string ability) => Party.Count > 0 && Party[0].HasDiscipline(ability);

    public bool AllyHasAbility(int index, string ability) => index >= 0 && index < Party.Count && Party[index].HasDiscipline(ability);

    public bool IsQuestCompleted(string name) => gameplayManager?.QuestIs(name, QuestCondition.Completed) == true;

    /// <summary>
    /// Without a campaign, or with an unknown title, this is false too, so it is not the negation
    /// of IsQuestActive.
    /// </summary>
    public bool IsQuestInActive(string name) => gameplayManager?.QuestIs(name, QuestCondition.Inactive) == true;

    public bool IsQuestActive(string name) => gameplayManager?.QuestIs(name, QuestCondition.Active) == true;

    public bool IsQuestExpired(string name) => gameplayManager?.QuestIs(name, QuestCondition.Expired) == true;

    /// <summary>
    /// No campaign counts as 0 quests: a value of 0 passes here, while QuestCountIsEqualOrMore(1)
    /// fails.
    /// </summary>
    public bool QuestCountIsEqualOrLess(float value) => (gameplayManager?.AvailableQuests ?? 0) <= value;

    public bool QuestCountIsEqualOrMore(float value) => (gameplayManager?.AvailableQuests ?? 0) >= value;

    public int GetCurrentNight() => gameplayManager?.Night ?? 0;
}
