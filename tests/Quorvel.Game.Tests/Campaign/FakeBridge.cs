/*
 * Keeps everything the campaign code asks of a conversation in plain collections that tests can
 * read and change. StartDialogue only records the request; nothing advances until the test calls
 * End, which raises the event the quest code waits for. Variables backs the hunger value and the
 * variable getters and setters, but only ChangeVariable tells the watchers about a new value.
 */
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>A conversation bridge without an engine: records the conversations asked for and ends them on request.</summary>
internal sealed class FakeBridge : DialogueSystemProvider
{
    public List<(string Title, int Entry, bool SkipExecution)> Started { get; } = [];

    public Dictionary<string, object> Variables { get; } = [];

    public bool IsPlaying { get; private set; }

    public int Hunger
    {
        // Stored as a double because GetVariable hands the object back unchanged: a hunger of 3 is
        // read as 3.0, not as an int.
        set => Variables[HUNGER_VARIABLE_NAME] = (double)value;
    }

    /// <summary>The running conversation reaches its end.</summary>
    public void End()
    {
        // The flag is cleared before the event, because a listener may start the next conversation
        // from inside it. In the other order that conversation would be marked as not playing.
        IsPlaying = false;
        conversationEnded.Invoke();
    }

    public override void StartDialogue(string name, int dialogueEntry, bool skipExecution)
    {
        Started.Add((name, dialogueEntry, skipExecution));
        IsPlaying = true;
    }

    public override string GetLastConversation() => Started.Count > 0 ? Started[^1].Title : "";

    public override void SetVariable(string name, object value) => Variables[name] = value;

    /// <summary>
    /// A name that was never set gives null, which is how a test shows a campaign without a hunger
    /// value.
    /// </summary>
    public override object? GetVariable(string name) => Variables.GetValueOrDefault(name);

    public List<(string Variable, Action<string, object?> Handler)> Watchers { get; } = [];

    /// <summary>A script changed <paramref name="name"/>: its watchers hear the new value.</summary>
    public void ChangeVariable(string name, object value)
    {
        Variables[name] = value;
        // The matching watchers are copied first, since a handler may register or deregister while
        // it runs, and changing the list during the loop would throw.
        foreach (var (_, handler) in Watchers.Where(w => w.Variable == name).ToList())
        {
            handler(name, value);
        }
    }

    public override void RegisterVariableListener(string variable, Action<string, object?> handler) => Watchers.Add((variable, handler));

    /// <summary>
    /// Tuples compare by value, so the same variable name and an equal delegate are enough. One
    /// call removes one registration, even if the pair was added twice.
    /// </summary>
    public override void DeregisterVariableListener(string variable, Action<string, object?> handler) => Watchers.Remove((variable, handler));

    public override (string Speaker, string Text) GetEntryData(int conversationID, int entryID) => ("", "");

    public override int GetBackgroundID(int conversationID, int entryID) => -1;

    public override string GetActorID(int conversationID, int entryID) => "";

    public override string GetConversantID(int conversationID, int entryID) => "";

    public override int GetPostProcessProfile(int conversationID, int entryID) => -1;

    public override void ChangePlayerActorName(string newDisplayName)
    {
    }

    public override void ChangePlayerActorTexture(string texture)
    {
    }

    protected override void OnDisable()
    {
    }
}
