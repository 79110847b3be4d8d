namespace Qel.Tests;

public sealed class SafeFileTests
{
    private const int Size = 1 << 20;

    /// <summary>What a reader finds at any moment is what a process killed at that moment would leave.</summary>
    [Fact]
    public async Task A_file_that_is_being_saved_is_always_whole()
    {
        var folder = Directory.CreateTempSubdirectory("qel-save-");
        var path = Path.Combine(folder.FullName, "options");
        Save(0);
        var saving = Task.Run(() => Enumerable.Range(1, 20).ToList().ForEach(Save));
        do
        {
            var found = File.ReadAllBytes(path);
            Assert.Equal(Size, found.Length);
            Assert.False(found.ContainsAnyExcept(found[0]));
        } while (!saving.IsCompleted);

        await saving;
        folder.Delete(recursive: true);

        void Save(int version) => SafeFile.Write(path, Enumerable.Repeat((byte)version, Size).ToArray());
    }

    [Fact]
    public void A_save_that_fails_leaves_no_draft_behind()
    {
        var folder = Directory.CreateTempSubdirectory("qel-save-");
        var path = Path.Combine(folder.FullName, "options");
        // A folder in the file's place lets the draft be written but not put in its place.
        Directory.CreateDirectory(Path.Combine(path, "taken"));

        Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, [1, 2, 3]));

        Assert.Equal([path], Directory.GetFileSystemEntries(folder.FullName));
        folder.Delete(recursive: true);
    }
}
