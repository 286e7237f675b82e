using Quorvel.ArtGen;
using Quorvel.ArtGen.Clips;
using Quorvel.ArtGen.Interface;
using Quorvel.ArtGen.Portraits;

// Generates the original sample content: looping background, menu and game-over clips as animated
// WebP (with a poster still and a portrait light track each), the layered portrait sets and the interface
// art (city map, quest markers, clan emblems, choice icons, frames, logos; `--only interface`).
// Usage: dotnet run --project tools/Quorvel.ArtGen -- [--content DIR] [--only NAME] [--width W --height H --fps N --quality Q]
// [--preview DIR] (each portrait composed with its lights on, and a sheet of all of them, for looking at).
var options = ArgumentReader.Read(args);
ClipScene[] scenes =
[
    new FogLaneScene(), new RainRooftopsScene(), new CandleRoomScene(), new HarborScene(), new MenuScene(), new GameOverScene(),
    new CryptScene(), new SaltmarketScene(), new CellarScene(), new NarrowsScene(),
    new NightmarketScene(), new AshgardenScene(), new MercyhouseScene(), new BelltowerScene(),
    new FireScene(), new DawnScene(), new RiverdawnScene(), new DreamScene(),
];
var renderer = new ClipRenderer(options.Width, options.Height, options.FramesPerSecond, options.Quality);
foreach (var scene in scenes.Where(s => options.Only is null || s.Name == options.Only))
{
    renderer.Render(scene, Path.Combine(options.Content, "Video"));
}
if (options.Only is null or "portraits")
{
    new PortraitWriter(600, 900).Write(PortraitCast.All.ToList(), PortraitCast.Players.Select(look => look.ActorName).ToList(), options.Content, options.Preview);
}
if (options.Only is null or "interface")
{
    InterfaceArtWriter.Write(options.Content);
}
return 0;
