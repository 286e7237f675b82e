/*
 * Writes one save, stamps its files with a fixed local time, opens the load screen from the main
 * menu and reads the label of the slot's button. The played language is picked in the translation
 * manager and the system's habits come from the current culture, so each case can pair them
 * freely.
 */
using System.Globalization;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Frontend;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>Each used slot on the shipped slot screen says when it was last saved, in the player's language and way of writing dates.</summary>
public sealed class SlotDateTests : IDisposable
{
    private static readonly DateTime savedAt = new(2027, 1, 2, 14, 5, 0, DateTimeKind.Local);

    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);
    private readonly CultureInfo systemCulture = CultureInfo.CurrentCulture;

    public SlotDateTests() => RepositoryContent.Use();

    public void Dispose()
    {
        // The current culture outlives the host, so it is put back for whatever runs next on this
        // thread.
        CultureInfo.CurrentCulture = systemCulture;
        host.Dispose();
        folder.Dispose();
    }

    private string SlotLabel(int slot) =>
        UIAutomation.LabelOf(GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == $"Slot {slot}"));

    /// <summary>
    /// The language gives the words, the culture the clock and day order: language 0 reads "January
    /// 2, 2027" and "2:05" under en-US, but "2 January 2027" and "14:05" under de-DE.
    /// </summary>
    [Theory]
    [InlineData(0, "de-DE", "2 January 2027", "14:05")]
    [InlineData(0, "en-US", "January 2, 2027", "2:05")]
    [InlineData(1, "de-DE", "2 janvier 2027", "14:05")]
    [InlineData(1, "fr-CA", "2 janvier 2027", "14 h 05")]
    [InlineData(2, "de-DE", "2 de janeiro de 2027", "14:05")]
    [InlineData(3, "de-DE", "2 января 2027", "14:05")]
    public void A_used_slot_shows_its_last_save_in_the_language_played(int language, string system, string day, string time)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(system);
        folder.WriteUtf32(1, "State", """{"night":3,"playerName":"Ilse"}""");
        // Each file in the slot folder gets the same time, so it does not matter which of them the
        // label's date is taken from.
        foreach (var record in Directory.GetFiles(folder.SlotFolder(1)))
        {
            File.SetLastWriteTime(record, savedAt);
        }

        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
        host.Step(3);
        TranslationManager.Instance!.PickLanguage(language);
        host.Click("MENU_LOAD");

        var label = SlotLabel(1);
        Assert.Contains("Ilse", label, StringComparison.Ordinal);
        Assert.Contains(day, label, StringComparison.Ordinal);
        Assert.Contains(time, label, StringComparison.Ordinal);
        // Slot 0 was never written, so a year in its label would mean that unused slots show a
        // date too.
        Assert.DoesNotContain("2027", SlotLabel(0), StringComparison.Ordinal);
    }
}
