namespace Quorvel.Engine.Audio.Project;

/// <summary>An audio project as read from its file: the checked project, what was wrong in it, and where its clips are.</summary>
public sealed record LoadedAudioProject(AudioProject Project, IReadOnlyList<string> Problems, string ClipRoot);
