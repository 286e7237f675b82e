/*
 * Checks that Resize changes a list in place: a smaller size drops the tail, and a larger one
 * appends the given value, or the type's default when none is given.
 */
using Quorvel.Game.Conversation.Rolls;

namespace Quorvel.Game.Tests.Conversation.Rolls;

public sealed class ListExtensionTests
{
    /// <summary>
    /// Starting from three elements, size 5 appends two 7s and size 0 empties the list.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 4 })]
    [InlineData(3, new[] { 4, 5, 6 })]
    [InlineData(5, new[] { 4, 5, 6, 7, 7 })]
    [InlineData(0, new int[0])]
    public void Resizing_cuts_the_tail_or_pads_with_the_value(int size, int[] expected)
    {
        var list = new List<int> { 4, 5, 6 };

        list.Resize(size, 7);

        Assert.Equal(expected, list);
    }

    [Fact]
    public void Padding_without_a_value_uses_the_default()
    {
        var list = new List<string?> { "a" };

        list.Resize(3);

        Assert.Equal(["a", null, null], list);
        Assert.True(list.Capacity >= 3);
    }
}
