namespace Quorvel.Engine.Input;

/// <summary>Why a binding was not added to an action.</summary>
public enum BindingRejectionType
{
    None,
    DuplicateBindingOnAction,
    DuplicateBindingOnActionSet,
}
