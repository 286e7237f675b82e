using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>The cards of content/prologue.json, each a text per language code ("en", "fr", ...).</summary>
public sealed class PrologueCards
{
    public const string FILE = "prologue.json";

    /// <summary>Set once the player has seen (or skipped) the prologue, so it shows on the first launch only.</summary>
    public const string SEEN_KEY = "Quorvel.PrologueSeen";

#pragma warning disable IDE1006 // The property is the "cards" field of prologue.json.
    public List<Dictionary<string, string>> cards { get; set; } = [];
#pragma warning restore IDE1006

    /// <summary>The cards, or none when the file is missing or damaged (reported, and the game goes on to the menu).</summary>
    public static PrologueCards Load()
    {
        var path = Content.Path(FILE);
        if (!File.Exists(path))
        {
            return new PrologueCards();
        }

        try
        {
            return JsonContent.Load<PrologueCards>(path);
        }
        catch (ContentException exception)
        {
            Debug.LogError(exception.Message);
            return new PrologueCards();
        }
    }

    /// <summary>A card's text in the language, falling back to English, then to any text it has.</summary>
    public static string TextOf(Dictionary<string, string> card, string language) =>
        card.GetValueOrDefault(language) ?? card.GetValueOrDefault("en") ?? card.Values.FirstOrDefault() ?? "";

    /// <summary>A card's text in the current language, as the player sees it.</summary>
    public static string Shown(Dictionary<string, string> card) =>
        Localization.LocalizedContent.Shown(TextOf(card, Localization.LocalizedContent.Code(Localization.LocalizedContent.Current)));

    public static bool ShouldShow => !PlayerPrefs.HasKey(SEEN_KEY);

    public static void MarkSeen() => PlayerPrefs.SetInt(SEEN_KEY, 1);
}
