using System.Security.Cryptography;
using System.Text;
using Quorvel.Dialogue;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Persistence;
using Quorvel.Dialogue.Runtime;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Screen;

namespace Quorvel.Authoring.Coverage.Guided;

/// <summary>
/// Plays every conversation until each line and choice it can reach has been shown. At a menu it follows
/// one untaken choice and keeps the others as saved positions (the variables as saved text, the entry
/// to resume at without running it again), as a resumed save does; where a link's condition is false it
/// tries the setups that condition depends on (<see cref="Knobs"/>) and, when one makes it true, resumes
/// there with it. Nothing is replayed from the start, so the whole story takes seconds.
/// </summary>
internal sealed class GuidedExplorer
{
    private const int MAX_STATES = 20_000;
    private const int MAX_SETUPS = 64;
    private const int MAX_STEPS = 5_000;

    /// <summary>The player's hunger stays within the player actor's limits, so only those values are tried.</summary>
    private static readonly PlayerActor PLAYER = new();

    private readonly DialogueDatabase database;
    private readonly LuaEnvironment lua;
    private readonly ConversationRunner runner;
    private readonly Queue<Position> pending = new();
    private readonly HashSet<string> visited = new(StringComparer.Ordinal);
    private readonly HashSet<string> setupsTried = new(StringComparer.Ordinal);
    private GuidedWorld world = GuidedWorld.Empty;

    public GuidedExplorer(DialogueDatabase database)
    {
        this.database = database;
        var log = new QuietLog();
        lua = new LuaEnvironment(log);
        GuidedWorld.Register(lua, () => world);
        runner = new ConversationRunner(database, lua, log);
        runner.Typewriter.CharactersPerSecond = 0;
        runner.LineShown += line => Shown.Add((line.ConversationId, line.EntryId));
        runner.ResponseGate = response => HungerGate(response.Destination);

        // Every executed entry, text or not, is where the engine is about to choose among its links.
        runner.EntryExecuted += OfferSetups;
    }

    /// <summary>Entries shown as lines, by (conversation id, entry id).</summary>
    public HashSet<(int Conversation, int Entry)> Shown { get; } = [];

    /// <summary>Player entries chosen.</summary>
    public HashSet<(int Conversation, int Entry)> Taken { get; } = [];

    /// <summary>Saved positions played from.</summary>
    public int Positions { get; private set; }

    /// <summary>Plays each conversation from its start with its variables set, then every position found.</summary>
    public void Explore(IEnumerable<(string Title, IReadOnlyList<(string Name, object Value)> Sets)> starts)
    {
        foreach (var (title, sets) in starts)
        {
            lua.ResetToDatabase(database);
            foreach (var (name, value) in sets)
            {
                lua.SetVariable(name, value);
            }

            Enqueue(new Position(title, Conversation.START_ENTRY_ID, false, null, SavedVariables.Write(lua), GuidedWorld.Empty));
        }

        while (Positions < MAX_STATES && pending.TryDequeue(out var position))
        {
            Positions++;
            Play(position);
        }

        if (runner.IsActive)
        {
            runner.Stop();
        }
    }

    private void Play(Position position)
    {
        world = position.World;
        lua.ResetToDatabase(database);
        SavedVariables.TryApply(lua, position.Variables);
        if (runner.IsActive)
        {
            runner.Stop();
        }

        runner.Start(position.Title, position.Entry, position.SkipExecution);
        var choice = position.Choice;
        for (var step = 0; runner.IsActive && step < MAX_STEPS; step++)
        {
            if (!runner.IsAwaitingChoice)
            {
                runner.Continue();
                continue;
            }

            var responses = runner.CurrentResponses;
            var here = runner.CurrentEntry!;
            var saved = SavedVariables.Write(lua);
            if (choice is null && !visited.Add(Key("menu", here, saved)))
            {
                return;
            }

            var untaken = Enumerable.Range(0, responses.Count).Where(i => responses[i].Enabled && !Taken.Contains(Of(responses[i].Destination))).ToList();
            var follow = choice ?? (untaken.Count > 0 ? untaken[0] : responses.ToList().FindIndex(r => r.Enabled));
            if (choice is null)
            {
                foreach (var other in untaken.Where(i => i != follow))
                {
                    Enqueue(new Position(TitleOf(here), here.Id, true, other, saved, world));
                }
            }

            choice = null;
            if (follow < 0 || follow >= responses.Count)
            {
                return;
            }

            Taken.Add(Of(responses[follow].Destination));
            runner.Choose(follow);
        }
    }

