/*
 * Builds the lookup that ComputeSafeArea tries, by device model and orientation, before it asks
 * the operating system. Portrait has no entries, so an upright phone gets the system's area even
 * when its model is listed.
 */
using Quorvel.Engine.Mathematics;

namespace Quorvel.Game.Platform;

public sealed partial class SafeAreaController
{
    private static Dictionary<(string, ScreenOrientation), Rect> BuildTable()
    {
        (string Model, float X, float Y, float Width, float Height)[] models =
        [
            ("iPhone10,3", 90, 63, 2346, 1062), ("iPhone10,6", 90, 63, 2346, 1062), ("iPhone11,2", 90, 63, 2346, 1062),
            ("iPhone11,6", 90, 63, 2598, 1179), ("iPhone11,8", 66, 42, 1726, 786), ("iPhone12,1", 66, 42, 1726, 786),
            ("iPhone13,1", 88, 63, 2252, 1017), ("iPhone13,2", 96, 63, 2436, 1107), ("iPhone13,3", 96, 63, 2436, 1107),
            ("iPhone13,4", 96, 63, 2682, 1221), ("iPhone14,4", 88, 63, 2252, 1017), ("iPhone14,5", 96, 63, 2436, 1107),
            ("iPhone14,2", 96, 63, 2436, 1107), ("iPhone14,3", 96, 63, 2682, 1221),
        ];
        var table = new Dictionary<(string, ScreenOrientation), Rect>();
        foreach (var (model, x, y, width, height) in models)
        {
            // The notch is on the left when held landscape-left, so only that side is inset.
            table[(model, ScreenOrientation.LandscapeLeft)] = new Rect(x, y, width, height);
            // Same width, but starting at 0, so the inset falls on the right: for "iPhone10,3" the
            // area spans 0 to 2346 here and 90 to 2436 in landscape left.
            table[(model, ScreenOrientation.LandscapeRight)] = new Rect(0, y, width, height);
        }

        return table;
    }
}
