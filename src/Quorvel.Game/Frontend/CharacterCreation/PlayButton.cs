using Quorvel.Engine.Core;

namespace Quorvel.Game.Frontend.CharacterCreation;

/// <summary>Starts the campaign: saves the chosen clan and name, hides the screen, loads the game.</summary>
public sealed class PlayButton : Component
{
    public CharacterSelectionController? selectionController;

    public Action? loadAction;

    public void StartGame()
    {
        if (selectionController is null)
        {
            return;
        }

        selectionController.Save();
        selectionController.GameObject.SetActive(false);
        loadAction?.Invoke();
    }
}
