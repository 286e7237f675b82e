using Quorvel.Engine.Core;

namespace Quorvel.Engine.Assets;

/// <summary>
/// The application's persistent data folder: <c>$XDG_DATA_HOME/Quorvel</c> (default
/// <c>~/.local/share/Quorvel</c>) on Unix, <c>%APPDATA%\Quorvel</c> on Windows, or the folder set
/// with <see cref="Override"/> (the <c>--data-dir</c> flag). Set the override before anything reads
/// <see cref="Path"/>. Reading the path never touches the disk; the host calls <see cref="Prepare"/> once.
/// </summary>
public static class PersistentData
{
    private static readonly ContextLocal<string> overridePath = new(inherit: true);

    // The environment names the same folder for the whole process; read every frame, it is built once.
    private static readonly Lazy<string> defaultPath = new(DefaultPath);

    /// <summary>The folder that saves, settings, preferences and the log live in (see <see cref="Prepare"/>).</summary>
    public static string Path => overridePath.Value ?? defaultPath.Value;

    /// <summary>
    /// Creates the folder when it is missing. Returns null when it can be used, else one sentence naming
    /// the folder and the reason (a file in its place, no permission, a read-only disk).
    /// </summary>
    public static string? Prepare()
    {
        var path = Path;
        try
        {
            if (File.Exists(path))
            {
                return $"the data folder {path} cannot be used: a file stands in its place";
            }

            Directory.CreateDirectory(path);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"the data folder {path} cannot be created: {exception.Message}";
        }
    }

    /// <summary>Points the data folder elsewhere; <c>null</c> restores the default.</summary>
    public static void Override(string? path) => overridePath.Value = path is null ? null : System.IO.Path.GetFullPath(path);

    private static string DefaultPath()
    {
        if (OperatingSystem.IsWindows())
        {
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Quorvel");
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return System.IO.Path.Combine(root, "Quorvel");
    }
}
