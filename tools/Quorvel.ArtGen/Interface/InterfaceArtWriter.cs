/*
 * Runs the painters one after another and hands each a canvas through PngWriter, which gets the
 * content folder, a path below it and the pixel size. The size is given twice, once for the file
 * and once for the painter, and the two must match or the art will not fill its image.
 */
namespace Quorvel.ArtGen.Interface;

/// <summary>
/// Writes the interface art under content/sprites: the city map, quest markers, clan emblems, choice
/// icons, nine-slice frames and logos. File names here are the ones the game looks up.
/// </summary>
internal static class InterfaceArtWriter
{
    public static void Write(string content)
    {
        const int width = 1920, height = 1080;
        // The layout is read first, so a missing or malformed city file stops the run before any
        // image is written.
        var districts = CityLayout.Read(content);
        PngWriter.Write(content, "sprites/map/city.png", width, height, canvas => new CityMapPainter(width, height).Paint(canvas, districts));
        foreach (var type in MarkerPainter.Types)
        {
            // Only the file name is lowered; the painter still gets the type as listed.
            var name = type.ToLowerInvariant();
            PngWriter.Write(content, $"sprites/map/markers/{name}.png", 192, 192, canvas => MarkerPainter.Paint(canvas, type, 192, active: false));
            PngWriter.Write(content, $"sprites/map/markers/{name}_active.png", 192, 192, canvas => MarkerPainter.Paint(canvas, type, 192, active: true));
        }

        foreach (var clan in EmblemPainter.Clans)
        {
            PngWriter.Write(content, $"sprites/clans/{clan}_big.png", 512, 512, canvas => EmblemPainter.Paint(canvas, clan, 512));
            // The small emblem is derived from the big one, so the big one must be written first.
            PngWriter.WriteScaled(content, $"sprites/clans/{clan}_big.png", $"sprites/clans/{clan}.png", 128, 128);
        }

        foreach (var icon in ChoiceIconPainter.Names)
        {
            PngWriter.Write(content, $"sprites/icons/choice_{icon}.png", 96, 96, canvas => ChoiceIconPainter.Paint(canvas, icon, 96));
        }

        PngWriter.Write(content, "sprites/ui/panel.png", 96, 96, canvas => FramePainter.Panel(canvas, 96));
        PngWriter.Write(content, "sprites/ui/button.png", 64, 64, canvas => FramePainter.Button(canvas, 64));
        PngWriter.Write(content, "sprites/ui/glow.png", 256, 96, canvas => FramePainter.Glow(canvas, 256, 96));
        var logos = new LogoPainter(content);
        PngWriter.Write(content, "sprites/logos/title.png", 1400, 440, canvas => logos.Title(canvas, 1400, 440));
        PngWriter.Write(content, "sprites/logos/studio.png", 1000, 420, canvas => logos.Studio(canvas, 1000, 420));
    }
}
