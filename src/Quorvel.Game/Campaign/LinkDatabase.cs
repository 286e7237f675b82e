using Quorvel.Game.Input;

namespace Quorvel.Game.Campaign;

/// <summary>The texts shown for the link ids embedded in rich text.</summary>
public sealed class LinkDatabase : ILinkTextSource
{
    public List<LinkData> data = [];

    /// <summary>The text of the first record with <paramref name="linkId"/>; empty when none has it.</summary>
    public string GetText(string linkId) => data.Find(record => record.id == linkId)?.text ?? "";
}
