/*
 * Plays a line in the gameplay scene, moves the mouse onto a linked word and checks popup and
 * dimming, then moves away and checks that both are undone. The expected text is found by going
 * from glyph to link id to journal entry.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Input;
using Quorvel.Game.Journal;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Journal;

/// <summary>A highlighted term in the shipped dialogue box, pointed at with the mouse: its lexicon entry's first sentence shows beside it.</summary>
public sealed class TermHintSceneTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Pointing_at_a_highlighted_term_shows_what_it_means_and_leaving_it_hides_the_hint_and_the_dimmed_word()
    {
        scene.Play("EQ1", 1);
        var line = GameObject.FindObjectOfType<LinePresenter>()!.lineText!;
        var hint = line.GetComponent<TextSelector>()!.popup!.GameObject;
        var term = -1;
        var glyphs = line.Layout.Glyphs;
        // A link index of zero or more marks a linked glyph, and the loop stops at the first. If
        // the line has none, term stays -1 and the lookup below throws.
        for (var g = 0; g < glyphs.Length && term < 0; g++)
        {
            term = glyphs[g].Style.Link >= 0 ? g : -1;
        }

        Assert.True(DictionaryController.TryParseLink(line.Parsed.Links[glyphs[term].Style.Link].Id, out var entry));

        scene.Host.Input.MoveMouse(line.GlyphScreenRect(term).Center);
        scene.Host.Step(2);

        Assert.True(hint.ActiveInHierarchy);
        Assert.False(line.GetGlyphEffect(term).IsIdentity, "the word under the pointer is not dimmed");
        var shown = hint.GetComponentInChildren<RichText>()!.Text;
        var content = GameObject.FindObjectOfType<DictionaryController>()!.dictionaryDatabase.GetItem(entry)!.GetTranslatedContent();
        // A shortened hint ends in an ellipsis that the entry's content lacks, so it is trimmed
        // before the comparison.
        Assert.StartsWith(shown.TrimEnd('…'), content, StringComparison.Ordinal);
        Assert.InRange(shown.Length, 10, TermLinkTexts.MAX_LENGTH);

        scene.Host.Input.MoveMouse(new System.Numerics.Vector2(5, 5));
        scene.Host.Step(2);
        Assert.False(hint.ActiveInHierarchy);
        Assert.All(Enumerable.Range(0, glyphs.Length), g => Assert.True(line.GetGlyphEffect(g).IsIdentity, $"glyph {g} stays dimmed"));
    }
}
