namespace Quorvel.Engine.Assets;

/// <summary>A data asset loaded from a file; the loader sets its name from the file name.</summary>
public interface IAsset
{
    string AssetName { get; set; }
}
