using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>Builds the portrait of the conversation screen: a 600x900 frame with one image per composed part, bottom to top.</summary>
public static class CharacterPortraitPrefab
{
    /// <summary>The portrait frame's size in canvas units, the size the layer positions are given in.</summary>
    public static readonly Vector2 FRAME_SIZE = new(600, 900);

    /// <summary>
    /// Adds the portrait under <paramref name="parent"/> (a canvas element), standing on the bottom
    /// edge at <paramref name="offsetFromLeft"/> canvas units from the left.
    /// </summary>
    public static CharacterPortrait Build(GameObject parent, ActorTexturesAsset sets, VideoDatabase database, float offsetFromLeft = 120f)
    {
        var frame = UIFactory.Element("Portrait", parent, FRAME_SIZE);
        frame.Place(new Vector2(0, 1), FRAME_SIZE, new Vector2(offsetFromLeft, 0), new Vector2(0, 1));
        var images = UIFactory.Element("Images", frame.GameObject).Stretch();
        var portrait = new CharacterPortrait { actorTextures = sets, videoDatabase = database, images = images.GameObject };
        foreach (var part in Enum.GetValues<PortraitPart>())
        {
            var image = UIFactory.Element(part.ToString(), images.GameObject).GameObject.AddComponent<Image>();
            image.RaycastTarget = false;
            portrait.parts[(int)part] = image;
        }
        return frame.GameObject.AddComponent(portrait);
    }
}
