using Quorvel.Game.Campaign;
using Quorvel.Game.Interface;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>The interface pictures exist; a missing one is drawn plainly, so it is a warning.</summary>
internal sealed class InterfaceArtRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content) => InterfaceArt.All(Enum.GetNames<QuestType>())
        .Where(picture => !File.Exists(Path.Combine(content.Root, picture)))
        .Select(picture => new LintFinding(picture, "$", "picture missing; the interface draws its plain fallback (dotnet run --project tools/Quorvel.ArtGen -- --only interface)", LintSeverity.Warning));
}
