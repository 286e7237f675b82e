namespace Quorvel.Game.Localization;

/// <summary>
/// The conversation engine as the translation manager sees it. The conversation bridge implements it
/// and assigns itself to <see cref="TranslationManager.Conversation"/> while it lives (and clears it when
/// destroyed); the current language is handed over at once on assignment.
/// </summary>
public interface IConversationLanguage
{
    /// <summary>Whether the engine's manager and its dialogue database exist.</summary>
    bool IsReady { get; }

    /// <summary>
    /// Sets the language the engine speaks: a language tag, followed by a gender tag ("fr[Female]") when
    /// the language has gendered texts. A database without texts under the full code should speak the tag
    /// before the '['.
    /// </summary>
    void SetLanguage(string languageCode);

    /// <summary>The actors of the default dialogue database, in database order.</summary>
    IReadOnlyList<IConversationActor> Actors { get; }
}
