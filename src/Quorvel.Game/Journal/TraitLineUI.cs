/*
 * Shows one trait's translated name, read once in Initialize, which TraitsManager calls after
 * parenting, so the zeroed position applies under the container.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Journal;

/// <summary>One line of the log screen's trait list.</summary>
public sealed class TraitLineUI : Component
{
    public RichText? label;

    public void Initialize(Trait trait)
    {
        if (GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
        }

        label?.Text = trait.GetText();
    }
}
