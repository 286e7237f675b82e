using System.Globalization;
using Quorvel.Game.Localization;
using Language = Quorvel.Game.Localization.TranslationManager.Language;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>
/// When a slot was last saved, as the player reads dates: in the game's language, and in the system's own
/// way of writing dates when that is of the same language (an American player's English, a Canadian's French).
/// </summary>
public static class SlotDate
{
    // The usual way each offered language writes dates where the system speaks another one.
    private static readonly Dictionary<Language, string> cultures = new()
    {
        [Language.EN] = "en-GB",
        [Language.FR] = "fr-FR",
        [Language.PT] = "pt-PT",
        [Language.RU] = "ru-RU",
    };

    /// <summary>The culture that writes dates for <paramref name="language"/> on a system set to <paramref name="system"/>.</summary>
    public static CultureInfo CultureFor(Language language, CultureInfo system)
    {
        ArgumentNullException.ThrowIfNull(system);
        var fallback = CultureInfo.GetCultureInfo(cultures.GetValueOrDefault(language, "en-GB"));
        return !system.IsNeutralCulture && system.TwoLetterISOLanguageName == fallback.TwoLetterISOLanguageName ? system : fallback;
    }

    /// <summary>The day and the time, such as "2 January 2027, 14:05" or "2 января 2027 г., 14:05".</summary>
    public static string Format(DateTime localTime, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        var format = culture.DateTimeFormat;
        return localTime.ToString(WithoutWeekday(format.LongDatePattern), culture) + ", " + localTime.ToString(format.ShortTimePattern, culture);
    }

    /// <summary>The slot's last save in the current language, as shown; null for a slot that has never been written.</summary>
    public static string? Shown(DateTime? lastSavedUtc) => lastSavedUtc is { } saved
        ? LocalizedContent.Shown(Format(saved.ToLocalTime(), CultureFor(LocalizedContent.Current, CultureInfo.CurrentCulture)))
        : null;

    // A long date names the weekday in most cultures; a slot's date reads better without it.
    private static string WithoutWeekday(string pattern)
    {
        var withoutDay = pattern.Replace("dddd", "", StringComparison.Ordinal).Trim(' ', ',');
        return withoutDay.StartsWith(", ", StringComparison.Ordinal) ? withoutDay[2..] : withoutDay;
    }
}
