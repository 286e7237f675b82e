using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Tweening;
using Quorvel.Engine.UI;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// The night number and tonight's quests as dots (filled for those left, hollow for those spent), with a
/// short glow whenever they change; the word for night follows a change of language.
/// </summary>
public sealed class TimeUI : Component
{
    public RichText? nightTXT;
    public RichText? hoursTXT;
    public Image? glow;
    public Color startColor = Color.FromHex("#C9A45C00");
    public Color endColor = Color.FromHex("#C9A45C90");

    private Tween? colorTween;
    private TimeController? clock;
    private TranslationManager? translations;

    protected override void OnEnable()
    {
        clock = GameplayManager.Instance?.TimeController;
        clock?.OnQuestAmountChanged.AddListener(OnTurnStarted);
        clock?.OnNightChanged.AddListener(OnTurnStarted);
        translations = TranslationManager.Instance;
        translations?.onLanguageChanged.AddListener(ShowTexts);
        OnTurnStarted();
    }

    protected override void OnDisable()
    {
        clock?.OnQuestAmountChanged.RemoveListener(OnTurnStarted);
        clock?.OnNightChanged.RemoveListener(OnTurnStarted);
        if (translations is { IsDestroyed: false })
        {
            translations.onLanguageChanged.RemoveListener(ShowTexts);
        }

        colorTween?.Kill();
    }

    public void OnTurnStarted()
    {
        if (clock is null)
        {
            return;
        }

        ShowTexts();
        if (glow is not null)
        {
            colorTween?.Kill();
            glow.Color = startColor;
            colorTween = glow.ColorTo(endColor, 0.3f).SetLoops(2, LoopType.Yoyo);
        }
    }

    private void ShowTexts()
    {
        if (clock is null)
        {
            return;
        }

        // The labels come from the interface table so every language reads its own word for night.
        if (nightTXT is not null)
        {
            nightTXT.Text = $"{MenuText.Get(MenuUITranslations.rowIds.MENU_NIGHT)} {Math.Max(1, clock.CurrentNight)}";
        }

        if (hoursTXT is not null)
        {
            // Tonight's own budget, which a night of the campaign table may set apart from the standard one.
            var tonight = Math.Max(clock.GetQuestAmount(), clock.AvailableQuests);
            hoursTXT.Text = new string('●', clock.AvailableQuests) + new string('○', tonight - clock.AvailableQuests);
        }
    }
}
