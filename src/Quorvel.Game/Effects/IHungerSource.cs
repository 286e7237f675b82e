using Quorvel.Engine.Core;

namespace Quorvel.Game.Effects;

/// <summary>
/// The gameplay scene's view of the player's hunger (the dialogue variable "PlayerHunger") and of a
/// saved game being resumed. Effects look for one after every scene load; outside the gameplay scene
/// there is none and they stay idle.
/// </summary>
public interface IHungerSource
{
    int GetCurrentHunger();

    void BindToOnHungerChanged(Action<int> listener);

    void UnbindFromOnHungerChanged(Action<int> listener);

    GameEvent OnGameLoaded { get; }
}
