using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Scenes;

internal static partial class GameplayScene
{
    private const float SCROLLBAR_WIDTH = 14;

    /// <summary>
    /// Makes <paramref name="viewport"/> scroll <paramref name="content"/> (pinned to its top, as wide as
    /// it) up and down, with a thin bar under <paramref name="barParent"/>, <paramref name="barRight"/>
    /// units from its right edge between <paramref name="top"/> and <paramref name="bottom"/>, shown only
    /// when the content is longer than the view.
    /// </summary>
    private static ScrollRect ScrollView(RectTransform viewport, RectTransform content, GameObject barParent, float barRight, float top, float bottom)
    {
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = Vector2.Zero;
        content.SizeDelta = content.SizeDelta with { X = 0 };
        content.AnchoredPosition = Vector2.Zero;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.MovementType = MovementType.Clamped;
        var bar = UIFactory.Scrollbar(barParent, vertical: true, FrontendStyle.Theme);
        bar.RectTransform.AnchorMin = new Vector2(1, 0);
        bar.RectTransform.AnchorMax = Vector2.One;
        bar.RectTransform.OffsetMin = new Vector2(-barRight - SCROLLBAR_WIDTH, top);
        bar.RectTransform.OffsetMax = new Vector2(-barRight, -bottom);
        scroll.VerticalScrollbar = bar;
        scroll.AutoHideScrollbars = true;
        return scroll;
    }
}
