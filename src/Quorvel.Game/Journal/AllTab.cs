namespace Quorvel.Game.Journal;

/// <summary>Every unlocked entry; opening one here leaves it unread.</summary>
public sealed class AllTab : DictionaryTab
{
    public override List<int> GetList() => dictionaryController?.GetAllItems() ?? [];
}
