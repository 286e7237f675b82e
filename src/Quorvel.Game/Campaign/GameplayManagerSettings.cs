using Quorvel.Engine.Core;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Campaign;

/// <summary>
/// An alternative configuration of the gameplay controller, copied in by
/// <see cref="GameplayManager.ChangeGameplayManagerSettings"/> (the listener lists by reference).
/// </summary>
public sealed class GameplayManagerSettings : Component
{
    public Team? team;
    public PanelBase? logUI;
    public PanelBase? dictionaryUi;
    public bool startOnAwake;
    public bool autoMainQuest;
    public GameEvent onTurnStarted = new();
    public GameEvent onTurnCompleted = new();
    public GameEvent onGameStarted = new();
    public GameEvent onGameCompleted = new();
    public GameEvent onGameLoaded = new();
}
