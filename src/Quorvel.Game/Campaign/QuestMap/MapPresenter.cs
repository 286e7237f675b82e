using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// Shows the map whenever the campaign is running and no quest is being played, and hides it while one
/// is. It follows the state rather than the start and end notifications, because a quest can start and
/// end inside another quest's end (hunger warnings) in an order that would leave the map hidden.
/// </summary>
public sealed class MapPresenter : Component
{
    public Map? map;

    private bool? shown;

    protected override void LateUpdate()
    {
        var manager = GameplayManager.Instance;
        if (map is null || manager is null)
        {
            return;
        }

        var wanted = manager.HasStarted && manager.QuestsMap?.IsInQuest == false;
        if (wanted == shown)
        {
            return;
        }

        shown = wanted;
        if (wanted)
        {
            map.Show();
        }
        else
        {
            map.Hide();
        }
    }
}
