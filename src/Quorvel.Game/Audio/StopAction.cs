using Quorvel.Game.Persistence;

namespace Quorvel.Game.Audio;

/// <summary>Stops a channel; stopping music or ambience also clears its saved name, so a resumed game stays silent.</summary>
public sealed class StopAction : AudioAction
{
    public override void Action()
    {
        var manager = Manager;
        switch (Event)
        {
            case AudioEventType.MUSIC:
                manager?.StopMusic();
                SaveManager.Instance.StateData.music = "";
                break;
            case AudioEventType.AMBIENT:
                manager?.StopAmbient();
                SaveManager.Instance.StateData.ambient = "";
                break;
            case AudioEventType.ENVIRO:
                manager?.StopEnviro();
                break;
        }
    }
}
