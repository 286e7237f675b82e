using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.Actions;

/// <summary>A new campaign with a preset character: the character is given, then the next scene loads, skipping character creation.</summary>
public sealed class SkipCharacterSelectAction : CustomAction
{
    public const string PRESET_FILE = "presetCharacter.json";

    public ChangeCharacterAction changeCharacterAction = new();
    public LoadSceneAction loadSceneAction = new() { value = SceneNames.GAMEPLAY_INDEX };

    public override void Action()
    {
        changeCharacterAction.Action();
        loadSceneAction.Action();
    }

    /// <summary>
    /// The shipped preset character (its clan and name row) going straight into the gameplay scene;
    /// null, with the problem logged, when the content cannot be read.
    /// </summary>
    public static SkipCharacterSelectAction? LoadPreset()
    {
        try
        {
            return new SkipCharacterSelectAction { changeCharacterAction = JsonContent.Load<ChangeCharacterAction>(Content.Path(PRESET_FILE)) };
        }
        catch (ContentException problem)
        {
            Debug.LogError(problem.Message);
            return null;
        }
    }
}
