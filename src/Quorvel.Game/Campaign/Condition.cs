namespace Quorvel.Game.Campaign;

/// <summary>Base of authored conditions; one that says nothing holds is false.</summary>
public class Condition
{
    public virtual bool Check() => false;
}
