/*
 * Checks single choice buttons outside the gameplay scene: how the hunger bounds and markers of a
 * dialogue entry decide visibility, icon and colour, and how a click ties the button to a
 * confirmation panel. The constructor loads a small conversation from JSON and builds one panel,
 * with accept and exit buttons, that the choices of a test share. Choice then makes a button for
 * one entry at a fixed hunger, with a callback that records the chosen text. Tests press buttons
 * directly and read the panel, the listener counts and that record.
 */
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Loading;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Game.Conversation.Screen;

namespace Quorvel.Game.Tests.Conversation.Screen;

public sealed class ResponseButtonTests : IDisposable
{
    /// <summary>
    /// Entry 0 links to the choices, and each choice carries one combination of fields. Field
    /// values are strings, and the spellings True, true and TRUE are mixed on purpose of the rows
    /// that use them. The trailing comma after the last entry must load too, since the constructor
    /// asserts an empty error list.
    /// </summary>
    private const string CHOICES = """
        { "id": 5, "title": "Gate", "entries": [
          { "id": 0, "links": [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11] },
          { "id": 1, "actor": "Player", "menuText": "Drink", "fields": { "MinHunger": "3" } },
          { "id": 2, "actor": "Player", "menuText": "Wait", "fields": { "MaxHunger": "2" } },
          { "id": 3, "actor": "Player", "menuText": "Plain", "fields": { "MinHunger": "0", "MaxHunger": "0" } },
          { "id": 4, "actor": "Player", "menuText": "Bare" },
          { "id": 5, "actor": "Player", "menuText": "Both", "fields": { "FeedingOpportunity": "True", "DisciplineUse": "True" } },
          { "id": 6, "actor": "Player", "menuText": "Power", "fields": { "DisciplineUse": "true" } },
          { "id": 7, "actor": "Player", "menuText": "Feed late", "fields": { "FeedingOpportunity": "TRUE", "MaxHunger": "2" } },
          { "id": 8, "actor": "Player", "menuText": "Window", "fields": { "MinHunger": "2", "MaxHunger": "5" } },
          { "id": 9, "actor": "Player", "menuText": "Backwards", "fields": { "MinHunger": "4", "MaxHunger": "2" } },
          { "id": 10, "actor": "Player", "menuText": "Not feeding", "fields": { "FeedingOpportunity": "False" } },
          { "id": 11, "actor": "Player", "menuText": "Other", "fields": { "MaxHunger": "9" } },
        ] }
        """;

    /// <summary>
    /// Initializers run in textual order, so the host exists before the panel object is created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly DialogueDatabase database;
    private readonly GameObject acceptPanel = new("Confirm");
    private readonly Button accept;
    private readonly Button exit;
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// Texts of the responses passed to the choose callback, in order; empty means that nothing was
    /// confirmed.
    /// </summary>
    private readonly List<string> chosen = [];

    public ResponseButtonTests()
    {
        var result = DialogueLoader.LoadFiles([("actors.json", """{ "actors": [ { "id": 1, "name": "Player", "isPlayer": true } ] }"""), ("gate.json", CHOICES)]);
        Assert.Empty(result.Errors);
        database = result.Database;
        accept = acceptPanel.AddComponent<Button>();
        exit = new GameObject("Back", acceptPanel).AddComponent<Button>();
        // Starts closed, so an active panel later on can only come from a click.
        acceptPanel.SetActive(false);
        Debug.AddSink(log);
    }

    public void Dispose()
    {
        // The sink sits on the static Debug class and would go on collecting after this test if it
        // were left there.
        Debug.RemoveSink(log);
        host.Dispose();
    }

    /// <summary>
    /// What a player would see, read back from the button. RedHunger is the hunger icon on a red
    /// background, the look of a choice whose maximum is exceeded.
    /// </summary>
    public enum Look
    {
        Hidden,
        Default,
        Discipline,
        Feeding,
        Hunger,
        RedHunger,
    }

    /// <summary>
    /// The minimum is exclusive and the maximum inclusive: entry 1 (min 3) is hidden at 3 and shown
    /// at 4, while entry 2 (max 2) is normal at 2 and red at 3. Entry 8 (2 to 5) passes through
    /// hidden at 2, hunger at 4 and red at 6. Bounds of zero count as none, as entry 3 at hunger 10
    /// shows. Feeding wins over discipline in entry 5, and an exceeded maximum wins over feeding in
    /// entry 7.
    /// </summary>
    [Theory]
    [InlineData(1, 3, Look.Hidden)]
    [InlineData(1, 4, Look.Hunger)]
    [InlineData(2, 2, Look.Default)]
    [InlineData(2, 3, Look.RedHunger)]
    [InlineData(3, 10, Look.Default)]
    [InlineData(4, 10, Look.Default)]
    [InlineData(5, 0, Look.Feeding)]
    [InlineData(6, 0, Look.Discipline)]
    [InlineData(7, 1, Look.Feeding)]
    [InlineData(7, 3, Look.RedHunger)]
    [InlineData(8, 2, Look.Hidden)]
    [InlineData(8, 4, Look.Hunger)]
    [InlineData(8, 6, Look.RedHunger)]
    [InlineData(10, 0, Look.Default)]
    public void Hunger_and_markers_decide_whether_a_choice_shows_its_colour_and_its_icon(int entry, int hunger, Look expected)
    {
        var choice = Choice(entry, hunger);

        // Icons are told apart by reference to the sprites assigned to this same button. Both
        // hunger looks share one sprite, so only the background colour separates them.
        var look = !choice.GameObject.ActiveSelf ? Look.Hidden
            : ReferenceEquals(choice.icon!.Sprite, choice.hungerIcon) ? (choice.background!.Color == Color.Red ? Look.RedHunger : Look.Hunger)
            : ReferenceEquals(choice.icon.Sprite, choice.feedingOpportunityIcon) ? Look.Feeding
            : ReferenceEquals(choice.icon.Sprite, choice.disciplineIcon) ? Look.Discipline
            : ReferenceEquals(choice.icon.Sprite, choice.defaultIcon) ? Look.Default
            : throw new InvalidOperationException("no icon");
        Assert.Equal(expected, look);
        Assert.Equal(look == Look.RedHunger ? Color.Red : Color.White, choice.icon!.Color);
        // The button tints this same background image, so its resting tint has to agree with the
        // colour the look gave it.
        Assert.Equal(choice.background!.Color, choice.GetComponent<Button>()!.Colors.Normal);
    }

