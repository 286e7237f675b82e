/*
 * Builds short mono sounds by shaping sine, saw, noise, bell and pad sources, then layering them
 * into one buffer. Filters, Shape, Mix and Reverb change a Signal in place, while Declick and
 * Normalize also return that same instance, which is why they end the chains. The buffer that
 * receives a Mix fixes the final length: anything running past its end is dropped, reverb tails
 * included. Fades come before the last Normalize so that the finished peak is the requested one.
 * Seeds are fixed, so repeated calls give the same samples, and changing a seed or the order of
 * random draws changes the sound.
 */
namespace Quorvel.AudioGen;

/// <summary>One-shot effects: interface clicks, story stingers and jingles.</summary>
internal static class Effects
{
    public static Signal MenuClick() => Click(0.07f, 1200f, seed: 41);

    public static Signal MenuMark() => Blip(0.09f, 880f, 1040f, 0.6f);

    public static Signal AnswerClick()
    {
        var sound = Click(0.06f, 700f, seed: 42);
        // The bell is 0.4 s long but the click buffer holds 0.06 s, so just the bell's onset
        // survives. The Declick that follows fades the cut end.
        sound.Mix(Oscillators.Bell(0.4f, 660f, decay: 0.4f), 0, 0.5f);
        return sound.Declick().Normalize(0.8f);
    }

    public static Signal AnswerMark() => Blip(0.07f, 1320f, 1320f, 0.5f);

    public static Signal Continue()
    {
        var sound = Signal.Seconds(0.22f);
        sound.Mix(Blip(0.1f, 523f, 523f, 1f), 0);
        // The second note enters at 0.09 s, 10 ms before the first one ends, and finishes at 0.21
        // s, inside the 0.22 s buffer.
        sound.Mix(Blip(0.12f, 784f, 784f, 1f), Signal.At(0.09f));
        return sound.Declick().Normalize(0.55f);
    }

    public static Signal MapSelectQuest() => Arpeggio([69, 73, 76, 81], 0.12f, 1.6f, 0.25f);

    public static Signal QuestPopup()
    {
        var swoosh = Oscillators.Noise(0.35f, seed: 43);
        swoosh.HighPass(800f);
        // The cut-off climbs from 1500 Hz to 1500 + 5000 * 0.35 = 3250 Hz, so the noise brightens
        // as it passes.
        swoosh.LowPass(t => 1500f + (5000f * t));
        // Half a sine wave: silent at both ends and loudest at 0.175 s. The divisor must match the
        // noise length, or the swell ends early or is cut off.
        swoosh.Shape(t => MathF.Sin(MathF.PI * t / 0.35f));
        return swoosh.Declick().Normalize(0.5f);
    }

    /// <summary>
    /// No Declick is needed here because Bell already fades its own ends.
    /// </summary>
    public static Signal VolumeSample() => Oscillators.Bell(0.7f, 880f, decay: 0.6f).Normalize(0.7f);

    public static Signal DayNight()
    {
        const float LENGTH = 3f;
        var whoosh = Oscillators.Noise(LENGTH, seed: 44);
        whoosh.LowPass(t => 200f + (2500f * MathF.Sin(MathF.PI * t / LENGTH)));
        whoosh.Shape(t => MathF.Pow(MathF.Sin(MathF.PI * t / LENGTH), 2f));
        // Levelling the noise first gives the bell's 0.6 gain a known level to sit against. The
        // bell starts at 1 s and lasts 2 s, filling the buffer exactly.
        whoosh.Normalize(0.5f);
        whoosh.Mix(Oscillators.Bell(2f, Oscillators.Midi(45), decay: 1.5f), Signal.At(1f), 0.6f);
        whoosh.Reverb(0.3f);
        return whoosh.Declick().Normalize(0.75f);
    }

