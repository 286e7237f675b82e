namespace Quorvel.Engine.Core;

/// <summary>A per-context value that a new context copies rather than shares.</summary>
internal interface IContextCopied
{
    object Copy();
}
