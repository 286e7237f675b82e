namespace Quorvel.Game.Persistence;

/// <summary>Typewriter speed for each <see cref="TypingSpeed"/>.</summary>
public sealed class TypingSpeeds : EnumToValueMapper<TypingSpeed, int>;
