/*
 * Loads the script files into one object and cross-checks them. Load is the way in: it parses the
 * files in dependency order, builds the Story through the private constructor and then runs
 * CheckReferences, which needs the conversations, quests and variables together. A single problems
 * list is passed through these steps and kept as Problems, so a caller gets a Story even when
 * scripts are wrong and must look at that list before using it.
 */
using System.Text.RegularExpressions;

namespace Quorvel.StoryGen;

/// <summary>
/// The whole campaign as written in the scripts folder: actors.txt, terms.txt, quests.txt,
/// variables.txt and one conversations/*.qs per conversation. Loading checks every reference
/// between them and collects the problems with file and line.
/// </summary>
public sealed partial class Story
{
    public const string ACTORS_FILE = "actors.txt";
    public const string TERMS_FILE = "terms.txt";
    public const string QUESTS_FILE = "quests.txt";
    public const string VARIABLES_FILE = "variables.txt";
    public const string CAMPAIGN_FILE = "campaign.txt";
    public const string CLANS_FILE = "clans.txt";
    public const string CONVERSATIONS_FOLDER = "conversations";

    private Story(List<StoryActor> actors, StoryTerms terms, List<StoryQuest> quests, List<StoryVariable> variables,
        List<StoryConversation> conversations, StoryCampaign campaign, List<ScriptBlock> clans, List<string> problems)
    {
        Campaign = campaign;
        Clans = clans;
        Actors = actors;
        Terms = terms;
        Quests = quests;
        Variables = variables;
        Conversations = conversations;
        Problems = problems;
    }

    public IReadOnlyList<StoryActor> Actors { get; }

    public StoryTerms Terms { get; }

    public IReadOnlyList<StoryQuest> Quests { get; }

    public IReadOnlyList<StoryVariable> Variables { get; }

    public IReadOnlyList<StoryConversation> Conversations { get; }

    public StoryCampaign Campaign { get; }

    /// <summary>The clan blocks of clans.txt, in saved order, and the preset character's block.</summary>
    public IReadOnlyList<ScriptBlock> Clans { get; }

    /// <summary>
    /// The same list instance that Load fills, so what CheckReferences adds after construction
    /// shows up here too.
    /// </summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>
    /// Captures the name in Variable["met_anna"], here met_anna. Only this spelling, with double
    /// quotes and no spaces inside the brackets, is recognised.
    /// </summary>
    [GeneratedRegex("Variable\\[\"([A-Za-z0-9_]+)\"\\]")]
    private static partial Regex VariableUse();

    public static Story Load(string folder)
    {
        var problems = new List<string>();
        List<ScriptBlock> Blocks(string name)
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path))
            {
                return BlockParser.Parse(name, File.ReadAllText(path), problems).Blocks;
            }

            // A missing file is reported and treated as having no blocks, so the remaining files
            // are still read.
            problems.Add($"{name}: missing from {folder}");
            return [];
        }

        // Actors come before conversations, which check their speakers against them, and quests
        // come before the campaign, which is given the quest list.
        var actors = StoryActors.Read(Blocks(ACTORS_FILE), problems);
        var terms = new StoryTerms(Blocks(TERMS_FILE), problems);
        var quests = StoryQuest.Read(Blocks(QUESTS_FILE), problems);
        var variables = StoryVariable.Read(Blocks(VARIABLES_FILE), problems);
        var conversations = new List<StoryConversation>();
        var conversationFolder = Path.Combine(folder, CONVERSATIONS_FOLDER);
        // Directory listings have no guaranteed order, so the paths are sorted ordinally to give
        // the same conversation order on each machine. A missing folder counts as no
        // conversations.
        var files = Directory.Exists(conversationFolder)
            ? Directory.GetFiles(conversationFolder, "*.qs").Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        foreach (var path in files)
        {
            // The name is built with a forward slash on every platform, because it appears in
            // problem messages and in the generated header.
            var name = $"{CONVERSATIONS_FOLDER}/{Path.GetFileName(path)}";
            if (ConversationReader.Read(name, File.ReadAllText(path), actors, problems) is { } conversation)
            {
                conversations.Add(conversation);
            }
        }

        var campaign = StoryCampaign.Read(Blocks(CAMPAIGN_FILE), quests, problems);
        var story = new Story(actors, terms, quests, variables, conversations, campaign, Blocks(CLANS_FILE), problems);
        story.CheckReferences(problems);
        return story;
    }

    private void CheckReferences(List<string> problems)
    {
        // Titles must be unique because quests refer to conversations by title and DialogueWriter
        // names its files after them. The report points at the last script with that title.
        foreach (var group in Conversations.GroupBy(c => c.Title).Where(g => g.Count() > 1))
        {
            problems.Add($"{group.Last().File}:1: conversation {group.Key} is written twice");
        }

        foreach (var quest in Quests.Where(q => Conversations.All(c => c.Title != q.Conversation)))
        {
            problems.Add($"{quest.Where}: quest {quest.Key} plays conversation {quest.Conversation}, which no script defines");
        }

        var declared = Variables.Select(v => v.Name).ToHashSet(StringComparer.Ordinal);
        // Gathers quest conditions, entry conditions and entry scripts with their positions, so
        // one loop can check them. Entries without a condition or script contribute empty strings,
        // which match nothing.
        var lua = Quests.Select(q => (q.Where, q.Condition))
            .Concat(Conversations.SelectMany(c => c.Entries.SelectMany(e => new[]
            {
                ($"{c.File}:{e.Line}", e.Condition), ($"{c.File}:{e.Line}", e.Script),
            })));
        foreach (var (where, code) in lua)
        {
            foreach (Match use in VariableUse().Matches(code))
            {
                // The check runs per use, so a name undeclared in two places is reported at both,
                // and a repeat within the same code is reported again.
                if (!declared.Contains(use.Groups[1].Value))
                {
                    problems.Add($"{where}: variable {use.Groups[1].Value} is not declared in {VARIABLES_FILE}");
                }
            }
        }
    }
}
