using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Layout;

/// <summary>
/// Overrides what layout groups read from an element. Negative values mean "not set" and leave the
/// element's own sources in charge. <see cref="IgnoreLayout"/> takes the element out of its group.
/// </summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;

    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>Share of the spare width this element takes when its group controls sizes.</summary>
    public float FlexibleWidth { get; set; } = -1;

    public float FlexibleHeight { get; set; } = -1;
}
