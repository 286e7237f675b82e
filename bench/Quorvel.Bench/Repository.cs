namespace Quorvel.Bench;

/// <summary>Where the repository is, found from the benchmark's own folder.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")))
            {
                folder = folder.Parent;
            }

            return folder?.FullName ?? ".";
        }
    }
}
