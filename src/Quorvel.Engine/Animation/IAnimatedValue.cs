namespace Quorvel.Engine.Animation;

/// <summary>A component that lets animation clips drive one of its numbers (<see cref="AnimatedProperty.Value"/>).</summary>
public interface IAnimatedValue
{
    float AnimatedValue { get; set; }
}
