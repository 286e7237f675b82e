using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Layout;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Row = Quorvel.Game.Localization.Tables.MenuUITranslations.rowIds;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    private const float CONFIRM_WIDTH = 250;
    private const float CHOICE_HEIGHT = 84;

    /// <summary>
    /// Where the choices stand: right of the speaker's portrait (its frame ends 720 units from the left),
    /// above the dialogue box, with room on the right for the confirmation beside the chosen one.
    /// </summary>
    private static readonly Padding CHOICES_AREA = new(Left: 760, Top: 120, Right: CONFIRM_WIDTH + ChoiceConfirmationPlacement.GAP + 40, Bottom: DIALOGUE_BOX_HEIGHT + DIALOGUE_BOX_MARGIN + 24);

    /// <summary>The choices, in a list that scrolls when there are more than its area holds.</summary>
    private static void BuildChoices(GameObject screen, ConversationView view)
    {
        var area = UIFactory.Element("Choices", screen).Stretch(CHOICES_AREA.Left, CHOICES_AREA.Top, CHOICES_AREA.Right, CHOICES_AREA.Bottom);
        area.GameObject.AddComponent<Image>().Color = Color.Clear;
        area.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var list = UIFactory.Element("Choice List", area.GameObject);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 12;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ControlChildWidth = true;
        layout.ChildForceExpandWidth = true;
        layout.ControlChildHeight = true;
        list.GameObject.AddComponent<LayoutElement>();
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Its bar stands in the gap between the list and the confirmation.
        var scroll = ScrollView(area, list, screen, CHOICES_AREA.Right - 20, CHOICES_AREA.Top, CHOICES_AREA.Bottom);
        area.GameObject.AddComponent<ChoiceListLayout>().scrollRect = scroll;

        var standard = UIFactory.Element("Standard Choices", screen);
        standard.Place(new Vector2(0.5f, 0.7f), new Vector2(1300, 300));
        var switcher = screen.AddComponent<ResponsePanelSwitcher>();
        switcher.centeredPanel = list;
        switcher.standardPanel = standard;
        BuildConfirmation(screen, switcher, area);
        view.responses = switcher;
        view.createResponseButton = CreateChoice;
    }

    private static void BuildConfirmation(GameObject screen, ResponsePanelSwitcher switcher, RectTransform choicesArea)
    {
        // Accept over Back, beside the chosen line (see ChoiceConfirmationPlacement).
        var panel = UIFactory.Element("Confirm Choice", screen, new Vector2(CONFIRM_WIDTH, 148));
        panel.GameObject.AddComponent<ChoiceConfirmationPlacement>().bounds = choicesArea;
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

    // A choice grows with its text (a long one takes two or three lines) and keeps its icon on the left.
    private static ResponseButton CreateChoice(GameObject parent, string text)
    {
        var button = FrontendStyle.FocusButton<MainMenuButton>(parent, text, "Choice");
        var rows = button.GameObject.AddComponent<VerticalLayoutGroup>();
        rows.Padding = new Padding(92, 12, 20, 12);
        rows.ControlChildWidth = true;
        rows.ChildForceExpandWidth = true;
        rows.ControlChildHeight = true;
        rows.ChildAlignment = TextAnchor.MiddleCenter;
        button.GameObject.AddComponent<LayoutElement>().MinHeight = CHOICE_HEIGHT;
        button.GameObject.AddComponent<ScrollIntoViewOnSelect>();
        var label = button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
        label.FontSize = 30;
        FontReceiverObject.Give(label, FontQuorvel.OrkneyMedium);
        label.WordWrap = true;
        label.Overflow = Engine.Text.TextOverflow.Overflow;
        label.AutoSize = false;
        var icon = UIFactory.Element("Icon", button.GameObject);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(48, 48), new Vector2(30, 0), new Vector2(0f, 0.5f));
        icon.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        button.GameObject.AddComponent<Audio.ChoiceButtonSoundPlayer>();
        var choice = button.GameObject.AddComponent<ResponseButton>();

        // The button's own state tint colours its plate; the icon keeps its painted colours. It shows the
        // plain icon from the start, so a choice whose bounds cannot be read keeps a proper look.
        choice.icon = icon.GameObject.AddComponent<Image>();
        choice.icon.RaycastTarget = false;
        choice.icon.PreserveAspect = true;
        choice.icon.Sprite = ChoiceIcons.Default;
        choice.icon.Enabled = choice.icon.Sprite is not null;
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
}
