using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>Gives the line's typewriter the speed of the player's typing-speed setting, at start and whenever settings are applied.</summary>
public sealed class TypingSpeedSetter : Component
{
    /// <summary>The typewriter to set; the scene's conversation engine's when unset.</summary>
    public Typewriter? typewriter;

    private Settings? settings;

    public void Apply()
    {
        var target = typewriter ?? DialogueManager.Instance?.Runner.Typewriter;
        if (target is not null && settings is not null)
        {
            target.CharactersPerSecond = settings.GetCurrentTypingSpeedValue();
        }
    }

    protected override void Start()
    {
        settings = Settings.Instance;
        settings.OnSettingsApplied.AddListener(Apply);
        Apply();
    }

    protected override void OnDestroy() => settings?.OnSettingsApplied.RemoveListener(Apply);
}
