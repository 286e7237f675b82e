using Quorvel.Engine.Core;
namespace Quorvel.Engine.Hosting;

/// <summary>The input device of the running host; the input layer reads it every frame.</summary>
public static class InputDevices
{
    private static readonly ContextLocal<IInputDevice> current = new();

    public static IInputDevice Current
    {
        get => current.Value ?? Idle;
        internal set => current.Value = value;
    }

    // What code outside any host reads: a device with nothing pressed.
    private static IInputDevice Idle { get; } = new ScriptedInputDevice();
}
