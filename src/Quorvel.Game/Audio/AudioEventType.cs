namespace Quorvel.Game.Audio;

/// <summary>The channel a story audio action addresses.</summary>
public enum AudioEventType
{
    MUSIC = 0,
    AMBIENT = 1,
    ENVIRO = 2,
    SFX = 3,
}
