using MoonSharp.Interpreter;

namespace Quorvel.Dialogue.Lua;

/// <summary>
/// The sandboxed Lua state that conditions and scripts run in. It offers string, table and math,
/// the tables <c>Variable</c> and <c>Quest</c>, and the host's registered functions; nothing that
/// reaches files, processes, the loader or the debug library. Every snippet is compiled once,
/// bounded by <see cref="LuaLimits"/>, and an error in content is logged and answered as false
/// (conditions) or skipped (scripts), never thrown.
/// </summary>
public sealed partial class LuaEnvironment
{
    private const string CHUNK_NAME = "lua";

    private static readonly string[] removedGlobals = ["collectgarbage"];
    private static readonly string[] patternFunctions = ["find", "match", "gmatch", "gsub"];

    private readonly Dictionary<string, Delegate> functions = new(StringComparer.Ordinal);
    private Script script;
    private ScriptWatchdog watchdog;
    private readonly IDialogueLog log;
    private readonly LuaLimits limits;
    private readonly Dictionary<string, CompiledSnippet> conditions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CompiledSnippet> scripts = new(StringComparer.Ordinal);

    public LuaEnvironment(IDialogueLog? log = null, LuaLimits? limits = null)
    {
        this.log = log ?? NullDialogueLog.Instance;
        this.limits = limits ?? new LuaLimits();
        (script, watchdog, variables, quests) = CreateState();
    }

    /// <summary>
    /// Makes <paramref name="function"/> callable from Lua as <paramref name="name"/>. Arguments
    /// are converted to the delegate's parameter types; an exception it throws becomes a Lua
    /// error of the calling snippet.
    /// </summary>
    public void RegisterFunction(string name, Delegate function)
    {
        functions[name] = function;
        Bind(name, function);
    }

    public void UnregisterFunction(string name)
    {
        functions.Remove(name);
        script.Globals.Remove(name);
    }

    private void Bind(string name, Delegate function)
    {
        var callback = CallbackFunction.FromDelegate(script, function);
        script.Globals[name] = DynValue.NewCallback((context, args) =>
        {
            try
            {
                return callback.Invoke(context, args.GetArray());
            }
            catch (Exception ex) when (ex is not InterpreterException)
            {
                throw new ScriptRuntimeException($"{name} failed: {ex.Message}");
            }
        }, name);
    }

    public bool HasFunction(string name) => script.Globals.Get(name).Type == DataType.ClrFunction;

    /// <summary>
    /// Evaluates a Lua expression as a condition. Empty is true; nil and false are false; an error
    /// or a stopped runaway is logged with <paramref name="context"/> and answers false.
    /// </summary>
    public bool EvaluateCondition(string condition, string context)
    {
        if (string.IsNullOrWhiteSpace(condition))
        {
            return true;
        }

        var result = Run(Compile(conditions, condition, asExpression: true), context);
        return result is not null && result.CastToBool();
    }

    /// <summary>Runs Lua statements; returns false when they failed (the failure is logged).</summary>
    public bool RunScript(string code, string context)
    {
        if (string.IsNullOrWhiteSpace(code))
        {
            return true;
        }

        return Run(Compile(scripts, code, asExpression: false), context) is not null;
    }

    /// <summary>The value of a Lua expression as a plain value (double, bool, string), or null.</summary>
    public object? Evaluate(string expression, string context)
    {
        var result = Run(Compile(conditions, expression, asExpression: true), context);
        return result is null ? null : ToClr(result);
    }

    /// <summary>
    /// The compiler's message when <paramref name="code"/> (a condition when
    /// <paramref name="isCondition"/>, else a script) does not compile, or null. Nothing runs. This
    /// is the very compile the runtime uses, so an author tool that asks here can never disagree
    /// with the game about what is valid Lua.
    /// </summary>
    public string? SyntaxError(string code, bool isCondition) =>
        Compile(isCondition ? conditions : scripts, code, asExpression: isCondition).Error;

    private CompiledSnippet Compile(Dictionary<string, CompiledSnippet> cache, string code, bool asExpression)
    {
        if (cache.TryGetValue(code, out var compiled))
        {
            return compiled;
        }

        try
        {
            // The closing parenthesis goes on a line of its own, so a condition that ends with a
            // "-- comment" still compiles.
            var source = asExpression ? "return (" + code + "\n)" : code;
            compiled = LuaNesting.Depth(source) > limits.MaxNestingDepth
                ? new CompiledSnippet(null, $"syntax error: nested more than {limits.MaxNestingDepth} levels deep")
                : new CompiledSnippet(script.LoadString(source, null, CHUNK_NAME), null);
        }
        catch (InterpreterException ex)
        {
            compiled = new CompiledSnippet(null, "syntax error: " + (ex.DecoratedMessage ?? ex.Message));
        }

        cache[code] = compiled;
        return compiled;
    }

    private DynValue? Run(CompiledSnippet snippet, string context)
    {
        if (snippet.Function is null)
        {
            log.Error($"Lua error in {context}: {snippet.Error}");
            return null;
        }

        var guard = watchdog;
        guard.Arm();
        try
        {
            return script.Call(snippet.Function);
        }
        catch (LuaLimitException ex)
        {
            log.Error($"Lua snippet in {context} {ex.Message} at {ex.DecoratedMessage ?? CHUNK_NAME}");
        }
        catch (InterpreterException ex)
        {
            log.Error($"Lua error in {context}: {ex.DecoratedMessage ?? ex.Message}");
        }
        catch (Exception ex)
        {
            // The interpreter's own stacks overflowed (deep recursion), or memory ran out inside a
            // library call: its state cannot be trusted any more.
            log.Error($"Lua error in {context}: {ex.GetType().Name} {ex.Message} at {CHUNK_NAME}; the Lua state is rebuilt");
            Rebuild();
        }
        finally
        {
            guard.Disarm();
        }

        return null;
    }

    private DynValue BoundedRepeat(ScriptExecutionContext context, CallbackArguments args)
    {
        var text = args.AsType(0, "rep", DataType.String).String;
        var count = (long)args.AsType(1, "rep", DataType.Number).Number;
        var separator = args.Count > 2 && args[2].Type == DataType.String ? args[2].String : "";
        if (count <= 0)
        {
            return DynValue.NewString("");
        }

        var length = (text.Length * count) + (separator.Length * (count - 1));
        if (length > limits.MaxRepeatLength)
        {
            throw new ScriptRuntimeException($"string.rep would build {length} characters (limit {limits.MaxRepeatLength})");
        }

        return DynValue.NewString(string.Join(separator, Enumerable.Repeat(text, (int)count)));
    }

    private sealed record CompiledSnippet(DynValue? Function, string? Error);
}
