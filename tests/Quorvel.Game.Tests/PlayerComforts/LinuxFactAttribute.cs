namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>A test of what the game does on Linux (its speech program); skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Linux only: reading aloud goes through spd-say there";
        }
    }
}
