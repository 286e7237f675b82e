using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Frontend.CharacterCreation;

/// <summary>A button for one character: it shows the actor's name and description when it starts.</summary>
public sealed class CharacterButton : Component
{
    public ActorSO? actor;
    public RichText? nameText;
    public RichText? descriptionText;

    protected override void Start()
    {
        if (actor is null)
        {
            return;
        }

        nameText?.Text = actor.actorName;
        descriptionText?.Text = actor.description;
    }
}
