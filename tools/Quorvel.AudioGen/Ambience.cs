/*
 * Synthesises looping background beds from filtered noise, tones and short one-shot sounds. Each
 * public method layers its sources in one buffer and ends in SmoothJoin followed by Normalize; the
 * two rain beds get there through Hiss and Drops. SmoothJoin makes a loop half a second shorter
 * than the length it was built at, and Normalize comes last because blending changes the level.
 * The seeds are fixed constants, so changing one, or the order of the random draws, changes the
 * sound.
 */
namespace Quorvel.AudioGen;

/// <summary>Ambience beds. Every slow movement repeats a whole number of times per loop so the loops join cleanly.</summary>
internal static class Ambience
{
    /// <summary>
    /// Drops normalises the finished mix, so the gains here set the balance of hiss to drops and
    /// not the final loudness.
    /// </summary>
    public static Signal Rain() => Drops(Hiss(20f, seed: 21, high: 5000f, gain: 0.5f), count: 900, seed: 22, gain: 0.15f);

    public static Signal RainOnWindow() => Drops(Hiss(16f, seed: 23, high: 2500f, gain: 0.25f), count: 500, seed: 24, gain: 0.35f);

    public static Signal Wind()
    {
        const float LENGTH = 20f;
        var wind = Oscillators.Noise(LENGTH, seed: 25);
        // Two sweeps of 2 and 5 cycles per loop add up to an irregular gust, with the cutoff
        // staying between 150 and 1050.
        wind.LowPass(t => 350f + (500f * (0.5f + (0.5f * MathF.Sin(2f * MathF.PI * 2f * t / LENGTH)))) + (200f * MathF.Sin(2f * MathF.PI * 5f * t / LENGTH)));
        wind.LowPass(1500f);
        // Three swells per loop, with the gain moving between 0.1 and 1.0, so the wind never falls
        // silent.
        wind.Shape(t => 0.55f + (0.45f * MathF.Sin(2f * MathF.PI * 3f * t / LENGTH)));
        var rumble = Oscillators.BrownNoise(LENGTH, seed: 26);
        rumble.LowPass(150f);
        wind.Mix(rumble.Normalize(0.4f), 0);
        return SmoothJoin(wind).Normalize(0.6f);
    }

    public static Signal Crypt()
    {
        const float LENGTH = 16f;
        var room = RoomTone(LENGTH, seed: 31, hum: 0f);
        var random = new Random(34);
        for (var i = 0; i < 14; i++)
        {
            // Pitch lies between 1200 and 2100 and gain between 0.25 and 0.45. A drop may start
            // near the end of the buffer, and wrap carries its tail round to the start.
            room.Mix(Effects.Drop(1200f + ((float)random.NextDouble() * 900f)), random.Next(room.Length), 0.25f + ((float)random.NextDouble() * 0.2f), wrap: true);
        }

        room.Reverb(0.5f, 1.6f, loop: true);
        return SmoothJoin(room).Normalize(0.45f);
    }

    public static Signal Clinic()
    {
        const float LENGTH = 16f;
        var room = RoomTone(LENGTH, seed: 35, hum: 0.08f);
        room.Mix(Oscillators.Sine(LENGTH, 3520f), 0, 0.004f);
        var tick = Effects.Tick();
        for (var t = 0f; t < LENGTH - 0.01f; t += 1f)
        {
            room.Mix(tick, Signal.At(t), 0.12f, wrap: true);
        }

        // Applied after the ticks are mixed in, so that they ring in the same room as the tone.
        room.Reverb(0.25f, 1.1f, loop: true);
        return SmoothJoin(room).Normalize(0.4f);
    }

    public static Signal Hall()
    {
        const float LENGTH = 20f;
        var room = RoomTone(LENGTH, seed: 36, hum: 0f);
        var draught = Oscillators.Noise(LENGTH, seed: 37);
        draught.LowPass(t => 250f + (150f * MathF.Sin(2f * MathF.PI * 2f * t / LENGTH)));
        room.Mix(draught.Normalize(0.15f), 0);
        room.Mix(Oscillators.Bell(8f, Oscillators.Midi(50), decay: 5f), Signal.At(6f), 0.04f, wrap: true);
        room.Reverb(0.55f, 1.8f, loop: true);
        return SmoothJoin(room).Normalize(0.4f);
    }

