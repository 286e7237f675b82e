/*
 * Renders chord progressions as buffers that can repeat without a gap. ChordLoop does the shared
 * work: it lays overlapping pads and a bass for each chord, adds optional bells, then applies a
 * looping reverb and sets the peak. Sounds that cross the end wrap round to the start, so Declick
 * is not used here; its fades would leave a dip at the join. Dread and Chase mix dry rhythm parts
 * over the finished loop, so their timing has to match its length, and they normalize again.
 */
namespace Quorvel.AudioGen;

/// <summary>Music loops: slow pad chords with a sub bass and, for some, a sparse bell line.</summary>
internal static class Music
{
    public static Signal Menu() => ChordLoop([[38, 45, 50], [38, 45, 53], [36, 43, 50], [38, 45, 50]], 6f, 600f, seed: 13, bells: false);

    public static Signal Map() => ChordLoop([[57, 60, 64], [53, 57, 60], [48, 55, 64], [55, 59, 62]], 8f, 850f, seed: 11, bells: true);

    public static Signal Credits() => ChordLoop([[50, 57, 62, 65], [46, 53, 58, 62], [53, 57, 60, 65], [48, 55, 60, 64]], 8f, 1200f, seed: 12, bells: true);

    public static Signal Court() => ChordLoop([[48, 55, 63], [44, 51, 60], [51, 58, 63], [43, 50, 59]], 6f, 1400f, seed: 16, bells: false);

    public static Signal River() => ChordLoop([[50, 54, 57, 62], [47, 54, 59, 62], [43, 50, 55, 59], [45, 52, 57, 61]], 6f, 1100f, seed: 17, bells: true);

    public static Signal Tender() => ChordLoop([[52, 56, 59, 63], [49, 56, 61, 64], [45, 52, 57, 61], [47, 54, 59, 63]], 6f, 1000f, seed: 14, bells: true);

    public static Signal Finale() => ChordLoop([[45, 52, 57, 61, 64], [50, 57, 62, 66], [47, 54, 59, 62, 66], [52, 59, 64, 68]], 6f, 1600f, seed: 18, bells: true);

    public static Signal Dread()
    {
        var loop = ChordLoop([[40, 41, 47], [40, 43, 46], [39, 40, 46], [40, 43, 47]], 5f, 500f, seed: 15, bells: false);
        var beat = Effects.Heartbeat();
        // Four chords of 5 s make 20 s, so 16 beats fit, the last at 18.75 s. The bound stops
        // short of 20 s because a beat there would wrap onto the first one.
        for (var t = 0f; t < 20f - 0.01f; t += 1.25f)
        {
            loop.Mix(beat, Signal.At(t), 0.5f, wrap: true);
        }

        return loop.Normalize(0.7f);
    }

    /// <summary>A driving ostinato over a low pulse, 144 beats a minute.</summary>
    public static Signal Chase()
    {
        const float BEAT = 60f / 144f;
        int[] figure = [57, 60, 64, 60, 57, 60, 65, 60];
        var loop = ChordLoop([[45, 52, 57], [41, 48, 53], [43, 50, 55], [40, 47, 52]], BEAT * 8, 900f, seed: 19, bells: false);
        // 64 half-beat steps are 32 beats, the same as four chords of 8 beats. Changing the chord
        // count or length means changing this too.
        for (var step = 0; step < 64; step++)
        {
            var bar = step / 16;
            // A chord lasts 16 steps, so the figure plays twice over each. The shifts follow the
            // chord roots 45, 41, 43 and 40: step 18 is in bar 1 and plays 64 - 4 = 60.
            var note = figure[step % figure.Length] - (bar == 1 ? 4 : bar == 2 ? 2 : bar == 3 ? 5 : 0);
            var pluck = Oscillators.Saw(0.3f, Oscillators.Midi(note));
            pluck.LowPass(2200f);
            pluck.Shape(t => MathF.Exp(-t * 14f));
            // The last pluck starts at about 13.13 s and lasts 0.3 s, past the 13.33 s end, so it
            // needs the wrap.
            loop.Mix(pluck, Signal.At(step * BEAT / 2f), 0.18f, wrap: true);
            // Even steps fall on whole beats, giving one kick per beat.
            if (step % 2 == 0)
            {
                var kick = Oscillators.Sine(0.2f, t => 50f + (60f * MathF.Exp(-t * 40f)));
                kick.Shape(t => MathF.Exp(-t * 18f));
                loop.Mix(kick, Signal.At(step * BEAT / 2f), 0.45f, wrap: true);
            }
        }

        return loop.Normalize(0.7f);
    }

    private static Signal ChordLoop(int[][] chords, float chordSeconds, float brightness, int seed, bool bells)
    {
        // Each chord sounds this much longer than its slot. Its release begins 0.5 s before the
        // next chord enters, so the two cross-fade, and the last chord fades into the first.
        const float OVERLAP = 2.5f;
        var loop = Signal.Seconds(chords.Length * chordSeconds);
        var random = new Random(seed);
        for (var c = 0; c < chords.Length; c++)
        {
            var start = Signal.At(c * chordSeconds);
            var length = chordSeconds + OVERLAP;
            foreach (var note in chords[c])
            {
                loop.Mix(Oscillators.Pad(length, Oscillators.Midi(note), attack: 2.5f, release: OVERLAP + 0.5f, brightness), start, 0.22f, wrap: true);
            }

            // The bass takes the chord's first note an octave down, so note order matters and a
            // chord must not be empty.
            var bass = Oscillators.Sine(length, Oscillators.Midi(chords[c][0] - 12));
            bass.Shape(t => Oscillators.Envelope(t, length, 1.5f, OVERLAP + 0.5f));
            loop.Mix(bass, start, 0.35f, wrap: true);

            if (bells)
            {
                for (var b = 0; b < 3; b++)
                {
                    // The note is drawn before the time; reordering the draws changes the melody
                    // for a given seed.
                    var note = chords[c][random.Next(chords[c].Length)] + 12;
                    var at = start + Signal.At((float)(random.NextDouble() * chordSeconds));
                    loop.Mix(Oscillators.Bell(4f, Oscillators.Midi(note), decay: 2.5f), at, 0.12f, wrap: true);
                }
            }
        }

        // Runs after the mixing so the tails of the last chord and its bells also ring into the
        // start.
        loop.Reverb(0.35f, 1.3f, loop: true);
        return loop.Normalize(0.7f);
    }
}
