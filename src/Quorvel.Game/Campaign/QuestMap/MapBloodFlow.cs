using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// The blood that flows slowly over the map: every frame the picture's texture offset moves by
/// <see cref="flowSpeed"/> (a step per frame, wrapped into 0 to 1), on the image's own copy of its material.
/// The picture is given the offset in whole steps of <see cref="SHOWN_STEP"/> (about a pixel of a full
/// HD screen), so the window draws the map again when the blood has visibly moved, not every frame;
/// with animated backgrounds off it holds still.
/// </summary>
public sealed class MapBloodFlow : Component
{
    public const string OFFSET_X = "_MainTexOffsetX";
    public const string OFFSET_Y = "_MainTexOffsetY";

    /// <summary>The smallest change of the offset the picture is given.</summary>
    public const float SHOWN_STEP = 1f / 1024f;

    public Vector2 flowSpeed = new(0.00004f, 0.00012f);

    public ShaderImage? image;

    public Vector2 currentPosition;

    private ShaderMaterial? material;

    protected override void Awake()
    {
        image ??= GetComponent<ShaderImage>();
        if (image?.Material is { } shared)
        {
            material = shared.Copy();
            image.Material = material;
        }
    }

    protected override void Update()
    {
        if (Settings.Instance is { } settings && !settings.AreDynamicBackgroundsEnabled())
        {
            return;
        }

        currentPosition = new Vector2(Wrap(currentPosition.X + flowSpeed.X), Wrap(currentPosition.Y + flowSpeed.Y));
        material?.SetFloat(OFFSET_X, Shown(currentPosition.X));
        material?.SetFloat(OFFSET_Y, Shown(currentPosition.Y));
    }

    private static float Shown(float offset) => MathF.Floor(offset / SHOWN_STEP) * SHOWN_STEP;

    private static float Wrap(float value) => value - MathF.Floor(value);
}
