using Quorvel.Engine.Hosting;
using Quorvel.Game.Conversation.Screen;
using Quorvel.Game.Tests.Campaign;

namespace Quorvel.Game.Tests.Conversation.Screen;

public sealed class ChoiceIconsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_choice_shows_the_painted_icon_where_there_is_one_and_the_drawn_shape_where_it_is_missing()
    {
        using var content = new TempContent().Write("sprites/icons/choice_discipline.png", "a picture");

        // The null renderer loads any existing file as a one-pixel texture; drawn shapes are SIZE wide.
        Assert.Equal(1, ChoiceIcons.Discipline.Texture.Width);
        Assert.Equal(ChoiceIcons.SIZE, ChoiceIcons.Default.Texture.Width);
        Assert.Same(ChoiceIcons.Default, ChoiceIcons.Default);
    }
}
