/*
 * Reads variable blocks into typed starting values, where the written form of the value alone
 * decides its type. Repeated names are reported but kept in the list.
 */
using System.Globalization;

namespace Quorvel.StoryGen;

/// <summary>A dialogue variable with its starting value: a number, true/false or a text.</summary>
public sealed record StoryVariable(string Name, object Initial, string Description)
{
    /// <summary>Reads "@Name initial=VALUE" blocks with an optional "about:" line.</summary>
    public static List<StoryVariable> Read(IEnumerable<ScriptBlock> blocks, List<string> problems)
    {
        var variables = new List<StoryVariable>();
        foreach (var block in blocks)
        {
            var text = block.Attribute("initial");
            // The order of the cases sets the type: 5 becomes the double 5, while "5" still in its
            // quotes fails the number parse and becomes the text 5. A missing initial gives empty
            // text.
            object initial = text switch
            {
                null => "",
                "true" => true,
                "false" => false,
                _ when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
                _ => text.Trim('"'),
            };
            if (variables.Any(v => v.Name == block.Key))
            {
                problems.Add($"{block.Where}: variable {block.Key} is declared twice");
            }

            variables.Add(new StoryVariable(block.Key, initial, block.One("about", problems) ?? ""));
        }
        return variables;
    }
}
