using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>The line under the game's title on the boot screen, in every offered language (the menu table's rows are fixed).</summary>
public static class TitleTexts
{
    public static readonly LocalizedString Tagline = new("a story of nights", "une histoire de nuits", "uma história de noites", "повесть о ночах");

    /// <summary>Every text of the title, for the checks that read each language.</summary>
    public static IEnumerable<(string Name, LocalizedString Text)> All => [(nameof(Tagline), Tagline)];
}
