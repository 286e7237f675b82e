namespace Quorvel.Game.Localization;

/// <summary>A font family asset; the product-specific kinds add the family's symbolic name.</summary>
public abstract class FontsSetSO
{
    public FontSet fontSet = new();
}
