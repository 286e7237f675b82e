using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.Backgrounds;

/// <summary>
/// Follows the conversation's background for a portrait's lighting: each line whose entry names another
/// background, and a restored game, set <see cref="backgroundId"/>; a lighting pattern object, when one
/// stands, is then removed and the portrait goes back to its unlit material. The portraits' lighting is
/// played by their own pattern player (<see cref="Conversation.Portraits.LightPatternPlayer"/>), so no
/// pattern object is ever made here.
/// </summary>
public sealed class LightingEffectSpawner : Component
{
    public ShaderImage? characterImage;
    public ShaderMaterial? unlitMaterial;
    public GameObject? currentPattern;
    public int backgroundId = -1;

    private DialogueSystemProvider? bridge;
    private IStoryCampaign? campaign;

    protected override void Start()
    {
        Bind();
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        Unbind();
    }

    private void OnSceneLoaded(Scene scene) => Bind();

    private void Bind()
    {
        Unbind();
        campaign = StoryCampaign.Find();
        bridge = campaign?.DialogueController;
        bridge?.onConversationLine.AddListener(OnConversationLine);
        campaign?.GameLoaded.AddListener(OnGameLoaded);
    }

    private void Unbind()
    {
        if (bridge is { IsDestroyed: false })
        {
            bridge.onConversationLine.RemoveListener(OnConversationLine);
        }

        if (campaign is Component { IsDestroyed: false })
        {
            campaign.GameLoaded.RemoveListener(OnGameLoaded);
        }
    }

    private void OnConversationLine(Quorvel.Dialogue.Runtime.ConversationLine line)
    {
        var id = bridge?.GetBackgroundID(line.ConversationId, line.EntryId) ?? -1;
        if (id >= 0 && id != backgroundId)
        {
            Apply(id);
        }
    }

    private void OnGameLoaded() => Apply(SaveManager.Instance.StateData.backgroundId);

    private void Apply(int id)
    {
        backgroundId = id;
        if (currentPattern is not null)
        {
            if (characterImage is not null)
            {
                characterImage.Material = unlitMaterial;
            }

            GameObject.Destroy(currentPattern);
            currentPattern = null;
        }
    }
}
