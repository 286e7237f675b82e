/*
 * Setup creates the host first, then fills its world with components and tweens, and each
 * benchmark call advances that same world by one frame.
 */
using BenchmarkDotNet.Attributes;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tweening;

namespace Quorvel.Bench;

/// <summary>One headless frame of a busy scene: 2,000 updating components and 200 running tweens.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks : IDisposable
{
    private HeadlessHost? host;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var root = new GameObject("root");
        for (var i = 0; i < 2000; i++)
        {
            new GameObject($"object {i}", root).AddComponent<Spinner>();
        }

        for (var i = 0; i < 200; i++)
        {
            // Declared inside the loop so that each tween's two lambdas capture a variable of
            // their own.
            var value = 0f;
            // Endless back-and-forth loops keep all 200 tweens running; finite ones would end and
            // lighten later frames.
            Tween.To(() => value, v => value = v, 1f, 2f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        host?.Dispose();
        host = null;
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public void Frame() => host!.Step();

    private sealed class Spinner : Component
    {
        private float angle;

        protected override void Update() => angle += Time.DeltaTime * 90f;
    }
}
