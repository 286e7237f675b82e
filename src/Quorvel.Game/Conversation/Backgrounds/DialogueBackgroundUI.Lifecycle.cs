/*
 * Ties the conversation background to its scene, from being created hidden to releasing its
 * listeners when destroyed. Awake binds to the conversation scene, and each scene load binds
 * again, so the scene's events drive the rest. A shown line runs FollowLine, which may wait for a
 * preload before calling ChangeBackground; a resumed game calls ChangeBackground directly with the
 * saved values. Completing a quest fades the picture out, and EndQuest then resets the shared
 * state, chiefly currentIndex, where -1 means no background.
 */
using System.Collections;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Persistence;
using Quorvel.Game.Video;

namespace Quorvel.Game.Conversation.Backgrounds;

public sealed partial class DialogueBackgroundUI
{
    /// <summary>A shown line: a new conversation first preloads its portraits, then the background follows the entry.</summary>
    public void OnConversationLine(ConversationLine line)
    {
        // A line means a conversation is on screen, so its background must be too.
        GameObject.SetActive(true);
        StartCoroutine(FollowLine(line));
    }

    public void OnQuestStarted(int entry)
    {
        // EndQuest hides the object, so a closing fade still under way is finished before the
        // object is shown again.
        fadeOutTween?.Complete();
        GameObject.SetActive(true);
    }

    public void OnQuestCompleted()
    {
        // A clip that finished preparing now would start playing and fade in against the closing
        // fade.
        Contract?.onPrepareCompleted.RemoveListener(OnPrepareCompleted);
        // Both fades write the image's alpha, so the opening one must stop first.
        fadeTween?.Kill();
        if (backgroundImage is not { } image)
        {
            EndQuest();
            return;
        }
        fadeOutTween = Tween.To(() => image.Alpha, alpha => image.Alpha = alpha, 0f, fadeDuration)
            .OnComplete(EndQuest)
            .SetLink(this);
    }

    /// <summary>A saved game resumed inside a conversation: the saved background and profile come back.</summary>
    public void OnGameLoaded()
    {
        var state = SaveManager.Instance.StateData;
        if (state.backgroundId >= 0)
        {
            GameObject.SetActive(true);
        }
        // With a saved id of -1 this returns without changing anything, and the object is left as
        // it was.
        ChangeBackground(state.backgroundId, state.postProcessProfile);
    }

    protected override void Awake()
    {
        Instance = this;
        // A conversation background is a loop whatever surface it is given.
        if (Contract is EngineVideoContract engine)
        {
            engine.Looping = true;
        }
        Bind();
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
        settings = Settings.Instance;
        settings.OnSettingsApplied.AddListener(DisplayAccordingToSettingsWhenShown);
        Contract?.ClearView();
        GameObject.SetActive(false);
    }

    protected override void OnDisable() => Contract?.Deactivate();

    protected override void OnDestroy()
    {
        if (videoPlayerController is { IsDestroyed: false })
        {
            Contract?.ClearView();
        }
        ReleasePoster();
        Unbind();
        SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        // Only the settings listened to: asking for the instance here could create one while the world ends.
        settings?.OnSettingsApplied.RemoveListener(DisplayAccordingToSettingsWhenShown);
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IEnumerator FollowLine(ConversationLine line)
    {
        if (scene is null)
        {
            yield break;
        }
        // Both values are read before the preload wait, because Unbind can set the scene to null
        // during it.
        var background = scene.GetBackgroundID(line.ConversationId, line.EntryId);
        var profile = scene.GetPostProcessProfile(line.ConversationId, line.EntryId);
        if (line.ConversationId != _currentConversationId)
        {
            Debug.Log("Загружаем ноду " + line.ConversationId);
            yield return LoadNextVideo(line.ConversationId);
        }
        ChangeBackground(background, profile);
    }

    private void EndQuest()
    {
        Contract?.Stop();
        ReleasePoster();
        GameObject.SetActive(false);
        // ChangeBackground ignores an unchanged id, so without this reset a next quest opening on
        // the same background, say 4 after 4, would show nothing.
        currentIndex = -1;
        CurrentPostProcess = null;
        postProcessVolume?.Apply(null);
        fadeOutTween = null;
    }

    private void DisplayAccordingToSettingsWhenShown()
    {
        // With no background shown, applying settings must not start the clip playing.
        if (currentIndex >= 0)
        {
            DisplayAccordingToSettings();
        }
    }

    private void OnSceneLoaded(Scene loaded) => Bind();

    private void Bind()
    {
        // Dropping the old scene's listeners first keeps a repeated bind from handling each event
        // twice.
        Unbind();
        scene = ConversationScene.Find();
        if (scene is null)
        {
            return;
        }
        scene.ConversationLine.AddListener(OnConversationLine);
        scene.QuestStarted.AddListener(OnQuestStarted);
        scene.QuestCompleted.AddListener(OnQuestCompleted);
        scene.GameLoaded.AddListener(OnGameLoaded);
    }

    private void Unbind()
    {
        if (scene is null)
        {
            return;
        }
        scene.ConversationLine.RemoveListener(OnConversationLine);
        scene.QuestStarted.RemoveListener(OnQuestStarted);
        scene.QuestCompleted.RemoveListener(OnQuestCompleted);
        scene.GameLoaded.RemoveListener(OnGameLoaded);
        scene = null;
    }
}
