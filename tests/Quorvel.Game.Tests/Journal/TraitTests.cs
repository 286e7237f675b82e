/*
 * Raises trait unlocks through the static TraitsEvents and checks what the manager does with them:
 * ids written to slot variables on a fake bridge, achievements earned, and lines built under a
 * container. The constructor empties the slots and sets up the platform before it creates and
 * wires the manager. The final test stands apart and loads the shipped trait assets.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Journal;
using Quorvel.Game.Platform;
using Quorvel.Game.Tests.Campaign;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;
using static Quorvel.Game.Localization.Tables.OtherTranslations.rowIds;

namespace Quorvel.Game.Tests.Journal;

/// <summary>Trait unlocks into the five slot variables, their achievements, and the log screen's list.</summary>
public sealed class TraitTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new();
    private readonly FakeBridge bridge;
    private readonly TraitsManager manager;
    /// <summary>
    /// Field initializers run from top to bottom, so this object is created after the host.
    /// </summary>
    private readonly GameObject container = new("Traits");

    public TraitTests()
    {
        bridge = new GameObject("Bridge").AddComponent<FakeBridge>();
        // A value of -1 marks an empty slot, so each test begins with all of them free.
        foreach (var name in TraitsManager.variableNames)
        {
            bridge.SetVariable(name, -1d);
        }

        PlatformManager.GetOrCreate();
        manager = new GameObject("Traits Manager").AddComponent<TraitsManager>();
        manager.dialogueController = bridge;
        manager.traitContainer = container;
        // Lines are built in code as children of the given parent, which lets the list test read
        // them back from the container.
        manager.createTraitLine = parent =>
        {
            var line = new GameObject("Line", parent).AddComponent<TraitLineUI>();
            line.label = line.GameObject.AddComponent<RichText>();
            return line;
        };
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private static LocalAchievementsHandler Achievements() =>
        (LocalAchievementsHandler)PlatformManager.instance!.achievementsManager!.achievementHandler!;

    /// <summary>
    /// Reads the slots as text in the order of variableNames, so position 0 is the first slot to be
    /// filled.
    /// </summary>
    private string[] Slots() => [.. TraitsManager.variableNames.Select(n => TraitsManager.TextOf(bridge.GetVariable(n)))];

    [Fact]
    public void Unlocks_fill_the_first_empty_slot_and_the_first_and_fifth_earn_achievements()
    {
        TraitsEvents.UnlockTrait(3);
        Assert.Equal(["GET_TRAIT"], Achievements().Unlocked);

        bridge.SetVariable("TraitSlot_C", -1d);
        // The first unlock took slot A. With B filled by hand, the next one has to skip it and
        // land in C.
        bridge.SetVariable("TraitSlot_B", 5d);
        TraitsEvents.UnlockTrait(7);
        TraitsEvents.UnlockTrait(7);
        // Unlocking 7 twice takes two slots: a repeated id is recorded again. Four slots are now
        // full, so the second achievement is still to come.
        Assert.Equal(["3", "5", "7", "7", "-1"], Slots());
        Assert.Equal(["GET_TRAIT"], Achievements().Unlocked);

        TraitsEvents.UnlockTrait(1);
        Assert.Equal(["3", "5", "7", "7", "1"], Slots());
        Assert.Equal(["GET_TRAIT", "GET_FIVE_TRAITS"], Achievements().Unlocked);
    }

    [Fact]
    public void A_sixth_unlock_changes_nothing()
    {
        for (var id = 1; id <= 6; id++)
        {
            // The sixth pass finds no slot at -1 and must not overwrite an earlier trait.
            TraitsEvents.UnlockTrait(id);
        }

        Assert.Equal(["1", "2", "3", "4", "5"], Slots());
    }

    [Fact]
    public void An_unlock_while_the_manager_is_disabled_records_nothing()
    {
        manager.Enabled = false;
        TraitsEvents.UnlockTrait(2);
        Assert.Equal(["-1", "-1", "-1", "-1", "-1"], Slots());
    }

    [Fact]
    public void The_list_shows_held_traits_in_slot_order_skips_unknown_ids_and_is_rebuilt_not_appended()
    {
        manager.traits = [new Trait { ID = "2", trait_TextId = TRAIT_HOPEFUL }, new Trait { ID = "9", trait_TextId = TRAIT_COVERT }];
        bridge.SetVariable("TraitSlot_A", 9d);
        bridge.SetVariable("TraitSlot_B", 44d);
        // The slots hold 9, 44 and 2 while the trait list runs 2, 9. The lines must follow the
        // slots, and 44, which no trait has, gives no line.
        bridge.SetVariable("TraitSlot_C", 2d);

        manager.CreateTraits();
        // The second call must replace the lines of the first; appending would leave four instead
        // of two.
        manager.CreateTraits();

        Assert.Equal(["TRAIT_COVERT", "TRAIT_HOPEFUL"], container.Children.Select(c => c.GetComponent<TraitLineUI>()!.label!.Text));
        manager.HideTraits();
        Assert.Empty(container.Children);
    }

    [Fact]
    public void The_shipped_traits_load_with_distinct_ids_and_names()
    {
        RepositoryContent.Use();
        var traits = Resources.LoadAll<Trait>("Traits");
        Assert.Equal(10, traits.Count);
        Assert.Equal(10, traits.Select(t => t.ID).Distinct().Count());
        Assert.Equal(10, traits.Select(t => t.trait_TextId).Distinct().Count());
    }
}
