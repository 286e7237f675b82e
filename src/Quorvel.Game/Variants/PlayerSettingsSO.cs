using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Variants;

/// <summary>One product's build settings; build tooling reads them, the running game only picks one.</summary>
public sealed class PlayerSettingsSO
{
    public List<Symbols> symbol = [];
    public string productName = "";
    public string version = "";
    public GameVersionSymbols gameVersionSymbol;
    public ITexture? cursor;
    public ITexture? icon;
    public string macBuncleId = "";
}
