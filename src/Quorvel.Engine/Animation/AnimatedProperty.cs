namespace Quorvel.Engine.Animation;

/// <summary>The properties of an interface element a clip can drive.</summary>
public enum AnimatedProperty
{
    /// <summary>The canvas group's alpha when the object has one, else its graphic's.</summary>
    Alpha,
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>Both scale axes together.</summary>
    Scale,
    Rotation,
    ColorR,
    ColorG,
    ColorB,
    ColorA,

    /// <summary>The number a component of the object offers clips (<see cref="IAnimatedValue"/>), such as an effect's progress.</summary>
    Value,
}
