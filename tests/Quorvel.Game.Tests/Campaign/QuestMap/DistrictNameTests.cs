/*
 * Binds a label to a district with English and Russian names, then switches languages to check
 * that the text follows and that a missing name shows in English.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Localization;
using Quorvel.Game.Tests.Localization;

namespace Quorvel.Game.Tests.Campaign.QuestMap;

public sealed class DistrictNameTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_district_name_shows_the_current_language_at_once_follows_changes_and_falls_back_to_english()
    {
        var manager = new GameObject("Translation").AddComponent<TranslationManager>();
        manager.settings = new FakeLanguageSettings { LanguageIndex = 0 };
        var label = new GameObject("District");
        var text = label.AddComponent<RichText>();
        // Picked before the label is bound, so the Russian text below can only come from the
        // binding itself, with no change event and no frame in between.
        manager.PickLanguage(3);
        label.AddComponent<DistrictName>().Bind(new CityDistrict
        {
            key = "Saltlock",
            names = new() { ["EN"] = "The Saltlock", ["RU"] = "Соляной шлюз" },
        });
        Assert.Equal("Соляной шлюз", text.Text);
        host.Step();

        manager.PickLanguage(0);
        Assert.Equal("The Saltlock", text.Text);
        // The district has no name for this language, so the English text stays.
        manager.PickLanguage(1);
        Assert.Equal("The Saltlock", text.Text);
    }
}
