/*
 * Reports each dialogue link whose destination is the entry that holds it, with the link's index
 * in the JSON path. Loops that pass through a second entry are not looked for here.
 */
namespace Quorvel.Authoring.Lint.Rules;

/// <summary>An entry that links to itself would repeat forever.</summary>
internal sealed class LinkRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                for (var i = 0; i < entry.Links.Count; i++)
                {
                    var link = entry.Links[i];
                    // Both ids must match: entry 4 linking to entry 4 of another conversation is
                    // allowed.
                    if (link.DestinationConversationId == conversation.Id && link.DestinationEntryId == entry.Id)
                    {
                        var (file, path) = content.Locate(conversation, entry);
                        yield return new LintFinding(file, $"{path}.links[{i}]", $"entry {entry.Id} links to itself");
                    }
                }
            }
        }
    }
}
