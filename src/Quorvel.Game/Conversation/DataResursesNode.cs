/*
 * Walks a dialogue database once and condenses each conversation into a DataNode of ids and actor
 * names. GameplayConversationScene builds it on demand and finds nodes by conversation id to name
 * the portraits to preload. The ids are copied, so later database changes need a new FromDatabase
 * call.
 */
using Quorvel.Dialogue.Database;

namespace Quorvel.Game.Conversation;

/// <summary>The per-conversation index of a dialogue database, one <see cref="DataNode"/> per conversation.</summary>
public sealed class DataResursesNode
{
    public const string BACKGROUND_FIELD = "BackgroundID";

    public List<DataNode> DataNodes = [];

    public DataNode? FindByTitle(string title) => DataNodes.Find(node => node.nameConversant == title);

    /// <summary>Builds the index: backgrounds, speaking actors and linked "Conversant" values of each conversation, in first-use order.</summary>
    public static DataResursesNode FromDatabase(DialogueDatabase database)
    {
        var index = new DataResursesNode();
        foreach (var conversation in database.Conversations)
        {
            var node = new DataNode { IDConversant = conversation.Id, nameConversant = conversation.Title };
            foreach (var entry in conversation.Entries)
            {
                // Backgrounds 4, -1, 4, 2 in entry order are stored as 4, 2.
                AddDistinct(node.IDBackground, DialogueValues.BackgroundOf(entry.GetField(BACKGROUND_FIELD)), -1);
                // The name is added only on the actor's first use. An id without a database actor
                // gets no name, so IDActor and NameActor must not be paired by position.
                if (AddDistinct(node.IDActor, entry.ActorId, -1) && database.GetActor(entry.ActorId) is { } actor)
                {
                    node.NameActor.Add(actor.Name);
                }

                foreach (var link in entry.Links)
                {
                    if (database.GetEntry(link) is { } destination)
                    {
                        var conversant = DialogueValues.FieldToInt(destination.GetField(DialogueEntry.CONVERSANT_FIELD));
                        // Links that stay inside the conversation are not transitions.
                        if (conversant != conversation.Id)
                        {
                            AddDistinct(node.IDtransitionConversant, conversant, -1);
                        }
                    }
                }
            }

            index.DataNodes.Add(node);
        }

        return index;
    }

    /// <summary>
    /// Returns true only when the value was really added, which lets the caller do first-use work
    /// once.
    /// </summary>
    private static bool AddDistinct(List<int> list, int value, int excluded)
    {
        if (value == excluded || list.Contains(value))
        {
            return false;
        }

        list.Add(value);
        return true;
    }
}
