/*
 * Plays one streamed clip by turning the base class's playback hooks into Raylib music calls.
 * Update has to run each frame while the voice plays, or the stream's buffers run dry. The voice
 * owns its stream and unloads it in Release.
 */
using Raylib_cs;

namespace Quorvel.Engine.Raylib.Audio;

/// <summary>A streamed voice: its own decoder, refilled every frame.</summary>
internal sealed class MusicVoice(RaylibAudioDevice device, Music music) : RaylibVoice(device)
{
    private Music music = music;

    public override bool IsPlaying => Started && !IsPaused && Raylib_cs.Raylib.IsMusicStreamPlaying(music);

    public override void SetGain(float gain) => Raylib_cs.Raylib.SetMusicVolume(music, gain);

    public override void SetPitch(float pitch) => Raylib_cs.Raylib.SetMusicPitch(music, pitch);

    public override void Update()
    {
        if (Started && !IsPaused)
        {
            Raylib_cs.Raylib.UpdateMusicStream(music);
        }
    }

    protected override void Begin()
    {
        // Music is a struct, so the flag is set on this field's copy, the one Update passes on.
        music.Looping = Loop;
        // Stopping rewinds the stream, so a repeated Play starts from the beginning.
        Raylib_cs.Raylib.StopMusicStream(music);
        Raylib_cs.Raylib.PlayMusicStream(music);
    }

    protected override void End() => Raylib_cs.Raylib.StopMusicStream(music);

    protected override void Hold() => Raylib_cs.Raylib.PauseMusicStream(music);

    protected override void Continue() => Raylib_cs.Raylib.ResumeMusicStream(music);

    protected override void Release() => Raylib_cs.Raylib.UnloadMusicStream(music);
}
