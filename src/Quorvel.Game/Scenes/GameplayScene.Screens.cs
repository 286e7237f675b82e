/*
 * Builds the conversation screen with its logo reveal, the quest window on the map, and the pause
 * dialog. BuildConversation returns the ConversationView that the parts share: the dialogue box is
 * built into it first, then come the choices, input, reveal and log, and the log goes to the
 * manager. LogoRevealVideo, QuestPopUp and PausePanel each sit on a different object from the
 * layer they are given, so switching that layer off leaves them running. Siblings made later draw
 * over earlier ones, which is why backdrops come before windows.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Effects;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    private static ConversationView BuildConversation(GameObject ui, GameplayManager manager)
    {
        var screen = UIFactory.Element("Conversation", ui).Stretch();
        var view = screen.GameObject.AddComponent<ConversationView>();
        var effects = new UiEffectsController();
        // Has to come first: the keeper below reads the presenter and the fast-forward button from
        // the view, and a missing presenter would throw there.
        BuildDialogueBox(screen.GameObject, view, effects);
        var keeper = screen.GameObject.AddComponent<KessikDialogueManagerReferenceKeeper>();
        keeper.dialogueScrollRect = view.presenter!.scrollRect;
        keeper.continueButton = view.FastForward;
        screen.GameObject.AddComponent<Conversation.DialogueBox.DialoguePausalable>();

        BuildChoices(screen.GameObject, view);
        ConversationInput.Create(view);
        view.logoReveal = BuildLogoReveal(ui, screen.GameObject);
        manager.logUI = BuildLog(ui);

        // With no dialogue engine the story actions are not bound at all. They get the same
        // effects controller as the dialogue box, so an effect started by the story acts on the
        // object the box was built with.
        if (DialogueManager.Instance is { } engine)
        {
            new StoryActions { uiEffects = effects }.Bind(engine.eventHolder);
        }

        return view;
    }

    // The reveal lives on the always-active conversation screen; its overlay stays hidden until a reveal plays.
    private static LogoRevealVideo BuildLogoReveal(GameObject ui, GameObject conversationScreen)
    {
        var layer = UIFactory.Panel(ui, "Logo Reveal", FrontendStyle.Ink, FrontendStyle.Theme);
        layer.RaycastTarget = true;
        var fade = layer.GameObject.AddComponent<CanvasGroup>();
        fade.Alpha = 0;
        var title = RevealTitle(layer.GameObject);
        var logo = UIFactory.Element("Logo", layer.GameObject);
        logo.Place(new Vector2(0.5f, 0.5f), new Vector2(900, 450));
        layer.GameObject.SetActive(false);
        var reveal = conversationScreen.AddComponent<LogoRevealVideo>();
        reveal.overlay = layer.GameObject;
        reveal.fade = fade;
        reveal.logoImage = logo.GameObject.AddComponent<Image>();
        // Disabled at the start, so until a reveal turns the logo on, the fallback title is what
        // the overlay holds to show.
        reveal.logoImage.Enabled = false;
        reveal.fallbackTitle = title;
        var notifier = layer.GameObject.AddComponent<LogoRevealEndNotifier>();
        // The overlay reports two moments, and each has its own step: the blackout calls
        // OnEndVideo, the end calls ResetContinueButtonToBasic. Both are connected before the
        // reveal is handed the notifier.
        notifier.OnLogoRevealBlackout.AddListener(reveal.OnEndVideo);
        notifier.OnLogoRevealEnd.AddListener(reveal.ResetContinueButtonToBasic);
        reveal.endNotifier = notifier;
        // Hidden until a reveal: a transparent full-screen layer would still catch every click.
        layer.GameObject.SetActive(false);
        return reveal;
    }

    // What a reveal without a logo of its own shows: the title picture, or the name in the title font.
    private static GameObject RevealTitle(GameObject layer)
    {
        // Both branches return an object named Title, so the caller can use either as the fallback
        // without knowing which it got.
        if (ContentSprites.Get(InterfaceArt.TITLE_LOGO) is { } logo)
        {
            var image = UIFactory.Element("Title", layer).GameObject.AddComponent<Image>();
            image.Sprite = logo;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1200, 380));
            return image.GameObject;
        }

        var title = UIFactory.Text(layer, "QUORVEL", 140, FrontendStyle.Theme, "Title");
        FontReceiverObject.Give(title, FontQuorvel.AveriaSerifLibreRegular);
        title.Color = FrontendStyle.Gold;
        title.HorizontalAlignment = HorizontalAlignment.Center;
        title.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1400, 200));
        return title.GameObject;
    }

    private static void BuildPopUp(GameObject map)
    {
        // Made before the window, so it lies behind it but over the markers: a click beside the
        // window lands on the backdrop, whose button hides the pop-up.
        var backdrop = UIFactory.Panel(map, "Pop-up Backdrop", FrontendStyle.Veil, FrontendStyle.Theme);
        // A copy of the theme with another panel value; the shared theme stays as it is for the
        // other screens.
        var window = UIFactory.Box(map, "Quest Window", FrontendStyle.Theme with { Panel = FrontendStyle.PanelBody });
        window.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1000, 620));
        var popUp = map.AddComponent<QuestPopUp>();
        popUp.QuestPopUpBackground = backdrop.GameObject;
        popUp.window = window.GameObject;
        backdrop.GameObject.AddComponent<Button>().onClick.AddListener(popUp.Hide);
        popUp.titleText = UIFactory.Text(window.GameObject, "", 50, FrontendStyle.Theme, "Title");
        FontReceiverObject.Give(popUp.titleText, FontQuorvel.AveriaSerifLibreRegular);
        popUp.titleText.Color = FrontendStyle.Gold;
        popUp.titleText.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(900, 80), new Vector2(0, 40), new Vector2(0.5f, 0f));
        popUp.descriptionText = UIFactory.Text(window.GameObject, "", 32, FrontendStyle.Theme, "Description");
        popUp.descriptionText.WordWrap = true;
        FontReceiverObject.Give(popUp.descriptionText, FontQuorvel.OrkneyRegular);
        // The title ends 120 units from the top (40 offset plus 80 height), so the description
        // starts 20 below it.
        popUp.descriptionText.RectTransform.Stretch(50, 140, 50, 170);
        popUp.confirmButton = FrontendStyle.Button(window.GameObject, Row.MENU_CONTINUE, popUp.OnClick);
        // Both buttons are 360 wide and centred 200 to either side, so confirm covers -380 to -20
        // and back covers 20 to 380, with 40 between them.
        popUp.confirmButton.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(360, 80), new Vector2(-200, -40), new Vector2(0.5f, 1f));
        var close = FrontendStyle.Button(window.GameObject, Row.MENU_BACK, popUp.Hide);
        close.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(360, 80), new Vector2(200, -40), new Vector2(0.5f, 1f));
        var noTurn = UIFactory.Text(window.GameObject, NoTimeLeftText.Current, 28, FrontendStyle.Theme, "No Time Left");
        FontReceiverObject.Give(noTurn, FontQuorvel.OrkneyRegular);
        noTurn.GameObject.AddComponent<NoTimeLeftText>();
        noTurn.Color = FrontendStyle.Blood;
        noTurn.WordWrap = true;
        noTurn.HorizontalAlignment = HorizontalAlignment.Center;
        noTurn.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(900, 50), new Vector2(0, -140), new Vector2(0.5f, 1f));
        // The whole object is handed over, not just the text, so the pop-up can switch the notice
        // on and off.
        popUp.noTurnText = noTurn.GameObject;
    }

    private static void BuildPause(GameObject ui, GameObject root, GameplayManager manager)
    {
        var box = FrontendStyle.Dialog(ui, "Pause", new Vector2(700, 520));
        var layer = box.Parent!.GameObject;
        // The controller lives under the root, outside the dialog, so it remains active when the
        // layer is switched off below.
        var holder = new GameObject("Pause Controller", root);
        var pause = holder.AddComponent<PausePanel>();
        pause.panel = layer;
        manager.pausePanel = pause;
        var column = FrontendStyle.Column(box.GameObject, "Buttons", new Vector2(0.5f, 0.5f), new Vector2(460, 300), Vector2.Zero);
        column.Pivot = new Vector2(0.5f, 0.5f);
        FrontendStyle.Button(column.GameObject, Row.MENU_CONTINUE, pause.Resume);
        pause.settingsFirstSelected = FrontendStyle.Button(column.GameObject, Row.MENU_SETTINGS, pause.ShowSettings);
        FrontendStyle.Button(column.GameObject, Row.MENU_SAVEEXIT, pause.ExitToMainMenu);
        layer.SetActive(false);
        // Built after the dialog on the same canvas, so the settings come later in the drawing
        // order and lie over the pause buttons.
        pause.settingsMenu = SettingsMenuBuilder.Build(ui);
    }
}
