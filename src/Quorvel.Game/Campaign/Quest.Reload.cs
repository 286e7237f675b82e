namespace Quorvel.Game.Campaign;

/// <summary>Taking an edited definition while the game runs (author mode).</summary>
public sealed partial class Quest
{
    /// <summary>Copies everything the file defines from <paramref name="edited"/>; the run-time state stays, the previous quest is resolved by the map.</summary>
    public void TakeDefinitionFrom(Quest edited)
    {
        ArgumentNullException.ThrowIfNull(edited);
        type = edited.type;
        description = edited.description;
        startNight = edited.startNight;
        randomStart = edited.randomStart;
        activeFor = edited.activeFor;
        previousQuestTitle = edited.previousQuestTitle;
        minimalDelayAfterPreviousQuest = edited.minimalDelayAfterPreviousQuest;
        dialogueCondition = edited.dialogueCondition;
        dialogueQuestName = edited.dialogueQuestName;
        titleTextID_quorvelQuestsTranslation = edited.titleTextID_quorvelQuestsTranslation;
        descriptionTextID_quorvelQuestsTranslation = edited.descriptionTextID_quorvelQuestsTranslation;
        AssetName = edited.AssetName;
    }
}
