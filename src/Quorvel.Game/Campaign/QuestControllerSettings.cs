using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>An alternative wiring of the quest map, copied in by <see cref="QuestsMap.ChangeQuestControllerSettings"/>.</summary>
public sealed class QuestControllerSettings : Component
{
    public HungerController? hungerController;
    public GameEvent<int> onQuestStarted = new();
    public GameEvent onQuestCompleted = new();
}
