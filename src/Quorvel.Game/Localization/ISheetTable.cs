namespace Quorvel.Game.Localization;

/// <summary>A translation table read without knowing its row class.</summary>
public interface ISheetTable
{
    /// <summary>The row whose id is exactly <paramref name="name"/>, or null (logged) when there is none.</summary>
    ISheetRow? GetGenRow(string name);
}
