namespace Quorvel.Game.Conversation;

/// <summary>
/// What dialogue conditions ask of the campaign. The gameplay controller implements it; the bridge
/// finds it among the scene's components when it is enabled.
/// </summary>
public interface IDialogueGameState
{
    /// <summary>The party, the player first; empty before the gameplay scene has one.</summary>
    IReadOnlyList<IPartyMember> Party { get; }

    /// <summary>The night clock's current night.</summary>
    int Night { get; }

    /// <summary>Quests left in tonight's budget.</summary>
    int AvailableQuests { get; }

    /// <summary>The quest titled <paramref name="questTitle"/> stands in <paramref name="state"/>; false when no quest has that title.</summary>
    bool QuestIs(string questTitle, QuestCondition state);
}

/// <summary>The quest states a condition can ask for.</summary>
public enum QuestCondition
{
    Inactive,
    Active,
    Expired,
    Completed,
}

/// <summary>One actor of the party as conditions see it.</summary>
public interface IPartyMember
{
    /// <summary>The actor has its data (a companion slot without one is empty).</summary>
    bool HasData { get; }

    /// <summary>The actor's clan is named exactly <paramref name="clan"/>.</summary>
    bool IsOfClan(string clan);

    /// <summary>The actor's clan has the discipline <paramref name="ability"/>.</summary>
    bool HasDiscipline(string ability);
}
