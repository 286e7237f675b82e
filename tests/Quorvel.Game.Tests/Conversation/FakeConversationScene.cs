/*
 * Lets a test play the part of the gameplay scene: lookups answer from dictionaries the test
 * fills, and the test raises the events itself. Say sends a line carrying its ids, and a listener
 * can then ask for the background, profile or actors under those same ids, so the tables should be
 * filled before Say is called.
 */
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation.Backgrounds;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>A gameplay scene whose entries name backgrounds by a table the test fills.</summary>
internal sealed class FakeConversationScene : Component, IConversationScene
{
    public Dictionary<(int Conversation, int Entry), (int Background, int Profile)> Entries { get; } = [];

    public Dictionary<int, string[]> Actors { get; } = [];

    public GameEvent<ConversationLine> ConversationLine { get; } = new();

    public GameEvent<int> QuestStarted { get; } = new();

    public GameEvent QuestCompleted { get; } = new();

    public GameEvent GameLoaded { get; } = new();

    /// <summary>
    /// An entry missing from the table gives -1 here but 0 from GetPostProcessProfile.
    /// </summary>
    public int GetBackgroundID(int conversationId, int entryId) => Entries.TryGetValue((conversationId, entryId), out var e) ? e.Background : -1;

    public int GetPostProcessProfile(int conversationId, int entryId) => Entries.TryGetValue((conversationId, entryId), out var e) ? e.Profile : 0;

    /// <summary>
    /// Gives null, not an empty list, for a conversation without an actor list.
    /// </summary>
    public IReadOnlyList<string>? GetConversationActors(int conversationId) => Actors.GetValueOrDefault(conversationId);

    /// <summary>Shows entry <paramref name="entry"/> of conversation <paramref name="conversation"/>, spoken by <paramref name="speaker"/>.</summary>
    public void Say(int conversation, int entry, string speaker = "", CharacterType type = CharacterType.NPC) =>
        ConversationLine.Invoke(new ConversationLine { ConversationId = conversation, EntryId = entry, SpeakerName = speaker, SpeakerType = type });
}
