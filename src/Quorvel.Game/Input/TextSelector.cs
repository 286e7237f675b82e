using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Input;

/// <summary>
/// Hover effects on the rich text of its object: the word under the pointer dims; with Shift held the
/// character under the pointer grows 1.5 times in a pale yellow instead; a link under the pointer opens
/// the pop-up at the pointer with the link's text.
/// </summary>
public sealed class TextSelector : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float ENLARGE = 1.5f;
    private static readonly Color enlargedTint = new(1f, 1f, 192f / 255f, 1f);
    private static readonly Color dimmedTint = new(0.75f, 0.75f, 0.75f, 0.75f);

    private RichText? text;
    private RichText? popupText;
    private bool isHoveringObject;
    /// <summary>
    /// First glyph of the dimmed word; selectedWordEnd is one past its last. Both are -1 while no
    /// word is recorded.
    /// </summary>
    private int selectedWordStart = -1;
    private int selectedWordEnd = -1;
    private int selectedLink = -1;
    /// <summary>
    /// Index of the enlarged glyph, or -1 when none is enlarged.
    /// </summary>
    private int lastIndex = -1;

    public ILinkTextSource? links;

    /// <summary>The link pop-up: an element holding a rich text; hidden until a link is hovered.</summary>
    public RectTransform? popup;

    public void OnPointerEnter(PointerEventData eventData) => isHoveringObject = true;

    // The hint goes with the pointer: left on screen it would cover the text after the pointer moved on.
    public void OnPointerExit(PointerEventData eventData)
    {
        isHoveringObject = false;
        selectedLink = -1;
        popup?.GameObject.SetActive(false);
    }

    // Start rather than Awake: scenes built in code set the pop-up after adding the component.
    protected override void Start()
    {
        text = GetComponent<RichText>();
        if (popup is not null)
        {
            // Inactive children are included because the pop-up may already be hidden when this
            // runs.
            popupText = popup.GameObject.GetComponentInChildren<RichText>(includeInactive: true);
            popup.GameObject.SetActive(false);
        }
    }

    protected override void LateUpdate()
    {
        if (text is null)
        {
            return;
        }
        if (!isHoveringObject)
        {
            // The dim follows the pointer: gone with it, so no word is left looking like a faded term.
            RestoreCharacter();
            RestoreWord();
            return;
        }
        var mouse = InputDevices.Current.MousePosition;
        var shift = InputDevices.Current.IsKeyDown(Key.LeftShift) || InputDevices.Current.IsKeyDown(Key.RightShift);
        UpdateCharacter(text.FindGlyphAt(mouse), shift);
        UpdateWord(mouse, shift);
        UpdateLink(mouse);
    }

    private void UpdateCharacter(int glyph, bool shift)
    {
        if (glyph < 0)
        {
            RestoreCharacter();
            return;
        }
        if (glyph == lastIndex)
        {
            return;
        }
        RestoreCharacter();
        // Without Shift lastIndex stays -1, so the glyph is tested again next frame and pressing
        // Shift enlarges it even if the mouse has not moved.
        if (shift)
        {
            text!.SetGlyphEffect(glyph, new GlyphEffect(enlargedTint, ENLARGE));
            lastIndex = glyph;
        }
    }

    private void RestoreCharacter()
    {
        if (lastIndex >= 0)
        {
            text?.SetGlyphEffect(lastIndex, GlyphEffect.None);
            lastIndex = -1;
        }
    }

    private void UpdateWord(System.Numerics.Vector2 mouse, bool shift)
    {
        var found = text!.FindWordAt(mouse, out var start, out var end);
        if (!found || start != selectedWordStart)
        {
            RestoreWord();
        }
        if (found && !shift && start != selectedWordStart)
        {
            SetWordEffect(start, end, new GlyphEffect(dimmedTint, 1f));
            selectedWordStart = start;
            selectedWordEnd = end;
        }
    }

    private void RestoreWord()
    {
        if (selectedWordStart >= 0)
        {
            SetWordEffect(selectedWordStart, selectedWordEnd, GlyphEffect.None);
            selectedWordStart = selectedWordEnd = -1;
        }
    }

    private void SetWordEffect(int start, int end, GlyphEffect effect)
    {
        for (var g = start; g < end; g++)
        {
            // The enlarged glyph keeps its own effect: with lastIndex 7, a word from 5 to 9
            // changes glyphs 5, 6 and 8.
            if (g != lastIndex)
            {
                text!.SetGlyphEffect(g, effect);
            }
        }
    }

    private void UpdateLink(System.Numerics.Vector2 mouse)
    {
        var glyph = text!.FindGlyphAt(mouse);
        var link = glyph < 0 ? -1 : text.Layout.Glyphs[glyph].Style.Link;
        // On the same link the pop-up stays where it opened instead of following the mouse, and
        // its text is not fetched again.
        if (link == selectedLink)
        {
            return;
        }
        selectedLink = link;
        if (popup is null)
        {
            return;
        }
        // Hidden before the test below, so moving to plain text closes it, while moving straight
        // to another link reopens it at the new point.
        popup.GameObject.SetActive(false);
        if (link < 0)
        {
            return;
        }
        var canvas = text.RectTransform.Canvas;
        var point = canvas?.ScreenToCanvas(mouse) ?? mouse;
        // Equal anchors make the position an offset from one fixed point, whatever anchors the
        // pop-up was built with.
        popup.AnchorMin = System.Numerics.Vector2.Zero;
        popup.AnchorMax = System.Numerics.Vector2.Zero;
        popup.AnchoredPosition = point;
        popup.GameObject.SetActive(true);
        if (popupText is not null)
        {
            // Falls back to an empty string without a link source or text, so the previous link's
            // text does not stay on show.
            popupText.Text = links?.GetText(text.Parsed.Links[link].Id) ?? string.Empty;
        }
    }
}
