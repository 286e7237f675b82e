using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A quest's title on its map marker, in the player's language, following a change of language.</summary>
public sealed class QuestTitle : Frontend.LanguageFollower
{
    public Quest? quest;

    public FontQuorvel font = FontQuorvel.OrkneyMedium;

    /// <summary>Shows the quest's title at once (the component was enabled before it knew the quest).</summary>
    public QuestTitle Bind(Quest shown)
    {
        quest = shown;
        Refresh();
        return this;
    }

    public override void Refresh()
    {
        if (quest is not null && GetComponent<RichText>() is { } text)
        {
            text.Text = quest.GetTranslatedTitle();
            text.Font = Frontend.FrontendStyle.Font(font);
        }
    }
}
