/*
 * Keeps one list of top-level tweens: the factories add to it, a sequence takes out each tween it
 * adopts, and Tick advances what remains.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tweening;

/// <summary>Plays the top-level tweens once a frame, after the updates.</summary>
internal static class TweenRunner
{
    private static readonly ContextState<List<Tween>> running = new(static () => []);

    /// <summary>
    /// Killed tweens stay listed until the next Tick sweeps them, so they are filtered out here.
    /// </summary>
    public static int Count => running.Value.Count(t => t.IsActive);

    public static T Add<T>(T tween)
        where T : Tween
    {
        running.Value.Add(tween);
        return tween;
    }

    public static void Remove(Tween tween) => running.Value.Remove(tween);

    public static void Reset() => running.Value.Clear();

    public static int KillAll(object target, bool complete)
    {
        // The array copy lets kill callbacks add or remove tweens without breaking the
        // enumeration.
        var matches = running.Value.Where(t => t.IsActive && Equals(t.Target, target)).ToArray();
        foreach (var tween in matches)
        {
            tween.Kill(complete);
        }

        return matches.Length;
    }

    public static void Tick()
    {
        // Tweens created by callbacks during this pass start on the next frame.
        var tweens = running.Value;
        var count = tweens.Count;
        // The second test is needed because a callback can shrink the list through Remove or
        // Reset.
        for (var i = 0; i < count && i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.Advance(tween.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }

        // Sweeping after the loop keeps indexes steady while tweens finish.
        tweens.RemoveAll(t => !t.IsActive);
    }
}
