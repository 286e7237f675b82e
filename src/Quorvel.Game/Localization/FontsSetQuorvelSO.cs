/*
 * Keys a font family by setName; LocalizationServices.Create uses the first DEFAULT_FAMILY match.
 */
namespace Quorvel.Game.Localization;

public sealed class FontsSetQuorvelSO : FontsSetSO
{
    public FontQuorvel setName;
}
