using System.Text.Json.Nodes;
using Quorvel.Game.Scenes;

namespace Quorvel.Authoring.Tests.Inspect;

/// <summary>
/// Every component a Part places in a shipped scene stands there, connected as the Part says, as
/// <c>quorvel inspect</c> prints the scene. One row per placement: Part, scene, component, and the
/// connection "member -> target" (the member refers to a component, object or listener ending in the
/// target), or "" when standing in the scene is all the Part asks.
/// </summary>
public sealed class SceneWiringTests(InspectedScenes scenes) : IClassFixture<InspectedScenes>
{
    public static TheoryData<string, string, string, string> Placements => new()
    {
        // 5.3, 5.4 Fonts and translated labels
        { "5.3", SceneNames.MAIN_MENU, "FontReceiverObject", "" },
        { "5.3", SceneNames.GAMEPLAY, "FontReceiverObject", "" },
        { "5.4", SceneNames.MAIN_MENU, "TranslateObject", "" },
        { "5.4", SceneNames.MAIN_MENU, "ChangeTextForGameVersion", "" },
        // 8.2 Main menu
        { "8.2", SceneNames.MAIN_MENU, "MainMenuVideo", "curtainImage -> Curtain#Image" },
        { "8.2", SceneNames.MAIN_MENU, "MainPanel", "slotsPanel -> SlotsPanel" },
        // 11.1 Product variants
        { "11.1", SceneNames.BOOT, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.MAIN_MENU, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.CHARACTER_CREATION, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.GAMEPLAY, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.END, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.GAME_OVER, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.CREDITS, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.MAIN_MENU, "ActionsForObjectFromVersion", "onDLC_1Version -> ChangeUI.Change" },
        { "11.1", SceneNames.MAIN_MENU, "ChangeUI", "changeSpriteObject -> Title#Image" },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_part_component_stands_in_its_scene_connected(string part, string scene, string component, string connection)
    {
        var placed = scenes.Components(scene, component).ToList();
        Assert.True(placed.Count > 0, $"Part {part}: no {component} in {scene}");
        if (connection.Length == 0)
        {
            return;
        }

        var (member, target) = (connection[..connection.IndexOf(" -> ", StringComparison.Ordinal)], connection[(connection.IndexOf(" -> ", StringComparison.Ordinal) + 4)..]);
        Assert.True(
            placed.Any(p => Strings(p.Component["refs"]?[member]).Any(value => Names(value, target))),
            $"Part {part}: no {component} in {scene} whose {member} refers to {target}; found {string.Join("; ", placed.Select(p => p.Component["refs"]?[member]?.ToJsonString() ?? "nothing"))}");
    }

    [Fact]
    public void The_inspector_prints_every_scene_as_one_object_a_line_each_path_once()
    {
        Assert.Equal(0, scenes.ExitCode);
        Assert.Equal("", scenes.Errors);
        foreach (var scene in SceneNames.InBuildOrder)
        {
            var lines = scenes.Lines.Where(l => (string?)l["scene"] == scene).ToList();
            Assert.Contains(lines, l => (bool)l["kept"]! == false);
            Assert.Contains(lines, l => (bool)l["kept"]! && (string?)l["path"] == GameServices.OBJECT_NAME);
            var paths = lines.Select(l => (string)l["path"]!).ToList();
            Assert.Equal(paths.Count, paths.Distinct(StringComparer.Ordinal).Count());
        }
    }

    private static bool Names(string value, string target) =>
        value == target || value.EndsWith("#" + target, StringComparison.Ordinal) || value.EndsWith("/" + target, StringComparison.Ordinal);

    private static IEnumerable<string> Strings(JsonNode? node) => node switch
    {
        JsonValue value when value.TryGetValue<string>(out var text) => [text],
        JsonArray array => array.SelectMany(Strings),
        JsonObject record => record.Select(pair => pair.Value).SelectMany(Strings),
        _ => [],
    };
}
