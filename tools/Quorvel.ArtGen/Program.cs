using Quorvel.ArtGen;
using Quorvel.ArtGen.Clips;
using Quorvel.ArtGen.Interface;
using Quorvel.ArtGen.Portraits;

// Generates the original sample content: looping background, menu and game-over clips as animated
// WebP (with a poster still and a portrait light track each), the layered portrait sets and the interface
// art (city map, quest markers, clan emblems, choice icons, frames, logos; `--only interface`).
// Usage: dotnet run --project tools/Quorvel.ArtGen -- [--content DIR] [--only NAME|portraits|interface|lights] [--width W --height H --fps N --quality Q]
// [--preview DIR]: for looking at, never committed: every portrait lit in three scenes (portraits.png, when the
// portraits are painted) and every background's first frame with its particles off (backgrounds.png), with the
// single pictures beside them; `--only preview --preview DIR` writes only the backgrounds' sheet.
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
if (options.Only == "lights")
{
    // Only the portrait lighting tracks, for tuning a scene's light without repainting its clip.
    foreach (var scene in scenes)
    {
        LightTrack.Write(scene, (int)MathF.Round(scene.Seconds * options.FramesPerSecond), Path.Combine(options.Content, "Video", scene.Name + ".light.json"));
    }
}
if (options.Only is null or "portraits")
{
    // Candle orange, canal green and dawn blue: the portraits must hold up in all three lights.
    ClipScene[] lightingScenes = [.. scenes.Where(s => s.Name is "bg_candlehill" or "bg_narrows" or "bg_dawn")];
    new PortraitWriter(600, 900).Write(PortraitCast.All.ToList(), PortraitCast.Players.Select(look => look.ActorName).ToList(), options.Content, options.Preview, lightingScenes);
}
if (options.Preview is not null)
{
    ScenePreview.WriteSheet(scenes, options.Width, options.Height, options.Preview);
}
if (options.Only is null or "interface")
{
    InterfaceArtWriter.Write(options.Content);
}
return 0;
