using Quorvel.Game.Interface;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A district's name on the map, in the current language and its font, following language changes.</summary>
public sealed class DistrictName : Interface.TranslatedText
{
    public CityDistrict? district;

    /// <summary>Shows the district's name at once (the component was enabled before it knew the district).</summary>
    public DistrictName Bind(CityDistrict shown)
    {
        district = shown;
        SetTranslation();
        return this;
    }

    protected override string? ShownText() => district?.ShownName;
}
