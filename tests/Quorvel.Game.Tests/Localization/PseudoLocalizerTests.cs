/*
 * Checks the pseudo-localizer: letters get accents, the text is wrapped in « » and padded with ~,
 * while tags and placeholders stay as they are. The last test turns on the static switch and goes
 * through a normal lookup.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Tests.Localization;

public sealed class PseudoLocalizerTests
{
    /// <summary>
    /// Padding counts visible letters only. "Continue" has 8, and 40 percent more is 11.2, so two
    /// marks and two tildes bring it to 12. "Назад" has 5 and reaches 7 with the marks alone.
    /// </summary>
    [Theory]
    [InlineData("Continue", "«Çöñtîñüé~~»")]
    [InlineData("<b>New</b> game", "«<b>Ñéw</b> gámé~~»")]
    [InlineData("[12;Lexicon] {0}", "«[12;Lexicon] {0}»")]
    [InlineData("Назад", "«Назад»")]
    [InlineData("", "")]
    public void Letters_are_accented_and_markup_is_kept(string text, string expected)
    {
        Assert.Equal(expected, PseudoLocalizer.Apply(text));
    }

    [Theory]
    [InlineData("Save and exit")]
    [InlineData("Some quests are still open tonight. Rest anyway and let them pass?")]
    public void Texts_grow_by_at_least_forty_percent(string text)
    {
        Assert.InRange(PseudoLocalizer.Apply(text).Length, text.Length * 1.4, (text.Length * 1.4) + 2);
    }

    [Fact]
    public void The_switch_pseudo_localizes_every_lookup()
    {
        using var host = new HeadlessHost();
        var manager = new GameObject("Translation").AddComponent<TranslationManager>();
        try
        {
            TranslationManager.UsePseudoLocalization = true;
            Assert.Equal("«Éxît»", manager.GetTranslatedText((int)MenuUITranslations.rowIds.MENU_EXIT, TranslationManager.TranslationTypes.MenuUI));
        }
        finally
        {
            // The switch is static, so leaving it on would change lookups in later tests.
            TranslationManager.UsePseudoLocalization = false;
        }
    }
}
