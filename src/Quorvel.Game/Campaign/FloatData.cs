using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>A value with a ceiling that tells its listeners when it grows, shrinks and runs out.</summary>
public sealed class FloatData
{
    public float value;
    public float maxValue = 5f;
    public readonly GameEvent onGainValue = new();
    public readonly GameEvent onTakeValue = new();
    public readonly GameEvent onValueLow = new();

    public bool HasMaxValue => value == maxValue;

    /// <summary>Adds <paramref name="amount"/>; listeners hear the sum before it is held at <see cref="maxValue"/>.</summary>
    public void Gain(float amount)
    {
        value += amount;
        onGainValue.Invoke();
        if (value > maxValue)
        {
            value = maxValue;
        }
    }

    public void GainPercentage(float part) => Gain(value * part);

    /// <summary>Takes <paramref name="amount"/>; at 0 or below the value stays at 0 and <see cref="onValueLow"/> is raised.</summary>
    public void Take(float amount)
    {
        value -= amount;
        onTakeValue.Invoke();
        if (value <= 0f)
        {
            value = 0f;
            onValueLow.Invoke();
        }
    }

    public void TakePercentage(float part) => Take(value * part);
}
