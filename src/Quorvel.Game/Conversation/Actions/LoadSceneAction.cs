using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>Loads the scene with build index <see cref="value"/> in the background, replacing the current one.</summary>
public sealed class LoadSceneAction : CustomAction
{
    public int value;

    public override void Action()
    {
        // Leaving a gameplay scene: the next one brings its own conversation engine.
        DialogueManager.DestroyBeforeLoadingScene();
        SceneManager.LoadSceneAsync(value);
    }
}
