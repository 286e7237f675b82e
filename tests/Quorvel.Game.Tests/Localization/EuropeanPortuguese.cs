using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Localization;

/// <summary>
/// Forms a reader of European Portuguese takes for Brazilian, each with the European word. Only forms
/// that are never European are listed: "salvar" alone is (to rescue), "salvar o jogo" is not.
/// </summary>
internal static class EuropeanPortuguese
{
    private static readonly (Regex Form, string European)[] brazilian =
    [
        (Word("salvamentos?|salvar e sair|salvar o jogo|salvo automaticamente"), "guardar, jogo gravado"),
        (Word("configurações|configuração"), "definições"),
        (Word("tela|tela cheia"), "ecrã, ecrã inteiro"),
        (Word("controles?"), "controlos, comando"),
        (Word("pular|pule"), "saltar"),
        (Word("segure|segurar para"), "manter premido"),
        (Word("pressione|pressionar"), "premir"),
        (Word("registro|registros"), "registo"),
        (Word("usuári[oa]s?"), "utilizador"),
        (Word("equipe"), "equipa"),
        (Word("celular"), "telemóvel"),
        (Word("ônibus|trem"), "autocarro, comboio"),
        (Word("banheiro"), "casa de banho"),
        (Word("garot[oa]s?"), "miúdo, rapariga"),
        (Word("contato|contatos"), "contacto"),
        (Word("coleta|coletar|coleta-se"), "recolhe"),
        (Word("gênero|econômic[oa]s?|fenômenos?|anônim[oa]s?|bebê|tênis|cômod[oa]|quilômetros?|Antônio"), "é/ó: género, económico"),
        (Word("(estou|estás|está|estamos|estão|estava|estavas|estavam|estive|esteve) [\\p{L}]+(ando|endo|indo)"), "estar a + infinitivo"),
        (Word("tem certeza|tenho certeza"), "tens a certeza, tenho a certeza"),
        (Word("por você|a você|de você|com você|para você"), "por ti, a ti, contigo"),
        (new Regex("(^|[.!?] |«)(Me|Te|Lhe) \\p{Ll}+", RegexOptions.CultureInvariant), "ênclise: «Diz-me», not «Me diz»"),
    ];

    /// <summary>Each Brazilian form in <paramref name="text"/>, with the European word to use.</summary>
    public static IEnumerable<string> Findings(string text) =>
        brazilian.SelectMany(rule => rule.Form.Matches(text).Select(m => $"\"{m.Value.Trim()}\" (European: {rule.European})"));

    private static Regex Word(string pattern) =>
        new($"(?<![\\p{{L}}-])({pattern})(?![\\p{{L}}-])", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
