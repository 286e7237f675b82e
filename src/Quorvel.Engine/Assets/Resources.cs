using Quorvel.Engine.Core;

namespace Quorvel.Engine.Assets;

/// <summary>Loads every data asset of a type from a resource folder of the content.</summary>
public static class Resources
{
    /// <summary>
    /// Every "*.json" file under content/<paramref name="folder"/> (and its subfolders), in file-name
    /// order. A file that does not load is logged with its file, line and path and left out; a missing
    /// folder gives an empty list.
    /// </summary>
    public static List<T> LoadAll<T>(string folder)
    {
        var result = new List<T>();
        var directory = Content.Path(folder);
        if (!Directory.Exists(directory))
        {
            Debug.LogWarning($"Resource folder \"{folder}\" does not exist.");
            return result;
        }

        var files = Directory.EnumerateFiles(directory, "*.json", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var asset = TryLoad<T>(file);
            if (asset is not null)
            {
                result.Add(asset);
            }
        }

        return result;
    }

    /// <summary>Loads one content JSON file; null (and a logged error) when it cannot be loaded.</summary>
    public static T? TryLoad<T>(string path)
    {
        try
        {
            var asset = JsonContent.Load<T>(path);
            if (asset is IAsset named && string.IsNullOrEmpty(named.AssetName))
            {
                named.AssetName = System.IO.Path.GetFileNameWithoutExtension(path);
            }

            return asset;
        }
        catch (ContentException exception)
        {
            Debug.LogError(exception.Message);
            return default;
        }
    }
}
