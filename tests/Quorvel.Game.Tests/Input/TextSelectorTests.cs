/*
 * Exercises a TextSelector on a line of rich text that contains one link, with a pop-up and a
 * small link source of its own. HoverGlyph turns a glyph index into a mouse position and runs the
 * frames, after which the tests read the glyph effects or the state of the pop-up. The constructor
 * ends with a step, so each test starts from a world that has already run one frame.
 */
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;

using Quorvel.Game.Tests.Localization;

namespace Quorvel.Game.Tests.Input;

public sealed class TextSelectorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RichText text;
    private readonly RectTransform popup;

    public TextSelectorTests()
    {
        // The default font is static and is set before any text is built, because glyph rectangles
        // can only be measured with a font in place.
        FontLibrary.Default = new FontSet(FontFace.Load(Path.Combine(RepositoryContent.Folder, "fonts", "DejaVuSans.ttf")));
        new GameObject("Input").AddComponent<InputManager>();
        var canvas = UIFactory.Canvas();
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.AddComponent<UIControlInputModule>();
        text = UIFactory.Text(canvas.GameObject, "Find the <link=well>old well</link> tonight", 40);
        text.RectTransform.Place(Vector2.Zero, new Vector2(1200, 100), new Vector2(100, 100));
        text.RaycastTarget = true;
        popup = UIFactory.Element("Popup", canvas.GameObject, new Vector2(300, 80));
        UIFactory.Text(popup.GameObject, string.Empty);
        var selector = text.GameObject.AddComponent<TextSelector>();
        selector.popup = popup;
        selector.links = new Links();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Asks the text for the glyph's current screen rectangle, so the tests need no fixed pixel
    /// positions. The index must belong to a glyph of the text.
    /// </summary>
    private void HoverGlyph(int glyph)
    {
        host.Input.MoveMouse(text.GlyphScreenRect(glyph).Center);
        host.Step(2);
    }

    [Fact]
    public void The_hovered_word_dims_and_shift_enlarges_the_hovered_character_instead()
    {
        HoverGlyph(1);
        // Glyphs 0 to 3 spell "Find", so hovering glyph 1 dims the whole word to 0.75, while glyph
        // 5, in the next word, stays untouched.
        Assert.Equal(0.75f, text.GetGlyphEffect(0).Tint.R);
        Assert.Equal(0.75f, text.GetGlyphEffect(3).Tint.R);
        Assert.True(text.GetGlyphEffect(5).IsIdentity);

        host.Input.SetKey(Key.LeftShift, true);
        // Shift is still held when the pointer moves to "the", so only the character there grows,
        // to 1.5, and "Find" loses its tint.
        HoverGlyph(6);

        Assert.Equal(1.5f, text.GetGlyphEffect(6).Scale);
        Assert.True(text.GetGlyphEffect(0).IsIdentity, "leaving the word restores it");
    }

    [Fact]
    public void A_hovered_link_opens_the_pop_up_with_its_text_and_leaving_it_closes_it()
    {
        // The constructor never hides the pop-up itself; it must already be closed after the first
        // frame.
        Assert.False(popup.GameObject.ActiveSelf);

        // Glyph 10 falls inside the linked words "old well"; glyph 1, used below, is outside them.
        HoverGlyph(10);
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal("A dry well below the chapel.", popup.GameObject.GetComponentInChildren<RichText>()!.Text);

        HoverGlyph(1);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    private sealed class Links : ILinkTextSource
    {
        /// <summary>
        /// Any id other than "well" gives "?", so a wrongly passed link id shows up in the text
        /// assertion.
        /// </summary>
        public string GetText(string linkId) => linkId == "well" ? "A dry well below the chapel." : "?";
    }
}
