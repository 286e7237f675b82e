using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI;

/// <summary>
/// Fades a subtree and switches its interaction. Alpha multiplies down the tree; a subtree is
/// interactable only if every group above it is; a group that does not block raycasts lets the pointer
/// through its whole subtree. <see cref="IgnoreParentGroups"/> starts a fresh chain here.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups above <paramref name="node"/> (and on it) allow interaction.</summary>
    public static bool AllowsInteraction(GameObject node)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                if (!group.Interactable)
                {
                    return false;
                }
                if (group.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }
        return true;
    }

    /// <summary>The alpha <paramref name="node"/> is drawn with.</summary>
    public static float EffectiveAlpha(GameObject node)
    {
        var result = 1f;
        for (var current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                result *= group.Alpha;
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }
        return result;
    }
}
