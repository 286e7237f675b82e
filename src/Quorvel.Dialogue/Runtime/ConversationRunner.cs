using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Lua;

namespace Quorvel.Dialogue.Runtime;

/// <summary>
/// Plays conversations of a database: executes entries (script, entry event, event list),
/// relays lines, follows links by condition and priority, offers player choices, and ends.
/// Drive it with <see cref="Update"/> every frame and <see cref="Continue"/> / <see cref="Choose(Response)"/>
/// from the interface. Everything happens on the caller's thread.
/// </summary>
public sealed partial class ConversationRunner
{
    /// <summary>Consecutive entries without a line or choice before the runner assumes a content loop.</summary>
    public const int MAX_SILENT_STEPS = 1000;

    private readonly IDialogueLog log;
    private List<Response> responses = [];
    private RunnerState state;

    public ConversationRunner(DialogueDatabase database, LuaEnvironment lua, IDialogueLog? log = null)
    {
        Database = database;
        Lua = lua;
        this.log = log ?? NullDialogueLog.Instance;
        Typewriter.IsHeld = () => IsLoading;
    }

    private enum RunnerState
    {
        Idle,
        ShowingLine,
        AwaitingChoice,
    }

    public DialogueDatabase Database { get; private set; }

    public LuaEnvironment Lua { get; }

    public Typewriter Typewriter { get; } = new();

    public EntryEventList EntryEvents { get; } = new();

    /// <summary>Language code for texts and display names; null for the default texts.</summary>
    public string? Language { get; set; }

    /// <summary>
    /// Applied by the host to every entry text in <see cref="Language"/> before it is formatted and shown
    /// (lines, choices, <see cref="TextOf"/>), such as a pseudo-localization; none by default.
    /// </summary>
    public Func<string, string>? TextFilter { get; set; }

    public bool IsActive => state != RunnerState.Idle;

    /// <summary>While paused, the typewriter stops and the continue control and choices do nothing.</summary>
    public bool IsPaused { get; set; }

    /// <summary>While set (portraits or backgrounds still loading), a new line's typing does not begin.</summary>
    public bool IsLoading { get; set; }

    /// <summary>While set, <see cref="Continue"/> does nothing.</summary>
    public bool ContinueDisabled { get; set; }

    public bool IsAwaitingChoice => state == RunnerState.AwaitingChoice;

    public string LastConversationTitle { get; private set; } = "";

    public Conversation? CurrentConversation { get; private set; }

    public DialogueEntry? CurrentEntry { get; private set; }

    /// <summary>The last line shown in the running conversation.</summary>
    public ConversationLine? CurrentLine { get; private set; }

    public IReadOnlyList<Response> CurrentResponses => responses;

    /// <summary>Decides, for each valid choice, whether it is offered, shown disabled, or hidden.</summary>
    public Func<Response, ResponseAvailability>? ResponseGate { get; set; }

    public event Action<Conversation>? ConversationStarted;

    /// <summary>Raised once each time a conversation ends, also when it is stopped.</summary>
    public event Action? ConversationEnded;

    /// <summary>Raised for each entry executed, after its script and before its event list.</summary>
    public event Action<DialogueEntry>? EntryExecuted;

    /// <summary>Raised for every shown line, in order, before the next one.</summary>
    public event Action<ConversationLine>? LineShown;

    /// <summary>Raised when the current line is shown again after a language change (not a new line).</summary>
    public event Action<ConversationLine>? LineRefreshed;

    /// <summary>Raised with the response menu each time it is built or rebuilt.</summary>
    public event Action<IReadOnlyList<Response>>? ResponsesShown;

    /// <summary>
    /// Starts the conversation titled <paramref name="title"/> at <paramref name="entryId"/> (0 is
    /// its start). With <paramref name="skipExecution"/> the entry's script and events do not run,
    /// for resuming where a save left off. Returns false when there is no such conversation or entry.
    /// </summary>
    public bool Start(string title, int entryId = Conversation.START_ENTRY_ID, bool skipExecution = false)
    {
        var conversation = Database.GetConversation(title);
        var entry = conversation?.GetEntry(entryId);
        if (conversation is null || entry is null)
        {
            log.Warning(conversation is null
                ? $"Dialogue: no conversation titled '{title}'"
                : $"Dialogue: conversation '{title}' has no entry {entryId}");
            return false;
        }

        if (IsActive)
        {
            Stop();
        }

        LastConversationTitle = title;
        CurrentConversation = conversation;
        CurrentLine = null;
        state = RunnerState.ShowingLine;
        ConversationStarted?.Invoke(conversation);
        Enter(entry, execute: !skipExecution);
        return true;
    }

    /// <summary>Ends the running conversation at once.</summary>
    public void Stop()
    {
        if (IsActive)
        {
            End();
        }
    }

    /// <summary>
    /// The continue control: finishes typing the current line, or moves on when it is typed.
    /// Does nothing while paused, disabled, or waiting for a choice.
    /// </summary>
    public void Continue()
    {
        if (state != RunnerState.ShowingLine || IsPaused || ContinueDisabled)
        {
            return;
        }

        if (Typewriter.IsTyping)
        {
            Typewriter.Complete();
            return;
        }

        Advance(CurrentEntry!, 0);
    }

    /// <summary>Follows a response of the current menu; disabled or stale responses are ignored.</summary>
    public void Choose(Response response)
    {
        if (state != RunnerState.AwaitingChoice || IsPaused || !response.Enabled || !responses.Contains(response))
        {
            return;
        }

        responses = [];
        state = RunnerState.ShowingLine;
        Enter(response.Destination, execute: true);
    }

    /// <summary>Chooses the response at <paramref name="index"/> (0-based) of the current menu.</summary>
    public void Choose(int index)
    {
        if (index >= 0 && index < responses.Count)
        {
            Choose(responses[index]);
        }
    }

    /// <summary>Advances the typewriter; call once per frame with the frame's time.</summary>
    public void Update(float deltaTime)
    {
        if (IsActive && !IsPaused)
        {
            Typewriter.Update(deltaTime);
        }
    }

    private void End()
    {
        state = RunnerState.Idle;
        responses = [];
        Typewriter.Stop();
        CurrentEntry = null;
        CurrentLine = null;
        CurrentConversation = null;
        ConversationEnded?.Invoke();
    }

    // "file:line: " first, as the loader's findings name a place, when the entry came from a file.
    private string Context(DialogueEntry entry, string what)
    {
        var conversation = Database.GetConversation(entry.ConversationId);
        var title = conversation?.Title ?? entry.ConversationId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var place = conversation is not { SourceFile.Length: > 0 } ? ""
            : entry.SourceLine > 0 ? $"{conversation.SourceFile}:{entry.SourceLine}: "
            : $"{conversation.SourceFile}: ";
        return $"{place}conversation '{title}' entry {entry.Id} ({what})";
    }
}
