/*
 * Tells the player whether to wait, present or fall back.
 */
namespace Quorvel.Engine.Video;

internal enum FrameSourceState
{
    Preparing,
    Ready,
    Failed,
}
