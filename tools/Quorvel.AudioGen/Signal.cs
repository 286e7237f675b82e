namespace Quorvel.AudioGen;

/// <summary>A mono sample buffer with the few operations the sounds are built from.</summary>
internal sealed class Signal(int length)
{
    public const int RATE = 22050;

    public float[] Samples { get; } = new float[length];

    public int Length => Samples.Length;

    public static Signal Seconds(float seconds) => new((int)(seconds * RATE));

    public static int At(float seconds) => (int)(seconds * RATE);

    /// <summary>Adds <paramref name="source"/> at <paramref name="offset"/>; with <paramref name="wrap"/> whatever runs past the end comes back in at the start, so loops join without a seam.</summary>
    public void Mix(Signal source, int offset, float gain = 1f, bool wrap = false)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var at = offset + i;
            if (wrap)
            {
                at %= Length;
            }
            else if (at >= Length)
            {
                break;
            }

            Samples[at] += source.Samples[i] * gain;
        }
    }

    /// <summary>One-pole low-pass; the cut-off may move over time.</summary>
    public void LowPass(Func<float, float> cutoffAt)
    {
        var state = 0f;
        for (var i = 0; i < Length; i++)
        {
            var cutoff = cutoffAt((float)i / RATE);
            var k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / RATE);
            state += k * (Samples[i] - state);
            Samples[i] = state;
        }
    }

    public void LowPass(float cutoff) => LowPass(_ => cutoff);

    /// <summary>Removes what a low-pass at <paramref name="cutoff"/> keeps.</summary>
    public void HighPass(float cutoff)
    {
        var k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / RATE);
        var state = 0f;
        for (var i = 0; i < Length; i++)
        {
            state += k * (Samples[i] - state);
            Samples[i] -= state;
        }
    }

    /// <summary>Multiplies by an envelope given over time in seconds.</summary>
    public void Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            Samples[i] *= gainAt((float)i / RATE);
        }
    }

    /// <summary>A small room: four combs and two all-passes. <paramref name="loop"/> runs it twice round the buffer so the tail of the end rings into the start.</summary>
    public void Reverb(float wet, float size = 1f, bool loop = false)
    {
        int[] combs = [(int)(1116 * size), (int)(1188 * size), (int)(1277 * size), (int)(1356 * size)];
        int[] allPasses = [556, 441];
        var combLines = combs.Select(n => new float[n / 2]).ToArray();
        var allLines = allPasses.Select(n => new float[n / 2]).ToArray();
        var combAt = new int[combs.Length];
        var allAt = new int[allPasses.Length];
        var output = new float[Length];
        var passes = loop ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < Length; i++)
            {
                var input = Samples[i] * 0.25f;
                var sum = 0f;
                for (var c = 0; c < combLines.Length; c++)
                {
                    var line = combLines[c];
                    var delayed = line[combAt[c]];
                    line[combAt[c]] = input + (delayed * 0.84f);
                    combAt[c] = (combAt[c] + 1) % line.Length;
                    sum += delayed;
                }

                for (var a = 0; a < allLines.Length; a++)
                {
                    var line = allLines[a];
                    var delayed = line[allAt[a]];
                    line[allAt[a]] = sum + (delayed * 0.5f);
                    allAt[a] = (allAt[a] + 1) % line.Length;
                    sum = delayed - sum;
                }

                output[i] = sum;
            }
        }

        for (var i = 0; i < Length; i++)
        {
            Samples[i] = (Samples[i] * (1f - wet)) + (output[i] * wet);
        }
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public Signal Normalize(float peak)
    {
        var max = Samples.Max(MathF.Abs);
        if (max > 0f)
        {
            for (var i = 0; i < Length; i++)
            {
                Samples[i] *= peak / max;
            }
        }

        return this;
    }

    /// <summary>Short fades at both ends so one-shots start and stop without a click.</summary>
    public Signal Declick(float seconds = 0.005f)
    {
        var n = Math.Min(At(seconds), Length / 2);
        for (var i = 0; i < n; i++)
        {
            var k = (float)i / n;
            Samples[i] *= k;
            Samples[Length - 1 - i] *= k;
        }

        return this;
    }
}
