namespace Quorvel.AudioGen;

/// <summary>One-shot effects: interface clicks, story stingers and jingles.</summary>
internal static class Effects
{
    public static Signal MenuClick() => Click(0.07f, 1200f, seed: 41);

    public static Signal MenuMark() => Blip(0.09f, 880f, 1040f, 0.6f);

    public static Signal AnswerClick()
    {
        var sound = Click(0.06f, 700f, seed: 42);
        sound.Mix(Oscillators.Bell(0.4f, 660f, decay: 0.4f), 0, 0.5f);
        return sound.Declick().Normalize(0.8f);
    }

    public static Signal AnswerMark() => Blip(0.07f, 1320f, 1320f, 0.5f);

    public static Signal Continue()
    {
        var sound = Signal.Seconds(0.22f);
        sound.Mix(Blip(0.1f, 523f, 523f, 1f), 0);
        sound.Mix(Blip(0.12f, 784f, 784f, 1f), Signal.At(0.09f));
        return sound.Declick().Normalize(0.55f);
    }

    public static Signal MapSelectQuest() => Arpeggio([69, 73, 76, 81], 0.12f, 1.6f, 0.25f);

    public static Signal QuestPopup()
    {
        var swoosh = Oscillators.Noise(0.35f, seed: 43);
        swoosh.HighPass(800f);
        swoosh.LowPass(t => 1500f + (5000f * t));
        swoosh.Shape(t => MathF.Sin(MathF.PI * t / 0.35f));
        return swoosh.Declick().Normalize(0.5f);
    }

    public static Signal VolumeSample() => Oscillators.Bell(0.7f, 880f, decay: 0.6f).Normalize(0.7f);

    public static Signal DayNight()
    {
        const float LENGTH = 3f;
        var whoosh = Oscillators.Noise(LENGTH, seed: 44);
        whoosh.LowPass(t => 200f + (2500f * MathF.Sin(MathF.PI * t / LENGTH)));
        whoosh.Shape(t => MathF.Pow(MathF.Sin(MathF.PI * t / LENGTH), 2f));
        whoosh.Normalize(0.5f);
        whoosh.Mix(Oscillators.Bell(2f, Oscillators.Midi(45), decay: 1.5f), Signal.At(1f), 0.6f);
        whoosh.Reverb(0.3f);
        return whoosh.Declick().Normalize(0.75f);
    }

    public static Signal GameOver()
    {
        const float LENGTH = 4.5f;
        var boom = Oscillators.Sine(LENGTH, t => 30f + (30f * MathF.Exp(-t * 3f)));
        boom.Shape(t => MathF.Exp(-t * 1.2f));
        var rumble = Oscillators.BrownNoise(LENGTH, seed: 45);
        rumble.LowPass(180f);
        rumble.Shape(t => MathF.Exp(-t * 1.5f));
        boom.Mix(rumble.Normalize(0.6f), 0);
        foreach (var note in new[] { 40, 46, 51 })
        {
            boom.Mix(Oscillators.Pad(LENGTH, Oscillators.Midi(note), attack: 0.4f, release: 2.5f, brightness: 700f), Signal.At(0.2f), 0.25f);
        }

        boom.Reverb(0.4f, 1.4f);
        return boom.Declick().Normalize(0.85f);
    }

    public static Signal LogoFirst() => Jingle(50, [62, 65, 69, 74]);

    public static Signal LogoSecond() => Jingle(52, [59, 64, 67, 71, 76]);

    public static Signal Thunder()
    {
        const float LENGTH = 5f;
        var thunder = Oscillators.BrownNoise(LENGTH, seed: 46);
        thunder.LowPass(t => 200f + (1500f * MathF.Exp(-t * 6f)));
        thunder.Shape(t => (0.6f + (0.4f * MathF.Sin(t * 9f))) * MathF.Exp(-t * 0.8f) * Math.Min(1f, t / 0.02f));
        thunder.Reverb(0.4f, 1.6f);
        return thunder.Declick().Normalize(0.9f);
    }

    public static Signal Heartbeat()
    {
        var beat = Signal.Seconds(0.9f);
        foreach (var (at, gain) in new[] { (0f, 1f), (0.28f, 0.7f) })
        {
            var thump = Oscillators.Sine(0.25f, t => 45f + (35f * MathF.Exp(-t * 30f)));
            thump.Shape(t => MathF.Exp(-t * 22f));
            beat.Mix(thump, Signal.At(at), gain);
        }

        return beat.Declick().Normalize(0.85f);
    }

