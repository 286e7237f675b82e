using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A fragment program with named uniforms. Setting a uniform the program does not declare is ignored,
/// so materials can carry properties a backend's shader leaves out.
/// </summary>
public interface IShader
{
    void SetFloat(string name, float value);

    void SetVector(string name, Vector4 value);

    void SetTexture(string name, ITexture texture);
}
