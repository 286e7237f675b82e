using System.Globalization;

namespace Quorvel.Game.Persistence;

/// <summary>Maps each value of an enumeration to a number by its integer value (entry n for value n).</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The content field values and its read-only view Values are both names of the game's vocabulary.")]
public class EnumToValueMapper<TEnum, TValue>
    where TEnum : struct, Enum
    where TValue : struct
{
    public List<TValue> values = [];

    public IReadOnlyList<TValue> Values => values;

    /// <summary>
    /// The entry for <paramref name="enumValue"/>. A list that content left too short gives its last
    /// entry, an empty one the default, so a bad asset never stops the dialogue.
    /// </summary>
    public TValue GetValue(TEnum enumValue)
    {
        var index = Convert.ToInt32(enumValue, CultureInfo.InvariantCulture);
        if (index >= 0 && index < values.Count)
        {
            return values[index];
        }

        return values.Count > 0 ? values[^1] : default;
    }
}
