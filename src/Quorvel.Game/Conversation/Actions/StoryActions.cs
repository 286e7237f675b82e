using System.Globalization;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Audio;
using Quorvel.Game.Effects;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>
/// The story actions of a gameplay scene, bound to the dialogue entries' event lists by the story's
/// entry-event table ("storyEvents.json"): the ending, the game over, trait unlocks, logo reveals,
/// scene loads, the dialogue box's visibility and look, and the audio actions.
/// </summary>
public sealed class StoryActions
{
    public const string EVENTS_FILE = "storyEvents.json";

    public GameOverAction gameOver = new();
    public TraitUnlockAction traitUnlock = new();
    public LogoRevealAction logoReveal = new();

    /// <summary>Where the story asks the dialogue box to show, hide or change its look.</summary>
    public UiEffectsController uiEffects = new();

    /// <summary>The operation the table names, or null when the name or its argument is not understood.</summary>
    public Action? Create(string action, string? argument) => action switch
    {
        "GameOver" when Earned(argument, out var earned) => () => gameOver.GameOver(earned),
        "EndGame" when Earned(argument, out var earned) => () => gameOver.EndGame(earned),
        "ShowQuorvelLogo" => logoReveal.ShowQuorvelLogo,
        "ShowMorvaneLogo" => logoReveal.ShowMorvaneLogo,
        "UnlockTrait" when Number(argument) is { } trait => () => traitUnlock.UnlockTrait(trait),
        "LoadScene" when Number(argument) is { } scene => new LoadSceneAction { value = scene }.Action,
        "ShowDialogueBox" => () => uiEffects.SetDialogueBoxVisible(true),
        "HideDialogueBox" => () => uiEffects.SetDialogueBoxVisible(false),
        "DialogueBoxVariant" when Number(argument) is { } look => () => uiEffects.SetDialogueBoxVariant(look),
        _ => StoryAudioActions.Create(action, argument),
    };

    /// <summary>
    /// Attaches every row of the content table to <paramref name="holder"/>; rows naming an unknown
    /// action are reported with their place in the file and left out. Returns the rows bound.
    /// </summary>
    public int Bind(DialogueSystemEventHolder holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        StoryEventTable table;
        try
        {
            table = JsonContent.Load<StoryEventTable>(Content.Path(EVENTS_FILE));
        }
        catch (ContentException problem)
        {
            Debug.LogError(problem.Message);
            return 0;
        }

        var bound = 0;
        for (var row = 0; row < table.onExecuteEvents.Count; row++)
        {
            var binding = table.onExecuteEvents[row];
            var operation = binding.index >= 0 ? Create(binding.action, binding.argument) : null;
            if (operation is null)
            {
                Debug.LogError($"{EVENTS_FILE}: $.onExecuteEvents[{row}]: expected a known story action with its argument and an index from 0, found \"{binding.action}\" ({binding.argument ?? "no argument"}) at index {binding.index}");
                continue;
            }

            holder.At(binding.index).AddListener(operation);
            bound++;
        }

        return bound;
    }

    // No argument earns nothing; an argument must name an achievement.
    private static bool Earned(string? argument, out QuorvelAchievementUnlocker? earned)
    {
        earned = null;
        if (string.IsNullOrEmpty(argument))
        {
            return true;
        }

        if (!Enum.TryParse<QuorvelAchievements>(argument, out var achievement) || !Enum.IsDefined(achievement))
        {
            return false;
        }

        earned = new QuorvelAchievementUnlocker { achievement = achievement };
        return true;
    }

    private static int? Number(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
