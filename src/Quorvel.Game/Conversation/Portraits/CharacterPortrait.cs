using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>
/// The speaking character's portrait: the speaker's sixteen-layer set, composed by the catalogue
/// into five pictures (the rim light, the still layers under the lights, the cold and the warm
/// light, the still layers over them), with the lights tinted by the background's lighting pattern,
/// kept in step with the background video (checked every second).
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

    /// <summary>The parent of the portrait's images; hiding it hides the portrait.</summary>
    public GameObject? images;

    /// <summary>One image per composed part, in <see cref="PortraitPart"/> order.</summary>
    public Image?[] parts = new Image?[Enum.GetValues<PortraitPart>().Length];

    private readonly LightPatternPlayer animator = new();
    private PortraitTextures? shown;

    public LightPatternPlayer Animator => animator;

    /// <summary>The set shown now; null while hidden.</summary>
    public ActorTextureSet? CurrentSet { get; private set; }

    public Image? Part(PortraitPart part) => parts[(int)part];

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

    /// <summary>Lets go of the pictures of a portrait the catalogue is about to release.</summary>
    public void OnPortraitReleased(PortraitTextures released)
    {
        if (ReferenceEquals(released, shown))
        {
            ClearImages();
        }
    }

    public void Clear()
    {
        ClearImages();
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
        if (set is not null)
        {
            StartCoroutine(ShowWhenComposed(set));
        }
    }

    private IEnumerator ShowWhenComposed(ActorTextureSet set)
    {
        PortraitTextures? textures = null;
        yield return VideoResourceManager.Instance.WaitForPortrait(set, found => textures = found);
        // A later line may have asked for another speaker meanwhile: the latest wins.
        if (!ReferenceEquals(CurrentSet, set))
        {
            yield break;
        }

        shown = textures;
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] is not { } image)
            {
                continue;
            }

            if (image.IsDestroyed)
            {
                Debug.LogError("Delete Image in SetupImage");
                yield break;
            }

            if (textures?[(PortraitPart)i] is { } part)
            {
                image.Sprite = Sprite.FromTexture(part.Texture);
                image.RectTransform.Place(System.Numerics.Vector2.Zero, part.Place.Size, part.Place.Position);
                image.Enabled = true;
            }
            else
            {
                image.Sprite = ClearSprite;
                image.Enabled = false;
            }
        }
    }

    private void ClearImages()
    {
        shown = null;
        foreach (var image in parts)
        {
            if (image is not null)
            {
                image.Sprite = ClearSprite;
                image.Color = Engine.Mathematics.Color.White;
                image.Enabled = false;
            }
        }
    }

    private IEnumerator Synchronise()
    {
        // One wait, begun again at each yield: a check a second allocates nothing.
        var interval = new WaitForSeconds(videoDesyncCheckInterval);
        while (true)
        {
            yield return interval;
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
