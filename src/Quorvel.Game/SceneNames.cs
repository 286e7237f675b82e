namespace Quorvel.Game;

/// <summary>
/// Scene names and the build order. Story actions and the front end load scenes by these build
/// indices, so the order is part of the content contract: append, never reorder.
/// </summary>
public static class SceneNames
{
    public const string BOOT = "Boot";
    public const string MAIN_MENU = "MainMenu";
    public const string CHARACTER_CREATION = "CharacterCreation";
    public const string GAMEPLAY = "Gameplay";
    public const string END = "End";
    public const string GAME_OVER = "GameOver";
    public const string CREDITS = "Credits";

    public const int BOOT_INDEX = 0;
    public const int MAIN_MENU_INDEX = 1;
    public const int CHARACTER_CREATION_INDEX = 2;
    public const int GAMEPLAY_INDEX = 3;
    public const int END_INDEX = 4;
    public const int GAME_OVER_INDEX = 5;
    public const int CREDITS_INDEX = 6;

    /// <summary>Every scene of the game, in build order.</summary>
    public static IReadOnlyList<string> InBuildOrder { get; } = [BOOT, MAIN_MENU, CHARACTER_CREATION, GAMEPLAY, END, GAME_OVER, CREDITS];
}
