using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// Shows the map whenever the campaign is running and no quest is being played, and hides it while one
/// is. It follows the state rather than the start and end notifications, because a quest can start and
/// end inside another quest's end (hunger warnings) in an order that would leave the map hidden. A scene
/// that opens on the map (<see cref="IMapOpening.OpensOnMap"/>) shows it from the
/// first frame, inert until the campaign has started.
/// </summary>
public sealed class MapPresenter : Component
{
    public Map? map;

    /// <summary>What the scene opens on (the gameplay opening); none opens on no map.</summary>
    public IMapOpening? opening;

    private bool? shown;
    private bool usable;

    protected override void LateUpdate()
    {
        var manager = GameplayManager.Instance;
        if (map is null || manager is null)
        {
            return;
        }

        var started = manager.HasStarted;
        var wanted = started ? manager.QuestsMap?.IsInQuest == false : opening?.OpensOnMap == true;
        if (wanted != shown)
        {
            shown = wanted;
            usable = wanted;
            if (wanted)
            {
                map.Show();
            }
            else
            {
                map.Hide();
            }
        }

        if (wanted && usable != started)
        {
            usable = started;
            map.SetCanvasGroupActive(started);
        }
    }
}
