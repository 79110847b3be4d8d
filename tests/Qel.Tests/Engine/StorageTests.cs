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

    [Fact]
    public void ADamagedAssetIsAnErrorThatNamesItsFile()
    {
        Assets.Add(new AssetFile("Sound/Broken", ".wav", "Broken.wav", () => [1, 2, 3]));
        Assert.Null(Assets.Find<AudioClip>("sound/broken"));
        Assert.Contains("Broken.wav", Assert.Single(TakeErrors()));
    }
}
