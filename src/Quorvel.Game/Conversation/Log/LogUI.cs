using System.Collections;
using System.Globalization;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.Log;

/// <summary>
/// The log panel: every line of the current quest again, looked up in the dialogue database each
/// time it opens so it reads in the language played now, scrolled to the newest line.
/// </summary>
public sealed class LogUI : PanelBase, IScrollHandler
{
    public const float SCROLL_DELAY = 0.2f;

    public RectTransform? linesParent;
    public ScrollRect? scrollRect;
    public Engine.UI.RichText? nameTXT;
    public Engine.UI.RichText? descriptionTXT;

    /// <summary>Makes one empty line under the given parent; the scene decides its look.</summary>
    public Func<GameObject, LogLineUI>? lineTemplate;

    /// <summary>Fills the panel's trait list when it opens; none until the scene keeps traits.</summary>
    public Action? createTraits;

    /// <summary>Turns the journal markers of a line into links to unlocked terms (the journal's job); markers stay for the bracket pass without it.</summary>
    public Func<string, string>? linkTerms;

    /// <summary>The lines to show; the scene controller's log unless set.</summary>
    public Func<IReadOnlyList<LogLine>>? lines;

    public void ChangeLineTemplate(Func<GameObject, LogLineUI> template) => lineTemplate = template;

    public override void Show()
    {
        Rebuild();
        if (nameTXT is not null)
        {
            nameTXT.Text = "";
        }

        if (descriptionTXT is not null)
        {
            descriptionTXT.Text = "";
        }

        createTraits?.Invoke();
        base.Show();
        StartCoroutine(ScrollToNewest());
    }

    public void OnScroll(PointerEventData eventData) => scrollRect?.OnScroll(eventData);

    /// <summary>The text a bracketed group of a log line stands for.</summary>
    public static string ReplaceGroup(string content, Func<string, object?> variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        var pieces = content.Split(';');
        if (pieces.Length >= 2)
        {
            return pieces[^1];
        }

        pieces = content.Split('=');
        return pieces.Length < 2 ? content : Format(variable(pieces[1]));
    }

    protected override void Awake()
    {
        base.Awake();
        TakesFocus(letThrough: FocusLayer.GAMEPLAY_KEYS);
        OnHideAnimationCompleted();
    }

    private void Rebuild()
    {
        if (linesParent is null)
        {
            return;
        }

        var children = linesParent.GameObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            GameObject.Destroy(children[i]);
        }

        var campaign = StoryCampaign.Find();
        var bridge = campaign?.DialogueController;
        var shown = lines?.Invoke() ?? campaign?.CurrentLog ?? [];
        if (bridge is null || lineTemplate is null)
        {
            return;
        }

        foreach (var line in shown)
        {
            var (speaker, text) = bridge.GetEntryData(line.conversationId, line.dialogueEntry);
            if (string.IsNullOrEmpty(text))
            {
                continue;
            }

            lineTemplate(linesParent.GameObject).Initialize(speaker, ReadableText(text, linkTerms, bridge.GetVariable));
        }
    }

    /// <summary>
    /// A stored line as the log shows it: the journal's terms first (unlocked ones become links), then
    /// every bracketed group left by the bracket rule (<see cref="ReplaceGroup"/>). A line with an
    /// unclosed bracket is shown as written rather than lost.
    /// </summary>
    public static string ReadableText(string text, Func<string, string>? linkTerms, Func<string, object?> variable)
    {
        ArgumentNullException.ThrowIfNull(text);
        var linked = linkTerms?.Invoke(text) ?? text;
        try
        {
            return StringUtils.ReplaceBrackets(linked, content => ReplaceGroup(content, variable));
        }
        catch (FormatException)
        {
            return linked;
        }
    }

    private static string Format(object? value) => value switch
    {
        null => "",
        double number when number == Math.Floor(number) && Math.Abs(number) < 1e15 => ((long)number).ToString(CultureInfo.InvariantCulture),
        float number when number == MathF.Floor(number) && MathF.Abs(number) < 1e7f => ((long)number).ToString(CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private IEnumerator ScrollToNewest()
    {
        yield return new WaitForSeconds(SCROLL_DELAY);
        // 1 is the end of the list here: the newest line.
        if (scrollRect is not null)
        {
            scrollRect.VerticalNormalizedPosition = 1;
        }
    }
}
