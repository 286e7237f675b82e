using Quorvel.Game.Variants;

namespace Quorvel.Game.Platform;

/// <summary>This product's achievements; present only when the selected product is this one.</summary>
public sealed class QuorvelAchievementsManager : AchievementsManagerBase<QuorvelAchievements>
{
    public override bool IsValidForGameVersion() => ScriptingDefineSymbols.CurrentVersion == GameVersionSymbols.DLC_1;
}
