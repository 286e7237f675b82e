namespace Quorvel;

/// <summary>
/// The checkout a test, a benchmark or a generator runs from: the nearest folder holding the solution
/// file. The one place that knows how to find it (each project links this file).
/// </summary>
internal static class RepositoryRoot
{
    public const string SOLUTION_FILE = "Quorvel.slnx";

    /// <summary>The nearest folder at or above <paramref name="start"/> that holds the solution file, else null.</summary>
    public static string? Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(folder.FullName, SOLUTION_FILE)))
            {
                return folder.FullName;
            }
        }

        return null;
    }

    /// <summary>The checkout above the running program's own folder.</summary>
    public static string Path =>
        Find(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException($"no {SOLUTION_FILE} above {AppContext.BaseDirectory}");

    /// <summary>The shipped content folder of that checkout.</summary>
    public static string Content => System.IO.Path.Combine(Path, "content");
}
