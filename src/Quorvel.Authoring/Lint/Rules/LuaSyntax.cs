using MoonSharp.Interpreter;

namespace Quorvel.Authoring.Lint.Rules;

internal static class LuaSyntax
{
    /// <summary>The compiler's message when <paramref name="snippet"/> is not valid Lua, else null.</summary>
    public static string? Check(Script compiler, LuaSnippet snippet)
    {
        try
        {
            compiler.LoadString(snippet.IsCondition ? $"return ({snippet.Code})" : snippet.Code);
            return null;
        }
        catch (SyntaxErrorException exception)
        {
            return exception.DecoratedMessage ?? exception.Message;
        }
    }
}
