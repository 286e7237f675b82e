/*
 * Logs errors and warnings and checks what the on-screen problem notice makes of them. The
 * constructor creates the game services and steps one frame, so the notice exists before a test
 * logs. Messages are logged first and shown after the next step.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Interface;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Frontend;

public sealed class ProblemNoticeTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);

    public ProblemNoticeTests()
    {
        RepositoryContent.Use();
        GameServices.EnsureCreated();
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private ProblemNotice Notice => GameObject.FindObjectOfType<ProblemNotice>()!;

    [Fact]
    public void Problems_from_any_thread_show_the_first_one_with_the_count_and_go_away_in_real_time()
    {
        // Stopped game time shows that the notice is timed in real time.
        Time.TimeScale = 0f;
        var worker = new Thread(() => Debug.LogError("video: bg_x.webp: frame 3 cannot be decoded\n   at Decoder.Next()"));
        worker.Start();
        // Waiting for the worker fixes the order: its error is the first, and so the one shown.
        worker.Join();
        Debug.LogError("campaign.json:2: $.nights: <b>not closed</b>");
        Debug.LogWarning("a warning is not a problem");
        host.Step();

        Assert.Equal(2, Notice.ShownCount);
        // The text ends at the line break, so the stack trace is left out.
        Assert.Equal("video: bg_x.webp: frame 3 cannot be decoded", Notice.detail!.Text);
        // Messages may hold tags such as <b>, which must appear as typed.
        Assert.False(Notice.detail.ParseMarkup);
        Assert.Contains('2', Notice.heading!.Text);

        host.StepSeconds(ProblemNotice.SHOWN_SECONDS + 0.1f);
        Assert.Equal(0, Notice.ShownCount);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Warnings_alone_show_nothing()
    {
        Debug.LogWarning("a clip is missing its poster");
        host.Step();

        Assert.Equal(0, Notice.ShownCount);
    }
}
