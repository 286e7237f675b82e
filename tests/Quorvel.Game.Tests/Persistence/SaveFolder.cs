/*
 * Gives a test its own save directory, so saves neither touch real data nor leak between tests.
 * The constructor redirects PersistentData, the path helpers mirror the on-disk layout, and the
 * read and write helpers bypass the save code so tests can plant or inspect raw bytes. Dispose
 * lifts the redirection before it deletes the folder.
 */
using System.Text;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Tests.Assets;

namespace Quorvel.Game.Tests.Persistence;

/// <summary>Points the persistent data folder at a fresh temporary folder and reads and writes save files in it.</summary>
public sealed class SaveFolder : IDisposable
{
    /// <summary>
    /// Four bytes per code point, low byte first, so an opening brace is 7B 00 00 00.
    /// </summary>
    public static readonly Encoding Utf32 = new UTF32Encoding(bigEndian: false, byteOrderMark: false);

    private readonly TemporaryFolder folder = new();

    public SaveFolder() => PersistentData.Override(folder.Path);

    public string Root => folder.Combine("Saves");

    /// <summary>
    /// File(-1, "Settings") gives Saves/Settings.save, and File(1, "Log") gives Saves/1/Log.save.
    /// </summary>
    public string File(int slot, string name) => slot < 0
        ? Path.Combine(Root, name + ".save")
        : Path.Combine(Root, slot.ToString(System.Globalization.CultureInfo.InvariantCulture), name + ".save");

    public string SlotFolder(int slot) => Path.Combine(Root, slot.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void Write(int slot, string name, byte[] bytes)
    {
        var path = File(slot, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The full name is needed because the method File hides the type System.IO.File inside
        // this class.
        System.IO.File.WriteAllBytes(path, bytes);
    }

    public void WriteUtf32(int slot, string name, string text) => Write(slot, name, Utf32.GetBytes(text));

    public string ReadUtf32(int slot, string name) => Utf32.GetString(System.IO.File.ReadAllBytes(File(slot, name)));

    /// <summary>
    /// Ordinal sorting makes the result independent of file system order, and a missing root yields
    /// an empty array instead of an exception.
    /// </summary>
    public string[] AllFiles() => Directory.Exists(Root)
        ? [.. Directory.GetFiles(Root, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(Root, path)).Order(StringComparer.Ordinal)]
        : [];

    public void Dispose()
    {
        PersistentData.Override(null);
        folder.Dispose();
    }
}
