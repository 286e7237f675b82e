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
    /// Reads the map from content. A broken file is logged and gives an empty map; a district with a bad
    /// position, a repeated key or a quest placed twice is reported by name and left out or kept once.
    /// </summary>
    public static CityMap Load(string relativePath = CONTENT_FILE)
    {
        var map = Resources.TryLoad<CityMap>(Content.Path(relativePath)) ?? new CityMap();
        map.Validate(relativePath);
        return map;
    }

    /// <summary>The district where a quest happens, or null when the map does not place it.</summary>
    public CityDistrict? DistrictOf(string questTitle) => districts.Find(d => d.quests.Contains(questTitle, StringComparer.Ordinal));

    private void Validate(string file)
    {
        var placed = new HashSet<string>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        districts.RemoveAll(district => Rejected(district, file, keys));
        foreach (var district in districts)
        {
            foreach (var quest in district.quests.Where(quest => !placed.Add(quest)).ToList())
            {
                Debug.LogError($"{file}: districts[{district.key}].quests: {quest} is already placed in another district; the first one keeps it");
                district.quests.Remove(quest);
            }
        }
    }

    private static bool Rejected(CityDistrict district, string file, HashSet<string> keys)
    {
        var reason = district.position.Length != 2 || district.position.Any(v => !(v >= 0 && v <= 1)) ? "position must be two numbers from 0 to 1"
            : district.key.Length == 0 ? "key is empty"
            : !keys.Add(district.key) ? "key is used twice"
            : null;
        if (reason is not null)
        {
            Debug.LogError($"{file}: districts[{district.key}]: {reason}; the district is left off the map");
        }

        return reason is not null;
    }
}
