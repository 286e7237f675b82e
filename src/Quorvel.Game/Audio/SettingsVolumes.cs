/*
 * Reads volumes from the current Settings and relays its change events through GameEvent objects
 * that stay the same for this object's lifetime. Volume reads and Refresh go through Current,
 * which rebinds when Settings.Instance has changed. Rebinding happens only on such access, so
 * after a scene load one of them must run before the new component's changes reach subscribers.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Audio;

/// <summary>
/// The four volumes of the player's <see cref="Settings"/>. Each scene has its own settings component, so
/// this follows whichever is current and forwards its change notifications; the audio manager, which
/// outlives scenes, keeps one subscription here.
/// </summary>
public sealed class SettingsVolumes : IVolumeSettings
{
    private Settings? bound;

    public float MasterVolume => Current.MasterVolume.Get();

    public float MusicVolume => Current.MusicVolume.Get();

    public float SfxVolume => Current.SfxVolume.Get();

    public float AmbienceVolume => Current.AmbienceVolume.Get();

    public GameEvent OnMasterVolumeChanged { get; } = new();

    public GameEvent OnMusicVolumeChanged { get; } = new();

    public GameEvent OnSfxVolumeChanged { get; } = new();

    public GameEvent OnAmbienceVolumeChanged { get; } = new();

    public GameEvent OnSettingsDiscarded { get; } = new();

    private Settings Current
    {
        get
        {
            var settings = Settings.Instance;
            if (settings != bound)
            {
                Bind(settings);
            }

            return settings;
        }
    }

    /// <summary>
    /// The value is discarded; the getter runs for its rebinding.
    /// </summary>
    public void Refresh() => _ = Current;

    private void Bind(Settings settings)
    {
        if (bound is not null)
        {
            // Without removal, later changes of the old component would still be forwarded. These
            // new delegates equal the ones added earlier, because target and method are the same.
            bound.MasterVolume.OnChange.RemoveListener(OnMasterVolumeChanged.Invoke);
            bound.MusicVolume.OnChange.RemoveListener(OnMusicVolumeChanged.Invoke);
            bound.SfxVolume.OnChange.RemoveListener(OnSfxVolumeChanged.Invoke);
            bound.AmbienceVolume.OnChange.RemoveListener(OnAmbienceVolumeChanged.Invoke);
            bound.OnSettingsDiscarded.RemoveListener(OnSettingsDiscarded.Invoke);
        }

        // Bind itself raises no event, so subscribers must read the volumes again after a switch.
        bound = settings;
        settings.MasterVolume.OnChange.AddListener(OnMasterVolumeChanged.Invoke);
        settings.MusicVolume.OnChange.AddListener(OnMusicVolumeChanged.Invoke);
        settings.SfxVolume.OnChange.AddListener(OnSfxVolumeChanged.Invoke);
        settings.AmbienceVolume.OnChange.AddListener(OnAmbienceVolumeChanged.Invoke);
        settings.OnSettingsDiscarded.AddListener(OnSettingsDiscarded.Invoke);
    }
}
