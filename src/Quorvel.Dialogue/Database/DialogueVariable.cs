namespace Quorvel.Dialogue.Database;

/// <summary>A database variable with its initial value: a double, a bool or a string.</summary>
public sealed record DialogueVariable(string Name, object InitialValue, string Description = "");
