using Quorvel.Engine.Assets;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Game.Effects;

/// <summary>
/// The lighting of the portraits over one background: warm and cold light levels (0..1) sampled at
/// even steps over <see cref="length"/> seconds, looping. Generated beside each clip
/// ("Video/NAME.light.json") from the light in the scene, so faces flicker with the lamps behind them.
/// <see cref="warmColor"/> and <see cref="coldColor"/> are the colours of the scene's two lights (a
/// candle's orange, a canal's green); the light layers are painted white and take them as a tint.
/// </summary>
public sealed class LightPattern
{
    public string name = "";

    public float length = 1f;

    public float[] warm = [];

    public float[] cold = [];

    /// <summary>"#RRGGBB" of the warm light; the default is the lamp colour older tracks were painted for.</summary>
    public string warmColor = DEFAULT_WARM;

    /// <summary>"#RRGGBB" of the cold light.</summary>
    public string coldColor = DEFAULT_COLD;

    public const string DEFAULT_WARM = "#FFA050";
    public const string DEFAULT_COLD = "#78AAFF";

    private (Color Warm, Color Cold)? colors;

    /// <summary>The colours of the warm and cold lights (read once); the defaults for a colour that does not parse.</summary>
    public (Color Warm, Color Cold) Colors => colors ??= (Parse(warmColor, DEFAULT_WARM), Parse(coldColor, DEFAULT_COLD));

    /// <summary>The colours while no pattern runs.</summary>
    public static (Color Warm, Color Cold) DefaultColors => (Color.FromHex(DEFAULT_WARM), Color.FromHex(DEFAULT_COLD));

    /// <summary>The light a portrait shows while no pattern runs or the pattern is held still.</summary>
    public static (float Warm, float Cold) DefaultPose => (0.5f, 0.5f);

    /// <summary>Loads "Video/<paramref name="patternName"/>.light.json"; null when there is none or it is unreadable (logged).</summary>
    public static LightPattern? Load(string patternName)
    {
        var path = Content.Path(Path.Combine("Video", patternName + ".light.json"));
        if (!File.Exists(path))
        {
            return null;
        }
        var pattern = Resources.TryLoad<LightPattern>(path);
        if (pattern is null)
        {
            return null;
        }
        pattern.name = patternName;
        return pattern.length > 0 ? pattern : null;
    }

    /// <summary>
    /// The light of the clip frame shown at <paramref name="time"/> seconds: the sample it falls in, held
    /// until the next one, as the picture behind is. A portrait then changes when the video does, not
    /// every frame of the window.
    /// </summary>
    public (float Warm, float Cold) SampleHeld(double time)
    {
        var samples = Math.Max(warm.Length, cold.Length);
        if (samples == 0)
        {
            return Sample(time);
        }

        var step = length / samples;
        return Sample(Math.Floor(time / step + 1e-9) * step);
    }

    /// <summary>Warm and cold levels at <paramref name="time"/> seconds, looping, interpolated between samples.</summary>
    public (float Warm, float Cold) Sample(double time)
    {
        var phase = time / length;
        phase -= Math.Floor(phase);
        return (Interpolate(warm, phase, DefaultPose.Warm), Interpolate(cold, phase, DefaultPose.Cold));
    }

    /// <summary>How much of the glow behind a portrait takes the warm colour: 0 while the cold light is the stronger by 0.1 or more, 1 for the warm, smooth between.</summary>
    public static float WarmShare(float warm, float cold)
    {
        var t = Math.Clamp((warm - cold + 0.1f) / 0.2f, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static Color Parse(string text, string fallback) => Color.TryParseHex(text, out var color) ? color : Color.FromHex(fallback);

    private static float Interpolate(float[] samples, double phase, float fallback)
    {
        if (samples.Length == 0)
        {
            return fallback;
        }
        var position = phase * samples.Length;
        var index = (int)position % samples.Length;
        var next = (index + 1) % samples.Length;
        var t = (float)(position - Math.Floor(position));
        return Math.Clamp(samples[index] + (samples[next] - samples[index]) * t, 0f, 1f);
    }
}
