using Quorvel.Engine.UI;

namespace Quorvel.Game.Video;

/// <summary>A light mask for one actor's portrait, declared with the video database; the portrait lighting (the background's pattern) does not read it.</summary>
public sealed class ActorLight
{
    public int actorId;
    public Sprite? lightMask;
}
