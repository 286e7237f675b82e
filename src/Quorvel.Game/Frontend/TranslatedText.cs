using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend;

/// <summary>A text whose words come from content rather than a table row, redrawn in the current language and its font.</summary>
public abstract class TranslatedText : LanguageFollower
{
    /// <summary>The family the text is drawn in, in its language's cut.</summary>
    public FontQuorvel font = FontQuorvel.OrkneyRegular;

    /// <summary>The words in the current language; null while there is nothing to show yet.</summary>
    protected abstract string? ShownText();

    public override void Refresh()
    {
        if (ShownText() is { } shown && GetComponent<RichText>() is { } text)
        {
            text.Text = shown;
            text.Font = FrontendStyle.Font(font);
        }
    }
}
