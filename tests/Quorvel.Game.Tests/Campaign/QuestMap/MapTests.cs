/*
 * Checks that the map's overlay image fades in to the colour it was given and fades out to full
 * transparency, with a headless host to advance time.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign.QuestMap;

namespace Quorvel.Game.Tests.Campaign.QuestMap;

public sealed class MapTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_blood_overlay_fades_in_to_its_own_colour_and_never_whitens_the_map()
    {
        var tint = Color.FromHex("#3A0A1240");
        var root = new GameObject("Map");
        // The object stays inactive while it is put together, so the map does not wake before its
        // overlay is assigned.
        root.SetActive(false);
        var overlay = new GameObject("Blood Flow", root).AddComponent<Image>();
        overlay.Color = tint;
        var map = root.AddComponent<Map>();
        map.bloodFlow = overlay;
        root.SetActive(true);

        map.Show();
        host.StepSeconds(3);

        Assert.Equal(tint, overlay.Color);
        map.Hide();
        host.StepSeconds(1);
        // Compared to three decimals, since a fade may end a rounding error away from zero.
        Assert.Equal(0f, overlay.Color.A, 3);
    }
}
