/*
 * Reads and watches hunger and the four companions' loyalty as named story variables, using the
 * abstract variable and listener methods that LuaProvider maps onto the Lua state. Nothing is
 * cached here, so each getter asks for the value again.
 */
namespace Quorvel.Game.Conversation;

/// <summary>Hunger and loyalty, read as integers and watched through variable listeners.</summary>
public abstract partial class DialogueSystemProvider
{
    /// <summary>
    /// A missing variable arrives as null and becomes 0; halves round to even, so 2.5 gives 2 and
    /// 3.5 gives 4.
    /// </summary>
    public int GetCurrentHunger() => DialogueValues.ToInt(GetVariable(HUNGER_VARIABLE_NAME));

    public void SetCurrentHunger(int hunger) => SetVariable(HUNGER_VARIABLE_NAME, hunger);

    /// <summary>
    /// Without a dialogue manager LuaProvider drops the registration silently, and the handler is
    /// not attached later.
    /// </summary>
    public void BindToOnHungerChanged(Action<string, object?> handler) => RegisterVariableListener(HUNGER_VARIABLE_NAME, handler);

    /// <summary>
    /// Must use the same constant as the bind, since LuaProvider builds the watch expression from
    /// it for both calls.
    /// </summary>
    public void UnbindFromOnHungerChanged(Action<string, object?> handler) => DeregisterVariableListener(HUNGER_VARIABLE_NAME, handler);

    public int GetIlvarLoyalty() => DialogueValues.ToInt(GetVariable(ILVAR_LOYALTY_VARIABLE_NAME));

    public int GetJorraLoyalty() => DialogueValues.ToInt(GetVariable(JORRA_LOYALTY_VARIABLE_NAME));

    public int GetMirelLoyalty() => DialogueValues.ToInt(GetVariable(MIREL_LOYALTY_VARIABLE_NAME));

    public int GetLumoLoyalty() => DialogueValues.ToInt(GetVariable(LUMO_LOYALTY_VARIABLE_NAME));

    /// <summary>
    /// Scripts know this variable by the constant's value, LoyaltyArvexCompanion, not by the name
    /// in the method.
    /// </summary>
    public void BindToOnIlvarLoyaltyChanged(Action<string, object?> handler) => RegisterVariableListener(ILVAR_LOYALTY_VARIABLE_NAME, handler);

    public void UnbindFromIlvarLoyaltyChanged(Action<string, object?> handler) => DeregisterVariableListener(ILVAR_LOYALTY_VARIABLE_NAME, handler);

    public void BindToOnJorraLoyaltyChanged(Action<string, object?> handler) => RegisterVariableListener(JORRA_LOYALTY_VARIABLE_NAME, handler);

    public void UnbindFromJorraLoyaltyChanged(Action<string, object?> handler) => DeregisterVariableListener(JORRA_LOYALTY_VARIABLE_NAME, handler);

    public void BindToOnMirelLoyaltyChanged(Action<string, object?> handler) => RegisterVariableListener(MIREL_LOYALTY_VARIABLE_NAME, handler);

    public void UnbindFromMirelLoyaltyChanged(Action<string, object?> handler) => DeregisterVariableListener(MIREL_LOYALTY_VARIABLE_NAME, handler);

    public void BindToOnLumoLoyaltyChanged(Action<string, object?> handler) => RegisterVariableListener(LUMO_LOYALTY_VARIABLE_NAME, handler);

    public void UnbindFromLumoLoyaltyChanged(Action<string, object?> handler) => DeregisterVariableListener(LUMO_LOYALTY_VARIABLE_NAME, handler);

    public void SetBoolVariable(string variableName, bool value) => SetVariable(variableName, value);
}
