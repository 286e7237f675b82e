using System.Numerics;

namespace Quorvel.Engine.UI.Events;

/// <summary>A navigation move: the pushed vector (Y up) and the direction it stands for.</summary>
public sealed class AxisEventData(EventSystem? eventSystem) : BaseEventData(eventSystem)
{
    public Vector2 MoveVector { get; set; }

    public MoveDirection MoveDir { get; set; } = MoveDirection.None;

    /// <summary>The direction of a vector: the larger axis wins, and nothing inside the dead zone counts.</summary>
    public static MoveDirection DirectionOf(Vector2 vector, float deadZone)
    {
        if (vector.LengthSquared() < deadZone * deadZone)
        {
            return MoveDirection.None;
        }
        if (Math.Abs(vector.X) > Math.Abs(vector.Y))
        {
            return vector.X > 0 ? MoveDirection.Right : MoveDirection.Left;
        }
        return vector.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }
}
