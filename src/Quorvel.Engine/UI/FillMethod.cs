namespace Quorvel.Engine.UI;

/// <summary>The direction a filled image grows in, from its origin.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    TopToBottom,
    BottomToTop,
}
