using System.Globalization;
using System.Text;

namespace Quorvel.Engine.Core;

/// <summary>
/// Writes the log to a file, one timestamped line each, flushed per line so a crash keeps the cause.
/// The previous log is kept beside it with the suffix "-prev": the last run's, or, once the file
/// grows past its limit (a few MB; an error repeated every frame must not fill the disk), the first
/// part of this run's. A write failure disables the sink instead of taking the game down.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>The size at which the file is rotated to "-prev" and started afresh.</summary>
    public const long DEFAULT_MAX_BYTES = 4 * 1024 * 1024;

    private readonly object gate = new();
    private readonly string path;
    private readonly string previous;
    private readonly long maxBytes;
    private StreamWriter? writer;
    private long written;

    public FileLogSink(string path, long maxBytes = DEFAULT_MAX_BYTES)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        previous = Path.Combine(Path.GetDirectoryName(path) ?? ".", Path.GetFileNameWithoutExtension(path) + "-prev" + Path.GetExtension(path));
        Open();
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (writer is null)
            {
                return;
            }

            try
            {
                var line = $"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {message}";
                written += Encoding.UTF8.GetByteCount(line) + 1;
                if (written > maxBytes)
                {
                    writer.Dispose();
                    Open();
                    written = Encoding.UTF8.GetByteCount(line) + 1;
                }

                writer?.WriteLine(line);
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                writer = null;
            }
        }
    }

    private void Open()
    {
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, previous, overwrite: true);
            }

            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            writer = null;
            // The log itself cannot say it: the terminal is the only place left.
#pragma warning disable RS0030
            Console.Error.WriteLine($"The log file {path} cannot be written: {exception.Message}");
#pragma warning restore RS0030
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
