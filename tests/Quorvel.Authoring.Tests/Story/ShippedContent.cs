namespace Quorvel.Authoring.Tests.Story;

internal static class ShippedContent
{
    public static string Repository { get; } = Find(AppContext.BaseDirectory);

    public static string Folder => Path.Combine(Repository, "content");

    private static string Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("no Quorvel.slnx above the test folder");
    }
}
