/*
 * Brings the gameplay scene into a crowded state and compares the world rectangles of what is on
 * screen. The test opens a long choice menu and a confirmation, triggers both notices, lets them
 * fade in, and then requires that they overlap neither the gathered controls nor each other. The
 * order matters: the rectangles are only worth comparing once menu, confirmation and notices are
 * all showing, which the assertions on the way check.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Frontend.Gameplay;
using Quorvel.Game.Journal;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Journal;

/// <summary>The shipped scene's "Lexicon updated" and "New trait unlocked" notices hide nothing the player reads or presses.</summary>
public sealed class NoticePlacementTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private static Rect RectOf(Component component) => component.GetComponent<RectTransform>()!.WorldRect;

    private void Tap(Key key)
    {
        scene.Host.Input.SetKey(key, true);
        scene.Host.Step();
        scene.Host.Input.SetKey(key, false);
        scene.Host.Step(2);
    }

    [Fact]
    public void Both_notices_stand_clear_of_a_full_menu_its_confirmation_and_the_corner_buttons()
    {
        // A menu long enough to fill its area from the top, with the confirmation of its first choice open.
        scene.Engine.Lua.SetVariable("CourtSponsor", true);
        scene.Play("MQ7", 2);
        scene.View.Continue();
        scene.Host.Step(3);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
        Tap(Key.Down);
        Tap(Key.Enter);
        var confirmation = scene.View.responses!.acceptButtonPanel!;
        Assert.True(confirmation.ActiveInHierarchy);

        GameObject.FindObjectOfType<DictionaryController>()!.ProcessText("[1;term]");
        TraitsEvents.UnlockTrait(1);
        // One second lets the fade-in finish while the notices are still up. The alpha check that
        // follows keeps the overlap test from passing on notices nobody could see.
        scene.Host.StepSeconds(1f);

        var notices = new TimedNotice[] { GameObject.FindObjectOfType<DictionaryUpdatedUI>()!, GameObject.FindObjectOfType<TraitUpdateUI>()! };
        Assert.All(notices, notice => Assert.True(notice.canvasGroup!.Alpha > 0.9f, $"{notice.GameObject.Name} is not shown"));
        var area = RectOf(scene.View.responses.ButtonParent!.Parent!);
        // Choices that are inactive or lie wholly outside the menu area are left out, since a
        // notice can't hide them from the player.
        var covered = scene.View.Choices.Where(c => c.GameObject.ActiveInHierarchy && RectOf(c).Overlaps(area)).Select(c => (c.GameObject.Name, Rect: RectOf(c)))
            .Append((Name: confirmation.Name, Rect: RectOf(confirmation.GetComponent<RectTransform>()!)))
            .Concat(GameObject.FindObjectOfType<ScreenButtons>()!.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).Select(b => (b.GameObject.Name, Rect: RectOf(b))));
        Assert.All(notices, notice => Assert.All(covered, shown => Assert.False(RectOf(notice).Overlaps(shown.Rect), $"{notice.GameObject.Name} at {RectOf(notice)} lies over {shown.Name} at {shown.Rect}")));
        Assert.False(RectOf(notices[0]).Overlaps(RectOf(notices[1])));
    }
}
