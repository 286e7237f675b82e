namespace Quorvel.Engine.Input;

/// <summary>
/// On/off state derived from an analog value and a threshold, with the edges of the current frame.
/// Shared by simple actions and composites. Reading any state makes the set sample the frame first,
/// so the order in which components read input never matters.
/// </summary>
public abstract class InputControlState
{
    private bool isPressed;
    private bool wasPressed;
    private bool wasReleased;

    private protected InputControlState(InputActionSet set) => Set = set;

    /// <summary>The set that samples this control.</summary>
    public InputActionSet Set { get; }

    /// <summary>The control is on while the magnitude of its value is above this.</summary>
    public float StateThreshold { get; set; } = 0.5f;

    /// <summary>Held now.</summary>
    public bool IsPressed
    {
        get
        {
            Set.Update();
            return isPressed;
        }
    }

    /// <summary>Became pressed in this frame: true for exactly one frame per press.</summary>
    public bool WasPressed
    {
        get
        {
            Set.Update();
            return wasPressed;
        }
    }

    /// <summary>Became released in this frame.</summary>
    public bool WasReleased
    {
        get
        {
            Set.Update();
            return wasReleased;
        }
    }

    /// <summary>Recomputes the on/off state from the magnitude of the current value.</summary>
    private protected void SetState(float magnitude)
    {
        var pressed = magnitude > StateThreshold;
        wasPressed = pressed && !isPressed;
        wasReleased = !pressed && isPressed;
        isPressed = pressed;
    }
}
