using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>The main menu's buttons: new game, load, settings, credits, privacy policy and exit.</summary>
public sealed class MainPanel : PanelBase
{
    public Button? newGame;
    public Button? loadGame;
    public Button? settingsButton;
    public GameObject? _privacyPolicy;
    public GameObject? _exitGame;
    public PanelBase? settingsMenu;
    public SlotsPanel? slotsPanel;
    public GameObject? lastSelected;

    private bool reportedReady;

    protected override void Awake()
    {
        base.Awake();
        TakesFocus(FocusLayer.SCREEN);
    }

    protected override void Start() => Show();

    public override void Show()
    {
        base.Show();
        if (loadGame is not null)
        {
            loadGame.Interactable = SaveManager.Instance.OccupiedSlotsCount > 0;
        }

        if (InputManager.Instance?.CurrentInputType != InputType.MOUSE && lastSelected is not null)
        {
            EventSystem.Current?.SetSelectedGameObject(null);
        }
    }

    public override void Hide()
    {
        lastSelected = EventSystem.Current?.CurrentSelectedGameObject;
        base.Hide();
    }

    /// <summary>The settings menu closed: come back with its button selected.</summary>
    public void OnSettingsHidden()
    {
        Show();
        if (settingsButton is not null)
        {
            EventSystem.Current?.SetSelectedGameObject(settingsButton.GameObject);
        }
    }

    public void GoToCredits() => SceneManager.LoadScene(SceneNames.CREDITS);

    public void ShowPrivacyPolicy() => _privacyPolicy?.SetActive(true);

    /// <summary>Kept for the scene's wiring; leaving goes through the exit confirmation.</summary>
    public void Quit()
    {
    }

    protected override void Update()
    {
        if (!reportedReady)
        {
            // Once per load of the menu scene; the first line of a run is the start-up time.
            reportedReady = true;
            StartupReport.Reached(StartupReport.MENU_READY);
        }

    }

    /// <summary>Cancel on the buttons asks whether to leave the game.</summary>
    protected override void OnCancel()
    {
        if (_exitGame is not null)
        {
            _exitGame.SetActive(true);
            GameObject.SetActive(false);
        }
    }
}
