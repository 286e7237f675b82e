using System.Globalization;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Audio;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>
/// The story actions of a gameplay scene, bound to the dialogue entries' event lists by the story's
/// entry-event table ("storyEvents.json"): the ending, the game over, trait unlocks, logo reveals,
/// scene loads and the audio actions.
/// </summary>
public sealed class StoryActions
{
    public const string EVENTS_FILE = "storyEvents.json";

    public GameOverAction gameOver = new();
    public TraitUnlockAction traitUnlock = new();
    public LogoRevealAction logoReveal = new();

    /// <summary>The operation the table names, or null when the name or its argument is not understood.</summary>
    public Action? Create(string action, string? argument) => action switch
    {
        "GameOver" => gameOver.GameOver,
        "EndGame" => gameOver.EndGame,
        "ShowQuorvelLogo" => logoReveal.ShowQuorvelLogo,
        "ShowMorvaneLogo" => logoReveal.ShowMorvaneLogo,
        "UnlockTrait" when Number(argument) is { } trait => () => traitUnlock.UnlockTrait(trait),
        "LoadScene" when Number(argument) is { } scene => new LoadSceneAction { value = scene }.Action,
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

    private static int? Number(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
