/*
 * Checks that text stays readable in the dialogue box by measuring the line's rectangle, its font
 * size and the scroll view around it. The first test hands each non-empty shipped line straight to
 * the presenter, for each language and text size, and gathers the failures into one message. The
 * second plays a single overlong line through the real runner, to see the view follow the typing
 * and answer the mouse wheel.
 */
using System.Numerics;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>Long lines in the shipped dialogue box: they shrink to fit, then scroll; none runs out of the box.</summary>
public sealed class LongLineTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private LinePresenter Presenter => scene.View.presenter!;

    private ScrollRect Scroll => Presenter.scrollRect!;

    private static Rect RectOf(GameObject element) => element.GetComponent<RectTransform>()!.WorldRect;

    /// <summary>
    /// Shared edges count as inside, so a view that exactly fills the box passes.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) => inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    [Fact]
    public void Every_shipped_line_reads_whole_inside_the_box_in_every_language_and_text_size()
    {
        scene.Play("EQ1", 0);
        var view = RectOf(Scroll.GameObject);
        Assert.True(Inside(view, RectOf(scene.View.dialogueBox!)), "the line's view stands out of the box");
        Assert.False(view.Overlaps(RectOf(scene.View.continueIndicator!)), "the continue arrow sits on the text");
        Assert.False(view.Overlaps(Presenter.speakerName!.RectTransform.WorldRect), "the speaker's name sits on the text");

        var runner = scene.Engine.Runner;
        var settings = Settings.Instance;
        var unreadable = new List<string>();
        var scrolled = 0;
        var checkedLines = 0;
        for (var language = 0; language < TranslationManager.Instance!.Languages.Count; language++)
        {
            TranslationManager.Instance.PickLanguage(language);
            foreach (var size in Enum.GetValues<TextSize>())
            {
                settings.DialogueTextSize.Set(size);
                // The new size is applied and given a frame before any line is measured; otherwise
                // the first lines could be judged by the previous size.
                settings.ApplyChanges();
                scene.Host.Step();
                foreach (var conversation in scene.Engine.MasterDatabase.Conversations)
                {
                    foreach (var entry in conversation.Entries.Where(e => e.GetText(runner.Language).Length > 0))
                    {
                        // Bypasses the runner, so no entry's scripts, conditions or events run and
                        // the conversation stays where it is. The text still goes through
                        // FormatText, as markup and variables affect its length.
                        Presenter.Present(new ConversationLine { ConversationId = entry.ConversationId, EntryId = entry.Id, FormattedText = runner.FormatText(entry.GetText(runner.Language)) });
                        var text = Presenter.lineText!;
                        checkedLines++;
                        // Counts lines taller than the viewport; the half unit keeps rounding from
                        // counting as overflow.
                        scrolled += text.RectTransform.Size.Y > Scroll.Viewport.Size.Y + 0.5f ? 1 : 0;
                        // A line fails if it is not shown whole, if its font fell below the
                        // minimum, or if that minimum is under 70% of the chosen size. With a
                        // setting of 40, for example, the minimum must be at least 28.
                        if (!Presenter.ShowsWholeLine || text.FontSize < text.MinFontSize - 0.01f || text.MinFontSize < 0.7f * settings.GetCurrentDialogueTextSizeValue())
                        {
                            unreadable.Add($"{runner.Language} {size} {conversation.Title}:{entry.Id} at {text.FontSize}");
                        }
                    }
                }
            }
        }

        // Guards against passing because the loops found little or nothing to check.
        Assert.True(checkedLines > 10_000, $"{checkedLines} lines checked");
        Assert.True(unreadable.Count == 0, string.Join("\n", unreadable.Take(20)));
        // Scrolling must happen at least once, which shows the case is covered, but for no more
        // than one line in a hundred: 200 out of 20,000.
        Assert.InRange(scrolled, 1, checkedLines / 100);
    }

    [Fact]
    public void A_line_longer_than_the_box_scrolls_with_the_wheel_and_follows_its_typing()
    {
        Settings.Instance.DialogueTextSize.Set(TextSize.Big);
        Settings.Instance.ApplyChanges();
        scene.Play("LQ2", 52, charactersPerSecond: 60);
        Assert.True(Presenter.lineText!.RectTransform.Size.Y > Scroll.Viewport.Size.Y, "LQ2:52 should not fit the box at the biggest size");
        scene.Host.RunUntil(() => !scene.Engine.Runner.Typewriter.IsTyping, 1200);
        scene.Host.Step();
        // Position 1 is the end of the text and 0 its start: following the typing leads to 1, and
        // the wheel turned up returns to 0.
        Assert.Equal(1f, Scroll.VerticalNormalizedPosition, 2);

        scene.Host.Input.MoveMouse(Scroll.Viewport.ScreenRect.Center);
        scene.Host.Step();
        scene.Host.Input.Scroll(new Vector2(0, 3));
        scene.Host.Step(2);

        Assert.Equal(0f, Scroll.VerticalNormalizedPosition, 2);
        // The wheel over the box must scroll only, not move the conversation on.
        Assert.Equal(52, scene.CurrentEntry);
    }
}
