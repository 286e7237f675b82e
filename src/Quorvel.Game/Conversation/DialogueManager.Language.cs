using Quorvel.Game.Localization;

namespace Quorvel.Game.Conversation;

/// <summary>The translation manager hands the language over here and rewrites the actors' display names.</summary>
public sealed partial class DialogueManager : IConversationLanguage
{
    private List<IConversationActor>? actorViews;

    public bool IsReady => runner is not null && !IsDestroyed;

    public IReadOnlyList<IConversationActor> Actors =>
        actorViews ??= [.. MasterDatabase.Actors.Select(IConversationActor (actor) => new ConversationActorView(actor))];

    /// <summary>A language tag, optionally with a variant ("fr[Female]"); texts without that variant use the tag's.</summary>
    public void SetLanguage(string languageCode) => Runner.Language = languageCode.Length > 0 ? languageCode : null;

    private void AttachToTranslations()
    {
        if (TranslationManager.Instance is { } translations)
        {
            translations.Conversation = this;
        }
    }

    private void DetachFromTranslations()
    {
        if (TranslationManager.Instance is { } translations && translations.Conversation == this)
        {
            translations.Conversation = null;
        }
    }
}
