using System.Collections;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Video;

public sealed partial class VideoResourceManager
{
    /// <summary>How often a portrait lookup looks again while a preload runs.</summary>
    public const float SPRITE_POLL_SECONDS = 0.05f;

    /// <summary>The preloaded portrait sprites of the current conversation, by sprite reference (content path).</summary>
    public readonly Dictionary<string, ITexture> spriteDictionary = new(StringComparer.Ordinal);

    /// <summary>Raised with the new value whenever <see cref="IsLoadSprite"/> changes.</summary>
    public readonly GameEvent<bool> onSpriteLoadingChanged = new();

    /// <summary>Raised with the textures just released, so pictures still showing them let go first.</summary>
    public readonly GameEvent<IReadOnlyCollection<ITexture>> onSpritesReleased = new();

    /// <summary>The portrait sprites the last preload asked for, loaded or not; they stay held until the next preload.</summary>
    public readonly List<string> asyncHandlesTexture = [];

    private bool isLoadSprite;

    /// <summary>Shown while sprites load.</summary>
    public GameObject? loadPanel;

    /// <summary>The portrait layer sets.</summary>
    public ActorTexturesAsset? ActorTexturesAsset { get; private set; }

    /// <summary>A sprite preload is running; setting it shows or hides the loading panel and tells the conversation engine.</summary>
    public bool IsLoadSprite
    {
        get => isLoadSprite;
        set
        {
            isLoadSprite = value;
            loadPanel?.SetActive(value);
            onSpriteLoadingChanged.Invoke(value);
            // Holds the typewriter: a line is typed only once its portraits are in. The hold is
            // released even when the conversation ended meanwhile, so the next one is not held.
            if (DialogueManager.Instance is { } manager && (manager.IsConversationActive || !value))
            {
                manager.Runner.IsLoading = value;
            }
        }
    }

    public void SetActorTexturesAsset(ActorTexturesAsset asset)
    {
        ActorTexturesAsset = asset;
        asset.Initialize();
    }

    /// <summary>
    /// Preloads the portrait sprites of one conversation's actors ("Player" means the player's set for
    /// the saved clan), one layer set a frame. Sprites the new conversation shares with the previous one
    /// are kept rather than read again, and the previous conversation's other sprites are released only
    /// once the new ones are in, so a portrait still on screen never draws a released texture.
    /// </summary>
    public IEnumerator LoadSpriteFromCatalogue(List<string> nameActors)
    {
        IsLoadSprite = true;
        var previous = new HashSet<string>(spriteDictionary.Keys, StringComparer.Ordinal);
        var wanted = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in nameActors)
        {
            var set = name == "Player"
                ? ActorTexturesAsset?.GetPlayerTextures(SaveManager.Instance.StateData.clanId)
                : ActorTexturesAsset?.GetTextureSet(name);
            if (set is null)
            {
                continue;
            }
            foreach (var layer in set.Layers())
            {
                if (layer.spriteRef is not { Length: > 0 } reference || !wanted.Add(reference) || spriteDictionary.ContainsKey(reference))
                {
                    continue;
                }
                if (Graphics.Renderer.LoadTexture(Content.Path(reference)) is { } texture)
                {
                    spriteDictionary[reference] = texture;
                }
            }
            yield return null;
        }
        ReleaseSprites(previous.Where(reference => !wanted.Contains(reference)).ToList());
        asyncHandlesTexture.Clear();
        asyncHandlesTexture.AddRange(wanted);
        IsLoadSprite = false;
    }

    /// <summary>
    /// Starts a preload that runs on the catalogue itself, which lives for the whole run, so it always
    /// finishes (and releases the typewriter) even when the screen that asked for it goes away.
    /// </summary>
    public Coroutine PreloadSprites(List<string> nameActors) => StartCoroutine(LoadSpriteFromCatalogue(nameActors));

    /// <summary>Waits while a preload runs (looking every 50 ms), then hands over the sprite for <paramref name="reference"/>, or null.</summary>
    public IEnumerator ContainsDictionary(string reference, Action<ITexture?> result)
    {
        while (IsLoadSprite)
        {
            yield return new WaitForSecondsRealtime(SPRITE_POLL_SECONDS);
        }
        result(spriteDictionary.GetValueOrDefault(reference));
    }

    private void ReleaseSprites(List<string> references)
    {
        var released = new List<ITexture>();
        foreach (var reference in references)
        {
            if (spriteDictionary.Remove(reference, out var texture))
            {
                released.Add(texture);
            }
        }

        if (released.Count == 0)
        {
            return;
        }

        onSpritesReleased.Invoke(released);
        foreach (var texture in released)
        {
            Graphics.Renderer.DestroyTexture(texture);
        }
    }
}
