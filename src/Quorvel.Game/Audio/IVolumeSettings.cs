using Quorvel.Engine.Core;

namespace Quorvel.Game.Audio;

/// <summary>The four linear volumes of the player's settings and their change notifications.</summary>
public interface IVolumeSettings
{
    float MasterVolume { get; }

    float MusicVolume { get; }

    float SfxVolume { get; }

    float AmbienceVolume { get; }

    GameEvent OnMasterVolumeChanged { get; }

    GameEvent OnMusicVolumeChanged { get; }

    GameEvent OnSfxVolumeChanged { get; }

    GameEvent OnAmbienceVolumeChanged { get; }

    /// <summary>Raised after unsaved settings were thrown away.</summary>
    GameEvent OnSettingsDiscarded { get; }

    /// <summary>Follows the settings of the scene now loaded (each scene that needs settings has its own).</summary>
    void Refresh();
}
