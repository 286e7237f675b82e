using Quorvel.Engine.Core;

namespace Quorvel.Engine.Assets;

/// <summary>
/// The content folder the game reads its data, art and sound from: "content" beside the executable by
/// default, or the folder set with <see cref="Root"/> (tests, the lint tool's --content).
/// </summary>
public static class Content
{
    private static readonly ContextLocal<string> root = new(inherit: true);

    public static string Root
    {
        get => root.Value ?? DefaultRoot;
        set => root.Value = System.IO.Path.GetFullPath(value);
    }

    private static string DefaultRoot { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The full path of a content file. Content paths come from data files, so a path that would leave
    /// the content folder (absolute, or through "..") is refused.
    /// </summary>
    public static string Path(string relative)
    {
        ArgumentNullException.ThrowIfNull(relative);
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Root, relative));
        var rootWithSeparator = Root.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Root : Root + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal) && full != Root)
        {
            throw new ContentException(relative, "$", 0, "the path leaves the content folder");
        }

        return full;
    }

    /// <summary>The path relative to the content folder, with '/' separators, for messages.</summary>
    public static string Relative(string fullPath) =>
        System.IO.Path.GetRelativePath(Root, fullPath).Replace(System.IO.Path.DirectorySeparatorChar, '/');
}
