using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Conversation;

/// <summary>A conversation background as the gameplay scene builds it: a picture over a looping video surface.</summary>
internal static class LoopingBackground
{
    public static DialogueBackgroundUI Create(VideoDatabase database)
    {
        var root = new GameObject("background");
        var surface = root.AddComponent(new VideoPlayerController { settings = new VideoSettings { loop = true } });
        return root.AddComponent(new DialogueBackgroundUI { backgroundImage = root.AddComponent<Image>(), videoPlayerController = surface, videoDatabase = database });
    }
}
