using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Hosting;

/// <summary>
/// One run of the game on a set of backends, in an <see cref="EngineContext"/> of its own. Creating it
/// starts a fresh world and makes its context current for the creating code; a host then calls
/// <see cref="Update"/> and <see cref="Render"/> once a frame.
/// </summary>
public sealed class GameLoop
{
    private readonly IInputDevice input;
    private readonly IRenderer renderer;

    public GameLoop(IPlatform platform, IInputDevice input, IRenderer renderer)
    {
        Context = EngineContext.CreateFromCurrent();
        Context.MakeCurrent();
        this.input = input;
        this.renderer = renderer;
        Screen.Platform = platform;
        InputDevices.Current = input;
        Graphics.Renderer = renderer;
    }

    /// <summary>The engine state of this run: its world, clock, scenes, services and backends.</summary>
    public EngineContext Context { get; }

    /// <summary>Samples input and runs one frame of game logic.</summary>
    public void Update(float unscaledDelta)
    {
        using var scope = Context.Enter();
        input.Poll();
        World.Tick(unscaledDelta);
    }

    /// <summary>Draws every active renderable; the host has begun its frame and ends it after.</summary>
    public void Render()
    {
        using var scope = Context.Enter();
        World.Render(renderer);
    }

    /// <summary>Destroys every object (OnDisable/OnDestroy run), so backends can release what components held.</summary>
    public void Shutdown()
    {
        using var scope = Context.Enter();
        Application.IsQuitting = true;
        try
        {
            Application.quitting.Invoke();
            Application.quitting.RemoveAllListeners();
            World.Reset();
        }
        finally
        {
            Application.IsQuitting = false;
        }
    }
}
