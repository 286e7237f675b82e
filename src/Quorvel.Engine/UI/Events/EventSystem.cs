using Quorvel.Engine.Core;

namespace Quorvel.Engine.UI.Events;

/// <summary>
/// Owns the one selected object and runs the input modules on its object each frame: the first module
/// that is supported and wants to activate becomes current, and only the current one processes.
/// <see cref="Current"/> is the event system enabled most recently.
/// </summary>
public sealed class EventSystem : Component
{
    private static readonly ContextState<List<EventSystem>> enabled = new(static () => []);

    private GameObject? selected;
    private BaseEventData? selectionData;

    /// <summary>The event system in charge, or null when none is enabled.</summary>
    public static EventSystem? Current => enabled.Value is { Count: > 0 } systems ? systems[^1] : null;

    /// <summary>Selected when the event system starts.</summary>
    public GameObject? FirstSelectedGameObject { get; set; }

    /// <summary>The selection; null when nothing is selected or the object was destroyed.</summary>
    public GameObject? CurrentSelectedGameObject => selected is { IsDestroyed: false } ? selected : null;

    /// <summary>Whether modules send move, submit and cancel to the selection.</summary>
    public bool SendNavigationEvents { get; set; } = true;

    /// <summary>Pixels the pointer must travel while pressed before a drag begins.</summary>
    public int PixelDragThreshold { get; set; } = 10;

    /// <summary>True while a selection change is being announced (a change then is refused).</summary>
    public bool AlreadySelecting { get; private set; }

    public BaseInputModule? CurrentInputModule { get; private set; }

    /// <summary>Raised after the selection changed, with the new selection (or null).</summary>
    public readonly GameEvent<GameObject?> onSelectionChanged = new();

    /// <summary>
    /// Changes the selection: the old object gets deselect, the new one select. Refused while a change is
    /// being announced, so handlers cannot bounce the selection around.
    /// </summary>
    public void SetSelectedGameObject(GameObject? target, BaseEventData? eventData = null)
    {
        if (AlreadySelecting)
        {
            Debug.LogWarning($"Selecting \"{target?.Name}\" while already selecting an object was refused.");
            return;
        }
        if (target == CurrentSelectedGameObject)
        {
            return;
        }
        eventData ??= SelectionData();
        AlreadySelecting = true;
        try
        {
            ExecuteEvents.Execute(CurrentSelectedGameObject, eventData, ExecuteEvents.deselectHandler);
            selected = target;
            ExecuteEvents.Execute(target, eventData, ExecuteEvents.selectHandler);
        }
        finally
        {
            AlreadySelecting = false;
        }
        onSelectionChanged.Invoke(target);
    }

    /// <summary>Whether the pointer is over an interface graphic.</summary>
    public bool IsPointerOverGameObject() => CurrentInputModule?.IsPointerOverGameObject() ?? false;

    protected override void OnEnable() => enabled.Value.Add(this);

    protected override void OnDisable()
    {
        enabled.Value.Remove(this);
        CurrentInputModule?.DeactivateModule();
        CurrentInputModule = null;
    }

    protected override void OnDestroy() => enabled.Value.Remove(this);

    protected override void Start()
    {
        if (FirstSelectedGameObject is not null && CurrentSelectedGameObject is null)
        {
            SetSelectedGameObject(FirstSelectedGameObject);
        }
    }

    protected override void Update()
    {
        if (Current != this)
        {
            return;
        }
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is BaseInputModule { IsActiveAndEnabled: true } module)
            {
                module.UpdateModule();
            }
        }
        ChooseModule();
        CurrentInputModule?.Process();
    }

    private void ChooseModule()
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is BaseInputModule { IsActiveAndEnabled: true } module && module.IsModuleSupported() && module.ShouldActivateModule())
            {
                if (module != CurrentInputModule)
                {
                    CurrentInputModule?.DeactivateModule();
                    CurrentInputModule = module;
                    module.ActivateModule();
                }
                return;
            }
        }
        if (CurrentInputModule is { IsActiveAndEnabled: false })
        {
            CurrentInputModule.DeactivateModule();
            CurrentInputModule = null;
        }
        if (CurrentInputModule is null)
        {
            // With no input yet, the first supported module still runs, so hover and selection updates start at once.
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is BaseInputModule { IsActiveAndEnabled: true } module && module.IsModuleSupported())
                {
                    CurrentInputModule = module;
                    module.ActivateModule();
                    return;
                }
            }
        }
    }

    private BaseEventData SelectionData()
    {
        selectionData ??= new BaseEventData(this);
        selectionData.Reset();
        return selectionData;
    }
}
