using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Input;

/// <summary>Gives an image the follow-up product's colour when it starts.</summary>
public sealed class ChangeCollorImageButon : Component
{
    public Image? image;
    public Color colorVeMo = Color.White;
    public Color colorQuRv = Color.White;

    protected override void Start()
    {
        if (image is not null)
        {
            image.Color = colorQuRv;
        }
    }
}
