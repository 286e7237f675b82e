using System.Numerics;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Effects;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    /// <summary>The dialogue box's height: four lines at the biggest text size.</summary>
    public const float DIALOGUE_BOX_HEIGHT = 330;

    /// <summary>How far the dialogue box stands above the bottom edge.</summary>
    public const float DIALOGUE_BOX_MARGIN = 30;

    /// <summary>The dialogue box's size: wide enough for 4:3 windows.</summary>
    public static readonly Vector2 DIALOGUE_BOX_SIZE = new(1600, DIALOGUE_BOX_HEIGHT);

    /// <summary>How far a long line may shrink before it scrolls instead, as a share of the player's text size.</summary>
    public const float LINE_SMALLEST_SIZE = 0.75f;

    private const float BOX_MARGIN = 56;
    private const float LINE_TOP = 64;
    private const float LINE_BOTTOM = 38;
    private const float ARROW_REST_Y = -2;

    /// <summary>
    /// The dialogue box: a click continues; the line text follows the text-size and typing-speed
    /// settings, shrinks to fit and scrolls past that; story content shows, hides and restyles the box.
    /// </summary>
    private static DialogueBoxController BuildDialogueBox(GameObject screen, ConversationView view, UiEffectsController effects)
    {
        var box = UIFactory.Box(screen, "Dialogue Box", FrontendStyle.Theme with { Panel = FrontendStyle.Veil });
        box.RectTransform.Place(new Vector2(0.5f, 1f), DIALOGUE_BOX_SIZE, new Vector2(0, -DIALOGUE_BOX_MARGIN), new Vector2(0.5f, 1f));
        var boxButton = box.GameObject.AddComponent<Button>();
        boxButton.Transition = Transition.None;
        // A click continues; the box never holds the selection, which belongs to the choices.
        boxButton.Navigation = Navigation.None;
        // A click on the box moves the story on by hand, which ends auto-advance.
        boxButton.onClick.AddListener(AutoAdvance.Stop);
        boxButton.onClick.AddListener(view.Continue);

        // The view saves once per continue; the sound player only sounds.
        box.GameObject.AddComponent<Audio.ContinueButtonSoundPlayer>();
        view.dialogueBox = box.GameObject;

        var speaker = UIFactory.Text(box.GameObject, "", 36, FrontendStyle.Theme, "Speaker");
        speaker.Color = FrontendStyle.Gold;
        FontReceiverObject.Give(speaker, FontQuorvel.OrkneyBold);
        speaker.RectTransform.Place(Vector2.Zero, new Vector2(900, 46), new Vector2(BOX_MARGIN, 16));
        var presenter = BuildLine(box.GameObject);
        presenter.speakerName = speaker;
        view.presenter = presenter;

        // On the screen, which is always active: the first line of a scene already types at the player's speed.
        screen.AddComponent<TypingSpeedSetter>();
        view.continueIndicator = BuildContinueArrow(box.GameObject);
        BuildQuickButtons(box.GameObject, screen);

        box.GameObject.AddComponent<CanvasGroup>();
        box.GameObject.AddComponent(new AlphaAnimator { showAnimationTime = 0.4f, hideAnimationTime = 0.4f });
        return box.GameObject.AddComponent(new DialogueBoxController
        {
            uiEffectsController = effects,
            variants = new DialogueBoxVariants { variants = [box.Sprite] },
        });
    }

    // The line scrolls in its own view, clear of the speaker's name above and the continue arrow below.
    private static LinePresenter BuildLine(GameObject box)
    {
        var view = UIFactory.Element("Line View", box).Stretch(BOX_MARGIN, LINE_TOP, BOX_MARGIN, LINE_BOTTOM);
        view.GameObject.AddComponent<Image>().Color = Color.Clear;
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var line = UIFactory.Text(view.GameObject, "", 42, FrontendStyle.Theme, "Line");
        FontReceiverObject.Give(line, FontQuorvel.OrkneyRegular, sizeSetElsewhere: true);
        line.WordWrap = true;
        line.RectTransform.SizeDelta = new Vector2(0, DIALOGUE_BOX_HEIGHT - LINE_TOP - LINE_BOTTOM);
        line.GameObject.AddComponent(new TextSizeSetter { minSizeRatio = LINE_SMALLEST_SIZE });
        var scroll = ScrollView(view, line.RectTransform, box, 20, LINE_TOP, LINE_BOTTOM);

        var loading = UIFactory.Text(view.GameObject, "• • •", 42, FrontendStyle.Theme, "Loading");
        loading.Color = FrontendStyle.Gold;
        FontReceiverObject.Give(loading, FontQuorvel.OrkneyRegular);
        loading.RectTransform.Place(Vector2.Zero, new Vector2(200, 60));
        loading.GameObject.AddComponent<TextLoadAnim>();
        loading.GameObject.SetActive(false);

        var presenter = line.GameObject.AddComponent<LinePresenter>();
        presenter.lineText = line;
        presenter.scrollRect = scroll;
        presenter.loadingIndicator = loading.GameObject;
        return presenter;
    }

    // Top right of the box, beside the speaker's name, for the pointer: hide the interface, auto-advance (with its indicator while on).
    private static void BuildQuickButtons(GameObject box, GameObject screen)
    {
        var view = screen.GetComponent<ConversationView>()!;
        var auto = screen.AddComponent<AutoAdvance>();
        auto.view = view;
        var right = BOX_MARGIN;
        QuickButton(box, ComfortTexts.HideButton, "Hide", 170, ref right, () => view.GetComponent<InterfaceHider>()?.Hide());
        QuickButton(box, ComfortTexts.AutoButton, "Auto", 200, ref right, auto.Toggle);

        var indicator = UIFactory.Text(box, ComfortTexts.AutoAdvance.Shown, 26, FrontendStyle.Theme, "Auto-advance On");
        indicator.Color = FrontendStyle.Gold;
        indicator.HorizontalAlignment = Engine.Text.HorizontalAlignment.Right;
        indicator.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
        indicator.RaycastTarget = false;
        indicator.RectTransform.Place(new Vector2(1f, 0f), new Vector2(380, QUICK_HEIGHT), new Vector2(-(right + QUICK_GAP), QUICK_TOP), new Vector2(1f, 0f));
        FrontendStyle.Localized(indicator, ComfortTexts.AutoAdvance, FontQuorvel.OrkneyBold);
        indicator.GameObject.SetActive(false);
        auto.indicator = indicator.GameObject;
    }

    private const float QUICK_HEIGHT = 44;
    private const float QUICK_TOP = 14;
    private const float QUICK_GAP = 12;

    private static Button QuickButton(GameObject box, LocalizedString label, string name, float width, ref float right, Action onClick)
    {
        var button = UIFactory.Button(box, label.Shown, FrontendStyle.Theme, name);
        button.RectTransform.Place(new Vector2(1f, 0f), new Vector2(width, QUICK_HEIGHT), new Vector2(-right, QUICK_TOP), new Vector2(1f, 0f));
        // The keys and the pad have their own keys for these; the selection stays on the choices.
        button.Navigation = Navigation.None;
        var text = button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)!;
        text.FontSize = 26;
        FrontendStyle.Localized(text, label, FontQuorvel.OrkneyMedium);
        button.onClick.AddListener(onClick);
        right += width + QUICK_GAP;
        return button;
    }

    // The arrow stands in the box's bottom margin, below the text; it shows once the line is typed.
    private static GameObject BuildContinueArrow(GameObject box)
    {
        var arrow = UIFactory.Text(box, "▼", 30, FrontendStyle.Theme, "Continue");
        arrow.Color = FrontendStyle.Gold;
        FontReceiverObject.Give(arrow, FontQuorvel.OrkneyRegular);
        arrow.HorizontalAlignment = Engine.Text.HorizontalAlignment.Center;
        arrow.RectTransform.Place(new Vector2(1f, 1f), new Vector2(40, 36), new Vector2(-16, ARROW_REST_Y), new Vector2(1f, 1f));
        arrow.GameObject.AddComponent<CanvasGroup>();
        arrow.GameObject.AddComponent<Animator>().Controller = ContinueArrowAnimation.Create(ARROW_REST_Y);
        arrow.GameObject.AddComponent<ContinueButtonAnimationController>();
        Input.PromptIcons.Attach(arrow.GameObject, FrontendStyle.Gold);
        return arrow.GameObject;
    }
}
