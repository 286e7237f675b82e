/*
 * Finds masculine words in French, Portuguese and Russian texts where the heroine should be in the
 * feminine. Findings looks up the language's three patterns, built once into a static dictionary,
 * and the role of the text decides which of them run and whether quoted speech is blanked out
 * first. Patterns made by After need a subject such as "vous êtes" in front of the word, while
 * those made by AnyOf accept the word alone. A language without rules, such as English, and a role
 * without a pattern both give an empty result.
 */
using System.Text.RegularExpressions;
using static Quorvel.Game.Localization.TranslationManager;

namespace Quorvel.Game.Tests.Localization;

/// <summary>
/// Masculine forms where the heroine is meant: after "you are" in narration and descriptions, after "I
/// am" in her own lines, and in the traits she earns. Characters' own lines are not checked: they may
/// speak of themselves or to a man.
/// </summary>
internal static class HeroineGrammar
{
    private const RegexOptions OPTIONS = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    private sealed record Rules(Regex SecondPerson, Regex FirstPerson, Regex Trait);

    private static readonly Dictionary<Language, Rules> rules = new()
    {
        [Language.FR] = French(),
        [Language.PT] = Portuguese(),
        [Language.RU] = Russian(),
    };

    // Quoted speech inside narration or a choice is someone talking, often not about her.
    private static readonly Regex quoted = new("«[^»]*»|“[^”]*”", RegexOptions.CultureInvariant);

    /// <summary>Each masculine form in <paramref name="text"/> that should be feminine.</summary>
    public static IEnumerable<string> Findings(Language language, TextRole role, string text)
    {
        if (!rules.TryGetValue(language, out var grammar))
        {
            return [];
        }

        // A space takes the place of each quotation, so the words on either side do not run
        // together. Only second-person checks read this version: a player line may stand wholly
        // inside quotation marks, so its first-person check needs the raw text. "«Ты соврал мне,
        // Ильвар.»" becomes blank here and gives no finding, although "ты соврал" is in the
        // masculine.
        var unquoted = quoted.Replace(text, " ");
        IEnumerable<Match> found = role switch
        {
            TextRole.Trait => grammar.Trait.Matches(text),
            TextRole.Story or TextRole.Interface or TextRole.Narration => grammar.SecondPerson.Matches(unquoted),
            TextRole.PlayerLine => grammar.FirstPerson.Matches(text).Concat(grammar.SecondPerson.Matches(unquoted)),
            _ => [],
        };
        return found.Select(m => $"\"{m.Value}\"");
    }

    /// <summary>
    /// Matches a subject, any number of modifiers, then a masculine word. In "Vous êtes déjà
    /// réveillé" these are "vous êtes", "déjà" and "réveillé". The closing lookahead refuses a
    /// following letter, apostrophe or hyphen, so "réveillée" does not match through its first
    /// letters. A word missing from the modifiers hides the masculine form behind it.
    /// </summary>
    private static Regex After(string subjects, string modifiers, string masculine) =>
        new($"(?<!\\p{{L}})({subjects})\\s+(({modifiers})\\s+)*({masculine})(?![\\p{{L}}'’-])", OPTIONS);

    private static Regex AnyOf(string words) => new($"(?<!\\p{{L}})({words})(?![\\p{{L}}'’-])", OPTIONS);

    private static Rules French()
    {
        const string masculine = "prêt|seul|sûr|mort|venu|revenu|parti|arrivé|tombé|resté|devenu|né|réveillé|noyé|désolé|fatigué|affamé|perdu|content|heureux|certain|vivant|plein|agressif|discret|trempé|glacé|étouffé|tué|choisi|jugé|condamné|convoqué|attendu|obligé|invité|enterré|sauvé|assis|surpris|blessé|inquiet|fier|fou|prisonnier|premier|dernier|habitué|prévenu|bienvenu";
        const string modifiers = "pas|plus|bien|très|si|trop|encore|toujours|déjà|vraiment|tout|assez|aussi|presque|enfin|donc|là";
        return new Rules(
            After("vous êtes|vous étiez|vous serez|vous seriez|vous voilà|vous restez|vous semblez|vous avez été|vous vous êtes|vous vous sentez|tu es|tu étais|tu seras|te voilà|t'es|tu t'es", modifiers, masculine),
            After("je suis|j'étais|je serai|je serais|je me suis|je reste|je me sens|j'ai été", modifiers, masculine),
            AnyOf(masculine));
    }

    private static Rules Portuguese()
    {
        const string masculine = "pronto|sozinho|morto|vivo|cansado|acordado|afogado|perdido|obrigado|esfomeado|faminto|cheio|satisfeito|esperançoso|agressivo|honesto|furtivo|enganador|inescrupuloso|sentado|deitado|molhado|encharcado|frio|pálido|certo|seguro|bem-vindo|preso|sujo|zangado|preocupado|atrasado|escondido|ferido|condenado|convocado|julgado|apagado|convidado|enterrado|salvo|calado|quieto|louco|doido|teimoso|orgulhoso|curioso|nervoso|assustado|surpreendido|ocupado|discreto";
        const string modifiers = "tão|muito|mais|bem|pouco|demasiado|sempre|ainda|já|quase|completamente|mesmo|outra vez|agora|aqui";
        return new Rules(
            After("estás|és|estavas|eras|ficaste|ficas|ficarás|foste|serás|estarás|pareces|continuas|andas|sentes-te|tu és|tu estás", modifiers, masculine),
            // "Obrigado" is said by a man, whatever comes before it.
            new Regex($"{After("estou|sou|estava|era|fiquei|fico|fui|serei|estarei|sinto-me|ando|eu estou|eu sou", modifiers, masculine)}|{AnyOf("obrigado")}", OPTIONS),
            AnyOf(masculine));
    }

    private static Rules Russian()
    {
        // The first two alternatives catch past-tense verbs by their ending: "очнулся" matches
        // through "лся", while "очнулась" fails because a letter follows the "л". Forms without
        // that ending have to be listed one by one.
        const string masculine = "[а-яё]+лся|[а-яё]+л|умер|мог|смог|помог|лёг|привык|промок|замёрз|продрог|исчез|вырос|готов|один|должен|уверен|рад|жив|мёртв|прав|согласен|голоден|сыт|зол|сам|нужен|свободен|виноват|способен|обязан|похож|знаком|счастлив|спокоен";
        const string modifiers = "уже|не|всё|ещё|и|же|тоже|так|вдруг|снова|опять|наконец|только|почти|совсем|теперь|сегодня|здесь|тут|сама";
        // Traits are judged by ending instead of by a word list: "Надеющийся" ends in "ийся" and
        // is found, "Скрытная" has none of these endings and passes.
        return new Rules(
            After("ты", modifiers, masculine),
            After("я", modifiers, masculine),
            new Regex("(?<!\\p{L})\\p{L}+(ый|ий|ой|ец|ист|ийся|ющийся)(?!\\p{L})", OPTIONS));
    }
}
