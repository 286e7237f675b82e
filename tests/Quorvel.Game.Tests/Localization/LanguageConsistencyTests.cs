/*
 * Runs language rules over the shipped texts: European Portuguese, feminine forms for the heroine,
 * no leftover English, one form of address, and credits laid out as in English. Most of these
 * tests take their texts from ShippedTexts, turn each offence into a line saying where it stands,
 * and assert that the list is empty. The text's role decides which rules concern it. The last two
 * tests check the checkers themselves, with short samples whose verdict is known.
 */
using Quorvel.Game.Frontend.Ending;
using static Quorvel.Game.Localization.TranslationManager;

namespace Quorvel.Game.Tests.Localization;

/// <summary>Each column reads as one language would: European Portuguese throughout, the heroine in the feminine.</summary>
public sealed class LanguageConsistencyTests
{
    /// <summary>
    /// English is left out because it is what the other languages are compared with.
    /// </summary>
    public static TheoryData<Language> OtherLanguages => new() { Language.FR, Language.PT, Language.RU };

    [Fact]
    public void Every_Portuguese_text_is_European_Portuguese()
    {
        var problems = ShippedTexts.In(Language.PT)
            .SelectMany(t => EuropeanPortuguese.Findings(t.Text).Select(f => $"{t.Where}: {f} in \"{t.Text}\""))
            .ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Texts_that_name_the_heroine_are_in_the_feminine(Language language)
    {
        // A text can give several findings, and each becomes its own line with the full text
        // beside it.
        var problems = ShippedTexts.In(language)
            .SelectMany(t => HeroineGrammar.Findings(language, t.Role, t.Text).Select(f => $"{t.Where}: {f} in \"{t.Text}\""))
            .ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // The products' names, words that are the same word in that language, and key caps printed the
    // same on every keyboard.
    private static readonly Dictionary<Language, string[]> sameWord = new()
    {
        [Language.FR] = ["Quorvel", "Audio", "Traits", "Options", "Guide", "Ctrl"],
        [Language.PT] = ["Quorvel", "OK", "Enter", "Esc", "Ctrl"],
        [Language.RU] = ["Quorvel", "Enter", "Esc", "Ctrl"],
    };

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void No_text_is_left_in_English_in_another_language(Language language)
    {
        // Put in a list because it is gone through twice below; the sequence is lazy and would
        // otherwise read the content again.
        var all = ShippedTexts.All().ToList();
        // Grouping comes first because ToDictionary throws on a repeated key. When a key does
        // repeat, only its first English text is used for the comparison.
        var english = all.Where(t => t.Language == Language.EN).GroupBy(t => t.Key).ToDictionary(g => g.Key, g => g.First().Text);
        // Names may rightly stay the same, and a text without letters, such as a bare number, has
        // nothing to translate. A key with no English text is passed over. What remains is a
        // problem when it equals the English exactly, case included, and is not listed in
        // sameWord.
        var problems = all
            .Where(t => t.Language == language && t.Role != TextRole.Name && t.Text.Any(char.IsLetter))
            .Where(t => english.TryGetValue(t.Key, out var source) && source == t.Text && !sameWord[language].Contains(t.Text))
            .Select(t => $"{t.Where}: \"{t.Text}\" is its English text")
            .ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // The interface speaks to the player as the story's narration does: vous in French, tu in Portuguese,
    // ты in Russian. Each pattern is the other register.
    public static TheoryData<Language, string> OtherRegister => new()
    {
        { Language.FR, "(?i)(?<!\\p{L})(tu|te|ton|ta|tes|toi|t')(?!\\p{L})" },
        // Formal imperatives open a sentence; "deseja" inside one is someone else wishing.
        { Language.PT, "(?i:(?<!\\p{L})(você|vocês|o senhor|a senhora)(?!\\p{L}))|(?<!\\p{L})(Escolha|Use|Pressione|Prima|Mantenha|Deseja|Tem certeza|Volte a ligar)(?!\\p{L})" },
        { Language.RU, "(?i)(?<!\\p{L})(вы|вас|вам|ваш|ваша|ваше|ваши|вашу)(?!\\p{L})|(?<!\\p{L})\\p{L}+(ите|йте)(?!\\p{L})" },
    };

    [Theory]
    [MemberData(nameof(OtherRegister))]
    public void Interface_texts_address_the_player_as_the_story_does(Language language, string otherRegister)
    {
        // No options are passed, so case is settled inside each pattern. French and Russian ignore
        // it throughout; Portuguese ignores it only for the pronouns, which leaves "Escolha"
        // caught and "escolha" not. The Russian endings catch polite imperatives such as
        // "нажмите".
        var other = new System.Text.RegularExpressions.Regex(otherRegister);
        var problems = ShippedTexts.In(language)
            .Where(t => t.Role is TextRole.Interface && other.IsMatch(t.Text))
            .Select(t => $"{t.Where}: \"{other.Match(t.Text).Value}\" in \"{t.Text}\"")
            .ToList();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void The_credits_have_the_english_lines_in_every_language(Language language)
    {
        RepositoryContent.Use();
        // Reduces the credits to one character a line: '#' for a heading, '.' for a blank line,
        // '-' for other text. A heading, a blank and two names give "#.--". Comparing these
        // strings finds a missing, added or moved line without comparing any wording.
        static string Shape(IEnumerable<(string Text, bool IsHeading)> lines) =>
            string.Concat(lines.Select(l => l.IsHeading ? '#' : l.Text.Length == 0 ? '.' : '-'));

        // Checked before loading, so a missing file fails with the name of its language.
        Assert.True(File.Exists(CreditsText.PathOf(language)), $"no credits file for {language}");
        Assert.Equal(Shape(CreditsText.Load(Language.EN)), Shape(CreditsText.Load(language)));
    }

    /// <summary>
    /// "Salvar e sair" must be found and "Não te vai salvar" must not, so the checker cannot simply
    /// flag the word "salvar". The samples pair such near misses on purpose: a change that catches
    /// more Brazilian forms must still let the European ones through.
    /// </summary>
    [Theory]
    [InlineData("Salvar e sair", true)]
    [InlineData("Tela cheia", true)]
    [InlineData("Está gostando das noites?", true)]
    [InlineData("Me diz o nome.", true)]
    [InlineData("Não te vai salvar, mas vai tornar-te difícil de esquecer.", false)]
    [InlineData("Estás a gostar das noites? Diz-me o nome.", false)]
    [InlineData("Se amanhã correr mal, foges.", false)]
    public void The_Portuguese_check_tells_Brazilian_from_European(string text, bool brazilian)
    {
        Assert.Equal(brazilian, EuropeanPortuguese.Findings(text).Any());
    }

    /// <summary>
    /// The same French apology is found as a player line and ignored as a character line, which
    /// pins down that the role decides. Most other samples differ only in the ending of one word,
    /// or test speech inside quotation marks.
    /// </summary>
    [Theory]
    [InlineData(Language.FR, TextRole.Trait, "Agressif", true)]
    [InlineData(Language.FR, TextRole.Trait, "Pleine d'espoir", false)]
    [InlineData(Language.FR, TextRole.Narration, "Vous êtes déjà réveillé.", true)]
    [InlineData(Language.FR, TextRole.Narration, "Vous êtes déjà réveillée.", false)]
    [InlineData(Language.FR, TextRole.PlayerLine, "« Je suis désolé, Jorra. »", true)]
    [InlineData(Language.FR, TextRole.CharacterLine, "Je suis désolé, la mèche.", false)]
    [InlineData(Language.PT, TextRole.Trait, "Esperançoso", true)]
    [InlineData(Language.PT, TextRole.Trait, "Esperançosa", false)]
    [InlineData(Language.PT, TextRole.PlayerLine, "«Obrigado, Ilvar.»", true)]
    [InlineData(Language.PT, TextRole.Story, "Estás sozinho esta noite.", true)]
    [InlineData(Language.RU, TextRole.Trait, "Надеющийся", true)]
    [InlineData(Language.RU, TextRole.Trait, "Скрытная", false)]
    [InlineData(Language.RU, TextRole.Story, "Ты очнулся в чёрной воде.", true)]
    [InlineData(Language.RU, TextRole.Story, "Ты очнулась в чёрной воде.", false)]
    [InlineData(Language.RU, TextRole.PlayerLine, "«Я сам туда пойду.»", true)]
    [InlineData(Language.RU, TextRole.PlayerLine, "«Ты соврал мне, Ильвар.»", false)]
    public void The_grammar_check_finds_the_masculine_where_she_is_meant(Language language, TextRole role, string text, bool masculine)
    {
        Assert.Equal(masculine, HeroineGrammar.Findings(language, role, text).Any());
    }
}
