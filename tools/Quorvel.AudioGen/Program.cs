/*
 * Walks a table that pairs each relative file name with the function that renders it, and writes
 * the results one after another under the folder given as the argument. The table holds functions
 * rather than finished signals, so a sound is computed when its turn comes. The file extension
 * selects the writer. Nothing here catches exceptions, so a failure ends the run and leaves the
 * files already written in place.
 */
using Quorvel.AudioGen;

// Renders every sound of the game into the audio content folder:
//   dotnet run --project tools/Quorvel.AudioGen -- content/audio
// Music and ambience become Ogg Vorbis (needs the ffmpeg program); effects become WAV.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Quorvel.AudioGen <audio content folder>");
    // A non-zero exit code lets a calling script notice the wrong usage; a completed run returns
    // 0.
    return 2;
}

var root = args[0];
(string File, Func<Signal> Render)[] sounds =
[
    ("music/menu.ogg", Music.Menu),
    ("music/map.ogg", Music.Map),
    ("music/credits.ogg", Music.Credits),
    ("music/dread.ogg", Music.Dread),
    ("music/court.ogg", Music.Court),
    ("music/river.ogg", Music.River),
    ("music/tender.ogg", Music.Tender),
    ("music/chase.ogg", Music.Chase),
    ("music/finale.ogg", Music.Finale),
    ("ambience/crypt.ogg", Ambience.Crypt),
    ("ambience/canal.ogg", Ambience.Canal),
    ("ambience/market.ogg", Ambience.Market),
    ("ambience/rain.ogg", Ambience.Rain),
    ("ambience/clinic.ogg", Ambience.Clinic),
    ("ambience/hall.ogg", Ambience.Hall),
    ("ambience/rain_window.ogg", Ambience.RainOnWindow),
    ("ambience/fire.ogg", Ambience.Fire),
    ("ambience/wind.ogg", Ambience.Wind),
    ("sfx/menu_click.wav", Effects.MenuClick),
    ("sfx/menu_mark.wav", Effects.MenuMark),
    ("sfx/answer_click.wav", Effects.AnswerClick),
    ("sfx/answer_mark.wav", Effects.AnswerMark),
    ("sfx/continue.wav", Effects.Continue),
    ("sfx/map_select_quest.wav", Effects.MapSelectQuest),
    ("sfx/quest_popup.wav", Effects.QuestPopup),
    ("sfx/volume_sample.wav", Effects.VolumeSample),
    ("sfx/day_night.wav", Effects.DayNight),
    ("sfx/game_over.wav", Effects.GameOver),
    ("sfx/logo_first.wav", Effects.LogoFirst),
    ("sfx/logo_second.wav", Effects.LogoSecond),
    ("sfx/drip_1.wav", () => Effects.Drip(0)),
    ("sfx/drip_2.wav", () => Effects.Drip(1)),
    ("sfx/drip_3.wav", () => Effects.Drip(2)),
    ("sfx/bell_far.wav", Effects.BellFar),
    ("sfx/bell_near.wav", Effects.BellNear),
    ("sfx/water_lap.wav", Effects.WaterLaps),
    ("sfx/heartbeat.wav", Effects.Heartbeat),
    ("sfx/rain_gust.wav", Effects.RainGust),
    ("sfx/fire_burst.wav", Effects.FireBurst),
    ("sfx/feed.wav", Effects.Feed),
    ("sfx/door.wav", Effects.Door),
    ("sfx/splash.wav", Effects.Splash),
    ("sfx/snuff.wav", Effects.Snuff),
    ("sfx/dice.wav", Effects.Dice),
];

long total = 0;
foreach (var (file, render) in sounds)
{
    var path = Path.Combine(root, file);
    // Does nothing when the folder exists. Each table entry has a folder part, so the directory
    // name is not null.
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    var signal = render();
    // The match is exact and case-sensitive, and any other extension falls through to WAV.
    if (file.EndsWith(".ogg", StringComparison.Ordinal))
    {
        SoundFileWriter.Ogg(signal, path);
    }
    else
    {
        SoundFileWriter.Wav(signal, path);
    }

    // Read back from disk, so the writer must have finished the file by now; a missing file throws
    // here.
    var size = new FileInfo(path).Length;
    total += size;
    // Duration is samples divided by the rate: 66150 / 22050 prints 3.0 s. Sizes use whole-number
    // division, so a file under 1024 bytes shows 0 KB.
    Console.WriteLine($"{file,-28} {signal.Length / (float)Signal.RATE,6:0.0} s {size / 1024,6} KB");
}

// Divided once from the byte sum, so it can exceed the sum of the rounded-down sizes above.
Console.WriteLine($"total {total / 1024} KB");
return 0;
