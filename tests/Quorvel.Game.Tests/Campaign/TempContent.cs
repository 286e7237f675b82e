/*
 * Points the shared content root at a new, randomly named folder and puts the old root back on
 * disposal, so code reading through Content.Root meets what Write placed there.
 */
using Quorvel.Engine.Assets;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>A throw-away content folder made the content root for the length of a test.</summary>
internal sealed class TempContent : IDisposable
{
    private readonly string previousRoot = Content.Root;

    public TempContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "quorvel-campaign-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Content.Root = Root;
    }

    public string Root { get; }

    public TempContent Write(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Dispose()
    {
        // The root is put back before the folder goes, so it does not point at a folder already
        // deleted.
        Content.Root = previousRoot;
        Directory.Delete(Root, recursive: true);
    }
}
