/*
 * Pins down what happens when listeners change a GameEvent while it is being invoked: a removed
 * listener is skipped at once, an added one waits for the next Invoke, and the rest keep their
 * attach order.
 */
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tests.Core;

public sealed class GameEventTests
{
    [Fact]
    public void Listeners_run_in_attach_order_and_removal_during_a_call_is_safe()
    {
        var calls = new List<string>();
        var gameEvent = new GameEvent<int>();
        // Kept in a variable so that the same delegate can be attached and later removed.
        Action<int> second = _ => calls.Add("second");
        Action<int> late = _ => calls.Add("late");
        gameEvent.AddListener(_ =>
        {
            calls.Add("first");
            gameEvent.RemoveListener(second);
            gameEvent.AddListener(late);
        });
        gameEvent.AddListener(second);
        gameEvent.AddListener(_ => calls.Add("third"));

        gameEvent.Invoke(1);
        Assert.Equal(["first", "third"], calls);

        calls.Clear();
        // The first listener attaches late again during this call, yet late runs once: only the
        // attachment from the first call counts here.
        gameEvent.Invoke(2);
        Assert.Equal(["first", "third", "late"], calls);
    }

    [Fact]
    public void A_listener_removing_itself_is_called_once()
    {
        var count = 0;
        var gameEvent = new GameEvent();
        Action? self = null;
        self = () =>
        {
            count++;
            gameEvent.RemoveListener(self!);
        };
        gameEvent.AddListener(self);
        gameEvent.Invoke();
        gameEvent.Invoke();

        Assert.Equal(1, count);
        Assert.Equal(0, gameEvent.ListenerCount);
    }
}
