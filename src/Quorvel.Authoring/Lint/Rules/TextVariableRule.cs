using Quorvel.Dialogue.Database;
using Quorvel.Game.Conversation;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Every <c>[var=Name]</c> in a shown text names a declared variable that has a value to show: one the
/// game writes, one a story script sets, or one declared with a non-empty initial value. Otherwise the
/// player reads a blank where the value should be (as in "You will, . That is…").
/// </summary>
internal sealed class TextVariableRule : ILintRule
{
    private const string TAG = "[var=";

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var declared = content.Dialogue.Variables.ToDictionary(v => v.Name, StringComparer.Ordinal);
        var setByStory = content.Snippets().Where(s => !s.IsCondition).SelectMany(s => VariableReferenceRule.AssignedVariables(s.Code)).ToHashSet(StringComparer.Ordinal);
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries)
            {
                foreach (var name in ShownTexts(entry).SelectMany(Names).Distinct(StringComparer.Ordinal))
                {
                    var problem = !declared.TryGetValue(name, out var variable)
                        ? $"text shows variable '{name}', which variables.json does not declare"
                        : !GameVariables.Written.Contains(name) && !setByStory.Contains(name) && variable.InitialValue is "" or null
                            ? $"text shows variable '{name}', which neither the game nor any script sets, so it shows blank"
                            : null;
                    if (problem is not null)
                    {
                        var (file, path) = content.Locate(conversation, entry);
                        yield return new LintFinding(file, path, problem);
                    }
                }
            }
        }
    }

    private static IEnumerable<string> ShownTexts(DialogueEntry entry) =>
        new[] { entry.Text, entry.MenuText }.Concat(entry.Translations.Values.SelectMany(t => new[] { t.Text, t.MenuText }));

    private static IEnumerable<string> Names(string text)
    {
        for (var start = text.IndexOf(TAG, StringComparison.Ordinal); start >= 0; start = text.IndexOf(TAG, start + 1, StringComparison.Ordinal))
        {
            var end = text.IndexOf(']', start);
            if (end < 0)
            {
                yield break;
            }

            yield return text[(start + TAG.Length)..end];
        }
    }
}
