namespace Quorvel.Game.Persistence;

/// <summary>File and folder existence, as the save code asks it.</summary>
public static class IOUtils
{
    public static bool FileExists(string path) => File.Exists(path);

    public static bool DirectoryExists(string path) => Directory.Exists(path);
}
