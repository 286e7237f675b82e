namespace Quorvel.Game.Scenes;

/// <summary>Registers every scene of the game in build order; the executable calls it once per world.</summary>
public static class GameScenes
{
    public static void RegisterAll()
    {
        Engine.Core.SceneManager.Register(SceneNames.BOOT, SceneNames.BOOT_INDEX, _ => BootScene.Build());
        Engine.Core.SceneManager.Register(SceneNames.MAIN_MENU, SceneNames.MAIN_MENU_INDEX, _ => MainMenuScene.Build());
        Engine.Core.SceneManager.Register(SceneNames.CHARACTER_CREATION, SceneNames.CHARACTER_CREATION_INDEX, _ => CharacterCreationScene.Build());
        Engine.Core.SceneManager.Register(SceneNames.GAMEPLAY, SceneNames.GAMEPLAY_INDEX, _ => GameplayScene.Build(), PrepareGameplay);
        Engine.Core.SceneManager.Register(SceneNames.END, SceneNames.END_INDEX, _ => EndingScenes.BuildEnd());
        Engine.Core.SceneManager.Register(SceneNames.GAME_OVER, SceneNames.GAME_OVER_INDEX, _ => EndingScenes.BuildGameOver());
        Engine.Core.SceneManager.Register(SceneNames.CREDITS, SceneNames.CREDITS_INDEX, _ => EndingScenes.BuildCredits());

        // Not part of the build order: every control of the interface toolkit, for screenshots (--scene gallery).
        Engine.Core.SceneManager.Register(Engine.UI.Gallery.WidgetGallery.SCENE_NAME, -1, Engine.UI.Gallery.WidgetGallery.Build);
    }

    /// <summary>The campaign is built once its dialogue database has been read off the main thread.</summary>
    private static Task PrepareGameplay()
    {
        GameServices.EnsureCreated();
        return Conversation.DialogueDatabasePreload.Instance?.Ready ?? Task.CompletedTask;
    }
}
