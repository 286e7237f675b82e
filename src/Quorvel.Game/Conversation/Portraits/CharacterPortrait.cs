using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>
/// The speaking character's portrait: up to sixteen stacked layers from the speaker's layer set,
/// their sprites from the catalogue's preload, and the light layers driven by the background's
/// lighting pattern, kept in step with the background video (checked every second).
/// </summary>
public sealed partial class CharacterPortrait : Component
{
    public const float videoDesyncCheckInterval = 1.0f;
    public const float videoDesyncThreshold = 0.05f;

    /// <summary>Speakers who are the player's character but are shown without a portrait.</summary>
    public static readonly string[] NO_PORTRAIT_PLAYER_NAMES = ["PlayerCar-nopic", "PlayerNoPic"];

    public ActorTexturesAsset? actorTextures;

    public VideoDatabase? videoDatabase;

    /// <summary>The sprite an emptied layer shows.</summary>
    public Sprite? ClearSprite;

    public bool DisableOnAwake = true;

    /// <summary>The parent of the sixteen layer images; hiding it hides the portrait.</summary>
    public GameObject? images;

    /// <summary>One image per layer, in <see cref="ActorTextureSet.LAYER_NAMES"/> order.</summary>
    public Image?[] layers = new Image?[ActorTextureSet.LAYER_NAMES.Length];

    private readonly LightPatternPlayer animator = new();

    public LightPatternPlayer Animator => animator;

    /// <summary>The set shown now; null while hidden.</summary>
    public ActorTextureSet? CurrentSet { get; private set; }

    public Image? Layer(string name) => Array.IndexOf(ActorTextureSet.LAYER_NAMES, name) is var i and >= 0 ? layers[i] : null;

    /// <summary>Takes the lighting pattern of background <paramref name="selectedAnimation"/>; one outside the database clears it. The same pattern keeps running.</summary>
    public void SetAnimation(int selectedAnimation)
    {
        var pattern = videoDatabase is not null && videoDatabase.IsValidBackground(selectedAnimation)
            ? videoDatabase.items[selectedAnimation].lightPatternAnimator
            : null;
        if (!ReferenceEquals(pattern, animator.Pattern))
        {
            animator.SetPattern(pattern);
        }
    }

    /// <summary>Shows the layer set registered under <paramref name="actorToSet"/>, or hides the portrait when there is none.</summary>
    public void SetActor(string actorToSet) => Show(actorTextures?.GetTextureSet(actorToSet));

    /// <summary>Lets go of layer pictures whose textures the catalogue is about to release.</summary>
    public void OnSpritesReleased(IReadOnlyCollection<ITexture> released)
    {
        foreach (var image in layers)
        {
            if (image?.Sprite is { } sprite && released.Contains(sprite.Texture))
            {
                image.Sprite = ClearSprite;
                image.Enabled = false;
            }
        }
    }

    public void Clear()
    {
        foreach (var image in layers)
        {
            if (image is not null)
            {
                image.Sprite = ClearSprite;
                image.Color = Engine.Mathematics.Color.White;
                image.Enabled = false;
            }
        }
        animator.SetPattern(null);
    }

    public void SetImagesVisible(bool visible) => images?.SetActive(visible);

    public ActorTexturesAsset? GetActorTextures() => actorTextures;

    public void SetActorTextures(ActorTexturesAsset asset) => actorTextures = asset;

    public VideoDatabase? GetVideoDatabase() => videoDatabase;

    public void SetVideoDatabase(VideoDatabase database) => videoDatabase = database;

    public ActorTextureSet? GetActorTextures(string name) => actorTextures?.GetTextureSet(name);

    private void Show(ActorTextureSet? set)
    {
        CurrentSet = set;
        SetImagesVisible(set is not null);
        if (set is null)
        {
            return;
        }
        var setLayers = set.Layers();
        for (var i = 0; i < setLayers.Length; i++)
        {
            if (layers[i] is { } image)
            {
                StartCoroutine(SetupImage(image, setLayers[i]));
            }
        }
    }

    private IEnumerator SetupImage(Image image, ActorTexture layer)
    {
        Engine.Rendering.ITexture? texture = null;
        yield return layer.GetSprite(found => texture = found);
        if (image.IsDestroyed)
        {
            Debug.LogError("Delete Image in SetupImage");
            yield break;
        }
        image.Sprite = texture is null ? null : Sprite.FromTexture(texture);
        var size = texture is null ? System.Numerics.Vector2.Zero : new System.Numerics.Vector2(texture.Width, texture.Height);
        image.RectTransform.Place(System.Numerics.Vector2.Zero, size, layer.GetLocation());
        image.Enabled = texture is not null;
        image.Alpha = 1f;
    }

    private IEnumerator Synchronise()
    {
        while (true)
        {
            yield return new WaitForSeconds(videoDesyncCheckInterval);
            if (DialogueBackgroundUI.Instance is not { } background || animator.Pattern is null)
            {
                continue;
            }
            var patternTime = animator.TimeInPass;
            var videoTime = background.GetCurrentVideoTime();
            if (Math.Abs(patternTime - videoTime) > videoDesyncThreshold)
            {
                animator.Play(background.GetNormalizedVideoTime());
            }
        }
    }

    private void ApplySettings()
    {
        if (Settings.Instance.AreDynamicBackgroundsEnabled())
        {
            animator.Speed = 1f;
            return;
        }
        animator.ResetToDefaultPose();
        animator.Speed = 0f;
    }
}
