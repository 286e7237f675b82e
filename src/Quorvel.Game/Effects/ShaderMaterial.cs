using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Effects;

/// <summary>
/// A fragment program with its named float properties. Each animated element works on its own
/// <see cref="Copy"/>, so changing "_Progress" on one never changes another that started from the
/// same material. The program is compiled once per renderer and shared by all copies.
/// </summary>
public sealed class ShaderMaterial(string fragmentSource)
{
    private static readonly Dictionary<(IRenderer, string), IShader?> compiled = [];
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> keywords = new(StringComparer.Ordinal);

    public string FragmentSource { get; } = fragmentSource;

    public IReadOnlyDictionary<string, float> Floats => floats;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);

    /// <summary>Switches a shader variant on; the shaders here have no variants, so only the flag is kept.</summary>
    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public ShaderMaterial Copy()
    {
        var copy = new ShaderMaterial(FragmentSource);
        foreach (var (name, value) in floats)
        {
            copy.floats[name] = value;
        }
        copy.keywords.UnionWith(keywords);
        return copy;
    }

    /// <summary>The compiled program with this material's properties set; null when it did not compile (drawn plainly).</summary>
    public IShader? Bind(IRenderer renderer)
    {
        IShader? shader;
        lock (compiled)
        {
            if (!compiled.TryGetValue((renderer, FragmentSource), out shader))
            {
                shader = renderer.LoadShader(FragmentSource);
                compiled[(renderer, FragmentSource)] = shader;
            }
        }
        if (shader is not null)
        {
            foreach (var (name, value) in floats)
            {
                shader.SetFloat(name, value);
            }
        }
        return shader;
    }
}
