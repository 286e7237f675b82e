/*
 * Drives arrow-key navigation through a headless UI and checks which control ends up selected. The
 * constructor builds a fresh fixture and a grid of nine buttons for each test, since xUnit creates
 * a new instance per case. A test selects a starting button, presses a key through the scripted
 * input device, and reads the event system's current selection, comparing names that encode row
 * and column. Later tests change a button's navigation settings or add their own row before
 * pressing.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.Tests.UI;

public sealed class NavigationTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly Dictionary<string, Button> grid = [];

    public NavigationTests()
    {
        // A 3x3 grid, named by row and column: "00" top-left ... "22" bottom-right.
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var name = $"{row}{column}";
                grid[name] = ui.Button(name, 200 + (column * 300), 200 + (row * 200), 200, 100);
            }
        }
        ui.Host.Step();
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The first four cases leave the centre in each direction. The next three press towards an
    /// edge with no neighbour, where the selection must stay put rather than clear.
    /// </summary>
    [Theory]
    [InlineData("11", Key.Up, "01")]
    [InlineData("11", Key.Down, "21")]
    [InlineData("11", Key.Left, "10")]
    [InlineData("11", Key.Right, "12")]
    [InlineData("00", Key.Up, "00")]
    [InlineData("00", Key.Left, "00")]
    [InlineData("22", Key.Down, "22")]
    [InlineData("02", Key.Down, "12")]
    public void Automatic_navigation_moves_to_the_nearest_control_in_the_pressed_direction(string from, Key key, string expected)
    {
        grid[from].Select();

        ui.Press(key);

        Assert.Equal(expected, ui.EventSystem.CurrentSelectedGameObject?.Name);
    }

    [Fact]
    public void Navigation_skips_controls_that_cannot_be_used()
    {
        // Two ways to be unusable are covered: "01" is visible but not interactable, and "11" is
        // inactive. Right from "00" must therefore pass over "01" and land on "02".
        grid["01"].Interactable = false;
        grid["11"].GameObject.SetActive(false);
        grid["00"].Select();

        ui.Press(Key.Right);
        Assert.Equal("02", ui.EventSystem.CurrentSelectedGameObject?.Name);
        ui.Press(Key.Down);
        Assert.Equal("12", ui.EventSystem.CurrentSelectedGameObject?.Name);

    }

    [Fact]
    public void Explicit_and_restricted_modes_follow_their_settings()
    {
        grid["00"].Navigation = Navigation.Explicit(up: null, down: grid["22"], right: null);
        grid["10"].Navigation = new Navigation(NavigationMode.Horizontal);
        grid["00"].Select();

        ui.Press(Key.Down);
        Assert.Equal("22", ui.EventSystem.CurrentSelectedGameObject?.Name);
        // The selection is now "22", so this press follows that button's own automatic navigation
        // and finds nothing further right.
        ui.Press(Key.Right);
        Assert.Equal("22", ui.EventSystem.CurrentSelectedGameObject?.Name);

        grid["10"].Select();
        // "20" lies directly below, but horizontal mode ignores vertical presses.
        ui.Press(Key.Down);
        Assert.Equal("10", ui.EventSystem.CurrentSelectedGameObject?.Name);
        ui.Press(Key.Right);
        Assert.Equal("11", ui.EventSystem.CurrentSelectedGameObject?.Name);
    }

    [Fact]
    public void Wrap_around_jumps_to_the_far_end()
    {
        grid["20"].Navigation = Navigation.Automatic with { WrapAround = true };
        grid["20"].Select();

        ui.Press(Key.Down);

        // Only the row digit is compared, so landing on any column of the top row passes.
        Assert.Equal('0', ui.EventSystem.CurrentSelectedGameObject!.Name[0]);
    }

    [Fact]
    public void A_held_direction_moves_once_then_repeats_after_the_delay_at_the_rate()
    {
        var row = new List<Button>();
        for (var i = 0; i < 12; i++)
        {
            row.Add(ui.Button($"r{i}", 50 + (i * 150), 900, 100, 60));
        }
        row[0].Select();
        var moves = new List<int>();
        // Added after the initial Select, so that selection is not counted as a move.
        ui.EventSystem.onSelectionChanged.AddListener(_ => moves.Add(Quorvel.Engine.Core.Time.FrameCount));

        ui.Input.SetKey(Key.Right, true);
        ui.Host.StepSeconds(0.75f);
        ui.Input.SetKey(Key.Right, false);
        ui.Host.Step();

        // 60 fps: the press, then 0.5 s later, then every 0.1 s: 1 + 1 + 2 moves in 0.75 s.
        Assert.Equal(4, moves.Count);
        // Half a second is 30 frames and a tenth is 6, each with one frame of tolerance.
        Assert.InRange(moves[1] - moves[0], 29, 31);
        Assert.InRange(moves[2] - moves[1], 5, 7);
    }

    [Fact]
    public void Clicking_empty_space_clears_the_selection_with_the_ordinary_module()
    {
        grid["11"].Select();

        // The leftmost button starts at x 200 and the lowest ends at y 700, so this point hits
        // none.
        ui.ClickAt(new System.Numerics.Vector2(5, 1070));

        Assert.Null(ui.EventSystem.CurrentSelectedGameObject);
    }
}
