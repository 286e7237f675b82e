/*
 * Builds notices in code and steps simulated time to see when they show and fade. Notice makes the
 * holder, a processed marker or a raised trait event triggers it, and the alpha of its canvas
 * group tells whether it is up.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;
using Quorvel.Game.Journal;

namespace Quorvel.Game.Tests.Journal;

/// <summary>The "journal updated" and "new trait" notices: up for three seconds after the last unlock.</summary>
public sealed class NoticeTests : IDisposable
{
    private readonly JournalWorld world = new();

    public void Dispose() => world.Dispose();

    private static T Notice<T>()
        where T : TimedNotice, new()
    {
        var holder = new GameObject(typeof(T).Name);
        holder.AddComponent<CanvasGroup>();
        var fade = holder.AddComponent<AlphaAnimator>();
        fade.showAnimationTime = 0.2f;
        fade.hideAnimationTime = 0.2f;
        return holder.AddComponent<T>();
    }

    [Fact]
    public void Several_unlocks_keep_the_journal_notice_up_until_three_seconds_after_the_last()
    {
        var notice = Notice<DictionaryUpdatedUI>();
        world.Host.Step();
        world.Controller.ProcessText("[1;Bell]");
        world.Host.StepSeconds(2f);
        world.Controller.ProcessText("[2;Coal]");
        world.Host.StepSeconds(2.5f);
        // This is 4.5 seconds after the first unlock but 2.5 after the second, so full alpha
        // proves that the second one restarted the count.
        Assert.Equal(1f, notice.canvasGroup!.Alpha);

        world.Host.StepSeconds(1f);
        // Now 3.5 seconds after the last unlock: three of display and 0.2 of fading have passed.
        Assert.Equal(0f, notice.canvasGroup.Alpha);
    }

    [Fact]
    public void The_trait_notice_shows_even_when_no_slot_records_the_trait()
    {
        var notice = Notice<TraitUpdateUI>();
        world.Host.Step();

        TraitsEvents.UnlockTrait(4);
        world.Host.StepSeconds(0.5f);

        Assert.Equal(1f, notice.canvasGroup!.Alpha);
    }
}
