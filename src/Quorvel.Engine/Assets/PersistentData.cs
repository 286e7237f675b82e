namespace Quorvel.Engine.Assets;

/// <summary>
/// The application's persistent data folder: <c>$XDG_DATA_HOME/Quorvel</c> (default
/// <c>~/.local/share/Quorvel</c>) on Unix, <c>%APPDATA%\Quorvel</c> on Windows, or the folder set
/// with <see cref="Override"/> (the <c>--data-dir</c> flag). Set the override before anything reads
/// <see cref="Path"/>.
/// </summary>
public static class PersistentData
{
    private static string? overridePath;

    /// <summary>The folder that saves, settings, preferences and the log live in. Created on first read.</summary>
    public static string Path
    {
        get
        {
            var path = overridePath ?? DefaultPath();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>Points the data folder elsewhere; <c>null</c> restores the default.</summary>
    public static void Override(string? path) => overridePath = path is null ? null : System.IO.Path.GetFullPath(path);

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
