/*
 * Writes a raw bindings string into the player preferences, loads it into a new action set and
 * compares the names of the resulting bindings, in order, with the expected ones. Submit is saved
 * in no case, so it shows that an action the string leaves out keeps its defaults.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Input;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>Saved bindings read back at start: what cannot be read costs only its own action.</summary>
public sealed class BindingPreferencesTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("Skip=Key:Q|Pad:FaceWest", "Q|FaceWest", "L|LeftTrigger")]
    [InlineData("Skip=Key:Q\nOpen Log=Key:NoSuchKey", "Q", "L|LeftTrigger")]
    [InlineData("Nothing=Key:Q\nOpen Log=Stick:RightTrigger|Key:O", "LeftControl|FaceWest", "RightTrigger|O")]
    [InlineData("no equals sign\nSkip=", "", "L|LeftTrigger")]
    public void Each_saved_action_is_applied_alone(string saved, string skip, string log)
    {
        // An empty value counts as a choice and an unreadable one does not: "Skip=" leaves Skip
        // with no bindings, while "Open Log=Key:NoSuchKey" leaves Open Log at L and LeftTrigger.
        PlayerPrefs.SetString(BindingPreferences.KEY, saved);
        var set = new InputActionsSet();

        BindingPreferences.Load(set);

        Assert.Equal(skip, string.Join('|', set.Skip.Bindings.Select(b => b.Name)));
        Assert.Equal(log, string.Join('|', set.OpenLog.Bindings.Select(b => b.Name)));
        Assert.Equal(set.DefaultBindingsOf(set.Submit), set.Submit.Bindings);
    }
}
