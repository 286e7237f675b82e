using System.Globalization;

namespace Quorvel.Game.Conversation;

/// <summary>Conversions of dialogue variable values and entry field texts to the integers the game reads.</summary>
public static class DialogueValues
{
    /// <summary>A number rounded to the nearest integer (halves to even); anything else, or nothing, is 0.</summary>
    public static int ToInt(object? value) => value switch
    {
        double number when double.IsFinite(number) => (int)Math.Clamp(Math.Round(number, MidpointRounding.ToEven), int.MinValue, int.MaxValue),
        int number => number,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => ToInt(parsed),
        _ => 0,
    };

    /// <summary>A field text as a decimal integer with optional sign; a missing or non-integer field is <paramref name="otherwise"/>.</summary>
    public static int FieldToInt(string? field, int otherwise = 0) =>
        field is not null && int.TryParse(field.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    /// <summary>
    /// An entry's background: its "BackgroundID" field, or -1 (keep the one on screen) when the entry names
    /// none. Only lines that name a background change it; 0 is a background like any other.
    /// </summary>
    public static int BackgroundOf(string? field) => FieldToInt(field, otherwise: -1);
}
