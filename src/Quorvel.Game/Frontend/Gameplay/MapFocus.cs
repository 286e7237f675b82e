using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// The quest map's layer of the input focus, open while the map is shown: Enter or the pad's confirm
/// button press the selected marker (which starts its quest when it can be started) or button, Cancel
/// closes the quest's pop-up, and the rest goes on to the gameplay keys. Keyboard and pad players get a
/// selection when the map comes back (the marker used last, else the pop-up's start button, the
/// next-night button once it is shown, or the first marker); the next-night button takes the selection
/// when it comes up, so the night's end is one press away (a marker they move to shows its quest itself).
/// The mouse needs none of this and is left alone.
/// </summary>
public sealed class MapFocus : Component
{
    public Map? map;
    public QuestPopUp? popUp;
    public NextButton? nextNight;

    private EventSystem? events;

    /// <summary>Gives <paramref name="shown"/> its layer; the map opens and closes it as it shows and hides.</summary>
    public static MapFocus Create(GameObject host, Map shown, QuestPopUp? popUp)
    {
        var focus = host.AddComponent<MapFocus>();
        focus.map = shown;
        focus.popUp = popUp;
        focus.nextNight = shown.GetComponentInChildren<NextButton>(includeInactive: true);
        var layer = FocusLayer.Attach(shown.GameObject, FocusLayer.SCREEN, focus.OnCommand, FocusCommand.All);
        layer.preferredSelection = focus.Preferred;
        // A selected marker opens its quest; the mouse opens quests itself and must not find one opened for it.
        layer.takesSelection = static () => KeysInUse;
        layer.Enabled = shown.canvasGroup?.Interactable == true;
        return focus;
    }

    protected override void Start()
    {
        events = EventSystem.Current;
        nextNight?.onShown.AddListener(OnNextNightShown);
    }

    protected override void OnDestroy()
    {
        nextNight?.onShown.RemoveListener(OnNextNightShown);
    }

    private bool PopUpShown => popUp?.window is { ActiveInHierarchy: true };

    private bool OnCommand(FocusCommand command)
    {
        if (command != FocusCommand.Cancel || !PopUpShown)
        {
            return false;
        }

        popUp!.Hide();
        return true;
    }

    private static bool KeysInUse => InputManager.Instance is { CurrentInputType: not InputType.MOUSE };

    private GameObject? Preferred()
    {
        if (map is null)
        {
            return null;
        }

        if (PopUpShown && popUp!.confirmButton is { } confirm && confirm.IsInteractable() && confirm.GameObject.ActiveInHierarchy)
        {
            return confirm.GameObject;
        }

        if (NextNightShown)
        {
            return nextNight!.visual;
        }

        return UIAutomation.FindClickables().Select(c => c.Selectable.GameObject).FirstOrDefault(o => o.GetComponent<QuestMarker>() is not null && IsOnMap(o));
    }

    private bool NextNightShown => nextNight?.visual is { ActiveInHierarchy: true };

    // Ending the night is what is left to do: the button takes the selection from whatever markers remain.
    private void OnNextNightShown()
    {
        var layer = map?.GetComponent<FocusLayer>();
        if (KeysInUse && layer is not null && InputManager.Instance?.Focus.Top == layer && NextNightShown)
        {
            events?.SetSelectedGameObject(nextNight!.visual);
        }
    }

    private bool IsOnMap(GameObject target) => map?.GetComponent<FocusLayer>()?.Contains(target) == true;
}
