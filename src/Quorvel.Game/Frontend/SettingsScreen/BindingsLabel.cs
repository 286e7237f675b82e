using Quorvel.Engine.Input;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>The bindings of one action on the controls page, named in the current language and redrawn when it changes.</summary>
public sealed class BindingsLabel : TranslatedText
{
    public InputAction? action;

    /// <summary>Shows the action's bindings at once (the component may have started before it knew the action).</summary>
    public BindingsLabel Bind(InputAction? shown)
    {
        action = shown;
        SetTranslation();
        return this;
    }

    protected override string? ShownText() => action is null ? "" : BindingNames.Describe(action);
}
