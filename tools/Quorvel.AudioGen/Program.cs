using Quorvel.AudioGen;

// Renders every sound of the game into the audio content folder:
//   dotnet run --project tools/Quorvel.AudioGen -- content/audio
// Music and ambience become Ogg Vorbis (needs the ffmpeg program); effects become WAV.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Quorvel.AudioGen <audio content folder>");
    return 2;
}

var root = args[0];
(string File, Func<Signal> Render)[] streamed =
[
    ("music/map.ogg", Music.Map),
    ("music/credits.ogg", Music.Credits),
    ("music/main_menu.ogg", Music.MainMenu),
    ("music/story_calm.ogg", Music.StoryCalm),
    ("music/story_tension.ogg", Music.StoryTension),
    ("ambience/rain.ogg", Ambience.Rain),
    ("ambience/wind.ogg", Ambience.Wind),
    ("ambience/city_night.ogg", Ambience.CityNight),
    ("ambience/interior.ogg", Ambience.Interior),
    ("ambience/rain_window.ogg", Ambience.RainOnWindow),
    ("ambience/fire.ogg", Ambience.Fire),
];
(string File, Func<Signal> Render)[] inMemory =
[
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
    ("sfx/thunder.wav", Effects.Thunder),
    ("sfx/heartbeat.wav", Effects.Heartbeat),
    ("sfx/door_creak.wav", Effects.DoorCreak),
    ("sfx/glass.wav", Effects.Glass),
    ("sfx/footsteps.wav", Effects.Footsteps),
    ("sfx/stinger_dread.wav", Effects.StingerDread),
    ("sfx/stinger_reveal.wav", Effects.StingerReveal),
];

long total = 0;
foreach (var (file, render) in streamed.Concat(inMemory))
{
    var path = Path.Combine(root, file);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    var signal = render();
    if (file.EndsWith(".ogg", StringComparison.Ordinal))
    {
        SoundFileWriter.Ogg(signal, path);
    }
    else
    {
        SoundFileWriter.Wav(signal, path);
    }

    var size = new FileInfo(path).Length;
    total += size;
    Console.WriteLine($"{file,-28} {signal.Length / (float)Signal.RATE,6:0.0} s {size / 1024,6} KB");
}

Console.WriteLine($"total {total / 1024} KB");
return 0;
