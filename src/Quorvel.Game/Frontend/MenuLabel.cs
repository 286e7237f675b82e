using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Frontend;

/// <summary>A menu text bound to a row of the menu-interface table; it follows language changes.</summary>
public sealed class MenuLabel : Component
{
    public MenuUITranslations.rowIds row;

    private TranslationManager? listening;

    protected override void OnEnable()
    {
        Refresh();
        listening = TranslationManager.Instance;
        listening?.onLanguageChanged.AddListener(Refresh);
    }

    protected override void OnDisable() => listening?.onLanguageChanged.RemoveListener(Refresh);

    /// <summary>Binds the label to a row and shows its text at once.</summary>
    public MenuLabel Bind(MenuUITranslations.rowIds newRow)
    {
        row = newRow;
        Refresh();
        return this;
    }

    public void Refresh()
    {
        if (GetComponent<RichText>() is { } text)
        {
            text.Text = MenuText.Get(row);
        }
    }
}
