using System.Numerics;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Video.Portraits;

/// <summary>
/// The stored form of actorTextures.json: each set names its layers, each layer a sprite path and the
/// position of its top-left corner in the portrait frame. Unknown layer names are reported with their
/// JSON path and skipped.
/// </summary>
internal sealed class ActorTexturesFile
{
    public int[] frameSize = [600, 900];

    [KeepPositions]
    public List<string> playerNames = [];

    public List<SetEntry> actors = [];

    public static ActorTexturesAsset Build(ActorTexturesFile file, string fileName)
    {
        var asset = new ActorTexturesAsset { playerNames = file.playerNames };
        for (var i = 0; i < file.actors.Count; i++)
        {
            var entry = file.actors[i];
            var set = new ActorTextureSet { ActorName = entry.ActorName };
            foreach (var (name, layer) in entry.layers)
            {
                if (set.Layer(name) is not { } target)
                {
                    Debug.LogError(new ContentException(fileName, $"$.actors[{i}].layers.{name}", 0,
                        $"expected one of the layer names {string.Join(", ", ActorTextureSet.LAYER_NAMES)}").Message);
                    continue;
                }
                target.spriteRef = layer.spriteRef;
                target.location = layer.location.Length == 2 ? new Vector2(layer.location[0], layer.location[1]) : Vector2.Zero;
            }
            asset.actors.Add(set);
        }
        asset.Initialize();
        return asset;
    }

    internal sealed class SetEntry
    {
        public string ActorName = "";
        public Dictionary<string, LayerEntry> layers = [];
    }

    internal sealed class LayerEntry
    {
        public string? spriteRef;
        public float[] location = [0, 0];
    }
}