    /// <summary>
    /// For each link of an executed entry that the engine will not take now (its condition is false, or
    /// an earlier line wins), a setup that makes its condition true and the conditions of the lines that
    /// would win before it false becomes a position.
    /// </summary>
    private void OfferSetups(DialogueEntry here)
    {
        var destinations = here.Links.Select(database.GetEntry).OfType<DialogueEntry>().ToList();
        var state = Key("setup", here, SavedVariables.Write(lua));
        for (var i = 0; i < destinations.Count; i++)
        {
            var destination = destinations[i];
            if (Shown.Contains(Of(destination)) || Taken.Contains(Of(destination))
                || !setupsTried.Add($"{state}>{destination.ConversationId}:{destination.Id}"))
            {
                continue;
            }

            // A line wins over the lines after it and over every choice; it must be out of the way.
            var rivals = destinations.Take(database.IsPlayerEntry(destination) ? destinations.Count : i)
                .Where(d => d != destination && !database.IsPlayerEntry(d)).ToList();
            if (rivals.Any(r => r.Condition.Length == 0))
            {
                continue;
            }

            // How many of the conditions stand as needed: the destination's true (a choice also open at
            // this hunger), each rival's false.
            int Score() => (lua.EvaluateCondition(destination.Condition, "guided coverage") ? 1 : 0)
                + (HungerGate(destination) == ResponseAvailability.Enabled ? 1 : 0)
                + rivals.Count(r => !lua.EvaluateCondition(r.Condition, "guided coverage"));
            var target = rivals.Count + 2;
            if (Score() == target)
            {
                continue;
            }

            var knobs = Knobs.Of(string.Join(" ", rivals.Select(r => r.Condition).Append(destination.Condition)));
            if (HungerBounds(destination) is { } bounds && (bounds.Min > 0 || bounds.Max > 0))
            {
                knobs[DialogueSystemProvider.HUNGER_VARIABLE_NAME] = [.. new[] { bounds.Min + 1, Math.Max(bounds.Max, 0), bounds.Min + 2 }
                    .Where(h => h >= PLAYER.minHunger && h <= PLAYER.maxHunger).Distinct().Select(h => (object)(double)h)];
            }
            if (FindSetup(knobs, Score, target) is { } found)
            {
                Enqueue(new Position(TitleOf(here), here.Id, true, null, found.Variables, found.World));
            }
        }
    }

    /// <summary>
    /// A setup of the knobs under which <paramref name="score"/> reaches <paramref name="target"/>: every
    /// combination when there are few, else one knob at a time, each set to its best value, a few rounds.
    /// The Lua state and world are left as they were; the setup is returned as saved text and world.
    /// </summary>
    private (string Variables, GuidedWorld World)? FindSetup(Dictionary<string, List<object>> knobs, Func<int> score, int target)
    {
        var saved = SavedVariables.Write(lua);
        var before = world;
        try
        {
            var combinations = knobs.Values.Aggregate(1L, (n, values) => n * Math.Max(1, values.Count));
            if (combinations <= MAX_SETUPS)
            {
                foreach (var setup in Knobs.Setups(knobs, MAX_SETUPS))
                {
                    Apply(setup, saved, before);
                    if (score() == target)
                    {
                        return (SavedVariables.Write(lua), world);
                    }
                }

                return null;
            }

            var chosen = new Dictionary<string, object>(StringComparer.Ordinal);
            for (var round = 0; round < 3; round++)
            {
                foreach (var (knob, values) in knobs)
                {
                    var best = (Value: (object?)null, Score: -1);
                    foreach (var value in values)
                    {
                        chosen[knob] = value;
                        Apply(chosen, saved, before);
                        var now = score();
                        if (now > best.Score)
                        {
                            best = (value, now);
                        }
                    }

                    chosen[knob] = best.Value!;
                    if (best.Score == target)
                    {
                        Apply(chosen, saved, before);
                        return (SavedVariables.Write(lua), world);
                    }
                }
            }

            return null;
        }
        finally
        {
            world = before;
            lua.ResetToDatabase(database);
            SavedVariables.TryApply(lua, saved);
        }
    }

