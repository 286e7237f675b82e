/*
 * Turns marked-up text into visible characters, style runs and links in three passes over one
 * shared tag list. ReadTags collects the well-formed tags with their source ranges, MatchPairs
 * flags those that have a partner, and Build copies the source between flagged tags while tracking
 * which of them are open. A tag without the flag is not cut out, so it shows as ordinary
 * characters. The order matters: Build looks up the opener of a flagged closing tag without
 * checking for a miss, which holds only because MatchPairs flags tags in pairs.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Engine.Text;

/// <summary>
/// Reads the markup <c>&lt;b&gt; &lt;i&gt; &lt;color=#RRGGBB[AA]&gt; &lt;size=N|N%|Nem&gt; &lt;link=ID&gt;</c>.
/// A tag that is unknown, malformed, closed without being opened or opened without being closed stays
/// in the text as written; parsing never throws. Closing tags match the nearest open tag of their
/// name, so overlapping tags such as <c>&lt;b&gt;&lt;i&gt;&lt;/b&gt;&lt;/i&gt;</c> still work.
/// </summary>
public static class RichTextParser
{
    private enum TagKind
    {
        Bold,
        Italic,
        Color,
        Size,
        Link,
    }

    /// <summary>
    /// A mutable value type, so a tag read from the list is a copy and changes must be stored back,
    /// as MarkMatched does.
    /// </summary>
    private struct Tag
    {
        public TagKind Kind;
        public bool Closing;
        /// <summary>
        /// The range is half-open: from the '&lt;' to one past the '&gt;', so copying can resume at
        /// SourceEnd.
        /// </summary>
        public int SourceStart;
        public int SourceEnd;
        public uint Rgba;
        /// <summary>
        /// Zero means the tag gave a relative size and SizeFactor applies instead; Fold decides by
        /// this.
        /// </summary>
        public float AbsoluteSize;
        public float SizeFactor;
        public string? LinkId;
        public bool Matched;
    }

    /// <summary>Parses marked-up text; null reads as empty.</summary>
    public static ParsedText Parse(string? source)
    {
        if (string.IsNullOrEmpty(source))
        {
            return ParsedText.Empty;
        }
        var tags = ReadTags(source);
        MatchPairs(tags);
        return Build(source, tags);
    }

    /// <summary>Text shown exactly as written, tags included, in one plain run (typed input, names).</summary>
    public static ParsedText Literal(string? source) =>
        string.IsNullOrEmpty(source) ? ParsedText.Empty : new ParsedText(source, source, [new TextRun(0, source.Length, TextSpanStyle.Plain)], []);

    /// <summary>
    /// Collects tags in source order, which the later passes rely on; text that doesn't read as a
    /// tag is passed over.
    /// </summary>
    private static List<Tag> ReadTags(string source)
    {
        var tags = new List<Tag>();
        for (var i = source.IndexOf('<', StringComparison.Ordinal); i >= 0 && i < source.Length; i = source.IndexOf('<', i + 1))
        {
            var end = source.IndexOf('>', i + 1);
            // With no '>' after this '<' there is none after a later one either, so the scan can
            // stop.
            if (end < 0)
            {
                break;
            }
            var inner = source.AsSpan(i + 1, end - i - 1);
            // The '<' can't belong to this '>' when another '<' comes between. In "a < b <i>" the
            // first candidate is " b <i"; it is skipped and the scan finds "<i>" next.
            if (inner.Contains('<'))
            {
                continue;
            }
            if (TryReadTag(inner, out var tag))
            {
                tag.SourceStart = i;
                tag.SourceEnd = end + 1;
                tags.Add(tag);
                i = end;
            }
        }
        return tags;
    }

    /// <summary>
    /// Reads the characters between the angle brackets. The value is trimmed but the name isn't, so
    /// "color= #FF0000" is accepted and "color =#FF0000" is not.
    /// </summary>
    private static bool TryReadTag(ReadOnlySpan<char> inner, out Tag tag)
    {
        tag = default;
        tag.Closing = inner.Length > 0 && inner[0] == '/';
        if (tag.Closing)
        {
            inner = inner[1..];
        }
        var equals = inner.IndexOf('=');
        var name = equals < 0 ? inner : inner[..equals];
        var value = equals < 0 ? ReadOnlySpan<char>.Empty : Unquote(inner[(equals + 1)..].Trim());
        var hasValue = equals >= 0;
        if (!TryKind(name, out tag.Kind))
        {
            return false;
        }
        // These forms take no value, so "/color=#FF0000" and "b=1" are refused and stay in the
        // text. The other opening tags need one: without '=' the value is empty and its parser
        // refuses it.
        if (tag.Closing || tag.Kind is TagKind.Bold or TagKind.Italic)
        {
            return !hasValue;
        }
        return tag.Kind switch
        {
            TagKind.Color => TryParseColor(value, out tag.Rgba),
            TagKind.Size => TryParseSize(value, out tag.AbsoluteSize, out tag.SizeFactor),
            _ => TryLinkId(value, out tag.LinkId),
        };
    }

    /// <summary>
    /// Letter case is ignored, so "&lt;B&gt;" can be closed by "&lt;/b&gt;"; otherwise the whole
    /// name must match.
    /// </summary>
    private static bool TryKind(ReadOnlySpan<char> name, out TagKind kind)
    {
        kind = default;
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Bold; return true; }
        if (name.Equals("i", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Italic; return true; }
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Color; return true; }
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Size; return true; }
        if (name.Equals("link", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Link; return true; }
        return false;
    }

    /// <summary>
    /// Removes one pair of equal quotes. The length test keeps a lone quote from counting as both
    /// ends.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c> into 0xRRGGBBAA.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out uint rgba)
    {
        rgba = 0;
        // The length is tested before the first character is read, so an empty value is refused
        // rather than indexed.
        if (value.Length is not (7 or 9) || value[0] != '#'
            || !uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var parsed))
        {
            return false;
        }
        // Six digits leave the alpha byte open, so they move up and it is filled as opaque:
        // #FF8000 becomes 0xFF8000FF.
        rgba = value.Length == 7 ? (parsed << 8) | 0xFF : parsed;
        return true;
    }

    /// <summary>
    /// Sets one of the two results and leaves the other neutral: "24" gives absolute 24, "50%"
    /// gives factor 0.5 and "1.5em" gives factor 1.5.
    /// </summary>
    private static bool TryParseSize(ReadOnlySpan<char> value, out float absolute, out float factor)
    {
        absolute = 0;
        factor = 1;
        var percent = value.EndsWith("%");
        var em = value.EndsWith("em", StringComparison.OrdinalIgnoreCase);
        var number = percent ? value[..^1] : em ? value[..^2] : value;
        // The range applies to the number as written, before the percent division, so "10000%"
        // still passes as factor 100. NaN and infinity are refused.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
            || !float.IsFinite(parsed) || parsed <= 0 || parsed > 10000)
        {
            return false;
        }
        if (percent) { factor = parsed / 100f; }
        else if (em) { factor = parsed; }
        else { absolute = parsed; }
        return true;
    }

    private static bool TryLinkId(ReadOnlySpan<char> value, out string? id)
    {
        id = value.IsEmpty ? null : value.ToString();
        return id is not null;
    }

    /// <summary>
    /// Pairs each closing tag with the nearest open tag of its kind. Tags left open, and closing
    /// tags that find no partner, keep Matched false.
    /// </summary>
    private static void MatchPairs(List<Tag> tags)
    {
        var open = new List<int>();
        for (var i = 0; i < tags.Count; i++)
        {
            var tag = tags[i];
            if (!tag.Closing)
            {
                open.Add(i);
                continue;
            }
            for (var j = open.Count - 1; j >= 0; j--)
            {
                if (tags[open[j]].Kind == tag.Kind)
                {
                    MarkMatched(tags, open[j]);
                    MarkMatched(tags, i);
                    // Only the partner leaves the list. In "<b><i></b></i>" the italic tag stays
                    // open past "</b>" and is still there for "</i>".
                    open.RemoveAt(j);
                    break;
                }
            }
        }
    }

    private static void MarkMatched(List<Tag> tags, int index)
    {
        var tag = tags[index];
        tag.Matched = true;
        tags[index] = tag;
    }

    /// <summary>
    /// Walks the matched tags once. The cursor marks the source already consumed, while runs and
    /// links are measured in positions of the visible text.
    /// </summary>
    private static ParsedText Build(string source, List<Tag> tags)
    {
        var visible = new StringBuilder(source.Length);
        var runs = new List<TextRun>();
        var links = new List<TextLink>();
        var active = new List<int>();
        // Maps the list index of an open link tag to its index in links.
        var openLinks = new Dictionary<int, int>();
        var style = TextSpanStyle.Plain;
        var runStart = 0;
        var cursor = 0;

        void Emit(int from, int to)
        {
            if (to > from)
            {
                visible.Append(source, from, to - from);
            }
        }

        // Closes the current run when the style really changes.
        void SwitchStyle(TextSpanStyle next)
        {
            if (next == style)
            {
                return;
            }
            // Adjacent tags such as "<b><i>" change the style with no text between them; this
            // keeps empty runs out.
            if (visible.Length > runStart)
            {
                runs.Add(new TextRun(runStart, visible.Length - runStart, style));
            }
            runStart = visible.Length;
            style = next;
        }

        for (var t = 0; t < tags.Count; t++)
        {
            var tag = tags[t];
            // The cursor stays put, so the tag's own characters are copied by the next Emit.
            if (!tag.Matched)
            {
                continue;
            }
            Emit(cursor, tag.SourceStart);
            cursor = tag.SourceEnd;
            if (tag.Closing)
            {
                var opener = active.FindLastIndex(a => tags[a].Kind == tag.Kind);
                if (tag.Kind == TagKind.Link && openLinks.Remove(active[opener], out var linkIndex))
                {
                    var link = links[linkIndex];
                    // The length is known only now; until its closing tag the link is stored with
                    // length 0.
                    links[linkIndex] = link with { Length = visible.Length - link.Start };
                }
                active.RemoveAt(opener);
            }
            else
            {
                active.Add(t);
                if (tag.Kind == TagKind.Link)
                {
                    openLinks[t] = links.Count;
                    links.Add(new TextLink(tag.LinkId!, visible.Length, 0));
                }
            }
            // Must follow the updates above: Fold looks up each active link in openLinks, so the
            // two collections have to agree.
            SwitchStyle(Fold(tags, active, openLinks));
        }
        Emit(cursor, source.Length);
        if (visible.Length > runStart)
        {
            runs.Add(new TextRun(runStart, visible.Length - runStart, style));
        }
        return new ParsedText(source, visible.ToString(), [.. runs], [.. links]);
    }

    /// <summary>
    /// Rebuilds the style from the active tags in opening order, since overlapping tags may close
    /// in another order and no saved style could be restored. Later colors and links win. Relative
    /// sizes multiply, so 50% inside 50% gives 0.25, while an absolute size resets the factor to 1.
    /// </summary>
    private static TextSpanStyle Fold(List<Tag> tags, List<int> active, Dictionary<int, int> openLinks)
    {
        var style = TextSpanStyle.Plain;
        foreach (var index in active)
        {
            var tag = tags[index];
            style = tag.Kind switch
            {
                TagKind.Bold => style with { Font = style.Font | FontStyle.Bold },
                TagKind.Italic => style with { Font = style.Font | FontStyle.Italic },
                TagKind.Color => style with { Rgba = tag.Rgba, HasColor = true },
                TagKind.Size => tag.AbsoluteSize > 0
                    ? style with { AbsoluteSize = tag.AbsoluteSize, SizeFactor = 1 }
                    : style with { SizeFactor = style.SizeFactor * tag.SizeFactor },
                _ => style with { Link = openLinks[index] },
            };
        }
        return style;
    }
}
