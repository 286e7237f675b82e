/*
 * Builds a temporary content root that mixes shipped content with the fixture conversation, and
 * deletes it on Dispose. The constructor walks the top level of the shipped folder, copying the
 * folders named in copied and linking the rest. The fixture is laid over the result last, so its
 * files win over copies of the same name.
 */
namespace Quorvel.Smoke.Tests;

/// <summary>
/// The shipped content with the author tools' test conversation FixtureGate (quest FXGATE) added: the
/// dialogue and quest folders are copies, everything else links back to the shipped files.
/// </summary>
internal sealed class AuthorFixtureContent : IDisposable
{
    /// <summary>
    /// Folders the fixture adds files to must be listed here; through a symbolic link, the overlay
    /// would write into the shipped content itself.
    /// </summary>
    private static readonly string[] copied = ["dialogue", "QuestsDLC"];

    public AuthorFixtureContent()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var child in Directory.EnumerateFileSystemEntries(shipped))
        {
            var target = Path.Combine(Root, Path.GetFileName(child));
            if (copied.Contains(Path.GetFileName(child)))
            {
                CopyInto(child, target);
            }
            else if (Directory.Exists(child))
            {
                Directory.CreateSymbolicLink(target, child);
            }
            else
            {
                File.CreateSymbolicLink(target, child);
            }
        }

        CopyInto(Path.Combine(AppContext.BaseDirectory, "author-fixture"), Root);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the folder already exists when the
    /// loop fills it.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("quorvel-smoke-content-").FullName;

    /// <summary>
    /// The recursive delete removes the symbolic links themselves, not the shipped files they point
    /// to.
    /// </summary>
    public void Dispose() => Directory.Delete(Root, recursive: true);

    private static void CopyInto(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
