namespace Quorvel.Game.Persistence;

/// <summary>Dialogue font size for each <see cref="TextSize"/>.</summary>
public sealed class TextSizes : EnumToValueMapper<TextSize, int>;
