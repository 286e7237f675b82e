/*
 * Assembles the main menu scene in code: Build places the scene-wide objects, then the background,
 * title, loading throbber and main panel, and calls one helper for each dialog. The dialogs are
 * hidden once wired, and button callbacks swap them with the main panel. The helpers return the
 * objects that Build stores on MainPanel, so state passes between screens through those component
 * fields and captured references, not through statics here. Order matters where one piece needs
 * another: the throbber comes before the slot panels, and the main panel before the exit question.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Frontend.MainMenu;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Variants;
using Quorvel.Game.Video;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

/// <summary>The main menu over its looping video: new game, load, settings, credits, privacy policy, exit.</summary>
internal static class MainMenuScene
{
    public static void Build()
    {
        // Placed before the title because ActionsForObjectFromVersion reads CurrentVersion as soon
        // as the logo is activated, and the privacy text reads it on waking. Without a selector
        // both would get DEFAULT_VERSION.
        ScriptingDefineSymbols.Place();
        Conversation.KessikDialogueManagerDisposer.Place();
        var canvas = UIFactory.Canvas("Menu Canvas");
        UIControlInputModule.CreateEventSystem().GameObject.AddComponent<PreventDeselection>();
        var ui = canvas.GameObject;
        ui.AddComponent<Audio.OnStartMusicPlayer>().music = "Music_Menu";
        ui.AddComponent<Audio.MainMenuAudioDisabler>();
        BuildBackground(ui);

        BuildTitle(ui);

        var throbber = UIFactory.Element("Loading", ui, new Vector2(72, 72));
        // The anchor is the bottom-right corner, since y grows downwards, and the pivot is the
        // centre. The centre sits 80 units in from both edges, so a 72-unit ring keeps 80 - 36 =
        // 44 units of margin.
        throbber.Place(new Vector2(1f, 1f), new Vector2(72, 72), new Vector2(-80, -80), new Vector2(0.5f, 0.5f));
        throbber.GameObject.AddComponent<Image>().Sprite = ThrobberRing.Sprite;
        throbber.GameObject.AddComponent<LoadingThrobber>();
        // Starts hidden. The slots panel and the overwrite question are both given this same
        // object as their loadingThrobber.
        throbber.GameObject.SetActive(false);

        var mainObject = UIFactory.Element("Main Panel", ui).Stretch();
        var main = mainObject.GameObject.AddComponent<MainPanel>();
        var slots = BuildSlots(ui, throbber.GameObject);
        // Takes the main panel's object, so that object has to exist by now.
        var exit = BuildExitQuestion(ui, mainObject.GameObject);
        var privacy = BuildPrivacy(ui);
        main.slotsPanel = slots;
        main._exitGame = exit;
        main._privacyPolicy = privacy;
        // The way back from the slots: their Back button hides the panel and raises onBackPressed,
        // and this listener shows the main panel again.
        slots.onBackPressed.AddListener(main.Show);

        // Starts at y 380 to clear either title: the logo spans 90 to 330 and the text title 110
        // to 310.
        var column = FrontendStyle.Column(mainObject.GameObject, "Buttons", new Vector2(0f, 0f), new Vector2(460, 560), new Vector2(140, 380));
        // New game and load open the same slots panel; only the state passed to Show tells it
        // which one was chosen.
        main.newGame = FrontendStyle.Button(column.GameObject, Row.MENU_NEWGAME, () => OpenSlots(main, slots, SlotsPanelState.NEW));
        main.loadGame = FrontendStyle.Button(column.GameObject, Row.MENU_LOAD, () => OpenSlots(main, slots, SlotsPanelState.LOAD));
        var settings = SettingsMenuBuilder.Build(ui);
        main.settingsMenu = settings;
        // Settings close through their own panel, so the main panel learns of it from this event
        // instead of from a button built here.
        settings.OnHidden.AddListener(main.OnSettingsHidden);
        main.settingsButton = FrontendStyle.Button(column.GameObject, Row.MENU_SETTINGS, () =>
        {
            main.Hide();
            settings.Show();
        });
        FrontendStyle.Button(column.GameObject, Row.MENU_CREDITS, main.GoToCredits);
        FrontendStyle.Button(column.GameObject, Row.PRIVACY_POLICY, main.ShowPrivacyPolicy);
        FrontendStyle.Button(column.GameObject, Row.MENU_EXIT, () =>
        {
            // Hides the main object directly instead of calling main.Hide. OutGame holds the same
            // object as _buttonsPanel.
            exit.SetActive(true);
            mainObject.GameObject.SetActive(false);
        }).GameObject.AddComponent<Platform.QuitButtonNintendoDisabler>();
    }

    // The generated title when it is there, the name in the title font when it is not. The picture is
    // this product's: its product switch gives it (a base-product selector leaves the place empty).
    private static void BuildTitle(GameObject ui)
    {
        if (ContentSprites.Get(InterfaceArt.TITLE_LOGO) is { } logo)
        {
            var holder = UIFactory.Element("Title", ui);
            // Kept inactive until the listener is attached. The version component raises its event
            // in OnEnable, so on an active object it could fire before look.Change is registered,
            // leaving the image clear and without a sprite.
            holder.GameObject.SetActive(false);
            var image = holder.GameObject.AddComponent<Image>();
            image.Color = Color.Clear;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            image.RectTransform.Place(Vector2.Zero, new Vector2(760, 240), new Vector2(100, 90));
            var look = holder.GameObject.AddComponent<ChangeUI>();
            look.changeSpriteObject.Add(new ChangeSpriteObject { image = image, sprite = logo });
            look.changeColorObject.Add(new ChangeColorObject { image = [holder.GameObject], color = Color.White });
            // Only the DLC_1 event has a listener. With VELMOOR selected the other event is raised
            // with nobody listening, so the image keeps its clear colour.
            holder.GameObject.AddComponent<ActionsForObjectFromVersion>().onDLC_1Version.AddListener(look.Change);
            holder.GameObject.SetActive(true);
            return;
        }

        // This fallback carries no version component, so the text shows whichever product the
        // selector names.
        var title = UIFactory.Text(ui, "Quorvel", 150, FrontendStyle.Theme, "Title");
        FontReceiverObject.Give(title, FontQuorvel.AveriaSerifLibreRegular);
        title.Color = FrontendStyle.Gold;
        title.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1000, 200), new Vector2(140, 110));
    }

    private static void OpenSlots(MainPanel main, SlotsPanel slots, SlotsPanelState state)
    {
        main.Hide();
        slots.Show(state);
    }

    private static void BuildBackground(GameObject ui)
    {
        var video = UIFactory.Element("Background Video", ui).Stretch();
        var screen = video.GameObject.AddComponent<Image>();
        screen.ScaleToCover = true;
        screen.Color = FrontendStyle.Ink;
        screen.RaycastTarget = false;
        var curtain = UIFactory.Panel(video.GameObject, "Curtain", FrontendStyle.Ink, FrontendStyle.Theme);
        curtain.RaycastTarget = false;
        // A child of the canvas, not of the video object like the curtain, so it keeps darkening
        // the scene even when the video object is inactive.
        var shade = UIFactory.Panel(ui, "Shade", FrontendStyle.Ink.WithAlpha(0.35f), FrontendStyle.Theme);
        shade.RaycastTarget = false;
        // Switched off while the two video components are added, so that screen and curtainImage
        // are already set when MainMenuVideo is first enabled.
        video.GameObject.SetActive(false);
        video.GameObject.AddComponent<VideoPlayerController>();
        var menuVideo = video.GameObject.AddComponent<MainMenuVideo>();
        menuVideo.screen = screen;
        menuVideo.curtainImage = curtain;
        video.GameObject.SetActive(true);
    }

    private static SlotsPanel BuildSlots(GameObject ui, GameObject throbber)
    {
        var box = FrontendStyle.Dialog(ui, "Slots Panel", new Vector2(900, 760));
        // Dialog returns the inner box. Its parent is the layer that carries the panel component
        // and is switched on and off, so the box must have a parent; the other dialogs rely on the
        // same structure.
        var layer = box.Parent!.GameObject;
        var panel = layer.AddComponent<SlotsPanel>();
        panel.loadingThrobber = throbber;
        // Must be set before BuildOverride runs below, because that method copies this delegate
        // into the overwrite panel.
        panel.skipCharacterSelectAction = () => SceneManager.LoadSceneAsync(SceneNames.CHARACTER_CREATION_INDEX);
        var heading = FrontendStyle.Label(box.GameObject, Row.MENU_CHOOSESAVESLOT, 44, FontQuorvel.AveriaSerifLibreRegular);
        heading.HorizontalAlignment = HorizontalAlignment.Center;
        heading.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(820, 70), new Vector2(0, 40), new Vector2(0.5f, 0f));
        var column = FrontendStyle.Column(box.GameObject, "Slots", new Vector2(0.5f, 0f), new Vector2(640, 480), new Vector2(0, 130));
        column.Pivot = new Vector2(0.5f, 0f);
        for (var i = 0; i < Persistence.SaveManager.MAX_SLOTS; i++)
        {
            // A for loop shares one variable among its closures. Without this copy, every button
            // would pass the final value, MAX_SLOTS, to OnSlotClick.
            var index = i;
            var button = FrontendStyle.FocusButton<MainMenuButton>(column.GameObject, "", $"Slot {i}");
            // Three lines (name, night, when it was saved) above the focus bar.
            button.RectTransform.SizeDelta = new Vector2(640, 146);
            var label = button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
            label.WordWrap = true;
            label.AutoSize = true;
            label.MaxFontSize = FrontendStyle.Theme.FontSize;
            label.MinFontSize = 20;
            // Insets run left, top, right, bottom. The emblem ends at 20 + 96 = 116, so a left
            // inset of 130 leaves a gap of 14, and the text gets 146 - 6 - 18 = 122 units of
            // height.
            label.RectTransform.Stretch(130, 6, 24, 18);
            FontReceiverObject.Give(label, FontQuorvel.OrkneyRegular);
            var emblem = UIFactory.Element("Emblem", button.GameObject, new Vector2(96, 96)).GameObject.AddComponent<Image>();
            emblem.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(20, 0), new Vector2(0f, 0.5f));
            emblem.PreserveAspect = true;
            emblem.RaycastTarget = false;
            button.onClick.AddListener(() => panel.OnSlotClick(index));
            // Added in loop order, so a position in panel.slots equals the index its button passes
            // to OnSlotClick.
            panel.slots.Add(new SlotButton(button, label, emblem));
        }

        var back = FrontendStyle.Button(box.GameObject, Row.MENU_BACK, () =>
        {
            panel.Hide();
            panel.onBackPressed.Invoke();
        });
        back.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(360, 72), new Vector2(0, -40), new Vector2(0.5f, 1f));

        panel.overridePanel = BuildOverride(ui, panel, throbber);
        layer.SetActive(false);
        return panel;
    }

    private static SlotsOverridePanel BuildOverride(GameObject ui, SlotsPanel slots, GameObject throbber)
    {
        var box = FrontendStyle.Dialog(ui, "Overwrite Question", new Vector2(900, 420));
        var layer = box.Parent!.GameObject;
        var panel = layer.AddComponent<SlotsOverridePanel>();
        panel.loadingThrobber = throbber;
        panel.PanelEnableOnBack = slots;
        panel.skipCharacterSelectAction = slots.skipCharacterSelectAction;
        // Yes is handled by the panel itself; No closes the question and returns to the slots
        // panel, not to the main menu.
        Question(box.GameObject, layer.GetComponent<FocusLayer>()!, Row.NEWGAME_OVERWRITE, panel.OnYesClick, () =>
        {
            panel.Hide();
            slots.Show();
        });
        layer.SetActive(false);
        return panel;
    }

    private static GameObject BuildExitQuestion(GameObject ui, GameObject buttons)
    {
        var box = FrontendStyle.Dialog(ui, "Exit Question", new Vector2(900, 420));
        var layer = box.Parent!.GameObject;
        var outGame = layer.AddComponent<OutGame>();
        // No leads only to ClosePanelPop, so OutGame needs this reference to the buttons that the
        // exit button hid.
        outGame._buttonsPanel = buttons;
        Question(box.GameObject, layer.GetComponent<FocusLayer>()!, Row.DO_YOU_WANT_TO_GO_OUT, outGame.ExitGame, outGame.ClosePanelPop);
        layer.SetActive(false);
        return layer;
    }

    private static GameObject BuildPrivacy(GameObject ui)
    {
        var box = FrontendStyle.Dialog(ui, "Privacy Policy", new Vector2(1300, 800));
        var layer = box.Parent!.GameObject;
        var close = layer.AddComponent<ClosePanel>();
        var heading = FrontendStyle.Label(box.GameObject, Row.PRIVACY_POLICY, 44, FontQuorvel.AveriaSerifLibreRegular);
        heading.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1200, 70), new Vector2(0, 40), new Vector2(0.5f, 0f));
        heading.HorizontalAlignment = HorizontalAlignment.Center;
        // This row is only the starting value: ChangeTextForGameVersion switches the label to
        // PRIVACY_POLICY_TEXT_DLS1 when the selector says DLC_1.
        var text = FrontendStyle.Label(box.GameObject, Row.PRIVACY_POLICY_TEXT, 30);
        // The heading ends at 40 + 70 = 110 and the Back button takes the lowest 40 + 72 = 112
        // units, so insets of 140 and 150 keep the text clear of both.
        text.RectTransform.Stretch(60, 140, 60, 150);
        text.WordWrap = true;
        var back = FrontendStyle.Button(box.GameObject, Row.MENU_BACK, close.ClosePanelPop);
        back.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(360, 72), new Vector2(0, -40), new Vector2(0.5f, 1f));
        layer.SetActive(false);
        // Added to the hidden panel, so it picks the product's row when the panel first opens.
        text.GameObject.AddComponent<ChangeTextForGameVersion>();
        return layer;
    }

    // Both questions end something (a campaign, the game), so each opens on "no", every time it asks.
    private static void Question(GameObject box, FocusLayer focus, Row question, Action yes, Action no)
    {
        var text = FrontendStyle.Label(box, question, 38);
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.WordWrap = true;
        text.RectTransform.Stretch(50, 50, 50, 170);
        var yesButton = FrontendStyle.Button(box, Row.MENU_YES, yes);
        // The centres lie 170 either side of the middle. At 300 wide, Yes covers -320 to -20 and
        // No 20 to 320, which leaves a gap of 40.
        yesButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(300, 76), new Vector2(-170, -50), new Vector2(0.5f, 1f));
        var noButton = FrontendStyle.Button(box, Row.MENU_NO, no);
        noButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(300, 76), new Vector2(170, -50), new Vector2(0.5f, 1f));
        // Both settings are needed: this one names the No button, and with remembersSelection left
        // on, an earlier move to Yes could be restored when the question reopens.
        focus.preferredSelection = () => noButton.GameObject;
        focus.remembersSelection = false;
    }
}
