using Raylib_cs;

namespace Quorvel.Engine.Raylib.Audio;

/// <summary>An in-memory voice: an alias of the loaded sound, so the sample data is shared.</summary>
internal sealed class SoundVoice(RaylibAudioDevice device, Sound alias) : RaylibVoice(device)
{
    public override bool IsPlaying => Started && !IsPaused && (Loop || Raylib_cs.Raylib.IsSoundPlaying(alias));

    public override void SetGain(float gain) => Raylib_cs.Raylib.SetSoundVolume(alias, gain);

    public override void SetPitch(float pitch) => Raylib_cs.Raylib.SetSoundPitch(alias, pitch);

    public override void Update()
    {
        // Raylib sounds do not loop by themselves.
        if (Started && !IsPaused && Loop && !Raylib_cs.Raylib.IsSoundPlaying(alias))
        {
            Raylib_cs.Raylib.PlaySound(alias);
        }
    }

    protected override void Begin() => Raylib_cs.Raylib.PlaySound(alias);

    protected override void End() => Raylib_cs.Raylib.StopSound(alias);

    protected override void Hold() => Raylib_cs.Raylib.PauseSound(alias);

    protected override void Continue() => Raylib_cs.Raylib.ResumeSound(alias);

    protected override void Release() => Raylib_cs.Raylib.UnloadSoundAlias(alias);
}
