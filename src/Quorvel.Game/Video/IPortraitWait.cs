namespace Quorvel.Game.Video;

/// <summary>What waits while a portrait a line needs is composed: the conversation engine's manager holds its typewriter.</summary>
public interface IPortraitWait
{
    /// <summary>A portrait a line waits for started (true) or finished (false) loading.</summary>
    void PortraitLoading(bool loading);
}
