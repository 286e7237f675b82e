using Quorvel.Game.Localization;
using Language = Quorvel.Game.Localization.TranslationManager.Language;

namespace Quorvel.Game.Frontend;

/// <summary>
/// The two short notices about saves, in every offered language. The menu table's rows are fixed
/// (saved data stores row positions), so these live beside the screens that show them.
/// </summary>
public static class NoticeTexts
{
    private static readonly Dictionary<Language, (string SaveFailed, string SlotDamaged)> texts = new()
    {
        [Language.EN] = ("The game could not be saved.", "Damaged save"),
        [Language.FR] = ("La partie n'a pas pu être sauvegardée.", "Sauvegarde endommagée"),
        [Language.PT] = ("Não foi possível salvar o jogo.", "Salvamento danificado"),
        [Language.RU] = ("Не удалось сохранить игру.", "Сохранение повреждено"),
    };

    public static string SaveFailed => Current.SaveFailed;

    public static string SlotDamaged => Current.SlotDamaged;

    private static (string SaveFailed, string SlotDamaged) Current =>
        TranslationManager.Instance is { } manager && texts.TryGetValue(manager.GetCurrentLanguage(), out var found) ? found : texts[Language.EN];
}
