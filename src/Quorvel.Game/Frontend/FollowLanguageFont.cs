using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend;

/// <summary>Keeps a text that shows no table row (a chosen option, a key name) in its language's cut of a family.</summary>
public sealed class FollowLanguageFont : Component
{
    public FontQuorvel font = FontQuorvel.OrkneyRegular;

    private TranslationManager? listening;

    protected override void OnEnable()
    {
        Refresh();
        listening = TranslationManager.Instance;
        listening?.onLanguageChanged.AddListener(Refresh);
    }

    protected override void OnDisable() => listening?.onLanguageChanged.RemoveListener(Refresh);

    public void Refresh()
    {
        if (GetComponent<RichText>() is { } text)
        {
            text.Font = FrontendStyle.Font(font);
        }
    }
}
