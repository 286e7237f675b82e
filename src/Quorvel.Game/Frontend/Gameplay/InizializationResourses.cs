using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Frontend.Gameplay;

/// <summary>
/// When a saved game resumes inside a conversation, starts loading that conversation's pictures at
/// once, so the first line is not held back waiting for them.
/// </summary>
public sealed class InizializationResourses : Component
{
    /// <summary>Conversation titles to ids; built from the loaded dialogue database when the scene gave none.</summary>
    public DataResursesNode? _dataResurcesNodeQuRv;

    protected override void Start() => StartCoroutine(PreloadSavedConversation());

    private IEnumerator PreloadSavedConversation()
    {
        var title = SaveManager.Instance.StateData.conversationTitle;
        if (title.Length == 0)
        {
            yield break;
        }

        _dataResurcesNodeQuRv ??= DialogueManager.Instance is { } dialogue ? DataResursesNode.FromDatabase(dialogue.MasterDatabase) : null;
        if (_dataResurcesNodeQuRv?.FindByTitle(title) is not { } node || DialogueBackgroundUI.Instance is not { } background)
        {
            yield break;
        }

        Debug.Log("Загружаемая беседа " + title + "  " + node.IDConversant);
        yield return background.LoadNextVideo(node.IDConversant);
    }
}
