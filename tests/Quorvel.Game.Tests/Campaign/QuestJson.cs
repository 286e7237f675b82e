namespace Quorvel.Game.Tests.Campaign;

/// <summary>Quest files for test campaigns; each plays a conversation named after the quest.</summary>
internal static class QuestJson
{
    public static (string File, string Json) Quest(string title, string type = "Side", int startNight = 1, int activeFor = -1, string extra = "") =>
        (title.ToLowerInvariant(), $$"""
            { "title": "{{title}}", "type": "{{type}}", "startNight": {{startNight}}, "activeFor": {{activeFor}},
              "dialogueQuestName": "{{title}} Talk" {{(extra.Length > 0 ? "," + extra : "")}} }
            """);
}
