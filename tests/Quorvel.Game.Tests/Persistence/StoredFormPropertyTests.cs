using System.Buffers;
using System.Text;
using CsCheck;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class StoredFormPropertyTests : IDisposable
{
    // ASCII (quotes, backslashes, controls), the rest of the first plane, and the planes beyond it.
    private static readonly Gen<string> anyText = Gen.OneOf(Gen.Int[0, 0x7F], Gen.Int[0x80, 0xFFFF], Gen.Int[0x10000, 0x10FFFF])
        .Where(codePoint => codePoint is < 0xD800 or > 0xDFFF)
        .Select(char.ConvertFromUtf32)
        .Array[0, 12]
        .Select(parts => string.Concat(parts));

    // Any state the game can hold: values a load brings into range are tested where the bounds are.
    private static readonly Gen<StateSave> anyState =
        Gen.Select(anyText, anyText, Gen.Int[0, StateSave.MAX_NIGHT], Gen.Bool, Gen.Int.Array[0, 3], Gen.Select(anyText, Gen.Int).Array[0, 4])
        .Select((title, name, night, visible, companions, completed) => new StateSave(0)
        {
            questTitle = title,
            playerName = name,
            night = night,
            isDialogueBoxVisible = visible,
            companions = companions,
            completedQuests = [.. completed.Select(c => new CompletedQuest(c.Item1, c.Item2))],
        });

    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Any_state_is_stored_as_its_json_in_utf32_and_reads_back_unchanged()
    {
        // The buffers are reused from sample to sample as the save path reuses them, so one thread.
        var utf8 = new ArrayBufferWriter<byte>();
        var utf32 = Array.Empty<byte>();
        anyState.Sample(state =>
        {
            var content = state.GetContent();
            utf8.ResetWrittenCount();
            RecordJson.Write(state, RecordJson.context.StateSave, utf8);
            var length = Utf32Text.Transcode(utf8.WrittenSpan, ref utf32);
            var stored = Utf32Text.Decode(utf32.AsSpan(0, length));
            var loaded = new StateSave(0);

            Assert.Equal(content, stored);
            Assert.Equal(new UTF32Encoding(false, false).GetBytes(content), utf32[..length]);
            Assert.True(loaded.TryOverwriteFrom(stored, out _));
            Assert.Equal(content, loaded.GetContent());
        }, iter: 500, threads: 1);
    }
}
