using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Campaign;

/// <summary>The party: entry 0 is the player actor, entries 1 and up are companions.</summary>
public sealed class Team : Component
{
    public List<Actor> actors = [];

    public PlayerActor? Player => actors.Count > 0 ? actors[0] as PlayerActor : null;

    /// <summary>
    /// Adds <paramref name="actor"/> as a companion at the first free place from 1 (its "Ally" variables
    /// are published at once); an actor already in the party stays where it is.
    /// </summary>
    public CompanionActor? Join(ActorSO actor)
    {
        ArgumentNullException.ThrowIfNull(actor);
        if (actors.Any(member => member.data == actor))
        {
            return null;
        }

        var index = 1;
        while (actors.Any(member => member.index == index))
        {
            index++;
        }

        var holder = new GameObject("Companion " + actor.actorName, GameObject);
        holder.AddComponent<ConversationActor>().actor = actor.actorName;
        var companion = holder.AddComponent<CompanionActor>();
        actors.Add(companion);
        companion.Add(actor, index);
        return companion;
    }

    /// <summary>Takes the companion <paramref name="actor"/> out of the party (its "Ally" variables say it is gone); the others keep their places.</summary>
    public void Leave(ActorSO actor)
    {
        if (actors.OfType<CompanionActor>().FirstOrDefault(member => member.data == actor) is not { } companion)
        {
            return;
        }

        companion.Remove();
        actors.Remove(companion);
        GameObject.Destroy(companion.GameObject);
    }
}
