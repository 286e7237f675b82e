using Quorvel.Engine.Core;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The shipped quest map as the window draws it: its blood redraws it only when it has visibly moved, and its picture is held only while it shows.</summary>
public sealed class MapDrawTests
{
    [Theory]
    [InlineData(true, 8, 20)]
    [InlineData(false, 0, 0)]
    public void The_maps_blood_is_drawn_again_only_when_it_has_moved_a_pixel_and_holds_still_without_animated_backgrounds(bool animated, int least, int most)
    {
        // Night 1 with its main quest done and not hungry (the vignette's pulse would redraw): the campaign opens on the map.
        using var map = new GameplaySceneFixture(
            saves =>
            {
                saves.WriteUtf32(-1, "Settings", $$"""{"DynamicBackgrounds":{{(animated ? "true" : "false")}},"LanguageIndex":1}""");
                saves.WriteUtf32(0, "State", """{"night":1,"avaibleQuests":1,"completedQuests":[{"title":"MQ1","nightCompleted":1}]}""");
                saves.WriteUtf32(0, "Variables", """Variable={["PlayerHunger"]=0}""");
            },
            drawOnlyChanges: true);
        map.Host.StepSeconds(3f);

        var before = map.Host.DrawnFrames;
        map.Host.StepSeconds(2f);

        Assert.InRange(map.Host.DrawnFrames - before, least, most);
    }

    [Fact]
    public void The_citys_picture_is_held_only_while_the_map_is_on_screen()
    {
        using (var quest = new GameplaySceneFixture())
        {
            // A new campaign opens on its first quest: the map was never shown.
            Assert.False(GameObject.FindObjectOfType<Map>()!.IsPictureLoaded);
        }

        using var map = new GameplaySceneFixture(saves =>
            saves.WriteUtf32(0, "State", """{"night":1,"avaibleQuests":1,"completedQuests":[{"title":"MQ1","nightCompleted":1}]}"""));
        var panel = GameObject.FindObjectOfType<Map>()!;
        Assert.True(panel.IsPictureLoaded);

        panel.Hide();
        map.Host.StepSeconds(1.5f);
        Assert.False(panel.IsPictureLoaded);

        panel.Show();
        Assert.True(panel.IsPictureLoaded);
    }
}
