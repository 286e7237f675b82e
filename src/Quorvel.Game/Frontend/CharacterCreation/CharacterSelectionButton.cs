/*
 * Turns pointer, navigation and submit input on one clan button into two events, onSelect and
 * onSubmit, that CharacterSelectionController listens to. The button does not track the selection
 * itself: the controller reads its clan and calls SetNormalColors or SetSelectedColors to repaint
 * it. Navigation and submit count only while UIControlInputModule.focusOnMouseHover is false; a
 * click counts either way.
 */
using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.CharacterCreation;

/// <summary>A clan button: a click chooses the clan; navigating onto it chooses it after a short delay; submit opens the name pop-up.</summary>
public sealed class CharacterSelectionButton : Component, IPointerClickHandler, ISelectHandler, ISubmitHandler
{
    public const float SELECT_DELAY = 0.1f;

    public Clan? clan;
    public Image? clanIcon;
    public Color selectedColor = Color.FromHex("#C9A45C");
    public Color normalColor = Color.FromHex("#F2E8D8B0");
    public Color disabledColor = Color.FromHex("#60586A80");

    public readonly GameEvent<CharacterSelectionButton> onSelect = new();
    public readonly GameEvent<CharacterSelectionButton> onSubmit = new();

    private Button? button;
    private Image? buttonImage;

    protected override void Awake()
    {
        button = GetComponent<Button>();
        buttonImage = GetComponent<Image>();
    }

    public void OnPointerClick(PointerEventData eventData) => onSelect.Invoke(this);

    public void OnSelect(BaseEventData eventData) => StartCoroutine(OnSelectDelayed());

    public void OnSubmit(BaseEventData eventData)
    {
        if (!UIControlInputModule.focusOnMouseHover)
        {
            onSubmit.Invoke(this);
        }
    }

    public void SetNormalColors() => Tint(normalColor);

    public void SetSelectedColors() => Tint(selectedColor);

    private IEnumerator OnSelectDelayed()
    {
        yield return new WaitForSeconds(SELECT_DELAY);
        // The flag is read after the wait, so a switch to hover focus during the 0.1 seconds drops
        // the selection.
        if (!UIControlInputModule.focusOnMouseHover)
        {
            onSelect.Invoke(this);
        }
    }

    private void Tint(Color color)
    {
        // A button that cannot be interacted with takes disabledColor whichever colour was asked
        // for; a missing Button counts as enabled.
        var tint = button is { Interactable: false } ? disabledColor : color;
        // The emblem keeps its own colours: tinted with the plate it turned dark on the chosen clan.
        if (clanIcon is not null)
        {
            clanIcon.Color = button is { Interactable: false } ? disabledColor : Color.White;
        }

        if (buttonImage is not null)
        {
            buttonImage.Color = tint;
        }
    }
}
