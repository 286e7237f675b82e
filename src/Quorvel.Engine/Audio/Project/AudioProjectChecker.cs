/*
 * Validates a deserialized audio project by replacing its lists with filtered ones and repairing
 * some fields of the entries that stay. Entries without a usable identity are dropped, while a bad
 * optional setting usually falls back to a default so the entry survives. Check drives one pass
 * per section, and later passes look names up in the lists earlier passes have already cleaned.
 * Problems go to the shared collection with the JSON path of the entry at fault; nothing is thrown
 * to signal them.
 */
namespace Quorvel.Engine.Audio.Project;

/// <summary>Checks a parsed project in place, removing entries the runtime could not use.</summary>
internal sealed class AudioProjectChecker(string fileName, ICollection<string> problems)
{
    /// <summary>
    /// The order matters: buses refer to VCAs, and events refer to buses and global parameters, so
    /// each list must be cleaned and stored before its users are checked. The null fallbacks are
    /// needed because an explicit null in the JSON overrides a property's initializer.
    /// </summary>
    public void Check(AudioProject project)
    {
        project.Vcas = CheckVcas(project.Vcas ?? []);
        project.Buses = CheckBuses(project.Buses ?? [], project.Vcas);
        project.GlobalParameters = CheckParameters(project.GlobalParameters ?? [], "$.globalParameters");
        project.Events = CheckEvents(project.Events ?? [], project);
    }

    private List<string> CheckVcas(List<string> vcas)
    {
        var kept = new List<string>();
        for (var i = 0; i < vcas.Count; i++)
        {
            var vca = vcas[i];
            // The length test rejects the bare prefix, which has no name after it.
            if (vca is null || !vca.StartsWith(AudioProjectLoader.VCA_PREFIX, StringComparison.Ordinal) || vca.Length == AudioProjectLoader.VCA_PREFIX.Length)
            {
                Report($"$.vcas[{i}]", $"expected a path starting with \"{AudioProjectLoader.VCA_PREFIX}\" and a name");
            }
            else if (kept.Contains(vca))
            {
                Report($"$.vcas[{i}]", $"\"{vca}\" is declared twice");
            }
            else
            {
                kept.Add(vca);
            }
        }

        return kept;
    }

    private List<BusDefinition> CheckBuses(List<BusDefinition> buses, List<string> vcas)
    {
        var kept = new List<BusDefinition>();
        for (var i = 0; i < buses.Count; i++)
        {
            var bus = buses[i];
            var at = $"$.buses[{i}]";
            // A trailing slash would leave the last name empty, so "bus:/SFX/" is refused along
            // with the bare master path.
            if (bus?.Path is null || !bus.Path.StartsWith(AudioProjectLoader.BUS_PREFIX, StringComparison.Ordinal)
                || bus.Path.Length == AudioProjectLoader.BUS_PREFIX.Length || bus.Path.EndsWith('/'))
            {
                Report($"{at}.path", $"expected a path below the master bus, like \"{AudioProjectLoader.BUS_PREFIX}Music\"");
                continue;
            }

            if (kept.Exists(b => b.Path == bus.Path))
            {
                Report($"{at}.path", $"\"{bus.Path}\" is declared twice");
                continue;
            }

            // Only the link is cleared; the bus itself stays and plays without a VCA.
            if (bus.Vca is not null && !vcas.Contains(bus.Vca))
            {
                Report($"{at}.vca", $"expected one of the declared VCAs, found \"{bus.Vca}\"");
                bus.Vca = null;
            }

            // The negated comparison also catches NaN, which "Volume < 0" would let through.
            if (!(bus.Volume >= 0f))
            {
                Report($"{at}.volume", "expected a gain of 0 or more");
                bus.Volume = 1f;
            }

            kept.Add(bus);
        }

        // Parents are checked in a second pass, once all buses are known, so a child may be listed
        // before its parent. The path is left as it is; this pass only reports.
        for (var i = 0; i < kept.Count; i++)
        {
            var parent = ParentOf(kept[i].Path);
            if (parent != AudioProjectLoader.MASTER_BUS && !kept.Exists(b => b.Path == parent))
            {
                // Dropped entries shift positions in the kept list, so the index is looked up in
                // the list as authored.
                Report($"$.buses[{buses.IndexOf(kept[i])}].path", $"parent bus \"{parent}\" is not declared; the bus is placed under the master bus");
            }
        }

        return kept;
    }

    /// <summary>The bus a bus path extends: "bus:/SFX/UI" → "bus:/SFX", "bus:/SFX" → "bus:/".</summary>
    internal static string ParentOf(string busPath)
    {
        // In "bus:/SFX" the last slash is at index 4, inside the 5-character prefix, so the parent
        // is the master bus. In "bus:/SFX/UI" it is at 8, and the first 8 characters give
        // "bus:/SFX".
        var slash = busPath.LastIndexOf('/');
        return slash < AudioProjectLoader.BUS_PREFIX.Length ? AudioProjectLoader.MASTER_BUS : busPath[..slash];
    }

