/*
 * Checks what the dialogue box draws frame by frame while a line types, and that one press of any
 * continue input has exactly one effect. The typing test starts the conversation itself and
 * samples Drawn after each frame. The continue test plays a line that is typed at once, then sends
 * a click, key or pad press through the host's input and compares the entry and the number of slot
 * saves.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The shipped dialogue box: how a line is shown while it types, and what one continue does.</summary>
public sealed class DialogueBoxLineTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private RichText Line => scene.View.presenter!.lineText!;

    /// <summary>
    /// The visible limit can exceed the length of the text, and slicing past the end would throw,
    /// so the smaller of the two is used.
    /// </summary>
    private string Drawn => Line.Parsed.Visible[..Math.Min(Line.MaxVisibleCharacters, Line.Parsed.Visible.Length)];

    [Fact]
    public void A_line_that_opens_with_a_term_types_without_showing_markup_and_is_set_once()
    {
        scene.Engine.Runner.Typewriter.CharactersPerSecond = 20;
        GameObject.FindObjectOfType<Map>()?.Hide();
        var changes = 0;
        Line.onTextChanged.AddListener(() => changes++);

        // Started directly and not through Play, which would reset the typing speed and run a
        // whole second before the first sample.
        scene.Manager.DialogueController!.StartDialogue("MQ3", 0, skipExecution: false);
        var drawn = new List<string>();
        // The cap of 600 frames makes typing that never ends fail the asserts below instead of
        // hanging the run.
        while (scene.Engine.Runner.Typewriter.IsTyping && drawn.Count < 600)
        {
            scene.Host.Step();
            drawn.Add(Drawn);
        }

        Assert.StartsWith("<link=term:38>", Line.Text, StringComparison.Ordinal);
        Assert.Equal("The Saltlock at night", Line.Parsed.Visible[..21]);
        Assert.All(drawn, text => Assert.DoesNotContain('<', text));
        // Proves that some frame caught the line partly typed; without it, a line shown whole at
        // once would pass too.
        Assert.Contains(drawn, text => text.Length is > 0 and < 12);
        Assert.Equal(Line.Parsed.Visible, drawn[^1]);
        Assert.Equal(1, changes);
    }

    public enum Press
    {
        Click,
        Enter,
        PadSouth,
    }

    [Theory]
    [InlineData(Press.Click)]
    [InlineData(Press.Enter)]
    [InlineData(Press.PadSouth)]
    public void One_continue_moves_one_line_on_and_saves_the_slot_once(Press press)
    {
        scene.Play("EQ1", 0);
        var saves = 0;
        SaveManager.Instance.onSlotSaved.AddListener(_ => saves++);
        var entry = scene.CurrentEntry;

        Continue(press);

        Assert.NotEqual(entry, scene.CurrentEntry);
        Assert.Equal(1, saves);
    }

    private void Continue(Press press)
    {
        var input = scene.Host.Input;
        Action<bool> hold = press switch
        {
            Press.Enter => down => input.SetKey(Key.Enter, down),
            Press.PadSouth => down => input.SetGamepadButton(GamepadButton.FaceSouth, down),
            _ => down => input.SetMouseButton(MouseButton.Left, down),
        };

        if (press == Press.Click)
        {
            // The pointer has to rest on the box for a frame before the button goes down.
            input.MoveMouse(scene.View.dialogueBox!.GetComponent<RectTransform>()!.ScreenRect.Center);
            scene.Host.Step();
        }

        hold(true);
        scene.Host.Step();
        hold(false);
        scene.Host.Step(2);
    }
}
