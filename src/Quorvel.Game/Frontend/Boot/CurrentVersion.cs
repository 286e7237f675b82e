using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>Shows the program's version in a corner of the boot screen.</summary>
public sealed class CurrentVersion : Component
{
    public RichText? tmp;

    protected override void Start()
    {
        if (tmp is not null)
        {
            tmp.Text = Application.Version;
        }
    }
}
