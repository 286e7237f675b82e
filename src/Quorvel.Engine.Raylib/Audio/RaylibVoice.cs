/*
 * Keeps the playback flags of a voice and leaves the sound itself to subclasses. Play, Stop, Pause
 * and Resume set the flags first, then call the matching hook, so a hook such as Begin can already
 * read Loop. Started stays true when a clip runs out by itself, which is why IsPlaying is left to
 * the subclass.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Raylib.Audio;

/// <summary>Common state of a Raylib voice: whether it was started, paused or stopped by the middleware.</summary>
internal abstract class RaylibVoice(RaylibAudioDevice device) : IAudioVoice
{
    private bool disposed;

    protected bool Started { get; private set; }

    protected bool Loop { get; private set; }

    protected bool IsPaused { get; private set; }

    public abstract bool IsPlaying { get; }

    public void Play(bool loop)
    {
        Loop = loop;
        Started = true;
        IsPaused = false;
        Begin();
    }

    public void Stop()
    {
        Started = false;
        IsPaused = false;
        End();
    }

    public void Pause()
    {
        // Pausing a voice that is stopped or already paused does nothing, so Hold runs once per
        // pause.
        if (Started && !IsPaused)
        {
            IsPaused = true;
            Hold();
        }
    }

    public void Resume()
    {
        if (Started && IsPaused)
        {
            IsPaused = false;
            Continue();
        }
    }

    public abstract void SetGain(float gain);

    public abstract void SetPitch(float pitch);

    /// <summary>Once a frame: refill streams, restart looping sounds.</summary>
    public abstract void Update();

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        // Stop before unloading, as End still uses the resource that Release frees. Forget then
        // changes the device's voice list, so a loop over that list must use a copy.
        End();
        Release();
        device.Forget(this);
    }

    protected abstract void Begin();

    protected abstract void End();

    protected abstract void Hold();

    protected abstract void Continue();

    protected abstract void Release();
}
