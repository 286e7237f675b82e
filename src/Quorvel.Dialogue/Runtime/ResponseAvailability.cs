namespace Quorvel.Dialogue.Runtime;

/// <summary>What a response gate decides for a valid choice.</summary>
public enum ResponseAvailability
{
    Enabled,
    Disabled,
    Hidden,
}
