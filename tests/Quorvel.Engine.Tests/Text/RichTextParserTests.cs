/*
 * Checks how RichTextParser turns marked-up source into visible text, style runs and links. Tags
 * that it understands and can pair vanish from the text and shape the styles; everything else
 * stays as literal characters. Run and link positions therefore count characters of the visible
 * text, not of the source. The last test feeds in random fragments to check rules that hold
 * whatever the markup.
 */
using Quorvel.Engine.Text;

namespace Quorvel.Engine.Tests.Text;

public class RichTextParserTests
{
    /// <summary>
    /// Pairs need not nest properly, as the crossed case shows, but each opening tag needs its own
    /// closing tag: with two openings and one closing, one opening stays as text. A value that is
    /// missing, malformed or not allowed for its tag keeps both ends of the pair visible.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<b>bold</b> text", "bold text")]
    [InlineData("<b><i>both</i></b>", "both")]
    [InlineData("<b><i>crossed</b></i>", "crossed")]
    [InlineData("<color=#FF0000>red</color>", "red")]
    [InlineData("<color=\"#00FF0080\">green</color>", "green")]
    [InlineData("<size=50%>small</size>", "small")]
    [InlineData("<link=term7>word</link>", "word")]
    [InlineData("<B>upper</B>", "upper")]
    // Broken markup stays as written.
    [InlineData("<b>never closed", "<b>never closed")]
    [InlineData("closed</b> only", "closed</b> only")]
    [InlineData("<u>unknown</u>", "<u>unknown</u>")]
    [InlineData("<color=red>named</color>", "<color=red>named</color>")]
    [InlineData("<color=#12345>short</color>", "<color=#12345>short</color>")]
    [InlineData("<size=-3>neg</size>", "<size=-3>neg</size>")]
    [InlineData("<link=>empty</link>", "<link=>empty</link>")]
    [InlineData("<b=1>valued</b>", "<b=1>valued</b>")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<<b>x</b>", "<x")]
    [InlineData("<b", "<b")]
    [InlineData("</b><b>", "</b><b>")]
    [InlineData("<b><b>twice</b>", "<b>twice")]
    public void Visible_text_drops_understood_tags_and_keeps_the_rest(string source, string visible)
    {
        Assert.Equal(visible, RichTextParser.Parse(source).Visible);
    }

    [Fact]
    public void Runs_carry_nested_styles_and_cover_the_text()
    {
        var parsed = RichTextParser.Parse("a<b>b<i>c</i></b><color=#10203040>d</color>");

        // The visible text is "abcd", and a new run starts wherever the style changes. The c is
        // bold and italic because it keeps the style of the tag around it.
        Assert.Collection(parsed.Runs,
            r => Assert.Equal((0, 1, FontStyle.Regular), (r.Start, r.Length, r.Style.Font)),
            r => Assert.Equal((1, 1, FontStyle.Bold), (r.Start, r.Length, r.Style.Font)),
            r => Assert.Equal((2, 1, FontStyle.BoldItalic), (r.Start, r.Length, r.Style.Font)),
            r =>
            {
                Assert.Equal((3, 1, FontStyle.Regular), (r.Start, r.Length, r.Style.Font));
                Assert.True(r.Style.HasColor);
                // Eight digits are taken as they stand, with the first pair in the highest byte.
                Assert.Equal(0x10203040u, r.Style.Rgba);
            });
    }

    [Fact]
    public void Inner_colour_and_size_win_and_relative_sizes_multiply()
    {
        var parsed = RichTextParser.Parse("<color=#FF0000FF>r<color=#0000FFFF>b</color>r</color><size=20><size=50%>s</size></size>");

        // The third run has the first colour again, so closing the inner tag restores the outer
        // one.
        Assert.Equal([0xFF0000FFu, 0x0000FFFFu, 0xFF0000FFu], parsed.Runs.Take(3).Select(r => r.Style.Rgba));
        // The absolute size 20 replaces the base of 36, and the inner 50% applies to that: 20 ×
        // 0.5 = 10, not 18.
        Assert.Equal(10f, parsed.Runs[^1].Style.SizeFor(36));
    }

    [Fact]
    public void Links_record_their_ids_and_visible_ranges()
    {
        var parsed = RichTextParser.Parse("Ask <link=\"elder\">the <b>elder</b></link> or <link=gate>the gate</link>.");

        Assert.Equal("Ask the elder or the gate.", parsed.Visible);
        // "Ask " takes 4 characters and "the elder" 9, up to 13; " or " takes 4 more, so the
        // second link starts at 17.
        Assert.Equal([new TextLink("elder", 4, 9), new TextLink("gate", 17, 8)], parsed.Links);
        // The bold tag splits the link's text into separate runs, and each must carry 0, the
        // link's index in Links.
        Assert.All(parsed.Runs.Where(r => r.Start >= 4 && r.Start < 13), r => Assert.Equal(0, r.Style.Link));
    }

    [Fact]
    public void Random_markup_never_throws_and_keeps_every_character_it_does_not_understand()
    {
        // The fixed seed repeats the same sources on each run, so a failure can be reproduced.
        var random = new Random(1234);
        // Half tags such as "<size=" and "%>" are included so that random joins give valid as well
        // as broken markup.
        string[] pieces = ["<b>", "</b>", "<i>", "</i>", "<color=#FFAA00>", "</color>", "<size=", "%>", "<link=x>", "</link>", "<", ">", "=", "a", " ", "\n", "\"", "/"];
        for (var n = 0; n < 2000; n++)
        {
            var source = string.Concat(Enumerable.Range(0, random.Next(1, 20)).Select(_ => pieces[random.Next(pieces.Length)]));
            var parsed = RichTextParser.Parse(source);
            Assert.Equal(parsed.Visible.Length, parsed.Runs.Sum(r => r.Length));
            // A lowercase a comes only from its own piece and is part of no valid tag here, so
            // each one must survive.
            Assert.Equal(source.Count(c => c == 'a'), parsed.Visible.Count(c => c == 'a'));
            Assert.All(parsed.Links, l => Assert.InRange(l.Start + l.Length, 0, parsed.Visible.Length));
        }
    }
}
