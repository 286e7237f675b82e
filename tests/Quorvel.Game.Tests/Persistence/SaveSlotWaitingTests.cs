/*
 * Runs a SaveSlot's waiting load and clear as frame-by-frame operations on a Runner component,
 * with the test stepping the host by hand. Both change the records in memory and leave the files
 * alone.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class SaveSlotWaitingTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Waiting_operations_step_through_the_records_a_frame_each_without_touching_the_files()
    {
        folder.WriteUtf32(0, "State", """{"night":5}""");
        var runner = new GameObject("Runner").AddComponent<Runner>();
        var slot = new SaveSlot(0);
        slot.StateData.night = 2;

        var load = slot.LoadFromDiscWaiting(runner);
        var framesToFinish = 0;
        // The cap of 100 frames turns an operation that never ends into a failed test and not a
        // hang.
        while (load.IsRunning && framesToFinish < 100)
        {
            host.Step();
            framesToFinish++;
        }

        var clear = slot.ClearWaiting(runner);
        host.Step(10);

        // Four frames match the slot's four records: state, log, dictionary and variables.
        Assert.Equal(4, framesToFinish);
        Assert.False(clear.IsRunning);
        // Night goes from 2 to the loaded 5 and then to the cleared 0, while the file keeps 5.
        Assert.Equal(0, slot.StateData.night);
        Assert.Equal("""{"night":5}""", folder.ReadUtf32(0, "State"));
        Assert.Equal(["0/State.save"], folder.AllFiles());
    }

    public sealed class Runner : Component;
}
