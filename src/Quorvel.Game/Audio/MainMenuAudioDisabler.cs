namespace Quorvel.Game.Audio;

/// <summary>Fades out the story's ambience and environment when the main menu opens; music keeps playing.</summary>
public sealed class MainMenuAudioDisabler : Engine.Core.Component
{
    protected override void Start()
    {
        if (AudioManager.Instance is GameplayAudioManager manager)
        {
            manager.FadeOutAmbient();
            manager.FadeOutEnviro();
        }
    }
}
