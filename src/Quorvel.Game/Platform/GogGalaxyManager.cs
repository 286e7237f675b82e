using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>
/// Store client credentials for the two products. None is built in: they come from the environment
/// (QUORVEL_GOG_VELMOOR_CLIENT_ID, QUORVEL_GOG_VELMOOR_CLIENT_SECRET, QUORVEL_GOG_CLIENT_ID,
/// QUORVEL_GOG_CLIENT_SECRET) of a store build, and are empty otherwise.
/// </summary>
public sealed class GogGalaxyManager : Component
{
    public string velmoorClientId = Environment.GetEnvironmentVariable("QUORVEL_GOG_VELMOOR_CLIENT_ID") ?? "";
    public string velmoorClientSecret = Environment.GetEnvironmentVariable("QUORVEL_GOG_VELMOOR_CLIENT_SECRET") ?? "";
    public string quorvelClientId = Environment.GetEnvironmentVariable("QUORVEL_GOG_CLIENT_ID") ?? "";
    public string quorvelClientSecret = Environment.GetEnvironmentVariable("QUORVEL_GOG_CLIENT_SECRET") ?? "";

#pragma warning disable IDE1006 // The store's client code reads the pair by these names.
    public string clientID => quorvelClientId;

    public string clientSecret => quorvelClientSecret;
#pragma warning restore IDE1006
}
