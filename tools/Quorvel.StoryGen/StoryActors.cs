namespace Quorvel.StoryGen;

/// <summary>A speaking (or silent) character of the dialogue database, with its name row and texts.</summary>
public sealed record StoryActor(int Id, string Name, string RowId, string Clan, string Gender, bool IsPlayer, IReadOnlyDictionary<string, string> Names);

/// <summary>Reads actors.txt: "@Name row=ACTOR_X clan=Eskel gender=male player=yes" and one name per language.</summary>
public static class StoryActors
{
    public const string PLAYER = "Player";

    /// <summary>"row=-": the actor has no name row of its own (the player's actors show the typed name).</summary>
    public const string NO_ROW = "-";

    public static List<StoryActor> Read(IEnumerable<ScriptBlock> blocks, List<string> problems)
    {
        var actors = new List<StoryActor>();
        foreach (var block in blocks)
        {
            var row = block.Attribute("row");
            if (row is null)
            {
                problems.Add($"{block.Where}: actor {block.Key} needs row=ACTOR_...");
            }

            if (actors.Any(a => a.Name == block.Key))
            {
                problems.Add($"{block.Where}: actor {block.Key} is declared twice");
            }

            bool isPlayer = block.Attribute("player") == "yes";
            var names = Languages.ReadTexts(block, problems, required: !isPlayer);
            actors.Add(new StoryActor(actors.Count + 1, block.Key, row ?? "", block.Attribute("clan") ?? "",
                block.Attribute("gender") ?? "female", isPlayer, names));
        }
        return actors;
    }
}
