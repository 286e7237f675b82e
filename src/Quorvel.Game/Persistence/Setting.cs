using Quorvel.Engine.Core;

namespace Quorvel.Game.Persistence;

/// <summary>
/// One value of the settings' working copy. Setting it writes the settings file at once and only then
/// tells the listeners of <see cref="OnChange"/>.
/// </summary>
public sealed class Setting<T>
{
    private readonly Action commit;

    public Setting(Func<T> getter, Action<T> setter, Action commit)
    {
        Getter = getter;
        Setter = setter;
        this.commit = commit;
    }

    public Func<T> Getter { get; }

    public Action<T> Setter { get; }

    public GameEvent OnChange { get; } = new();

    public T Get() => Getter();

    public void Set(T value)
    {
        Setter(value);
        commit();
        OnChange.Invoke();
    }
}
