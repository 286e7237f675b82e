namespace Quorvel.AudioGen;

/// <summary>Music loops: slow pad chords with a sub bass and, for some, a sparse bell line.</summary>
internal static class Music
{
    public static Signal Map() => ChordLoop([[57, 60, 64], [53, 57, 60], [48, 55, 64], [55, 59, 62]], 8f, 850f, seed: 11, bells: true);

    public static Signal Credits() => ChordLoop([[50, 57, 62, 65], [46, 53, 58, 62], [53, 57, 60, 65], [48, 55, 60, 64]], 8f, 1200f, seed: 12, bells: true);

    public static Signal MainMenu() => ChordLoop([[38, 45, 50], [38, 45, 53], [36, 43, 50], [38, 45, 50]], 6f, 600f, seed: 13, bells: false);

    public static Signal StoryCalm() => ChordLoop([[52, 56, 59, 63], [49, 56, 61, 64], [45, 52, 57, 61], [47, 54, 59, 63]], 6f, 1000f, seed: 14, bells: true);

    public static Signal StoryTension()
    {
        var loop = ChordLoop([[40, 41, 47], [40, 43, 46], [39, 40, 46], [40, 43, 47]], 5f, 500f, seed: 15, bells: false);
        var beat = Effects.Heartbeat();
        for (var t = 0f; t < 20f - 0.01f; t += 1.25f)
        {
            loop.Mix(beat, Signal.At(t), 0.5f, wrap: true);
        }

        return loop.Normalize(0.7f);
    }

    private static Signal ChordLoop(int[][] chords, float chordSeconds, float brightness, int seed, bool bells)
    {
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

            var bass = Oscillators.Sine(length, Oscillators.Midi(chords[c][0] - 12));
            bass.Shape(t => Oscillators.Envelope(t, length, 1.5f, OVERLAP + 0.5f));
            loop.Mix(bass, start, 0.35f, wrap: true);

            if (bells)
            {
                for (var b = 0; b < 3; b++)
                {
                    var note = chords[c][random.Next(chords[c].Length)] + 12;
                    var at = start + Signal.At((float)(random.NextDouble() * chordSeconds));
                    loop.Mix(Oscillators.Bell(4f, Oscillators.Midi(note), decay: 2.5f), at, 0.12f, wrap: true);
                }
            }
        }

        loop.Reverb(0.35f, 1.3f, loop: true);
        return loop.Normalize(0.7f);
    }
}
