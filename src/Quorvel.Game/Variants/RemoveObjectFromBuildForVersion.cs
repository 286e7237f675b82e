using Quorvel.Engine.Core;

namespace Quorvel.Game.Variants;

/// <summary>Marks an object that build tooling leaves out of a product.</summary>
public sealed class RemoveObjectFromBuildForVersion : Component;
