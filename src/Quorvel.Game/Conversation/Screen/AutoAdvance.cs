using Quorvel.Engine.Core;
using Quorvel.Game.Input;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// Auto-advance: once a line has typed out, it waits the line's reading time and moves the conversation on
/// through the continue control (which autosaves as a press does). It waits at choices and while any panel
/// is open; any key or pad press other than its own, and a click on the dialogue box, switch it off.
/// The switch is a preference (<see cref="Comforts.AutoAdvance"/>), so it is kept across restarts.
/// </summary>
public sealed class AutoAdvance : Component
{
    /// <summary>The reading time of a line without text.</summary>
    public const float BASE_SECONDS = 1.5f;

    /// <summary>The reading time each character adds, at the standard typing speed.</summary>
    public const float SECONDS_PER_CHARACTER = 0.05f;

    public ConversationView? view;

    /// <summary>Shown while auto-advance is on and a conversation is on screen.</summary>
    public GameObject? indicator;

    private float waited;
    private int toggledFrame = -1;

    public static bool IsOn => Comforts.AutoAdvance.On;

    /// <summary>
    /// The time a line of <paramref name="characters"/> characters stays once typed: a base and a time per
    /// character, longer at a slower typing speed and shorter at a faster one.
    /// </summary>
    public static float ReadingSeconds(int characters, float standardSpeed, float typingSpeed) =>
        (BASE_SECONDS + (Math.Max(0, characters) * SECONDS_PER_CHARACTER)) * (Math.Max(1f, standardSpeed) / Math.Max(1f, typingSpeed));

    /// <summary>Switches auto-advance on or off (its key, its pad button, its button on the box).</summary>
    public void Toggle()
    {
        Comforts.AutoAdvance.On = !IsOn;
        toggledFrame = Time.FrameCount;
        waited = 0;
    }

    /// <summary>Switches it off: the player moved the story on, or pressed something.</summary>
    public static void Stop() => Comforts.AutoAdvance.On = false;

    /// <summary>A key or pad button went down over the conversation: anything but the auto-advance control itself stops it.</summary>
    public void OnPress()
    {
        if (toggledFrame != Time.FrameCount && InputManager.Instance?.Actions.AutoAdvance.WasPressed != true)
        {
            Stop();
        }
    }

    protected override void Update()
    {
        var on = IsOn;
        var talking = view is { dialogueBox.ActiveInHierarchy: true };
        if (indicator is not null && indicator.ActiveSelf != (on && talking))
        {
            indicator.SetActive(on && talking);
        }

        if (!on || !talking || !view!.IsWaitingForContinue || PanelOpen())
        {
            waited = 0;
            return;
        }

        // Game time: the pause menu's time scale holds it too.
        waited += Time.DeltaTime;
        if (waited >= ReadingSeconds(view.ShownCharacters, StandardSpeed(), TypingSpeed()))
        {
            waited = 0;
            view.Continue();
        }
    }

    private static bool PanelOpen() =>
        InputManager.Instance?.Focus.Layers.Any(layer => layer.level >= FocusLayer.PANEL) == true;

    private static float StandardSpeed() => Settings.Instance.textConfig.TypingSpeeds.GetValue(Persistence.TypingSpeed.Standard);

    private static float TypingSpeed() => Settings.Instance.GetCurrentTypingSpeedValue();
}
