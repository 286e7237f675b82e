namespace Quorvel.Game.Persistence;

/// <summary>
/// The conversation engine's side of the saved dialogue variables. The text is data that the engine
/// parses; it is never run as a script.
/// </summary>
public interface ISavedVariables
{
    /// <summary>The whole variable and quest state as one text beginning with "Variable={".</summary>
    string GetSavedVariables();

    /// <summary>Applies a saved text over the loaded database without unloading or resetting it.</summary>
    void ApplySavedVariables(string savedText);

    /// <summary>Gives every dialogue variable its initial value again.</summary>
    void ResetVariables();
}
