using Quorvel.Game.Interface;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// What the quest pop-up says beside its start button when the quest cannot be started tonight. The menu
/// table's rows are fixed (its one rest text is the next-night question), so its languages live here.
/// </summary>
public sealed class NoTimeLeftText : Interface.TranslatedText
{
    public static readonly LocalizedString Text = new(
        "No time is left tonight for this quest.",
        "Il ne vous reste plus de temps cette nuit pour cette quête.",
        "Já não tens tempo esta noite para esta missão.",
        "Этой ночью у тебя уже нет времени на это задание.");

    /// <summary>The text in the current language, as shown.</summary>
    public static string Current => Text.Shown;

    protected override string? ShownText() => Current;
}