    [Fact]
    public void Bounds_in_the_wrong_order_are_reported_and_leave_the_choice_as_made()
    {
        var choice = Choice(9, 10);

        // The test content has no icon pictures, which is reported too; the bounds are reported once.
        var warning = Assert.Single(log.Messages(LogLevel.Warning), m => m.StartsWith("Min hunger", StringComparison.Ordinal));
        Assert.Equal("Min hunger is higher than max hunger in: \nconversation: 5\nchoice: Backwards", warning);
        Assert.True(choice.GameObject.ActiveSelf);
        Assert.Null(choice.icon!.Sprite);
        // Gray is what Choice painted before activation, so finding it here shows that no look was
        // applied.
        Assert.Equal(Color.Gray, choice.background!.Color);
    }

    [Fact]
    public void A_choice_disabled_by_hunger_ignores_clicks()
    {
        // Hunger 3 is above entry 2's maximum of 2, so the choice is visible but red, and its
        // click must neither open the panel nor bind the accept button.
        var choice = Choice(2, 3);

        choice.GetComponent<Button>()!.Press();

        Assert.False(acceptPanel.ActiveSelf);
        Assert.Equal(0, accept.onClick.ListenerCount);
    }

    [Fact]
    public void Clicking_one_choice_then_another_then_accept_follows_only_the_second()
    {
        var first = Choice(4, 0);
        var second = Choice(6, 0);

        first.GetComponent<Button>()!.Press();
        Assert.True(acceptPanel.ActiveSelf);
        Assert.Equal([true, false], [ShowsChosen(first), ShowsChosen(second)]);
        // The second click has to replace the first binding. If both stayed on the shared accept
        // button, accepting would record Bare as well as Power.
        second.GetComponent<Button>()!.Press();
        Assert.Equal([false, true], [ShowsChosen(first), ShowsChosen(second)]);
        accept.Press();

        Assert.Equal([false, false], [ShowsChosen(first), ShowsChosen(second)]);
        Assert.Equal(["Power"], chosen);
        Assert.False(acceptPanel.ActiveSelf);
        // Zero listeners on both buttons means the next choice finds the shared panel with nothing
        // left over.
        Assert.Equal(0, accept.onClick.ListenerCount);
        Assert.Equal(0, exit.onClick.ListenerCount);
    }

    [Fact]
    public void The_exit_button_closes_the_confirmation_and_chooses_nothing()
    {
        var choice = Choice(4, 0);

        choice.GetComponent<Button>()!.Press();
        exit.Press();
        accept.Press();

        Assert.False(ShowsChosen(choice));
        Assert.Empty(chosen);
        Assert.False(acceptPanel.ActiveSelf);
    }

    [Fact]
    public void The_menu_closing_takes_the_bound_choice_off_the_confirmation()
    {
        var choice = Choice(4, 0);
        var other = Choice(11, 0);
        choice.GetComponent<Button>()!.Press();

        // This choice was never clicked, so hiding it must leave the confirmation open; only
        // hiding the bound one closes it.
        other.GameObject.SetActive(false);
        Assert.True(acceptPanel.ActiveSelf);
        choice.GameObject.SetActive(false);

        Assert.False(acceptPanel.ActiveSelf);
        accept.Press();
        Assert.Empty(chosen);
    }

    // A choice waiting for its confirmation keeps the focused tint at rest.
    private static bool ShowsChosen(ResponseButton choice)
    {
        var colors = choice.GetComponent<Button>()!.Colors;
        return colors.Normal == colors.Selected;
    }

    /// <summary>
    /// Builds a button for an entry of conversation 5. The holder stays inactive until every field
    /// is wired, because activation is what applies the look: the tests read it without stepping a
    /// frame.
    /// </summary>
    private ResponseButton Choice(int entryId, int hunger)
    {
        var entry = database.GetEntry(5, entryId)!;
        var holder = new GameObject("Choice " + entryId);
        holder.SetActive(false);
        var background = holder.AddComponent<Image>();
        // None of the looks uses gray, which makes an untouched background recognisable.
        background.Color = Color.Gray;
        var button = holder.AddComponent<Button>();
        button.TargetGraphic = background;
        var choice = holder.AddComponent<ResponseButton>();
        choice.background = background;
        choice.icon = new GameObject("Icon", holder).AddComponent<Image>();
        choice.defaultIcon = ChoiceIcons.Default;
        choice.disciplineIcon = ChoiceIcons.Discipline;
        choice.feedingOpportunityIcon = ChoiceIcons.FeedingOpportunity;
        choice.hungerIcon = ChoiceIcons.Hunger;
        choice.acceptButtonPanel = acceptPanel;
        choice.acceptButton = accept;
        choice.acceptButtonExit = exit;
        choice.response = new Response(entry, entry.MenuText, enabled: true);
        choice.currentHunger = () => hunger;
        choice.choose = response => chosen.Add(response.Text);
        // Press reaches the choice through this listener, which has to be attached by hand here.
        button.onClick.AddListener(choice.OnClick);
        holder.SetActive(true);
        return choice;
    }
}
