using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>On a console that forbids quitting from the game this would take the quit button away; on the desktop the button stays.</summary>
public sealed class QuitButtonNintendoDisabler : Component
{
}
