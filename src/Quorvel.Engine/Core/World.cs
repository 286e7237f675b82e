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
    private static readonly ContextState<State> state = new(static () => new State());

    public static IEnumerable<Component> LiveComponents => state.Value.components.Where(c => !c.IsDestroyed);

    public static void Reset()
    {
        var s = state.Value;
        // Newest first, so scene objects go before the services they use. Teardown code that creates
        // objects (a lookup that makes a missing service) gets those destroyed too, in further passes.
        for (var pass = 0; pass < 8 && s.components.Exists(c => !c.IsDestroyed); pass++)
        {
            foreach (var component in s.components.ToArray().Reverse())
            {
                if (!component.IsDestroyed)
                {
                    Safely(component, static c => c.CallOnDestroy());
                    component.MarkDestroyed();
                }
            }
        }

        s.components.Clear();
        s.coroutineOwners.Clear();
        TweenRunner.Reset();
        SceneManager.Reset();
        Time.Reset();
    }

    public static void Register(Component component) => state.Value.components.Add(component);

    public static void TrackCoroutineOwner(Component component) => state.Value.coroutineOwners.Add(component);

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
        var s = state.Value;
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

        component.StopAllCoroutines();
        if (component.IsAwake)
        {
            Safely(component, static c => c.CallOnDestroy());
        }

        component.MarkDestroyed();
        s.components.Remove(component);
        s.coroutineOwners.Remove(component);
    }

    /// <summary>Runs one frame of game logic with <paramref name="unscaledDelta"/> real seconds elapsed.</summary>
    public static void Tick(float unscaledDelta)
    {
        var s = state.Value;
        Time.BeginFrame(unscaledDelta);
        SceneManager.ProcessPendingLoads();

        s.frame.Clear();
        s.frame.AddRange(s.components);
        foreach (var component in s.frame)
        {
            if (component.IsActiveAndEnabled && !component.HasStarted)
            {
                component.HasStarted = true;
                Safely(component, static c => c.CallStart());
            }
        }

        foreach (var component in s.frame)
        {
            if (component.IsActiveAndEnabled && component.HasStarted)
            {
                Safely(component, static c => c.CallUpdate());
            }
        }

        TweenRunner.Tick();
        StepCoroutines();

        foreach (var component in s.frame)
        {
            if (component.IsActiveAndEnabled && component.HasStarted)
            {
                Safely(component, static c => c.CallLateUpdate());
            }
        }

        // Objects destroyed this frame are not kept alive until the next one.
        s.frame.Clear();
    }

    /// <summary>
    /// Draws every active renderable component, lowest <see cref="IRenderable.RenderOrder"/> first,
    /// through the active <see cref="PostProcessLayer"/> when there is one.
    /// </summary>
    public static void Render(IRenderer renderer)
    {
        var s = state.Value;
        PostProcessLayer? layer = null;
        s.drawOrder.Clear();
        foreach (var component in s.components)
        {
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            if (component is IRenderable renderable)
            {
                s.drawOrder.Add((renderable, renderable.RenderOrder, s.drawOrder.Count));
            }

            if (layer is null && component is PostProcessLayer { Shader: not null } candidate)
            {
                layer = candidate;
            }
        }

        // Equal orders keep the order the components were made in.
        s.drawOrder.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        if (layer is null)
        {
            Draw(renderer, long.MinValue, long.MaxValue);
        }
        else
        {
            var target = layer.Target(renderer);
            renderer.BeginRenderTarget(target);
            renderer.Clear(Mathematics.Color.Black);
            Draw(renderer, long.MinValue, layer.BelowRenderOrder);
            renderer.EndRenderTarget();
            layer.Composite(renderer, target);
            Draw(renderer, layer.BelowRenderOrder, long.MaxValue);
        }

        s.drawOrder.Clear();
    }

    /// <summary>Draws the sorted renderables whose order is at least <paramref name="from"/> and below <paramref name="to"/>.</summary>
    private static void Draw(IRenderer renderer, long from, long to)
    {
        var s = state.Value;
        foreach (var (renderable, order, _) in s.drawOrder)
        {
            if (order < from || order >= to)
            {
                continue;
            }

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
        var s = state.Value;
        s.owners.Clear();
        s.owners.AddRange(s.coroutineOwners);
        foreach (var owner in s.owners)
        {
            if (owner.IsDestroyed || !owner.StepCoroutines())
            {
                s.coroutineOwners.Remove(owner);
            }
        }

        s.owners.Clear();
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

    private sealed class State
    {
        public readonly List<Component> components = [];
        public readonly HashSet<Component> coroutineOwners = [];

        // Reused every frame, so a steady frame allocates nothing: the components as the frame began (the
        // lists may change under the calls), the coroutine owners, and the renderables in drawing order.
        public readonly List<Component> frame = [];
        public readonly List<Component> owners = [];
        public readonly List<(IRenderable Renderable, int Order, int Sequence)> drawOrder = [];
    }
}
