using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// The markers of one district: the shown ones stand side by side centred on the district, so one
/// open quest stands on it and two never cover each other.
/// </summary>
public sealed class DistrictMarkerRow : Component
{
    public readonly List<RectTransform> markers = [];
    public float spacing = 190;

    private int shownMask = -1;

    protected override void LateUpdate()
    {
        var mask = 0;
        for (var i = 0; i < markers.Count; i++)
        {
            mask |= markers[i].GameObject.ActiveSelf ? 1 << i : 0;
        }

        if (mask == shownMask)
        {
            return;
        }

        shownMask = mask;
        var shown = markers.Where(m => m.GameObject.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].AnchoredPosition = new Vector2((i - ((shown.Count - 1) / 2f)) * spacing, 0);
        }
    }
}
