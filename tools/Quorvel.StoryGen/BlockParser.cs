/*
 * Turns script text into preamble lines and keyed blocks in a single pass over the lines. A line
 * starting with '@' closes the block before it and opens the next, and the current key decides
 * whether a parsed line joins the preamble or the block. Malformed lines are added to the caller's
 * problem list and parsing goes on, so one run can report several.
 */
namespace Quorvel.StoryGen;

/// <summary>
/// Splits a script into blocks. Lines starting with '#' are comments; lines before the first block
/// are the file's preamble ("conversation MQ1"). Inside a block every line is "name: value" or
/// "-> links"; anything else is reported with its line number.
/// </summary>
public static class BlockParser
{
    public static (List<ScriptLine> Preamble, List<ScriptBlock> Blocks) Parse(string file, string text, List<string> problems)
    {
        var preamble = new List<ScriptLine>();
        var blocks = new List<ScriptBlock>();
        string? key = null;
        var words = new List<string>();
        var lines = new List<ScriptLine>();
        int blockLine = 0;

        // Stores the block gathered so far, if a key is open, and empties the shared lists. The
        // arrays are copies, because the same lists are refilled for the next block.
        void Close()
        {
            if (key is not null)
            {
                blocks.Add(new ScriptBlock(file, blockLine, key, words.ToArray(), lines.ToArray()));
            }

            lines.Clear();
            words.Clear();
        }

        var all = text.Replace("\r", "").Split('\n');
        for (int i = 0; i < all.Length; i++)
        {
            // Counted from 1 and before blank lines and comments are skipped, so it matches the
            // line in the script.
            int number = i + 1;
            var line = all[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            if (line.StartsWith('@'))
            {
                Close();
                var parts = line[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 0)
                {
                    problems.Add($"{file}:{number}: '@' needs a key");
                    // With no key open, the lines up to the next valid '@' land in the preamble.
                    key = null;
                    continue;
                }
                key = parts[0];
                words.AddRange(parts.Skip(1));
                blockLine = number;
                continue;
            }

            ScriptLine parsed;
            // Tested before the colon search, so a colon inside a link does not split it. The
            // slice drops two characters and must match the marker's length.
            if (line.StartsWith(ScriptBlock.LINK_LINE, StringComparison.Ordinal))
            {
                parsed = new ScriptLine(ScriptBlock.LINK_LINE, line[2..].Trim(), number);
            }
            else
            {
                int colon = line.IndexOf(':');
                // A name must be non-empty and free of spaces. The first colon splits, so "a: b:c"
                // gives "a" and "b:c".
                if (colon <= 0 || line[..colon].Contains(' '))
                {
                    if (key is null)
                    {
                        preamble.Add(new ScriptLine("", line, number));
                    }
                    else
                    {
                        problems.Add($"{file}:{number}: expected 'name: value' or '-> links', found \"{line}\"");
                    }

                    continue;
                }
                parsed = new ScriptLine(line[..colon], line[(colon + 1)..].Trim(), number);
            }

            if (key is null)
            {
                preamble.Add(parsed);
            }
            else
            {
                lines.Add(parsed);
            }
        }
        // No '@' follows the last block, so it is stored here.
        Close();
        return (preamble, blocks);
    }
}
