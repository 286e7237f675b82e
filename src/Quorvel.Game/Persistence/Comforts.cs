namespace Quorvel.Game.Persistence;

/// <summary>The reading comforts the player switches on and off (settings, Text and Audio), kept in the preference store.</summary>
public static class Comforts
{
    /// <summary>A typed line moves on by itself after its reading time.</summary>
    public static readonly PreferenceSwitch AutoAdvance = new("AutoAdvance");

    /// <summary>Held skip also runs through lines never seen before (off: it stops at the first one).</summary>
    public static readonly PreferenceSwitch SkipUnread = new("SkipUnreadText");

    /// <summary>Each new line, and the focused control in menus, goes to the system's speech service.</summary>
    public static readonly PreferenceSwitch ReadAloud = new("ReadLinesAloud");
}
