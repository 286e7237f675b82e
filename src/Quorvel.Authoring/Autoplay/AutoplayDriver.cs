using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game;

namespace Quorvel.Authoring.Autoplay;

/// <summary>
/// Plays the game as a player would, through the interface: every few frames it looks at what can be
/// clicked on screen and clicks the next sensible thing (skip, new game or load, a slot, a clan, the
/// name, lines, choices and their confirmation, quests on the map, the next night). It stops at an
/// ending scene, after the night limit, or when nothing moves for a long time.
/// </summary>
public sealed partial class AutoplayDriver : Component
{
    public const int ACT_EVERY_FRAMES = 4;
    public const int STUCK_AFTER_FRAMES = 60 * 120;

    public AutoplayOptions options = new();
    /// <summary>Where events go; owned and disposed by the run that made the driver.</summary>
    public Transcript Transcript { get; set; } = new(null);

    private AutoplayPolicy policy = new("first", 0);
    private int framesSinceProgress;
    private int frame;
    private int saves;
    private int eventsSeen;

    /// <summary>Null while playing; then 0 (reached an end) or 1 (an error, stuck, or out of frames).</summary>
    public int? ExitCode { get; private set; }

    public int ErrorCount { get; set; }

    protected override void Awake()
    {
        policy = new AutoplayPolicy(options.Policy, options.Seed);
        GameObject.DontDestroyOnLoad(GameObject);
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        // The saves outlive the driver: a listener left behind would keep this whole playthrough alive.
        Game.Persistence.SaveManager.Instance?.onSlotSaved.RemoveListener(OnSaved);
    }

    protected override void LateUpdate()
    {
        if (ExitCode is not null)
        {
            return;
        }

        frame++;
        HookGameplay();
        if (frame >= options.MaxFrames || framesSinceProgress > STUCK_AFTER_FRAMES)
        {
            Transcript.Write(
                "error",
                ("message", frame >= options.MaxFrames ? "out of frames" : "nothing happened for two minutes of play"),
                ("scene", SceneManager.ActiveScene.Name),
                ("clickable", Clickables().Select(c => c.Selectable.GameObject.Name).ToList()));
            Finish(1);
            return;
        }

        // Progress is something happening in the game (a line, a save, a scene), not merely a click.
        framesSinceProgress = Transcript.ProgressCount != eventsSeen ? 0 : framesSinceProgress + 1;
        eventsSeen = Transcript.ProgressCount;
        if (frame % ACT_EVERY_FRAMES == 0)
        {
            Act();
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        Transcript.Write("scene", ("name", scene.Name));
        framesSinceProgress = 0;
        if (scene.Name is SceneNames.END or SceneNames.GAME_OVER or SceneNames.CREDITS)
        {
            Finish(ErrorCount > 0 ? 1 : 0);
        }
    }

    private void Finish(int code) => ExitCode = code;

    /// <summary>One player action for the current screen; false when there was nothing to do.</summary>
    private bool Act() => SceneManager.ActiveScene.Name switch
    {
        SceneNames.BOOT => ClickNamed("CONTROLS_SKIP"),
        SceneNames.MAIN_MENU => ActInMenu(),
        SceneNames.CHARACTER_CREATION => ActInCreation(),
        SceneNames.GAMEPLAY => ActInGameplay(),
        _ => false,
    };

    private bool ActInMenu()
    {
        if (ClickNamed("MENU_YES", under: "Overwrite Question"))
        {
            return true;
        }

        var slots = Clickables().Where(c => c.Selectable.GameObject.Name.StartsWith("Slot ", StringComparison.Ordinal)).ToList();
        if (slots.Count > 0)
        {
            var wanted = options.Resume ? MostRecentSlot() : 0;
            var slot = slots.FirstOrDefault(c => c.Selectable.GameObject.Name == $"Slot {wanted}");
            return Click(slot.Selectable ?? slots[0].Selectable);
        }

        return options.Resume && MostRecentSlot() >= 0 ? ClickNamed("MENU_LOAD") : ClickNamed("MENU_NEWGAME");
    }

    private bool ActInCreation()
    {
        if (ClickNamed("MENU_ACCEPT", under: "Name Popup"))
        {
            return true;
        }

        if (!pickedClan)
        {
            var clans = Clickables().Where(c => c.Selectable.GetComponent<Game.Frontend.CharacterCreation.CharacterSelectionButton>() is not null).ToList();
            if (clans.Count > 0)
            {
                pickedClan = true;
                return Click(clans[policy.Choose(clans.Count)].Selectable);
            }
        }

        return ClickNamed("NEWGAME_CHOOSENAME");
    }

    private bool pickedClan;

    private static List<Clickable> Clickables() => UIAutomation.FindClickables();

    private bool ClickNamed(string name, string? under = null)
    {
        var match = Clickables().FirstOrDefault(c => c.Selectable.GameObject.Name == name && (under is null || c.Selectable.GameObject.Ancestors.Any(a => a.Name == under)));
        return match.Selectable is not null && Click(match.Selectable);
    }

    private bool Click(Selectable selectable)
    {
        Transcript.Write("click", ("target", selectable.GameObject.Name), ("label", UIAutomation.LabelOf(selectable)));
        return UIAutomation.Click(selectable);
    }

    private static int MostRecentSlot()
    {
        var saves = Path.Combine(Engine.Assets.PersistentData.Path, "Saves");
        return Enumerable.Range(0, Game.Persistence.SaveManager.MAX_SLOTS)
            .Select(i => (Index: i, File: new FileInfo(Path.Combine(saves, i.ToString(System.Globalization.CultureInfo.InvariantCulture), "State.save"))))
            .Where(s => s.File.Exists && Game.Persistence.SaveManager.Instance.Slots[s.Index] is not null)
            .OrderByDescending(s => s.File.LastWriteTimeUtc)
            .Select(s => s.Index)
            .DefaultIfEmpty(-1)
            .First();
    }
}
