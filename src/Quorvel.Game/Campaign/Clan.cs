namespace Quorvel.Game.Campaign;

/// <summary>A clan with its texts, pictures and disciplines. Pictures are content paths of sprites.</summary>
public sealed class Clan
{
    /// <summary>The clan's key: compared by dialogue conditions and published as "PlayerClan".</summary>
    public string clanName = "";
    public string description = "";
    public string logo = "";
    public string logoBig = "";
    public bool useByPlayer;
    public List<Discipline> disciplines = [];
    public string portrait = "";
    public string defaultCharacterName = "";

    /// <summary>The actor that represents a player of this clan; its <see cref="ActorSO.clan"/> is this clan.</summary>
    public ActorSO? characterActor;
    public string gameOverVideoClipAddress = "";
    public string completenessStatName = "";
    public string clanName_TextId = "";
    public string description_TextId = "";
    public string defaultCharacterName_TextId = "";

    public bool HasDiscipline(string name) => disciplines.Exists(d => string.Equals(d.disciplineName, name, StringComparison.Ordinal));

    public override string ToString() => clanName;
}
