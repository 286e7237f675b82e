namespace Quorvel.Game.Variants;

/// <summary>Points the audio project at the product being built.</summary>
public sealed class ChangeAudioProject
{
    public string pathVeMo = "audio-velmoor/project.json";
    public string pathDLC = "audio/project.json";

    /// <summary>The audio project settings being changed: the path of the source project.</summary>
    public AudioProjectSettings settings = new();

    public void ChangePath(GameVersionSymbols version)
    {
        var wanted = version switch
        {
            GameVersionSymbols.DLC_1 => pathDLC,
            GameVersionSymbols.VELMOOR => pathVeMo,
            _ => "",
        };
        if (settings.SourceProjectPath != wanted)
        {
            settings.SourceProjectPath = wanted;
        }
    }

    /// <summary>The one audio project setting the switch touches.</summary>
    public sealed class AudioProjectSettings
    {
        public string SourceProjectPath { get; set; } = "";
    }
}
