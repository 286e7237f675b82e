/*
 * Feeds FramePacer invented start and end times and checks the wait it returns, so no test sleeps.
 * Slots lie on a 10 ms grid, and a wait runs to the end of the slot rather than for a fixed time.
 */
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests.Hosting;

public sealed class FramePacerTests
{
    private static readonly TimeSpan interval = TimeSpan.FromMilliseconds(10);

    [Fact]
    public void Fast_frames_wait_for_the_rest_of_their_slot_and_oversleeping_does_not_drift()
    {
        var pacer = new FramePacer(interval);

        // Frames that take 2 ms: each waits 8 ms. Then a wait that overslept by 1 ms is taken off the next one.
        Assert.Equal(TimeSpan.FromMilliseconds(8), pacer.WaitAfterFrame(TimeSpan.Zero, TimeSpan.FromMilliseconds(2)));
        Assert.Equal(TimeSpan.FromMilliseconds(8), pacer.WaitAfterFrame(TimeSpan.FromMilliseconds(10), TimeSpan.FromMilliseconds(12)));
        // The frame began at 21, but its slot still ends at 30, so 30 - 23 = 7 ms.
        Assert.Equal(TimeSpan.FromMilliseconds(7), pacer.WaitAfterFrame(TimeSpan.FromMilliseconds(21), TimeSpan.FromMilliseconds(23)));
    }

    [Fact]
    public void A_slow_frame_goes_on_at_once_and_starts_a_new_grid_instead_of_rushing()
    {
        var pacer = new FramePacer(interval);
        pacer.WaitAfterFrame(TimeSpan.Zero, TimeSpan.FromMilliseconds(1));

        Assert.Equal(TimeSpan.Zero, pacer.WaitAfterFrame(TimeSpan.FromMilliseconds(10), TimeSpan.FromMilliseconds(45)));
        // The slow frame ended at 45, long past its slot's end at 20, so a new grid starts there:
        // 55 - 48 = 7 ms.
        Assert.Equal(TimeSpan.FromMilliseconds(7), pacer.WaitAfterFrame(TimeSpan.FromMilliseconds(45), TimeSpan.FromMilliseconds(48)));
    }

    /// <summary>
    /// Since 144 is kept and 100,000 is not, the accepted rates have an upper limit as well as a
    /// lower one.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(144, 144)]
    [InlineData(0, 60)]
    [InlineData(-1, 60)]
    [InlineData(100_000, 60)]
    public void The_interval_follows_the_display_or_sixty_hertz_when_it_reports_nothing_sensible(int reported, int used) =>
        Assert.Equal(TimeSpan.FromSeconds(1.0 / used), FramePacer.ForRefreshRate(reported).Interval);
}
