using System.Collections;

namespace Quorvel.Engine.Core;

/// <summary>
/// A running coroutine. It advances once a frame after the updates; a yielded wait holds it until the
/// wait is over, a yielded <see cref="IEnumerator"/> runs nested to its end. An exception inside ends
/// the coroutine and is logged.
/// </summary>
public sealed class Coroutine : IWait
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Component owner;
    private IWait? wait;
    private int steppedFrame = -1;

    internal Coroutine(IEnumerator routine, Component owner)
    {
        stack.Push(routine);
        this.owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    bool IWait.KeepWaiting => IsRunning;

    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
        wait = null;
    }

    /// <summary>Advances once per frame: a coroutine started during a frame's updates resumes on the next frame.</summary>
    internal void Step()
    {
        if (steppedFrame == Time.FrameCount)
        {
            return;
        }

        steppedFrame = Time.FrameCount;
        if (wait is not null)
        {
            if (wait.KeepWaiting)
            {
                return;
            }

            wait = null;
        }

        try
        {
            while (IsRunning && stack.Count > 0)
            {
                var top = stack.Peek();
                var advanced = top.MoveNext();
                if (!IsRunning)
                {
                    // The routine stopped itself (it disabled or destroyed its owner).
                    return;
                }

                if (!advanced)
                {
                    stack.Pop();
                    continue;
                }

                switch (top.Current)
                {
                    case null:
                        return;
                    case IEnumerator nested:
                        stack.Push(nested);
                        continue;
                    case IWait next:
                        next.Begin();
                        if (next.KeepWaiting)
                        {
                            wait = next;
                            return;
                        }

                        continue;
                    default:
                        return;
                }
            }
        }
        catch (Exception exception)
        {
            Debug.LogError($"Coroutine of {owner} failed: {exception.GetType().Name}: {exception.Message}");
            Debug.LogException(exception);
            Stop();
            return;
        }

        if (stack.Count == 0)
        {
            IsRunning = false;
        }
    }
}
