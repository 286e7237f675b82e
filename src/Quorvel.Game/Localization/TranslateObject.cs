using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Localization;

/// <summary>
/// A fixed interface label that shows its row in the current language, and again at once whenever
/// the player picks another language (no scene reload).
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "TextType and textType are the label's kind and its value, named as the scenes know them.")]
public class TranslateObject : Component
{
    /// <summary>The kind of display the label writes to, decided at start. Plain text fields, text meshes and sprite renderers do not exist in our engine; their values stay so stored kinds keep their meaning.</summary>
    public enum TextType
    {
        None = 0,
        UIText = 1,
        MeshText = 2,
        SpriteText = 3,
        ImageText = 4,
        RichText = 5,
    }

    public MenuUITranslations.rowIds textID_menuUITranslation;

    /// <summary>
    /// Also give the text the font of the current language's script (<see cref="TranslationManager.GetFont"/>).
    /// Our engine's one text field serves as the plain field too, so the flag applies to it; a font
    /// receiver on the object restyles after it and has the last word.
    /// </summary>
    public bool changeFont;

    /// <summary>
    /// The sprite row of a graphic label. Defaults to <c>MENU_BACK</c>, the one sprite row graphic
    /// labels have used; a label with its own picture names its row here.
    /// </summary>
    public Translations.rowIds spriteID_translations = Translations.rowIds.MENU_BACK;

    public TextType textType;

    private readonly TranslationManager.TranslationTypes translationType = TranslationManager.TranslationTypes.MenuUI;
    private Image? image;
    private RichText? richText;
    private FontReceiverObject? fontReceiver;
    private TranslationManager? listenedManager;

    public MenuUITranslations.rowIds GetSelectedTextID() => textID_menuUITranslation;

    /// <summary>Writes the current text (or sprite) into the label's display, then lets its font receiver restyle it.</summary>
    /// <summary>Makes <paramref name="text"/> a label of <paramref name="row"/>, shown at once and in every later language.</summary>
    public static TranslateObject Label(RichText text, MenuUITranslations.rowIds row)
    {
        ArgumentNullException.ThrowIfNull(text);
        var label = text.GameObject.AddComponent<TranslateObject>();
        label.textID_menuUITranslation = row;
        label.DecideDisplay();
        label.SetTranslation();
        return label;
    }

    public virtual void SetTranslation()
    {
        var manager = TranslationManager.Instance;
        switch (textType)
        {
            case TextType.SpriteText:
            case TextType.ImageText:
                if (image is not null)
                {
                    image.Sprite = manager?.GetSprite(spriteID_translations);
                }

                break;
            case TextType.RichText:
                if (richText is not null && manager is not null)
                {
                    richText.Text = manager.GetTranslatedText((int)textID_menuUITranslation, translationType);
                    if (changeFont && manager.GetFont() is { } font)
                    {
                        richText.Font = font;
                    }
                }
                break;
            default:
                break;
        }
        fontReceiver?.RefreshStyle();
    }

    protected override void Start()
    {
        DecideDisplay();
        SetTranslation();
        listenedManager = TranslationManager.Instance;
        listenedManager?.onLanguageChanged.AddListener(SetTranslation);
    }

    protected override void OnDestroy()
    {
        if (listenedManager is { IsDestroyed: false })
        {
            listenedManager.onLanguageChanged.RemoveListener(SetTranslation);
        }

        listenedManager = null;
    }

    // The engine's only text field is rich text, and its pictures are interface images, so a label is
    // an image, a rich-text field, or nothing.
    private void DecideDisplay()
    {
        image = GetComponent<Image>();
        richText = GetComponent<RichText>();
        fontReceiver = GetComponent<FontReceiverObject>();
        if (image is not null)
        {
            textType = TextType.ImageText;
        }
        else if (richText is not null)
        {
            textType = TextType.RichText;
        }
        else
        {
            textType = TextType.None;
            Debug.LogError("nie mamy tu zadnego tekstu!! " + GameObject.Name);
        }
    }
}
