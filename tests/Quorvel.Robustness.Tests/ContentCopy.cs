namespace Quorvel.Robustness.Tests;

/// <summary>
/// A content folder in which one file is a private copy to damage; everything else links back to the
/// shipped content, so fonts, sprites and sounds stay where the file expects them.
/// </summary>
internal sealed class ContentCopy : IDisposable
{
    public static readonly string SHIPPED = RepositoryRoot.Content;

    public ContentCopy(string relativeFile)
    {
        Root = Directory.CreateTempSubdirectory("quorvel-content-").FullName;
        var parts = relativeFile.Split('/');
        var shipped = SHIPPED;
        var copy = Root;
        foreach (var part in parts[..^1])
        {
            LinkChildrenExcept(shipped, copy, part);
            shipped = Path.Combine(shipped, part);
            copy = Path.Combine(copy, part);
            Directory.CreateDirectory(copy);
        }

        LinkChildrenExcept(shipped, copy, parts[^1]);
        File = Path.Combine(copy, parts[^1]);
        Original = System.IO.File.ReadAllText(Path.Combine(shipped, parts[^1]));
    }

    public string Root { get; }

    /// <summary>The damageable copy.</summary>
    public string File { get; }

    public string Original { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private static void LinkChildrenExcept(string shipped, string copy, string except)
    {
        foreach (var child in Directory.EnumerateFileSystemEntries(shipped).Where(c => Path.GetFileName(c) != except))
        {
            var target = Path.Combine(copy, Path.GetFileName(child));
            if (Directory.Exists(child))
            {
                Directory.CreateSymbolicLink(target, child);
            }
            else
            {
                System.IO.File.CreateSymbolicLink(target, child);
            }
        }
    }
}
