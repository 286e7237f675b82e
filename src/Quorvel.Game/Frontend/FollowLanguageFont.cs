using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend;

/// <summary>Keeps a text that shows no table row (a chosen option, a key name) in its language's cut of a family.</summary>
public sealed class FollowLanguageFont : LanguageFollower
{
    public FontQuorvel font = FontQuorvel.OrkneyRegular;

    public override void Refresh()
    {
        if (GetComponent<RichText>() is { } text)
        {
            text.Font = FrontendStyle.Font(font);
        }
    }
}
