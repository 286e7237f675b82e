namespace Quorvel.Authoring.Play;

/// <summary>What <c>quorvel play</c> was given, before it is checked against the content.</summary>
/// <param name="Name">A quest's title (MQ3), or a conversation's title.</param>
/// <param name="Entry">An entry id or an entry's title; null for the conversation's start.</param>
/// <param name="Sets">Dialogue variables as Name=value.</param>
public sealed record PlayRequest(string Name, string? Entry, IReadOnlyList<string> Sets);
