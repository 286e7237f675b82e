using Quorvel.Game.Variants;

namespace Quorvel.Game.Platform;

/// <summary>The base product's achievements; present only when the selected product is the base product.</summary>
public sealed class AchievementsManager : AchievementsManagerBase<Achievements>
{
    public override bool IsValidForGameVersion() => ScriptingDefineSymbols.CurrentVersion == GameVersionSymbols.VELMOOR;
}
