namespace Quorvel.Engine.Text;

/// <summary>A <c>&lt;link=ID&gt;</c> region of the visible text: [<see cref="Start"/>, Start + Length).</summary>
public readonly record struct TextLink(string Id, int Start, int Length);
