using Quorvel.Engine.UI;

namespace Quorvel.Game.Variants;

/// <summary>An image and the sprite it shows in this product.</summary>
public sealed class ChangeSpriteObject
{
    public Image? image;
    public Sprite? sprite;
}
