namespace Quorvel.Game.Journal;

/// <summary>The story's variables as the traits read and write them; the conversation bridge implements it.</summary>
public interface IStoryVariables
{
    object? GetVariable(string name);

    void SetVariable(string name, object value);
}
