using System.Runtime.CompilerServices;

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

    [Fact]
    public void A_large_picture_that_nothing_holds_is_read_again_and_a_small_one_is_kept()
    {
        AddPicture("Pictures/Large", 512, 512);
        AddPicture("Pictures/Small", 64, 64);

        AskTwiceWhileHeld("Pictures/Large");
        LoadAndLetGo("Pictures/Small");
        CollectEverything();

        LoadAndLetGo("Pictures/Large");
        LoadAndLetGo("Pictures/Small");
        Assert.Equal((2, 1), (ReadsOf("Pictures/Large"), ReadsOf("Pictures/Small")));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_picture_comes_back_from_its_file_the_right_way_up(int height)
    {
        var picture = new Texture(2, height);
        picture.Write(0, 0, 1, 1, [255, 0, 0, 255]);
        picture.Write(1, height - 1, 1, 1, [0, 0, 255, 255]);
        picture.Write(0, 1, 1, 1, [0, 255, 0, 255]);

        var read = Texture.Decode(picture.EncodePng());
        Assert.Equal(Color.Red, read.GetPixel(0, 0));
        Assert.Equal(Color.Blue, read.GetPixel(1, height - 1));
        Assert.Equal(Color.Green, read.GetPixel(0, 1));
        Assert.Equal(0, read.GetPixel(1, 0).A);
    }

    private readonly Dictionary<string, int> _reads = [];

    private void AddPicture(string path, int width, int height)
    {
        byte[] file = new Texture(width, height).EncodePng();
        Assets.Add(new AssetFile(path, ".png", path, () =>
            {
                _reads[path] = ReadsOf(path) + 1;
                return file;
            }));
    }

    private int ReadsOf(string path) => _reads.GetValueOrDefault(path);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskTwiceWhileHeld(string path)
    {
        var held = Assets.Find<Texture>(path);
        CollectEverything();
        Assert.Same(held, Assets.Find<Texture>(path));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndLetGo(string path) => Assert.NotNull(Assets.Find<Texture>(path));

    private static void CollectEverything()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
