namespace Quorvel.ArtGen.Portraits;

/// <summary>The sixteen portrait layers, bottom to top, named as the game's layer sets name them.</summary>
internal static class PortraitLayers
{
    public static readonly string[] Names =
    [
        "Backlight", "EnviroBlend", "Base", "ShadowA", "ShadowB",
        "RightLightCold", "RightLightWarm", "LeftLightCold", "LeftLightWarm",
        "BottomLightCold", "BottomLightWarm", "FrontLightCold", "FrontLightWarm",
        "Additional", "Eyes", "EyeFrame",
    ];
}
