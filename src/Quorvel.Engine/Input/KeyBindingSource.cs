/*
 * Reads one key as all or nothing, 1 or 0; record equality on Key is what exposes a duplicate
 * binding.
 */
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Input;

/// <summary>A keyboard key.</summary>
public sealed record KeyBindingSource(Key Key) : InputBinding
{
    public override BindingSourceType SourceType => BindingSourceType.KeyBindingSource;

    public override string DeviceName => "Keyboard";

    public override string Name => Key.ToString();

    public override float Read(IInputDevice device) => device.IsKeyDown(Key) ? 1f : 0f;
}
