using MoonSharp.Interpreter;

namespace Quorvel.Dialogue.Lua;

/// <summary>
/// Thrown from inside the VM when a snippet exceeds its <see cref="LuaLimits"/>. It derives from
/// the interpreter's runtime error so that MoonSharp unwinds its own stacks cleanly.
/// </summary>
public sealed class LuaLimitException(string message) : ScriptRuntimeException(message);
