using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The shipped conversation screen as the window draws it: once its line has typed, only the continue arrow's bob changes the picture.</summary>
public sealed class ConversationDrawTests
{
    [Fact]
    public void A_typed_line_over_a_still_background_is_drawn_about_ten_times_a_second_for_its_bobbing_arrow()
    {
        // A new campaign opens on the first line of its first quest.
        using var talk = new GameplaySceneFixture(
            saves => saves.WriteUtf32(-1, "Settings", """{"DynamicBackgrounds":false,"LanguageIndex":1}"""),
            drawOnlyChanges: true);
        talk.Host.StepSeconds(8f);

        var before = talk.Host.DrawnFrames;
        talk.Host.StepSeconds(2f);

        // The arrow bobs six canvas units and back every 1.2 s, in whole units.
        Assert.InRange(talk.Host.DrawnFrames - before, 12, 30);
    }
}
