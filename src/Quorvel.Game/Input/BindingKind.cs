namespace Quorvel.Game.Input;

/// <summary>The two sets of controls a player binds an action to on the controls page.</summary>
public enum BindingKind
{
    Keyboard,
    Gamepad,
}
