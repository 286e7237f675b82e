using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Effects;

/// <summary>A holder of textures for effects; nothing in the game reads it.</summary>
public sealed class TextureCfg
{
    public ITexture[] m_Textures = [];

    public IReadOnlyList<ITexture> Textures => m_Textures;
}
