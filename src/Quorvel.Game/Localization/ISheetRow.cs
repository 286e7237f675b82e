namespace Quorvel.Game.Localization;

/// <summary>A translation row read without knowing its table: one text per language column.</summary>
public interface ISheetRow
{
    /// <summary>The cell of the column whose key is exactly <paramref name="key"/> ("EN", "FR"...); the empty text for any other key.</summary>
    string GetStringData(string key);
}
