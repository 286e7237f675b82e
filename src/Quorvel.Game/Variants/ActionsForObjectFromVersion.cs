using Quorvel.Engine.Core;

namespace Quorvel.Game.Variants;

/// <summary>
/// Applies the selected product's interface every time its object becomes active: this product's
/// changes through <see cref="onDLC_1Version"/>, or, when the scene's selector is the base product,
/// <see cref="onVelmoorVersion"/> instead (nothing of this product is applied then).
/// </summary>
public sealed class ActionsForObjectFromVersion : Component
{
    public readonly GameEvent onDLC_1Version = new();

    public readonly GameEvent onVelmoorVersion = new();

    public GameVersionSymbols currentState = GameVersionSymbols.VELMOOR;

    public GameVersionSymbols GetCurrentState() => currentState;

    protected override void OnEnable()
    {
        if (ScriptingDefineSymbols.CurrentVersion == GameVersionSymbols.DLC_1)
        {
            onDLC_1Version.Invoke();
            currentState = GameVersionSymbols.DLC_1;
        }
        else
        {
            onVelmoorVersion.Invoke();
            currentState = GameVersionSymbols.VELMOOR;
        }
    }
}
