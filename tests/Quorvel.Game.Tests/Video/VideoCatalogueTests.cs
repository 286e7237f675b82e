/*
 * Exercises the shared VideoResourceManager: finding clips on disk, keeping a single instance, and
 * composing, keeping and releasing speakers' portraits. Loads are coroutines, so Run starts one on
 * a component and steps the world until it ends. CatalogueWithSets writes small pictures into the
 * world's content folder and hands the catalogue a matching asset. Each test has its own
 * VideoWorld, whose disposal restores the content root.
 */
using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Tests.Video;

/// <summary>The video catalogue: clips by name from the "Video" folder and portraits composed per speaker.</summary>
[Collection(AloneCollection.NAME)]
public sealed class VideoCatalogueTests : IDisposable
{
    /// <summary>
    /// One clip at the top, one in a subfolder, a poster beside its clip and an unrelated text
    /// file: the last two must not become clips.
    /// </summary>
    private readonly VideoWorld world = new(decodeOnWorker: false, "bg_street.webp", "menu/menu_loop.webp", "bg_street.poster.jpg", "notes.txt");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Clips_are_found_by_file_name_in_every_subfolder_and_nothing_else_is_a_clip()
    {
        var catalogue = VideoResourceManager.Instance;
        catalogue.LoadAllVideoClip();

        Assert.True(catalogue.HasVideo("bg_street"));
        Assert.True(catalogue.HasVideo("menu_loop"));
        Assert.False(catalogue.HasVideo("notes"));
        Assert.False(catalogue.HasVideo("bg_street.poster"));
        Assert.Null(catalogue.GetVideoClip("bg_crypt"));
        Assert.EndsWith("bg_street.poster.jpg", catalogue.GetVideoClip("bg_street")!.PosterPath);
    }

