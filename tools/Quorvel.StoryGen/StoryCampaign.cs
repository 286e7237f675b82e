using System.Globalization;

namespace Quorvel.StoryGen;

/// <summary>The night count, budgets per night and the two hunger tables from campaign.txt.</summary>
public sealed record StoryCampaign(int NightsCount, int StandardBudget, IReadOnlyList<(int Night, int Amount)> Budgets,
    IReadOnlyList<(int Hunger, IReadOnlyList<string> Quests)> AfterQuest, IReadOnlyList<(int Hunger, IReadOnlyList<string> Quests)> EndNight)
{
    public static StoryCampaign Read(IReadOnlyList<ScriptBlock> blocks, IReadOnlyList<StoryQuest> quests, List<string> problems)
    {
        var nights = blocks.FirstOrDefault(b => b.Key == "nights");
        var hunger = blocks.FirstOrDefault(b => b.Key == "hunger");
        if (nights is null || hunger is null)
        {
            problems.Add($"{Story.CAMPAIGN_FILE}: needs an @nights and an @hunger block");
            return new StoryCampaign(1, 0, [], [], []);
        }

        int Number(string text, string where)
        {
            if (int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                return value;
            }

            problems.Add($"{where}: '{text}' is not a whole number");
            return 0;
        }

        // "2=30, 4=45" becomes (2, 30) and (4, 45). ToList runs the parsing here once; left lazy,
        // each enumeration would parse again and report the same problems again.
        var budgets = (nights.One("budget", problems) ?? "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(pair => pair.Split('='))
            .Select(p => p.Length == 2 ? (Number(p[0], nights.Where), Number(p[1], nights.Where)) : (0, 0))
            .ToList();

        List<(int, IReadOnlyList<string>)> Table(string name)
        {
            var rows = new List<(int, IReadOnlyList<string>)>();
            foreach (var row in (hunger.One(name, problems) ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var parts = row.Split('=');
                if (parts.Length != 2)
                {
                    problems.Add($"{hunger.Where}: hunger row '{row}' expects HUNGER=QUEST,QUEST");
                    continue;
                }
                var names = parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                // An unknown quest is reported but stays in the row, whereas a row that does not
                // split into two at '=' is dropped.
                foreach (var missing in names.Where(n => quests.All(q => q.Key != n)))
                {
                    problems.Add($"{hunger.Where}: hunger row names quest {missing}, which quests.txt lacks");
                }

                rows.Add((Number(parts[0], hunger.Where), names));
            }
            return rows;
        }

        // A missing count or standard is passed on as empty text, which Number reports and turns
        // into 0.
        return new StoryCampaign(Number(nights.Attribute("count") ?? "", nights.Where), Number(nights.Attribute("standard") ?? "", nights.Where),
            budgets, Table("after"), Table("endnight"));
    }
}
