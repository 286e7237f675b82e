using Quorvel.Engine.Assets;
using Quorvel.Game.Campaign.QuestMap;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// The city map places real quests on well-formed districts, each quest once, and every quest the player
/// picks on the map has a district (without one its marker stands at a fixed spot: a warning).
/// </summary>
internal sealed class CityMapRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var path = Path.Combine(content.Root, CityMap.CONTENT_FILE);
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return Check(JsonContent.Load<CityMap>(path), content);
        }
        catch (ContentException exception)
        {
            return [new LintFinding(CityMap.CONTENT_FILE, exception.JsonPath, exception.Problem)];
        }
    }

    private static IEnumerable<LintFinding> Check(CityMap map, ContentSnapshot content)
    {
        const string FILE = CityMap.CONTENT_FILE;
        foreach (var problem in map.Validate())
        {
            yield return new LintFinding(FILE, problem.JsonPath, problem.Message);
        }

        var titles = content.Quests.Select(q => q.title).ToHashSet(StringComparer.Ordinal);
        foreach (var district in map.districts)
        {
            foreach (var quest in district.quests.Where(q => !titles.Contains(q)))
            {
                yield return new LintFinding(FILE, $"$.districts[?(@.key=='{district.key}')].quests", $"no quest is titled '{quest}'");
            }
        }

        foreach (var quest in content.Quests.Where(q => q.IsSelectable && map.DistrictOf(q.title) is null))
        {
            yield return new LintFinding(ContentSnapshot.QuestFile(quest), "$.title", $"quest '{quest.title}' has no district in {FILE}; its marker stands at a fixed spot", LintSeverity.Warning);
        }
    }
}
