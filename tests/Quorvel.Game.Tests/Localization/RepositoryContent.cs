using Quorvel.Engine.Assets;
using Quorvel.TranslationGen;

namespace Quorvel.Game.Tests.Localization;

/// <summary>The repository's own content folder, for tests that check shipped data.</summary>
internal static class RepositoryContent
{
    public static string Root { get; } =
        RepositoryRoot.Find(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no Quorvel.slnx above the test folder");

    public static string Folder => Path.Combine(Root, "content");

    /// <summary>Points the engine's content root at the shipped content.</summary>
    public static void Use() => Content.Root = Folder;
}
