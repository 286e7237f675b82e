/*
 * Passes a value to the current audio system under the configured name, and reports through
 * ReportOnce when that system returns false.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Game.Audio;

/// <summary>Sets one of the audio project's global parameters.</summary>
public sealed class SetGlobalParameterAction
{
    public string paramName = "";

    public void Action(float value)
    {
        // An unset name does nothing and is not reported.
        if (string.IsNullOrEmpty(paramName))
        {
            return;
        }

        var audio = AudioSystem.Current;
        if (!audio.SetGlobalParameter(paramName, value))
        {
            audio.ReportOnce($"The audio project has no global parameter \"{paramName}\".");
        }
    }
}
