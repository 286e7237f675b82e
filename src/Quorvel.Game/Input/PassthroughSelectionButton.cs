using Quorvel.Engine.UI;

namespace Quorvel.Game.Input;

/// <summary>A button whose vertical navigation skips inactive neighbours (and their inactive neighbours in turn).</summary>
public sealed class PassthroughSelectionButton : Button
{
    public override Selectable? FindSelectableOnUp() => Passthrough.Resolve(base.FindSelectableOnUp(), up: true);

    public override Selectable? FindSelectableOnDown() => Passthrough.Resolve(base.FindSelectableOnDown(), up: false);
}
