using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign;

/// <summary>
/// The player's character: publishes the typed name, clan and portrait to the conversation engine
/// and keeps "PlayerHunger" within its limits whenever a script changes it.
/// </summary>
public sealed class PlayerActor : Actor
{
    public int maxHumanity = 5;
    public int minHumanity;
    public int maxHunger = 5;
    public int minHunger;

    private DialogueSystemProvider? hungerSource;

    /// <summary>"PlayerHunger" as an integer; 0 without a conversation bridge.</summary>
    public int CurrentHunger => FindDialogue()?.GetCurrentHunger() ?? 0;

    public override void SendToDialogue()
    {
        var dialogue = FindDialogue();
        if (dialogue is null)
        {
            return;
        }

        var playerName = GameObject.FindObjectOfType<SaveManager>() is { } saves && saves.CurrentSaveIsValid()
            ? saves.StateData.playerName
            : "";
        dialogue.SetVariable("PlayerName", playerName);
        dialogue.SetVariable("PlayerClan", data?.clan?.clanName ?? "");
        dialogue.ChangePlayerActorName(playerName);
        if (data is not null)
        {
            dialogue.ChangePlayerActorTexture(data.portrait);
        }
    }

    protected override void OnEnable() => BindHunger();

    protected override void Start() => BindHunger();

    protected override void OnDestroy() => hungerSource?.UnbindFromOnHungerChanged(OnHungerChanged);

    private void BindHunger()
    {
        // The bridge may come up after the party; Start tries again. Removing first keeps one binding.
        var source = FindDialogue();
        if (source is null)
        {
            return;
        }

        hungerSource?.UnbindFromOnHungerChanged(OnHungerChanged);
        hungerSource = source;
        source.BindToOnHungerChanged(OnHungerChanged);
    }

    private void OnHungerChanged(string variable, object? value)
    {
        var hunger = DialogueValues.ToInt(value);
        if (hunger < minHunger)
        {
            hungerSource?.SetCurrentHunger(minHunger);
        }
        else if (hunger > maxHunger)
        {
            hungerSource?.SetCurrentHunger(maxHunger);
        }
    }
}
