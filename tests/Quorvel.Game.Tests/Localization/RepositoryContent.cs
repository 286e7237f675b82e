using Quorvel.Engine.Assets;

namespace Quorvel.Game.Tests.Localization;

/// <summary>The repository's own content folder, for tests that check shipped data.</summary>
internal static class RepositoryContent
{
    public static string Root => RepositoryRoot.Path;

    public static string Folder => RepositoryRoot.Content;

    /// <summary>Points the engine's content root at the shipped content.</summary>
    public static void Use() => Content.Root = Folder;
}
