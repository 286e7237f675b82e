namespace Quorvel.Game.Campaign;

/// <summary>
/// A marker asset for the story's variables. It holds nothing: the variables themselves are declared in
/// content/dialogue/variables.json and live in the conversation engine.
/// </summary>
public sealed class VariablesDatabase
{
}
