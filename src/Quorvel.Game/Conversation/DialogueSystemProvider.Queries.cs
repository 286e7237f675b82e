/*
 * Answers the conditions of dialogue scripts from the campaign held in gameplayManager, which
 * OnEnable looks up; LuaProvider registers these answers as script functions. Clan and ability
 * questions go through Party and two helpers that tolerate missing data, quest questions through
 * GetQuestState. Without a campaign the party is empty, quest checks are false, and the quest
 * count and night are 0.
 */
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Conversation;

/// <summary>Answers to dialogue conditions. An actor without data has no clan and matches nothing; names compare exactly.</summary>
public abstract partial class DialogueSystemProvider
{
    private IReadOnlyList<Actor> Party => gameplayManager?.Team?.actors ?? (IReadOnlyList<Actor>)[];

    public bool PlayerClanIs(string clan) => Party.Count > 0 && ClanNameIs(Party[0], clan);

    /// <summary>
    /// Index 0 is the player, so companions start at 1; an index outside the party gives false
    /// instead of throwing.
    /// </summary>
    public bool AllyIs(int index, string clan) => index >= 0 && index < Party.Count && ClanNameIs(Party[index], clan);

    public bool TeamExistClan(string clan) => Party.Any(actor => ClanNameIs(actor, clan));

    public bool TeamExistAbility(string ability) => Party.Any(actor => HasDiscipline(actor, ability));

    /// <summary>Companions in the party: actors with data other than the player, 0 to 3.</summary>
    public int GetAlliesCount() => Math.Clamp(Party.Count(actor => actor.data is not null) - 1, 0, 3);

    public bool PlayerHasAbility(string ability) => Party.Count > 0 && HasDiscipline(Party[0], ability);

    public bool AllyHasAbility(int index, string ability) => index >= 0 && index < Party.Count && HasDiscipline(Party[index], ability);

    /// <summary>
    /// An unknown title or a missing campaign yields null, which equals no state, so all four quest
    /// checks are then false.
    /// </summary>
    public bool IsQuestCompleted(string name) => gameplayManager?.GetQuestState(name) == QuestState.Completed;

    public bool IsQuestInActive(string name) => gameplayManager?.GetQuestState(name) == QuestState.Inactive;

    public bool IsQuestActive(string name) => gameplayManager?.GetQuestState(name) == QuestState.Active;

    public bool IsQuestExpired(string name) => gameplayManager?.GetQuestState(name) == QuestState.Expired;

    public bool QuestCountIsEqualOrLess(float value) => (gameplayManager?.AvailableQuests ?? 0) <= value;

    public bool QuestCountIsEqualOrMore(float value) => (gameplayManager?.AvailableQuests ?? 0) >= value;

    public int GetCurrentNight() => gameplayManager?.Night ?? 0;

    private static bool ClanNameIs(Actor actor, string clan) =>
        actor.data?.clan is { } actorClan && string.Equals(actorClan.clanName, clan, StringComparison.Ordinal);

    private static bool HasDiscipline(Actor actor, string ability) => actor.data?.clan?.HasDiscipline(ability) == true;
}
