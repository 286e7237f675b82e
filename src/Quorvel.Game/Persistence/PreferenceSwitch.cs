using Quorvel.Engine.Assets;

namespace Quorvel.Game.Persistence;

/// <summary>
/// An on/off preference of the player kept in the preference store (<see cref="PlayerPrefs"/>), beside the
/// settings record, whose stored form is fixed. Reading is a lookup, so screens read it every frame.
/// </summary>
public sealed record PreferenceSwitch(string Key, bool Default = false)
{
    /// <summary>The preference now; setting it writes the store when it changes.</summary>
    public bool On
    {
        get => PlayerPrefs.GetInt(Key, Default ? 1 : 0) != 0;
        set
        {
            if (value != On)
            {
                PlayerPrefs.SetInt(Key, value ? 1 : 0);
            }
        }
    }
}
