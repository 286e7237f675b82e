/*
 * Matches the mask image's enabled state to whether it has a sprite, each time the bound
 * conversation scene raises a line or a loaded game. Start fetches the image and binds; a later
 * scene load binds again, and OnDestroy drops the subscriptions.
 */
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Backgrounds;

namespace Quorvel.Game.Conversation.Portraits;

/// <summary>The light mask over the portrait: drawn exactly when its image has a sprite, checked on every shown line.</summary>
public sealed class CharacterLightMask : Component
{
    private Image? image;
    private IConversationScene? scene;

    protected override void Start()
    {
        image = GetComponent<Image>();
        Bind();
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        Unbind();
    }

    private void OnLine(ConversationLine line) => Refresh();

    private void Refresh()
    {
        if (image is not null)
        {
            image.Enabled = image.Sprite is not null;
        }
    }

    private void OnSceneLoaded(Scene loaded) => Bind();

    private void Bind()
    {
        // Releases the previous scene first, so rebinding leaves no handler on it and adds no
        // second one when Find returns the same scene.
        Unbind();
        scene = ConversationScene.Find();
        scene?.ConversationLine.AddListener(OnLine);
        scene?.GameLoaded.AddListener(Refresh);
    }

    private void Unbind()
    {
        scene?.ConversationLine.RemoveListener(OnLine);
        scene?.GameLoaded.RemoveListener(Refresh);
        scene = null;
    }
}
