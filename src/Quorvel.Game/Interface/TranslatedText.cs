using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Interface;

/// <summary>A label whose words come from content rather than a menu row, redrawn in every language the player picks.</summary>
public abstract class TranslatedText : TranslateObject
{
    /// <summary>The words in the current language; null while there is nothing to show yet.</summary>
    protected abstract string? ShownText();

    public override void SetTranslation()
    {
        if (ShownText() is { } shown && GetComponent<RichText>() is { } text)
        {
            text.Text = shown;
        }

        GetComponent<FontReceiverObject>()?.RefreshStyle();
    }
}
