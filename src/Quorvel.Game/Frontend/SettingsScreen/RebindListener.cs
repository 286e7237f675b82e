using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// Listens for the control a player wants on an action (a binding button of the controls page was pressed):
/// the next key, or pad button, becomes the action's binding of that kind (<see cref="Rebinding"/>) and is
/// saved. A control the menus move with is not taken (the label says so) and the next press is awaited. Escape refuses and stops; a mouse click elsewhere, closing the page, or <see cref="TIMEOUT_SECONDS"/>
/// without a press stop with nothing changed. While it listens the input focus sends no command and the
/// selection does not move, so the press that is bound does nothing else.
/// </summary>
public sealed class RebindListener : Component
{
    public const float TIMEOUT_SECONDS = 6f;

    private InputAction? action;
    private BindingKind kind;
    private BindingsLabel? label;
    private int startFrame;
    private float startTime;
    private bool mouseWasDown;
    private int resumeNavigationAt = -1;

    public bool IsListening => action is not null;

    /// <summary>Starts listening for <paramref name="target"/>'s control of <paramref name="listenFor"/>; <paramref name="shown"/> asks for it meanwhile.</summary>
    public void Listen(InputAction target, BindingKind listenFor, BindingsLabel shown)
    {
        Stop();
        action = target;
        kind = listenFor;
        label = shown;
        startFrame = Time.FrameCount;
        startTime = Time.UnscaledTime;
        mouseWasDown = true;
        if (InputManager.Instance is { } input)
        {
            input.Focus.Suspended = true;
        }

        EventSystem.Current?.SendNavigationEvents = false;
        if (shown.GetComponent<Engine.UI.RichText>() is { } text)
        {
            text.Text = (kind == BindingKind.Keyboard ? ComfortTexts.PressKey : ComfortTexts.PressButton).Shown;
        }
    }

    protected override void Update()
    {
        // The selection moves again from the frame after the bound press, which the navigation must not see.
        if (resumeNavigationAt >= 0 && Time.FrameCount >= resumeNavigationAt)
        {
            resumeNavigationAt = -1;
            EventSystem.Current?.SendNavigationEvents = true;
        }

        if (action is null || InputManager.Instance?.Actions is not { } set || Time.FrameCount == startFrame)
        {
            return;
        }

        var device = set.Device;
        var mouseDown = device.IsMouseButtonDown(MouseButton.Left) || device.IsMouseButtonDown(MouseButton.Right);
        if ((mouseDown && !mouseWasDown) || Time.UnscaledTime - startTime > TIMEOUT_SECONDS)
        {
            Stop();
            return;
        }

        mouseWasDown = mouseDown;
        foreach (var press in set.Presses.ThisFrame)
        {
            if (press is KeyBindingSource key && key.Key == set.ListenOptions.RejectedKey)
            {
                // Refused, and the listening ends: the set reports the refusal.
                Rebinding.Bind(set, action, press);
                Stop();
                return;
            }

            if (Rebinding.Accepts(press, kind) && Rebinding.IsReserved(set, press))
            {
                // The menus move with it: not taken, and the next press is awaited, with the time to make it.
                startTime = Time.UnscaledTime;
                label?.GetComponent<Engine.UI.RichText>()?.Text = (kind == BindingKind.Keyboard ? ComfortTexts.MenuKey : ComfortTexts.MenuButton).Shown;
                return;
            }

            if (Rebinding.Accepts(press, kind))
            {
                Rebinding.Bind(set, action, press);
                BindingPreferences.Save(set);
                Stop();
                RefreshPage();
                return;
            }
        }
    }

    // The page closes (another tab, or the screen): nothing is left waiting, and the selection moves again at once.
    protected override void OnDisable()
    {
        Stop();
        resumeNavigationAt = -1;
        EventSystem.Current?.SendNavigationEvents = true;
    }

    private void Stop()
    {
        if (action is null)
        {
            return;
        }

        action = null;
        InputManager.Instance?.Focus.Suspended = false;
        resumeNavigationAt = Time.FrameCount + 1;
        label?.SetTranslation();
        label = null;
    }

    // A bound control may have left other actions (or been swapped onto them): every label is redrawn.
    private void RefreshPage()
    {
        foreach (var shown in GameObject.GetComponentsInChildren<BindingsLabel>())
        {
            shown.SetTranslation();
        }
    }
}
