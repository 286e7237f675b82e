using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;
using Quorvel.Game.Scenes;

namespace Quorvel.Authoring.Play;

/// <summary>The steps of <c>quorvel play</c> around the game's own start-up.</summary>
public static class PlayLaunch
{
    /// <summary>Checks the request against the content folder; a problem is printed to <paramref name="errors"/> as one line.</summary>
    public static bool TryResolve(PlayRequest request, TextWriter errors, out PlayTarget? target)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(errors);
        var dialogue = DialogueManager.LoadContentDatabase();
        var quests = QuestLoader.Load(QuestsMap.QUESTS_FOLDER);
        if (PlayArguments.TryResolve(request, dialogue, quests, out target, out var problem))
        {
            return true;
        }

        errors.WriteLine("quorvel play: " + problem);
        return false;
    }

    /// <summary>
    /// Writes the throwaway slot and makes the session that opens the conversation once the campaign
    /// starts; the session prints the lines and menus to <paramref name="output"/>.
    /// </summary>
    public static PlaySession Prepare(PlayTarget target, TextWriter output)
    {
        GameServices.EnsureCreated();
        ThrowawaySlot.Prepare(target);
        var holder = new GameObject("Author Play");
        holder.SetActive(false);
        var session = holder.AddComponent<PlaySession>();
        session.target = target;
        session.output = output;
        holder.SetActive(true);
        return session;
    }
}
