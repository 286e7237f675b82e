using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Screen;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>Arms the conversation's logo reveal: the next press of continue shows the product logo with its jingle.</summary>
public sealed class LogoRevealAction
{
    public const string MORVANE_JINGLE = "SFX_Jingiel_Logo_Morvane";
    public const string QUORVEL_JINGLE = "SFX_Jingiel_Logo_Quorvel";

    public Sprite? morvaneLogo;
    public Sprite? quorvelLogo;

    public void ShowMorvaneLogo() => Action(morvaneLogo, MORVANE_JINGLE);

    public void ShowQuorvelLogo() => Action(quorvelLogo, QUORVEL_JINGLE);

    public void Action(Sprite? sprite, string eventName)
    {
        if (LogoRevealVideo.Instance is not { } reveal)
        {
            return;
        }

        reveal.SetSFXEventName(eventName);
        reveal.SetSprite(sprite);
    }
}
