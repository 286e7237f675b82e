using System.Globalization;

namespace Quorvel.Bench.Measurements;

/// <summary>A Linux process's resident memory and CPU time, read from /proc.</summary>
public static class ProcessMemory
{
    private const double CLOCK_TICKS_PER_SECOND = 100;

    /// <summary>VmRSS of process <paramref name="pid"/> in MiB.</summary>
    public static double ResidentMiB(int pid) => StatusMiB(pid, "VmRSS:");

    /// <summary>
    /// The part of the resident set the process made itself (RssAnon plus RssShmem): everything but the pages
    /// of mapped files, such as the code of the libraries, which every program using them shares.
    /// </summary>
    public static double OwnMiB(int pid) => StatusMiB(pid, "RssAnon:") + StatusMiB(pid, "RssShmem:");

    private static double StatusMiB(int pid, string field)
    {
        var line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith(field, StringComparison.Ordinal));
        var kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        return kilobytes / 1024.0;
    }

    /// <summary>User plus system CPU seconds used so far by every thread of process <paramref name="pid"/>.</summary>
    public static double CpuSeconds(int pid) => StatCpuSeconds($"/proc/{pid}/stat");

    /// <summary>User plus system CPU seconds used so far by the main thread of process <paramref name="pid"/> (the one the game's frames run on).</summary>
    public static double MainThreadCpuSeconds(int pid) => StatCpuSeconds($"/proc/{pid}/task/{pid}/stat");

    /// <summary>
    /// CPU seconds used so far by the threads of <paramref name="pid"/> that Mesa's software rasteriser
    /// runs (named llvmpipe-N): what drawing costs where a GPU would do it.
    /// </summary>
    public static double SoftwareGlCpuSeconds(int pid)
    {
        var total = 0.0;
        foreach (var thread in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(thread, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                {
                    total += StatCpuSeconds(Path.Combine(thread, "stat"));
                }
            }
            catch (IOException)
            {
                // The thread ended while being read.
            }
        }

        return total;
    }

    private static double StatCpuSeconds(string path)
    {
        // The command name may hold spaces; the fields after its closing parenthesis are fixed.
        var stat = File.ReadAllText(path);
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var user = long.Parse(fields[11], CultureInfo.InvariantCulture);
        var system = long.Parse(fields[12], CultureInfo.InvariantCulture);
        return (user + system) / CLOCK_TICKS_PER_SECOND;
    }
}
