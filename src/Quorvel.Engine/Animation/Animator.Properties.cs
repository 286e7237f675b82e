/*
 * Drives the animated properties of scene objects from the clips of the animator's states. Play
 * and Advance call Apply last, once the clocks are up to date, and it writes either the current
 * clip's values or a blend into the next state's clip. The blend starts from values that
 * SnapshotFor stored, so the snapshot has to be taken before the blend's first write. Resolve
 * turns a binding's path into an object, and Read and Write map a property to the component that
 * holds it.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Fixed starting values for the blend in progress. Reading live values each frame would
    /// compound: from 0 to 1, weights 0.5 then 0.75 would give 0.875 instead of 0.75.
    /// </summary>
    private readonly Dictionary<(string Path, AnimatedProperty Property), float> snapshot = [];
    /// <summary>
    /// Cache for Resolve, emptied by ResetState when the controller is set.
    /// </summary>
    private readonly Dictionary<string, GameObject?> targets = [];

    private void SnapshotFor(AnimatorState destination)
    {
        // Cleared even when the destination has no clip, so values from an earlier blend can't
        // leak into this one.
        snapshot.Clear();
        if (destination.Clip is null)
        {
            return;
        }
        foreach (var binding in destination.Clip.Bindings)
        {
            if (Resolve(binding.Path) is { } target)
            {
                snapshot[(binding.Path, binding.Property)] = Read(target, binding.Property);
            }
        }
    }

    private void Apply()
    {
        // A next state without a clip falls through, so the current clip keeps driving its
        // properties until the transition ends.
        if (next is not null && next.Clip is { } incoming)
        {
            // A zero duration gives full weight at once and avoids dividing by zero; 0.1 s into a
            // 0.25 s transition gives 0.4. The code relies on transition being set whenever next
            // is.
            var weight = transition!.Duration <= 0 ? 1f : Math.Clamp(transitionTime / transition.Duration, 0f, 1f);
            var at = ClipTime(incoming, nextTime);
            foreach (var binding in incoming.Bindings)
            {
                if (Resolve(binding.Path) is { } target)
                {
                    // The live value stands in for a target that could not be resolved when the
                    // snapshot was taken.
                    var from = snapshot.TryGetValue((binding.Path, binding.Property), out var start) ? start : Read(target, binding.Property);
                    // From 2 towards a curve value of 10 at weight 0.25 writes 4. The outgoing
                    // clip is not evaluated here, so properties only it animates keep their last
                    // value.
                    Write(target, binding.Property, from + ((binding.Curve.Evaluate(at) - from) * weight));
                }
            }
            return;
        }
        if (current?.Clip is not { } clip)
        {
            return;
        }
        var time = ClipTime(clip, stateTime);
        foreach (var binding in clip.Bindings)
        {
            if (Resolve(binding.Path) is { } target)
            {
                Write(target, binding.Property, binding.Curve.Evaluate(time));
            }
        }
    }

    private static float ClipTime(AnimationClip clip, float time)
    {
        var length = clip.Length;
        if (length <= 0)
        {
            return 0;
        }
        // With a length of 2, time 2.5 becomes 0.5 when looping and 2 otherwise. A looping clip at
        // exactly 2 is back at 0.
        return clip.Loop ? time % length : Math.Min(time, length);
    }

    private GameObject? Resolve(string path)
    {
        // An empty path means the animator's own object.
        if (path.Length == 0)
        {
            return GameObject;
        }
        // Missing and destroyed targets are looked up again on each call, so an object created
        // later under that path is picked up.
        if (!targets.TryGetValue(path, out var target) || target is null || target.IsDestroyed)
        {
            target = GameObject.Find(path);
            targets[path] = target;
        }
        return target;
    }

    private static float Read(GameObject target, AnimatedProperty property)
    {
        var rect = target.GetComponent<RectTransform>();
        var graphic = target.GetComponent<Graphic>();
        // Without the needed component the result is neutral: 1 for alpha, scale and colour, 0 for
        // the rest. Uniform Scale reads only X, so a blend from (2, 3) starts both axes at 2.
        return property switch
        {
            AnimatedProperty.Alpha => target.GetComponent<CanvasGroup>()?.Alpha ?? graphic?.Alpha ?? 1f,
            AnimatedProperty.PositionX => rect?.AnchoredPosition.X ?? 0,
            AnimatedProperty.PositionY => rect?.AnchoredPosition.Y ?? 0,
            AnimatedProperty.ScaleX or AnimatedProperty.Scale => rect?.Scale.X ?? 1,
            AnimatedProperty.ScaleY => rect?.Scale.Y ?? 1,
            AnimatedProperty.Rotation => rect?.Rotation ?? 0,
            AnimatedProperty.ColorR => graphic?.Color.R ?? 1,
            AnimatedProperty.ColorG => graphic?.Color.G ?? 1,
            AnimatedProperty.ColorB => graphic?.Color.B ?? 1,
            AnimatedProperty.Value => target.GetComponent<IAnimatedValue>()?.AnimatedValue ?? 0,
            _ => graphic?.Color.A ?? 1,
        };
    }

    /// <summary>
    /// A property whose component is missing matches no guarded case and is skipped silently.
    /// </summary>
    private static void Write(GameObject target, AnimatedProperty property, float value)
    {
        var rect = target.GetComponent<RectTransform>();
        var graphic = target.GetComponent<Graphic>();
        switch (property)
        {
            case AnimatedProperty.Alpha:
                // The group wins over the graphic, in the same order as Read, so a blend starts
                // from the value it then overwrites.
                if (target.GetComponent<CanvasGroup>() is { } group)
                {
                    group.Alpha = value;
                }
                else if (graphic is not null)
                {
                    graphic.Alpha = value;
                }
                break;
            // Positions land on whole canvas units: motion finer than that is lost at the reference
            // size anyway, and would have the window draw a new picture every frame of a slow move.
            case AnimatedProperty.PositionX when rect is not null:
                // Only X is replaced, so a separate Y binding is kept. Halves round to the even
                // number: 2.5 becomes 2, 3.5 becomes 4.
                rect.AnchoredPosition = rect.AnchoredPosition with { X = MathF.Round(value) };
                break;
            case AnimatedProperty.PositionY when rect is not null:
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = MathF.Round(value) };
                break;
            case AnimatedProperty.ScaleX when rect is not null:
                rect.Scale = rect.Scale with { X = value };
                break;
            case AnimatedProperty.ScaleY when rect is not null:
                rect.Scale = rect.Scale with { Y = value };
                break;
            case AnimatedProperty.Scale when rect is not null:
                // Sets both axes, so among bindings of one clip that mix Scale with ScaleX or
                // ScaleY, the later one wins.
                rect.Scale = new Vector2(value, value);
                break;
            case AnimatedProperty.Rotation when rect is not null:
                rect.Rotation = value;
                break;
            case AnimatedProperty.ColorR when graphic is not null:
                graphic.Color = graphic.Color with { R = value };
                break;
            case AnimatedProperty.ColorG when graphic is not null:
                graphic.Color = graphic.Color with { G = value };
                break;
            case AnimatedProperty.ColorB when graphic is not null:
                graphic.Color = graphic.Color with { B = value };
                break;
            case AnimatedProperty.ColorA when graphic is not null:
                graphic.Color = graphic.Color with { A = value };
                break;
            case AnimatedProperty.Value when target.GetComponent<IAnimatedValue>() is { } animated:
                animated.AnimatedValue = value;
                break;
        }
    }
}
