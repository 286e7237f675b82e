using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Frontend;

/// <summary>
/// A menu text bound to a row of the menu-interface table; it follows language changes, taking the
/// language's cut of its font family, and shrinks to its box when a translation runs longer.
/// </summary>
public sealed class MenuLabel : LanguageFollower
{
    public MenuUITranslations.rowIds row;

    /// <summary>The family the label is drawn in; the label keeps its font when unset.</summary>
    public FontQuorvel? font;

    /// <summary>Binds the label to a row and shows its text at once.</summary>
    public MenuLabel Bind(MenuUITranslations.rowIds newRow, FontQuorvel? family = null)
    {
        row = newRow;
        font = family ?? font;
        if (GetComponent<RichText>() is { } text)
        {
            FitToBox(text);
        }

        Refresh();
        return this;
    }

    public override void Refresh()
    {
        if (GetComponent<RichText>() is { } text)
        {
            if (font is { } family)
            {
                text.Font = FrontendStyle.Font(family);
            }

            text.Text = MenuText.Get(row);
        }
    }

    // The size chosen for the label is the largest it is drawn at; a longer translation gets smaller
    // instead of running out of its box.
    private static void FitToBox(RichText text)
    {
        var size = text.AutoSize ? text.MaxFontSize : text.FontSize;
        text.MaxFontSize = size;
        text.MinFontSize = MathF.Max(12f, MathF.Floor(size * 0.6f));
        text.AutoSize = true;
    }
}
