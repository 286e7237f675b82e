using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Variants;

/// <summary>Shows the desktop sprite here; the console one exists for that build.</summary>
public sealed class PerPlatformSpritePicker : Component
{
    public Sprite? StandaloneSprite;
    public Sprite? SwitchSprite;

    protected override void Start() => GetComponent<Image>()?.Sprite = StandaloneSprite;
}
