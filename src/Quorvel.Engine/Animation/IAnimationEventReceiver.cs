namespace Quorvel.Engine.Animation;

/// <summary>Components on an animator's object that receive its clips' events by name.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string functionName);
}
