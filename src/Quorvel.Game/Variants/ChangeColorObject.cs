using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Game.Variants;

/// <summary>Objects whose texts and images take one colour in this product.</summary>
public sealed class ChangeColorObject
{
    public List<GameObject?> image = [];
    public Color color = Color.White;
}
