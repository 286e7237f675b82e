using System.Numerics;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// The map panel between quests: it fades in when a quest ends and out when one starts. Its picture
/// (<see cref="picturePath"/>, a full-screen painting of megabytes) is read when the map shows and
/// released once it has faded out, so the city is held in memory only while it is on screen.
/// </summary>
public sealed class Map : Component
{
    public Graphic? bloodFlow;
    public RectTransform? _buttonsMenu;
    public CanvasGroup? canvasGroup;

    /// <summary>The image that shows the city, and the content path of its picture.</summary>
    public Image? picture;
    public string? picturePath;

    /// <summary>The image's colour when the picture is missing (it is white over the picture).</summary>
    public Color missingPictureColor = Color.Black;

    // The colour the overlay was given; it fades in to this, never to plain white over the map.
    private Color bloodFlowColor = Color.White;
    private Tween? canvasGroupTweener;
    private Tween? bloodFlowTweener;

    protected override void Awake()
    {
        canvasGroup ??= GetComponent<CanvasGroup>();
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
            SetCanvasGroupActive(false);
        }

        if (bloodFlow is not null)
        {
            // The colour has to be read before the overlay is cleared, or Show would fade it in to
            // transparent.
            bloodFlowColor = bloodFlow.Color;
            bloodFlow.Color = Color.Clear;
        }
    }

    /// <summary>The picture is on the renderer now.</summary>
    public bool IsPictureLoaded => picture?.Sprite is not null;

    public void Show()
    {
        StopTweens();
        LoadPicture();
        _buttonsMenu?.Place(new Vector2(0f, 0f), _buttonsMenu.SizeDelta, new Vector2(150, 15));
        GameObject.SetActive(true);
        SetCanvasGroupActive(true);
        if (bloodFlow is not null)
        {
            bloodFlow.Color = Color.Clear;
            bloodFlowTweener = bloodFlow.ColorTo(bloodFlowColor, 2f);
        }

        canvasGroupTweener = canvasGroup?.Fade(1f, 1f);
    }

    public void Hide()
    {
        StopTweens();
        _buttonsMenu?.Place(new Vector2(1f, 0f), _buttonsMenu.SizeDelta, new Vector2(-950, 15), new Vector2(0f, 0f));
        SetCanvasGroupActive(false);
        canvasGroupTweener = canvasGroup?.Fade(0f, 1f).OnComplete(() =>
        {
            GameObject.SetActive(true);
            ReleasePicture();
        });
        bloodFlowTweener = bloodFlow?.ColorTo(Color.Clear, 0.5f);
    }

    /// <summary>Makes the map usable or inert; while usable it also holds its layer of the input focus, if it has one.</summary>
    public void SetCanvasGroupActive(bool value)
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Interactable = value;
            canvasGroup.BlocksRaycasts = value;
        }

        if (GetComponent<Input.FocusLayer>() is { } layer)
        {
            layer.Enabled = value;
        }
    }

    protected override void OnDestroy() => ReleasePicture();

    private void LoadPicture()
    {
        if (picture is null || picturePath is null || picture.Sprite is not null)
        {
            return;
        }

        var path = Content.Path(picturePath);
        picture.Sprite = File.Exists(path) ? Sprite.Load(path) : null;
        picture.Color = picture.Sprite is null ? missingPictureColor : Color.White;
    }

    private void ReleasePicture()
    {
        if (picture?.Sprite is { } sprite && picturePath is not null)
        {
            picture.Sprite = null;
            Graphics.Renderer.DestroyTexture(sprite.Texture);
        }
    }

    private void StopTweens()
    {
        canvasGroupTweener?.Kill();
        bloodFlowTweener?.Kill();
    }
}
