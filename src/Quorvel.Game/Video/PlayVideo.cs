/*
 * Shows a surface, runs a clip through the controller's video contract and hides the surface again
 * at the end. Play sets the clip and calls PlayClip, which subscribes OnVideoCompleted to the
 * contract. That handler is reached either from the contract or from Update on a fresh press, so
 * both endings share one clean-up. The object hides itself in Start unless Play came first.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Game.Video;

/// <summary>Plays one clip once on a surface and lets a click or touch skip it when <see cref="isSkippable"/>.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "onVideoCompleted is the listener list, OnVideoCompleted the handler that raises it; both names are the screens' own.")]
public sealed class PlayVideo : Component
{
    public readonly GameEvent onVideoStarted = new();

    /// <summary>Raised when the clip ends or is skipped.</summary>
    public readonly GameEvent onVideoCompleted = new();

    public string clipAddress = "";

    public VideoPlayerController? videoPlayerController;

    /// <summary>The element showing the surface's picture.</summary>
    public GameObject? videoImage;

    public bool isSkippable = true;

    private bool pointerWasDown;
    private bool shown;

    public void Play()
    {
        if (videoPlayerController is not { } controller || controller.VideoPlayer.IsPlaying)
        {
            return;
        }
        // Set before activation, so a Start that runs afterwards does not hide the clip.
        shown = true;
        GameObject.SetActive(true);
        videoImage?.SetActive(true);
        controller.VideoPlayer.Clip = clipAddress;
        PlayClip();
    }

    public void PlayClip()
    {
        var contract = videoPlayerController!.VideoPlayer;
        contract.Play();
        contract.OnVideoCompleted.AddListener(OnVideoCompleted);
        onVideoStarted.Invoke();
    }

    public void OnVideoCompleted()
    {
        var contract = videoPlayerController!.VideoPlayer;
        contract.Stop();
        onVideoCompleted.Invoke();
        shown = false;
        GameObject.SetActive(false);
        videoImage?.SetActive(false);
        contract.ClearView();
        // The contract may play other clips later; without this removal their end would also run
        // this handler.
        contract.OnVideoCompleted.RemoveListener(OnVideoCompleted);
    }

    // A clip started before the first frame keeps its surface shown.
    protected override void Start()
    {
        if (!shown)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        var pointerDown = InputDevices.Current.IsMouseButtonDown(MouseButton.Left);
        // Counts a press on the update where the button goes down: up, down, down gives one press,
        // so a button held from before does not skip.
        var pressed = pointerDown && !pointerWasDown;
        pointerWasDown = pointerDown;
        if (isSkippable && pressed && videoPlayerController is not null)
        {
            OnVideoCompleted();
        }
    }
}
