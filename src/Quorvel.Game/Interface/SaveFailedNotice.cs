using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Interface;

/// <summary>
/// A short notice at the top of the screen whenever writing a save or the settings fails, so the player
/// knows progress may not be kept. It lives on its own canvas above every scene.
/// </summary>
public sealed class SaveFailedNotice : OverlayNotice
{
    public const float SHOWN_SECONDS = 4f;
    public const int SORTING_ORDER = 1000;

    public RichText? text;

    private SaveManager? listening;

    /// <summary>The notice's canvas and component, kept across scene loads.</summary>
    public static SaveFailedNotice Create()
    {
        var canvas = UIFactory.Canvas("Notice Canvas", SORTING_ORDER);
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        var box = UIFactory.Panel(canvas.GameObject, "Save Failed", FrontendStyle.Blood.WithAlpha(0.92f), FrontendStyle.Theme);
        box.RaycastTarget = false;
        box.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1000, 90), new Vector2(0, 30), new Vector2(0.5f, 0f));
        var label = UIFactory.Text(box.GameObject, string.Empty, 36, FrontendStyle.Theme, "Text");
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.AutoSize = true;
        label.MaxFontSize = 36;
        label.MinFontSize = 20;
        label.RectTransform.Stretch(24, 8, 24, 8);
        FontReceiverObject.Give(label, FontQuorvel.OrkneyMedium);
        var notice = canvas.GameObject.AddComponent<SaveFailedNotice>();
        notice.panel = box.GameObject;
        notice.text = label;
        box.GameObject.SetActive(false);
        return notice;
    }

    /// <summary>Shows the notice (again from the start if it is already up).</summary>
    public void Show()
    {
        if (panel is null)
        {
            return;
        }

        if (text is not null)
        {
            text.Text = NoticeTexts.SaveFailed;
        }

        Reveal(SHOWN_SECONDS);
    }

    protected override void Start()
    {
        listening = SaveManager.Instance;
        listening.onSaveFailed.AddListener(OnSaveFailed);
    }

    protected override void OnDestroy()
    {
        if (listening is { IsDestroyed: false })
        {
            listening.onSaveFailed.RemoveListener(OnSaveFailed);
        }
    }

    private void OnSaveFailed(string _) => Show();
}
