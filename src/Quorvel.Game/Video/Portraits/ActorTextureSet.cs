namespace Quorvel.Game.Video.Portraits;

/// <summary>One character's sixteen portrait layers, bottom to top.</summary>
public sealed class ActorTextureSet
{
    /// <summary>The layer names in drawing order; the same names as the fields below and as the portrait's images.</summary>
    public static readonly string[] LAYER_NAMES =
    [
        nameof(Backlight), nameof(EnviroBlend), nameof(Base), nameof(ShadowA), nameof(ShadowB),
        nameof(RightLightCold), nameof(RightLightWarm), nameof(LeftLightCold), nameof(LeftLightWarm),
        nameof(BottomLightCold), nameof(BottomLightWarm), nameof(FrontLightCold), nameof(FrontLightWarm),
        nameof(Additional), nameof(Eyes), nameof(EyeFrame),
    ];

    public string ActorName = "";

    public ActorTexture Backlight = new();
    public ActorTexture EnviroBlend = new();
    public ActorTexture Base = new();
    public ActorTexture ShadowA = new();
    public ActorTexture ShadowB = new();
    public ActorTexture RightLightCold = new();
    public ActorTexture RightLightWarm = new();
    public ActorTexture LeftLightCold = new();
    public ActorTexture LeftLightWarm = new();
    public ActorTexture BottomLightCold = new();
    public ActorTexture BottomLightWarm = new();
    public ActorTexture FrontLightCold = new();
    public ActorTexture FrontLightWarm = new();
    public ActorTexture Additional = new();
    public ActorTexture Eyes = new();
    public ActorTexture EyeFrame = new();

    public string GetActorName() => ActorName;

    /// <summary>The sixteen layers in <see cref="LAYER_NAMES"/> order.</summary>
    public ActorTexture[] Layers() =>
    [
        Backlight, EnviroBlend, Base, ShadowA, ShadowB, RightLightCold, RightLightWarm, LeftLightCold, LeftLightWarm,
        BottomLightCold, BottomLightWarm, FrontLightCold, FrontLightWarm, Additional, Eyes, EyeFrame,
    ];

    /// <summary>The layer with a given name; null for a name that is not a layer.</summary>
    public ActorTexture? Layer(string name) => Array.IndexOf(LAYER_NAMES, name) is var index and >= 0 ? Layers()[index] : null;
}
