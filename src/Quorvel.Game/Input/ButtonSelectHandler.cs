using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Input;

/// <summary>Logs pointer enter and exit for the button on its object; its two operations are meant for event-trigger entries.</summary>
public sealed class ButtonSelectHandler : Component
{
    private Button? button;
    private Image? image;

    public Button? Button => button;

    public Image? Image => image;

    public void PointerEnter() => Debug.Log($"PointerEnter {this}");

    public void PointerExit() => Debug.Log($"PointerExit {this}");

    protected override void Start()
    {
        button = GetComponent<Button>();
        image = GetComponent<Image>();
    }
}
