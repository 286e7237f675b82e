using System.Text;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Localization;

/// <summary>
/// Gives a text object its family's font for the current language and its style (size, spacing, style,
/// letter case, colour), again whenever the player applies the settings.
/// </summary>
public sealed class FontReceiverObject : Component
{
    public FontVelmoor fontVelmoorName;
    public FontSettings fontVelmoorSettings = new();
    public FontQuorvel fontQuorvelName = FontQuorvel.OrkneyRegular;
    public FontSettings fontQuorvelSettings = new();

    /// <summary>The style record in use: this product's.</summary>
    public FontSettings fontSettings = new();

    /// <summary>The size is set elsewhere (the dialogue text-size setting); the receiver leaves it.</summary>
    public bool isUsingTextSizeSetter;

    /// <summary>The receiver sets the line spacing of the rich-text field.</summary>
    public bool canChangeLineSpace;

    /// <summary>Re-apply the style whenever the player applies the settings.</summary>
    public bool useSettings = true;

    /// <summary>
    /// The record is the look the scene built the text with (size, spacing, style, colour), taken when
    /// the receiver starts: scenes are built in code, and their builders style the text itself.
    /// Until then only the font is applied.
    /// </summary>
    public bool recordFromText;

    private RichText? richText;
    private Settings? listenedSettings;
    private bool recordTaken;

    /// <summary>
    /// Draws <paramref name="text"/> in <paramref name="family"/> through the font manager, in the
    /// current language's cut, keeping the look its builder gives it.
    /// </summary>
    public static FontReceiverObject Give(RichText text, FontQuorvel family, bool sizeSetElsewhere = false)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.GameObject.AddComponent(new FontReceiverObject
        {
            fontQuorvelName = family,
            recordFromText = true,
            isUsingTextSizeSetter = sizeSetElsewhere,
        });
    }

    /// <summary>Gives every text under <paramref name="control"/> that has no receiver yet one of <paramref name="family"/> (a field's text and placeholder, a toggle's label).</summary>
    public static void GiveAll(GameObject control, FontQuorvel family)
    {
        ArgumentNullException.ThrowIfNull(control);
        foreach (var text in control.GetComponentsInChildren<RichText>(includeInactive: true).ToList())
        {
            if (text.GetComponent<FontReceiverObject>() is null)
            {
                Give(text, family);
            }
        }
    }

    public void SetSettings() => fontSettings = fontQuorvelSettings;

    /// <summary>Applies font, size, spacing, colour, style and letter case to the text field.</summary>
    public void RefreshStyle()
    {
        if (richText is null || richText.IsDestroyed)
        {
            return;
        }

        if (FontManager.Instance?.GetTMPFont(fontQuorvelName) is { } font)
        {
            richText.Font = font;
        }

        if (recordFromText && !recordTaken)
        {
            return;
        }

        if (!isUsingTextSizeSetter)
        {
            richText.FontSize = fontSettings.GetFontSize();
        }

        if (canChangeLineSpace)
        {
            richText.LineSpacing = fontSettings.GetLineSpace();
        }

        richText.Color = fontSettings.color;
        // Bold-and-italic leaves the field's style as it is, like normal does.
        if (fontSettings.fontStyle == FontStyle.Bold)
        {
            richText.FontStyle = FontStyle.Bold;
        }
        else if (fontSettings.fontStyle == FontStyle.Italic)
        {
            richText.FontStyle = FontStyle.Italic;
        }

        richText.Text = FormatOutsideTags(richText.Text, fontSettings);
    }

    protected override void Awake()
    {
        richText = GetComponent<RichText>();
        SetSettings();
        RefreshStyle();
    }

    protected override void OnEnable()
    {
        RefreshStyle();
        if (useSettings)
        {
            Listen();
        }
    }

    protected override void Start()
    {
        if (recordFromText && !recordTaken && richText is { IsDestroyed: false })
        {
            TakeRecordFromText(richText);
            RefreshStyle();
        }
        // The scene's settings may be created after this object was first enabled.
        if (useSettings && listenedSettings is null)
        {
            Listen();
        }
    }

    protected override void OnDisable()
    {
        if (listenedSettings is { IsDestroyed: false })
        {
            listenedSettings.OnSettingsApplied.RemoveListener(RefreshStyle);
        }

        listenedSettings = null;
    }

    private void TakeRecordFromText(RichText text)
    {
        fontQuorvelSettings.fontSize = (int)MathF.Round(text.FontSize);
        fontQuorvelSettings.fontStyle = text.FontStyle;
        fontQuorvelSettings.color = text.Color;
        SetSettings();
        recordTaken = true;
    }

    private void Listen()
    {
        listenedSettings = GameObject.FindObjectOfType<Settings>();
        listenedSettings?.OnSettingsApplied.AddListener(RefreshStyle);
    }

    // Letter case changes the shown words only: tag names and values (colours, link ids) stay as written.
    private static string FormatOutsideTags(string text, FontSettings settings)
    {
        if (settings.formatting == Formatting.None || text.IndexOf('<') < 0)
        {
            return settings.Format(text);
        }

        var result = new StringBuilder(text.Length);
        int start = 0;
        while (start < text.Length)
        {
            int open = text.IndexOf('<', start);
            int close = open < 0 ? -1 : text.IndexOf('>', open);
            if (open < 0 || close < 0)
            {
                result.Append(settings.Format(text[start..]));
                break;
            }
            result.Append(settings.Format(text[start..open])).Append(text, open, close - open + 1);
            start = close + 1;
        }
        return result.ToString();
    }
}
