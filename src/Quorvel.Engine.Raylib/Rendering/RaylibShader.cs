using System.Numerics;
using Quorvel.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quorvel.Engine.Raylib.Rendering;

/// <summary>
/// A compiled fragment program; uniform locations are looked up once and cached. Texture uniforms are
/// bound when the program is begun: Raylib hands out texture units per draw batch, and a batch ends
/// when the program changes, so a texture set earlier would be lost.
/// </summary>
internal sealed class RaylibShader(Shader handle) : IShader
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Dictionary<int, RaylibTexture> textures = [];

    public Shader Handle { get; } = handle;

    public void SetFloat(string name, float value)
    {
        var location = Locate(name);
        if (location >= 0)
        {
            SetShaderValue(Handle, location, value, ShaderUniformDataType.Float);
        }
    }

    public void SetVector(string name, Vector4 value)
    {
        var location = Locate(name);
        if (location >= 0)
        {
            SetShaderValue(Handle, location, value, ShaderUniformDataType.Vec4);
        }
    }

    public void SetTexture(string name, ITexture texture)
    {
        var location = Locate(name);
        if (location >= 0 && texture is RaylibTexture raylibTexture)
        {
            textures[location] = raylibTexture;
        }
    }

    /// <summary>Binds the texture uniforms; called right after the program is begun.</summary>
    public void BindTextures()
    {
        foreach (var (location, texture) in textures)
        {
            SetShaderValueTexture(Handle, location, texture.Handle);
        }
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            location = GetShaderLocation(Handle, name);
            locations[name] = location;
        }

        return location;
    }
}
