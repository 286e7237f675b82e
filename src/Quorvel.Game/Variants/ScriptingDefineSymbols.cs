using Quorvel.Engine.Core;

namespace Quorvel.Game.Variants;

/// <summary>
/// The scene's product selector and the per-product build settings. <see cref="gameVersionSymbol"/> is
/// the one setting that chooses between the products at run time; this build ships as
/// <see cref="GameVersionSymbols.DLC_1"/>.
/// </summary>
public sealed class ScriptingDefineSymbols : Component
{
    /// <summary>The product used when no scene carries a selector.</summary>
    public const GameVersionSymbols DEFAULT_VERSION = GameVersionSymbols.DLC_1;

    public List<PlayerSettingsSO> playerSettings = [];

    public GameVersionSymbols gameVersionSymbol = DEFAULT_VERSION;

    /// <summary>The product chosen by the loaded scenes' selector, or <see cref="DEFAULT_VERSION"/> without one.</summary>
    public static GameVersionSymbols CurrentVersion =>
        GameObject.FindObjectOfType<ScriptingDefineSymbols>()?.gameVersionSymbol ?? DEFAULT_VERSION;

    /// <summary>A scene's selector, as every shipped scene carries one: this product, with both products' settings.</summary>
    public static ScriptingDefineSymbols Place(GameObject? parent = null)
    {
        var selector = new GameObject("Product", parent).AddComponent<ScriptingDefineSymbols>();
        selector.playerSettings.AddRange(PlayerSettingsSO.Shipped());
        return selector;
    }

    /// <summary>The first build settings of the selected product, or none.</summary>
    public PlayerSettingsSO? GetSelectedPlayerSettings() =>
        playerSettings.Find(settings => settings is not null && settings.gameVersionSymbol == gameVersionSymbol);
}
