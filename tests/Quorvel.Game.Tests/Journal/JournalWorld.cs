using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Game.Journal;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Journal;

/// <summary>A fresh world with a save folder and a journal of five entries ("Ash", "Bell", "Coal", "Dusk", "Ember").</summary>
internal sealed class JournalWorld : IDisposable
{
    public const string HEX = "E0B050";

    private readonly SaveFolder folder = new();

    public JournalWorld()
    {
        Host = new HeadlessHost();
        SaveManager.Instance.CurrentSlot = 0;
        Controller = NewController();
    }

    public HeadlessHost Host { get; private set; }

    public DictionaryController Controller { get; private set; }

    public static DictionaryDatabase Database() => new()
    {
        itemColor = Color.FromHex("#" + HEX),
        items = [.. new[] { "Ash", "Bell", "Coal", "Dusk", "Ember" }.Select(t => new DictionaryItem { id = t.ToLowerInvariant(), title = t, content = t + " is a word." })],
    };

    /// <summary>The markup a first mention of <paramref name="index"/> comes out as.</summary>
    public static string Highlight(int index, string text) => $"<link=term:{index}><b><color=#{HEX}>{text}</color></b></link>";

    public DictionaryController NewController()
    {
        var controller = new GameObject("Journal").AddComponent<DictionaryController>();
        controller.ChangeDictionaryDatabase(Database());
        return controller;
    }

    /// <summary>Saves slot 0, then starts a new world that reads it back, as a player coming back would.</summary>
    public void SaveAndReload()
    {
        Assert.True(SaveManager.Instance.Save(0));
        Host.Dispose();
        Host = new HeadlessHost();
        SaveManager.Instance.CurrentSlot = 0;
        Controller = NewController();
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }
}
