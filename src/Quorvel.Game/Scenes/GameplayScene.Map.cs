/*
 * Builds the city map and the mechanism that moves one night to the next. BuildMap fills an
 * inactive layer with the clock, district names, quest markers, next-night button and quest
 * window, then switches it on; the order of creation is also the drawing order, later over
 * earlier. BuildNightClock has to run after it, since it finds the map's TimeUI and Map in the
 * canvas and hangs its own components on the clock. It links the manager and the MapClock in a
 * ring: a completed turn makes the clock jump, and a begun night starts the manager's new turn.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Effects;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    /// <summary>
    /// Also sets the spacing of a district's markers (190) and how far above the anchor a district
    /// name sits (79), so a change here moves both.
    /// </summary>
    private const float MARKER_SIZE = 150;
    private const float MARKER_HIGHLIGHTED_SIZE = 184;

    // Where markers go when the city map does not place their quest.
    private static readonly Vector2[] unplacedMarkerPositions =
    [
        new(0.42f, 0.62f), new(0.18f, 0.70f), new(0.55f, 0.22f), new(0.70f, 0.55f),
        new(0.30f, 0.80f), new(0.78f, 0.32f), new(0.62f, 0.75f), new(0.85f, 0.15f),
    ];

    private static void BuildMap(GameObject ui, GameplayManager manager, QuestsMap quests, GameplayOpening opening)
    {
        // The city's picture is read when the map shows and let go when it has faded out.
        var layer = UIFactory.Panel(ui, "Map", Color.White, FrontendStyle.Theme);
        // Built inactive so every component wakes with its references already set.
        layer.GameObject.SetActive(false);
        var group = layer.GameObject.AddComponent<CanvasGroup>();
        var map = layer.GameObject.AddComponent<Map>();
        map.canvasGroup = group;
        map.picture = layer;
        map.picturePath = InterfaceArt.CITY_MAP;
        map.missingPictureColor = FrontendStyle.Ink.WithAlpha(0.55f);
        var flow = UIFactory.Element("Blood Flow", layer.GameObject).Stretch().GameObject;
        map.bloodFlow = flow.AddComponent(new ShaderImage { Material = new ShaderMaterial(EffectShaders.BLOOD_FLOW), RaycastTarget = false });
        flow.AddComponent<MapBloodFlow>();

        BuildClock(layer.GameObject);
        var cityMap = CityMap.Load();
        foreach (var district in cityMap.districts)
        {
            BuildDistrictName(layer.GameObject, district);
        }

        var unplaced = 0;
        // One row per district, made when its first selectable quest turns up; later quests of the
        // same district join it.
        var rows = new Dictionary<CityDistrict, DistrictMarkerRow>();
        // Selectability is tested once, while the map is built: a quest that fails it here gets no
        // marker.
        foreach (var quest in quests.Quests.Where(q => q.IsSelectable))
        {
            if (cityMap.DistrictOf(quest.title) is { } district)
            {
                if (!rows.TryGetValue(district, out var row))
                {
                    rows[district] = row = layer.GameObject.AddComponent<DistrictMarkerRow>();
                    row.spacing = MARKER_SIZE + 40;
                }

                // Markers of one district share an anchor and a zero offset, so they start on top
                // of each other; spreading them out is left to the row, which receives them in
                // quest order.
                row.markers.Add(BuildMarker(layer.GameObject, quest, district.Anchor, Vector2.Zero));
            }
            else
            {
                // The eight positions are reused in turn, and each full round shifts by (60, 40)
                // so that markers do not cover each other exactly. The ninth such quest has
                // unplaced = 8: index 8 % 8 = 0 gives (0.42, 0.62) again, and ring 8 / 8 = 1 gives
                // the offset (60, 40). The count goes up only after the division, so both lines
                // use the same number.
                var anchor = unplacedMarkerPositions[unplaced % unplacedMarkerPositions.Length];
                var ring = unplaced++ / unplacedMarkerPositions.Length;
                BuildMarker(layer.GameObject, quest, anchor, new Vector2(ring * 60, ring * 40));
            }
        }

        var next = UIFactory.Element("Next Night", layer.GameObject, new Vector2(420, 84));
        next.Place(new Vector2(1f, 1f), new Vector2(420, 84), new Vector2(-60, -50), new Vector2(1f, 1f));
        var nextButton = next.GameObject.AddComponent<NextButton>();
        // The handler is empty: this button is only the look of the control, held as the visual of
        // the NextButton on the element around it.
        var visual = FrontendStyle.Button(next.GameObject, Row.MAP_REST, () => { });
        visual.RectTransform.Stretch();
        nextButton.visual = visual.GameObject;

        // Last, so the quest window draws (and catches the pointer) above every marker.
        BuildPopUp(layer.GameObject);

        // On the canvas and not on the layer, so switching the map off does not switch the
        // presenter off with it.
        ui.AddComponent(new MapPresenter { map = map, opening = opening });
        // The components wake here, so anything that sets their references belongs above this
        // line.
        layer.GameObject.SetActive(true);
    }

    /// <summary>
    /// The clock takes the night to its end and the next one in: the end of a night plays the passage,
    /// whose dark moment starts the next night; the second night's notice opens on the map that night.
    /// </summary>
    private static void BuildNightClock(GameObject ui, GameplayManager manager, TimeController time, NightTransition transition)
    {
        // The clock made by BuildClock; without a map already built the lookup gives null and this
        // line throws. Inactive objects are included because the map may be switched off.
        var hud = ui.GetComponentInChildren<TimeUI>(includeInactive: true)!.GameObject;
        var clock = hud.AddComponent(new MapClock { timeController = time, transition = transition });
        manager.onTurnCompleted.AddListener(clock.JumpToNextNight);
        clock.onNightBegun.AddListener(manager.StartNewTurn);

        var box = FrontendStyle.Dialog(ui, "Nights Ahead", new Vector2(1000, 440));
        // Dialog returns the inner box; its parent is the layer that fades in and is shown or
        // hidden as a whole.
        var layer = box.Parent!.GameObject;
        FadeInByAnimation(layer, seconds: 0.8f);
        // On the clock, which stays active while the notice waits for the map.
        var map = ui.GetComponentInChildren<Map>(includeInactive: true);
        var info = hud.AddComponent(new TimeJumpInfo { timeController = time, notice = layer, map = map, nightTransition = transition });
        info.message = UIFactory.Text(box.GameObject, "", 34, FrontendStyle.Theme, "Text");
        info.message.WordWrap = true;
        info.message.HorizontalAlignment = HorizontalAlignment.Center;
        info.message.RectTransform.Stretch(60, 50, 60, 150);
        FontReceiverObject.Give(info.message, FontQuorvel.OrkneyRegular);
        var close = FrontendStyle.Button(box.GameObject, Row.MENU_CONTINUE, info.Close);
        close.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(360, 76), new Vector2(0, -40), new Vector2(0.5f, 1f));
        info.closeButton = close.GameObject;
        layer.SetActive(false);
        // After the night has begun, and only when the clock passes to it (not when a save resumes it).
        clock.onNightBegun.AddListener(info.OnNightStarted);
    }

    // The notice comes in by an animation clip driving its reveal's progress, which fades its group.
    private static void FadeInByAnimation(GameObject panel, float seconds)
    {
        // Starts transparent, so the notice does not flash at full strength before the clip has
        // begun.
        panel.AddComponent<CanvasGroup>().Alpha = 0f;
        var fade = panel.AddComponent<AlphaAnimator>();
        panel.AddComponent(new AlphaAnimationProgressSetter { alphaAnimator = fade });
        // Runs from value 0 at second 0 to value 1 at the given second, so the notice's 0.8
        // completes the progress after 0.8 seconds.
        var reveal = new Engine.Animation.AnimationClip("Reveal")
            .Curve(Engine.Animation.AnimatedProperty.Value, Engine.Animation.AnimationCurve.EaseInOut(0, 0, seconds, 1));
        var controller = new Engine.Animation.AnimatorController();
        controller.AddState("Reveal", reveal);
        panel.AddComponent<Engine.Animation.Animator>().Controller = controller;
    }

    /// <summary>
    /// Top left of the map. BuildNightClock later finds this object through its TimeUI and adds the
    /// MapClock and the TimeJumpInfo to it.
    /// </summary>
    private static void BuildClock(GameObject map)
    {
        var hud = UIFactory.Element("Clock", map, new Vector2(520, 150));
        hud.Place(Vector2.Zero, new Vector2(520, 150), new Vector2(60, 40));
        var glow = hud.GameObject.AddComponent<Image>();
        // A soft glow flashes behind the clock; without the picture the flash is a plain box.
        glow.Sprite = ContentSprites.Get(InterfaceArt.GLOW);
        glow.RaycastTarget = false;
        var time = hud.GameObject.AddComponent<TimeUI>();
        time.glow = glow;
        time.nightTXT = UIFactory.Text(hud.GameObject, "", 56, FrontendStyle.Theme, "Night");
        FontReceiverObject.Give(time.nightTXT, FontQuorvel.AveriaSerifLibreRegular);
        time.nightTXT.Color = FrontendStyle.Gold;
        time.nightTXT.RectTransform.Place(Vector2.Zero, new Vector2(500, 80), new Vector2(20, 10));
        time.hoursTXT = UIFactory.Text(hud.GameObject, "", 40, FrontendStyle.Theme, "Budget");
        time.hoursTXT.Color = FrontendStyle.Blood;
        FontReceiverObject.Give(time.hoursTXT, FontQuorvel.OrkneyRegular);
        time.hoursTXT.RectTransform.Place(Vector2.Zero, new Vector2(500, 50), new Vector2(24, 90));
    }

    // The name sits above the district, clear of the marker and its title below.
    private static void BuildDistrictName(GameObject map, CityDistrict district)
    {
        var label = UIFactory.Text(map, "", 26, FrontendStyle.Theme, $"District {district.key}");
        label.Color = FrontendStyle.Gold.WithAlpha(0.85f);
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Bottom;
        label.WordWrap = false;
        // The pivot is the name's bottom centre, and y grows downwards: -(150 / 2) - 4 = -79 puts
        // that edge 4 units above the top of a marker centred on the same anchor.
        label.RectTransform.Place(district.Anchor, new Vector2(420, 40), new Vector2(0, -(MARKER_SIZE / 2) - 4), new Vector2(0.5f, 1f));
        FontReceiverObject.Give(label, FontQuorvel.AveriaSerifLibreRegular);
        label.GameObject.AddComponent<DistrictName>().Bind(district);
    }

    private static RectTransform BuildMarker(GameObject map, Quest quest, Vector2 anchor, Vector2 offset)
    {
        var size = new Vector2(MARKER_SIZE, MARKER_SIZE);
        var rect = UIFactory.Element($"Marker {quest.title}", map, size);
        rect.Place(anchor, size, offset, new Vector2(0.5f, 0.5f));
        rect.GameObject.AddComponent<CanvasGroup>();
        var image = rect.GameObject.AddComponent<Image>();
        var inactive = ContentSprites.Get(InterfaceArt.Marker(quest.type.ToString(), active: false));
        // Either picture may be missing: without the active one, the inactive one serves for both
        // states.
        var active = ContentSprites.Get(InterfaceArt.Marker(quest.type.ToString(), active: true)) ?? inactive;
        // A picture is shown in its own colours; with no inactive picture the image is tinted
        // instead, one colour for loyalty quests and another for the rest.
        image.Color = inactive is not null ? Color.White
            : quest.type == QuestType.Loyalty ? Color.FromHex("#C9A45CD0") : Color.FromHex("#B8344AD0");
        image.PreserveAspect = true;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = FrontendStyle.Theme.ControlColors with { Normal = new Color(0.88f, 0.88f, 0.88f), Selected = Color.White, Highlighted = Color.White };
        BuildMarkerTitle(rect.GameObject, quest);
        // Off while QuestMarker is added and filled, so it wakes complete even if the map passed
        // in is already active.
        rect.GameObject.SetActive(false);
        var marker = rect.GameObject.AddComponent<QuestMarker>();
        marker.marker = button;
        marker.quest = quest;
        marker.Portrait = image;
        marker.normalSize = size;
        marker.highlightedSize = new Vector2(MARKER_HIGHLIGHTED_SIZE, MARKER_HIGHLIGHTED_SIZE);
        marker.InactivePortrait = inactive;
        marker.ActivePortrait = active;
        rect.GameObject.SetActive(true);
        return rect;
    }

    // The quest's title on a dark plate under the medallion, so it reads over any part of the map.
    private static void BuildMarkerTitle(GameObject marker, Quest quest)
    {
        var plate = UIFactory.Element("Title Plate", marker, new Vector2(320, 64));
        // The plate's top centre is pinned to the marker's bottom centre and raised by 6, so it
        // overlaps the medallion a little.
        plate.Place(new Vector2(0.5f, 1f), new Vector2(320, 64), new Vector2(0, -6), new Vector2(0.5f, 0f));
        var background = plate.GameObject.AddComponent<Image>();
        background.Color = FrontendStyle.Veil;
        background.RaycastTarget = false;
        var label = UIFactory.Text(plate.GameObject, "", 26, FrontendStyle.Theme, "Title");
        FontReceiverObject.Give(label, FontQuorvel.OrkneyMedium);
        label.GameObject.AddComponent<QuestTitle>().Bind(quest);
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.WordWrap = true;
        // Long titles wrap and shrink, from 26 down to 18 at the least, to fit the plate less its
        // margins: 300 by 56.
        label.AutoSize = true;
        label.MinFontSize = 18;
        label.MaxFontSize = 26;
        label.RectTransform.Stretch(10, 4, 10, 4);
    }
}
