using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Input;

/// <summary>
/// The one owner of the game's input actions for the whole run; it keeps the pointer inside the game. It tracks the kind of input used last,
/// shows the mouse cursor only while the mouse is in use, tells <see cref="onInputTypeChanged"/> and keeps
/// the conversation engine's input-device setting in step, also after every scene load.
/// </summary>
public sealed class InputManager : ManualSingleton<InputManager>
{
    private static readonly ConversationInputDevice[] conversationDevices =
        [ConversationInputDevice.Mouse, ConversationInputDevice.Joystick, ConversationInputDevice.Keyboard];

    public readonly InputTypeChangedEvent onInputTypeChanged = new();

    private InputType currentInputType = InputType.MOUSE;
    private InputActionsSet? actions;

    /// <summary>
    /// Sets the conversation engine's input device; null while no conversation engine is running.
    /// The conversation bridge fills it in when it starts and clears it when it ends.
    /// </summary>
    public static Action<ConversationInputDevice>? ConversationDeviceSetter
    {
        get => conversationDeviceSetter.Value;
        set => conversationDeviceSetter.Value = value;
    }

    private static readonly ContextLocal<Action<ConversationInputDevice>> conversationDeviceSetter = new(inherit: true);

    public InputActionsSet Actions => actions ??= CreateActions();

    /// <summary>The stack of open screens and panels that the keyboard's and the pad's commands go to.</summary>
    public InputFocus Focus { get; } = new();

    public InputType CurrentInputType => currentInputType;

    /// <summary>Sets the type assumed before the first input is reported (the scene's preset); announces nothing.</summary>
    public void PresetInputType(InputType type) => currentInputType = type;

    /// <summary>Takes a new last-input kind from the action set.</summary>
    public void OnInputChanged(BindingSourceType kind)
    {
        currentInputType = kind switch
        {
            BindingSourceType.MouseBindingSource => InputType.MOUSE,
            BindingSourceType.KeyBindingSource => InputType.KEYBOARD,
            _ => InputType.GAMEPAD,
        };
        Application.CursorVisible = currentInputType == InputType.MOUSE;
        onInputTypeChanged.Invoke(currentInputType);
        UpdateConversationDevice();
    }

    /// <summary>Gives the conversation engine the device for the current input type (mouse for anything unknown).</summary>
    public void UpdateConversationDevice()
    {
        var index = (int)currentInputType;
        ConversationDeviceSetter?.Invoke(index >= 0 && index < conversationDevices.Length ? conversationDevices[index] : ConversationInputDevice.Mouse);
    }

    protected override void OnSingletonCreate()
    {
        _ = Actions;
        Focus.toggleFullScreen = ToggleFullScreen;
        Application.CursorConfined = true;
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
    }

    /// <summary>
    /// Samples the actions every frame, so the last-input kind follows even when nothing reads them, and
    /// sends the frame's commands to the focus before any scene component runs.
    /// </summary>
    protected override void Update()
    {
        actions?.Update();
        if (actions is not null)
        {
            Focus.Update(actions);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        }
        base.OnDestroy();
    }

    private void OnSceneLoaded(Scene scene) => UpdateConversationDevice();

    // Through the setting, so the settings screen shows it and it is saved like a change made there.
    private static void ToggleFullScreen()
    {
        var settings = Settings.Instance;
        settings.SetFullScreenModeEnabled(!settings.IsFullScreenModeEnabled());
    }

    private InputActionsSet CreateActions()
    {
        var set = new InputActionsSet();
        BindingPreferences.Load(set);
        set.OnLastInputTypeChanged.AddListener(kind =>
        {
            Debug.Log("Input Type Changed... " + kind);
            OnInputChanged(kind);
        });
        return set;
    }
}
