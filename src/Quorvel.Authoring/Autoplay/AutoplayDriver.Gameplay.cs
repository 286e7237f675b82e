using System.Diagnostics;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Persistence;

namespace Quorvel.Authoring.Autoplay;

public sealed partial class AutoplayDriver
{
    private GameplayManager? hookedManager;

    private bool ActInGameplay()
    {
        if (hookedManager is not { HasStarted: true })
        {
            return false;
        }

        if (ClickNamed("MENU_ACCEPT", under: "Confirm Choice"))
        {
            return true;
        }

        // A click on the dialogue box can land on a highlighted term, which opens the journal; the second
        // night opens with a notice over whatever plays; a player closes either before going on.
        if (ClickNamed("MENU_BACK", under: "Journal") || ClickNamed("UI_RATEAPP_LATER", under: "Rate Prompt") || ClickNamed("MENU_CONTINUE", under: "Nights Ahead"))
        {
            return true;
        }

        var view = Engine.Core.GameObject.FindObjectOfType<ConversationView>();
        if (view is not null && view.Choices.Count > 0)
        {
            return ChooseResponse(view);
        }

        if (ClickNamed("Dialogue Box"))
        {
            return true;
        }

        if (ClickNamed("MENU_CONTINUE", under: "Quest Window"))
        {
            return true;
        }

        if (ClickNamed("MENU_BACK", under: "Quest Window"))
        {
            return true;
        }

        var markers = Clickables().Where(c => c.Selectable.GameObject.Name.StartsWith("Marker ", StringComparison.Ordinal)).ToList();
        if (markers.Count > 0 && hookedManager.TimeController?.HasTime == true)
        {
            return Click(markers[policy.Choose(markers.Count)].Selectable);
        }

        return ClickNamed("MAP_REST");
    }

    private bool ChooseResponse(ConversationView view)
    {
        var options = view.Choices
            .Select(choice => (Choice: choice, Text: choice.response?.Text ?? "", Enabled: IsClickable(choice)))
            .ToList();
        var enabled = options.Where(o => o.Enabled).ToList();
        // Returns before calling the policy, so waiting for a response to become clickable uses up
        // no plan step.
        if (enabled.Count == 0)
        {
            return false;
        }

        Transcript.Write("choices", ("options", options.Select(o => new { text = o.Text, enabled = o.Enabled }).ToList()));
        var picked = enabled[policy.Choose(enabled.Count)];
        // The policy counts enabled options only, but the index recorded is the zero-based place
        // among all of them. With the first of three disabled, a policy result of 0 picks the
        // second, recorded as 1.
        Transcript.Write("choose", ("index", options.IndexOf(picked)));
        return Click(picked.Choice.GetComponent<Selectable>()!);
    }

    /// <summary>
    /// Requiring a Selectable here is what makes the null-forgiving GetComponent in ChooseResponse
    /// valid.
    /// </summary>
    private static bool IsClickable(ResponseButton choice) =>
        choice.GameObject.ActiveInHierarchy && !choice.IsDisabledByHunger() && choice.GetComponent<Selectable>() is { } selectable && selectable.IsInteractable();

    /// <summary>Records the campaign's events once its scene is there.</summary>
    private void HookGameplay()
    {
        var manager = GameplayManager.Instance;
        if (manager is null || manager == hookedManager)
        {
            return;
        }

        // Remembering the manager first makes later frames return early, so its listeners are
        // added once. The map and the dialogue runner must exist by now, as a null one is not
        // looked for again under this manager.
        hookedManager = manager;
        if (manager.QuestsMap is { } quests)
        {
            // The map's draws (delayed quest starts) follow the seed too, so a seed replays the same campaign.
            quests.random = new Random(options.Seed);
        }

        Game.Conversation.Rolls.RandomProbability.Source = new Game.Conversation.Rolls.SeededRandomSource(options.Seed);

        manager.onTurnStarted.AddListener(() =>
        {
            var night = manager.TimeController?.CurrentNight ?? 0;
            Transcript.Write("night", ("night", night), ("budget", manager.TimeController?.AvailableQuests ?? 0));
            // With a limit of 3, nights 1 to 3 are played and the start of night 4 ends the run.
            if (options.MaxNights is { } limit && night > limit)
            {
                Finish(ErrorCount > 0 ? 1 : 0);
            }
        });
        manager.QuestsMap?.onQuestStarted.AddListener(_ => Transcript.Write("quest-started", ("quest", manager.QuestsMap.CurrentQuest?.title)));
        // The completion record names the quest that ended, even when its end already started the next one.
        manager.QuestsMap?.onQuestCompleted.AddListener(() => Transcript.Write("quest-completed", ("quest", SaveManager.Instance.StateData.completedQuests.LastOrDefault()?.title)));
        if (DialogueManager.Instance?.Runner is { } runner)
        {
            // Story scripts roll dice with Lua's math.random: seed it as well.
            runner.Lua.RunScript(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"math.randomseed({options.Seed})"), "autoplay seed");
            runner.LineShown += line => Transcript.Write(
                "line",
                ("conversation", runner.CurrentConversation?.Title),
                ("entry", line.EntryId),
                ("speaker", line.SpeakerDisplayName),
                ("text", line.FormattedText));
        }

        SaveManager.Instance.onSlotSaved.AddListener(OnSaved);
    }

    private void OnSaved(int slot)
    {
        Transcript.Write("saved", ("slot", slot));
        // The event is written before the count is checked, so the save that triggers the kill is
        // still in the transcript.
        saves++;
        if (options.KillAfterSaves is { } limit && saves >= limit)
        {
            // A crash test: no cleanup, no flushing beyond what every write already did.
            Process.GetCurrentProcess().Kill();
        }
    }
}
