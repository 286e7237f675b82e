using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.UI;

/// <summary>Turns held keys into repeated presses: once on the press, then after a delay at a steady rate (real time).</summary>
internal sealed class KeyRepeat
{
    private const float FIRST_DELAY = 0.5f;
    private const float RATE = 0.05f;

    private readonly Dictionary<Key, float> nextFire = [];
    private readonly HashSet<Key> heldBefore = [];

    /// <summary>Starts over; keys for which <paramref name="isDown"/> holds now fire only after they are released and pressed again.</summary>
    public void Reset(IEnumerable<Key> keys, Func<Key, bool> isDown)
    {
        nextFire.Clear();
        heldBefore.Clear();
        foreach (var key in keys)
        {
            if (isDown(key))
            {
                heldBefore.Add(key);
            }
        }
    }

    /// <summary>Whether a key fires this frame given whether it is down.</summary>
    public bool Fires(Key key, bool down)
    {
        if (!down)
        {
            nextFire.Remove(key);
            heldBefore.Remove(key);
            return false;
        }
        if (heldBefore.Contains(key))
        {
            return false;
        }
        var now = Time.UnscaledTime;
        if (!nextFire.TryGetValue(key, out var next))
        {
            nextFire[key] = now + FIRST_DELAY;
            return true;
        }
        if (now < next)
        {
            return false;
        }
        nextFire[key] = now + RATE;
        return true;
    }
}
