using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Interface;

/// <summary>Texts of the menu-interface table in the current language.</summary>
public static class MenuText
{
    /// <summary>The row's text; the row's name while no translation manager exists (tests, tools).</summary>
    public static string Get(MenuUITranslations.rowIds row) =>
        TranslationManager.Instance?.GetTranslatedText((int)row, TranslationManager.TranslationTypes.MenuUI) ?? row.ToString();
}
