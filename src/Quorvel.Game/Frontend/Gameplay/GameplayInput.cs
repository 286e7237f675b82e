using Quorvel.Engine.Core;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>Routes the gameplay scene's global keys (pause) every frame, also while game time is stopped.</summary>
public sealed class GameplayInput : Component
{
    public PausePanel? pause;

    protected override void Update() => pause?.HandleInput();
}
