namespace Quorvel.Dialogue.Lua;

/// <summary>
/// Bounds of one Lua snippet. Content snippets are a few dozen instructions; anything near these
/// limits is a runaway loop or an attack from edited content.
/// </summary>
public sealed record LuaLimits
{
    /// <summary>VM instructions per snippet, callbacks such as table.sort comparators included.</summary>
    public long MaxInstructions { get; init; } = 2_000_000;

    /// <summary>Wall-clock time per snippet, for time spent outside the VM between instructions.</summary>
    public TimeSpan MaxDuration { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>Managed memory a snippet may allocate (doubling string concatenation runs out fast).</summary>
    public long MaxAllocatedBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>Longest string string.rep may build, and longest subject string.find, match, gmatch and gsub accept.</summary>
    public int MaxRepeatLength { get; init; } = 100_000;

    /// <summary>Longest string one library call (gsub, format, char, table.concat) may build.</summary>
    public int MaxResultLength { get; init; } = 1_000_000;

    /// <summary>Most values one call may return (unpack) or join (table.concat).</summary>
    public int MaxResultCount { get; init; } = 10_000;

    /// <summary>Deepest nesting of brackets and blocks a snippet's text may have; the parser is recursive.</summary>
    public int MaxNestingDepth { get; init; } = 200;
}
