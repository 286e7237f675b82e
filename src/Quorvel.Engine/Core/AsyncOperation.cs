namespace Quorvel.Engine.Core;

/// <summary>
/// A background operation whose continuation comes back on the main loop. For scene loads,
/// <see cref="Progress"/> stops at 0.9 while <see cref="AllowSceneActivation"/> is false.
/// </summary>
public sealed class AsyncOperation : IWait
{
    /// <summary>Raised on the main loop once the operation is done.</summary>
    public readonly GameEvent<AsyncOperation> completed = new();

    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>For scene loads: the new scene replaces the current one only once this is true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    bool IWait.KeepWaiting => !IsDone;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        completed.Invoke(this);
    }
}
