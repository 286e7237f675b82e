using Quorvel.Game.Effects;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>
/// Runs a background's <see cref="LightPattern"/> over the portrait's light layers, like an animation
/// state: a looping clock with a speed, which can be started at a normalized time or held in its
/// default pose.
/// </summary>
public sealed class LightPatternPlayer
{
    private double time;

    public LightPattern? Pattern { get; private set; }

    /// <summary>1 runs in real step with the game, 0 holds.</summary>
    public float Speed { get; set; } = 1f;

    public float Length => Pattern?.length ?? 0f;

    /// <summary>Passes through the pattern so far (the fraction is the position in the current pass).</summary>
    public double NormalizedTime => Pattern is null ? 0 : time / Pattern.length;

    /// <summary>Seconds into the current pass.</summary>
    public double TimeInPass => Pattern is null ? 0 : NormalizedTime % 1 * Pattern.length;

    public (float Warm, float Cold) Light => Pattern is null || holdingDefaultPose ? LightPattern.DefaultPose : Pattern.SampleHeld(time);

    /// <summary>The tints of the warm and cold light layers.</summary>
    public (Engine.Mathematics.Color Warm, Engine.Mathematics.Color Cold) Colors => Pattern?.Colors ?? LightPattern.DefaultColors;

    private bool holdingDefaultPose;

    /// <summary>Switches pattern (null for none) and starts it from its beginning.</summary>
    public void SetPattern(LightPattern? pattern)
    {
        Pattern = pattern;
        time = 0;
    }

    public void Play(double normalizedTime)
    {
        holdingDefaultPose = false;
        time = normalizedTime * Length;
    }

    /// <summary>Holds the default light until the next <see cref="Play"/> or a nonzero speed.</summary>
    public void ResetToDefaultPose()
    {
        holdingDefaultPose = true;
        time = 0;
    }

    public void Advance(float deltaTime)
    {
        if (Speed != 0)
        {
            holdingDefaultPose = false;
            time += deltaTime * Speed;
        }
    }
}
