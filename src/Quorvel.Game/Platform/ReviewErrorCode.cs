namespace Quorvel.Game.Platform;

/// <summary>The outcome of one step of the store's review flow.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    NotAvailable = 1,
    Failed = 2,
}
