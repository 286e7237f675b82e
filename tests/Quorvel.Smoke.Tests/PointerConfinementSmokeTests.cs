using System.Globalization;
using Quorvel.Engine.Raylib.Input;

namespace Quorvel.Smoke.Tests;

/// <summary>The pointer barriers that keep the pointer on a full-screen game, pushed against by the pointing device.</summary>
[Collection(DisplayCollection.NAME)]
public sealed class PointerConfinementSmokeTests
{
    private static int PointerX() =>
        int.Parse(Xdotool.Run("getmouselocation", "--shell").Split('\n').First(line => line.StartsWith("X=", StringComparison.Ordinal))[2..], CultureInfo.InvariantCulture);

    [XdotoolFact]
    public void A_confined_pointer_stops_at_the_edge_and_a_freed_one_goes_on()
    {
        using var barriers = X11PointerBarriers.TryOpen();
        Assert.NotNull(barriers);

        barriers.Confine((100, 100, 400, 300));
        Xdotool.Run("mousemove", "200", "200");
        // Relative motion comes from the pointing device, which barriers hold; a warp would jump them.
        Xdotool.Run("mousemove_relative", "--", "600", "0");
        Assert.Equal(499, PointerX());
        Xdotool.Run("mousemove_relative", "--", "-600", "0");
        Assert.Equal(100, PointerX());

        barriers.Confine(null);
        Xdotool.Run("mousemove_relative", "--", "300", "0");
        Assert.Equal(400, PointerX());
    }
}
