using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>A mouse button, a direction of mouse movement or a direction of the wheel.</summary>
public sealed record MouseBindingSource(MouseControl Control) : InputBinding
{
    /// <summary>Movement of this many pixels in a frame reads as fully pressed.</summary>
    public const float FULL_MOVE_PIXELS = 10f;

    public override BindingSourceType SourceType => BindingSourceType.MouseBindingSource;

    public override string DeviceName => "Mouse";

    public override string Name => Control.ToString();

    public override float Read(IInputDevice device)
    {
        var delta = device.MouseDelta;
        return Control switch
        {
            MouseControl.LeftButton => device.IsMouseButtonDown(MouseButton.Left) ? 1f : 0f,
            MouseControl.RightButton => device.IsMouseButtonDown(MouseButton.Right) ? 1f : 0f,
            MouseControl.MiddleButton => device.IsMouseButtonDown(MouseButton.Middle) ? 1f : 0f,
            // Screen Y grows downwards; input Y grows upwards.
            MouseControl.PositiveY => Movement(-delta.Y),
            MouseControl.NegativeY => Movement(delta.Y),
            MouseControl.PositiveX => Movement(delta.X),
            MouseControl.NegativeX => Movement(-delta.X),
            MouseControl.ScrollUp => Math.Clamp(device.MouseWheel.Y, 0f, 1f),
            MouseControl.ScrollDown => Math.Clamp(-device.MouseWheel.Y, 0f, 1f),
            _ => 0f,
        };
    }

    private static float Movement(float pixels) => Math.Clamp(pixels / FULL_MOVE_PIXELS, 0f, 1f);
}
