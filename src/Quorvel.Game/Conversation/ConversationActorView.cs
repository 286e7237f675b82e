using Quorvel.Dialogue.Database;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Conversation;

/// <summary>
/// A database actor as the translation manager sees it. A non-player actor lists only the fields
/// that name a translation row, so an untranslated "Display Name" keeps its authored text.
/// </summary>
internal sealed class ConversationActorView(DialogueActor actor) : IConversationActor
{
    public bool IsPlayer => actor.IsPlayer;

    public IReadOnlyList<IActorField> Fields { get; } = Enumerable.Range(0, actor.Fields.Count)
        .Where(i => actor.IsPlayer || ActorFieldView.TextId(actor.Fields[i]) is not null)
        .Select(IActorField (i) => new ActorFieldView(actor, i))
        .ToList();
}
