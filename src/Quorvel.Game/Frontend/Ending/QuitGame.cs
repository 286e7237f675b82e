using Quorvel.Engine.Core;
using Quorvel.Game.Input;

namespace Quorvel.Game.Frontend.Ending;

/// <summary>The cancel action leaves the screen: from the end of the campaign to the credits, elsewhere to the menu.</summary>
public sealed class QuitGame : Component
{
    public int _numberScene;

    protected override void Awake()
    {
        _numberScene = SceneManager.ActiveScene.BuildIndex;
        FocusLayer.Attach(GameObject, FocusLayer.SCREEN, FocusLayer.CancelOnly(Quit));
    }

    public void Quit() => SceneManager.LoadScene(_numberScene == SceneNames.END_INDEX ? SceneNames.CREDITS : SceneNames.MAIN_MENU);
}
