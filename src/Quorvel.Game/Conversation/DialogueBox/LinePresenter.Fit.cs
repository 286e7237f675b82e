using Quorvel.Engine.Text;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>
/// Fitting a line into the box. The text's size setting gives the size wanted (<see cref="Engine.UI.RichText.MaxFontSize"/>)
/// and the smallest allowed (<see cref="Engine.UI.RichText.MinFontSize"/>); the line takes the largest size between them
/// that fits the view, and a line that does not fit even at the smallest scrolls, a whole line at a time.
/// </summary>
public sealed partial class LinePresenter
{
    private readonly TextLayout measure = new();
    private (string Text, float Wanted, float Smallest, float Size, FontStyle Style, float Width, float View) fitted;

    /// <summary>True when the text's box holds the whole line, so the scroll view can bring every word into sight.</summary>
    public bool ShowsWholeLine =>
        lineText is not null && lineText.Layout.ContentHeight <= lineText.RectTransform.Size.Y + 0.5f
        && lineText.Layout.ContentWidth <= lineText.RectTransform.Size.X + 0.5f;

    private void Fit()
    {
        if (lineText?.Font is not { } font || scrollRect?.Content is not { } content)
        {
            return;
        }

        var view = scrollRect.Viewport.Size.Y;
        var wanted = lineText.MaxFontSize;
        var smallest = Math.Min(lineText.MinFontSize, wanted);
        var settings = new TextLayoutSettings
        {
            FontSize = wanted,
            Style = lineText.FontStyle,
            LineSpacing = lineText.LineSpacing,
            CharacterSpacing = lineText.CharacterSpacing,
            WordWrap = lineText.WordWrap,
            Width = content.Size.X,
            Height = view,
            AutoSize = true,
            MinFontSize = smallest,
            MaxFontSize = wanted,
        };
        measure.Build(lineText.Parsed, font, settings);
        var height = view;
        if (measure.ContentHeight > view + 0.5f)
        {
            measure.Build(lineText.Parsed, font, settings with { FontSize = smallest, AutoSize = false, Height = float.PositiveInfinity });
            height = PageTop(measure, measure.ContentHeight - view) + view;
        }

        lineText.AutoSize = false;
        lineText.FontSize = measure.FontSize;
        content.SizeDelta = content.SizeDelta with { Y = height };
        fitted = (lineText.Text, wanted, lineText.MinFontSize, lineText.FontSize, lineText.FontStyle, content.Size.X, view);
    }

    // A new text size (the size setting also resets the size itself), a resized window: fit again.
    private bool IsFitted() =>
        scrollRect?.Content is not { } content
        || fitted == (lineText!.Text, lineText.MaxFontSize, lineText.MinFontSize, lineText.FontSize, lineText.FontStyle, content.Size.X, scrollRect.Viewport.Size.Y);

    /// <summary>The top of the first line at or below <paramref name="offset"/>: scrolled there, no line is cut at the top.</summary>
    private static float PageTop(TextLayout layout, float offset)
    {
        foreach (var line in layout.Lines)
        {
            if (line.Top >= offset - 0.5f)
            {
                return line.Top;
            }
        }

        return Math.Max(0, offset);
    }

    /// <summary>While a scrolling line types, the view moves down with it, a whole line at a time, so the newest words are in sight.</summary>
    private void FollowTyping(int visibleCharacters)
    {
        if (lineText is null || scrollRect?.Content is not { } content || visibleCharacters <= 0)
        {
            return;
        }

        var view = scrollRect.Viewport.Size.Y;
        var travel = content.Size.Y - view;
        if (travel <= 0.5f)
        {
            return;
        }

        var layout = lineText.Layout;
        var glyphs = layout.Glyphs;
        var bottom = 0f;
        for (var i = glyphs.Length - 1; i >= 0; i--)
        {
            if (glyphs[i].CharIndex >= 0 && glyphs[i].CharIndex < visibleCharacters)
            {
                var line = layout.Lines[glyphs[i].Line];
                bottom = line.Top + line.Height;
                break;
            }
        }

        var wanted = bottom <= view ? 0f : Math.Clamp(PageTop(layout, bottom - view) / travel, 0f, 1f);
        if (wanted > scrollRect.VerticalNormalizedPosition + 0.001f)
        {
            scrollRect.VerticalNormalizedPosition = wanted;
        }
    }
}
