/*
 * Passes the paths from RepositoryRoot on to the story tests.
 */
namespace Quorvel.Authoring.Tests.Story;

internal static class ShippedContent
{
    public static string Repository => RepositoryRoot.Path;

    public static string Folder => RepositoryRoot.Content;
}