    public static Signal DoorCreak()
    {
        const float LENGTH = 1.6f;
        var creak = Oscillators.Sine(LENGTH, t => 190f + (60f * MathF.Sin(t * 5f)) + (25f * MathF.Sin(t * 37f)));
        var buzz = Oscillators.Saw(LENGTH, 95f);
        creak.Mix(buzz, 0, 0.4f);
        creak.HighPass(150f);
        creak.LowPass(1800f);
        var random = new Random(47);
        creak.Shape(t => Oscillators.Envelope(t, LENGTH, 0.1f, 0.3f) * (0.6f + (0.4f * (float)random.NextDouble())));
        creak.LowPass(2500f);
        creak.Reverb(0.25f);
        return creak.Declick().Normalize(0.6f);
    }

    public static Signal Glass()
    {
        var glass = Signal.Seconds(1.4f);
        var shards = Oscillators.Noise(0.08f, seed: 48);
        shards.HighPass(3000f);
        shards.Shape(t => MathF.Exp(-t * 40f));
        glass.Mix(shards, 0, 0.6f);
        foreach (var (frequency, at) in new[] { (2100f, 0f), (3170f, 0.03f), (2650f, 0.09f), (3900f, 0.14f) })
        {
            glass.Mix(Oscillators.Bell(1.2f, frequency, decay: 0.25f), Signal.At(at), 0.3f);
        }

        glass.Reverb(0.3f);
        return glass.Declick().Normalize(0.7f);
    }

    public static Signal Footsteps()
    {
        var steps = Signal.Seconds(2.2f);
        for (var i = 0; i < 4; i++)
        {
            var step = Oscillators.Noise(0.12f, seed: 49 + i);
            step.LowPass(500f + (i % 2 * 150f));
            step.Shape(t => MathF.Exp(-t * 35f));
            steps.Mix(step, Signal.At(0.05f + (i * 0.5f)), i % 2 == 0 ? 1f : 0.8f);
        }

        steps.Reverb(0.2f);
        return steps.Declick().Normalize(0.7f);
    }

    public static Signal StingerDread()
    {
        const float LENGTH = 3.5f;
        var dread = Signal.Seconds(LENGTH);
        foreach (var note in new[] { 36, 37, 43 })
        {
            dread.Mix(Oscillators.Pad(LENGTH, Oscillators.Midi(note), attack: 1.5f, release: 1.5f, brightness: 500f), 0, 0.35f);
        }

        dread.Mix(Oscillators.Bell(2.5f, Oscillators.Midi(85), decay: 1.5f), Signal.At(1.2f), 0.12f);
        dread.Reverb(0.45f, 1.5f);
        return dread.Declick().Normalize(0.8f);
    }

    public static Signal StingerReveal() => Arpeggio([60, 64, 67, 72, 76], 0.09f, 2.2f, 0.35f);

    private static Signal Click(float seconds, float tone, int seed)
    {
        var click = Oscillators.Noise(seconds, seed);
        click.HighPass(2000f);
        click.Shape(t => MathF.Exp(-t * 120f));
        var body = Oscillators.Sine(seconds, tone);
        body.Shape(t => MathF.Exp(-t * 70f));
        click.Mix(body, 0, 0.8f);
        return click.Declick(0.001f).Normalize(0.7f);
    }

    private static Signal Blip(float seconds, float from, float to, float gain)
    {
        var blip = Oscillators.Sine(seconds, t => from + ((to - from) * t / seconds));
        blip.Shape(t => Oscillators.Envelope(t, seconds, 0.008f, seconds * 0.7f));
        return blip.Declick(0.002f).Normalize(gain);
    }

    private static Signal Arpeggio(int[] notes, float step, float seconds, float wet)
    {
        var sound = Signal.Seconds(seconds);
        for (var i = 0; i < notes.Length; i++)
        {
            sound.Mix(Oscillators.Bell(seconds, Oscillators.Midi(notes[i]), decay: 0.8f), Signal.At(i * step), 0.4f);
        }

        sound.Reverb(wet, 1.2f);
        return sound.Declick().Normalize(0.75f);
    }

    private static Signal Jingle(int root, int[] notes)
    {
        const float LENGTH = 3.5f;
        var jingle = Signal.Seconds(LENGTH);
        jingle.Mix(Oscillators.Bell(LENGTH, Oscillators.Midi(root - 12), decay: 2.5f), 0, 0.6f);
        jingle.Mix(Oscillators.Pad(LENGTH, Oscillators.Midi(root), attack: 0.3f, release: 1.8f, brightness: 900f), 0, 0.3f);
        for (var i = 0; i < notes.Length; i++)
        {
            jingle.Mix(Oscillators.Bell(LENGTH - 0.5f, Oscillators.Midi(notes[i]), decay: 1.4f), Signal.At(0.25f + (i * 0.16f)), 0.3f);
        }

        jingle.Reverb(0.4f, 1.4f);
        return jingle.Declick().Normalize(0.8f);
    }
}