    /// <summary>Water against stone and hulls: slow swells of low noise, with the occasional lap.</summary>
    public static Signal Canal()
    {
        const float LENGTH = 20f;
        var water = Oscillators.Noise(LENGTH, seed: 38);
        water.LowPass(t => 300f + (250f * MathF.Sin(2f * MathF.PI * 9f * t / LENGTH)));
        water.LowPass(900f);
        // Squaring the sine makes both of its halves positive, so 7 cycles give 14 swells per
        // buffer, with the gain between 0.5 and 1.
        water.Shape(t => 0.5f + (0.5f * MathF.Pow(MathF.Sin(2f * MathF.PI * 7f * t / LENGTH), 2f)));
        var random = new Random(39);
        for (var i = 0; i < 10; i++)
        {
            water.Mix(Effects.WaterLap(), random.Next(water.Length), 0.3f, wrap: true);
        }

        water.Reverb(0.2f, 1.3f, loop: true);
        return SmoothJoin(water).Normalize(0.5f);
    }

    /// <summary>A covered market: many murmuring voices (filtered noise with syllable-like bursts) and far-off chimes.</summary>
    public static Signal Market()
    {
        const float LENGTH = 20f;
        var crowd = Signal.Seconds(LENGTH);
        var random = new Random(40);
        for (var voice = 0; voice < 14; voice++)
        {
            var murmur = Oscillators.Noise(LENGTH, seed: 200 + voice);
            var formant = 350f + ((float)random.NextDouble() * 900f);
            // The two filters leave a band around the voice's own centre: a formant of 500 keeps
            // roughly 300 to 700.
            murmur.HighPass(formant * 0.6f);
            murmur.LowPass(formant * 1.4f);
            var rate = 3f + ((float)random.NextDouble() * 3f);
            var phase = (float)random.NextDouble() * 6f;
            // Max silences the negative half of the sine, which breaks the noise into bursts.
            // Their rate is random and need not fit the loop, so SmoothJoin has to hide the seam;
            // the slower swell runs 1, 2 or 3 whole cycles.
            murmur.Shape(t => MathF.Max(0f, MathF.Sin((t * rate) + phase + MathF.Sin(t * 1.3f))) * (0.5f + (0.5f * MathF.Sin(2f * MathF.PI * (voice % 3 + 1) * t / LENGTH))));
            crowd.Mix(murmur, 0, 0.3f);
        }

        for (var chime = 0; chime < 4; chime++)
        {
            crowd.Mix(Oscillators.Bell(3f, Oscillators.Midi(76 + random.Next(8)), decay: 1.5f), random.Next(crowd.Length), 0.06f, wrap: true);
        }

        crowd.Reverb(0.35f, 1.2f, loop: true);
        return SmoothJoin(crowd).Normalize(0.45f);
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
            // Each crack has its own seed, as a shared one would repeat the same noise 260 times.
            var crack = Oscillators.Noise(0.03f + ((float)random.NextDouble() * 0.05f), seed: 100 + i);
            crack.HighPass(1500f);
            crack.Shape(t => MathF.Exp(-t * 90f));
            fire.Mix(crack, random.Next(fire.Length), 0.2f + ((float)random.NextDouble() * 0.5f), wrap: true);
        }

        return SmoothJoin(fire).Normalize(0.6f);
    }

    /// <summary>
    /// Low noise with a mains-like hum at 50 and, at half the level, 100. Passing 0 for hum leaves
    /// the noise alone.
    /// </summary>
    private static Signal RoomTone(float seconds, int seed, float hum)
    {
        var room = Oscillators.BrownNoise(seconds, seed);
        room.LowPass(400f);
        room.Normalize(0.2f);
        room.Mix(Oscillators.Sine(seconds, 50f), 0, hum);
        room.Mix(Oscillators.Sine(seconds, 100f), 0, hum / 2f);
        return room;
    }

    private static Signal Hiss(float seconds, int seed, float high, float gain)
    {
        var hiss = Oscillators.Noise(seconds, seed);
        hiss.HighPass(400f);
        hiss.LowPass(high);
        // Breathes twice per buffer between 70% and 100% of gain. The result is not yet joined;
        // Drops does that.
        hiss.Shape(t => gain * (0.85f + (0.15f * MathF.Sin(2f * MathF.PI * 2f * t / seconds))));
        return hiss;
    }

    /// <summary>
    /// Mixes into the bed it is given, then returns a new, shorter signal. Each drop lasts 0.03
    /// seconds and has decayed to under 1% by its end, so it stops without a click.
    /// </summary>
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
            // At i = 0 the weight is wholly on the tail, the sample that directly follows the last
            // one kept, so the jump back is continuous. A 20 second bed plays on from 19.5 and has
            // faded into its own opening by 0.5.
            joined.Samples[i] = (loop.Samples[i] * k) + (loop.Samples[joined.Length + i] * (1f - k));
        }

        return joined;
    }
}
