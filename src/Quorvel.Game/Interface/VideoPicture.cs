using Quorvel.Engine.UI;
using Quorvel.Game.Video;

namespace Quorvel.Game.Interface;

/// <summary>Keeps an image showing a video player's current picture, and never a picture the player released.</summary>
public static class VideoPicture
{
    /// <summary>Call once a frame (after the player has uploaded its frame).</summary>
    public static void Follow(Image? screen, VideoPlayerController? player)
    {
        if (screen is null)
        {
            return;
        }

        var texture = player?.Texture;
        if (texture is null)
        {
            if (screen.Sprite is not null)
            {
                // The player released its picture (stopped or cleared): never draw a released texture.
                screen.Sprite = null;
                screen.Color = FrontendStyle.Ink;
            }

            return;
        }

        if (screen.Sprite?.Texture != texture)
        {
            screen.Sprite = Sprite.FromTexture(texture);
            screen.Color = Engine.Mathematics.Color.White;
        }
    }
}
