using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Journal;
using Quorvel.Game.Localization;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.Journal;

/// <summary>The shipped journal's All tab, every term unlocked, in each offered language, opened with the journal key.</summary>
public sealed class JournalOrderTests : IDisposable
{
    private readonly GameplaySceneFixture game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<int, string[]> Orders => new()
    {
        // Filed without "The", so both Candle entries and both Chandler entries sit together under C.
        { 0, ["The Candle Court", "Candle Hill", "Chandler", "The Chandlery", "Guttering"] },
        // Without le/la/les/l', accents sorted with their letter.
        { 1, ["Dérive du murmure", "Domaine", "L'Écluse du Sel", "Les Eskel", "L'étouffement", "Les Étroits"] },
        { 2, ["A Casa da Misericórdia", "Cerieiro", "A Chama Aberta", "Círio", "A Corrente dourada"] },
        // Opening quotes do not count, and ё sorts with е.
        { 3, ["Счётный взгляд", "«Терпеливая цапля»", "Теснины", "Угодье", "Чёрная книга", "Чужое лицо"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_all_tab_files_terms_as_the_language_does(int language, string[] expected)
    {
        TranslationManager.Instance!.PickLanguage(language);
        var journal = GameObject.FindObjectOfType<DictionaryController>()!;
        journal.ProcessText(string.Concat(journal.dictionaryDatabase.items.Select((_, i) => $"[{i};x]")));

        game.Host.Tap(Key.J);
        game.Host.Step(2);
        game.Host.Click("DICTIONARY_ALL");

        var shown = GameObject.FindObjectOfType<AllTab>()!.Buttons.Select(b => b.GameObject.Name).ToList();
        Assert.All(expected, title => Assert.Contains(title, shown));
        var positions = expected.Select(title => shown.IndexOf(title)).ToList();
        Assert.True(positions.SequenceEqual(positions.Order()), $"shown in this order: {string.Join(" | ", shown)}");
    }
}
