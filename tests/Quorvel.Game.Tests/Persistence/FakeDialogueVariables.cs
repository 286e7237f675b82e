using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

/// <summary>Stands in for the conversation engine's saved variables and records what it was asked.</summary>
public sealed class FakeDialogueVariables : ISavedVariables
{
    public string Current { get; set; } = "Variable={[\"Hunger\"]=0}";

    public List<string> Applied { get; } = [];

    public int Resets { get; private set; }

    public string GetSavedVariables() => Current;

    public void ApplySavedVariables(string savedText) => Applied.Add(savedText);

    public void ResetVariables() => Resets++;
}
