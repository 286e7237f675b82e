using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A program handed out by the <see cref="FrameRecorder"/>: it keeps the properties set on it, so each
/// recorded use of the program is drawn with the values it had then, and two frames can be compared.
/// </summary>
internal sealed class RecordedShader(IShader inner) : IShader
{
    private readonly List<ShaderValue> current = [];

    public IShader Inner { get; } = inner;

    public void SetFloat(string name, float value) => Set(new ShaderValue(name, ShaderValueKind.Float, new Vector4(value, 0, 0, 0), null));

    public void SetVector(string name, Vector4 value) => Set(new ShaderValue(name, ShaderValueKind.Vector, value, null));

    public void SetTexture(string name, ITexture texture) => Set(new ShaderValue(name, ShaderValueKind.Texture, default, texture));

    public void CopyValuesTo(List<ShaderValue> values) => values.AddRange(current);

    private void Set(ShaderValue value)
    {
        for (var i = 0; i < current.Count; i++)
        {
            if (string.Equals(current[i].Name, value.Name, StringComparison.Ordinal))
            {
                current[i] = value;
                return;
            }
        }

        current.Add(value);
    }
}
