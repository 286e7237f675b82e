using System.Globalization;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Interface;

/// <summary>
/// The short notices about saves, recovered problems and empty lists, in every offered language. The menu table's rows are fixed
/// (saved data stores row positions), so these live beside the screens that show them.
/// </summary>
public static class NoticeTexts
{
    private static readonly LocalizedString saveFailed = new(
        "The game could not be saved.",
        "La partie n'a pas pu être sauvegardée.",
        "Não foi possível guardar o jogo.",
        "Не удалось сохранить игру.");

    private static readonly LocalizedString slotDamaged = new("Damaged save", "Sauvegarde endommagée", "Jogo gravado danificado", "Сохранение повреждено");

    // One problem, then several; the Russian wording needs no plural forms.
    private static readonly LocalizedString oneProblem = new(
        "Something went wrong and the game went on. Details in Player.log:",
        "Un problème est survenu, le jeu continue. Détails dans Player.log :",
        "Algo correu mal e o jogo continuou. Detalhes em Player.log:",
        "Произошла ошибка, игра продолжается. Подробности в Player.log:");

    private static readonly LocalizedString problems = new(
        "{0} things went wrong and the game went on. Details in Player.log:",
        "{0} problèmes sont survenus, le jeu continue. Détails dans Player.log :",
        "{0} coisas correram mal e o jogo continuou. Detalhes em Player.log:",
        "Произошло ошибок: {0}; игра продолжается. Подробности в Player.log:");

    // On the quest map when the second night begins: from then on the player spends the nights.
    private static readonly LocalizedString nightsAhead = new(
        "A night has passed. From now on each night is yours to spend: besides the night's main errand, pick others on the map while the night lasts, then rest until the next.",
        "Une nuit a passé. Désormais, chaque nuit vous appartient : en plus de l'affaire principale de la nuit, choisissez-en d'autres sur la carte tant que la nuit dure, puis reposez-vous jusqu'à la suivante.",
        "Passou uma noite. A partir de agora, cada noite é sua: além do assunto principal da noite, escolha outros no mapa enquanto a noite durar e depois descanse até à seguinte.",
        "Прошла ночь. Отныне каждая ночь в твоём распоряжении: кроме главного дела ночи, выбирай на карте другие, пока ночь не кончилась, а затем отдыхай до следующей.");

    // On the lexicon's page while the open tab lists no term.
    private static readonly LocalizedString emptyTab = new(
        "No terms here yet.",
        "Aucun terme ici pour l'instant.",
        "Ainda não há termos aqui.",
        "Здесь пока нет терминов.");

    /// <summary>Every notice text, for the checks that read each language.</summary>
    public static IEnumerable<(string Name, LocalizedString Text)> All =>
        [(nameof(saveFailed), saveFailed), (nameof(slotDamaged), slotDamaged), (nameof(oneProblem), oneProblem), (nameof(problems), problems), (nameof(nightsAhead), nightsAhead), (nameof(emptyTab), emptyTab)];

    public static string EmptyTab => emptyTab.Shown;

    public static string NightsAhead => nightsAhead.Shown;

    public static string SaveFailed => saveFailed.Shown;

    public static string SlotDamaged => slotDamaged.Shown;

    /// <summary>The heading of the problem notice for <paramref name="count"/> problems.</summary>
    public static string Problem(int count) =>
        count == 1 ? oneProblem.Shown : string.Format(CultureInfo.InvariantCulture, problems.Shown, count);
}
