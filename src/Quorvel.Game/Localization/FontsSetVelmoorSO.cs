/*
 * Keys a font family by FontVelmoor; an unset setName reads as Bodoni72Bold.
 */
namespace Quorvel.Game.Localization;

public sealed class FontsSetVelmoorSO : FontsSetSO
{
    public FontVelmoor setName;
}
