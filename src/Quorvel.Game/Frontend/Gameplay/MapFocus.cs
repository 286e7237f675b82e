using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// Keeps keyboard and pad players on the quest map: when the map or a quest's pop-up is up and nothing
/// usable is selected, the map's first marker (or the one used last) is selected, which opens its
/// pop-up, and a pop-up opened by the pointer offers its start button. A selected marker keeps the
/// selection while its pop-up shows, so the arrows go on from marker to marker and submit starts the
/// quest. The pad's cancel closes the pop-up. The mouse needs none of this and is left alone.
/// </summary>
public sealed class MapFocus : Component
{
    public Map? map;
    public QuestPopUp? popUp;

    private GameObject? lastMarker;
    private GameObject? lastLayer;

    protected override void Update()
    {
        if (InputManager.Instance is not { } input || EventSystem.Current is not { } system || input.CurrentInputType == InputType.MOUSE)
        {
            lastLayer = null;
            return;
        }

        var layer = ActiveLayer();
        var layerChanged = layer != lastLayer;
        lastLayer = layer;
        if (layer is null)
        {
            return;
        }

        var actions = input.Actions;
        if (layer == popUp?.window && actions.Cancel.WasPressed && input.CurrentInputType == InputType.GAMEPAD)
        {
            popUp.Hide();
            return;
        }

        var selected = system.CurrentSelectedGameObject;
        if (selected is not null && IsUsable(selected) && (IsUnder(selected, layer) || IsMarker(selected)))
        {
            if (selected.GetComponent<QuestMarker>() is not null)
            {
                lastMarker = selected;
            }

            return;
        }

        var asked = actions.Up.WasPressed || actions.Down.WasPressed || actions.Left.WasPressed || actions.Right.WasPressed || actions.Submit.WasPressed;
        if ((layerChanged || asked) && Preferred(layer) is { } target)
        {
            system.SetSelectedGameObject(target);
            // A selection made for keys or a pad shows its quest, whatever the pointer did last.
            if (target.GetComponent<QuestMarker>() is { quest: { } quest } marker && popUp?.currentQuest != quest)
            {
                marker.ShowThisQuest();
            }
        }
    }

    private GameObject? ActiveLayer()
    {
        if (popUp?.window is { ActiveInHierarchy: true } window)
        {
            return window;
        }

        return map is { canvasGroup.Interactable: true, GameObject.ActiveInHierarchy: true } ? map.GameObject : null;
    }

    private GameObject? Preferred(GameObject layer)
    {
        if (layer == popUp?.window && popUp.confirmButton is { } confirm && confirm.IsInteractable() && confirm.GameObject.ActiveInHierarchy)
        {
            return confirm.GameObject;
        }

        if (layer == map?.GameObject && lastMarker is not null && IsUsable(lastMarker) && IsUnder(lastMarker, layer))
        {
            return lastMarker;
        }

        return UIAutomation.FindClickables().Select(c => c.Selectable.GameObject).FirstOrDefault(o => IsUnder(o, layer));
    }

    private bool IsMarker(GameObject target) => target.GetComponent<QuestMarker>() is not null && map is not null && IsUnder(target, map.GameObject);

    private static bool IsUsable(GameObject target) =>
        target.ActiveInHierarchy && target.GetComponent<Selectable>() is { } selectable && selectable.IsInteractable();

    private static bool IsUnder(GameObject target, GameObject layer) => target == layer || target.Ancestors.Contains(layer);
}
