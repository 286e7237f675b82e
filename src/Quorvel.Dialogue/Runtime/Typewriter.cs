namespace Quorvel.Dialogue.Runtime;

/// <summary>
/// Reveals a line character by character. Rich-text tags (<c>&lt;b&gt;</c>, <c>&lt;color=...&gt;</c>)
/// count as no characters. While <see cref="IsHeld"/> answers true when typing should start
/// (content still loading), it waits and asks again every <see cref="HOLD_POLL_SECONDS"/>.
/// </summary>
public sealed class Typewriter
{
    public const float HOLD_POLL_SECONDS = 0.2f;

    private string text = "";
    private int totalCharacters;
    private double shown;
    private float holdTimer;
    private bool waitingForRelease;

    /// <summary>Characters per second; zero or less shows each line at once.</summary>
    public float CharactersPerSecond { get; set; } = 50f;

    /// <summary>Asked before typing starts; typing waits while it answers true.</summary>
    public Func<bool>? IsHeld { get; set; }

    public bool IsTyping { get; private set; }

    public int VisibleCharacters => (int)Math.Min(shown, totalCharacters);

    public int TotalCharacters => totalCharacters;

    /// <summary>The text with only the typed characters visible; tags are kept whole.</summary>
    public string VisibleText => Cut(text, VisibleCharacters);

    public event Action? Finished;

    public void Start(string lineText)
    {
        text = lineText;
        totalCharacters = CountCharacters(lineText);
        shown = 0;
        holdTimer = 0;
        IsTyping = true;
        waitingForRelease = IsHeld?.Invoke() == true;
        if (!waitingForRelease && CharactersPerSecond <= 0)
        {
            Complete();
        }
    }

    public void Update(float deltaTime)
    {
        if (!IsTyping)
        {
            return;
        }

        if (waitingForRelease)
        {
            holdTimer += deltaTime;
            if (holdTimer + 1e-6f < HOLD_POLL_SECONDS)
            {
                return;
            }

            holdTimer = 0;
            waitingForRelease = IsHeld?.Invoke() == true;
            return;
        }

        if (CharactersPerSecond <= 0)
        {
            Complete();
            return;
        }

        shown += CharactersPerSecond * deltaTime;
        if (shown >= totalCharacters)
        {
            Complete();
        }
    }

    /// <summary>Shows the whole line now (the continue control's fast-forward).</summary>
    public void Complete()
    {
        if (!IsTyping)
        {
            return;
        }

        shown = totalCharacters;
        IsTyping = false;
        waitingForRelease = false;
        Finished?.Invoke();
    }

    public void Stop()
    {
        IsTyping = false;
        waitingForRelease = false;
    }

    internal static int CountCharacters(string value)
    {
        var count = 0;
        for (var i = 0; i < value.Length; i++)
        {
            var tagEnd = TagEnd(value, i);
            if (tagEnd > i)
            {
                i = tagEnd;
            }
            else
            {
                count++;
            }
        }

        return count;
    }

    private static string Cut(string value, int characters)
    {
        var count = 0;
        for (var i = 0; i < value.Length; i++)
        {
            var tagEnd = TagEnd(value, i);
            if (tagEnd > i)
            {
                i = tagEnd;
                continue;
            }

            if (count++ == characters)
            {
                return value[..i];
            }
        }

        return value;
    }

    private static int TagEnd(string value, int start)
    {
        if (value[start] != '<')
        {
            return -1;
        }

        var end = value.IndexOf('>', start + 1);
        return end > start + 1 && !value.AsSpan(start + 1, end - start - 1).Contains('<') ? end : -1;
    }
}
