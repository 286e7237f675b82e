using Quorvel.Engine.Core;

namespace Quorvel.Game.Audio;

/// <summary>
/// The scene controller that announces a saved game resumed inside a quest. The audio manager looks for
/// one after every scene load and then restores the saved music and ambience when it fires.
/// </summary>
public interface IGameLoadedSource
{
    GameEvent GameLoaded { get; }
}
