/*
 * Owns the registered components and makes their lifecycle calls, using IsLive to record whether
 * OnEnable or OnDisable came last. GameObject registers, wakes and destroys components through it,
 * while Tick advances the game and Render draws it. Both work on arrays taken beforehand, so
 * callbacks may add or destroy components on the way. Lifecycle callbacks go through Safely, which
 * logs an exception and lets the remaining work continue.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Tweening;

namespace Quorvel.Engine.Core;

/// <summary>
/// The one running game world: every component, the frame order and the lifecycle calls.
/// A frame is: pending scene load, Start for new components, Update, tweens, coroutines, LateUpdate.
/// Hosts drive it; tests get a fresh one from <see cref="Hosting.HeadlessHost"/>.
/// </summary>
internal static class World
{
    /// <summary>
    /// Kept in registration order, which sets the order of Start, Update and LateUpdate calls.
    /// </summary>
    private static readonly List<Component> components = [];
    private static readonly HashSet<Component> coroutineOwners = [];

    public static IEnumerable<Component> LiveComponents => components.Where(c => !c.IsDestroyed);

    public static void Reset()
    {
        // Newest first, so scene objects go before the services they use. Teardown code that creates
        // objects (a lookup that makes a missing service) gets those destroyed too, in further passes.
        for (var pass = 0; pass < 8 && components.Exists(c => !c.IsDestroyed); pass++)
        {
            foreach (var component in components.ToArray().Reverse())
            {
                // An OnDestroy call earlier in this pass may already have destroyed this one.
                if (!component.IsDestroyed)
                {
                    Safely(component, static c => c.CallOnDestroy());
                    component.MarkDestroyed();
                }
            }
        }

        // Cleared only after the passes, so teardown code still finds scenes and time as they
        // were. Anything still being created after the eighth pass is dropped here without
        // OnDestroy.
        components.Clear();
        coroutineOwners.Clear();
        TweenRunner.Reset();
        SceneManager.Reset();
        Time.Reset();
    }

    public static void Register(Component component) => components.Add(component);

    public static void TrackCoroutineOwner(Component component) => coroutineOwners.Add(component);

    public static void Wake(Component component)
    {
        if (component.IsAwake || component.IsDestroyed)
        {
            return;
        }

        // Marked before the call, so a nested Wake from inside Awake returns at the guard.
        component.MarkAwake();
        Safely(component, static c => c.CallAwake());
        // Awake may have disabled or destroyed the component, or already caused its OnEnable
        // through ApplyLiveChange; the two tests cover these cases.
        if (component.IsActiveAndEnabled && !component.IsLive)
        {
            component.IsLive = true;
            Safely(component, static c => c.CallOnEnable());
        }
    }

    public static void ApplyLiveChange(Component component, bool wasLive)
    {
        var isLive = component.IsActiveAndEnabled;
        // The second test catches changes already reported by a nested call: with wasLive true but
        // both current values false, OnDisable has been handled and must not run twice.
        if (isLive == wasLive || isLive == component.IsLive)
        {
            return;
        }

        component.IsLive = isLive;
        if (isLive)
        {
            Safely(component, static c => c.CallOnEnable());
        }
        else
        {
            component.StopAllCoroutines();
            Safely(component, static c => c.CallOnDisable());
        }
    }

    public static void DestroyComponent(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.IsLive)
        {
            component.IsLive = false;
            component.StopAllCoroutines();
            Safely(component, static c => c.CallOnDisable());
        }

        // Repeated for components that were not live, and for coroutines started inside OnDisable.
        component.StopAllCoroutines();
        // A component that never woke gets no OnDestroy, so the handler can rely on Awake having
        // been called.
        if (component.IsAwake)
        {
            Safely(component, static c => c.CallOnDestroy());
        }

        component.MarkDestroyed();
        components.Remove(component);
        coroutineOwners.Remove(component);
    }

    /// <summary>Runs one frame of game logic with <paramref name="unscaledDelta"/> real seconds elapsed.</summary>
    public static void Tick(float unscaledDelta)
    {
        // Time moves first, so the whole frame sees the same values; a delta of 0.25 is cut to 0.1
        // there.
        Time.BeginFrame(unscaledDelta);
        SceneManager.ProcessPendingLoads();

        // Taken after the scene load, so a new scene's components start in this same frame. Those
        // added later in the frame wait for the next one.
        var frame = components.ToArray();
        foreach (var component in frame)
        {
            if (component.IsActiveAndEnabled && !component.HasStarted)
            {
                // Set before the call, so a Start that throws is not tried again.
                component.HasStarted = true;
                Safely(component, static c => c.CallStart());
            }
        }

        foreach (var component in frame)
        {
            // A component activated after the Start loop passed it has not started yet and waits
            // for the next frame.
            if (component.IsActiveAndEnabled && component.HasStarted)
            {
                Safely(component, static c => c.CallUpdate());
            }
        }

        TweenRunner.Tick();
        StepCoroutines();

        foreach (var component in frame)
        {
            if (component.IsActiveAndEnabled && component.HasStarted)
            {
                Safely(component, static c => c.CallLateUpdate());
            }
        }
    }

    /// <summary>
    /// Draws every active renderable component, lowest <see cref="IRenderable.RenderOrder"/> first,
    /// through the active <see cref="PostProcessLayer"/> when there is one.
    /// </summary>
    public static void Render(IRenderer renderer)
    {
        // The sort is stable, so components of equal order draw in registration order.
        var renderables = components
            .Where(c => c.IsActiveAndEnabled)
            .OfType<IRenderable>()
            .OrderBy(r => r.RenderOrder)
            .ToArray();
        var layer = components.OfType<PostProcessLayer>().FirstOrDefault(l => l.IsActiveAndEnabled && l.Shader is not null);
        if (layer is null)
        {
            Draw(renderer, renderables);
            return;
        }

        var target = layer.Target(renderer);
        renderer.BeginRenderTarget(target);
        renderer.Clear(Mathematics.Color.Black);
        // Splits the drawing at BelowRenderOrder: with a value of 100, order 99 goes into the
        // target and is composited, while order 100 is drawn afterwards on top, untouched by the
        // layer.
        Draw(renderer, renderables.Where(r => r.RenderOrder < layer.BelowRenderOrder));
        renderer.EndRenderTarget();
        layer.Composite(renderer, target);
        Draw(renderer, renderables.Where(r => r.RenderOrder >= layer.BelowRenderOrder));
    }

    private static void Draw(IRenderer renderer, IEnumerable<IRenderable> renderables)
    {
        foreach (var renderable in renderables)
        {
            // Caught per item, so one failing component does not stop the rest from drawing or
            // leave the render target open.
            try
            {
                renderable.Render(renderer);
            }
            catch (Exception exception)
            {
                Debug.LogError($"Drawing {renderable} failed: {exception.Message}");
                Debug.LogException(exception);
            }
        }
    }

    private static void StepCoroutines()
    {
        foreach (var owner in coroutineOwners.ToArray())
        {
            // An owner whose step returns false is dropped and stepped again only after another
            // TrackCoroutineOwner call.
            if (owner.IsDestroyed || !owner.StepCoroutines())
            {
                coroutineOwners.Remove(owner);
            }
        }
    }

    internal static void Safely(Component component, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception exception)
        {
            Debug.LogError($"{component}: {exception.GetType().Name}: {exception.Message}");
            Debug.LogException(exception);
        }
    }
}
