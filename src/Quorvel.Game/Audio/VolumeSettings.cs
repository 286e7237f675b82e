/*
 * Keeps four volumes in private fields, each starting at 1. The setters go through Change, which
 * stores the value before raising that volume's event, so a listener reading the property gets the
 * new value. No method here raises OnSettingsDiscarded.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Game.Audio;

/// <summary>Volumes held in memory: the audio manager's fallback when no settings were given, and a stand-in for tests.</summary>
public sealed class VolumeSettings : IVolumeSettings
{
    private float master = 1f;
    private float music = 1f;
    private float sfx = 1f;
    private float ambience = 1f;

    public float MasterVolume
    {
        get => master;
        set => Change(ref master, value, OnMasterVolumeChanged);
    }

    public float MusicVolume
    {
        get => music;
        set => Change(ref music, value, OnMusicVolumeChanged);
    }

    public float SfxVolume
    {
        get => sfx;
        set => Change(ref sfx, value, OnSfxVolumeChanged);
    }

    public float AmbienceVolume
    {
        get => ambience;
        set => Change(ref ambience, value, OnAmbienceVolumeChanged);
    }

    public GameEvent OnMasterVolumeChanged { get; } = new();

    public GameEvent OnMusicVolumeChanged { get; } = new();

    public GameEvent OnSfxVolumeChanged { get; } = new();

    public GameEvent OnAmbienceVolumeChanged { get; } = new();

    public GameEvent OnSettingsDiscarded { get; } = new();

    /// <summary>
    /// Nothing to follow, since the values live in this object.
    /// </summary>
    public void Refresh()
    {
    }

    /// <summary>
    /// Stores the value unclamped and notifies even when it is unchanged: setting 1 over 1 still
    /// raises the event.
    /// </summary>
    private static void Change(ref float field, float value, GameEvent changed)
    {
        field = value;
        changed.Invoke();
    }
}
