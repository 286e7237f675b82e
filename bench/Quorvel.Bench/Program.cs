using System.Globalization;
using Quorvel.Bench.Measurements;

// The measurements behind bench/RESULTS.md (see bench/run-all); anything else goes to BenchmarkDotNet.
switch (args.FirstOrDefault())
{
    case "frames-headless":
        FrameTimeRun.Headless(Number(1)).Save(args[2]);
        break;
    case "frames-window":
        FrameTimeRun.Windowed(Number(1), args[3]).Save(args[2]);
        break;
    case "screen":
        // screen NAME FRAMES OUT [--draw-every-frame] [--full-effects] [--label LABEL] [--settle FRAMES]: menu, map or QUEST:ENTRY
        ScreenRun.Measure(args[1], Number(2), args.Contains("--draw-every-frame"), args.Contains("--full-effects"), Option("--label"),
            Option("--settle") is { } settle ? int.Parse(settle, CultureInfo.InvariantCulture) : null).Save(args[3]);
        break;
    case "stall":
        // stall COPIES OUT: menu to the first line of a new campaign, the story's conversations copied COPIES times
        StallRun.Measure(Number(1)).Save(args[2]);
        break;
    case "campaign-memory":
        // campaign-memory NAME OUT -- PROGRAM ARGS
        CampaignMemoryRun.Measure(args[1], args[4..]).Save(args[2]);
        break;
    case "dialogue":
        DialogueRun.Measure().Save(args[1]);
        break;
    case "autosave":
        AutosaveRun.Measure(args[1]).Save(args[2]);
        break;
    case "soak":
        SoakRun.Measure(Number(1)).Save(args[2]);
        break;
    case "first-line":
        FirstLineRun.Measure(args[2..]).Save(args[1]);
        break;
    case "launch":
        LaunchCommand.Parse(args.Skip(1).ToArray()).Run();
        break;
    case "launch-pair":
        LaunchCommand.RunPair(args.Skip(1).ToArray());
        break;
    case "report":
        ResultsReport.Write(args[1], args[2]);
        break;
    default:
        BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        break;
}

// Index 0 is the command word, so Number(1) reads the first operand; a missing or non-numeric one
// throws.
int Number(int index) => int.Parse(args[index], CultureInfo.InvariantCulture);

string? Option(string name) => Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;
