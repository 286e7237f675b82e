/*
 * Compares the file names held by the video database, two screen controllers and the audio project
 * with what is on disk. Check chains three independent, lazily run passes. Backgrounds and
 * ScreenClips each build a clip index with ClipFiles, which maps a bare clip name to its path,
 * while Sounds tests its paths directly.
 */
using Quorvel.Engine.Video;
using Quorvel.Game.Frontend.Ending;
using Quorvel.Game.Frontend.MainMenu;
using Quorvel.Game.Video;

namespace Quorvel.Authoring.Lint.Rules;

/// <summary>
/// Every file the content names exists: background clips and their lighting tracks (videos.json), the
/// poster stills shown when a clip cannot play, the clips of the menu and game-over screens, and the
/// audio project's sound clips. The game plays on
/// without them (a black background, unlit faces, silence), so nothing else would tell.
/// </summary>
internal sealed class ReferencedFileRule : ILintRule
{
    private const string VIDEO_FOLDER = "Video";

    public IEnumerable<LintFinding> Check(ContentSnapshot content) => Backgrounds(content).Concat(ScreenClips(content)).Concat(Sounds(content));

    /// <summary>The clips the menu and game-over screens play by their built-in names.</summary>
    private static IEnumerable<LintFinding> ScreenClips(ContentSnapshot content)
    {
        // Content without a Video folder skips the screen clips, but Backgrounds still runs there
        // and reports its named clips against an empty index.
        if (!Directory.Exists(Path.Combine(content.Root, VIDEO_FOLDER)))
        {
            yield break;
        }

        var clips = ClipFiles(content.Root);
        // The two objects are created only to read the addresses they start with, so a changed
        // default is picked up here without an edit.
        foreach (var (screen, address) in new[] { ("main menu", new MainMenuVideo().mainMenuQuorvelVideoAddress), ("game over screen", new GameOverController().gameOverQuorvelVideoAddress) })
        {
            if (!clips.ContainsKey(address))
            {
                yield return new LintFinding(VIDEO_FOLDER, "$", $"the {screen} plays clip '{address}', which has no file {VIDEO_FOLDER}/{address}{VideoResourceManager.CLIP_EXTENSIONS[0]}; it would stay dark");
            }
        }
    }

    private static IEnumerable<LintFinding> Backgrounds(ContentSnapshot content)
    {
        var items = content.Files.Videos?.items ?? [];
        var clips = ClipFiles(content.Root);
        for (var i = 0; i < items.Length; i++)
        {
            var address = items[i].videoAddress;
            // An empty address means the item names no clip, so its poster and lighting are not
            // checked either.
            if (address.Length == 0)
            {
                continue;
            }

            const string FILE = VideoDatabase.FILE_NAME;
            // The message suggests the first known extension and lists the rest, though a file
            // with any of them satisfies the lookup.
            if (!clips.TryGetValue(address, out var clip))
            {
                yield return new LintFinding(FILE, $"$.items[{i}].videoAddress", $"clip '{address}' has no file {VIDEO_FOLDER}/{address}{VideoResourceManager.CLIP_EXTENSIONS[0]} (or {string.Join(", ", VideoResourceManager.CLIP_EXTENSIONS.Skip(1))}); the background would stay black");
                // The poster test needs the clip's folder, so a missing clip ends the checks for
                // this item with one finding.
                continue;
            }

            // The poster must lie beside the clip that was found, not merely somewhere under
            // Video: for a clip in Video/a, only Video/a is searched. Any one of the suffixes will
            // do.
            if (!VideoClip.POSTER_SUFFIXES.Any(suffix => File.Exists(Path.Combine(Path.GetDirectoryName(clip)!, address + suffix))))
            {
                yield return new LintFinding(FILE, $"$.items[{i}].videoAddress", $"clip '{address}' has no poster still ({address}{VideoClip.POSTER_SUFFIXES[0]}) to show where it cannot be decoded", LintSeverity.Warning);
            }

            if (items[i].lightPatternAnimator is null)
            {
                yield return new LintFinding(FILE, $"$.items[{i}]", $"background '{items[i].title}' has no lighting track ({VIDEO_FOLDER}/NAME.light.json named by lightPattern, else its clip's); its portraits stay unlit");
            }
        }
    }

    private static IEnumerable<LintFinding> Sounds(ContentSnapshot content)
    {
        if (content.Audio is null)
        {
            yield break;
        }

        // Sound paths are relative to the folder of the audio project file, not to the content
        // root.
        var folder = Path.GetDirectoryName(Path.Combine(content.Root, ContentSnapshot.AUDIO_PROJECT))!;
        for (var e = 0; e < content.Audio.Events.Count; e++)
        {
            var definition = content.Audio.Events[e];
            for (var c = 0; c < definition.Clips.Count; c++)
            {
                if (!File.Exists(Path.Combine(folder, definition.Clips[c])))
                {
                    yield return new LintFinding(ContentSnapshot.AUDIO_PROJECT, $"$.events[{e}].clips[{c}]", $"sound '{definition.Clips[c]}' of {definition.Path} does not exist; it would play silence");
                }
            }
        }
    }

    /// <summary>Clip files by name, as the game's catalogue finds them (the Video folder and below).</summary>
    private static Dictionary<string, string> ClipFiles(string root)
    {
        var folder = Path.Combine(root, VIDEO_FOLDER);
        // Names are matched case-sensitively, so a clip address must have the same casing as the
        // file, even on a file system that ignores case. Only the extension below is compared
        // without regard to case.
        var clips = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Directory.Exists(folder))
        {
            // Sorting fixes which file wins when two share a name, as TryAdd keeps the first: of
            // Video/a/street and Video/b/street, the one in a is indexed on each machine, whatever
            // order the disk lists them in. The poster check depends on that choice, because it
            // looks in the winner's folder.
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                if (VideoResourceManager.CLIP_EXTENSIONS.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
                {
                    clips.TryAdd(Path.GetFileNameWithoutExtension(path), path);
                }
            }
        }

        return clips;
    }
}
