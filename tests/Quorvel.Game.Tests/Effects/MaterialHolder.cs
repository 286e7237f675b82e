using Quorvel.Engine.Core;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Tests.Effects;

/// <summary>An element with a material and nothing to draw, for effects tests.</summary>
internal sealed class MaterialHolder : Component, IMaterialHolder
{
    public ShaderMaterial? Material { get; set; }
}
