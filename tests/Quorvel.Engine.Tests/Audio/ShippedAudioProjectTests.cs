/*
 * Checks the content folder's audio project in two passes: what the loader reports and declares,
 * then each event's clips against the files on disk. Both load the project afresh, and clip names
 * are resolved against the folder that holds the project file.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Audio.Project;

namespace Quorvel.Engine.Tests.Audio;

/// <summary>The project in the content folder loads cleanly and every clip it names is a readable file.</summary>
public sealed class ShippedAudioProjectTests
{
    private static readonly string projectPath = Path.Combine(RepositoryRoot.Content, "audio", "project.json");

    [Fact]
    public void Loads_without_problems_and_declares_the_three_vcas()
    {
        var problems = new List<string>();

        var project = AudioProjectLoader.Load(projectPath, problems);

        Assert.Empty(problems);
        Assert.Equal(["vca:/Music", "vca:/SFX", "vca:/Ambience"], project.Vcas);
        Assert.Contains(project.Events, e => e.Path == "event:/Music_Map");
    }

    [Fact]
    public void Every_clip_is_a_readable_sound_and_loops_are_streamed()
    {
        // The list of problems is thrown away here because the test above already requires it to
        // be empty.
        var project = AudioProjectLoader.Load(projectPath, []);
        var folder = Path.GetDirectoryName(projectPath)!;

        foreach (var definition in project.Events)
        {
            foreach (var clip in definition.Clips)
            {
                var info = AudioFileInfo.Read(Path.Combine(folder, clip));
                Assert.True(info.Duration > 0.05f, $"{clip} is too short to hear");
            }

            // Equality binds both ways: a looping event must stream, and one that does not loop
            // must not.
            Assert.Equal(definition.Loop, definition.Stream);
        }
    }
}