    public static Signal GameOver()
    {
        const float LENGTH = 4.5f;
        // The pitch sinks from 60 Hz towards 30 Hz; after a third of a second it is near 41 Hz.
        var boom = Oscillators.Sine(LENGTH, t => 30f + (30f * MathF.Exp(-t * 3f)));
        boom.Shape(t => MathF.Exp(-t * 1.2f));
        var rumble = Oscillators.BrownNoise(LENGTH, seed: 45);
        rumble.LowPass(180f);
        rumble.Shape(t => MathF.Exp(-t * 1.5f));
        // Filtering and shaping leave the rumble at an unpredictable level, so it is normalized
        // before it joins the boom.
        boom.Mix(rumble.Normalize(0.6f), 0);
        foreach (var note in new[] { 40, 46, 51 })
        {
            // Starting at 0.2 s pushes the last 0.2 s of each pad past the end. By then its
            // release has fallen to 0.2 / 2.5 = 8% of full level, so little is lost.
            boom.Mix(Oscillators.Pad(LENGTH, Oscillators.Midi(note), attack: 0.4f, release: 2.5f, brightness: 700f), Signal.At(0.2f), 0.25f);
        }

        boom.Reverb(0.4f, 1.4f);
        return boom.Declick().Normalize(0.85f);
    }

    public static Signal LogoFirst() => Jingle(50, [62, 65, 69, 74]);

    public static Signal LogoSecond() => Jingle(52, [59, 64, 67, 71, 76]);

    public static Signal Heartbeat()
    {
        var beat = Signal.Seconds(0.9f);
        // Two thumps, the second softer. It ends at 0.28 + 0.25 = 0.53 s, and the silence left in
        // the 0.9 s buffer is part of the rhythm for callers that repeat the beat.
        foreach (var (at, gain) in new[] { (0f, 1f), (0.28f, 0.7f) })
        {
            var thump = Oscillators.Sine(0.25f, t => 45f + (35f * MathF.Exp(-t * 30f)));
            thump.Shape(t => MathF.Exp(-t * 22f));
            beat.Mix(thump, Signal.At(at), gain);
        }

        return beat.Declick().Normalize(0.85f);
    }

    public static Signal Door()
    {
        const float LENGTH = 1.9f;
        // Two wobbles of different speed move the pitch around 190 Hz, within 105 to 275 Hz.
        var creak = Oscillators.Sine(LENGTH, t => 190f + (60f * MathF.Sin(t * 5f)) + (25f * MathF.Sin(t * 37f)));
        var buzz = Oscillators.Saw(LENGTH, 95f);
        creak.Mix(buzz, 0, 0.4f);
        creak.HighPass(150f);
        creak.LowPass(1800f);
        var random = new Random(47);
        // Shape calls this once per sample in order, so each sample gets its own random gain
        // between 0.6 and 1 under the envelope. That roughens the tone.
        creak.Shape(t => Oscillators.Envelope(t, LENGTH, 0.1f, 0.3f) * (0.6f + (0.4f * (float)random.NextDouble())));
        // Filtered again because the random gain has just added new high frequencies.
        creak.LowPass(2500f);
        var thud = Oscillators.BrownNoise(0.4f, seed: 50);
        thud.LowPass(250f);
        thud.Shape(t => MathF.Exp(-t * 12f));
        // The thud lands at 1.55 s, just before the creak starts its 0.3 s release at 1.6 s. Its
        // last 0.05 s is cut, where it has almost died away.
        creak.Mix(thud.Normalize(0.9f), Signal.At(LENGTH - 0.35f));
        creak.Reverb(0.25f);
        return creak.Declick().Normalize(0.7f);
    }

    /// <summary>One water drop: a falling "plink" with a short tail.</summary>
    public static Signal Drop(float frequency)
    {
        // Pitch starts at 1.8 times the given frequency and falls quickly: after 25 ms the factor
        // is 1 + 0.8 / e, about 1.29.
        var drop = Oscillators.Sine(0.25f, t => frequency * (1f + (0.8f * MathF.Exp(-t * 40f))));
        drop.Shape(t => MathF.Exp(-t * 22f));
        // A 1 ms fade keeps the sharp onset. The level is not normalized, so callers set it
        // through their own gain or Normalize.
        return drop.Declick(0.001f);
    }

    /// <summary>
    /// Each variant step raises the drop by 260 Hz: 0, 1 and 2 give 900, 1160 and 1420 Hz.
    /// </summary>
    public static Signal Drip(int variant)
    {
        var drip = Signal.Seconds(1.2f);
        drip.Mix(Drop(900f + (variant * 260f)), 0);
        // The drop fills 0.25 s of the 1.2 s buffer; the rest is room for this tail.
        drip.Reverb(0.5f, 1.5f);
        return drip.Declick().Normalize(0.7f);
    }