    [Fact]
    public void Second_catalogue_destroys_itself_and_leaves_the_first_as_it_was()
    {
        var first = VideoResourceManager.Instance;
        first.LoadAllVideoClip();
        var second = new GameObject("later scene").AddComponent<VideoResourceManager>();
        // The duplicate is checked only after a frame has run, while the first instance must keep
        // both its place and its loaded clips.
        world.Host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, VideoResourceManager.Instance);
        Assert.True(first.HasVideo("bg_street"));
    }

    [Fact]
    public void Catalogue_loads_pick_clips_by_key_and_report_a_missing_folder()
    {
        var catalogue = VideoResourceManager.Instance;
        // The key "menu" selects menu_loop and leaves bg_street out, so the dictionary holds one
        // entry although the folder has two clips.
        Run(catalogue, catalogue.LoadVideoFromCatalogue(["menu"]));
        Assert.True(catalogue.IsInitialized);
        Assert.Equal(["menu_loop"], catalogue.videoClipDictionary!.Keys);

        // With the folder gone, loading must log an error and still finish; a coroutine that never
        // ended would make Run time out.
        Directory.Delete(Path.Combine(world.Root, "Video"), recursive: true);
        var fresh = new GameObject("fresh").AddComponent<VideoResourceManager>();
        VideoResourceManager.Instance.LoadAllVideoClip();
        Run(catalogue, catalogue.InitializeResources());
        Assert.Contains(world.Host.Log.Messages(LogLevel.Error), line => line.StartsWith("Error ocurred during loading mainMenuBG video ", StringComparison.Ordinal));
        Assert.True(fresh.IsDestroyed);
    }

    [Fact]
    public void Preload_composes_the_first_speaker_the_players_set_for_the_saved_clan_with_the_typewriter_held_meanwhile()
    {
        world.Host.Platform.BehavesAsWindow = true;
        // Index 2 in playerNames (Eskel, Faryn, Gildar) is Gildar, so the speaker "Player"
        // resolves to Gildar's set. Eskel and Faryn have sets too, which shows that only the saved
        // clan's one is kept.
        SaveManager.Instance.StateData.clanId = 2;
        var catalogue = CatalogueWithSets(("Eskel", "p0"), ("Faryn", "p1"), ("Gildar", "p2"), ("Jorra", "j"));
        var loading = new List<bool>();
        catalogue.onSpriteLoadingChanged.AddListener(loading.Add);

        // "Nobody" has no set; it is passed over without stopping the load or adding a portrait.
        Run(catalogue, catalogue.LoadSpriteFromCatalogue(["Player", "Jorra", "Nobody"]));

        Assert.Equal(["Gildar", "Jorra"], catalogue.KeptPortraits.Select(set => set.ActorName).Order());
        Assert.NotNull(catalogue.Portrait(catalogue.SetOf("Player")!));
        // The flag is raised once and lowered once for the whole load, not once per speaker.
        Assert.Equal([true, false], loading);
        Assert.False(catalogue.IsLoadSprite);
    }

    [Fact]
    public void A_lookup_of_the_portrait_expected_next_answers_once_it_is_composed()
    {
        world.Host.Platform.BehavesAsWindow = true;
        var catalogue = CatalogueWithSets(("Jorra", "j"), ("Ilvar", "i"));
        var host = new GameObject("portrait").AddComponent<CoroutineHost>();
        host.StartCoroutine(catalogue.LoadSpriteFromCatalogue(["Jorra", "Ilvar"]));
        PortraitTextures? found = null;
        var answered = false;
        // Ilvar is second in the load, so the lookup starts before that portrait exists and has to
        // wait for it; the callback stores the result and the flag together.
        host.StartCoroutine(catalogue.WaitForPortrait(catalogue.SetOf("Ilvar")!, portrait => (found, answered) = (portrait, true)));

        Assert.False(answered);
        world.StepUntil(() => answered);

        Assert.NotNull(found?[PortraitPart.Below]);
        // The sets made here give a picture only to Base and Eyes, and no Warm texture is expected
        // from them.
        Assert.Null(found![PortraitPart.Warm]);
    }

    [Fact]
    public void The_next_conversation_keeps_the_shared_portrait_and_releases_the_others()
    {
        var catalogue = CatalogueWithSets(("Jorra", "j"), ("Ilvar", "i"));
        Run(catalogue, catalogue.LoadSpriteFromCatalogue(["Ilvar", "Jorra"]));
        var kept = catalogue.Portrait(catalogue.SetOf("Ilvar")!);
        var released = new List<PortraitTextures>();
        catalogue.onPortraitReleased.AddListener(released.Add);
        // Fetched for its effect alone: both portraits have now been asked for, so the next load
        // has one to keep and one to release.
        _ = catalogue.Portrait(catalogue.SetOf("Jorra")!);

        Run(catalogue, catalogue.LoadSpriteFromCatalogue(["Ilvar"]));

        // Same instance, not an equal one: a speaker shared by both conversations is not composed
        // again.
        Assert.Same(kept, catalogue.Portrait(catalogue.SetOf("Ilvar")!));
        Assert.Equal(["Ilvar"], catalogue.KeptPortraits.Select(set => set.ActorName));
        Assert.Single(released);
    }

    [Fact]
    public void Catalogue_starts_with_the_shipped_portrait_sets_every_layer_on_disk()
    {
        // Called before the catalogue is first touched in this test, so its starting sets come
        // from the repository's content and not from the world's temporary folder.
        Quorvel.Game.Tests.Localization.RepositoryContent.Use();
        var sets = VideoResourceManager.Instance.ActorTexturesAsset!;

        Assert.Empty(world.Host.Log.Messages(LogLevel.Error));
        foreach (var name in new[] { "Jorra", "Ilvar" })
        {
            var layers = sets.GetTextureSet(name)!.Layers();
            // Counts only layers that name a sprite; the next line then checks that each of those
            // names leads to a file.
            Assert.Equal(16, layers.Count(layer => layer.spriteRef is { Length: > 0 }));
            Assert.All(layers, layer => Assert.True(File.Exists(Quorvel.Engine.Assets.Content.Path(layer.spriteRef!)), layer.spriteRef));
        }
    }

    /// <summary>
    /// Builds one set per name, with its two pictures under sprites/ and the given folder, and
    /// installs the asset in the shared catalogue. The order of playerNames matters, since the
    /// saved clan id indexes it.
    /// </summary>
    private VideoResourceManager CatalogueWithSets(params (string Name, string Folder)[] sets)
    {
        var asset = new ActorTexturesAsset { playerNames = ["Eskel", "Faryn", "Gildar"] };
        foreach (var (name, folder) in sets)
        {
            var set = new ActorTextureSet { ActorName = name };
            set.Base.spriteRef = $"sprites/{folder}/Base.png";
            set.Eyes.spriteRef = $"sprites/{folder}/Eyes.png";
            // Paths are relative to the world's root, which is also the content root, so the
            // spriteRef just set finds the file written here.
            world.WritePicture(set.Base.spriteRef, 6, 9).WritePicture(set.Eyes.spriteRef, 2, 1);
            asset.actors.Add(set);
        }
        var catalogue = VideoResourceManager.Instance;
        catalogue.SetActorTexturesAsset(asset);
        return catalogue;
    }

    /// <summary>
    /// Runs a coroutine to its end on the given component. StepUntil fails the test after 10 s, so
    /// a load that hangs cannot stall the run.
    /// </summary>
    private void Run(Component owner, IEnumerator routine)
    {
        var done = false;
        owner.StartCoroutine(Finish(routine, () => done = true));
        world.StepUntil(() => done);
    }

    private static IEnumerator Finish(IEnumerator routine, Action done)
    {
        // Yielding the inner routine makes the engine finish it first, so done is called only
        // after its last step.
        yield return routine;
        done();
    }

    /// <summary>
    /// Adds nothing to Component; it only gives the tests something to start coroutines on.
    /// </summary>
    private sealed class CoroutineHost : Component;
}
