using System.Text.Json;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>
/// Keeps achievements and statistics in "Achievements.json" in the data folder, so a player without a
/// store still sees what was earned. The file is rewritten atomically on every change; one that cannot
/// be read counts as nothing earned, and one that cannot be written is reported and the game goes on.
/// </summary>
public sealed class LocalAchievementsHandler : AchievementsHandler
{
    public const string FILE_NAME = "Achievements.json";

    private static readonly JsonSerializerOptions options = new() { IncludeFields = true, WriteIndented = true };

    private readonly string path;
    private Record record = new();
    private bool loaded;

    public LocalAchievementsHandler(string? folder = null)
    {
        path = Path.Combine(folder ?? PersistentData.Path, FILE_NAME);
    }

    /// <summary>Names of the unlocked achievements, in unlock order.</summary>
    public IReadOnlyList<string> Unlocked => record.unlocked;

    public override void Initialize()
    {
        record = Read();
        loaded = true;
    }

    public override bool HasRetrievedAchievements() => loaded;

    public override void SetAchievement(Enum achievement)
    {
        var name = achievement.ToString();
        if (!record.unlocked.Contains(name))
        {
            record.unlocked.Add(name);
            Write();
        }
    }

    public override bool IsAchievementUnlocked(Enum achievement) => record.unlocked.Contains(achievement.ToString());

    public override void ClearAchievements()
    {
        record = new Record();
        Write();
    }

    public override void SetStat(string stat, int value)
    {
        if (!record.stats.TryGetValue(stat, out var old) || old != value)
        {
            record.stats[stat] = value;
            Write();
        }
    }

    public override int GetIntStat(string stat) => record.stats.GetValueOrDefault(stat);

    public override void Update()
    {
    }

    private Record Read()
    {
        if (!File.Exists(path))
        {
            return new Record();
        }

        try
        {
            var read = JsonSerializer.Deserialize<Record>(File.ReadAllText(path), options) ?? new Record();
            read.unlocked ??= [];
            read.stats ??= [];
            return read;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogWarning($"{FILE_NAME} cannot be read ({exception.Message}); achievements start empty.");
            return new Record();
        }
    }

    private void Write()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(record, options));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{FILE_NAME} cannot be written: {exception.Message}");
        }
    }

    private sealed class Record
    {
        public List<string> unlocked = [];
        public Dictionary<string, int> stats = [];
    }
}
