using Quorvel.Engine.Core;

namespace Quorvel.Game.Variants;

/// <summary>Marks an object that belongs to one product; build tooling reads it.</summary>
public sealed class OneGameVersionObject : Component
{
    public GameVersionSymbols gameVersion;
}
