using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>A two-axis composite of four actions; X grows right and Y grows up, each -1 to 1.</summary>
public sealed class InputVector : InputControlState
{
    internal InputVector(InputAction left, InputAction right, InputAction down, InputAction up)
        : base(left.Set)
    {
        Left = left;
        Right = right;
        Down = down;
        Up = up;
    }

    public InputAction Left { get; }

    public InputAction Right { get; }

    public InputAction Down { get; }

    public InputAction Up { get; }

    private Vector2 value;

    public float X => Value.X;

    public float Y => Value.Y;

    public Vector2 Value
    {
        get
        {
            Set.Update();
            return value;
        }
    }

    internal void Compose()
    {
        value = new Vector2(Right.SampledValue - Left.SampledValue, Up.SampledValue - Down.SampledValue);
        // Either axis beyond the threshold counts, so diagonals do not need a longer push.
        SetState(Math.Max(Math.Abs(value.X), Math.Abs(value.Y)));
    }
}
