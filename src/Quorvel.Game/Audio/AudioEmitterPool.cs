using Quorvel.Engine.Core;

namespace Quorvel.Game.Audio;

/// <summary>The emitters one-shot effects play on. A free emitter is reused; when all play, the pool grows (or cuts the first sound off when it may not grow).</summary>
public sealed class AudioEmitterPool : Component
{
    public bool expand = true;

    public int amount = 10;

    /// <summary>The emitter whose settings new pool emitters copy; null for defaults.</summary>
    public EventEmitter? template;

    private readonly List<EventEmitter> emitters = [];

    public IReadOnlyList<EventEmitter> Emitters => emitters;

    /// <summary>A new list of the pool's emitters that are playing, in pool order.</summary>
    public List<EventEmitter> PlayingEmitters => emitters.Where(e => e.IsPlaying).ToList();

    /// <summary>An emitter to play on: the first free one, else a new one (when <see cref="expand"/>), else the first.</summary>
    public EventEmitter Pop()
    {
        var free = emitters.Find(e => !e.IsPlaying);
        if (free is not null)
        {
            return free;
        }

        return expand || emitters.Count == 0 ? Create() : emitters[0];
    }

    protected override void Awake()
    {
        for (var i = 0; i < amount; i++)
        {
            Create();
        }
    }

    private EventEmitter Create()
    {
        var emitter = new GameObject($"Emitter {emitters.Count}", GameObject).AddComponent<EventEmitter>();
        emitter.allowFadeOut = template?.allowFadeOut ?? emitter.allowFadeOut;
        emitters.Add(emitter);
        return emitter;
    }
}
