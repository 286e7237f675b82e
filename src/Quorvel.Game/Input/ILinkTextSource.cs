namespace Quorvel.Game.Input;

/// <summary>Gives the pop-up text of a link id found in a rich text (the game's link database).</summary>
public interface ILinkTextSource
{
    string GetText(string linkId);
}
