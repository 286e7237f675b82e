namespace Quorvel.Engine.UI;

/// <summary>How a selectable finds its neighbours.</summary>
[Flags]
public enum NavigationMode
{
    None = 0,

    /// <summary>Only left and right, to the nearest selectable in that direction.</summary>
    Horizontal = 1,

    /// <summary>Only up and down, to the nearest selectable in that direction.</summary>
    Vertical = 2,

    /// <summary>All four directions, to the nearest selectable in each.</summary>
    Automatic = Horizontal | Vertical,

    /// <summary>The neighbours named in <see cref="Navigation"/>.</summary>
    Explicit = 4,
}
