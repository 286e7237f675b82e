/*
 * Checks how bracketed groups in conversation text become log text: ReplaceBrackets finds the
 * groups and hands each one's content to a callback, here LogUI.ReplaceGroup with a variable
 * lookup or a small lambda.
 */
using Quorvel.Game.Conversation.Log;

namespace Quorvel.Game.Tests.Conversation.Log;

public sealed class StringUtilsTests
{
    /// <summary>
    /// PlayerName holds brackets itself, which shows that an inserted value is not scanned again.
    /// </summary>
    private static readonly Dictionary<string, object?> variables = new()
    {
        ["PlayerName"] = "Ines [the Quiet]",
        ["y"] = 3.0,
        ["Ratio"] = 0.5,
    };

    /// <summary>
    /// The last part of a semicolon list wins, and "[x=y=z]" looks up y, whose 3.0 prints as "3".
    /// In "[a[b]c]" the first "[" pairs with the first "]", so the content is "a[b" and "c]" stays
    /// as plain text.
    /// </summary>
    [Theory]
    [InlineData("Ask [a;b;c] now", "Ask c now")]
    [InlineData("[14;grey sleep] comes", "grey sleep comes")]
    [InlineData("Your [Hunger] rises", "Your Hunger rises")]
    [InlineData("[x=y=z] nights", "3 nights")]
    [InlineData("Half: [var=Ratio]", "Half: 0.5")]
    [InlineData("Hello, [var=PlayerName].", "Hello, Ines [the Quiet].")]
    [InlineData("[] empty", " empty")]
    [InlineData("no markers", "no markers")]
    [InlineData("", "")]
    [InlineData("[a[b]c]", "a[bc]")]
    [InlineData("a ] b", "a ] b")]
    public void Bracketed_groups_become_their_log_text(string text, string expected)
    {
        var result = StringUtils.ReplaceBrackets(text, content => LogUI.ReplaceGroup(content, name => variables.GetValueOrDefault(name)));

        Assert.Equal(expected, result);
    }

    [Fact]
    public void Identical_groups_are_processed_once()
    {
        var calls = new List<string>();

        var result = StringUtils.ReplaceBrackets("[1;x] and [1;x] and [2;y]", content =>
        {
            calls.Add(content);
            return content.ToUpperInvariant();
        });

        Assert.Equal("1;X and 1;X and 2;Y", result);
        Assert.Equal(["1;x", "2;y"], calls);
    }

    [Fact]
    public void An_unclosed_bracket_fails_the_whole_call()
    {
        // The valid first group does not help: no partly replaced text is returned.
        Assert.Throws<FormatException>(() => StringUtils.ReplaceBrackets("fine [1;a] then [broken", c => c));
    }
}
