using Quorvel.Game.Localization;
using Language = Quorvel.Game.Localization.TranslationManager.Language;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// What the quest pop-up says beside its start button when the quest cannot be started tonight. The menu
/// table's rows are fixed (its one rest text is the next-night question), so its languages live here.
/// </summary>
public sealed class NoTimeLeftText : Frontend.TranslatedText
{
    private static readonly Dictionary<Language, string> texts = new()
    {
        [Language.EN] = "No time is left tonight for this quest.",
        [Language.FR] = "Il ne reste plus de temps cette nuit pour cette quête.",
        [Language.PT] = "Já não há tempo esta noite para esta missão.",
        [Language.RU] = "Этой ночью на это задание времени уже не осталось.",
    };

    /// <summary>The text in the current language (English for a language without one).</summary>
    public static string Current =>
        TranslationManager.Instance is { } manager && texts.TryGetValue(manager.GetCurrentLanguage(), out var text) ? text : texts[Language.EN];

    protected override string? ShownText() => Current;
}
