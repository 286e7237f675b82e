using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Effects;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Scenes;

/// <summary>
/// The campaign scene: the controller first, then the night clock, quests, hunger tables, the
/// conversation engine and its bridge, the party, and the screens (background, conversation, map,
/// pause) on top.
/// </summary>
internal static partial class GameplayScene
{
    /// <summary>
    /// Below the 0 given to the post-processing as its upper limit, so the background falls within
    /// the effects' reach.
    /// </summary>
    private const int BACKGROUND_ORDER = -10;

    public static void Build()
    {
        var settings = CampaignSettings.Load();
        var root = new GameObject("Gameplay");
        Variants.ScriptingDefineSymbols.Place(root);
        var manager = Add<GameplayManager>(root, "GameplayManager");
        manager.autoMainQuest = true;
        root.AddComponent<SaveOnQuit>().manager = manager;
        DialogueManager.CreateManagerObject().GameObject.SetParent(root);
        var map = Add<QuestsMap>(root, "QuestsMap");
        var clock = Add<TimeController>(root, "TimeController");
        clock.SetTimeControllerSettings(settings.nightClock);
        var hunger = Add<HungerController>(root, "HungerController");
        hunger.SetTables(settings.hunger);
        map.hungerController = hunger;
        Add<LuaProvider>(root, "LuaProvider");
        BuildTeam(root);
        Add<InizializationResourses>(root, "InizializationResourses");
        Add<WorldCameraFinder>(root, "WorldCameraFinder");
        Add<LightingEffectSpawner>(root, "LightingEffectSpawner");

        var canvas = UIFactory.Canvas("Gameplay Canvas");
        canvas.GameObject.SetParent(root);
        UIControlInputModule.CreateEventSystem().GameObject.SetParent(root);
        var ui = canvas.GameObject;
        var background = BuildBackground(root);
        if (VideoResourceManager.Instance.ActorTexturesAsset is { } portraits && background.videoDatabase is { } videos)
        {
            // The portraits are the interface's lowest layer, under the dialogue box and every panel.
            CharacterPortraitPrefab.Build(ui, portraits, videos).GameObject.AddComponent<KessikSiblingIndexEnforcer>().index = 0;
        }

        HungerVignettePrefab.Build(ui);
        var view = BuildConversation(ui, manager);
        var opening = Add<GameplayOpening>(root, "Opening");
        BuildMap(ui, manager, map, opening);
        BuildMapFocus(root, ui);
        var buttons = BuildScreenButtons(ui, manager);
        BuildInterfaceHider(ui, view, buttons);
        var transition = BuildNightTransition(ui);
        BuildNightClock(ui, manager, clock, transition);
        (opening.background, opening.nightTransition) = (background, transition);
        (buttons.logoReveal, buttons.nightTransition) = (view.logoReveal, transition);
        BuildOpeningWait(ui, root, view);
        BuildPause(ui, root, manager);
        BuildJournal(root, ui, manager);
    }

    /// <summary>
    /// The new object is active, so the component wakes before the caller can set its fields. What
    /// it needs on waking cannot come from those later assignments.
    /// </summary>
    private static T Add<T>(GameObject root, string name)
        where T : Component, new() => new GameObject(name, root).AddComponent<T>();

    private static void BuildTeam(GameObject root)
    {
        var team = Add<Team>(root, "Team");
        // The player's character is given when the campaign starts, from the slot as read then.
        var player = new GameObject("Player", team.GameObject);
        // The dialogue database's player actor takes the character's portrait whenever one is given.
        player.AddComponent<ConversationActor>().actor = LuaProvider.playerName;
        team.actors.Add(player.AddComponent<PlayerActor>());
    }

    /// <summary>
    /// The background on its own canvas below the interface, so post-processing profiles (drawn as a
    /// full-screen pass over everything under the interface) touch the picture and never the text.
    /// </summary>
    private static DialogueBackgroundUI BuildBackground(GameObject root)
    {
        var canvas = UIFactory.Canvas("Background Canvas", sortingOrder: BACKGROUND_ORDER);
        canvas.GameObject.SetParent(root);
        canvas.GameObject.AddComponent<WorldCamera>();
        var holder = UIFactory.Element("Background", canvas.GameObject).Stretch();
        holder.GameObject.SetActive(false);
        var image = holder.GameObject.AddComponent<Image>();
        image.ScaleToCover = true;
        image.RaycastTarget = false;
        var player = holder.GameObject.AddComponent<VideoPlayerController>();
        var background = holder.GameObject.AddComponent<DialogueBackgroundUI>();
        background.backgroundImage = image;
        background.videoPlayerController = player;
        background.SetVideoDatabase(VideoDatabase.Load());
        var effects = holder.GameObject.AddComponent<PostProcessController>();
        effects.BelowRenderOrder = 0;
        background.postProcessVolume = effects;
        // Drawn by the processor, bloom and colour fringes would cost more than the rest of the frame.
        holder.GameObject.AddComponent<PostProcessSimplifier>().simplify = Engine.Hosting.Application.IsSoftwareRendering;
        holder.GameObject.SetActive(true);
        return background;
    }

    private static NightTransition BuildNightTransition(GameObject ui)
    {
        var layer = UIFactory.Panel(ui, "Night Transition", FrontendStyle.Ink, FrontendStyle.Theme);
        layer.RaycastTarget = true;
        var group = layer.GameObject.AddComponent<CanvasGroup>();
        var caption = UIFactory.Text(layer.GameObject, "", 96, FrontendStyle.Theme, "Night");
        Localization.FontReceiverObject.Give(caption, Localization.FontQuorvel.AveriaSerifLibreRegular);
        caption.Color = FrontendStyle.Gold;
        caption.HorizontalAlignment = Engine.Text.HorizontalAlignment.Center;
        caption.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1200, 140));
        return layer.GameObject.AddComponent(new NightTransition { overlay = group, caption = caption });
    }
}
