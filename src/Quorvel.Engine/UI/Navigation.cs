namespace Quorvel.Engine.UI;

/// <summary>A selectable's navigation: its mode, the explicit neighbours, and whether automatic search wraps around.</summary>
public readonly record struct Navigation(NavigationMode Mode, Selectable? SelectOnUp = null, Selectable? SelectOnDown = null, Selectable? SelectOnLeft = null, Selectable? SelectOnRight = null, bool WrapAround = false)
{
    public static Navigation Automatic => new(NavigationMode.Automatic);

    public static Navigation None => new(NavigationMode.None);

    public static Navigation Explicit(Selectable? up, Selectable? down, Selectable? left = null, Selectable? right = null) =>
        new(NavigationMode.Explicit, up, down, left, right);
}
