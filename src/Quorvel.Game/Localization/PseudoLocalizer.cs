using System.Text;

namespace Quorvel.Game.Localization;

/// <summary>
/// Pseudo-localization: every letter accented and the text made 40% longer, inside « », so that
/// overflow, clipped accents and hard-coded (untranslated) strings show before real translations exist.
/// Rich-text tags, bracketed markers and {placeholders} are kept as they are.
/// </summary>
public static class PseudoLocalizer
{
    public const float EXPANSION = 0.4f;
    public const char PADDING = '~';

    public static string Apply(string text)
    {
        if (text.Length == 0)
        {
            return text;
        }

        var result = new StringBuilder(text.Length * 2).Append('«');
        int visible = 0;
        char? closing = null;
        foreach (char c in text)
        {
            if (closing is null && c is '<' or '[' or '{')
            {
                closing = c switch { '<' => '>', '[' => ']', _ => '}' };
                result.Append(c);
                continue;
            }
            if (closing is not null)
            {
                if (c == closing)
                {
                    closing = null;
                }

                result.Append(c);
                continue;
            }
            result.Append(Accented(c));
            visible++;
        }
        // The two guillemets count towards the added length.
        int padding = Math.Max(0, (int)MathF.Ceiling(visible * EXPANSION) - 2);
        return result.Append(PADDING, padding).Append('»').ToString();
    }

    // Latin-1 only, so every shipped font can draw the result.
    private static char Accented(char c) => c switch
    {
        'a' => 'á',
        'c' => 'ç',
        'e' => 'é',
        'i' => 'î',
        'n' => 'ñ',
        'o' => 'ö',
        'u' => 'ü',
        'y' => 'ý',
        'A' => 'Å',
        'C' => 'Ç',
        'E' => 'É',
        'I' => 'Î',
        'N' => 'Ñ',
        'O' => 'Ö',
        'U' => 'Ü',
        'Y' => 'Ý',
        _ => c,
    };
}
