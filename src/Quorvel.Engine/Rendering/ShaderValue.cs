/*
 * Holds one named shader property, which RecordedShader keeps by name and ApplyTo replays through
 * the setter matching Kind.
 */
using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>One property of a recorded shader use.</summary>
internal readonly record struct ShaderValue(string Name, ShaderValueKind Kind, Vector4 Vector, ITexture? Texture)
{
    public void ApplyTo(IShader shader)
    {
        switch (Kind)
        {
            case ShaderValueKind.Float:
                // RecordedShader.SetFloat packs the number into X, so 0.5 arrives as (0.5, 0, 0,
                // 0).
                shader.SetFloat(Name, Vector.X);
                break;
            case ShaderValueKind.Vector:
                shader.SetVector(Name, Vector);
                break;
            case ShaderValueKind.Texture:
                shader.SetTexture(Name, Texture!);
                break;
        }
    }
}
