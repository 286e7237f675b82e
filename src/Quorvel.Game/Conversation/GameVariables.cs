using Quorvel.Game.Journal;

namespace Quorvel.Game.Conversation;

/// <summary>
/// The dialogue variables the game itself writes (the party, the night clock, hunger, trait slots), so a
/// story may show or test them without setting them first. Author tools check story texts against it.
/// </summary>
public static class GameVariables
{
    /// <summary>Companions are published as "Ally1…" to "Ally3…" (the player is index 0).</summary>
    public const int MAX_ALLIES = 3;

    /// <summary>The night clock's current night.</summary>
    public const string NIGHT = "CurrentNight";

    /// <summary>Quests left in tonight's budget.</summary>
    public const string AVAILABLE_QUESTS = "AvailableQuests";

    public static IReadOnlySet<string> Written { get; } = Build();

    private static HashSet<string> Build()
    {
        HashSet<string> names =
        [
            "PlayerName",
            "PlayerClan",
            DialogueSystemProvider.HUNGER_VARIABLE_NAME,
            NIGHT,
            AVAILABLE_QUESTS,
            .. TraitsManager.variableNames,
        ];
        for (var ally = 1; ally <= MAX_ALLIES; ally++)
        {
            names.UnionWith([$"Ally{ally}Exist", $"Ally{ally}Name", $"Ally{ally}Clan"]);
        }

        return names;
    }
}
