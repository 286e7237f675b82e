using System.Collections.Concurrent;
using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Interface;

/// <summary>
/// When something goes wrong that the game recovered from (a damaged content file, a clip that will not
/// play), a notice says so on screen for a few seconds with the first problem's place and text, so an
/// author or player is not left guessing; the full list is in the log file.
/// </summary>
public sealed class ProblemNotice : OverlayNotice, ILogSink
{
    public const float SHOWN_SECONDS = 8f;
    public const int SORTING_ORDER = 999;
    public const int DETAIL_LENGTH = 180;

    public RichText? heading;
    public RichText? detail;

    // Problems may be reported from worker threads (video decoding); they are shown on the main thread.
    private readonly ConcurrentQueue<string> pending = new();
    private string first = "";
    private int count;

    public int ShownCount => panel?.ActiveSelf == true ? count : 0;

    /// <summary>The notice's canvas and component, kept across scene loads.</summary>
    public static ProblemNotice Create()
    {
        var canvas = UIFactory.Canvas("Problem Canvas", SORTING_ORDER);
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        var box = UIFactory.Panel(canvas.GameObject, "Problem", FrontendStyle.Ink.WithAlpha(0.9f), FrontendStyle.Theme);
        box.RaycastTarget = false;
        box.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1200, 130), new Vector2(0, 140), new Vector2(0.5f, 0f));
        var notice = canvas.GameObject.AddComponent<ProblemNotice>();
        notice.heading = Line(box.GameObject, "Heading", 30, 12);
        notice.heading.Color = FrontendStyle.Gold;
        FontReceiverObject.Give(notice.heading, FontQuorvel.OrkneyMedium);
        notice.detail = Line(box.GameObject, "Detail", 22, 62);
        notice.detail.Color = FrontendStyle.Parchment;
        FontReceiverObject.Give(notice.detail, FontQuorvel.OrkneyRegular);
        // File contents quoted in a message must show as written, never as markup.
        notice.detail.ParseMarkup = false;
        notice.panel = box.GameObject;
        box.GameObject.SetActive(false);
        return notice;
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            pending.Enqueue(message);
        }
    }

    protected override void Awake() => Debug.AddSink(this);

    protected override void OnDestroy() => Debug.RemoveSink(this);

    protected override void Update()
    {
        var arrived = false;
        while (pending.TryDequeue(out var message))
        {
            if (count == 0)
            {
                first = FirstLine(message);
            }

            count++;
            arrived = true;
        }

        if (arrived)
        {
            Show();
        }
    }

    private void Show()
    {
        if (panel is null)
        {
            return;
        }

        if (heading is not null)
        {
            heading.Text = NoticeTexts.Problem(count);
        }

        if (detail is not null)
        {
            detail.Text = first;
        }

        Reveal(SHOWN_SECONDS);
    }

    protected override void OnHidden() => count = 0;

    private static RichText Line(GameObject parent, string name, float size, float top)
    {
        var text = UIFactory.Text(parent, string.Empty, size, FrontendStyle.Theme, name);
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1140, size * 1.6f), new Vector2(0, top), new Vector2(0.5f, 0f));
        return text;
    }

    private static string FirstLine(string message)
    {
        var line = message.Split('\n', 2)[0].TrimEnd();
        return line.Length <= DETAIL_LENGTH ? line : string.Concat(line.AsSpan(0, DETAIL_LENGTH - 1), "…");
    }
}
