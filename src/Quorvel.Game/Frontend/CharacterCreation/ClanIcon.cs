using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.CharacterCreation;

/// <summary>A clan's emblem: the image on its object shows <see cref="sprite"/> when it starts.</summary>
public sealed class ClanIcon : Component
{
    public Sprite? sprite;

    protected override void Start()
    {
        if (GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
        }
    }
}
