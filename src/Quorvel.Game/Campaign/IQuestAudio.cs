namespace Quorvel.Game.Campaign;

/// <summary>
/// What the quest map asks of the audio: silence the music when a quest starts, and when it ends
/// stop its ambience and bring back the map's music. The audio manager implements it.
/// </summary>
public interface IQuestAudio
{
    void StopMusic();

    void StopAmbience();

    /// <summary>Plays a music event by name (without the "event:/" prefix).</summary>
    void PlayMusic(string eventName);
}
