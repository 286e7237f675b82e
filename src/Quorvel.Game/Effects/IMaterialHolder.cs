namespace Quorvel.Game.Effects;

/// <summary>An element drawn through a <see cref="ShaderMaterial"/>, whose effects change the material's properties.</summary>
public interface IMaterialHolder
{
    ShaderMaterial? Material { get; set; }
}
