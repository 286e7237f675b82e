/*
 * Writes and reads the seen-lines file in a temporary folder, first with good keys and then with
 * damaged content. A file that cannot be read must give an empty record and leave a copy with
 * ".unreadable" added to its name.
 */
using Quorvel.Engine.Tests.Assets;
using Quorvel.Game.Conversation.Seen;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>The seen-lines file read back, and what a damaged one costs: nothing but the record it held.</summary>
public sealed class SeenLinesFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string FilePath => SeenLinesFile.PathIn(folder.Path);

    [Fact]
    public void What_is_written_reads_back_whole_and_a_missing_file_is_empty()
    {
        Assert.Empty(SeenLinesFile.Read(FilePath));
        // The keys share a conversation, differ in it, and include the largest int as second part,
        // so two pairs packed into the same long would show up here.
        long[] lines = [SeenLinesFile.Key(12, 0), SeenLinesFile.Key(12, 7), SeenLinesFile.Key(3, 41), SeenLinesFile.Key(0, int.MaxValue)];

        SeenLinesFile.Write(FilePath, lines);

        Assert.Equal(lines.Order(), SeenLinesFile.Read(FilePath).Order());
    }

    [Theory]
    [InlineData("not json at all", true, false)]
    [InlineData("null", true, false)]
    [InlineData("""{"conversations":{"x":[1]}}""", true, false)]
    [InlineData("""{"conversations":null}""", false, false)]
    [InlineData("""{"conversations":{"4":null,"5":[2]}}""", false, true)]
    public void A_damaged_file_is_kept_aside_and_the_record_starts_from_what_could_be_read(string content, bool unreadable, bool holdsFiveTwo)
    {
        File.WriteAllText(FilePath, content);

        var seen = SeenLinesFile.Read(FilePath);

        // Damage inside a valid file does not set it aside: with "4" null and "5" holding 2, the
        // null is passed over and only the key of (5, 2) comes back.
        Assert.Equal(unreadable, File.Exists(FilePath + ".unreadable"));
        Assert.Equal(holdsFiveTwo ? [SeenLinesFile.Key(5, 2)] : [], seen);
    }
}
