using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Video.Portraits;

/// <summary>All portrait layer sets, found by the database name of their actor.</summary>
public sealed class ActorTexturesAsset
{
    public const string FILE_NAME = "actorTextures.json";

    /// <summary>For each clan index, the name of the player character's layer set.</summary>
    public List<string> playerNames = [];

    public List<ActorTextureSet> actors = [];

    private readonly Dictionary<string, ActorTextureSet> setLookup = new(StringComparer.Ordinal);

    /// <summary>Builds the lookup by name; a name already present keeps its first set and is warned about.</summary>
    public void Initialize()
    {
        setLookup.Clear();
        foreach (var set in actors)
        {
            if (!setLookup.TryAdd(set.ActorName, set))
            {
                Debug.LogWarning(set.ActorName + " already added to lookup.");
            }
        }
    }

    public ActorTextureSet? GetTextureSet(string? name) =>
        !string.IsNullOrEmpty(name) && setLookup.TryGetValue(name, out var set) ? set : null;

    /// <summary>The player's set for a clan; null for a clan index without a name.</summary>
    public ActorTextureSet? GetPlayerTextures(int clanId) =>
        clanId >= 0 && clanId < playerNames.Count ? GetTextureSet(playerNames[clanId]) : null;

    public List<ActorTextureSet> GetAllActors() => actors;

    /// <summary>Reads actorTextures.json; an unreadable file is logged and gives no sets (portraits stay hidden).</summary>
    public static ActorTexturesAsset Load(string? path = null)
    {
        path ??= Content.Path(FILE_NAME);
        try
        {
            return ActorTexturesFile.Build(JsonContent.Load<ActorTexturesFile>(path), Path.GetFileName(path));
        }
        catch (ContentException exception)
        {
            Debug.LogError(exception.Message);
            return new ActorTexturesAsset();
        }
    }
}
