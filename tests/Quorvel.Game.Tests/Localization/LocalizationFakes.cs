/*
 * Implements the settings, conversation and actor interfaces in memory for tests of the
 * translation manager. Settings and conversation can be given the same journal list, and then
 * their entries show the order in which they were called.
 */
using Quorvel.Game.Localization;

namespace Quorvel.Game.Tests.Localization;

/// <summary>The saved settings and current slot, recording what the manager asks of them.</summary>
internal sealed class FakeLanguageSettings(List<string>? journal = null) : ILanguageSettings
{
    public bool IsLoaded { get; set; } = true;

    /// <summary>
    /// Starts at -1, which is no valid position in a list. Setting it directly leaves the journal
    /// alone; only ApplyLanguage writes an entry.
    /// </summary>
    public int LanguageIndex { get; set; } = -1;

    public string? CurrentPlayerName { get; set; }

    public void ApplyLanguage(int index)
    {
        LanguageIndex = index;
        journal?.Add($"settings applied {index}");
    }
}

internal sealed class FakeConversation(List<string>? journal = null) : IConversationLanguage
{
    public bool IsReady { get; set; } = true;

    public string? Language { get; private set; }

    public List<FakeActor> ActorList { get; } = [];

    public IReadOnlyList<IConversationActor> Actors => ActorList;

    public void SetLanguage(string languageCode)
    {
        Language = languageCode;
        journal?.Add($"conversation speaks {languageCode}");
    }
}

internal sealed class FakeActor(bool isPlayer, params FakeField[] fields) : IConversationActor
{
    public bool IsPlayer => isPlayer;

    public IReadOnlyList<IActorField> Fields => fields;
}

internal sealed class FakeField(string title, string value, int textId = 0) : IActorField
{
    public string Title => title;

    /// <summary>
    /// The one part of a field that can be changed, so a test can read back a name written into it.
    /// </summary>
    public string Value { get; set; } = value;

    public int ActorNameTextIdQuorvel => textId;
}
