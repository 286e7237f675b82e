using Quorvel.Engine.Input;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>The bindings of one action on the controls page (all of them, or those of one kind), named in the current language and redrawn when it changes.</summary>
public sealed class BindingsLabel : TranslatedText
{
    public InputAction? action;

    /// <summary>Only the controls of this kind; every binding when unset.</summary>
    public BindingKind? kind;

    /// <summary>Shows the action's bindings at once (the component may have started before it knew the action).</summary>
    public BindingsLabel Bind(InputAction? shown, BindingKind? only = null)
    {
        action = shown;
        kind = only;
        SetTranslation();
        return this;
    }

    protected override string? ShownText() => action is null ? "" : BindingNames.Describe(action, kind);
}
