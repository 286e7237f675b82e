/*
 * Serves read-only lookups over a finished set of dialogue content. The constructor copies the
 * given sequences into lists that keep their order, then indexes conversations by id and title and
 * actors by id and name. The lookup methods read those indexes, and the entry lookups go through
 * the conversation first. Variables and quests are kept as lists only.
 */
namespace Quorvel.Dialogue.Database;

/// <summary>Conversations, actors, variables and quests, indexed for lookups by id and by name.</summary>
public sealed class DialogueDatabase
{
    private readonly Dictionary<int, Conversation> conversationsById = [];
    private readonly Dictionary<string, Conversation> conversationsByTitle = new(StringComparer.Ordinal);
    private readonly Dictionary<int, DialogueActor> actorsById = [];
    private readonly Dictionary<string, DialogueActor> actorsByName = new(StringComparer.Ordinal);

    public DialogueDatabase(IEnumerable<Conversation> conversations, IEnumerable<DialogueActor> actors,
        IEnumerable<DialogueVariable>? variables = null, IEnumerable<DialogueQuest>? quests = null)
    {
        Conversations = [.. conversations];
        Actors = [.. actors];
        Variables = [.. variables ?? []];
        Quests = [.. quests ?? []];
        foreach (var conversation in Conversations)
        {
            // An id or title that is already indexed makes TryAdd return false, and the throw
            // abandons construction, so no caller gets a partly indexed database. DatabaseBuilder
            // refuses such duplicates earlier, with a file and path; this check covers callers
            // that build a database directly.
            if (!conversationsById.TryAdd(conversation.Id, conversation) || !conversationsByTitle.TryAdd(conversation.Title, conversation))
            {
                throw new ArgumentException($"Two conversations share id {conversation.Id} or title '{conversation.Title}'.", nameof(conversations));
            }
        }

        foreach (var actor in Actors)
        {
            if (!actorsById.TryAdd(actor.Id, actor) || !actorsByName.TryAdd(actor.Name, actor))
            {
                throw new ArgumentException($"Two actors share id {actor.Id} or name '{actor.Name}'.", nameof(actors));
            }
        }
    }

    public static DialogueDatabase Empty { get; } = new([], []);

    /// <summary>All conversations in database order.</summary>
    public IReadOnlyList<Conversation> Conversations { get; }

    public IReadOnlyList<DialogueActor> Actors { get; }

    public IReadOnlyList<DialogueVariable> Variables { get; }

    public IReadOnlyList<DialogueQuest> Quests { get; }

    public Conversation? GetConversation(int id) => conversationsById.GetValueOrDefault(id);

    /// <summary>
    /// Titles match by ordinal comparison, so "Shop" does not find "shop"; an unknown title gives
    /// null.
    /// </summary>
    public Conversation? GetConversation(string title) => conversationsByTitle.GetValueOrDefault(title);

    public DialogueEntry? GetEntry(int conversationId, int entryId) => GetConversation(conversationId)?.GetEntry(entryId);

    /// <summary>
    /// Follows a link to its entry, in whichever conversation it names; null when either the
    /// conversation or the entry does not exist.
    /// </summary>
    public DialogueEntry? GetEntry(DialogueLink link) => GetEntry(link.DestinationConversationId, link.DestinationEntryId);

    public DialogueActor? GetActor(int id) => actorsById.GetValueOrDefault(id);

    public DialogueActor? GetActor(string name) => actorsByName.GetValueOrDefault(name);

    /// <summary>Whether the entry is spoken by a player actor, so that it appears as a choice.</summary>
    public bool IsPlayerEntry(DialogueEntry entry) => GetActor(entry.ActorId)?.IsPlayer == true;
}
