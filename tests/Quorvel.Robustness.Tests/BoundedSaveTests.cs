/*
 * Damages one field of a real save and checks that the game resumes, plays on and writes values
 * back in range. Each case runs the game twice: the first run produces the save, the second loads
 * it while its memory is watched. Value builds the replacement text and Replace splices it into
 * the raw JSON, so even huge or ill-fitting values reach the game as written. The resumed run's
 * transcript, peak memory and final save are then checked.
 */
using System.Globalization;
using System.Text;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>No value in a save can stop the campaign, freeze it or take more than a few hundred MB.</summary>
public sealed class BoundedSaveTests : IDisposable
{
    /// <summary>
    /// In kB, the unit /proc uses: 700 × 1024 = 716800 kB, or 700 MB.
    /// </summary>
    private const long MEMORY_LIMIT_KB = 700 * 1024;

    /// <summary>
    /// Must match the encoding of the save files, four bytes a character, little-endian and without
    /// a mark, or the edited text would not read back.
    /// </summary>
    private static readonly UTF32Encoding utf32 = new(bigEndian: false, byteOrderMark: false);

    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("State", "avaibleQuests", "1000000000")]
    [InlineData("State", "avaibleQuests", "2147483647")]
    [InlineData("State", "night", "-5")]
    [InlineData("State", "night", "999")]
    [InlineData("State", "playerName", "name:20000000")] // a file larger than any save: kept aside, the slot plays on
    [InlineData("State", "companions", "array:1000000")]
    [InlineData("Log", "lines", "log:60000")] // read, and only the newest lines kept
    [InlineData("Log", "lines", "log:1000000")]
    public void A_save_value_out_of_range_is_brought_into_range_and_the_campaign_plays_on(string record, string field, string value)
    {
        // Forty saves leave a slot with real progress to damage; being killed shows as a non-zero
        // exit code.
        var killed = game.Run("--headless", "--autoplay", "first", "--seed", "1", "--kill-after-saves", "40");
        Assert.True(killed.ExitCode != 0, killed.Output);
        var path = Path.Combine(game.DataDirectory, "Saves", "0", record + ".save");
        var text = utf32.GetString(File.ReadAllBytes(path));
        File.WriteAllBytes(path, utf32.GetBytes(Replace(text, field, Value(value))));

        var transcript = Path.Combine(game.DataDirectory, "after.jsonl");
        // Started and not simply run, because its memory can be read only while it is alive.
        using var resumed = game.Start("--headless", "--autoplay", "first", "--seed", "1", "--resume", "--kill-after-saves", "3", "--transcript", transcript);
        var peak = PeakMemoryKb(resumed);

        // PeakMemoryKb can return a moment before the exit is seen, so the exit is awaited here
        // before the files are read.
        Assert.NotNull(resumed.WaitForExit(TimeSpan.FromMinutes(2)));
        Assert.True(Transcript.Lines(transcript).Count > 0, "the campaign did not play on: " + resumed.Output);
        Assert.True(peak < MEMORY_LIMIT_KB, $"the game took {peak / 1024} MB");
        var slot = SlotOnDisk.Load(game.DataDirectory);
        Assert.InRange(slot.StateData.night, 0, 8);
        Assert.InRange(slot.StateData.avaibleQuests, 0, 3);
        Assert.InRange(slot.LogData.lines.Count, 1, 2000);
        Assert.InRange(slot.StateData.companions.Length, 0, 8);
        Assert.InRange(slot.StateData.playerName.Length, 0, 64);
    }

    /// <summary>
    /// Turns a test-case word into JSON: "array:3" gives [-1,-1,-1], "name:3" gives "nnn", and a
    /// value without a known prefix, such as -5, is used as it stands.
    /// </summary>
    private static string Value(string value)
    {
        var parts = value.Split(':');
        var count = parts.Length == 2 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        return parts[0] switch
        {
            "name" => "\"" + new string('n', count) + "\"",
            "array" => "[" + string.Join(',', Enumerable.Repeat("-1", count)) + "]",
            "log" => "[" + string.Join(',', Enumerable.Range(0, count).Select(i => $"{{\"conversationId\":1,\"dialogueEntry\":{i % 50}}}")) + "]",
            _ => value,
        };
    }

    /// <summary>
    /// Replaces the value of the first key with this name, finding its end by hand so that the rest
    /// of the text stays untouched. In {"night":5,"x":1} the key is at 1, the value starts at 1 + 5
    /// + 3 = 9 and ends before the comma at 10.
    /// </summary>
    private static string Replace(string json, string field, string value)
    {
        // The 3 covers two quotes and the colon. A missing key gives -1 and so a start of exactly
        // field.Length + 2, which the next line rejects.
        var start = json.IndexOf($"\"{field}\":", StringComparison.Ordinal) + field.Length + 3;
        Assert.True(start > field.Length + 2, $"no {field} in {json}");
        var end = start;
        var depth = 0;
        var quoted = false;
        for (; end < json.Length; end++)
        {
            var c = json[end];
            if (quoted)
            {
                // Skips the character after a backslash, so an escaped quote does not end the
                // string.
                end += c == '\\' ? 1 : 0;
                quoted = c != '"';
                // A closing quote ends the value only at depth 0; inside an array or object the
                // scan goes on.
                if (!quoted && depth == 0)
                {
                    end++;
                    break;
                }
            }
            else if (c == '"')
            {
                quoted = true;
            }
            else if (c is '[' or '{')
            {
                depth++;
            }
            else if (c is ']' or '}' && depth > 0)
            {
                depth--;
                if (depth == 0)
                {
                    end++;
                    break;
                }
            }
            else if (depth == 0 && c is ',' or '}')
            {
                break;
            }
        }

        return string.Concat(json.AsSpan(0, start), value, json.AsSpan(end));
    }

    // The high-water mark of the game's resident memory, read until it exits.
    private static long PeakMemoryKb(RunningGame running)
    {
        long peak = 0;
        var status = $"/proc/{running.ProcessId}/status";
        while (running.WaitForExit(TimeSpan.FromMilliseconds(50)) is null)
        {
            try
            {
                // The kernel keeps this maximum itself, so a short peak between two 50 ms polls
                // still shows in the next reading.
                var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
                if (line is not null)
                {
                    // The line reads like "VmHWM:   12345 kB"; with empty parts removed, the
                    // number is at index 1.
                    peak = Math.Max(peak, long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture));
                }
            }
            catch (IOException)
            {
                // The status file disappears with the process, so a failed read means there is
                // nothing more to measure.
                break;
            }
        }

        return peak;
    }
}
