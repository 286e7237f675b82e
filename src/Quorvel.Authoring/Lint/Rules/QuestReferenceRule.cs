/*
 * Checks what each quest refers to: its conversation title against the dialogue database, and its
 * title and description rows against the quest translation table. A failed check does not stop the
 * next, so one quest can yield up to three findings.
 */
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>Quests name a conversation that exists, and translation rows that exist.</summary>
internal sealed class QuestReferenceRule : ILintRule
{
    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        var table = QuorvelQuestTranslations.Instance;
        foreach (var quest in content.Quests)
        {
            var file = ContentSnapshot.QuestFile(quest);
            if (content.Dialogue.GetConversation(quest.dialogueQuestName) is null)
            {
                yield return new LintFinding(file, "$.dialogueQuestName", $"no conversation is titled '{quest.dialogueQuestName}'");
            }

            // Pairing each JSON path with its value sends both rows through the same checks while
            // the finding still points at the right property.
            foreach (var (path, row) in new[]
            {
                ("$.titleTextID_quorvelQuestsTranslation", quest.titleTextID_quorvelQuestsTranslation),
                ("$.descriptionTextID_quorvelQuestsTranslation", quest.descriptionTextID_quorvelQuestsTranslation),
            })
            {
                // Tested before the lookup, so an absent row gives a warning and not the
                // unknown-row finding.
                if (string.IsNullOrEmpty(row))
                {
                    yield return new LintFinding(file, path, "no translation row is given, so the map shows no text", LintSeverity.Warning);
                }
                else if (!table.rowNames.Contains(row))
                {
                    yield return new LintFinding(file, path, $"translation row '{row}' is not in QuorvelQuestTranslations.csv");
                }
            }
        }
    }
}
