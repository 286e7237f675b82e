namespace Quorvel.Engine.UI.Layout;

/// <summary>A component that knows how big its element would like to be (texts, images, groups).</summary>
public interface ILayoutSource
{
    /// <summary>Preferred size along an axis (0 = width, 1 = height); height may depend on the current width.</summary>
    float GetPreferredSize(int axis);
}
