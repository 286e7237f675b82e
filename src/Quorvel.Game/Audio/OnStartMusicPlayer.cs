namespace Quorvel.Game.Audio;

/// <summary>Starts a scene's music before its first frame; the campaign state is not touched.</summary>
public sealed class OnStartMusicPlayer : Engine.Core.Component
{
    /// <summary>Event name without "event:/"; empty plays nothing.</summary>
    public string music = "";

    protected override void Start() => AudioManager.Instance?.PlayMusicEvent(music);
}
