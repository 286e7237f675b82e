using System.Text.Json.Serialization;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Campaign;

/// <summary>One character that can be in the party. The portrait is a content path.</summary>
public sealed class ActorSO
{
    public int id;
    public string actorName = "";

    /// <summary>Row of the actor-name translation table with the shown name; none = the authoring name.</summary>
    public ActorNamesTranslations.rowIds? actorNameTranslation;
    public string description = "";
    public Gender gender;
    public string portrait = "";

    /// <summary>The actor's clan; set from the clan list (<see cref="ClanList.LinkActors"/>) or in code.</summary>
    [JsonIgnore]
    public Clan? clan;

    public override string ToString() => actorName;
}
