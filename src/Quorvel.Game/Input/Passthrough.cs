using Quorvel.Engine.UI;

namespace Quorvel.Game.Input;

/// <summary>Follows a chain of inactive neighbours in one direction to the first active one.</summary>
internal static class Passthrough
{
    private const int MAX_CHAIN = 64;

    public static Selectable? Resolve(Selectable? neighbour, bool up)
    {
        for (var hops = 0; neighbour is not null && hops < MAX_CHAIN; hops++)
        {
            if (neighbour.GameObject.ActiveInHierarchy)
            {
                return neighbour;
            }
            neighbour = up ? neighbour.FindSelectableOnUp() : neighbour.FindSelectableOnDown();
        }
        return null;
    }
}
