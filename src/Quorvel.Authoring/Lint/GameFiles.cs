using Quorvel.Engine.Assets;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Journal;
using Quorvel.Game.Localization;
using Quorvel.Game.Video;

namespace Quorvel.Authoring.Lint;

/// <summary>
/// The content files outside the dialogue, each read by the game's own loader, so lint sees a broken
/// file exactly as the game would (the loaders log what they refuse; the snapshot turns that into findings).
/// </summary>
public sealed class GameFiles
{
    public CampaignSettings? Campaign { get; private init; }

    public VideoDatabase? Videos { get; private init; }

    public DictionaryDatabase? Dictionary { get; private init; }

    public PrologueCards? Prologue { get; private init; }

    /// <summary>The font families, or null when the content has no fonts.json.</summary>
    public IReadOnlyList<FontsSetSO>? Fonts { get; private init; }

    /// <summary>The entry-event indices the story's event table binds to an action.</summary>
    public IReadOnlySet<int>? BoundEvents { get; private init; }

    /// <summary>
    /// Loads every file the content has. A file that is present but unreadable is also reported here,
    /// because some loaders take it as "none" without a word.
    /// </summary>
    internal static GameFiles Load(string root)
    {
        bool Has(string file) => File.Exists(Path.Combine(root, file));
        if (Has(SkipCharacterSelectAction.PRESET_FILE))
        {
            SkipCharacterSelectAction.LoadPreset();
        }

        return new GameFiles
        {
            Campaign = Has(CampaignSettings.FILE_NAME) ? CampaignSettings.Load() : null,
            Videos = Has(VideoDatabase.FILE_NAME) ? VideoDatabase.Load() : null,
            Dictionary = Has(DictionaryDatabase.CONTENT_FILE) ? DictionaryDatabase.Load() : null,
            Prologue = Has(PrologueCards.FILE) ? PrologueCards.Load() : null,
            Fonts = Has(FontCatalog.FILE) ? FontCatalog.Load() : null,
            BoundEvents = Has(StoryActions.EVENTS_FILE) ? BindEvents() : null,
        };
    }

    private static HashSet<int> BindEvents()
    {
        var holder = new DialogueSystemEventHolder();
        new StoryActions().Bind(holder);
        return [.. Enumerable.Range(0, holder.onExecuteEvents.Count).Where(i => holder.onExecuteEvents[i].ListenerCount > 0)];
    }
}
