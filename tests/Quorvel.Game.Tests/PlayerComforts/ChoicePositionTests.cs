/*
 * Plays a conversation up to its choices, measures where they stand on screen, toggles the setting
 * through the pause menu and measures again. The rectangles are worked out anew at each read, so
 * values taken before a toggle must be kept in locals to be compared with later ones.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>"Choices in the centre" moves the shipped choice list between the middle of its area and just above the dialogue box.</summary>
public sealed class ChoicePositionTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public ChoicePositionTests() => scene.Play("EQ1", 0);

    public void Dispose() => scene.Dispose();

    private static Rect RectOf(Component component) => component.GetComponent<RectTransform>()!.WorldRect;

    private Rect Area => RectOf(scene.View.responses!.ButtonParent!.Parent!);

    private Rect Box => RectOf(scene.View.dialogueBox!.GetComponent<RectTransform>()!);

    private Rect Portrait => RectOf(GameObject.FindObjectOfType<CharacterPortrait>()!);

    private (float Top, float Bottom) Choices()
    {
        // Y grows downwards, so the list's top is the smallest Y and its bottom the largest
        // Bottom. Choices that are not active are left out, as their rectangles would stretch the
        // result.
        var shown = scene.View.Choices.Where(c => c.GameObject.ActiveInHierarchy).Select(RectOf).ToList();
        Assert.True(shown.Count >= 2, $"{shown.Count} choices");
        // Checked on each call, so the list must stay right of the portrait and above the box in
        // either position.
        Assert.All(shown, choice => Assert.True(choice.Left >= Portrait.Right && choice.Bottom <= Box.Top, $"choice at {choice}"));
        return (shown.Min(c => c.Y), shown.Max(c => c.Bottom));
    }

    private void Tap(Key key) => scene.Host.Tap(key, framesAfter: 3);

    // From the pause menu, as a player changes it during a conversation.
    private void ClickOptionsInCentre()
    {
        Tap(Key.Escape);
        scene.Host.Click("MENU_SETTINGS");
        scene.Host.Click("Options In Centre");
        // The first Escape leaves the settings and the second closes the pause menu; the choices
        // are measured only once play has resumed.
        Tap(Key.Escape);
        Tap(Key.Escape);
        Assert.False(scene.Manager.IsInPause);
    }

    [Fact]
    public void The_choices_stand_above_the_box_by_default_and_in_the_middle_once_the_setting_is_on_and_back()
    {
        Tap(Key.Enter);
        Tap(Key.Enter);
        Assert.True(scene.Engine.Runner.IsAwaitingChoice);

        var (top, bottom) = Choices();
        Assert.InRange(Area.Bottom - bottom, 0f, 1f);
        // Makes the two positions tell apart: a list starting in the lower half has its own middle
        // there too, so it cannot pass the centre check below without moving. In an area from 0 to
        // 400, a list from 250 to 400 has its middle at 325, not 200.
        Assert.True(top > Area.Y + (Area.Height / 2), $"the choices start at {top} in {Area}");

        ClickOptionsInCentre();

        Assert.Equal(DialogueOptionsPosition.Center, Settings.Instance.DialogueOptionsPosition.Get());
        (top, bottom) = Choices();
        Assert.InRange((top + bottom) / 2 - (Area.Y + (Area.Height / 2)), -1f, 1f);

        ClickOptionsInCentre();

        Assert.InRange(Area.Bottom - Choices().Bottom, 0f, 1f);
    }
}
