using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Input;

/// <summary>Starts a scrollbar at a value and keeps its handle size at zero, which some lists rely on.</summary>
public sealed class Scrollfix : Component
{
    public Scrollbar? sb;
    public float startValue = 1f;

    protected override void Start()
    {
        if (sb is not null)
        {
            sb.Value = startValue;
            sb.Size = 0;
        }
    }

    protected override void Update()
    {
        if (sb is not null)
        {
            sb.Size = 0;
        }
    }
}
