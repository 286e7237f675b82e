namespace Quorvel.Engine.Audio.Project;

/// <summary>How an event with several clips chooses the one to play at each start.</summary>
public enum ClipPick
{
    /// <summary>Any clip, but never the same one twice in a row when there are two or more.</summary>
    Random,

    /// <summary>The clips in order, starting over after the last.</summary>
    Sequential,
}
