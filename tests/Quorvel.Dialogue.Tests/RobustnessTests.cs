/*
 * Feeds randomly damaged text to the dialogue loader and to the saved-variable reader and checks
 * what they report. CsCheck cuts a few characters at a random place, inserts a few others and runs
 * 3,000 samples per test from a fixed seed. An exception from either reader fails the sample, as
 * does a result that contradicts its own error report.
 */
using CsCheck;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Lua;
using Quorvel.Dialogue.Persistence;

namespace Quorvel.Dialogue.Tests;

/// <summary>Edited or damaged files must come back as reported errors, never as exceptions.</summary>
public class RobustnessTests
{
    /// <summary>
    /// Must stay above mutatedText: static fields are initialised in the order they are written,
    /// and that one reads this path.
    /// </summary>
    private static readonly string fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    private static readonly Gen<string> mutatedText = Gen.Select(
        Gen.Const(File.ReadAllText(Path.Combine(fixtures, "market.json"))),
        Gen.Int[0, 2000], Gen.Int[1, 6], Gen.Char["{}[],:\"0-9a-z.\\ -"].Array[0, 4])
        .Select((text, at, cut, insert) =>
        {
            // Positions past the end are pulled back to it, so those samples append text, and the
            // cut is limited in the same way.
            var start = Math.Min(at, text.Length);
            return string.Concat(text.AsSpan(0, start), new string(insert), text.AsSpan(Math.Min(text.Length, start + cut)));
        });

    [Fact]
    public void Mutated_conversation_files_never_throw()
    {
        var actors = File.ReadAllText(Path.Combine(fixtures, "actors.json"));
        mutatedText.Sample(text =>
        {
            var result = DialogueLoader.LoadFiles([("actors.json", actors), ("c.json", text)]);
            // Some damage leaves the JSON valid, so a clean result is accepted as long as the
            // conversation is there.
            Assert.True(result.HasErrors || result.Database.Conversations.Count == 1);
        }, iter: 3000, seed: "0sPbZNqc4ozE");
    }

    [Fact]
    public void Mutated_saved_variables_apply_what_they_can_and_leave_a_state_that_saves_whole()
    {
        var lua = new LuaEnvironment();
        // The quotes, the negative fraction and the quest state give the damage different kinds of
        // saved value to hit.
        lua.SetVariable("Name", "Ren \"the\" wick");
        lua.SetVariable("Coins", -2.5);
        lua.SetQuestState("Lantern", "active");
        var saved = SavedVariables.Write(lua);
        Gen.Select(Gen.Int[0, saved.Length], Gen.Int[0, 3], Gen.Char["\"'[]{}=,;\\0-9a-z -"].Array[0, 3])
            .Select((at, cut, insert) => string.Concat(saved.AsSpan(0, at), new string(insert), saved.AsSpan(Math.Min(saved.Length, at + cut))))
            .Sample(text =>
            {
                var target = new LuaEnvironment();
                target.SetVariable("Untouched", true);
                var whole = SavedVariables.TryApply(target, text);

                // TryApply returns true exactly when Problems finds nothing in the same text.
                Assert.Equal(whole, SavedVariables.Problems(text).Count == 0);
                Assert.Equal(true, target.GetVariable("Untouched"));
                var again = new LuaEnvironment();
                // Whatever part was applied must write to text that loads without problems and
                // writes out the same again, so one damaged save does not lead to another.
                Assert.True(SavedVariables.TryApply(again, SavedVariables.Write(target)));
                Assert.Equal(SavedVariables.Write(target), SavedVariables.Write(again));
            }, iter: 3000, seed: "0N0XIzNsQ0O2");
    }
}
