using Quorvel.Engine.UI;

namespace Quorvel.Game.Input;

/// <summary>A toggle whose vertical navigation skips inactive neighbours (and their inactive neighbours in turn).</summary>
public sealed class PassthroughSelectionToggle : Toggle
{
    public override Selectable? FindSelectableOnUp() => Passthrough.Resolve(base.FindSelectableOnUp(), up: true);

    public override Selectable? FindSelectableOnDown() => Passthrough.Resolve(base.FindSelectableOnDown(), up: false);
}
