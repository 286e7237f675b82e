using Quorvel.Engine.Core;

namespace Quorvel.Game.Effects;

/// <summary>On weaker machines, switches off bloom and chromatic aberration of the post-processing on its object when it starts.</summary>
public sealed class PostProcessSimplifier : Component
{
    public bool simplify;

    protected override void Start()
    {
        if (simplify && GetComponent<PostProcessController>() is { } controller)
        {
            controller.Simplified = true;
            controller.Apply(controller.Profile);
        }
    }
}
