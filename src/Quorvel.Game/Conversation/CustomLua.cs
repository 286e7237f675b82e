using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>
/// A home for script helpers that outlive scenes. It registers no function with the conversation's Lua:
/// the story's functions are the bridge's (<see cref="LuaProvider"/>); <see cref="AddOne"/> is its one helper.
/// </summary>
public sealed class CustomLua : Component
{
    public static double AddOne(double value) => value + 1;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);
}
