using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Interface;

/// <summary>
/// An illustrated still behind a screen's text (the prologue cards, the game over, the end and the
/// credits): a clip's poster picture covering the screen, darkened so the words stay readable. Without
/// the picture (missing file, no renderer) the screen keeps its plain ink ground.
/// </summary>
public static class Backdrop
{
    /// <summary>The still of the clip <paramref name="clip"/> ("Video/NAME.poster.jpg").</summary>
    public static string PosterOf(string clip) => Content.Path(Path.Combine("Video", clip + ".poster.jpg"));

    /// <summary>Adds the still as <paramref name="parent"/>'s first child, behind everything else on it, at <paramref name="brightness"/> (0..1).</summary>
    public static Image Add(GameObject parent, string clip, float brightness)
    {
        var element = UIFactory.Element("Backdrop " + clip, parent).Stretch();
        element.GameObject.SetSiblingIndex(0);
        var image = element.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        image.ScaleToCover = true;
        var pictures = parent.GetComponent<LoadedSprites>() ?? parent.AddComponent<LoadedSprites>();
        image.Sprite = pictures.Get(PosterOf(clip));
        image.Color = new Color(brightness, brightness, brightness);
        image.Enabled = image.Sprite is not null;
        return image;
    }
}
