using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Text;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>
/// The one place a shown line becomes what the dialogue box shows. The speaker's name, italics for
/// narration and the journal's term markup are worked out once per line and the text is set once;
/// the typewriter then reveals it through <see cref="RichText.MaxVisibleCharacters"/>, counted on the
/// parsed text, so a tag is never cut in half and never shows. A long line shrinks to fit the box, down
/// to the text's smallest size; a longer one scrolls, following the typing.
/// </summary>
public sealed partial class LinePresenter : Component
{
    public RichText? speakerName;
    public RichText? lineText;

    /// <summary>The scroll view the line text is the content of; without one the text keeps its own box.</summary>
    public ScrollRect? scrollRect;

    /// <summary>Shown while a line waits for its pictures to load before it types.</summary>
    public GameObject? loadingIndicator;

    /// <summary>Turns a line's text into what the box shows (the journal's term markers); none shows it as it came.</summary>
    public Func<string, string>? processLineText;

    /// <summary>The typewriter that reveals the text; the scene's conversation engine's when unset.</summary>
    public Typewriter? typewriter;

    /// <summary>The line on screen; none before the first.</summary>
    public ConversationLine? Line { get; private set; }

    private Typewriter? Typewriter => typewriter ?? DialogueManager.Instance?.Runner.Typewriter;

    /// <summary>Lines spoken by no actor are narration, shown in italics.</summary>
    public static bool IsNarration(ConversationLine line) => line.SpeakerId < 0;

    /// <summary>Shows <paramref name="line"/>; the typewriter goes on revealing it from where it is.</summary>
    public void Present(ConversationLine line)
    {
        ArgumentNullException.ThrowIfNull(line);
        Line = line;
        if (speakerName is not null)
        {
            speakerName.Text = line.SpeakerDisplayName;
        }

        if (lineText is null)
        {
            return;
        }

        lineText.FontStyle = IsNarration(line) ? FontStyle.Italic : FontStyle.Regular;
        lineText.Text = Processed(line.FormattedText);
        Typewriter?.SetLength(lineText.Parsed.Visible.Length);
        Fit();
        scrollRect?.StopMovement();
        scrollRect?.VerticalNormalizedPosition = 0f;
        Reveal();
    }

    protected override void LateUpdate()
    {
        if (lineText is not null && !IsFitted())
        {
            Fit();
        }

        Reveal();
    }

    private void Reveal()
    {
        var typing = Typewriter is { IsTyping: true } running ? running : null;
        loadingIndicator?.SetActive(typing is not null && typing.VisibleCharacters == 0 && typing.IsHeld?.Invoke() == true);
        if (lineText is null)
        {
            return;
        }

        lineText.MaxVisibleCharacters = typing?.VisibleCharacters ?? int.MaxValue;
        if (typing is not null)
        {
            FollowTyping(typing.VisibleCharacters);
        }
    }

    // A marker that cannot be read must not cost the player the line: it shows as it came.
    private string Processed(string text)
    {
        if (processLineText is null)
        {
            return text;
        }

        try
        {
            return processLineText(text);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Debug.LogException(exception);
            return text;
        }
    }
}
