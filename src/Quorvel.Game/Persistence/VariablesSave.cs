using System.Text.Json.Serialization.Metadata;
using Quorvel.Dialogue.Persistence;

namespace Quorvel.Game.Persistence;

/// <summary>
/// The dialogue variables of a slot. The file holds the conversation engine's saved text unchanged
/// rather than JSON.
/// </summary>
public sealed class VariablesSave : SaveBase
{
    public const string NAME = "Variables";

    /// <summary>Every saved text the conversation engine writes starts like this.</summary>
    public const string SAVED_TEXT_PREFIX = "Variable=";

    private string data = "";

    public VariablesSave(int slotIndex)
        : base(slotIndex, NAME)
    {
    }

    /// <summary>The saved text read from the file; empty when there was none.</summary>
    public string Data => data;

    private protected override JsonTypeInfo StoredForm => throw new NotSupportedException("The variables record is stored as the conversation engine's text.");

    public override void Load()
    {
        data = "";
        saveHandler.BeginRead(this);
        try
        {
            var text = saveHandler.LoadBinaryData();
            if (text.Length > 0 && !text.StartsWith(SAVED_TEXT_PREFIX, StringComparison.Ordinal))
            {
                text = saveHandler.LoadTextData();
            }

            if (text.Length > 0 && !text.StartsWith(SAVED_TEXT_PREFIX, StringComparison.Ordinal))
            {
                saveHandler.MarkUnreadable(this, $"it does not begin with \"{SAVED_TEXT_PREFIX}\"");
                text = "";
            }
            else if (text.Length > 0 && SavedVariables.Problems(text) is { Count: > 0 } problems)
            {
                // What can be read is still applied; the file is kept aside before it is replaced.
                saveHandler.MarkUnreadable(this, SavedVariables.Summary(problems), partly: true);
            }

            data = text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            saveHandler.MarkUnreadable(this, exception.Message);
        }

        onLoaded.Invoke();
    }

    /// <summary>Forgets the saved text and resets the conversation engine's variables to their initial values.</summary>
    public override void Clear()
    {
        data = "";
        SaveManager.DialogueVariables?.ResetVariables();
    }

    /// <summary>Hands the saved text to the conversation engine; an empty text changes nothing.</summary>
    public void SendToDialogueManager()
    {
        if (data.Length > 0)
        {
            SaveManager.DialogueVariables?.ApplySavedVariables(data);
        }
    }

    /// <summary>
    /// The conversation engine's current text. Without an engine (menus), the text read from the
    /// file is written back, so saving there never wipes the campaign's variables.
    /// </summary>
    protected internal override string GetContent()
    {
        var engine = SaveManager.DialogueVariables;
        if (engine is not null)
        {
            data = engine.GetSavedVariables();
        }

        return data;
    }

    internal override void Stage(SaveBatch batch) => saveHandler.Stage(GetContent(), batch);

    protected internal override bool TryOverwriteFrom(string text, out string? problem)
    {
        problem = null;
        data = text;
        return true;
    }
}
