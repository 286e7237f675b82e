using System.Globalization;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>Shows a 0-to-1 slider's value as a percentage, whether the player or the screen set it.</summary>
public sealed class SliderPercent : Component
{
    public Slider? slider;
    public RichText? text;

    private int shown = -1;

    protected override void LateUpdate()
    {
        if (slider is null || text is null)
        {
            return;
        }

        var percent = (int)MathF.Round(slider.NormalizedValue * 100f);
        if (percent != shown)
        {
            shown = percent;
            text.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