    private void Apply(Dictionary<string, object> setup, string saved, GuidedWorld before)
    {
        lua.ResetToDatabase(database);
        SavedVariables.TryApply(lua, saved);
        foreach (var (knob, value) in setup.Where(s => !GuidedWorld.IsWorldKnob(s.Key)))
        {
            lua.SetVariable(knob, value);
        }

        world = setup.Where(s => GuidedWorld.IsWorldKnob(s.Key)).Aggregate(before, (w, s) => w.With(s.Key, s.Value));
    }

    /// <summary>The game's hunger rule for a choice: hidden at or below "MinHunger", disabled above "MaxHunger".</summary>
    internal static bool CanEverShow((int Min, int Max) bounds) =>
        Enumerable.Range(PLAYER.minHunger, PLAYER.maxHunger - PLAYER.minHunger + 1).Any(h => ResponseButton.IsShownAt(bounds.Min, h) && !ResponseButton.IsDisabledAt(bounds.Max, h));

    private ResponseAvailability HungerGate(DialogueEntry destination)
    {
        if (HungerBounds(destination) is not { } bounds)
        {
            return ResponseAvailability.Enabled;
        }

        var hunger = DialogueValues.ToInt(lua.GetVariable(DialogueSystemProvider.HUNGER_VARIABLE_NAME));
        return !ResponseButton.IsShownAt(bounds.Min, hunger) ? ResponseAvailability.Hidden
            : ResponseButton.IsDisabledAt(bounds.Max, hunger) ? ResponseAvailability.Disabled
            : ResponseAvailability.Enabled;
    }

    internal static (int Min, int Max)? HungerBounds(DialogueEntry entry)
    {
        static int Bound(DialogueEntry entry, string field) =>
            int.TryParse(entry.GetField(field), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : -1;
        var bounds = (Bound(entry, ResponseButton.MIN_HUNGER_FIELD), Bound(entry, ResponseButton.MAX_HUNGER_FIELD));
        return bounds is (-1, -1) ? null : bounds;
    }

    private void Enqueue(Position position)
    {
        var key = Key(position.Title + (position.SkipExecution ? "" : "!") + position.Choice, position.Entry, position.Variables, position.World);
        if (visited.Add(key))
        {
            pending.Enqueue(position);
        }
    }

    private string Key(string kind, DialogueEntry entry, string variables) => Key(kind + entry.ConversationId, entry.Id, variables, world);

    private static string Key(string kind, int entry, string variables, GuidedWorld world) =>
        $"{kind}:{entry}:{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(variables)))}:{world.Key}";

    private string TitleOf(DialogueEntry entry) => database.GetConversation(entry.ConversationId)!.Title;

    private static (int, int) Of(DialogueEntry entry) => (entry.ConversationId, entry.Id);

    private sealed record Position(string Title, int Entry, bool SkipExecution, int? Choice, string Variables, GuidedWorld World);

    /// <summary>Conditions are tried on purpose with values that fail; nothing of that is news.</summary>
    private sealed class QuietLog : IDialogueLog
    {
        public void Info(string message)
        {
        }

        public void Warning(string message)
        {
        }

        public void Error(string message)
        {
        }
    }
}
