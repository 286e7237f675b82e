using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Assets;

/// <summary>
/// A small key-value preference store (flags such as whether the player rated the game). Every change
/// is written at once, atomically, as JSON to <see cref="FILE_NAME"/> in <see cref="PersistentData.Path"/>.
/// A key holds one value of one kind; reading it as another kind gives the default. An unreadable file
/// is kept aside as <c>prefs.json.unreadable</c> and the store starts empty. Main-loop use only.
/// </summary>
public static class PlayerPrefs
{
    /// <summary>The store's file name inside the persistent data folder.</summary>
    public const string FILE_NAME = "prefs.json";

    private static readonly ContextState<Loaded> loaded = new(static () => new Loaded());

    /// <summary>Whether <paramref name="key"/> holds a value of any kind.</summary>
    public static bool HasKey(string key) => Values.Contains(key);

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when it holds none.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Values.Ints.GetValueOrDefault(key, defaultValue);

    /// <summary>The float stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when it holds none.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => Values.Floats.GetValueOrDefault(key, defaultValue);

    /// <summary>The string stored under <paramref name="key"/>, or <paramref name="defaultValue"/> when it holds none.</summary>
    public static string GetString(string key, string defaultValue = "") => Values.Strings.GetValueOrDefault(key, defaultValue);

    /// <summary>Stores an int under <paramref name="key"/> and writes the store.</summary>
    public static void SetInt(string key, int value) => Change(key, v => v.Ints[key] = value);

    /// <summary>Stores a float under <paramref name="key"/> and writes the store.</summary>
    public static void SetFloat(string key, float value) => Change(key, v => v.Floats[key] = value);

    /// <summary>Stores a string under <paramref name="key"/> and writes the store.</summary>
    public static void SetString(string key, string value) => Change(key, v => v.Strings[key] = value);

    /// <summary>Removes <paramref name="key"/> of whatever kind and writes the store.</summary>
    public static void DeleteKey(string key) => Change(key, _ => { });

    /// <summary>Removes every key and writes the store.</summary>
    public static void DeleteAll()
    {
        loaded.Value.values = new PreferenceValues();
        Save();
    }

    /// <summary>
    /// Writes the store. Called by every change; a refused write is logged and the values stay in
    /// memory, so the game goes on.
    /// </summary>
    public static void Save()
    {
        var path = FilePath;
        try
        {
            AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(Values, PreferencesJsonContext.Default.PreferenceValues));
        }
        catch (Exception exception)
        {
            Debug.LogError($"Preferences could not be written to {path}: {exception.Message}");
        }
    }

    // Read every frame by the comforts' switches: the path is built once per data folder, not per read.
    private static string FilePath
    {
        get
        {
            var folder = PersistentData.Path;
            var held = loaded.Value;
            if (held.file is null || !string.Equals(folder, held.folder, StringComparison.Ordinal))
            {
                held.folder = folder;
                held.file = System.IO.Path.Combine(folder, FILE_NAME);
            }

            return held.file;
        }
    }

    // The data folder can be pointed elsewhere (--data-dir, tests); the store follows it.
    private static PreferenceValues Values
    {
        get
        {
            var path = FilePath;
            var held = loaded.Value;
            if (held.values is null || held.from != path)
            {
                held.values = Read(path);
                held.from = path;
            }

            return held.values;
        }
    }

    private static void Change(string key, Action<PreferenceValues> set)
    {
        var current = Values;
        current.Remove(key);
        set(current);
        Save();
    }

    private sealed class Loaded
    {
        public PreferenceValues? values;
        public string? from;
        public string? folder;
        public string? file;
    }

    private static PreferenceValues Read(string path)
    {
        if (!File.Exists(path))
        {
            return new PreferenceValues();
        }

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferencesJsonContext.Default.PreferenceValues)
                ?? throw new JsonException("the file holds null");
        }
        catch (JsonException exception)
        {
            Debug.LogWarning($"Preferences in {path} are unreadable ({exception.Message}); kept as {path}.unreadable, starting empty.");
            TryKeepAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Preferences in {path} could not be read ({exception.Message}); starting empty.");
        }

        return new PreferenceValues();
    }

    private static void TryKeepAside(string path)
    {
        try
        {
            File.Copy(path, path + ".unreadable", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not keep {path} aside: {exception.Message}");
        }
    }
}

/// <summary>The stored form of the preference store: one map per kind of value.</summary>
internal sealed class PreferenceValues
{
    // A hand-edited file may hold null for a map; the store treats that as empty.
    [JsonPropertyName("ints")]
    public Dictionary<string, int> Ints { get; set => field = value ?? []; } = [];

    [JsonPropertyName("floats")]
    public Dictionary<string, float> Floats { get; set => field = value ?? []; } = [];

    [JsonPropertyName("strings")]
    public Dictionary<string, string> Strings { get; set => field = value ?? []; } = [];

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public void Remove(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }
}

[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferencesJsonContext : JsonSerializerContext;
