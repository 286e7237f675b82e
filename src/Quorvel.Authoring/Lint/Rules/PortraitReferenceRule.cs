/*
 * Checks the portrait sets, the player set names and the clans against each other, the dialogue's
 * actors and the sprite files on disk. Check makes three passes: over the sets, over playerNames,
 * then over the clans beyond the end of playerNames. Without loaded portraits it reports nothing.
 */
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Every portrait layer's sprite exists, every player set name names a set and every playable clan has one,
/// and a set named after nobody is pointed out (it is most often a misspelt actor name).
/// </summary>
internal sealed class PortraitReferenceRule : ILintRule
{
    private const string FILE = ActorTexturesAsset.FILE_NAME;

    public IEnumerable<LintFinding> Check(ContentSnapshot content)
    {
        if (content.Portraits is not { } portraits)
        {
            yield break;
        }

        var sets = portraits.GetAllActors();
        for (var i = 0; i < sets.Count; i++)
        {
            foreach (var layer in ActorTextureSet.LAYER_NAMES)
            {
                // An absent layer or an empty spriteRef is allowed; only a named sprite must
                // exist, relative to the content root.
                if (sets[i].Layer(layer)?.spriteRef is { Length: > 0 } sprite && !File.Exists(Path.Combine(content.Root, sprite)))
                {
                    yield return new LintFinding(FILE, $"$.actors[{i}].layers.{layer}.spriteRef", $"sprite '{sprite}' does not exist");
                }
            }
            var name = sets[i].ActorName;
            if (content.Dialogue.GetActor(name) is null && !portraits.playerNames.Contains(name))
            {
                yield return new LintFinding(FILE, $"$.actors[{i}].ActorName", $"'{name}' is neither an actor of the dialogue database nor in playerNames", LintSeverity.Warning);
            }
        }

        for (var i = 0; i < portraits.playerNames.Count; i++)
        {
            if (portraits.GetTextureSet(portraits.playerNames[i]) is null)
            {
                yield return new LintFinding(FILE, $"$.playerNames[{i}]", $"no layer set is named '{portraits.playerNames[i]}'");
            }
        }

        // Clans and player names are paired by index, so the scan starts where the names end: with
        // 3 names and 5 clans, only clans 3 and 4 are looked at. Lower indices have a name, whose
        // set the pass above checked. Clans not open to the player need no set.
        var clans = content.Clans?.clans ?? [];
        for (var i = portraits.playerNames.Count; i < clans.Count; i++)
        {
            if (clans[i].useByPlayer)
            {
                yield return new LintFinding(FILE, "$.playerNames", $"clan '{clans[i].clanName}' (index {i}) has no player set: the player's lines would show no face");
            }
        }
    }
}
