namespace Quorvel.Game.Campaign;

/// <summary>A range of whole numbers, both bounds inclusive.</summary>
public struct IntRange
{
    public int min;
    public int max;

    public IntRange(int min, int max)
    {
        this.min = min;
        this.max = max;
    }

    /// <summary>A uniform draw from <see cref="min"/> to <see cref="max"/>, both included.</summary>
    public readonly int Draw(Random random) => random.Next(min, max + 1);

    public override readonly string ToString() => $"{min}..{max}";
}
