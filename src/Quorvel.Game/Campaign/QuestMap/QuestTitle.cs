using Quorvel.Game.Interface;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>A quest's title on its map marker, in the player's language, following a change of language.</summary>
public sealed class QuestTitle : Interface.TranslatedText
{
    public Quest? quest;

    /// <summary>Shows the quest's title at once (the component was enabled before it knew the quest).</summary>
    public QuestTitle Bind(Quest shown)
    {
        quest = shown;
        SetTranslation();
        return this;
    }

    protected override string? ShownText() => quest?.GetTranslatedTitle();
}
