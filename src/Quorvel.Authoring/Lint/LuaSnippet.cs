namespace Quorvel.Authoring.Lint;

/// <summary>A piece of Lua in the content: a condition (an expression) or a script (statements).</summary>
public sealed record LuaSnippet(string File, string Path, string Code, bool IsCondition);
