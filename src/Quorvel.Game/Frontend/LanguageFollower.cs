using Quorvel.Engine.Core;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Frontend;

/// <summary>A component that refreshes itself when enabled and after every language change while enabled.</summary>
public abstract class LanguageFollower : Component
{
    private TranslationManager? listening;

    public abstract void Refresh();

    protected override void OnEnable()
    {
        Refresh();
        listening = TranslationManager.Instance;
        listening?.onLanguageChanged.AddListener(Refresh);
    }

    protected override void OnDisable() => listening?.onLanguageChanged.RemoveListener(Refresh);
}
