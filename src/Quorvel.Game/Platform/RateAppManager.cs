/*
 * Swaps the prompt's three pictures as a set: each public method passes its own sprites to Show,
 * which assigns them to the images, so the latest call wins.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Platform;

/// <summary>Gives the rate prompt its product's pictures: this product's when it starts (<see cref="ToQuRvUIChanges"/>).</summary>
public sealed class RateAppManager : Component
{
    public Image? BackgroundImg;
    public Image? RateButtonImg;
    public Image? LaterButtonImg;

    public Sprite? QuRvBckg;
    public Sprite? QuRvRateButton;
    public Sprite? QuRvLaterButton;
    public Sprite? VeMoBckg;
    public Sprite? VeMoRateButton;
    public Sprite? VeMoLaterButton;

    public GameObject? RatePopup;

    public void ToQuRvUIChanges() => Show(QuRvBckg, QuRvRateButton, QuRvLaterButton);

    public void ToVeMoUIChanges() => Show(VeMoBckg, VeMoRateButton, VeMoLaterButton);

    /// <summary>
    /// Replaces whatever set was chosen before Start ran.
    /// </summary>
    protected override void Start() => ToQuRvUIChanges();

    private void Show(Sprite? background, Sprite? rate, Sprite? later)
    {
        // An unset image is skipped, but a null sprite is still assigned and displaces the image's
        // earlier one.
        BackgroundImg?.Sprite = background;
        RateButtonImg?.Sprite = rate;
        LaterButtonImg?.Sprite = later;
    }
}
