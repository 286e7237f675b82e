using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.UI;

/// <summary>Turns held keys into repeated presses: once on the press, then after a delay at a steady rate (real time).</summary>
internal sealed class KeyRepeat
{
    private const float FIRST_DELAY = 0.5f;
    private const float RATE = 0.05f;

    private readonly Dictionary<Key, float> nextFire = [];

    public void Reset() => nextFire.Clear();

    /// <summary>Whether a key fires this frame given whether it is down.</summary>
    public bool Fires(Key key, bool down)
    {
        if (!down)
        {
            nextFire.Remove(key);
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
