using System.Numerics;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A district of the city map: where it lies, its shown names and the quests that happen there.</summary>
public sealed class CityDistrict
{
    public string key = "";

    /// <summary>What the map painter draws there; the game does not use it.</summary>
    public string feature = "";

    /// <summary>x, y as fractions of the map from its top-left corner.</summary>
    public float[] position = [];

    /// <summary>Shown name by language code.</summary>
    public Dictionary<string, string> names = [];

    public List<string> quests = [];

    public Vector2 Anchor => position.Length == 2 ? new Vector2(position[0], position[1]) : new Vector2(0.5f, 0.5f);

    /// <summary>The name in the current language, English when it has none, the key when it has no names at all.</summary>
    public string ShownName => LocalizedContent.Pick(names, key);

    /// <summary>The name in <paramref name="language"/>, English when it has none, the key when it has no names at all.</summary>
    public string NameIn(TranslationManager.Language language) => LocalizedContent.In(names, language, key);
}
