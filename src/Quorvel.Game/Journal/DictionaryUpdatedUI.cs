using Quorvel.Engine.Core;

namespace Quorvel.Game.Journal;

/// <summary>"Journal updated": shown for a few seconds after each unlocked term.</summary>
public sealed class DictionaryUpdatedUI : TimedNotice
{
    public DictionaryController? dictionaryController;

    protected override void Start()
    {
        dictionaryController ??= GameObject.FindObjectOfType<DictionaryController>();
        dictionaryController?.onItemUnlocked.AddListener(Show);
        base.Start();
    }

    protected override void OnDestroy() => dictionaryController?.onItemUnlocked.RemoveListener(Show);
}
