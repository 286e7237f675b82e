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

    private RichText? richText;
    private Settings? listenedSettings;

    public void SetSettings() => fontSettings = fontQuorvelSettings;

    /// <summary>Applies font, size, spacing, colour, style and letter case to the text field.</summary>
    public void RefreshStyle()
    {
        if (richText is null || richText.IsDestroyed)
            return;
        if (FontManager.Instance?.GetTMPFont(fontQuorvelName) is { } font)
            richText.Font = font;
        if (!isUsingTextSizeSetter)
            richText.FontSize = fontSettings.GetFontSize();
        if (canChangeLineSpace)
            richText.LineSpacing = fontSettings.GetLineSpace();
        richText.Color = fontSettings.color;
        // Bold-and-italic leaves the field's style as it is, like normal does.
        if (fontSettings.fontStyle == FontStyle.Bold)
            richText.FontStyle = FontStyle.Bold;
        else if (fontSettings.fontStyle == FontStyle.Italic)
            richText.FontStyle = FontStyle.Italic;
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
            Listen();
    }

    protected override void Start()
    {
        // The scene's settings may be created after this object was first enabled.
        if (useSettings && listenedSettings is null)
            Listen();
    }

    protected override void OnDisable()
    {
        if (listenedSettings is { IsDestroyed: false })
            listenedSettings.OnSettingsApplied.RemoveListener(RefreshStyle);
        listenedSettings = null;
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
            return settings.Format(text);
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
