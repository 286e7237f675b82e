using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>
/// The shipped gameplay scene, settled: a frame whose picture did not change allocates nothing on the main
/// thread, so a long stay at the map or on a typed line never wakes the collector.
/// </summary>
[Collection(AloneCollection.NAME)]
public sealed class SteadyFrameAllocationTests
{
    private const string STILL_SETTINGS = """{"DynamicBackgrounds":false,"LanguageIndex":1}""";

    public static TheoryData<string> Screens => ["the map of a night in progress", "a new campaign's first line, typed"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_unchanged_frame_allocates_nothing(string screen)
    {
        using var scene = new GameplaySceneFixture(saves => Prepare(saves, screen), drawOnlyChanges: true);
        scene.Host.StepSeconds(10f);

        // Three seconds: the once-a-second checks (a portrait's light against its video) run in them too.
        long allocated = 0;
        var unchanged = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            var drawn = scene.Host.DrawnFrames;
            var before = GC.GetAllocatedBytesForCurrentThread();
            scene.Host.Step();
            if (scene.Host.DrawnFrames == drawn)
            {
                // A drawn frame is replayed into the test renderer, which keeps a record of every call.
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                unchanged++;
            }
        }

        Assert.True(unchanged > 100, $"only {unchanged} of 180 frames were unchanged");
        Assert.Equal(0, allocated);
    }

    private static void Prepare(SaveFolder saves, string screen)
    {
        saves.WriteUtf32(-1, "Settings", STILL_SETTINGS);
        if (screen.StartsWith("the map", StringComparison.Ordinal))
        {
            saves.WriteUtf32(0, "State", """{"night":1,"avaibleQuests":1,"playerName":"Maren","completedQuests":[{"title":"MQ1","nightCompleted":1}]}""");
            saves.WriteUtf32(0, "Variables", """Variable={["PlayerHunger"]=0}""");
        }
    }
}
