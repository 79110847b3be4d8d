namespace Qel.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void ValuesOutliveTheRunAndADamagedFileGivesDefaults()
    {
        new KeyValueFile("values.json").Set("volume", "7");
        Step();
        Assert.Equal("7", new KeyValueFile("values.json").Get("volume"));

        File.WriteAllText(Path.Combine(DataFolder, "values.json"), "{\"volume\":");
        Assert.Null(new KeyValueFile("values.json").Get("volume"));
    }

    [Fact]
    public void TheCacheKeepsAndServesOnlyWhatMatchesItsHash()
    {
        const string address = "http://localhost/../../tables";
        byte[] content = [1, 2, 3];
        string hash = BundleManifest.HashOf(content);
        Assert.False(BundleCache.Store(address, hash, [1, 2]));
        Assert.True(BundleCache.Store(address, hash, content));
        Assert.Equal(content, BundleCache.Read(address, hash));

        File.WriteAllBytes(
            Assert.Single(Directory.GetFiles(BundleCache.Folder, "*", SearchOption.AllDirectories)),
            [9]
        );
        Assert.Null(BundleCache.Read(address, hash));
        Assert.False(BundleCache.Has(address, hash));
    }

    [Theory]
    [InlineData(".wav")]
    [InlineData(".ogg")]
    [InlineData(".png")]
    public void ADamagedAssetIsAnErrorThatNamesItsFile(string extension)
    {
        Assets.Add(new AssetFile($"Broken/File{extension[1..]}", extension, $"Broken{extension}", () => [1, 2, 3]));
        string path = $"broken/file{extension[1..]}";
        Assert.Null(extension == ".png" ? (Asset?)Assets.Find<Texture>(path) : Assets.Find<AudioClip>(path));
        Assert.Contains($"Broken{extension}", Assert.Single(TakeErrors()));
    }
}
