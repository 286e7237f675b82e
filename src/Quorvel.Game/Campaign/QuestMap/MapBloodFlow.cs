using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// The blood that flows slowly over the map: every frame the picture's texture offset moves by
/// <see cref="flowSpeed"/> (a step per frame, wrapped into 0 to 1), on the image's own copy of its material.
/// </summary>
public sealed class MapBloodFlow : Component
{
    public const string OFFSET_X = "_MainTexOffsetX";
    public const string OFFSET_Y = "_MainTexOffsetY";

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
        currentPosition = new Vector2(Wrap(currentPosition.X + flowSpeed.X), Wrap(currentPosition.Y + flowSpeed.Y));
        material?.SetFloat(OFFSET_X, currentPosition.X);
        material?.SetFloat(OFFSET_Y, currentPosition.Y);
    }

    private static float Wrap(float value) => value - MathF.Floor(value);
}
