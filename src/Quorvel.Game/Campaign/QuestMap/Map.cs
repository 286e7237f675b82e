using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>The map panel between quests: it fades in when a quest ends and out when one starts.</summary>
public sealed class Map : Component
{
    public Graphic? bloodFlow;
    public RectTransform? _buttonsMenu;
    public CanvasGroup? canvasGroup;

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
            bloodFlowColor = bloodFlow.Color;
            bloodFlow.Color = Color.Clear;
        }
    }

    public void Show()
    {
        StopTweens();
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
        canvasGroupTweener = canvasGroup?.Fade(0f, 1f).OnComplete(() => GameObject.SetActive(true));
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

    private void StopTweens()
    {
        canvasGroupTweener?.Kill();
        bloodFlowTweener?.Kill();
    }
}
