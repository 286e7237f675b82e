using System.Globalization;
using Quorvel.Dialogue.Database;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Conversation;

/// <summary>One field of a database actor as the translation manager edits it.</summary>
internal sealed class ActorFieldView(DialogueActor actor, int index) : IActorField
{
    /// <summary>The key under which a field names its row of the product's actor-name table.</summary>
    public const string QUORVEL_TEXT_ID = "textID_actorNamesTranslationQuorvel";

    public string Title => actor.Fields[index].Title;

    /// <summary>An empty text never replaces a name: a missing translation keeps the authored one.</summary>
    public string Value
    {
        get => actor.Fields[index].Value;
        set
        {
            if (value.Length > 0 || actor.IsPlayer)
            {
                actor.SetFieldValue(index, value);
            }
        }
    }

    public int ActorNameTextIdQuorvel => TextId(actor.Fields[index]) ?? -1;

    /// <summary>The row given by number or by its row-id name ("ACTOR_NPC46"); null when the field names none.</summary>
    public static int? TextId(Field field)
    {
        if (!field.TextIds.TryGetValue(QUORVEL_TEXT_ID, out var id))
        {
            return null;
        }

        if (int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        return Enum.TryParse<QuorvelActorNamesTranslations.rowIds>(id, ignoreCase: false, out var row) ? (int)row : null;
    }
}
