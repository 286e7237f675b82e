namespace Quorvel.AudioGen;

/// <summary>Tone and noise sources. Every random source is seeded so a run always writes the same files.</summary>
internal static class Oscillators
{
    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>A sine of <paramref name="seconds"/> whose frequency may glide over time.</summary>
    public static Signal Sine(float seconds, Func<float, float> frequencyAt)
    {
        var signal = Signal.Seconds(seconds);
        var phase = 0.0;
        for (var i = 0; i < signal.Length; i++)
        {
            signal.Samples[i] = (float)Math.Sin(phase * 2 * Math.PI);
            phase += frequencyAt((float)i / Signal.RATE) / Signal.RATE;
        }

        return signal;
    }

    public static Signal Sine(float seconds, float frequency) => Sine(seconds, _ => frequency);

    /// <summary>A band-limited sawtooth (poly-BLEP), the raw material of pads.</summary>
    public static Signal Saw(float seconds, float frequency)
    {
        var signal = Signal.Seconds(seconds);
        var step = frequency / Signal.RATE;
        var phase = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            var value = (2f * phase) - 1f;
            if (phase < step)
            {
                var t = phase / step;
                value -= (t + t) - (t * t) - 1f;
            }
            else if (phase > 1f - step)
            {
                var t = (phase - 1f) / step;
                value -= (t * t) + t + t + 1f;
            }

            signal.Samples[i] = value;
            phase += step;
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        return signal;
    }

    /// <summary>White noise.</summary>
    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        var signal = Signal.Seconds(seconds);
        for (var i = 0; i < signal.Length; i++)
        {
            signal.Samples[i] = ((float)random.NextDouble() * 2f) - 1f;
        }

        return signal;
    }

    /// <summary>Noise with most of its energy low (integrated white noise), for rumble and wind.</summary>
    public static Signal BrownNoise(float seconds, int seed)
    {
        var signal = Noise(seconds, seed);
        var state = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            state = (state * 0.995f) + (signal.Samples[i] * 0.05f);
            signal.Samples[i] = state;
        }

        return signal;
    }

    /// <summary>A struck bell: inharmonic partials that die away, high ones first.</summary>
    public static Signal Bell(float seconds, float frequency, float decay = 1.5f)
    {
        var signal = Signal.Seconds(seconds);
        (float Ratio, float Gain, float Decay)[] partials = [(1f, 1f, 1f), (2.76f, 0.5f, 1.8f), (5.4f, 0.25f, 3f), (8.93f, 0.12f, 4.5f)];
        foreach (var (ratio, gain, speed) in partials)
        {
            if (frequency * ratio > Signal.RATE / 2.2f)
            {
                continue;
            }

            var partial = Sine(seconds, frequency * ratio);
            partial.Shape(t => MathF.Exp(-t * speed / decay));
            signal.Mix(partial, 0, gain);
        }

        return signal.Declick(0.002f);
    }

    /// <summary>A soft pad note: detuned saws, a slow swell and a dark filter.</summary>
    public static Signal Pad(float seconds, float frequency, float attack, float release, float brightness = 900f)
    {
        var signal = Signal.Seconds(seconds);
        foreach (var detune in new[] { -0.006f, 0f, 0.007f })
        {
            signal.Mix(Saw(seconds, frequency * (1f + detune)), 0, 0.33f);
        }

        signal.LowPass(t => brightness * (0.6f + (0.4f * MathF.Sin(t * 0.7f))));
        signal.Shape(t => Envelope(t, seconds, attack, release));
        return signal;
    }

    /// <summary>Linear rise over <paramref name="attack"/>, hold, linear fall over the last <paramref name="release"/> seconds.</summary>
    public static float Envelope(float t, float length, float attack, float release)
    {
        var rise = attack <= 0f ? 1f : Math.Min(1f, t / attack);
        var fall = release <= 0f ? 1f : Math.Clamp((length - t) / release, 0f, 1f);
        return rise * fall;
    }
}
