using System.Collections;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Video;

/// <summary>
/// The one place where clips and portraits are found by name. Clips come from the "Video" content
/// folder (subfolders included), each under its file name without extension; portraits are composed
/// per speaker, the speaker on screen and the one expected next (see the Sprites part). One instance
/// lives for the whole run.
/// </summary>
public sealed partial class VideoResourceManager : Component
{
    public const string VIDEO_FOLDER = "Video";

    /// <summary>The file endings the decoders read.</summary>
    public static readonly string[] CLIP_EXTENSIONS = [".webp", ".gif"];

    private static readonly ContextLocal<VideoResourceManager> instance = new();

    public Dictionary<string, VideoClip>? videoClipDictionary;

    /// <summary>Clip loads kept by <see cref="LoadVideoFromCatalogue"/> until its next call.</summary>
    public readonly List<string> asyncHandles = [];

    /// <summary>The single instance: the registered one, else one found in the scenes, else a new one.</summary>
    public static VideoResourceManager Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false })
            {
                return instance.Value;
            }
            return GameObject.FindObjectOfType<VideoResourceManager>()
                ?? new GameObject(nameof(VideoResourceManager)).AddComponent<VideoResourceManager>();
        }
    }

    /// <summary>The catalogue's clip loads have completed.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Creates the clip map if needed and adds every clip of the "Video" folder under its name.</summary>
    public void LoadAllVideoClip()
    {
        videoClipDictionary ??= [];
        foreach (var path in ClipFiles() ?? [])
        {
            var clip = VideoClip.FromFile(path);
            videoClipDictionary[clip.Name] = clip;
        }
    }

    /// <summary>Loads every clip the catalogue lists, one a frame; then <see cref="IsInitialized"/>.</summary>
    public IEnumerator InitializeResources()
    {
        yield return null;
        if (ClipFiles() is not { } locations)
        {
            ReportMissingCatalogue();
            yield break;
        }
        videoClipDictionary ??= [];
        foreach (var path in locations)
        {
            var clip = VideoClip.FromFile(path);
            videoClipDictionary[clip.Name] = clip;
            yield return null;
        }
        IsInitialized = true;
    }

    /// <summary>
    /// Replaces the clip map with the clips whose names contain one of <paramref name="keyVideo"/>
    /// (case-sensitive), one a frame; then <see cref="IsInitialized"/>.
    /// </summary>
    public IEnumerator LoadVideoFromCatalogue(List<string> keyVideo)
    {
        asyncHandles.Clear();
        videoClipDictionary?.Clear();
        yield return null;
        if (ClipFiles() is not { } locations)
        {
            ReportMissingCatalogue();
            yield break;
        }
        videoClipDictionary ??= [];
        foreach (var path in locations)
        {
            var clip = VideoClip.FromFile(path);
            foreach (var key in keyVideo.Where(key => clip.Name.Contains(key, StringComparison.Ordinal)))
            {
                videoClipDictionary[clip.Name] = clip;
                asyncHandles.Add(clip.Name);
                yield return null;
            }
        }
        IsInitialized = true;
    }

    public bool HasVideo(string videoAddress) => videoClipDictionary?.ContainsKey(videoAddress) == true;

    public VideoClip? GetVideoClip(string videoClipAddress) =>
        videoClipDictionary is not null && videoClipDictionary.TryGetValue(videoClipAddress, out var clip) ? clip : null;

    protected override void Awake()
    {
        if (instance.Value is { IsDestroyed: false } && instance.Value != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance.Value = this;
        GameObject.DontDestroyOnLoad(GameObject);
        // The shipped layer sets, unless a scene gives its own with SetActorTexturesAsset.
        if (ActorTexturesAsset is null && File.Exists(Content.Path(ActorTexturesAsset.FILE_NAME)))
        {
            ActorTexturesAsset = ActorTexturesAsset.Load();
        }
        ActorTexturesAsset?.Initialize();
        videoClipDictionary = [];
        IsInitialized = false;
    }

    protected override void Update()
    {
        if (IsLoadSprite)
        {
            UpdateHold();
        }
    }

    // A preload cut short by the end of the run must not leave the typewriter held.
    protected override void OnDisable()
    {
        if (IsLoadSprite)
        {
            IsLoadSprite = false;
        }
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            ReleaseAllPortraits();
            instance.Value = null;
        }
    }

    /// <summary>The clip files of the resource folder in a stable order; null when the folder is missing.</summary>
    private static List<string>? ClipFiles()
    {
        var folder = Content.Path(VIDEO_FOLDER);
        if (!Directory.Exists(folder))
        {
            return null;
        }
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => CLIP_EXTENSIONS.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private static void ReportMissingCatalogue() =>
        Debug.LogError("Error ocurred during loading mainMenuBG video " + $"the folder \"{VIDEO_FOLDER}\" is missing from the content");
}
