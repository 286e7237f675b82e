using System.Globalization;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Journal;

public sealed partial class DictionaryController
{
    /// <summary>The link id prefix of a highlighted mention: "term:" + entry id.</summary>
    public const string LINK_PREFIX = "term:";

    /// <summary>
    /// A shown line with its markers replaced: a term met for the first time is unlocked and comes out
    /// highlighted as a link to its entry; every other mention is its plain shown text. A marker that
    /// cannot be read is logged and left as its shown text (or as written when it has no ";").
    /// </summary>
    public string ProcessText(string speech) => TermMarkers.Replace(speech, Unlock, LogUnclosed);

    /// <summary>
    /// A line for reading again (the log): mentions of unlocked terms become links, mentions of other
    /// terms their shown text; a bracketed group that is no term ("[a;b;c]", "[Hunger]") stays as
    /// written for the log's own bracket rule. Nothing is unlocked and nothing is logged.
    /// </summary>
    public string LinkUnlockedTerms(string text) => TermMarkers.Replace(text, marker =>
        !marker.HasIndex ? marker.Written
        : IsUnlocked(marker.Index) && dictionaryDatabase.GetItem(marker.Index) is not null ? Highlight(marker)
        : marker.ShownText);

    /// <summary>The entry id of a highlighted mention's link id, when it is one.</summary>
    public static bool TryParseLink(string? linkId, out int index)
    {
        index = -1;
        return linkId is not null
            && linkId.StartsWith(LINK_PREFIX, StringComparison.Ordinal)
            && int.TryParse(linkId.AsSpan(LINK_PREFIX.Length), NumberStyles.None, CultureInfo.InvariantCulture, out index);
    }

    private string Unlock(TermMarkers.Marker marker)
    {
        if (!marker.HasSeparator || !marker.HasIndex || dictionaryDatabase.GetItem(marker.Index) is null)
        {
            Debug.LogWarning($"Journal marker {marker.Written}: expected \"[entry;text]\" with an entry from 0 to {dictionaryDatabase.items.Count - 1}; shown as plain text.");
            return Plain(marker);
        }

        var unlocked = GetAllItems();
        if (unlocked.Contains(marker.Index))
        {
            return marker.ShownText;
        }

        newItems.Add(marker.Index);
        unlocked.Add(marker.Index);
        onItemUnlocked.Invoke();
        return Highlight(marker);
    }

    private string Highlight(TermMarkers.Marker marker)
    {
        var match = dictionaryDatabase.FindByContent(marker.ShownText);
        var term = match is null ? marker.ShownText : match.GetTranslatedContent();
        return $"<link={LINK_PREFIX}{marker.Index.ToString(CultureInfo.InvariantCulture)}><b><color=#{hexColor}>{term}</color></b></link>";
    }

    private static string Plain(TermMarkers.Marker marker) => marker.HasSeparator ? marker.ShownText : marker.Written;

    private static void LogUnclosed(string rest) =>
        Debug.LogWarning($"Journal marker without \"]\": \"{rest}\" is shown as written.");
}
