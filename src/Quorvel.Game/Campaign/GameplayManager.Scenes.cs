using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Campaign;

/// <summary>The end of the campaign, scene changes and pausing.</summary>
public sealed partial class GameplayManager
{
    public const string END_SCENE = "End";
    public const string GAME_OVER_SCENE = "GameOver";
    public const string MAIN_MENU_SCENE = "MainMenu";

    private Action? endingAfterLine;

    /// <summary>Run when the campaign is completed: the achievement for having seen both endings.</summary>
    public QuorvelBothEndingsAchievementChecker? quorvelAchievementChecker;

    /// <summary>The base product's check for every clan completed; this product runs <see cref="quorvelAchievementChecker"/> instead.</summary>
    public AchievementChecker? achievementChecker;

    /// <summary>The scene the campaign ended for ("End" or "GameOver"); none while it goes on. Set before <see cref="onGameCompleted"/>.</summary>
    public string? EndingScene { get; private set; }

    /// <summary>The campaign is completed: its slot is deleted and "End" loads.</summary>
    public void EndGame()
    {
        if (!hasEnded)
        {
            quorvelAchievementChecker?.UpdateAfterGameCompleted();
        }

        EndGameAndLoadNextScene(END_SCENE);
    }

    /// <summary>The campaign ends in a defeat: its clan is kept for the next scene, its slot is deleted and "GameOver" loads.</summary>
    public void GameOver()
    {
        if (!hasEnded)
        {
            KessikPlayerClanPersister.Keep(SaveManager.Instance.StateData.clanId);
        }

        EndGameAndLoadNextScene(GAME_OVER_SCENE);
    }

    /// <summary>True while the story's ending waits for the player to move past its last line.</summary>
    public bool IsEndingAfterLine => endingAfterLine is not null;

    /// <summary>
    /// The story's way out (<see cref="EndGame"/>, <see cref="GameOver"/>), asked for by the entry being
    /// run: when that entry shows a line, the line stays until the player moves on (see
    /// <see cref="TryEndAfterLine"/>); otherwise the ending comes at once. While it waits nothing is
    /// saved, so a game quit on the last line resumes on the line before it and comes to the ending again.
    /// </summary>
    public void EndAfterCurrentLine(Action ending)
    {
        ArgumentNullException.ThrowIfNull(ending);
        if (hasEnded)
        {
            return;
        }

        var runner = DialogueManager.Instance?.Runner;
        if (runner is { IsActive: true, CurrentEntry: { } entry } && entry.GetText(runner.Language).Length > 0)
        {
            endingAfterLine = ending;
            return;
        }

        ending();
    }

    /// <summary>The continue control asks first: true when a waiting ending took the press and ran.</summary>
    public bool TryEndAfterLine()
    {
        if (endingAfterLine is not { } ending)
        {
            return false;
        }

        endingAfterLine = null;
        ending();
        return true;
    }

    /// <summary>
    /// Ends the campaign: announces it, deletes its slot and leaves. From then on nothing of this scene
    /// saves or begins a night again, so a late listener cannot bring the deleted slot back.
    /// </summary>
    public void EndGameAndLoadNextScene(string sceneName)
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        EndingScene = sceneName;
        onGameCompleted.Invoke();
        SaveManager.Instance.DeleteCurrentSlot();
        GoToScene(sceneName);
    }

    /// <summary>Leaves for <paramref name="sceneName"/>; a paused clock is restarted, or the next scene's timers would never run.</summary>
    public void GoToScene(string sceneName)
    {
        CleanupBeforeLoadingScene();
        Time.TimeScale = 1;
        SceneManager.LoadScene(sceneName);
    }

    /// <summary>The next scene starts with a fresh conversation engine.</summary>
    public static void CleanupBeforeLoadingScene() => DialogueManager.DestroyBeforeLoadingScene();

    /// <summary>Leaves for the main menu; it does not save by itself (the pause menu saves first).</summary>
    public void ExitToMainMenu() => GoToScene(MAIN_MENU_SCENE);

    /// <summary>The host calls this when the application quits with the gameplay scene loaded.</summary>
    public void OnApplicationQuit()
    {
        if (hasStarted)
        {
            Autosave();
        }
    }

    /// <summary>
    /// Stops or restarts the game clock once the campaign has started, when the pause panel agrees:
    /// pausing while the panel is not shown, resuming while it is (the panel enables itself when its
    /// show animation ends). A scene without a pause panel toggles freely rather than staying paused.
    /// </summary>
    public void TogglePauseGame()
    {
        if (!hasStarted)
        {
            return;
        }

        var clockRuns = Time.TimeScale > 0;
        if (pausePanel is { IsDestroyed: false } panel && clockRuns == panel.Enabled)
        {
            return;
        }

        Time.TimeScale = clockRuns ? 0 : 1;
        isInPause = Time.TimeScale == 0;
        onGameStateChanged.Invoke(isInPause);
    }
}
