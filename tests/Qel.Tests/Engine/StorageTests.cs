/*
 * Checks what survives on disk and in memory: key-value files, the bundle cache, and assets that
 * may be let go when nothing holds them. The asset tests register readers that count their runs in
 * _reads, so a count of 1 means the asset was served from memory and 2 that its file was read
 * again. Helpers take and drop the strong references in methods of their own, after which
 * CollectEverything clears what is unreachable.
 */
using System.Runtime.CompilerServices;

namespace Qel.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void ValuesOutliveTheRunAndADamagedFileGivesDefaults()
    {
        new KeyValueFile("values.json").Set("volume", "7");
        // A frame passes before a second object reads the same name, so the test does not ask for
        // the value to be on disk any sooner.
        Step();
        Assert.Equal("7", new KeyValueFile("values.json").Get("volume"));

        // The text stops in the middle of an entry; reading it must give null instead of throwing.
        File.WriteAllText(Path.Combine(DataFolder, "values.json"), "{\"volume\":");
        Assert.Null(new KeyValueFile("values.json").Get("volume"));
    }

    [Fact]
    public void TheCacheKeepsAndServesOnlyWhatMatchesItsHash()
    {
        // The address contains steps to parent folders, yet the stored file must lie under the
        // cache's folder, where the search below expects exactly one.
        const string address = "http://localhost/../../tables";
        byte[] content = [1, 2, 3];
        string hash = BundleManifest.HashOf(content);
        // Two bytes do not match the hash of three, so storing is refused and leaves nothing that
        // could be read.
        Assert.False(BundleCache.Store(address, hash, [1, 2]));
        Assert.True(BundleCache.Store(address, hash, content));
        Assert.Equal(content, BundleCache.Read(address, hash));

        // Changes the stored file behind the cache's back. The hash is checked on reading too, so
        // the entry then counts as absent.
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
        // The range drops the dot, so ".wav" is registered as "Broken/Filewav" and asked for in
        // lower case, which must find it all the same.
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

        // The large picture is asked for twice but read once while held. After the collection it
        // is read again, giving 2, while the small one stays at 1 with no holder.
        AskTwiceWhileHeld("Pictures/Large");
        LoadAndLetGo("Pictures/Small");
        CollectEverything();

        LoadAndLetGo("Pictures/Large");
        LoadAndLetGo("Pictures/Small");
        Assert.Equal((2, 1), (ReadsOf("Pictures/Large"), ReadsOf("Pictures/Small")));
    }

    [Fact]
    public void Unloading_the_unused_lets_go_of_what_nothing_holds_and_keeps_what_is_asked_for_again_in_use()
    {
        AddPicture("Unloaded/Held", 64, 64);
        AddPicture("Unloaded/Dropped", 64, 64);
        LoadAndLetGo("Unloaded/Dropped");

        // Asking again while the picture is still in use makes it kept once more, so it survives
        // the later collection with one read. The dropped one has no holder when the unload runs
        // and needs a second.
        UnloadWhileHeld("Unloaded/Held");
        CollectEverything();

        LoadAndLetGo("Unloaded/Held");
        LoadAndLetGo("Unloaded/Dropped");
        Assert.Equal((1, 2), (ReadsOf("Unloaded/Held"), ReadsOf("Unloaded/Dropped")));
    }

    [Fact]
    public void A_model_stays_while_a_copy_of_it_is_in_use_and_is_read_again_after_the_last()
    {
        byte[] file = SampleModel.Write();
        Assets.Add(new AssetFile("Unloaded/Model", ".glb", "Model", () =>
            {
                _reads["model"] = ReadsOf("model") + 1;
                return file;
            }));

        UnloadWhileACopyIsHeld("Unloaded/Model");
        Assert.Equal(1, ReadsOf("model"));

        // No copy is left by now, so this unload lets the model go and the next request runs the
        // reader a second time.
        Assets.UnloadUnused();
        CollectEverything();
        Assert.NotNull(Assets.Find<Template>("Unloaded/Model"));
        Assert.Equal(2, ReadsOf("model"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_picture_comes_back_from_its_file_the_right_way_up(int height)
    {
        // Marks different rows and columns, so a flipped or mirrored picture puts a colour in the
        // wrong place. The two heights cover pictures with and without a middle row.
        var picture = new Texture(2, height);
        picture.Write(0, 0, 1, 1, [255, 0, 0, 255]);
        picture.Write(1, height - 1, 1, 1, [0, 0, 255, 255]);
        picture.Write(0, 1, 1, 1, [0, 255, 0, 255]);

        var read = Texture.Decode(picture.EncodePng());
        Assert.Equal(Color.Red, read.GetPixel(0, 0));
        Assert.Equal(Color.Blue, read.GetPixel(1, height - 1));
        Assert.Equal(Color.Green, read.GetPixel(0, 1));
        // Nothing was written here, so the pixel must come back fully transparent.
        Assert.Equal(0, read.GetPixel(1, 0).A);
    }

    /// <summary>
    /// Belongs to one test instance, and a path that was never read counts as 0.
    /// </summary>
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

    /// <summary>
    /// Kept out of line so that the local is gone once the method returns; inlined, it could live
    /// on in the caller and hold the picture through the collection there.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskTwiceWhileHeld(string path)
    {
        var held = Assets.Find<Texture>(path);
        CollectEverything();
        // Using the local after the collection is also what keeps the picture alive during it.
        Assert.Same(held, Assets.Find<Texture>(path));
    }

    /// <summary>Unloads while the picture is in use, and asks for it again.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UnloadWhileHeld(string path)
    {
        var held = Assets.Find<Texture>(path);
        Assets.UnloadUnused();
        CollectEverything();
        Assert.Same(held, Assets.Find<Texture>(path));
    }

    /// <summary>Unloads while only a copy of the model is in use, which shares its meshes.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UnloadWhileACopyIsHeld(string path)
    {
        // Only the copy is held strongly; the template comes as a weak handle, so finding it after
        // the collection proves that the copy keeps it.
        var (copy, template) = CopyOf(path);
        Assets.UnloadUnused();
        CollectEverything();

        Assert.True(template.TryGetTarget(out var kept));
        Assert.Same(kept, Assets.Find<Template>(path));
        // Without this last use the copy could be collected early, and the template with it.
        GC.KeepAlive(copy);
    }

    /// <summary>
    /// A separate method, so that no strong local to the template remains in the caller.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (SceneObject Copy, WeakReference<Template> Template) CopyOf(string path)
    {
        var template = Assets.Find<Template>(path)!;
        return (template.CopyDetached(), new WeakReference<Template>(template));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndLetGo(string path) => Assert.NotNull(Assets.Find<Texture>(path));

    /// <summary>
    /// The second collection frees objects whose finalizers had to run first.
    /// </summary>
    private static void CollectEverything()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
