namespace Quorvel.Dialogue.Runtime;

/// <summary>
/// Reveals a line character by character: it counts, it does not cut text. The host that shows the line
/// tells it how many characters are shown (<see cref="SetLength"/>, counted on the host's own parsing of
/// the text) and draws the first <see cref="VisibleCharacters"/> of them. While <see cref="IsHeld"/>
/// answers true when typing should start (content still loading), it waits and asks again every
/// <see cref="HOLD_POLL_SECONDS"/>.
/// </summary>
public sealed class Typewriter
{
    public const float HOLD_POLL_SECONDS = 0.2f;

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

    public event Action? Finished;

    /// <summary>Starts typing a line of <paramref name="characters"/> characters from none.</summary>
    public void Start(int characters)
    {
        totalCharacters = Math.Max(0, characters);
        shown = 0;
        holdTimer = 0;
        IsTyping = true;
        waitingForRelease = IsHeld?.Invoke() == true;
        if (!waitingForRelease && CharactersPerSecond <= 0)
        {
            Complete();
        }
    }

    /// <summary>
    /// Corrects the length of the line being shown without starting again: a typed line stays whole, a
    /// line being typed goes on from where it is (and is done when it is already past the new end).
    /// </summary>
    public void SetLength(int characters)
    {
        totalCharacters = Math.Max(0, characters);
        if (!IsTyping)
        {
            shown = totalCharacters;
        }
        else if (!waitingForRelease && shown >= totalCharacters)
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

        // A hold raised once the line had begun (by the line's own listeners: a new conversation's
        // pictures start loading when its first line is shown) still holds it, until a character shows.
        if (shown <= 0 && IsHeld?.Invoke() == true)
        {
            waitingForRelease = true;
            holdTimer = 0;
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
}
