using System.Globalization;
using Quorvel.Dialogue;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Persistence;
using Quorvel.Dialogue.Runtime;
using Quorvel.Dialogue.Tools;
using Quorvel.Game.Conversation;

namespace Quorvel.Authoring.Tests.Story;

/// <summary>
/// Plays one shipped conversation in English as <c>play-conversation</c> does (the game's script
/// functions answering from the published variables), printing its lines, menus, choices, the Lua
/// problems met, and at the end every variable that differs from its initial value.
/// </summary>
internal static class StoryPlay
{
    private const int MAX_STEPS = 10_000;

    public static DialogueDatabase Database { get; } = DialogueLoader.LoadFolder(Path.Combine(ShippedContent.Folder, "dialogue")).Database;

    /// <summary>
    /// Plays with <paramref name="choices"/> (1-based) while they last, then, when <paramref name="plan"/>
    /// is set, picks each further choice by it; returns the printed lines and the choices taken.
    /// </summary>
    public static (List<string> Lines, List<int> Choices) Play(string title, IReadOnlyList<(string Name, object Value)> sets, IReadOnlyList<int> choices, bool plan)
    {
        var session = new Session(sets);
        session.Runner.Start(title);
        return session.Drive(choices, plan);
    }

    /// <summary>
    /// Plays as <see cref="Play"/> up to its line number <paramref name="line"/> (0-based), saves there as
    /// the game does (the variables, the line's conversation and entry), and prints what a fresh engine
    /// resumed from that save shows from that line on.
    /// </summary>
    public static List<string> PlayResumed(string title, IReadOnlyList<(string Name, object Value)> sets, IReadOnlyList<int> choices, int line)
    {
        var before = new Session(sets);
        (string Variables, int Conversation, int Entry, int ChoicesMade)? saved = null;
        var seen = 0;
        before.Runner.LineShown += shown =>
        {
            if (seen++ == line)
            {
                saved = (SavedVariables.Write(before.Lua), shown.ConversationId, shown.EntryId, before.Taken.Count);
            }
        };
        before.Runner.Start(title);
        before.Drive(choices, plan: false);
        var (variables, conversation, entry, made) = saved ?? throw new InvalidOperationException($"{title} shows fewer than {line + 1} lines");

        var after = new Session([]);
        SavedVariables.TryApply(after.Lua, variables);
        after.Runner.Start(Database.GetConversation(conversation)!.Title, entry, skipExecution: true);
        return after.Drive([.. choices.Skip(made)], plan: false).Lines;
    }

    /// <summary>One engine with the game's functions, printing as <c>play-conversation</c> does.</summary>
    private sealed class Session
    {
        private readonly List<string> printed = [];
        private readonly HashSet<(int, int)> shown = [];

        public Session(IReadOnlyList<(string Name, object Value)> sets)
        {
            var log = new PrintedLog(printed);
            Lua = new LuaEnvironment(log);
            Lua.ResetToDatabase(Database);
            foreach (var (name, value) in sets)
            {
                Lua.SetVariable(name, value);
            }

            PlayConversationCommand.RegisterStandIns(Lua);

            // Dice land in the middle of their range, so a play reads the same whether or not it was resumed.
            Lua.RunScript("math.random = function(m, n) if n then return math.floor((m + n) / 2) elseif m then return math.floor((1 + m) / 2) end return 0.5 end", "transcript dice");
            Runner = new ConversationRunner(Database, Lua, log);
            Runner.Typewriter.CharactersPerSecond = 0;
            Runner.LineShown += line =>
            {
                shown.Add((line.ConversationId, line.EntryId));
                printed.Add(ConversationPlayer.FormatLine(line));
            };
            Runner.ResponsesShown += responses => printed.AddRange(responses.Select((r, i) => $"  {i + 1}) {r.Text}{(r.Enabled ? "" : " (disabled)")}"));
        }

        public LuaEnvironment Lua { get; }

        public ConversationRunner Runner { get; }

        public List<int> Taken { get; } = [];

        public (List<string> Lines, List<int> Choices) Drive(IReadOnlyList<int> choices, bool plan)
        {
            for (var step = 0; Runner.IsActive && step < MAX_STEPS; step++)
            {
                if (!Runner.IsAwaitingChoice)
                {
                    Runner.Continue();
                    continue;
                }

                int? choice = Taken.Count < choices.Count ? choices[Taken.Count] : plan ? Pick(Runner.CurrentResponses, shown) : null;
                if (choice is not { } number || number < 1 || number > Runner.CurrentResponses.Count || !Runner.CurrentResponses[number - 1].Enabled)
                {
                    printed.Add(choice is null ? "(stopped at a choice)" : $"(choice {choice} is not an available option of this menu)");
                    return (printed, Taken);
                }

                Taken.Add(number);
                printed.Add("> " + number.ToString(CultureInfo.InvariantCulture));
                Runner.Choose(number - 1);
            }

            printed.Add(Runner.IsActive ? $"(stopped after {MAX_STEPS} steps)" : "(end of conversation)");
            printed.AddRange(ChangedVariables(Lua));
            return (printed, Taken);
        }
    }

    /// <summary>The enabled choice that can lead to the most entries not shown yet (ties: the first).</summary>
    private static int Pick(IReadOnlyList<Response> responses, HashSet<(int, int)> shown)
    {
        var best = -1;
        var bestCount = -1;
        for (var i = 0; i < responses.Count; i++)
        {
            if (!responses[i].Enabled)
            {
                continue;
            }

            var count = Reachable(responses[i].Destination).Count(key => !shown.Contains(key));
            if (count > bestCount)
            {
                (best, bestCount) = (i, count);
            }
        }

        return best + 1;
    }

    private static HashSet<(int, int)> Reachable(DialogueEntry from)
    {
        var reached = new HashSet<(int, int)>();
        var pending = new Stack<DialogueEntry>([from]);
        while (pending.TryPop(out var entry))
        {
            if (reached.Add((entry.ConversationId, entry.Id)))
            {
                foreach (var next in entry.Links.Select(Database.GetEntry).OfType<DialogueEntry>())
                {
                    pending.Push(next);
                }
            }
        }

        return reached;
    }

    private static IEnumerable<string> ChangedVariables(LuaEnvironment lua) =>
        Database.Variables
            .Select(v => (v.Name, Initial: Text(v.InitialValue), Now: Text(lua.GetVariable(v.Name))))
            .Where(v => v.Initial != v.Now)
            .OrderBy(v => v.Name, StringComparer.Ordinal)
            .Select(v => $"= {v.Name}: {v.Now}");

    private static string Text(object? value) => value switch
    {
        null => "nil",
        double number => number.ToString(CultureInfo.InvariantCulture),
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private sealed class PrintedLog(List<string> printed) : IDialogueLog
    {
        public void Info(string message)
        {
        }

        public void Warning(string message) => printed.Add("warning: " + message);

        public void Error(string message) => printed.Add("error: " + message);
    }
}
