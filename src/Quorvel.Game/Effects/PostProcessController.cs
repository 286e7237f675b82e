using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Effects;

/// <summary>
/// Puts a <see cref="PostProcessProfile"/> on the screen through the engine's full-screen pass. A
/// neutral profile (or none) switches the pass off, so it costs nothing. When <see cref="Simplified"/>,
/// bloom and chromatic aberration are left out.
/// </summary>
public sealed class PostProcessController : Component
{
    private PostProcessLayer? layer;
    private IShader? shader;

    public PostProcessProfile? Profile { get; private set; }

    /// <summary>Leaves out the two costly effects (bloom and chromatic aberration).</summary>
    public bool Simplified { get; set; }

    /// <summary>Render orders below this are post-processed; the interface above stays crisp.</summary>
    public int BelowRenderOrder { get; set; } = 100;

    public void Apply(PostProcessProfile? profile)
    {
        Profile = profile;
        var pass = Layer;
        if (profile is null || profile.IsNeutral)
        {
            pass.Shader = null;
            pass.Bloom = 0f;
            return;
        }
        shader ??= Graphics.Renderer.LoadShader(EffectShaders.POST_PROCESS);
        pass.Shader = shader;
        pass.BelowRenderOrder = BelowRenderOrder;
        var vignette = profile.VignetteRgba;
        var tint = profile.TintRgba;
        pass.SetFloat("_Vignette", profile.vignette);
        pass.SetFloat("_VignetteR", vignette.R);
        pass.SetFloat("_VignetteG", vignette.G);
        pass.SetFloat("_VignetteB", vignette.B);
        pass.SetFloat("_VignettePulse", profile.vignettePulse);
        pass.SetFloat("_Saturation", profile.saturation - 1f);
        pass.SetFloat("_Brightness", profile.brightness);
        pass.SetFloat("_Contrast", profile.contrast - 1f);
        pass.SetFloat("_TintR", tint.R - 1f);
        pass.SetFloat("_TintG", tint.G - 1f);
        pass.SetFloat("_TintB", tint.B - 1f);
        pass.Bloom = Simplified ? 0f : profile.bloom;
        pass.SetFloat("_Bloom", pass.Bloom);
        pass.SetFloat("_ChromaticAberration", Simplified ? 0f : profile.chromaticAberration);
    }

    protected override void Update()
    {
        // Only a breathing vignette reads the clock; a still look must not change every frame.
        if (layer?.Shader is not null && Profile is { vignettePulse: > 0f })
        {
            layer.SetFloat("_Time", Time.UnscaledTime);
        }
    }

    protected override void OnDestroy()
    {
        if (shader is not null)
        {
            Graphics.Renderer.DestroyShader(shader);
        }
    }

    private PostProcessLayer Layer => layer ??= GetComponent<PostProcessLayer>() ?? GameObject.AddComponent<PostProcessLayer>();
}
