using MoonSharp.Interpreter;

namespace Quorvel.Dialogue.Lua;

/// <summary>
/// Library functions build their results in C#, between VM instructions, where the watchdog cannot
/// stop them: one call can build gigabytes. Each wrapper checks the size of the result before the
/// original runs and raises a Lua error when it is over the limit.
/// </summary>
internal static class LibraryGuards
{
    public static void Install(Table globals, LuaLimits limits)
    {
        var strings = globals.Get("string").Table;
        var tables = globals.Get("table").Table;
        Wrap(strings, "gsub", args => GsubLength(args), limits.MaxResultLength, "characters");
        Wrap(strings, "format", args => FormatLength(args), limits.MaxResultLength, "characters");
        Wrap(strings, "char", args => args.Count, limits.MaxResultLength, "characters");
        Wrap(tables, "concat", args => ConcatLength(args, limits.MaxResultCount), limits.MaxResultLength, "characters");
        Wrap(tables, "unpack", args => RangeCount(args, 1), limits.MaxResultCount, "values");
        if (globals.Get("unpack").Type == DataType.ClrFunction)
        {
            Wrap(globals, "unpack", args => RangeCount(args, 1), limits.MaxResultCount, "values");
        }
    }

    private static void Wrap(Table table, string name, Func<CallbackArguments, long> size, long limit, string unit)
    {
        var original = table.Get(name).Callback;
        table.Set(name, DynValue.NewCallback(
            (context, args) =>
            {
                var result = size(args);
                return result <= limit
                    ? original.Invoke(context, args.GetArray())
                    : throw new ScriptRuntimeException($"{name} would build {result} {unit} (limit {limit})");
            },
            name));
    }

    // Each match's replacement is the literal part of the replacement plus the captures it names,
    // and the captures of all matches together are at most the subject.
    private static long GsubLength(CallbackArguments args)
    {
        if (args.Count < 3 || args[0].Type != DataType.String || args[2].Type != DataType.String)
        {
            return 0; // a function or table replacement runs Lua per match, which the watchdog bounds
        }

        long subject = args[0].String.Length;
        var replacement = args[2].String;
        var references = replacement.Count(c => c == '%');
        var matches = subject + 1;
        if (args.Count > 3 && args[3].Type == DataType.Number)
        {
            matches = Math.Clamp((long)args[3].Number, 0, matches);
        }

        return subject + (matches * (replacement.Length - references)) + (references * subject);
    }

    // Widths and precisions count as written ("%0999999d"), strings at their length, anything else as a short number.
    private static long FormatLength(CallbackArguments args)
    {
        if (args.Count == 0 || args[0].Type != DataType.String)
        {
            return 0;
        }

        var format = args[0].String;
        long length = format.Length;
        for (var i = 0; i < format.Length; i++)
        {
            if (format[i] != '%')
            {
                continue;
            }

            // A conversion: %[flags][width][.precision]type; width and precision are what can grow.
            i++;
            while (i < format.Length && format[i] is '-' or '+' or ' ' or '#' or '0')
            {
                i++;
            }

            for (var part = 0; part < 2; part++)
            {
                long number = 0;
                while (i < format.Length && char.IsAsciiDigit(format[i]))
                {
                    number = Math.Min((number * 10) + (format[i++] - '0'), int.MaxValue);
                }

                length += number;
                if (part == 0 && i < format.Length && format[i] == '.')
                {
                    i++;
                }
                else
                {
                    break;
                }
            }
        }

        for (var index = 1; index < args.Count; index++)
        {
            length += args[index].Type == DataType.String ? args[index].String.Length : 32;
        }

        return length;
    }

    private static long ConcatLength(CallbackArguments args, long maxCount)
    {
        if (args.Count == 0 || args[0].Type != DataType.Table)
        {
            return 0;
        }

        var table = args[0].Table;
        var separator = args.Count > 1 && args[1].Type == DataType.String ? args[1].String.Length : 0;
        var first = args.Count > 2 && args[2].Type == DataType.Number ? (long)args[2].Number : 1;
        var last = args.Count > 3 && args[3].Type == DataType.Number ? (long)args[3].Number : table.Length;
        if (last - first + 1 > maxCount)
        {
            return long.MaxValue;
        }

        long length = 0;
        for (var index = first; index <= last; index++)
        {
            var item = table.Get(index);
            length += (item.Type == DataType.String ? item.String.Length : 32) + separator;
        }

        return length;
    }

    private static long RangeCount(CallbackArguments args, int firstArgument)
    {
        if (args.Count == 0 || args[0].Type != DataType.Table)
        {
            return 0;
        }

        var first = args.Count > firstArgument && args[firstArgument].Type == DataType.Number ? args[firstArgument].Number : 1;
        var last = args.Count > firstArgument + 1 && args[firstArgument + 1].Type == DataType.Number ? args[firstArgument + 1].Number : args[0].Table.Length;
        var count = last - first + 1;
        return double.IsFinite(count) ? (long)Math.Clamp(count, 0, long.MaxValue) : long.MaxValue;
    }
}
