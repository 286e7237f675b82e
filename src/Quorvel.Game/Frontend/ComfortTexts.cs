using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend;

/// <summary>
/// The words of the reading comforts (auto-advance, skipping, hiding the interface), in every offered language.
/// The menu table's rows are fixed (saved data stores row positions), so these live beside their screens.
/// </summary>
public static class ComfortTexts
{
    /// <summary>The setting, and the indicator shown while it is on.</summary>
    public static readonly LocalizedString AutoAdvance = new("Auto-advance", "Lecture automatique", "Avanço automático", "Автопрокрутка");

    /// <summary>The conversation's button that switches auto-advance.</summary>
    public static readonly LocalizedString AutoButton = new("Auto", "Lecture auto", "Automático", "Авто");

    /// <summary>The setting that lets held skip run through lines never seen.</summary>
    public static readonly LocalizedString SkipUnread = new("Skip unread text", "Passer le texte non lu", "Saltar texto não lido", "Пропускать непрочитанное");

    /// <summary>The conversation's button that hides the dialogue box and the buttons.</summary>
    public static readonly LocalizedString HideButton = new("Hide", "Masquer", "Ocultar", "Скрыть");

    /// <summary>Every comfort text, for the checks that read each language.</summary>
    public static IEnumerable<(string Name, LocalizedString Text)> All =>
    [
        (nameof(AutoAdvance), AutoAdvance), (nameof(AutoButton), AutoButton), (nameof(SkipUnread), SkipUnread), (nameof(HideButton), HideButton),
    ];
}
