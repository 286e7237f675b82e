using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Conversation.DialogueBox;
using Quorvel.Game.Conversation.Seen;
using Quorvel.Game.Interface;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// The dialogue box and the choice menu over the conversation engine: shown lines type out with the
/// speaker's name, the continue control (click, submit) finishes or advances them and autosaves, and
/// choices appear as buttons that ask for confirmation.
/// </summary>
public sealed class ConversationView : Component
{
    public GameObject? dialogueBox;

    /// <summary>Shows each line in the box: name, text, italics, markup, reveal.</summary>
    public LinePresenter? presenter;
    public GameObject? continueIndicator;
    public ResponsePanelSwitcher? responses;
    public LogoRevealVideo? logoReveal;

    /// <summary>Makes a choice button under the given parent; the scene decides its look.</summary>
    public Func<GameObject, string, ResponseButton>? createResponseButton;

    private ConversationRunner? runner;
    private readonly List<ResponseButton> buttons = [];

    /// <summary>The shortest time a skipped line stays on screen.</summary>
    public const float SKIP_LINE_SECONDS = 0.15f;

    private float nextSkipAt;
    private bool lineSeenBefore = true;
    private IStoryCampaign? campaign;

    /// <summary>True while a line is on screen and the continue control moves the conversation on.</summary>
    public bool CanContinue => runner is { IsActive: true, IsAwaitingChoice: false } && dialogueBox?.ActiveInHierarchy == true;

    /// <summary>A typed line waits for the continue control: no choice is asked and no logo reveal plays.</summary>
    public bool IsWaitingForContinue => CanContinue && runner?.Typewriter.IsTyping == false && logoReveal is not { IsPlaying: true };

    /// <summary>How many characters the line on screen shows once typed.</summary>
    public int ShownCharacters => runner?.Typewriter.TotalCharacters ?? 0;

    /// <summary>The choice buttons shown now.</summary>
    public IReadOnlyList<ResponseButton> Choices => buttons;

    protected override void Start()
    {
        runner = DialogueManager.Instance?.Runner;
        if (runner is null)
        {
            return;
        }

        runner.LineShown += ShowLine;
        runner.LineRefreshed += RefreshLine;
        runner.ResponsesShown += ShowResponses;
        runner.ConversationEnded += Close;
        dialogueBox?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (runner is not null)
        {
            runner.LineShown -= ShowLine;
            runner.LineRefreshed -= RefreshLine;
            runner.ResponsesShown -= ShowResponses;
            runner.ConversationEnded -= Close;
        }
    }

    protected override void Update()
    {
        if (runner is null || !runner.IsActive)
        {
            return;
        }

        // While the line types, the arrow's own animation keeps it out of sight.
        continueIndicator?.SetActive(CanContinue);
    }

    /// <summary>
    /// The continue control: finish typing, or move on; every press autosaves. An armed logo reveal
    /// takes the press instead, and moves the conversation on itself once the logo is shown.
    /// </summary>
    public void Continue()
    {
        if (logoReveal is { IsPlaying: true })
        {
            return;
        }

        if (logoReveal is { IsArmed: true } reveal && CanContinue && runner?.Typewriter.IsTyping == false)
        {
            reveal.continueConversation = Advance;
            reveal.Play();
            return;
        }

        Advance();
    }

    /// <summary>
    /// The held skip key: finishes the line being typed, then moves on a line at a time at a pace that can
    /// still be followed. It stops at choices, under an open panel, while a logo reveal waits or plays, and,
    /// unless "Skip unread text" is on, at the first line the player has never seen before.
    /// </summary>
    public void FastForward()
    {
        if (logoReveal is { IsArmed: true } or { IsPlaying: true } || IsCoveredByPanel() || runner is null || !CanContinue
            || Time.UnscaledTime < nextSkipAt || (!lineSeenBefore && !Comforts.SkipUnread.On))
        {
            return;
        }

        nextSkipAt = Time.UnscaledTime + SKIP_LINE_SECONDS;
        if (runner.Typewriter.IsTyping)
        {
            runner.Typewriter.Complete();
            return;
        }

        Advance();
    }

    private void Advance()
    {
        if (!CanContinue || runner is null)
        {
            return;
        }

        // The last line of an ending, typed out: moving on from it is the ending.
        if (!runner.Typewriter.IsTyping && Campaign?.TryEndAfterLine() == true)
        {
            return;
        }

        runner.Continue();
        Campaign?.Autosave();
    }

    private void ShowLine(ConversationLine line)
    {
        // Without the record (a scene built alone) every line counts as seen, so skip runs as it always did.
        lineSeenBefore = SeenLines.Instance is not { } seen || !seen.Mark(line.ConversationId, line.EntryId);
        RefreshLine(line);
        // As the box shows it: the speaker's name, the words without markup.
        ReadAloud.Instance?.Line(presenter?.speakerName?.Text, presenter?.lineText?.Parsed.Visible);
    }

    // The same line again in another language: it was seen already.
    private void RefreshLine(ConversationLine line)
    {
        ClearChoices();
        dialogueBox?.SetActive(true);
        presenter?.Present(line);
    }

    private void ShowResponses(IReadOnlyList<Response> shown)
    {
        ClearChoices();
        var parent = responses?.ButtonParent?.GameObject;
        if (parent is null || createResponseButton is null)
        {
            return;
        }

        parent.SetActive(true);
        foreach (var response in shown)
        {
            var button = createResponseButton(parent, response.Text);
            button.response = response;
            button.choose = Choose;
            button.currentHunger = CurrentHunger;
            button.GameObject.SetActive(false);
            button.GameObject.SetActive(true);
            if (!response.Enabled && button.GetComponent<Button>() is { } control)
            {
                control.Interactable = false;
            }

            buttons.Add(button);
        }

        // Keyboard and gamepad start on the first choice the player may take; the mouse points at its own.
        if (DialogueManager.Instance?.InputDevice != Input.ConversationInputDevice.Mouse
            && buttons.FirstOrDefault(b => b.GameObject.ActiveSelf) is { } first)
        {
            EventSystem.Current?.SetSelectedGameObject(first.GameObject);
        }
    }

    private void Choose(Response response)
    {
        ClearChoices();
        runner?.Choose(response);
        Campaign?.Autosave();
    }

    private void Close()
    {
        // Stopped under its last line (an author's reload), an ending still comes.
        if (Campaign?.TryEndAfterLine() == true)
        {
            return;
        }

        // A conversation's end can start the next one at once (a hunger warning): keep its line.
        if (runner?.IsActive == true)
        {
            return;
        }

        ClearChoices();
        dialogueBox?.SetActive(false);
    }

    private void ClearChoices()
    {
        foreach (var button in buttons)
        {
            GameObject.Destroy(button.GameObject);
        }

        buttons.Clear();
        responses?.acceptButtonPanel?.SetActive(false);
    }

    // A panel over the screen (the log, the journal) holds the input while it is open.
    private bool IsCoveredByPanel() => Campaign?.IsCoveredByPanel == true;

    private int CurrentHunger() => Campaign?.DialogueController?.GetCurrentHunger() ?? 0;

    private IStoryCampaign? Campaign => StoryCampaign.Live(ref campaign);
}
