using Quorvel.Engine.Core;

namespace Quorvel.Game.Effects;

/// <summary>Setters for the emission and colour adjustment of the material of the element on the same object.</summary>
public sealed class ShaderProvider : Component
{
    private bool emission;
    private float emissionPower;
    private bool colorAdjustment;
    private float hue;
    private float saturation;
    private float brightness;

    /// <summary>Kept as a flag; it enables the material's unnamed keyword, which changes nothing in these shaders.</summary>
    public bool Emission
    {
        get => emission;
        set => emission = KeepFlag(value);
    }

    public float EmissionPower
    {
        get => emissionPower;
        set => Write("_EmissionPower", emissionPower = value);
    }

    /// <summary>Kept as a flag, like <see cref="Emission"/>.</summary>
    public bool ColorAdjustment
    {
        get => colorAdjustment;
        set => colorAdjustment = KeepFlag(value);
    }

    public float Hue
    {
        get => hue;
        set => Write("_Hue", hue = value);
    }

    public float Saturation
    {
        get => saturation;
        set => Write("_Saturation", saturation = value);
    }

    public float Brightness
    {
        get => brightness;
        set => Write("_Brightness", brightness = value);
    }

    private ShaderMaterial? Material => GetComponent<IMaterialHolder>()?.Material;

    private void Write(string property, float value) => Material?.SetFloat(property, value);

    private bool KeepFlag(bool value)
    {
        Material?.EnableKeyword("");
        return value;
    }
}
