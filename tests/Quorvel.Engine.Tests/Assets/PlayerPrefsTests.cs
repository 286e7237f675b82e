/*
 * Covers a static key-value store of ints, floats and strings kept in one file in the persistent
 * data folder. Each test points that folder at a temporary one, changes values, and uses
 * ReloadFromDisk to make the store forget its memory and read the file again. Because both the
 * store and the folder override are shared by the whole process, the tests rely on not running
 * side by side.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Tests.Assets;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder elsewhere = new();

    public PlayerPrefsTests() => PersistentData.Override(folder.Path);

    public void Dispose()
    {
        // The override is process-wide, so it is lifted before the folder it points to is deleted.
        PersistentData.Override(null);
        folder.Dispose();
        elsewhere.Dispose();
    }

    [Fact]
    public void Values_of_every_kind_survive_a_reload_from_disk()
    {
        PlayerPrefs.SetInt("Rated", 1);
        PlayerPrefs.SetFloat("Volume", 0.25f);
        PlayerPrefs.SetString("Name", "Ilse \"Ash\" Varn");

        ReloadFromDisk();

        Assert.Equal(1, PlayerPrefs.GetInt("Rated"));
        Assert.Equal(0.25f, PlayerPrefs.GetFloat("Volume"));
        Assert.Equal("Ilse \"Ash\" Varn", PlayerPrefs.GetString("Name"));
        Assert.False(File.Exists(AtomicFile.TemporaryPath(folder.Combine(PlayerPrefs.FILE_NAME))));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Floats_that_json_has_no_number_for_are_stored_too(float value)
    {
        PlayerPrefs.SetFloat("Odd", value);

        ReloadFromDisk();

        // Assert.Equal compares through Equals, for which NaN equals NaN; the == operator would
        // make this case fail.
        Assert.Equal(value, PlayerPrefs.GetFloat("Odd"));
    }

    [Fact]
    public void A_key_holds_one_kind_and_deleting_it_is_stored()
    {
        PlayerPrefs.SetInt("Rated", 1);
        PlayerPrefs.SetString("Rated", "yes");

        // Storing a string under the key removed its int, so GetInt returns the fallback -5
        // instead of the old 1.
        Assert.Equal(-5, PlayerPrefs.GetInt("Rated", -5));
        Assert.Equal("yes", PlayerPrefs.GetString("Rated"));

        PlayerPrefs.DeleteKey("Rated");
        ReloadFromDisk();

        Assert.False(PlayerPrefs.HasKey("Rated"));
        Assert.Equal(3, PlayerPrefs.GetInt("Rated", 3));
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    public void AnUnreadableFileIsKeptAsideAndTheStoreStartsEmpty(string content)
    {
        var path = folder.Combine(PlayerPrefs.FILE_NAME);
        File.WriteAllText(path, content);
        using var log = new LogRecorder();

        ReloadFromDisk();
        var rated = PlayerPrefs.HasKey("Rated");

        Assert.False(rated);
        Assert.Equal(content, File.ReadAllText(path + ".unreadable"));
        Assert.True(log.Has(LogLevel.Warning, path));
        // The damaged file was moved out of the way, so the store must be able to write and reload
        // a new one under the same name.
        PlayerPrefs.SetInt("Rated", 1);
        ReloadFromDisk();
        Assert.Equal(1, PlayerPrefs.GetInt("Rated"));
    }

    [Fact]
    public void Null_maps_in_a_hand_edited_file_read_as_empty()
    {
        File.WriteAllText(folder.Combine(PlayerPrefs.FILE_NAME), """{"ints":null,"strings":{"a":"b"}}""");

        ReloadFromDisk();

        Assert.Equal("b", PlayerPrefs.GetString("a"));
        // The null map must have become a usable empty one, since this call adds to it.
        PlayerPrefs.SetInt("Rated", 2);
        Assert.Equal(2, PlayerPrefs.GetInt("Rated"));
    }

    /// <summary>
    /// Using the store while another folder is set makes it load from there and drop its values.
    /// Without the HasKey call in between, the folder would look unchanged and values could still
    /// be answered from memory.
    /// </summary>
    private void ReloadFromDisk()
    {
        PersistentData.Override(elsewhere.Path);
        _ = PlayerPrefs.HasKey("x");
        PersistentData.Override(folder.Path);
    }
}
