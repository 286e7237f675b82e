/*
 * Loads shipped scenes in a headless host and looks for images whose object name starts with
 * "Backdrop ", which is how these tests recognise a still. The end screens must show exactly one,
 * behind their words, and each prologue card must carry one of its own.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Scenes;

/// <summary>The screens around the campaign show their words over an illustrated still of a place, never over plain black.</summary>
public sealed class SceneBackdropTests
{
    [Theory]
    [InlineData(SceneNames.END, 1f)]
    [InlineData(SceneNames.CREDITS, 1f)]
    [InlineData(SceneNames.GAME_OVER, 7f)] // the clip's still takes over once the clip has ended and the words are up
    public void The_screen_stands_on_a_still_picture_behind_its_words(string scene, float seconds)
    {
        // Using variables are disposed in reverse order, so the host is gone before its save
        // folder is.
        using var saves = new SaveFolder();
        using var host = new HeadlessHost(fixedDelta: 0.02f);
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        SceneManager.LoadScene(scene);
        host.StepSeconds(seconds);

        // The search covers inactive objects as well, so a second, hidden still would fail here,
        // and being shown needs the check that follows.
        var still = Assert.Single(Backdrops());
        Assert.True(still.IsActiveAndEnabled, $"{scene}: the still is not shown");
        Assert.NotNull(still.Sprite);
        // Being the first child is what puts the still behind its siblings, the words among them.
        Assert.Same(still.GameObject, still.GameObject.Parent!.Children[0]);
    }

    [Fact]
    public void Every_prologue_card_has_its_own_place_behind_it()
    {
        using var saves = new SaveFolder();
        using var host = new HeadlessHost(fixedDelta: 0.02f);
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.BOOT);
        host.Step(2);

        var intro = SceneObjects.AllOf<Intro>().Single();
        // Single throws if a card has no backdrop child or has two, so this step already proves
        // one still per card.
        var stills = intro.images.Select(card => card.GameObject.Children.Single(child => child.Name.StartsWith("Backdrop ", StringComparison.Ordinal)).GetComponent<Image>()!).ToList();
        Assert.All(stills, still => Assert.NotNull(still.Sprite));
        // The object names tell the places apart: two cards sharing a name would leave fewer
        // distinct names than stills.
        Assert.Equal(stills.Count, stills.Select(still => still.GameObject.Name).Distinct().Count());
    }

    private static bool IsBackdrop(Image image) => image.GameObject.Name.StartsWith("Backdrop ", StringComparison.Ordinal);

    private static IEnumerable<Image> Backdrops() => SceneObjects.AllOf<Image>().Where(IsBackdrop);
}
