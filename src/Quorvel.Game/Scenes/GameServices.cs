using Quorvel.Engine.Core;
using Quorvel.Game.Audio;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;
using Quorvel.Game.Platform;
using Quorvel.Game.Video;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Scenes;

/// <summary>
/// Creates the services that live for the whole run (saves and settings, translations, fonts, input,
/// the video catalogue, audio) once, on one object kept across scene loads. The registered scenes (see
/// <see cref="GameScenes"/>) call <see cref="EnsureCreated"/> before their builder, so any scene can be the
/// first one (tests, --scene).
/// </summary>
public static class GameServices
{
    public const string OBJECT_NAME = "Services";

    public static void EnsureCreated()
    {
        if (GameObject.FindObjectOfType<SaveManager>() is not null)
        {
            return;
        }

        var root = new GameObject(OBJECT_NAME);
        GameObject.DontDestroyOnLoad(root);
        var saves = root.AddComponent<SaveManager>();
        root.AddComponent<Settings>();
        LocalizationServices.Create(saves).GameObject.SetParent(root);
        root.AddComponent<InputManager>();
        // Any scene may come first (--scene, tests): the clips are listed at once; the boot scene's
        // preparation then only confirms them.
        var catalogue = root.AddComponent<VideoResourceManager>();
        root.AddComponent<ConvectorCatalogue>();
        catalogue.LoadAllVideoClip();
        if (catalogue.ActorTexturesAsset is null)
        {
            catalogue.SetActorTexturesAsset(ActorTexturesAsset.Load());
        }
        root.AddComponent<DialogueDatabasePreload>();
        var audio = AudioManagerPrefab.Create(new SettingsVolumes());
        audio.GameObject.SetParent(root);
        SaveFailedNotice.Create();
        ProblemNotice.Create();
        new GameObject("Custom Lua", root).AddComponent<Conversation.CustomLua>();
        new GameObject("Seen Lines", root).AddComponent<Conversation.Seen.SeenLines>();
        // A headless run (tests, the autoplay) never speaks.
        new GameObject("Read Aloud", root).AddComponent<Interface.ReadAloud>().service = Engine.Hosting.Application.IsHeadless ? null : SystemSpeech.Detect();
        CreatePlatformServices(root);
    }

    /// <summary>The device and store services of the whole run: safe area, tablet test, frame cap, social service, review entry.</summary>
    private static void CreatePlatformServices(GameObject root)
    {
        // The singletons each stand on an object of their own: a second one destroys its object.
        new GameObject("Safe Area", root).AddComponent<SafeAreaController>();
        new GameObject("Hardware", root).AddComponent<DetectHardware>();
        new GameObject("Review", root).AddComponent<InAppReview>();
        var platform = new GameObject("Platform", root);
        platform.AddComponent<FrameLimiter>();
        platform.AddComponent<SocialManager>();
        platform.AddComponent<ResolutionUpdater>();
    }
}
