using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A district's name on the map, in the current language and its font, following language changes.</summary>
public sealed class DistrictName : Frontend.LanguageFollower
{
    public CityDistrict? district;

    /// <summary>The family the name is drawn in, in its language's cut.</summary>
    public FontQuorvel font = FontQuorvel.AveriaSerifLibreRegular;

    /// <summary>Shows the district's name at once (the component was enabled before it knew the district).</summary>
    public DistrictName Bind(CityDistrict shown)
    {
        district = shown;
        Refresh();
        return this;
    }

    public override void Refresh()
    {
        if (district is not null && GetComponent<RichText>() is { } text)
        {
            var language = TranslationManager.Instance?.GetCurrentLanguage() ?? TranslationManager.Language.EN;
            text.Text = district.NameIn(language.ToString());
            text.Font = Frontend.FrontendStyle.Font(font);
        }
    }
}
