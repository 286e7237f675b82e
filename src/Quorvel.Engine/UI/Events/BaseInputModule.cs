using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.UI.Events;

/// <summary>Turns device input into interface events; lives on the event system's object.</summary>
public abstract class BaseInputModule : Component
{
    private BaseEventData? baseEventData;
    private AxisEventData? axisEventData;

    /// <summary>The device read; <see cref="InputDevices.Current"/> unless set.</summary>
    public IInputDevice Device
    {
        get => device ?? InputDevices.Current;
        set => device = value;
    }

    private IInputDevice? device;

    public EventSystem? EventSystem => GetComponent<EventSystem>();

    public virtual bool IsModuleSupported() => true;

    /// <summary>Whether this module should take over from the current one this frame.</summary>
    public virtual bool ShouldActivateModule() => IsActiveAndEnabled;

    public virtual void ActivateModule()
    {
    }

    public virtual void DeactivateModule()
    {
    }

    /// <summary>Called every frame for every module, current or not, before processing.</summary>
    public virtual void UpdateModule()
    {
    }

    /// <summary>Sends this frame's events; only the current module processes.</summary>
    public abstract void Process();

    public virtual bool IsPointerOverGameObject() => false;

    protected BaseEventData GetBaseEventData()
    {
        baseEventData ??= new BaseEventData(EventSystem);
        baseEventData.Reset();
        return baseEventData;
    }

    protected AxisEventData GetAxisEventData(Vector2 move, float deadZone)
    {
        axisEventData ??= new AxisEventData(EventSystem);
        axisEventData.Reset();
        axisEventData.MoveVector = move;
        axisEventData.MoveDir = AxisEventData.DirectionOf(move, deadZone);
        return axisEventData;
    }

    /// <summary>
    /// Moves the pointer's hover to <paramref name="target"/>: objects no longer under the pointer get
    /// exit (innermost first), objects newly under it get enter (outermost first); shared parents get neither.
    /// </summary>
    protected static void HandlePointerExitAndEnter(PointerEventData data, GameObject? target)
    {
        if (target is null || data.PointerEnter is null)
        {
            for (var i = data.Hovered.Count - 1; i >= 0; i--)
            {
                ExecuteEvents.Execute(data.Hovered[i], data, ExecuteEvents.pointerExitHandler);
            }
            data.Hovered.Clear();
            if (target is null)
            {
                data.PointerEnter = null;
                return;
            }
        }
        if (data.PointerEnter == target)
        {
            return;
        }
        var common = CommonRoot(data.PointerEnter, target);
        for (var i = data.Hovered.Count - 1; i >= 0; i--)
        {
            var node = data.Hovered[i];
            if (common is not null && (node == common || IsAncestor(node, common)))
            {
                break;
            }
            ExecuteEvents.Execute(node, data, ExecuteEvents.pointerExitHandler);
            data.Hovered.RemoveAt(i);
        }
        data.PointerEnter = target;
        var insertAt = data.Hovered.Count;
        for (var node = target; node is not null && node != common; node = node.Parent)
        {
            data.Hovered.Insert(insertAt, node);
        }
        for (var i = insertAt; i < data.Hovered.Count; i++)
        {
            ExecuteEvents.Execute(data.Hovered[i], data, ExecuteEvents.pointerEnterHandler);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        for (var x = a; x is not null; x = x.Parent)
        {
            for (var y = b; y is not null; y = y.Parent)
            {
                if (x == y)
                {
                    return x;
                }
            }
        }
        return null;
    }

    private static bool IsAncestor(GameObject ancestor, GameObject node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }
        return false;
    }
}
