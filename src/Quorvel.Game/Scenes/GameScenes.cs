namespace Quorvel.Game.Scenes;

/// <summary>Registers every scene of the game in build order; the executable calls it once per world.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        Register(SceneNames.BOOT, SceneNames.BOOT_INDEX, BootScene.Build);
        Register(SceneNames.MAIN_MENU, SceneNames.MAIN_MENU_INDEX, MainMenuScene.Build);
        Register(SceneNames.CHARACTER_CREATION, SceneNames.CHARACTER_CREATION_INDEX, CharacterCreationScene.Build);
        Register(SceneNames.GAMEPLAY, SceneNames.GAMEPLAY_INDEX, GameplayScene.Build, PrepareGameplay);
        Register(SceneNames.END, SceneNames.END_INDEX, EndingScenes.BuildEnd);
        Register(SceneNames.GAME_OVER, SceneNames.GAME_OVER_INDEX, EndingScenes.BuildGameOver);
        Register(SceneNames.CREDITS, SceneNames.CREDITS_INDEX, EndingScenes.BuildCredits);

        // Not part of the build order: every control of the interface toolkit, for screenshots (--scene gallery).
        Engine.Core.SceneManager.Register(Engine.UI.Gallery.WidgetGallery.SCENE_NAME, -1, Engine.UI.Gallery.WidgetGallery.Build);
    }

    // Any scene may come first (--scene, tests): the services of the run exist before its builder runs,
    // and the builders themselves never make them.
    private static void Register(string name, int index, Action build, Func<Task>? prepare = null) =>
        Engine.Core.SceneManager.Register(name, index, _ =>
        {
            GameServices.EnsureCreated();
            build();
        }, prepare);

    /// <summary>The campaign is built once its dialogue database has been read off the main thread.</summary>
    private static Task PrepareGameplay()
    {
        GameServices.EnsureCreated();
        return Conversation.DialogueDatabasePreload.Instance?.Ready ?? Task.CompletedTask;
    }
}
