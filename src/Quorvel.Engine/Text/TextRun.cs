namespace Quorvel.Engine.Text;

/// <summary>A stretch of visible characters sharing one style: [<see cref="Start"/>, Start + Length).</summary>
public readonly record struct TextRun(int Start, int Length, TextSpanStyle Style);
