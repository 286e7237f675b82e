namespace Quorvel.Engine.Hosting;

/// <summary>The input device of the running host; the input layer reads it every frame.</summary>
public static class InputDevices
{
    public static IInputDevice Current { get; internal set; } = new ScriptedInputDevice();
}
