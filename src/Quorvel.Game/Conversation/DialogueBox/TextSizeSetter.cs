using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>Sizes a text by the player's text-size setting, at start and whenever settings are applied.</summary>
public sealed class TextSizeSetter : Component
{
    /// <summary>Use the size table without its biggest step.</summary>
    public bool excludeBigFont;

    /// <summary>Upper limit of the size; negative for none.</summary>
    public int maxSize = -1;

    public int sizeOffset;

    /// <summary>
    /// When above 0, the smallest size auto-size may shrink a long text to, as a share of the size: the
    /// text fits its box down to that, and no further (a longer one scrolls instead).
    /// </summary>
    public float minSizeRatio;

    private Settings? settings;

    /// <summary>The size for a setting's size: offset, then capped by <paramref name="maximum"/> when it is not negative.</summary>
    public static int SizeFor(int settingSize, int offset, int maximum) =>
        maximum >= 0 && settingSize + offset >= maximum ? maximum : settingSize + offset;

    public void Apply()
    {
        if (settings is null || GetComponent<RichText>() is not { } text)
        {
            return;
        }
        var size = excludeBigFont ? settings.GetCurrentDialogueTextSizeValueWithoutBig() : settings.GetCurrentDialogueTextSizeValue();
        size = SizeFor(size, sizeOffset, maxSize);
        text.FontSize = size;
        text.MaxFontSize = size;
        if (minSizeRatio > 0)
        {
            text.MinFontSize = MathF.Round(size * minSizeRatio);
        }
    }

    // A text shown for the first time by activating its parent starts a frame later: it takes its size at once.
    protected override void OnEnable()
    {
        settings ??= Settings.Instance;
        Apply();
    }

    protected override void Start()
    {
        settings = Settings.Instance;
        settings.OnSettingsApplied.AddListener(Apply);
        Apply();
    }

    protected override void OnDestroy() => settings?.OnSettingsApplied.RemoveListener(Apply);
}
