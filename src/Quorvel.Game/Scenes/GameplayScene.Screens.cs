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
using Quorvel.Game.Frontend;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Frontend.MainMenu;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    // Choices leave room on their right for the confirmation, down to a 4:3 window.
    private const float CHOICE_WIDTH = 1100;
    private const float CONFIRM_WIDTH = 250;

    private static void BuildConversation(GameObject ui, GameplayManager manager)
    {
        var screen = UIFactory.Element("Conversation", ui).Stretch();
        var view = screen.GameObject.AddComponent<ConversationView>();
        var effects = new UiEffectsController();
        BuildDialogueBox(screen.GameObject, view, effects);
        var keeper = screen.GameObject.AddComponent<KessikDialogueManagerReferenceKeeper>();
        keeper.dialogueScrollRect = view.presenter!.scrollRect;
        keeper.continueButton = view.FastForward;
        screen.GameObject.AddComponent<Conversation.DialogueBox.DialoguePausalable>();

        var choices = UIFactory.Element("Choices", screen.GameObject);
        choices.Place(new Vector2(0.5f, 0.45f), new Vector2(CHOICE_WIDTH, 560));
        var layout = choices.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var standard = UIFactory.Element("Standard Choices", screen.GameObject);
        standard.Place(new Vector2(0.5f, 0.7f), new Vector2(1300, 300));
        var switcher = screen.GameObject.AddComponent<ResponsePanelSwitcher>();
        switcher.centeredPanel = choices;
        switcher.standardPanel = standard;
        BuildConfirmation(screen.GameObject, switcher);
        view.responses = switcher;
        view.createResponseButton = CreateChoice;
        ConversationInput.Create(view);
        view.logoReveal = BuildLogoReveal(ui, screen.GameObject);
        manager.logUI = BuildLog(ui);

        if (DialogueManager.Instance is { } engine)
        {
            new StoryActions { uiEffects = effects }.Bind(engine.eventHolder);
        }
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
        reveal.logoImage.Enabled = false;
        reveal.fallbackTitle = title;
        // Hidden until a reveal: a transparent full-screen layer would still catch every click.
        layer.GameObject.SetActive(false);
        return reveal;
    }

    // What a reveal without a logo of its own shows: the title picture, or the name in the title font.
    private static GameObject RevealTitle(GameObject layer)
    {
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

    private static void BuildConfirmation(GameObject screen, ResponsePanelSwitcher switcher)
    {
        // Accept over Back, beside the chosen line (see ChoiceConfirmationPlacement).
        var panel = UIFactory.Element("Confirm Choice", screen, new Vector2(CONFIRM_WIDTH, 148));
        panel.GameObject.AddComponent<ChoiceConfirmationPlacement>();
        var accept = FrontendStyle.Button(panel.GameObject, Row.MENU_ACCEPT, () => { });
        accept.RectTransform.Place(Vector2.Zero, new Vector2(CONFIRM_WIDTH, 68), Vector2.Zero);
        var back = FrontendStyle.Button(panel.GameObject, Row.MENU_BACK, () => { });
        back.RectTransform.Place(Vector2.Zero, new Vector2(CONFIRM_WIDTH, 68), new Vector2(0, 80));
        accept.onClick.RemoveAllListeners();
        back.onClick.RemoveAllListeners();
        switcher.acceptButtonPanel = panel.GameObject;
        switcher.acceptButton = accept;
        switcher.acceptButtonExit = back;
        panel.GameObject.SetActive(false);
    }

    private static ResponseButton CreateChoice(GameObject parent, string text)
    {
        var button = FrontendStyle.FocusButton<MainMenuButton>(parent, text, "Choice");
        button.RectTransform.SizeDelta = new Vector2(CHOICE_WIDTH, 84);
        var label = button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
        FontReceiverObject.Give(label, FontQuorvel.OrkneyMedium);
        label.WordWrap = true;
        label.Overflow = TextOverflow.Overflow;
        label.AutoSize = true;
        label.MinFontSize = 24;
        label.MaxFontSize = 34;
        label.RectTransform.Stretch(96, 0, 24, 0);
        var icon = UIFactory.Element("Icon", button.GameObject);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(48, 48), new Vector2(30, 0), new Vector2(0f, 0.5f));
        button.GameObject.AddComponent<Audio.ChoiceButtonSoundPlayer>();
        var choice = button.GameObject.AddComponent<ResponseButton>();
        // The button's own state tint colours its plate; the icon keeps its painted colours.
        choice.icon = icon.GameObject.AddComponent<Image>();
        choice.icon.RaycastTarget = false;
        choice.icon.PreserveAspect = true;
        choice.defaultIcon = ChoiceIcons.Default;
        choice.disciplineIcon = ChoiceIcons.Discipline;
        choice.feedingOpportunityIcon = ChoiceIcons.FeedingOpportunity;
        choice.hungerIcon = ChoiceIcons.Hunger;
        // At rest a choice shows its plate's rest tint, so hovering and focus still lift it.
        choice.standardColor = FrontendStyle.Theme.ControlColors.Normal;
        choice.disabledColor = Color.FromHex("#E0485C");
        button.onClick.AddListener(choice.OnClick);
        return choice;
    }

    private static void BuildPopUp(GameObject map)
    {
        var backdrop = UIFactory.Panel(map, "Pop-up Backdrop", FrontendStyle.Veil, FrontendStyle.Theme);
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
        popUp.descriptionText.RectTransform.Stretch(50, 140, 50, 170);
        popUp.confirmButton = FrontendStyle.Button(window.GameObject, Row.MENU_CONTINUE, popUp.OnClick);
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
        popUp.noTurnText = noTurn.GameObject;
    }

    private static void BuildPause(GameObject ui, GameObject root, GameplayManager manager)
    {
        var box = FrontendStyle.Dialog(ui, "Pause", new Vector2(700, 520));
        var layer = box.Parent!.GameObject;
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
        pause.settingsMenu = SettingsMenuBuilder.Build(ui);
    }
}
