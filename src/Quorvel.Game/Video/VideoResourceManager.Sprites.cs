using System.Collections;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Video;

public sealed partial class VideoResourceManager
{
    /// <summary>How often a portrait lookup looks again while its portrait is being composed.</summary>
    public const float SPRITE_POLL_SECONDS = 0.05f;

    private readonly Dictionary<ActorTextureSet, Task<ComposedPortrait>> composing = [];
    private readonly Dictionary<ActorTextureSet, PortraitTextures> portraits = [];

    // The portraits lines are waiting for; the typewriter is held while one of them is being composed.
    private readonly HashSet<ActorTextureSet> awaited = [];

    /// <summary>Raised with the new value whenever <see cref="IsLoadSprite"/> changes.</summary>
    public readonly GameEvent<bool> onSpriteLoadingChanged = new();

    /// <summary>Raised with a portrait's textures just before they are released, so pictures still showing them let go first.</summary>
    public readonly GameEvent<PortraitTextures> onPortraitReleased = new();

    /// <summary>The layer pictures of the portraits the last preload asked for, loaded or not.</summary>
    public readonly List<string> asyncHandlesTexture = [];

    private bool isLoadSprite;

    /// <summary>Shown while sprites load.</summary>
    public GameObject? loadPanel;

    /// <summary>The portrait layer sets.</summary>
    public ActorTexturesAsset? ActorTexturesAsset { get; private set; }

    /// <summary>The portraits held now: ready on the renderer or being composed.</summary>
    public IEnumerable<ActorTextureSet> KeptPortraits => portraits.Keys.Concat(composing.Keys);

    /// <summary>A portrait a line waits for is being composed; setting it shows or hides the loading panel and tells the conversation engine.</summary>
    public bool IsLoadSprite
    {
        get => isLoadSprite;
        set
        {
            isLoadSprite = value;
            loadPanel?.SetActive(value);
            onSpriteLoadingChanged.Invoke(value);
            GameObject.FindObjectOfType<IPortraitWait>()?.PortraitLoading(value);
        }
    }

    public void SetActorTexturesAsset(ActorTexturesAsset asset)
    {
        ActorTexturesAsset = asset;
        asset.Initialize();
    }

    /// <summary>The layer set of a speaker's database name; "Player" is the player's set for the saved clan.</summary>
    public ActorTextureSet? SetOf(string name) => name == "Player"
        ? ActorTexturesAsset?.GetPlayerTextures(SaveManager.Instance.StateData.clanId)
        : ActorTexturesAsset?.GetTextureSet(name);

    /// <summary>
    /// Keeps the portraits of <paramref name="sets"/> (the speaker on screen, the one expected next,
    /// the one before), composing those not in yet on a worker in that order, and releases every
    /// other portrait: only the few a conversation is about to show are held, never all of its cast.
    /// </summary>
    public void KeepPortraits(IEnumerable<ActorTextureSet?> sets)
    {
        var wanted = sets.OfType<ActorTextureSet>().Distinct().ToList();
        foreach (var set in wanted)
        {
            if (!portraits.ContainsKey(set) && !composing.ContainsKey(set))
            {
                // Headless nothing is drawn: the places are enough, read at once so runs repeat frame for frame.
                composing[set] = Application.IsHeadless
                    ? Task.FromResult(PortraitComposer.Compose(set, SizeOf, null))
                    : Task.Run(() => PortraitComposer.Compose(set, SizeOf, (reference, reader) => ImageFile.Read(Content.Path(reference), reader)));
            }
        }

        foreach (var set in portraits.Keys.Where(set => !wanted.Contains(set)).ToList())
        {
            Release(set);
        }

        // A composition no one wants any more finishes on its worker and is dropped.
        foreach (var set in composing.Keys.Where(set => !wanted.Contains(set)).ToList())
        {
            composing.Remove(set);
        }
    }

    /// <summary>The portrait of <paramref name="set"/> when it is ready (made into textures on first ask), else null.</summary>
    public PortraitTextures? Portrait(ActorTextureSet set)
    {
        if (portraits.TryGetValue(set, out var ready))
        {
            return ready;
        }

        if (!composing.TryGetValue(set, out var task) || !task.IsCompleted)
        {
            return null;
        }

        composing.Remove(set);
        if (!task.IsCompletedSuccessfully)
        {
            Debug.LogError($"The portrait of {set.ActorName} could not be put together: {task.Exception?.GetBaseException().Message}");
            return null;
        }

        ready = PortraitTextures.Upload(Graphics.Renderer, task.Result);
        portraits[set] = ready;
        return ready;
    }

    /// <summary>
    /// Waits (looking every 50 ms, the typewriter held meanwhile) until the portrait of
    /// <paramref name="set"/> is ready, then hands it over; null when it is not kept any more or failed.
    /// </summary>
    public IEnumerator WaitForPortrait(ActorTextureSet set, Action<PortraitTextures?> result)
    {
        if (Portrait(set) is null && composing.ContainsKey(set))
        {
            awaited.Add(set);
            UpdateHold();
            while (composing.TryGetValue(set, out var task) && !task.IsCompleted)
            {
                yield return new WaitForSecondsRealtime(SPRITE_POLL_SECONDS);
            }
        }

        result(Portrait(set));
        UpdateHold();
    }

    /// <summary>
    /// The portrait preload of a conversation: its first speaker and the one after (the rest come one
    /// ahead as it plays), waited for with the typewriter held, and nothing else kept.
    /// </summary>
    public IEnumerator LoadSpriteFromCatalogue(List<string> nameActors)
    {
        var sets = nameActors.Select(SetOf).OfType<ActorTextureSet>().Distinct().Take(2).ToList();
        KeepPortraits(sets);
        if (sets.Count > 0)
        {
            yield return WaitForPortrait(sets[0], _ => { });
        }
        asyncHandlesTexture.Clear();
        asyncHandlesTexture.AddRange(sets.SelectMany(set => set.Layers()).Select(layer => layer.spriteRef).OfType<string>().Where(reference => reference.Length > 0));
    }

    /// <summary>
    /// Starts a preload that runs on the catalogue itself, which lives for the whole run, so it always
    /// finishes (and releases the typewriter) even when the screen that asked for it goes away.
    /// </summary>
    public Coroutine PreloadSprites(List<string> nameActors) => StartCoroutine(LoadSpriteFromCatalogue(nameActors));

    private static (int Width, int Height)? SizeOf(string reference) => ImageFile.ReadSize(Content.Path(reference));

    /// <summary>Holds the typewriter exactly while an awaited portrait is still being composed (also when its waiter was stopped).</summary>
    private void UpdateHold()
    {
        awaited.RemoveWhere(set => !composing.TryGetValue(set, out var task) || task.IsCompleted);
        if ((awaited.Count > 0) != IsLoadSprite)
        {
            IsLoadSprite = awaited.Count > 0;
        }
    }

    private void Release(ActorTextureSet set)
    {
        if (portraits.Remove(set, out var textures))
        {
            onPortraitReleased.Invoke(textures);
            textures.Destroy(Graphics.Renderer);
        }
    }

    private void ReleaseAllPortraits()
    {
        foreach (var set in portraits.Keys.ToList())
        {
            Release(set);
        }

        composing.Clear();
        UpdateHold();
    }
}
