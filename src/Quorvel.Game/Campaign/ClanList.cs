using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign;

/// <summary>The clans in their saved order: a clan is stored in a save as its index here.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The stored field 'clans' and the read-only view 'Clans' are both part of the asset's established names.")]
public sealed class ClanList
{
    public const string CONTENT_FILE = "clans.json";

    [KeepPositions]
    public List<Clan> clans = [];

    public IReadOnlyList<Clan> Clans => clans;

    /// <summary>The clan at <paramref name="clanIndex"/>, or null outside the list (an old or edited save).</summary>
    public Clan? GetClan(int clanIndex) => clanIndex >= 0 && clanIndex < clans.Count ? clans[clanIndex] : null;

    /// <summary>The index of that very clan object, or -1.</summary>
    public int GetClanIndex(Clan? clan) => clan is null ? -1 : clans.FindIndex(c => ReferenceEquals(c, clan));

    public Clan? FindByName(string clanName) => clans.Find(c => string.Equals(c.clanName, clanName, StringComparison.Ordinal));

    /// <summary>
    /// Reads the clan list from content; each clan's character actor is linked back to its clan.
    /// A missing or broken file is logged and gives an empty list.
    /// </summary>
    public static ClanList Load(string relativePath = CONTENT_FILE)
    {
        var list = Resources.TryLoad<ClanList>(Content.Path(relativePath));
        if (list is null)
        {
            Debug.LogWarning($"No clans loaded from {relativePath}.");
            return new ClanList();
        }

        list.LinkActors();
        return list;
    }

    /// <summary>Points every clan's character actor at its clan, since the file cannot hold the back reference.</summary>
    public void LinkActors()
    {
        foreach (var clan in clans)
        {
            clan.characterActor?.clan = clan;
        }
    }
}
