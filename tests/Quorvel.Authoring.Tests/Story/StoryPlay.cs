using System.Globalization;
using Quorvel.Dialogue;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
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
        var printed = new List<string>();
        var log = new PrintedLog(printed);
        var lua = new LuaEnvironment(log);
        lua.ResetToDatabase(Database);
        foreach (var (name, value) in sets)
        {
            lua.SetVariable(name, value);
        }

        PlayConversationCommand.RegisterStandIns(lua);

        // Story scripts roll dice with Lua's math.random; a fixed seed makes every play the same.
        lua.RunScript("math.randomseed(1)", "transcript seed");
        var runner = new ConversationRunner(Database, lua, log);
        runner.Typewriter.CharactersPerSecond = 0;
        var shown = new HashSet<(int, int)>();
        runner.LineShown += line =>
        {
            shown.Add((line.ConversationId, line.EntryId));
            printed.Add(ConversationPlayer.FormatLine(line));
        };
        runner.ResponsesShown += responses => printed.AddRange(responses.Select((r, i) => $"  {i + 1}) {r.Text}{(r.Enabled ? "" : " (disabled)")}"));
        var taken = new List<int>();
        runner.Start(title);
        for (var step = 0; runner.IsActive && step < MAX_STEPS; step++)
        {
            if (!runner.IsAwaitingChoice)
            {
                runner.Continue();
                continue;
            }

            int? choice = taken.Count < choices.Count ? choices[taken.Count] : plan ? Pick(runner.CurrentResponses, shown) : null;
            if (choice is not { } number || number < 1 || number > runner.CurrentResponses.Count || !runner.CurrentResponses[number - 1].Enabled)
            {
                printed.Add(choice is null ? "(stopped at a choice)" : $"(choice {choice} is not an available option of this menu)");
                return (printed, taken);
            }

            taken.Add(number);
            printed.Add("> " + number.ToString(CultureInfo.InvariantCulture));
            runner.Choose(number - 1);
        }

        printed.Add(runner.IsActive ? $"(stopped after {MAX_STEPS} steps)" : "(end of conversation)");
        printed.AddRange(ChangedVariables(lua));
        return (printed, taken);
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
