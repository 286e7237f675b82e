using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// The districts of the quest map (content/cityMap.json): the map's picture is painted from the same
/// file, so a quest's marker stands on the district its quest names.
/// </summary>
public sealed class CityMap
{
    public const string CONTENT_FILE = "cityMap.json";

    public List<CityDistrict> districts = [];

    /// <summary>
    /// Reads the map from content. A broken file is logged and gives an empty map; the problems
    /// <see cref="Validate"/> finds are logged with their place in the file.
    /// </summary>
    public static CityMap Load(string relativePath = CONTENT_FILE)
    {
        var map = Resources.TryLoad<CityMap>(Content.Path(relativePath)) ?? new CityMap();
        foreach (var problem in map.Validate())
        {
            Debug.LogError($"{relativePath}:{problem.JsonPath}: {problem.Message}");
        }

        return map;
    }

    /// <summary>The district where a quest happens, or null when the map does not place it.</summary>
    public CityDistrict? DistrictOf(string questTitle) => districts.Find(d => d.quests.Contains(questTitle, StringComparer.Ordinal));

    /// <summary>
    /// Leaves off districts with a bad position, an empty or repeated key, and keeps a quest placed twice
    /// in its first district only; returns what it found, with paths into the file as written.
    /// </summary>
    public IReadOnlyList<CityMapProblem> Validate()
    {
        var problems = new List<CityMapProblem>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var placed = new HashSet<string>(StringComparer.Ordinal);
        var kept = new List<CityDistrict>();
        for (var i = 0; i < districts.Count; i++)
        {
            var district = districts[i];
            var reason = district.position.Length != 2 || district.position.Any(v => !(v >= 0 && v <= 1)) ? ("position", "position must be two numbers from 0 to 1")
                : district.key.Length == 0 || !keys.Add(district.key) ? ("key", $"district key '{district.key}' is empty or used twice")
                : default((string Field, string Message)?);
            if (reason is { } found)
            {
                problems.Add(new CityMapProblem($"$.districts[{i}].{found.Field}", found.Message + "; the district is left off the map"));
                continue;
            }

            for (var q = district.quests.Count - 1; q >= 0; q--)
            {
                if (district.quests.IndexOf(district.quests[q]) != q || placed.Contains(district.quests[q]))
                {
                    problems.Add(new CityMapProblem($"$.districts[{i}].quests[{q}]", $"quest '{district.quests[q]}' is already placed; its first place keeps it"));
                    district.quests.RemoveAt(q);
                }
            }

            placed.UnionWith(district.quests);
            kept.Add(district);
        }

        districts = kept;
        return problems;
    }
}
