namespace Quorvel.StoryGen;

/// <summary>
/// The per-entry event lists the story uses, by the name authors write after "event:". The index of
/// a name is the event index stored on the entry; the binding of each index to its action is listed
/// in docs/story/assets.md and emitted with the dialogue database.
/// </summary>
public static class StoryEvents
{
    public static readonly IReadOnlyList<string> TRAITS =
    [
        "Loyalist", "Opportunist", "Hopeful", "Defeatist", "Aggressive",
        "Covert", "Honest", "Deceitful", "Unscrupulous", "Humanist",
    ];

    public static readonly IReadOnlyList<string> MUSIC =
        ["Music_Dread", "Music_Court", "Music_River", "Music_Tender", "Music_Chase", "Music_Finale", "Music_Map", "Music_Menu", "Music_Credits"];

    public static readonly IReadOnlyList<string> AMBIENCE = ["Amb_Crypt", "Amb_Canal", "Amb_Market", "Amb_Rain", "Amb_Clinic", "Amb_Hall"];

    public static readonly IReadOnlyList<string> EFFECTS =
        ["SFX_Feed_01", "SFX_Door_01", "SFX_Splash_01", "SFX_Snuff_01", "SFX_Dice_01", "SFX_Heartbeat_01"];

    /// <summary>The dialogue box's looks: 0 the framed box, 1 none (the text stands on the picture).</summary>
    public static readonly IReadOnlyList<string> DIALOGUE_BOX_LOOKS = ["0", "1"];

    /// <summary>Every event in index order, as (author name, action kind, argument).</summary>
    public static readonly IReadOnlyList<StoryEvent> ALL = Build();

    /// <summary>The trait id a slot holds for a trait name: its position in the trait list + 1.</summary>
    public static int TraitId(string trait) => TRAITS.ToList().IndexOf(trait) + 1;

    public static int IndexOf(string name)
    {
        for (int i = 0; i < ALL.Count; i++)
        {
            if (ALL[i].Name == name)
            {
                return i;
            }
        }
        return -1;
    }

    private static List<StoryEvent> Build()
    {
        // A game over is a death; an ending earns its own achievement (its argument), once it comes.
        var events = new List<StoryEvent>
        {
            new("gameover", "GameOver", "DIE"),
            new("end", "EndGame", ""),
            new("logo", "ShowQuorvelLogo", ""),
        };
        events.AddRange(TRAITS.Select(t => new StoryEvent("trait:" + t, "UnlockTrait", TraitId(t).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        events.AddRange(MUSIC.Select(m => new StoryEvent("music:" + m, "PlayMusic", m)));
        events.AddRange(AMBIENCE.Select(a => new StoryEvent("ambient:" + a, "PlayAmbient", a)));
        events.AddRange(EFFECTS.Select(s => new StoryEvent("sfx:" + s, "PlaySfx", s)));
        events.Add(new StoryEvent("stopmusic", "StopMusic", ""));
        events.Add(new StoryEvent("stopambient", "StopAmbient", ""));
        events.Add(new StoryEvent("sfx:SFX_Fire_01", "PlaySfx", "SFX_Fire_01"));
        events.Add(new StoryEvent("end:good", "EndGame", "GOOD_ENDING"));
        events.Add(new StoryEvent("end:bad", "EndGame", "BAD_ENDING"));
        events.Add(new StoryEvent("box:hide", "HideDialogueBox", ""));
        events.Add(new StoryEvent("box:show", "ShowDialogueBox", ""));
        events.AddRange(DIALOGUE_BOX_LOOKS.Select(look => new StoryEvent("box:look:" + look, "DialogueBoxVariant", look)));
        return events;
    }
}

/// <summary>One bound event: what authors call it, which story action runs, and its argument.</summary>
public sealed record StoryEvent(string Name, string Action, string Argument);
