using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Interface;

/// <summary>
/// "Read lines aloud": while the preference is on (<see cref="Comforts.ReadAloud"/>), each new line of a
/// conversation and, in menus, the control that takes the focus (once it has kept it a moment, so walking
/// down a menu does not read every button) go to the system's speech service in the current language; each
/// request replaces what was being said. Without a working service the setting is offered disabled, with a
/// note; a service that fails during the run is logged once and is not asked again.
/// </summary>
public sealed class ReadAloud : ManualSingleton<ReadAloud>
{
    /// <summary>How long a control keeps the focus before it is read.</summary>
    public const float FOCUS_SETTLE_SECONDS = 0.25f;

    /// <summary>
    /// The least time between two requests: lines that come faster (held skip) are not each handed to a new
    /// speech program; the latest is said once the time has passed.
    /// </summary>
    public const float MIN_REQUEST_SECONDS = 0.25f;

    /// <summary>The system's speech service; none when the system offers none (and in headless runs).</summary>
    public ISpeechService? service;

    private GameObject? focused;
    private GameObject? read;
    private float focusedSince;
    private float nextLook;
    private string readWords = "";
    private string? waitingLine;
    private float lastRequest = float.NegativeInfinity;
    private bool failureLogged;

    /// <summary>Whether there is a working service to read with.</summary>
    public bool IsAvailable => service is { IsWorking: true };

    private bool IsOn => IsAvailable && Comforts.ReadAloud.On;

    /// <summary>A new line on screen: its speaker, then its words.</summary>
    public void Line(string? speaker, string? text)
    {
        if (!IsOn || string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        waitingLine = string.IsNullOrWhiteSpace(speaker) ? text : $"{speaker}: {text}";
        if (Time.UnscaledTime - lastRequest >= MIN_REQUEST_SECONDS)
        {
            SayWaitingLine();
        }
    }

    protected override void Update()
    {
        if (service is { IsWorking: false } && !failureLogged)
        {
            failureLogged = true;
            Debug.LogWarning($"Reading aloud is off for this run: {service.Problem}.");
        }

        if (waitingLine is not null && Time.UnscaledTime - lastRequest >= MIN_REQUEST_SECONDS)
        {
            SayWaitingLine();
        }

        var selected = EventSystem.Current?.CurrentSelectedGameObject;
        if (selected != focused)
        {
            focused = selected;
            focusedSince = Time.UnscaledTime;
            return;
        }

        // Looked at a few times a second, not every frame: a settled menu costs nothing.
        if (!IsOn || selected is null || Time.UnscaledTime - focusedSince < FOCUS_SETTLE_SECONDS || Time.UnscaledTime < nextLook
            || selected.GetComponent<Selectable>() is not { } control)
        {
            return;
        }

        nextLook = Time.UnscaledTime + FOCUS_SETTLE_SECONDS;
        // The same control is read again when what it says changes (a picker's option, a toggle switched).
        var words = Describe(control);
        if (words.Length > 0 && (selected != read || words != readWords))
        {
            (read, readWords) = (selected, words);
            Say(words);
        }
    }

    private void SayWaitingLine()
    {
        var line = waitingLine!;
        waitingLine = null;
        if (IsOn)
        {
            Say(line);
        }
    }

    /// <summary>
    /// What a player reads for a control: the words of its row that stand beside it (a setting's name, a
    /// slider's value, an action's name beside its keys), then its own words (a button's label, a picker's
    /// option). A row is an object near the control that holds at most one other control; a menu's column of
    /// buttons is no row, so each button is read alone.
    /// </summary>
    public static string Describe(Selectable control)
    {
        ArgumentNullException.ThrowIfNull(control);
        var parts = new List<string>();
        var inner = control.GameObject;
        var node = inner.Parent;
        for (var depth = 0; node is not null && depth < ROW_DEPTH; depth++, (inner, node) = (node, node.Parent))
        {
            var others = node.GetComponentsInChildren<Selectable>().Count(s => s != control && !IsWithin(s.GameObject, control.GameObject));
            if (others > 1)
            {
                break;
            }

            // The outer words first: a setting's name, then the value beside its control.
            var level = inner;
            parts.InsertRange(0, node.GetComponentsInChildren<RichText>()
                .Where(text => FreeIn(text, node) && !IsWithin(text.GameObject, level))
                .Select(text => text.Parsed.Visible));
        }

        parts.AddRange(control.GameObject.GetComponentsInChildren<RichText>().Where(text => FreeIn(text, control.GameObject)).Select(text => text.Parsed.Visible));
        if (control is Toggle toggle)
        {
            parts.Add((toggle.IsOn ? ComfortTexts.On : ComfortTexts.Off).Shown);
        }

        return string.Join(", ", parts.SelectMany(part => part.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
    }

    // A text of the row (or the control) itself, not one of a control in it.
    private static bool FreeIn(RichText text, GameObject row)
    {
        for (var node = text.GameObject; node is not null && node != row; node = node.Parent)
        {
            if (node.GetComponent<Selectable>() is not null)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsWithin(GameObject node, GameObject ancestor)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    // A row holds its control a level or two down (row, control area, control); further up are whole screens.
    private const int ROW_DEPTH = 2;

    private void Say(string text)
    {
        lastRequest = Time.UnscaledTime;
        service?.Speak(text, LanguageTag());
    }

    // The language's own tag ("fr"), as the conversation engine is given it.
    private static string LanguageTag() => TranslationManager.Instance is { } translations && translations.GetLanguageIndex() is var index and >= 0
        ? translations.Languages[index].languageTag
        : "en";
}
