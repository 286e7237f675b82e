/*
 * Builds the actions the player can trigger, gives each its starting controls and keeps a copy of
 * those starting lists. The constructor does this in a fixed order: actions first, then the axes
 * made from them, then the default bindings, then the copy. InputFocus reads the finished set once
 * a frame and turns its presses into focus commands. BindingPreferences finds actions by name to
 * load the player's own bindings, and compares the current lists with the copy to decide what to
 * save.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;

namespace Quorvel.Game.Input;

/// <summary>
/// The game's actions with their default bindings on keyboard, mouse and gamepad, and the composites
/// built from them. One key can feed several actions (Escape is both Cancel and Pause; the left and right
/// arrows move and switch tabs); readers decide which applies.
/// </summary>
public sealed class InputActionsSet : InputActionSet
{
    public InputActionsSet(IInputDevice? device = null)
        : base(device)
    {
        OnBindingAdded.AddListener((_, binding) => Debug.Log("Binding added... " + binding.DeviceName + ": " + binding.Name));
        OnBindingRejected.AddListener((_, reason) => Debug.Log("Binding rejected... " + reason));
        // The names passed here, not the property names, are the keys in the saved bindings: a
        // changed Submit is stored as "Fire=Key:Q". Renaming an action makes its saved line match
        // nothing, so that line is logged and left out on load.
        Submit = CreateAction("Fire");
        Cancel = CreateAction("Jump");
        Left = CreateAction("Move Left");
        Right = CreateAction("Move Right");
        Up = CreateAction("Move Up");
        Down = CreateAction("Move Down");
        OpenLog = CreateAction("Open Log");
        OpenJournal = CreateAction("Open Journal");
        Pause = CreateAction("Pause");
        MouseUp = CreateAction("Mouse Up");
        MouseDown = CreateAction("Mouse Down");
        MouseLeft = CreateAction("Mouse Left");
        MouseRight = CreateAction("Mouse Right");
        ScrollDown = CreateAction("Scroll Down");
        ScrollUp = CreateAction("Scroll Up");
        ScrollLeft = CreateAction("Scroll Left");
        ScrollRight = CreateAction("Scroll Right");
        NextTab = CreateAction("Next Tab");
        PreviousTab = CreateAction("Previous Tab");
        Skip = CreateAction("Skip");
        AutoAdvance = CreateAction("Auto Advance");
        HideInterface = CreateAction("Hide Interface");
        FullScreen = CreateAction("Full Screen");
        // Each vector takes its actions as left, right, down, up; Scroll's value becomes the
        // focus's ScrollDelta, so a swapped pair would turn that direction round.
        Move = CreateTwoAxis(Left, Right, Down, Up);
        InputChange = CreateTwoAxis(MouseLeft, MouseRight, MouseDown, MouseUp);
        Scroll = CreateTwoAxis(ScrollLeft, ScrollRight, ScrollDown, ScrollUp);
        SwitchTab = CreateOneAxis(PreviousTab, NextTab);
        // Needs every action above to exist already, and must come before the copy on the next
        // line, or the defaults would be recorded as empty.
        AddDefaultBindings();
        // The spread makes a new list for each action, so replacing an action's bindings later
        // leaves its defaults untouched. Two actions with the same name would make ToDictionary
        // throw.
        defaults = Actions.ToDictionary(a => a.Name, a => (IReadOnlyList<InputBinding>)[.. a.Bindings], StringComparer.Ordinal);
        ListenOptions = new BindingListenOptions { IncludeUnknownControllers = true, MaxAllowedBindings = 20, UnsetDuplicateBindingsOnSet = true, RejectedKey = Key.Escape };
    }

    /// <summary>
    /// Keyed by action name, case-sensitive, and filled once at the end of construction.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyList<InputBinding>> defaults;

    public InputAction Submit { get; }

    public InputAction Cancel { get; }

    public InputAction Left { get; }

    public InputAction Right { get; }

    public InputAction Up { get; }

    public InputAction Down { get; }

    public InputAction OpenLog { get; }

    public InputAction OpenJournal { get; }

    public InputAction Pause { get; }

    public InputAction MouseUp { get; }

    public InputAction MouseDown { get; }

    public InputAction MouseLeft { get; }

    public InputAction MouseRight { get; }

    public InputAction ScrollDown { get; }

    public InputAction ScrollUp { get; }

    public InputAction ScrollLeft { get; }

    public InputAction ScrollRight { get; }

    public InputAction NextTab { get; }

    public InputAction PreviousTab { get; }

    public InputAction Skip { get; }

    /// <summary>Turns the conversation's auto-advance on and off.</summary>
    public InputAction AutoAdvance { get; }

    /// <summary>Hides the dialogue box and the buttons, to look at the scene.</summary>
    public InputAction HideInterface { get; }

    /// <summary>Switches between full screen and a window (so does Alt with Enter, which the focus reads as a chord).</summary>
    public InputAction FullScreen { get; }

    public InputVector Move { get; }

    /// <summary>Read by nobody: makes mouse movement count as mouse input.</summary>
    public InputVector InputChange { get; }

    public InputVector Scroll { get; }

    public InputAxis SwitchTab { get; }

    /// <summary>The bindings <paramref name="action"/> of this set was created with.</summary>
    public IReadOnlyList<InputBinding> DefaultBindingsOf(InputAction action)
    {
        // Looks up by name, so an unknown name gives an empty list rather than an error. Save
        // compares the result in order: the same bindings in another order count as changed.
        ArgumentNullException.ThrowIfNull(action);
        return defaults.GetValueOrDefault(action.Name, []);
    }

    /// <summary>
    /// Call order sets the order within an action: Up gets the stick, the D-pad, the arrow and then
    /// W. Only actions that differ from these lists are saved, so a changed default reaches players
    /// who never rebound that action.
    /// </summary>
    private void AddDefaultBindings()
    {
        // InputFocus also treats a keyboard binding of Submit with Alt held as the full-screen
        // chord, so the chord follows Submit when it is rebound.
        Bind(Submit, Keys(Key.Enter, Key.KeypadEnter), Pad(GamepadButton.FaceSouth));
        // Escape is on Pause too. InputFocus sends Cancel first, and Pause follows only if no
        // layer used the Cancel.
        Bind(Cancel, Pad(GamepadButton.FaceEast), Keys(Key.Escape));
        Bind(Up, Stick(GamepadControl.LeftStickUp));
        Bind(Down, Stick(GamepadControl.LeftStickDown));
        Bind(Left, Stick(GamepadControl.LeftStickLeft));
        Bind(Right, Stick(GamepadControl.LeftStickRight));
        Bind(Up, Pad(GamepadButton.DpadUp));
        Bind(Down, Pad(GamepadButton.DpadDown));
        Bind(Left, Pad(GamepadButton.DpadLeft));
        Bind(Right, Pad(GamepadButton.DpadRight));
        Bind(Up, Keys(Key.Up));
        Bind(Down, Keys(Key.Down));
        Bind(Left, Keys(Key.Left));
        Bind(Right, Keys(Key.Right));
        Bind(Up, Keys(Key.W));
        Bind(Down, Keys(Key.S));
        Bind(Left, Keys(Key.A));
        Bind(Right, Keys(Key.D));
        Bind(MouseUp, Mouse(MouseControl.PositiveY));
        Bind(MouseDown, Mouse(MouseControl.NegativeY));
        Bind(MouseLeft, Mouse(MouseControl.NegativeX));
        Bind(MouseRight, Mouse(MouseControl.PositiveX));
        // InputFocus sends no Submit command while this mouse binding is the active one.
        Bind(Submit, Mouse(MouseControl.LeftButton));
        // Triggers are GamepadControl values, so they go through Stick and are saved as
        // "Stick:RightTrigger", not with the "Pad:" prefix.
        Bind(OpenJournal, Keys(Key.J), Stick(GamepadControl.RightTrigger));
        Bind(OpenLog, Keys(Key.L), Stick(GamepadControl.LeftTrigger));
        // Start, Options and Menu are the same button on different pads: the device layer reports it as Start.
        Bind(Pause, Pad(GamepadButton.Start), Keys(Key.Escape));
        Bind(ScrollUp, Stick(GamepadControl.RightStickUp));
        Bind(ScrollDown, Stick(GamepadControl.RightStickDown));
        Bind(ScrollLeft, Stick(GamepadControl.RightStickLeft));
        Bind(ScrollRight, Stick(GamepadControl.RightStickRight));
        // Right and D also move right. When one key fires both actions InputFocus drops the tab
        // command, while the shoulder button, which is not on Right, still switches tabs.
        Bind(NextTab, Keys(Key.Right, Key.D), Pad(GamepadButton.RightShoulder));
        Bind(PreviousTab, Keys(Key.Left, Key.A), Pad(GamepadButton.LeftShoulder));
        Bind(Skip, Keys(Key.LeftControl), Pad(GamepadButton.FaceWest));
        Bind(AutoAdvance, Keys(Key.F), Pad(GamepadButton.Select));
        Bind(HideInterface, Keys(Key.H), Pad(GamepadButton.FaceNorth));
        Bind(FullScreen, Keys(Key.F11));
    }

    /// <summary>
    /// Appends to what the action already has, so several calls for one action add up.
    /// </summary>
    private static void Bind(InputAction action, params InputBinding[][] groups)
    {
        foreach (var group in groups)
        {
            foreach (var binding in group)
            {
                action.AddBinding(binding);
            }
        }
    }

    /// <summary>
    /// Makes new objects on each call: Escape on Cancel and Escape on Pause are two bindings, which
    /// InputFocus can match only by value.
    /// </summary>
    private static InputBinding[] Keys(params Key[] keys) => [.. keys.Select(k => new KeyBindingSource(k))];

    private static InputBinding[] Pad(GamepadButton button) => [new DeviceBindingSource(button)];

    private static InputBinding[] Stick(GamepadControl control) => [new DeviceBindingSource(control)];

    private static InputBinding[] Mouse(MouseControl control) => [new MouseBindingSource(control)];
}
