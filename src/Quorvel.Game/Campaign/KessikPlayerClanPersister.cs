using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>Carries the clan of a lost campaign into the game-over scene: the slot is deleted before that scene loads.</summary>
public sealed class KessikPlayerClanPersister : Component
{
    public const string OBJECT_NAME = "KessikPlayerClanPersister";

    public int clanId = -1;

    /// <summary>Keeps <paramref name="clan"/> across the next scene change, on the one object kept for it (made the first time).</summary>
    public static KessikPlayerClanPersister Keep(int clan)
    {
        var persister = GameObject.FindObjectOfType<KessikPlayerClanPersister>()
            ?? new GameObject(OBJECT_NAME).AddComponent<KessikPlayerClanPersister>();
        persister.clanId = clan;
        return persister;
    }

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);
}
