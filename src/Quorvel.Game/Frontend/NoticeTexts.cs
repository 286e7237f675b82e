using Quorvel.Game.Localization;
using Language = Quorvel.Game.Localization.TranslationManager.Language;

namespace Quorvel.Game.Frontend;

/// <summary>
/// The short notices about saves and recovered problems, in every offered language. The menu table's rows are fixed
/// (saved data stores row positions), so these live beside the screens that show them.
/// </summary>
public static class NoticeTexts
{
    private static readonly Dictionary<Language, (string SaveFailed, string SlotDamaged)> texts = new()
    {
        [Language.EN] = ("The game could not be saved.", "Damaged save"),
        [Language.FR] = ("La partie n'a pas pu être sauvegardée.", "Sauvegarde endommagée"),
        [Language.PT] = ("Não foi possível guardar o jogo.", "Jogo gravado danificado"),
        [Language.RU] = ("Не удалось сохранить игру.", "Сохранение повреждено"),
    };

    public static string SaveFailed => Current.SaveFailed;

    public static string SlotDamaged => Current.SlotDamaged;

    // One problem, then several; the Russian wording needs no plural forms.
    private static readonly Dictionary<Language, (string One, string Many)> problems = new()
    {
        [Language.EN] = ("Something went wrong and the game went on. Details in Player.log:", "{0} things went wrong and the game went on. Details in Player.log:"),
        [Language.FR] = ("Un problème est survenu, le jeu continue. Détails dans Player.log :", "{0} problèmes sont survenus, le jeu continue. Détails dans Player.log :"),
        [Language.PT] = ("Algo correu mal e o jogo continuou. Detalhes em Player.log:", "{0} coisas correram mal e o jogo continuou. Detalhes em Player.log:"),
        [Language.RU] = ("Произошла ошибка, игра продолжается. Подробности в Player.log:", "Произошло ошибок: {0}; игра продолжается. Подробности в Player.log:"),
    };

    /// <summary>The heading of the problem notice for <paramref name="count"/> problems.</summary>
    public static string Problem(int count)
    {
        var (one, many) = TranslationManager.Instance is { } manager && problems.TryGetValue(manager.GetCurrentLanguage(), out var found) ? found : problems[Language.EN];
        return count == 1 ? one : string.Format(System.Globalization.CultureInfo.InvariantCulture, many, count);
    }

    private static (string SaveFailed, string SlotDamaged) Current =>
        TranslationManager.Instance is { } manager && texts.TryGetValue(manager.GetCurrentLanguage(), out var found) ? found : texts[Language.EN];
}
