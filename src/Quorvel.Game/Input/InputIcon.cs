using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Input;

/// <summary>A prompt icon that shows the sprite for the kind of input in use; with no sprite for it, the image hides.</summary>
public sealed class InputIcon : Component
{
    public Image? icon;
    public Sprite? mouseIcon;
    public Sprite? keyboardIcon;
    public Sprite? xboxIcon;
    public Sprite? mouseIconQuorvel;
    public Sprite? keyboardIconQuorvel;

    /// <summary>Switches to the follow-up product's mouse and keyboard sprites; the icon changes with the next input-type change.</summary>
    public void ChangeIconsForDLC()
    {
        mouseIcon = mouseIconQuorvel;
        keyboardIcon = keyboardIconQuorvel;
    }

    protected override void Awake() => icon ??= GetComponent<Image>();

    protected override void Start()
    {
        if (InputManager.Instance is { } manager)
        {
            Show(manager.CurrentInputType);
            manager.onInputTypeChanged.AddListener(Show);
        }
    }

    protected override void OnDestroy() => InputManager.Instance?.onInputTypeChanged.RemoveListener(Show);

    private void Show(InputType type)
    {
        Sprite? sprite;
        switch (type)
        {
            case InputType.MOUSE: sprite = mouseIcon; break;
            case InputType.GAMEPAD: sprite = xboxIcon; break;
            case InputType.KEYBOARD: sprite = keyboardIcon; break;
            default: return;
        }
        if (icon is null)
        {
            return;
        }
        icon.Enabled = sprite is not null;
        if (sprite is not null)
        {
            icon.Sprite = sprite;
        }
    }
}
