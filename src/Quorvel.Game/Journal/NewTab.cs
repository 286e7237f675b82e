namespace Quorvel.Game.Journal;

/// <summary>Entries unlocked since the journal was last closed; opening one marks it read.</summary>
public sealed class NewTab : DictionaryTab
{
    public override List<int> GetList() => dictionaryController?.GetNewItems() ?? [];

    public override void OnClick(int entry)
    {
        dictionaryController?.Read(entry);
        base.OnClick(entry);
    }
}
