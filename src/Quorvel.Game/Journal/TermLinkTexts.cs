using Quorvel.Game.Input;

namespace Quorvel.Game.Journal;

/// <summary>
/// The hover text of a highlighted term (the links a <see cref="TextSelector"/> shows): the first sentence of
/// its lexicon entry, so the player sees what the word means before opening the lexicon. Any other link has none.
/// </summary>
public sealed class TermLinkTexts(DictionaryController journal) : ILinkTextSource
{
    /// <summary>The longest hover text; a longer first sentence ends in an ellipsis.</summary>
    public const int MAX_LENGTH = 160;

    public string GetText(string linkId)
    {
        if (!DictionaryController.TryParseLink(linkId, out var index) || journal.dictionaryDatabase.GetItem(index) is not { } item)
        {
            return string.Empty;
        }

        var content = item.GetTranslatedContent().Trim();
        var end = FirstSentenceEnd(content);
        var sentence = end < 0 ? content : content[..(end + 1)];
        return sentence.Length <= MAX_LENGTH ? sentence : sentence[..(MAX_LENGTH - 1)].TrimEnd() + "…";
    }

    private static int FirstSentenceEnd(string text)
    {
        for (var i = 0; i < text.Length - 1; i++)
        {
            if (text[i] is '.' or '!' or '?' && char.IsWhiteSpace(text[i + 1]))
            {
                return i;
            }
        }

        return -1;
    }
}
