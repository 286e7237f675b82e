using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Video;

/// <summary>A test piece that writes where the first product's mobile clips would be copied from (see <see cref="FileRes"/>).</summary>
public sealed class TestPath : Component
{
    public string pathVeMo = "";

    public void PathLine()
    {
        pathVeMo = Content.Root + FileRes.VELMOOR_CLIPS;
        Debug.Log(pathVeMo);
    }
}
