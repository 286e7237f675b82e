using System.Globalization;
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Campaign;

/// <summary>A party member. Companions publish whether they exist, their name and clan to the dialogue variables.</summary>
public class Actor : Component, IPartyMember
{
    /// <summary>The character; none until assigned.</summary>
    public ActorSO? data;

    /// <summary>The actor's position in the party (0 = player).</summary>
    public int index;

    /// <summary>Makes the actor <paramref name="newData"/> at <paramref name="newIndex"/>; the conversation engine's actor on this object takes its portrait.</summary>
    public virtual void Add(ActorSO newData, int newIndex)
    {
        ArgumentNullException.ThrowIfNull(newData);
        data = newData;
        index = newIndex;
        if (GetComponent<ConversationActor>() is { } engineActor)
        {
            engineActor.Portrait = newData.portrait;
        }

        SendToDialogue();
    }

    bool IPartyMember.HasData => data is not null;

    // An actor without data has no clan and matches nothing; names compare exactly.
    bool IPartyMember.IsOfClan(string clan) =>
        data?.clan is { } actorClan && string.Equals(actorClan.clanName, clan, StringComparison.Ordinal);

    bool IPartyMember.HasDiscipline(string ability) => data?.clan?.HasDiscipline(ability) == true;

    public void Remove()
    {
        data = null;
        SendToDialogue();
    }

    /// <summary>Writes "Ally"+index+"Exist", "…Name" and "…Clan" into the dialogue variables.</summary>
    public virtual void SendToDialogue()
    {
        var dialogue = FindDialogue();
        if (dialogue is null)
        {
            return;
        }

        var prefix = "Ally" + index.ToString(CultureInfo.InvariantCulture);
        dialogue.SetVariable(prefix + "Exist", data is not null);
        dialogue.SetVariable(prefix + "Name", data is null ? "" : TranslatedName(data));
        dialogue.SetVariable(prefix + "Clan", data?.clan?.clanName ?? "");
    }

    protected static DialogueSystemProvider? FindDialogue() => GameObject.FindObjectOfType<DialogueSystemProvider>();

    private static string TranslatedName(ActorSO actor)
    {
        var translated = actor.actorNameTranslation is { } row
            ? TranslationManager.Instance?.GetTranslatedText((int)row, TranslationManager.TranslationTypes.ActorNames)
            : null;
        return string.IsNullOrEmpty(translated) ? actor.actorName : translated;
    }
}
