/*
 * Connects the manager's Lua variables to the save system: Start attaches it to a save manager if
 * one is found, OnDestroy detaches it, and the variables travel as text in between.
 */
using Quorvel.Dialogue.Persistence;
using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation;

/// <summary>The slot's saved variables are read and written as data, never run.</summary>
public sealed partial class DialogueManager : ISavedVariables
{
    public string GetSavedVariables() => SavedVariables.Write(Lua, EngineDialogueLog.Instance);

    public void ApplySavedVariables(string savedText) => SavedVariables.TryApply(Lua, savedText, EngineDialogueLog.Instance);

    /// <summary>
    /// Reading Lua or MasterDatabase builds the runner from the content folder when none exists
    /// yet.
    /// </summary>
    public void ResetVariables() => Lua.ResetToDatabase(MasterDatabase);

    private void AttachToSaves() => GameObject.FindObjectOfType<SaveManager>()?.AttachDialogueVariables(this);

    private void DetachFromSaves()
    {
        if (GameObject.FindObjectOfType<SaveManager>() is { } saves)
        {
            saves.DetachDialogueVariables(this);
        }
    }
}
