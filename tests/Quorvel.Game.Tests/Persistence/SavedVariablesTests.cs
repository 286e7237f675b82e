/*
 * Checks how the dialogue engine's variable text travels between a slot's Variables record and the
 * engine, played here by FakeDialogueVariables. Loaded text is handed over once both a slot is
 * chosen and an engine attached, in either order. On saving, the attached engine supplies the
 * text; without one, the text already held is kept.
 */
using System.Text;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class SavedVariablesTests : IDisposable
{
    /// <summary>
    /// The Cyrillic name makes a wrongly chosen encoding visible, which plain ASCII might not.
    /// </summary>
    private const string SAVED = "Variable={[\"Hunger\"]=3, [\"Name\"]=\"Ёлка\"}";

    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new();
    private readonly FakeDialogueVariables engine = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The last two columns are the texts the engine should receive and whether the record is
    /// damaged. An empty file gives neither text nor damage. Text without the saved form is marked
    /// damaged and never reaches the engine.
    /// </summary>
    public static TheoryData<string, byte[], string[], bool> Files => new()
    {
        { "utf-32", SaveFolder.Utf32.GetBytes(SAVED), [SAVED], false },
        { "plain utf-8", Encoding.UTF8.GetBytes(SAVED), [SAVED], false },
        { "utf-8 with mark", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(SAVED)], [SAVED], false },
        { "empty", [], [], false },
        { "not a saved text", SaveFolder.Utf32.GetBytes("os.execute('rm -rf /')"), [], true },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Choosing_a_slot_hands_its_saved_text_to_the_engine(string what, byte[] file, string[] applied, bool damaged)
    {
        folder.Write(1, "Variables", file);
        var manager = SaveManager.Instance;
        manager.AttachDialogueVariables(engine);

        manager.CurrentSlot = 1;

        // The whole list is compared, so handing the same text over twice would fail too.
        Assert.Equal(applied, engine.Applied);
        Assert.True(damaged == manager.VariablesData.IsDamaged, what);
    }

    [Fact]
    public void An_engine_attached_after_the_slot_was_chosen_gets_its_saved_text()
    {
        folder.WriteUtf32(0, "Variables", SAVED);
        var manager = SaveManager.Instance;
        manager.CurrentSlot = 0;

        manager.AttachDialogueVariables(engine);

        Assert.Equal([SAVED], engine.Applied);
    }

    [Fact]
    public void Saving_writes_the_engines_current_text_and_without_an_engine_keeps_the_saved_one()
    {
        folder.WriteUtf32(0, "Variables", SAVED);
        var manager = SaveManager.Instance;
        manager.CurrentSlot = 0;

        Assert.True(manager.AutoSave());
        Assert.Equal(SAVED, folder.ReadUtf32(0, "Variables"));

        manager.AttachDialogueVariables(engine);
        engine.Current = "Variable={[\"Hunger\"]=4}";
        Assert.True(manager.AutoSave());
        Assert.Equal(engine.Current, folder.ReadUtf32(0, "Variables"));

        // After detaching, the record still holds the last text taken from the engine, and a
        // further save must not fall back to the older one.
        manager.DetachDialogueVariables(engine);
        Assert.True(manager.AutoSave());
        Assert.Equal(engine.Current, folder.ReadUtf32(0, "Variables"));
    }
}
