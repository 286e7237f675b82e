/*
 * Holds a width and height as a value type, so assigning it copies both numbers, and routes every
 * equality form through the typed Equals, which needs both to match.
 */
namespace Quorvel.Game.Persistence;

/// <summary>A screen size in pixels, stored as {"x":width,"y":height}.</summary>
public struct ScreenResolution : IEquatable<ScreenResolution>
{
    /// <summary>
    /// Settings.ApplyScreen leaves the screen alone when either number is zero or negative.
    /// </summary>
    public int x;
    public int y;

    public ScreenResolution(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly bool Equals(ScreenResolution other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is ScreenResolution other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public static bool operator ==(ScreenResolution left, ScreenResolution right) => left.Equals(right);

    public static bool operator !=(ScreenResolution left, ScreenResolution right) => !left.Equals(right);

    public override readonly string ToString() => $"{x} x {y}";
}
