using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Interface;

/// <summary>
/// The first thing a player sees: a dark screen with a progress bar while the game prepares, so a long
/// load never looks like a hang. <see cref="Progress"/> is fed by the boot loader.
/// </summary>
public sealed class BootScreen : Component, IRenderable
{
    private static readonly Color background = Color.FromHex("#0B0A10");
    private static readonly Color track = Color.FromHex("#2A2533");
    private static readonly Color fill = Color.FromHex("#B8344A");

    private const float FADE_SECONDS = 0.6f;

    private float shown;
    private float barAlpha = 1f;

    /// <summary>Loading progress 0..1; the bar eases towards it.</summary>
    public float Progress { get; set; }

    public int RenderOrder => -1000;

    protected override void Update()
    {
        shown += (Math.Clamp(Progress, 0f, 1f) - shown) * Math.Min(1f, Time.UnscaledDeltaTime * 8f);

        // A finished bar has said what it had to; it fades so the logos and the prologue stand alone.
        if (shown > 0.995f)
        {
            barAlpha = Math.Max(0f, barAlpha - (Time.UnscaledDeltaTime / FADE_SECONDS));
        }
    }

    public void Render(IRenderer renderer)
    {
        renderer.FillRectangle(new Rect(0, 0, Screen.Width, Screen.Height), background);
        var width = Screen.Width * 0.4f;
        var height = Math.Max(4f, Screen.Height * 0.008f);
        var bar = new Rect((Screen.Width - width) / 2f, Screen.Height * 0.78f, width, height);
        if (barAlpha > 0f)
        {
            renderer.FillRectangle(bar, track.WithAlpha(track.A * barAlpha));
            renderer.FillRectangle(bar with { Width = width * shown }, fill.WithAlpha(barAlpha));
        }
    }
}
