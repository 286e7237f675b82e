/*
 * Start launches the catalogue's loading coroutine unless it is already initialised, and Update
 * polls that state for the bar.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Video;

namespace Quorvel.Game.Frontend.Boot;

/// <summary>Fills the video catalogue once per run, feeding the boot screen's progress bar.</summary>
public sealed class InitializationScene : Component
{
    public BootScreen? progress;

    protected override void Start()
    {
        var catalogue = VideoResourceManager.Instance;
        if (!catalogue.IsInitialized)
        {
            catalogue.StartCoroutine(catalogue.InitializeResources());
        }
    }

    protected override void Update()
    {
        if (progress is not null)
        {
            // Max keeps the bar from moving back while loading: 0 rises to 0.2, but 0.5 stays.
            progress.Progress = VideoResourceManager.Instance.IsInitialized ? 1f : Math.Max(progress.Progress, 0.2f);
        }
    }
}
