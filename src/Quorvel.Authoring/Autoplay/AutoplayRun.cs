using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Authoring.Autoplay;

/// <summary>
/// One autoplay session inside a running game: it records warnings and errors into the transcript,
/// plays through <see cref="AutoplayDriver"/>, and asks the host to quit when the driver is done.
/// </summary>
public sealed class AutoplayRun : ILogSink, IDisposable
{
    private readonly Transcript transcript;
    private readonly AutoplayDriver driver;
    private int errors;

    public AutoplayRun(AutoplayOptions options)
    {
        transcript = new Transcript(options.TranscriptPath);
        Debug.AddSink(this);
        var holder = new GameObject("Autoplay");
        holder.SetActive(false);
        driver = holder.AddComponent<AutoplayDriver>();
        driver.options = options;
        driver.Transcript = transcript;
        holder.AddComponent<QuitWhenDone>().driver = driver;
        holder.SetActive(true);
    }

    /// <summary>Null while playing; 0 after reaching an end without errors; 1 otherwise.</summary>
    public int? ExitCode => driver.ExitCode is { } code ? (errors > 0 ? 1 : code) : null;

    /// <summary>Errors logged so far.</summary>
    public int ErrorCount => errors;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug)
        {
            return;
        }

        if (level == LogLevel.Error)
        {
            errors++;
            driver.ErrorCount = errors;
        }

        transcript.Write(level == LogLevel.Error ? "error" : "warning", ("message", message));
    }

    public void Dispose()
    {
        Debug.RemoveSink(this);
        transcript.Dispose();
    }

    private sealed class QuitWhenDone : Component
    {
        public AutoplayDriver? driver;

        protected override void LateUpdate()
        {
            if (driver?.ExitCode is not null)
            {
                Application.Quit();
            }
        }
    }
}
