using Quorvel.Engine.Core;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Video;

/// <summary>
/// One video surface. Its contract is made when the component is created (add a configured instance
/// with <c>AddComponent(controller)</c> to start it by itself); it reads <see cref="settings"/> again
/// whenever it prepares or plays a clip.
/// </summary>
public sealed class VideoPlayerController : Component
{
    /// <summary>The object that receives the engine player; this component's own when unset.</summary>
    public GameObject? videoTransform;

    public VideoSettings settings = new();

    private IVideoContract? videoContract;

    /// <summary>The surface's contract.</summary>
    public IVideoContract VideoPlayer => videoContract ??= new EngineVideoContract(videoTransform ?? GameObject, settings);

    /// <summary>The picture to show; null while the view is cleared.</summary>
    public ITexture? Texture => (VideoPlayer as EngineVideoContract)?.Texture;

    public float GetNormalizedTime() => VideoPlayer.GetNormalizedTime();

    protected override void Awake() => _ = VideoPlayer;

    protected override void Update() => VideoPlayer.Tick();

    protected override void OnDestroy() => videoContract?.Teardown();
}
