/*
 * Stops a snippet that uses too many instructions, too much time, memory or stack.
 * LuaEnvironment.Run calls Arm before a snippet and Disarm in its finally; in between, the VM
 * calls IsPauseRequested, which counts and throws LuaLimitException on a breach, and Run logs it.
 * The remaining debugger members are inert answers that keep the VM running.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Debugging;

namespace Quorvel.Dialogue.Lua;

/// <summary>
/// Bounds running snippets. Attached as the script's debugger, it is asked before every VM
/// instruction, including instructions of Lua callbacks called from C# (table.sort, gsub), which
/// a coroutine-based instruction counter would miss.
/// </summary>
internal sealed class ScriptWatchdog(LuaLimits limits) : IDebugger
{
    /// <summary>
    /// With a mask of 7 the test passes on every 8th instruction, with 1023 on every 1024th, which
    /// keeps the costlier checks off most instructions.
    /// </summary>
    private const int ALLOCATION_CHECK_MASK = 7;
    private const int CLOCK_CHECK_MASK = 1023;

    /// <summary>
    /// Stopwatch ticks depend on the machine: 250 ms at a frequency of 10,000,000 gives 2,500,000.
    /// </summary>
    private readonly long maxClockTicks = (long)(limits.MaxDuration.TotalSeconds * Stopwatch.Frequency);
    /// <summary>
    /// Arm calls not yet matched by Disarm; 0 means nothing is being bounded.
    /// </summary>
    private int depth;
    private long instructions;
    private long startTicks;
    private long startAllocated;

    /// <summary>Starts bounding; nested calls share the outermost snippet's budget.</summary>
    public void Arm()
    {
        // A registered function may evaluate another snippet while one runs. That inner Arm sees a
        // depth of 1 or more and leaves the counters alone, so nesting cannot renew the budget.
        if (depth++ > 0)
        {
            return;
        }

        instructions = 0;
        startTicks = Stopwatch.GetTimestamp();
        // Counted per thread, so a snippet has to run on the thread that armed it.
        startAllocated = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Disarm() => depth = Math.Max(0, depth - 1);

    public bool IsPauseRequested()
    {
        if (depth == 0)
        {
            return false;
        }

        instructions++;
        if (instructions > limits.MaxInstructions)
        {
            throw new LuaLimitException($"stopped after {limits.MaxInstructions} instructions (endless loop?)");
        }

        // A real stack overflow would end the process and cannot be caught, so this is tested on
        // each counted instruction, while there is still room to throw.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
        {
            throw new LuaLimitException("stopped: calls nested too deeply");
        }

        // Measures bytes allocated since Arm, not bytes still in use; memory already collected
        // counts too.
        if ((instructions & ALLOCATION_CHECK_MASK) == 0
            && GC.GetAllocatedBytesForCurrentThread() - startAllocated > limits.MaxAllocatedBytes)
        {
            throw new LuaLimitException($"stopped after allocating more than {limits.MaxAllocatedBytes / (1024 * 1024)} MB");
        }

        // Time spent inside a C# callback is noticed only once the VM executes instructions again.
        if ((instructions & CLOCK_CHECK_MASK) == 0 && Stopwatch.GetTimestamp() - startTicks > maxClockTicks)
        {
            throw new LuaLimitException($"stopped after {limits.MaxDuration.TotalMilliseconds} ms (endless loop?)");
        }

        return false;
    }

    public DebuggerCaps GetDebuggerCaps() => 0;

    public void SetDebugService(DebugService debugService)
    {
    }

    public void SetSourceCode(SourceCode sourceCode)
    {
    }

    public void SetByteCode(string[] byteCode)
    {
    }

    public bool SignalRuntimeException(ScriptRuntimeException ex) => false;

    /// <summary>
    /// Answers Run, so the VM never waits for a debugger command.
    /// </summary>
    public DebuggerAction GetAction(int ip, SourceRef sourceref) => new() { Action = DebuggerAction.ActionType.Run };

    public void SignalExecutionEnded()
    {
    }

    public void Update(WatchType watchType, IEnumerable<WatchItem> items)
    {
    }

    public List<DynamicExpression> GetWatchItems() => [];

    public void RefreshBreakpoints(IEnumerable<SourceRef> refs)
    {
    }
}
