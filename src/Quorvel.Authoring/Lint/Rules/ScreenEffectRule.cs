namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// A screen effect ("PostProcessProfile") is chosen with a background change; on a line that names no
/// background it is never seen, which authors rarely intend.
/// </summary>
internal sealed class ScreenEffectRule : ILintRule
{
    private const string PROFILE_FIELD = "PostProcessProfile";
    private const string BACKGROUND_FIELD = "BackgroundID";

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        foreach (var conversation in content.Dialogue.Conversations)
        {
            foreach (var entry in conversation.Entries.Where(e => e.GetField(PROFILE_FIELD) is not null && e.GetField(BACKGROUND_FIELD) is null))
            {
                var (file, path) = content.Locate(conversation, entry);
                yield return new LintFinding(
                    file,
                    $"{path}.fields.{PROFILE_FIELD}",
                    $"entry {entry.Id} sets a screen effect but no background; effects change only with the background, so this one is never shown",
                    LintSeverity.Warning);
            }
        }
    }
}
