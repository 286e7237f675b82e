namespace Quorvel.Game.Campaign;

/// <summary>The text shown for one link id embedded in rich text.</summary>
public sealed class LinkData
{
    public string id = "";
    public string text = "";
}