    public static Signal BellFar()
    {
        var bell = Oscillators.Bell(5f, Oscillators.Midi(50), decay: 3.5f);
        bell.LowPass(1500f);
        // Distance comes from the duller filter and a wet share of 0.6, twice that of BellNear.
        bell.Reverb(0.6f, 1.8f);
        return bell.Declick().Normalize(0.6f);
    }

    public static Signal BellNear()
    {
        var bell = Oscillators.Bell(4.5f, Oscillators.Midi(57), decay: 3f);
        // Note 45 is an octave below 57, so 110 Hz adds weight under 220 Hz.
        bell.Mix(Oscillators.Bell(4.5f, Oscillators.Midi(45), decay: 3f), 0, 0.6f);
        bell.Reverb(0.3f, 1.4f);
        return bell.Declick().Normalize(0.85f);
    }

    public static Signal WaterLap()
    {
        var lap = Oscillators.Noise(0.6f, seed: 51);
        lap.LowPass(t => 1200f * MathF.Exp(-t * 4f) + 200f);
        // The decay pulls the peak of the half sine forward, from 0.3 s to about 0.2 s, so the lap
        // rises faster than it falls.
        lap.Shape(t => MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.6f)) * MathF.Exp(-t * 3f));
        return lap.Declick().Normalize(0.7f);
    }

    public static Signal WaterLaps()
    {
        var laps = Signal.Seconds(2.4f);
        foreach (var at in new[] { 0f, 0.7f, 1.5f })
        {
            // Each lap is the same 0.6 s sound. The uneven starts leave gaps of 0.1 s and 0.2 s,
            // and 0.3 s at the end for reverb.
            laps.Mix(WaterLap(), Signal.At(at), 0.8f);
        }

        laps.Reverb(0.25f);
        return laps.Declick().Normalize(0.7f);
    }

    public static Signal RainGust()
    {
        const float LENGTH = 3.5f;
        var rain = Oscillators.Noise(LENGTH, seed: 52);
        rain.HighPass(500f);
        rain.LowPass(t => 2000f + (3000f * MathF.Sin(MathF.PI * t / LENGTH)));
        // A negative base with the power 1.5 would give NaN. Time stays below LENGTH, so the half
        // sine does not go negative.
        rain.Shape(t => MathF.Pow(MathF.Sin(MathF.PI * t / LENGTH), 1.5f));
        return rain.Declick().Normalize(0.6f);
    }

    public static Signal FireBurst()
    {
        const float LENGTH = 3f;
        var roar = Oscillators.BrownNoise(LENGTH, seed: 53);
        roar.LowPass(t => 300f + (900f * MathF.Exp(-t * 2f)));
        roar.Shape(t => MathF.Min(1f, t / 0.15f) * MathF.Exp(-t * 0.9f));
        roar.Normalize(0.6f);
        var random = new Random(54);
        for (var i = 0; i < 40; i++)
        {
            var crack = Oscillators.Noise(0.04f, seed: 300 + i);
            crack.HighPass(1800f);
            crack.Shape(t => MathF.Exp(-t * 100f));
            // Subtracting the crack's length keeps each one wholly inside the roar. Position is
            // drawn before gain, and swapping them would change the result.
            roar.Mix(crack, random.Next(roar.Length - crack.Length), 0.4f * (float)random.NextDouble());
        }

        return roar.Declick().Normalize(0.8f);
    }

    /// <summary>The hunger fed: a slow heartbeat under a dark swell.</summary>
    public static Signal Feed()
    {
        const float LENGTH = 3f;
        var feed = Signal.Seconds(LENGTH);
        foreach (var note in new[] { 38, 45, 49 })
        {
            feed.Mix(Oscillators.Pad(LENGTH, Oscillators.Midi(note), attack: 1f, release: 1.5f, brightness: 600f), 0, 0.3f);
        }

        // Rendered once and mixed twice, which works because Mix only reads its source.
        var beat = Heartbeat();
        feed.Mix(beat, Signal.At(0.3f), 0.8f);
        feed.Mix(beat, Signal.At(1.4f), 0.6f);
        feed.Reverb(0.35f, 1.3f);
        return feed.Declick().Normalize(0.8f);
    }

    public static Signal Splash()
    {
        const float LENGTH = 1.6f;
        var splash = Oscillators.Noise(LENGTH, seed: 55);
        splash.LowPass(t => 600f + (4000f * MathF.Exp(-t * 5f)));
        splash.Shape(t => MathF.Min(1f, t / 0.01f) * MathF.Exp(-t * 4f));
        var random = new Random(56);
        for (var i = 0; i < 8; i++)
        {
            // Drops start between 0.2 and 1.2 s and last 0.25 s, so they end by 1.45 s, inside the
            // 1.6 s buffer.
            splash.Mix(Drop(1000f + ((float)random.NextDouble() * 1500f)), Signal.At(0.2f + ((float)random.NextDouble() * 1f)), 0.2f);
        }

        splash.Reverb(0.2f);
        return splash.Declick().Normalize(0.8f);
    }

    /// <summary>A candle pinched out: a short breathy puff and a fizz.</summary>
    public static Signal Snuff()
    {
        var puff = Oscillators.Noise(0.5f, seed: 57);
        puff.HighPass(600f);
        puff.LowPass(3000f);
        puff.Shape(t => MathF.Min(1f, t / 0.02f) * MathF.Exp(-t * 9f));
        var fizz = Oscillators.Noise(0.3f, seed: 58);
        fizz.HighPass(5000f);
        fizz.Shape(t => MathF.Exp(-t * 15f));
        // The fizz runs from 0.08 to 0.38 s, adding hiss above the puff's band as the puff fades.
        puff.Mix(fizz, Signal.At(0.08f), 0.3f);
        return puff.Declick().Normalize(0.6f);
    }

    /// <summary>Dice thrown on wood: clicks that come closer together as they settle.</summary>
    public static Signal Dice()
    {
        var dice = Signal.Seconds(1.2f);
        var at = 0f;
        var gap = 0.16f;
        for (var i = 0; i < 9; i++)
        {
            // Tones cycle through 900, 1080 and 1260 Hz while the gain falls from 1 to 0.36.
            dice.Mix(Click(0.04f, 900f + (i % 3 * 180f), seed: 60 + i), Signal.At(at), 1f - (i * 0.08f));
            at += gap;
            // Gaps shrink from 0.16 to 0.125 to 0.097 s and so on, which puts the ninth click at
            // about 0.63 s.
            gap *= 0.78f;
        }

        dice.Reverb(0.15f);
        return dice.Declick().Normalize(0.7f);
    }

    /// <summary>A clock tick, for rooms that have one.</summary>
    public static Signal Tick() => Click(0.03f, 2400f, seed: 70);

    private static Signal Click(float seconds, float tone, int seed)
    {
        var click = Oscillators.Noise(seconds, seed);
        // Filtered before the tonal body is mixed in, so the body keeps its full strength.
        click.HighPass(2000f);
        click.Shape(t => MathF.Exp(-t * 120f));
        var body = Oscillators.Sine(seconds, tone);
        // The body decays more slowly than the noise, leaving a hint of pitch after the snap.
        body.Shape(t => MathF.Exp(-t * 70f));
        click.Mix(body, 0, 0.8f);
        return click.Declick(0.001f).Normalize(0.7f);
    }

    private static Signal Blip(float seconds, float from, float to, float gain)
    {
        var blip = Oscillators.Sine(seconds, t => from + ((to - from) * t / seconds));
        // The release takes 70% of the length: a 0.09 s blip rises for 8 ms and starts fading at
        // 0.027 s.
        blip.Shape(t => Oscillators.Envelope(t, seconds, 0.008f, seconds * 0.7f));
        return blip.Declick(0.002f).Normalize(gain);
    }

    private static Signal Arpeggio(int[] notes, float step, float seconds, float wet)
    {
        var sound = Signal.Seconds(seconds);
        for (var i = 0; i < notes.Length; i++)
        {
            // Every bell is as long as the whole buffer, so later ones lose their tails at the
            // end, where Declick smooths the cut.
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
            // Notes enter every 0.16 s from 0.25 s. Each rings for 3 s, so from the third note on
            // (0.57 + 3 = 3.57 s) the end is trimmed.
            jingle.Mix(Oscillators.Bell(LENGTH - 0.5f, Oscillators.Midi(notes[i]), decay: 1.4f), Signal.At(0.25f + (i * 0.16f)), 0.3f);
        }

        jingle.Reverb(0.4f, 1.4f);
        return jingle.Declick().Normalize(0.8f);
    }
}
