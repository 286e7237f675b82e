namespace Quorvel.AudioGen;

/// <summary>Ambience beds. Every slow movement repeats a whole number of times per loop so the loops join cleanly.</summary>
internal static class Ambience
{
    public static Signal Rain() => Drops(Hiss(20f, seed: 21, high: 5000f, gain: 0.5f), count: 900, seed: 22, gain: 0.15f);

    public static Signal RainOnWindow() => Drops(Hiss(16f, seed: 23, high: 2500f, gain: 0.25f), count: 500, seed: 24, gain: 0.35f);

    public static Signal Wind()
    {
        const float LENGTH = 20f;
        var wind = Oscillators.Noise(LENGTH, seed: 25);
        wind.LowPass(t => 350f + (500f * (0.5f + (0.5f * MathF.Sin(2f * MathF.PI * 2f * t / LENGTH)))) + (200f * MathF.Sin(2f * MathF.PI * 5f * t / LENGTH)));
        wind.LowPass(1500f);
        wind.Shape(t => 0.55f + (0.45f * MathF.Sin(2f * MathF.PI * 3f * t / LENGTH)));
        var rumble = Oscillators.BrownNoise(LENGTH, seed: 26);
        rumble.LowPass(150f);
        wind.Mix(rumble.Normalize(0.4f), 0);
        return SmoothJoin(wind).Normalize(0.6f);
    }

    public static Signal CityNight()
    {
        const float LENGTH = 24f;
        var rumble = Oscillators.BrownNoise(LENGTH, seed: 27);
        rumble.LowPass(220f);
        rumble.Normalize(0.5f);
        var hum = Oscillators.Sine(LENGTH, 60f);
        rumble.Mix(hum, 0, 0.05f);
        var random = new Random(28);
        for (var car = 0; car < 3; car++)
        {
            var pass = Oscillators.Noise(5f, seed: 29 + car);
            pass.LowPass(t => 300f + (400f * MathF.Sin(MathF.PI * t / 5f)));
            pass.Shape(t => MathF.Pow(MathF.Sin(MathF.PI * t / 5f), 2f));
            rumble.Mix(pass.Normalize(0.3f), Signal.At((float)random.NextDouble() * LENGTH), wrap: true);
        }

        var tone = Oscillators.Bell(6f, Oscillators.Midi(74), decay: 4f);
        rumble.Mix(tone, Signal.At(9f), 0.05f, wrap: true);
        rumble.Reverb(0.3f, 1.5f, loop: true);
        return SmoothJoin(rumble).Normalize(0.55f);
    }

    public static Signal Interior()
    {
        const float LENGTH = 16f;
        var room = Oscillators.BrownNoise(LENGTH, seed: 31);
        room.LowPass(400f);
        room.Normalize(0.2f);
        room.Mix(Oscillators.Sine(LENGTH, 50f), 0, 0.06f);
        room.Mix(Oscillators.Sine(LENGTH, 100f), 0, 0.03f);
        return SmoothJoin(room).Normalize(0.35f);
    }

    public static Signal Fire()
    {
        const float LENGTH = 16f;
        var fire = Oscillators.BrownNoise(LENGTH, seed: 32);
        fire.LowPass(300f);
        fire.Normalize(0.4f);
        var random = new Random(33);
        for (var i = 0; i < 260; i++)
        {
            var crack = Oscillators.Noise(0.03f + ((float)random.NextDouble() * 0.05f), seed: 100 + i);
            crack.HighPass(1500f);
            crack.Shape(t => MathF.Exp(-t * 90f));
            fire.Mix(crack, random.Next(fire.Length), 0.2f + ((float)random.NextDouble() * 0.5f), wrap: true);
        }

        return SmoothJoin(fire).Normalize(0.6f);
    }

    private static Signal Hiss(float seconds, int seed, float high, float gain)
    {
        var hiss = Oscillators.Noise(seconds, seed);
        hiss.HighPass(400f);
        hiss.LowPass(high);
        hiss.Shape(t => gain * (0.85f + (0.15f * MathF.Sin(2f * MathF.PI * 2f * t / seconds))));
        return hiss;
    }

    private static Signal Drops(Signal bed, int count, int seed, float gain)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var drop = Oscillators.Sine(0.03f, 1800f + ((float)random.NextDouble() * 3000f));
            drop.Shape(t => MathF.Exp(-t * 160f));
            bed.Mix(drop, random.Next(bed.Length), gain * (float)random.NextDouble(), wrap: true);
        }

        return SmoothJoin(bed).Normalize(0.5f);
    }

    /// <summary>Crossfades the last half second into the first, hiding the jump of filter states at the loop point.</summary>
    private static Signal SmoothJoin(Signal loop)
    {
        var n = Signal.At(0.5f);
        var joined = new Signal(loop.Length - n);
        Array.Copy(loop.Samples, joined.Samples, joined.Length);
        for (var i = 0; i < n; i++)
        {
            var k = (float)i / n;
            joined.Samples[i] = (loop.Samples[i] * k) + (loop.Samples[joined.Length + i] * (1f - k));
        }

        return joined;
    }
}
