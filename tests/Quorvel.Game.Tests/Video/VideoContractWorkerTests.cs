/*
 * Checks that opening a clip on a worker thread neither blocks frames nor announces a clip that
 * has since been replaced. The fake decoder for bg_a stays in its opening step until the test
 * releases it, which makes the slow case repeatable.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Tests.Video;
using Quorvel.Game.Video;

namespace Quorvel.Game.Tests.Video;

/// <summary>The contract with decoders on their worker thread, whose preparation the test holds back.</summary>
public sealed class VideoContractWorkerTests
{
    [Fact]
    public void Clip_change_waits_for_a_slow_preparation_without_holding_the_game_loop()
    {
        using var slow = new VideoWorld(decodeOnWorker: true, "bg_a.webp", "bg_b.webp");
        var held = new FakeVideoDecoder(slow.Decoders.DefaultStream).HoldOpen();
        // Registered before Prepare, so that bg_a opens with the held decoder.
        slow.Decoders.For("bg_a", () => held);
        VideoResourceManager.Instance.LoadAllVideoClip();
        var worker = (EngineVideoContract)new GameObject("slow surface").AddComponent<VideoPlayerController>().VideoPlayer;
        var announced = new List<string?>();
        worker.onPrepareCompleted.AddListener(() => announced.Add(worker.CurrentClipName));

        worker.Clip = "bg_a";
        worker.Prepare();
        var frameBefore = Time.FrameCount;
        slow.Host.Step(30);
        worker.Clip = "bg_b";
        Assert.Equal(frameBefore + 30, Time.FrameCount);
        Assert.Empty(announced);

        held.ReleaseOpen();
        slow.StepUntil(() => worker.IsPrepared);
        // Extra frames give a late or second announcement time to show up in the list.
        slow.Host.Step(3);

        Assert.Equal(["bg_b"], announced);
    }
}
