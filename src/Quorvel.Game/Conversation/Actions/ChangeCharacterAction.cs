using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>Gives the slot a preset character: the clan and the name, in the language played now, saved at once.</summary>
public sealed class ChangeCharacterAction : CustomAction
{
    public int clanId;
    public QuorvelActorNamesTranslations.rowIds playerName;

    public override void Action()
    {
        var state = SaveManager.Instance.StateData;
        state.playerName = TranslationManager.Instance?.GetTranslatedText((int)playerName, TranslationManager.TranslationTypes.ActorNamesQuorvel) ?? "";
        state.clanId = clanId;
        SaveManager.Instance.AutoSave();
        TranslationManager.Instance?.RefreshPlayerName();
        StoryCampaign.Find()?.PublishParty();
    }
}
