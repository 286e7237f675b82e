using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A district's name on the map, in the current language and following language changes.</summary>
public sealed class DistrictName : Component
{
    public CityDistrict? district;

    private TranslationManager? listening;

    protected override void OnEnable()
    {
        Refresh();
        listening = TranslationManager.Instance;
        listening?.onLanguageChanged.AddListener(Refresh);
    }

    protected override void OnDisable() => listening?.onLanguageChanged.RemoveListener(Refresh);

    public void Refresh()
    {
        if (district is not null && GetComponent<RichText>() is { } text)
        {
            var language = TranslationManager.Instance?.GetCurrentLanguage() ?? TranslationManager.Language.EN;
            text.Text = district.NameIn(language.ToString());
        }
    }
}
