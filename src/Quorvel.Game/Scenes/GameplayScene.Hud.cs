using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Interface;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    private const float SCREEN_MARGIN = 40;
    private const float CORNER_HEIGHT = 72;
    private const float CORNER_SPACING = 16;

    // The corner buttons' row from the screen's edge to the left of the log button: margin, pause, lexicon, log.
    private const float SCREEN_BUTTONS_SPAN = SCREEN_MARGIN + 280 + CORNER_SPACING + 240 + CORNER_SPACING + 240 + CORNER_SPACING;

    /// <summary>The top-right buttons over the conversation and the map: pause menu, journal, log.</summary>
    private static ScreenButtons BuildScreenButtons(GameObject ui, GameplayManager manager)
    {
        var strip = UIFactory.Element("Screen Buttons", ui).Stretch();
        // The corner buttons keep clear of notches and rounded corners where a screen has them.
        strip.GameObject.AddComponent<Platform.SafeAreaRect>();
        var buttons = strip.GameObject.AddComponent<ScreenButtons>();
        buttons.group = strip.GameObject.AddComponent<CanvasGroup>();

        // From the corner inwards, so the log button, shown only in conversations, leaves no gap between the others.
        var right = SCREEN_MARGIN;
        Corner(strip.GameObject, Row.CONTROLS_PAUSEMENU, 280, ref right, () => (manager.pausePanel as PausePanel)?.Open());
        Corner(strip.GameObject, Row.DICTIONARY_DICTIONARY, 240, ref right, () => manager.dictionaryUi?.ToggleVisibility());
        buttons.logButton = Corner(strip.GameObject, Row.LOG_LOG, 240, ref right, () => manager.logUI?.ToggleVisibility()).GameObject;
        return buttons;
    }

    /// <summary>
    /// Where the <paramref name="slot"/>th notice of the top row stands: left of the corner buttons, in their row,
    /// above the choices, the confirmation beside them and the speaker's portrait.
    /// </summary>
    private static void PlaceInTopRow(RectTransform notice, int slot, float width)
    {
        var right = SCREEN_BUTTONS_SPAN + (slot * (width + CORNER_SPACING));
        notice.Place(new Vector2(1f, 0f), new Vector2(width, CORNER_HEIGHT), new Vector2(-right, SCREEN_MARGIN), new Vector2(1f, 0f));
    }

    /// <summary>The wait for a quest's first line, with its quiet progress mark in the corner above the dialogue box.</summary>
    private static void BuildOpeningWait(GameObject ui, GameObject root, ConversationView view)
    {
        const float SIZE = 56;
        var mark = UIFactory.Element("Preparing", ui, new Vector2(SIZE, SIZE));
        mark.Place(new Vector2(1f, 1f), new Vector2(SIZE, SIZE), new Vector2(-70, -70), new Vector2(0.5f, 0.5f));
        mark.GameObject.AddComponent<CanvasGroup>().Alpha = 0.6f;
        var ring = mark.GameObject.AddComponent<Image>();
        ring.Sprite = ThrobberRing.Sprite;
        ring.RaycastTarget = false;
        mark.GameObject.AddComponent<LoadingThrobber>();
        mark.GameObject.SetActive(false);
        new GameObject("Opening Wait", root).AddComponent(new OpeningWait { presenter = view.presenter, mark = mark.GameObject });
    }

    /// <summary>Hiding the interface, over the conversation and the screen buttons and under the panels built after it.</summary>
    private static void BuildInterfaceHider(GameObject ui, ConversationView view, ScreenButtons buttons)
    {
        var hider = InterfaceHider.Create(ui, view, view.GetComponent<CanvasGroup>() ?? view.GameObject.AddComponent<CanvasGroup>());
        buttons.hider = hider;
        view.GetComponent<ConversationInput>()?.hider = hider;
    }

    /// <summary>Selection on the quest map and its pop-up for keyboard and pad players.</summary>
    private static void BuildMapFocus(GameObject root, GameObject ui)
    {
        if (ui.GetComponentInChildren<Map>(includeInactive: true) is { } map)
        {
            MapFocus.Create(new GameObject("Map Focus", root), map, ui.GetComponentInChildren<QuestPopUp>(includeInactive: true));
        }
    }

    private static Button Corner(GameObject strip, Row label, float width, ref float right, Action onClick)
    {
        var button = FrontendStyle.Button(strip, label, onClick);
        button.RectTransform.Place(new Vector2(1f, 0f), new Vector2(width, CORNER_HEIGHT), new Vector2(-right, SCREEN_MARGIN), new Vector2(1f, 0f));
        right += width + CORNER_SPACING;
        return button;
    }
}
