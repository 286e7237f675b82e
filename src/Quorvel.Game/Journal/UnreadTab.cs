namespace Quorvel.Game.Journal;

/// <summary>Unlocked entries not yet read; opening one marks it read.</summary>
public sealed class UnreadTab : DictionaryTab
{
    public override List<int> GetList() => dictionaryController?.GetUnreadItems() ?? [];

    public override void OnClick(int entry)
    {
        dictionaryController?.Read(entry);
        base.OnClick(entry);
    }
}
