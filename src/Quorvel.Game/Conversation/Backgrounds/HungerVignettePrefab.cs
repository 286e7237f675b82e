using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Conversation.Backgrounds;

/// <summary>Builds the full-screen hunger vignette: a dark red edge that pulses harder with each hunger level.</summary>
public static class HungerVignettePrefab
{
    /// <summary>Peak strength for hunger 0 (none) to 5 (starving).</summary>
    public static readonly float[] PEAK_PER_HUNGER_LEVEL = [0f, 0.15f, 0.3f, 0.5f, 0.75f, 1f];

    public static HungerVignette Build(GameObject parent)
    {
        var element = UIFactory.Element("Hunger Vignette", parent).Stretch();
        element.GameObject.AddComponent(new ShaderImage
        {
            Material = new ShaderMaterial(EffectShaders.HUNGER_VIGNETTE),
            Color = Color.FromHex("#5A040C"),
            RaycastTarget = false,
        });
        return element.GameObject.AddComponent(new HungerVignette { maxAnimationValuePerHungerLevel = [.. PEAK_PER_HUNGER_LEVEL] });
    }
}