    /// <summary>
    /// Serves both the project's global parameters and each event's own; the path prefix in "at"
    /// tells them apart in reports. Names need to be unique only within one list.
    /// </summary>
    private List<ParameterDefinition> CheckParameters(List<ParameterDefinition> parameters, string at)
    {
        var kept = new List<ParameterDefinition>();
        for (var i = 0; i < parameters.Count; i++)
        {
            var parameter = parameters[i];
            var here = $"{at}[{i}]";
            if (string.IsNullOrWhiteSpace(parameter?.Name))
            {
                Report($"{here}.name", "expected a parameter name");
                continue;
            }

            // Compares with kept entries only, so a parameter dropped earlier does not block a
            // later valid one of the same name.
            if (kept.Exists(p => p.Name == parameter.Name))
            {
                Report($"{here}.name", $"parameter \"{parameter.Name}\" is declared twice");
                continue;
            }

            // An inverted range drops the parameter, which also protects the clamp below:
            // Math.Clamp throws when the minimum exceeds the maximum.
            if (!(parameter.Max >= parameter.Min))
            {
                Report($"{here}.max", "expected a maximum not below the minimum");
                continue;
            }

            if (!(parameter.SeekSpeed >= 0f))
            {
                Report($"{here}.seekSpeed", "expected 0 (instant) or a positive speed");
                parameter.SeekSpeed = 0f;
            }

            // An out-of-range default is corrected without a report: 5 in a range of 0 to 1
            // becomes 1.
            parameter.Default = Math.Clamp(parameter.Default, parameter.Min, parameter.Max);
            kept.Add(parameter);
        }

        return kept;
    }

    private List<EventDefinition> CheckEvents(List<EventDefinition> events, AudioProject project)
    {
        var kept = new List<EventDefinition>();
        for (var i = 0; i < events.Count; i++)
        {
            var definition = events[i];
            var at = $"$.events[{i}]";
            if (definition?.Path is null || !definition.Path.StartsWith(AudioProjectLoader.EVENT_PREFIX, StringComparison.Ordinal)
                || definition.Path.Length == AudioProjectLoader.EVENT_PREFIX.Length)
            {
                Report($"{at}.path", $"expected a path starting with \"{AudioProjectLoader.EVENT_PREFIX}\" and a name");
                continue;
            }

            if (kept.Exists(e => e.Path == definition.Path))
            {
                Report($"{at}.path", $"\"{definition.Path}\" is declared twice");
                continue;
            }

            // Blank clip names are removed silently before counting, so an event listing only
            // blanks is dropped as having no clips.
            definition.Clips = (definition.Clips ?? []).Where(c => !string.IsNullOrWhiteSpace(c)).ToList();
            if (definition.Clips.Count == 0)
            {
                Report($"{at}.clips", "expected at least one clip file");
                continue;
            }

            // The master bus needs its own test because CheckBuses never keeps it in the list.
            if (definition.Bus is not null && definition.Bus != AudioProjectLoader.MASTER_BUS && !project.Buses.Exists(b => b.Path == definition.Bus))
            {
                Report($"{at}.bus", $"expected a declared bus, found \"{definition.Bus}\"; the event plays on the master bus");
                definition.Bus = null;
            }

            definition.Volume = CheckRange(definition.Volume, $"{at}.volume", minimum: 0f);
            // The positive minimum rules out a pitch of zero.
            definition.Pitch = CheckRange(definition.Pitch, $"{at}.pitch", minimum: 0.01f);
            if (!(definition.FadeOut >= 0f))
            {
                Report($"{at}.fadeOut", "expected 0 or more seconds");
                definition.FadeOut = 0f;
            }

            definition.Parameters = CheckParameters(definition.Parameters ?? [], $"{at}.parameters");
            definition.GlobalParameters = CheckGlobalNames(definition.GlobalParameters ?? [], project, $"{at}.globalParameters");
            kept.Add(definition);
        }

        return kept;
    }

    /// <summary>
    /// Returns a usable range in every case: a missing one silently becomes 1 to 1, and an invalid
    /// one is reported and replaced whole. For example, 0.5 to 0.2 yields 1 to 1, not a swapped
    /// range.
    /// </summary>
    private FloatRange CheckRange(FloatRange? range, string at, float minimum)
    {
        if (range is null)
        {
            return new FloatRange();
        }

        if (!(range.Min >= minimum) || !(range.Max >= range.Min))
        {
            Report(at, $"expected {minimum} <= min <= max");
            return new FloatRange();
        }

        return range;
    }

    /// <summary>
    /// Looks names up in the cleaned global list, so a global parameter dropped earlier is reported
    /// here again for each event naming it.
    /// </summary>
    private List<string> CheckGlobalNames(List<string> names, AudioProject project, string at)
    {
        var kept = new List<string>();
        for (var i = 0; i < names.Count; i++)
        {
            if (project.GlobalParameters.Exists(p => p.Name == names[i]))
            {
                kept.Add(names[i]);
            }
            else
            {
                Report($"{at}[{i}]", $"expected the name of a global parameter, found \"{names[i]}\"");
            }
        }

        return kept;
    }

    /// <summary>
    /// Produces lines such as "project.json: $.buses[2].volume: expected a gain of 0 or more".
    /// </summary>
    private void Report(string jsonPath, string expected) => problems.Add($"{fileName}: {jsonPath}: {expected}");
}
