/*
 * Runs the pipeline from script folder to generated files. Build loads the Story, applies the
 * stored ids and lets the writers fill one dictionary of relative paths and texts; Generate writes
 * that dictionary to disk and Check compares it with what is there. Both stop when Build returns
 * null, so nothing is written while a problem stands.
 */
using System.Text;

namespace Quorvel.StoryGen;

/// <summary>Builds every generated content file from the scripts, then writes them or compares them with the repository.</summary>
public static class StoryGenerator
{
    public const string SCRIPTS_FOLDER = "tools/Quorvel.StoryGen/scripts";

    /// <summary>
    /// Writes no byte order mark, so a generated file starts directly with its text.
    /// </summary>
    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Relative path to file text of everything the story produces; null when a script is wrong.</summary>
    public static Dictionary<string, string>? Build(string root, List<string> problems, bool allowNewIds = true)
    {
        var story = Story.Load(Path.Combine(root, SCRIPTS_FOLDER));
        problems.AddRange(story.Problems);
        var idsPath = Path.Combine(root, SCRIPTS_FOLDER, StoryIds.FILE);
        var ids = StoryIds.Read(idsPath, problems);
        // Ids must be applied before the writers run, because the dialogue files contain
        // conversation and entry ids.
        if (!ids.Apply(story.Conversations, allowNewIds, problems))
        {
            if (!allowNewIds)
            {
                problems.Add($"{SCRIPTS_FOLDER}/{StoryIds.FILE}: new labels have no id yet; run the story generator");
            }
        }
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        DialogueWriter.Write(story, files, problems);
        CampaignWriter.Write(story, files);
        ContentAssetsWriter.Write(story, files, problems);
        TranslationRows.Write(root, story, files, problems);
        // The id file is an output like the others, so Generate saves it with the content and
        // Check compares it too.
        files[$"{SCRIPTS_FOLDER}/{StoryIds.FILE}"] = ids.Write();
        // The writers run even after earlier problems, so their findings are collected as well.
        // One entry in the list is enough for null, including one the caller put there beforehand.
        return problems.Count == 0 ? new Dictionary<string, string>(files) : null;
    }

    public static bool Generate(string root, List<string> problems)
    {
        var files = Build(root, problems);
        if (files is null)
        {
            return false;
        }

        foreach (var (relative, text) in files)
        {
            var path = Path.Combine(root, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Files whose text is unchanged are not rewritten, which keeps their timestamps.
            if (!File.Exists(path) || File.ReadAllText(path, utf8) != text)
            {
                File.WriteAllText(path, text, utf8);
            }
        }
        return true;
    }

    /// <summary>True when every generated file on disk equals what the scripts give now.</summary>
    public static bool Check(string root, List<string> problems)
    {
        var files = Build(root, problems, allowNewIds: false);
        if (files is null)
        {
            return false;
        }

        foreach (var (relative, text) in files)
        {
            var path = Path.Combine(root, relative);
            if (!File.Exists(path))
            {
                problems.Add($"{relative}: missing; run the story generator");
            }
            else if (File.ReadAllText(path, utf8) != text)
            {
                // The comparison is exact, line endings included: JsonText produces "\n", so a
                // copy checked out with "\r\n" counts as different.
                problems.Add($"{relative}: differs from its scripts; run the story generator");
            }
        }
        return problems.Count == 0;
    }
}
