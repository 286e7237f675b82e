using System.Text.Json.Serialization;

namespace Quorvel.Game.Campaign;

/// <summary>One character that can be in the party. The portrait is a content path.</summary>
public sealed class ActorSO
{
    public int id;
    public string actorName = "";

    /// <summary>Row id in the actor-name translation table.</summary>
    public string actorNameTranslation = "";
    public string description = "";
    public string portrait = "";

    /// <summary>The actor's clan; set from the clan list (<see cref="ClanList.LinkActors"/>) or in code.</summary>
    [JsonIgnore]
    public Clan? clan;

    public override string ToString() => actorName;
}
