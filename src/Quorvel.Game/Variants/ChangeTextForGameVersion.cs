using Quorvel.Engine.Core;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Variants;

/// <summary>Gives a label the privacy-policy row of the selected product, shown at once whichever of the two started first.</summary>
public sealed class ChangeTextForGameVersion : Component
{
    public TranslateObject? translateObject;

    // On waking rather than at start, so the panel's first frame already names the right product.
    protected override void Awake()
    {
        translateObject ??= GetComponent<TranslateObject>();
        if (translateObject is null)
        {
            return;
        }

        translateObject.textID_menuUITranslation = ScriptingDefineSymbols.CurrentVersion == GameVersionSymbols.DLC_1
            ? MenuUITranslations.rowIds.PRIVACY_POLICY_TEXT_DLS1
            : MenuUITranslations.rowIds.PRIVACY_POLICY_TEXT;
        translateObject.SetTranslation();
    }
}
