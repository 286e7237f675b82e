using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Hosting;

/// <summary>
/// Runs the world without a window at a fixed time step: for tests and the headless game. Creating one
/// starts a fresh world in an <see cref="EngineContext"/> of its own and makes it current for the
/// creating code; disposing it destroys every object and brings back the context current before.
/// Hosts in one process are independent: each steps its own world (on any thread), and code that
/// reads another host's state does so inside <see cref="Enter"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly GameLoop loop;
    private readonly EngineContext previous;

    /// <param name="fixedDelta">Seconds every frame advances the clock by.</param>
    /// <param name="drawOnlyChanges">
    /// Draw as the window does: each frame is recorded and drawn into <see cref="Renderer"/> only when
    /// it differs from the previous one (<see cref="Recorder"/>, <see cref="DrawnFrames"/>).
    /// </param>
    /// <param name="keepLog">
    /// Keep every logged line in <see cref="Log"/> (tests read it); a long run such as the headless
    /// game leaves it empty so its memory does not grow with the log.
    /// </param>
    public HeadlessHost(float fixedDelta = 1f / 60f, bool drawOnlyChanges = false, bool keepLog = true)
    {
        FixedDelta = fixedDelta;
        previous = EngineContext.Current;
        Recorder = drawOnlyChanges ? new FrameRecorder(Renderer) : null;
        loop = new GameLoop(Platform, Input, Recorder ?? (IRenderer)Renderer);
        if (keepLog)
        {
            Debug.AddSink(Log);
        }
    }

    /// <summary>The engine state this host runs: its world, clock, scenes and services.</summary>
    public EngineContext Context => loop.Context;

    /// <summary>Makes this host's context current until the scope is disposed (to read or build its world).</summary>
    public EngineContext.Scope Enter() => loop.Context.Enter();

    public float FixedDelta { get; }

    /// <summary>The recorder frames go through when the host draws only changes, else none.</summary>
    public FrameRecorder? Recorder { get; }

    /// <summary>Frames drawn into <see cref="Renderer"/> so far.</summary>
    public int DrawnFrames { get; private set; }

    public ScriptedInputDevice Input { get; } = new();

    public NullRenderer Renderer { get; } = new();

    public HeadlessPlatform Platform { get; } = new();

    /// <summary>Every line logged while this host lives (none when it was made not to keep them).</summary>
    public MemoryLogSink Log { get; } = new();

    /// <summary>Runs <paramref name="frames"/> frames (update and draw).</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            loop.Update(FixedDelta);
            if (Recorder is null)
            {
                Renderer.BeginFrame();
                loop.Render();
                DrawnFrames++;
                continue;
            }

            Recorder.BeginFrame();
            loop.Render();
            if (Recorder.Changed)
            {
                Renderer.BeginFrame();
                Recorder.Replay();
                DrawnFrames++;
            }
        }
    }

    /// <summary>
    /// Presses <paramref name="key"/> for one frame and releases it, as a quick tap does, then runs
    /// <paramref name="framesAfter"/> frames for what the tap starts to show.
    /// </summary>
    public void Tap(Key key, int framesAfter = 1)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step(framesAfter);
    }

    /// <summary>The pad's form of <see cref="Tap"/>: <paramref name="button"/> down for one frame, then up.</summary>
    public void Press(GamepadButton button, int framesAfter = 1)
    {
        Input.SetGamepadButton(button, true);
        Step();
        Input.SetGamepadButton(button, false);
        Step(framesAfter);
    }

    /// <summary>Moves the pointer to <paramref name="screenPoint"/>, then presses the left button for one frame and releases it for the next.</summary>
    public void Click(System.Numerics.Vector2 screenPoint)
    {
        Input.MoveMouse(screenPoint);
        Step();
        Input.SetMouseButton(MouseButton.Left, true);
        Step();
        Input.SetMouseButton(MouseButton.Left, false);
        Step();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FixedDelta - 1e-4f));

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when <paramref name="maxFrames"/> ran out first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void Dispose()
    {
        using (Enter())
        {
            loop.Shutdown();
            Debug.RemoveSink(Log);
        }

        if (EngineContext.Current == Context)
        {
            previous.MakeCurrent();
        }
    }
}
