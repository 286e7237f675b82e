/*
 * Tests two small components on objects built in code, with no scene loaded. The dropdown test
 * sets up CharactersDropdown on an inactive object and then activates it, since the component
 * needs its actors, names and field before it starts. The sibling test adds an enforcer to the
 * last of three children and reads the parent's order.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Frontend.CharacterCreation;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The small pieces of the character screens: the developer's character dropdown and the sibling-order guard.</summary>
public sealed class CharacterCreationPiecesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_dropdown_names_its_actors_and_writes_the_chosen_ones_name_and_refuses_a_count_that_does_not_match()
    {
        var canvas = UIFactory.Canvas().GameObject;
        var field = UIFactory.InputField(canvas);
        var dropdown = UIFactory.Dropdown(canvas, ["a", "b"]);
        dropdown.GameObject.SetActive(false);
        var characters = dropdown.GameObject.AddComponent<CharactersDropdown>();
        characters.actors = [new ActorSO { actorName = "Maren" }, new ActorSO { actorName = "Ilse" }];
        characters.names = ["Maren Vosk", "Ilse Tarn"];
        characters.nameField = field;
        dropdown.GameObject.SetActive(true);

        // The actors' names have replaced the placeholder options a and b, and the field already
        // holds the first full name although nothing was picked.
        Assert.Equal(["Maren", "Ilse"], dropdown.Options.Select(o => o.Text));
        Assert.Equal("Maren Vosk", field.Text);
        dropdown.Value = 1;
        Assert.Equal("Ilse Tarn", field.Text);

        var wrong = UIFactory.Dropdown(canvas, ["only one"]);
        wrong.GameObject.SetActive(false);
        // Two actors against one option is the mismatch: the component logs an error and leaves
        // the option's text as it was.
        wrong.GameObject.AddComponent<CharactersDropdown>().actors = [new ActorSO(), new ActorSO()];
        wrong.GameObject.SetActive(true);
        Assert.Contains("Please set correct actors !", host.Log.Messages(LogLevel.Error));
        Assert.Equal("only one", wrong.Options[0].Text);
    }

    [Fact]
    public void An_object_told_its_place_among_its_siblings_moves_there_when_created()
    {
        var parent = new GameObject("Parent");
        var first = new GameObject("First", parent);
        _ = new GameObject("Second", parent);
        var late = new GameObject("Late", parent);

        // The object starts third of three, and no frame is stepped before the check, so the move
        // to index 0 cannot wait for a later update.
        late.AddComponent<KessikSiblingIndexEnforcer>().index = 0;

        Assert.Equal([late, first], parent.Children.Take(2));
    }
}
