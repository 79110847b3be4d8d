namespace Qel.Tests;

public sealed class PoolTests : EngineTest
{
    private static CResManager Res => CResManager.s_Instance;

    [Fact]
    public void A_pool_ignores_case_and_hands_each_living_object_out_once()
    {
        var (gone, kept) = (GiveBack("Some/Path"), GiveBack("some/path"));
        Res.RestoreResource(kept, "Some/Path", CResManager.ERestoreType.RT_RES);
        gone.DestroyNow();

        Assert.Same(kept, Res.FindRestoreQueue("SOME/PATH"));
        Assert.True(kept.IsActiveInScene);
        Assert.Null(Res.FindRestoreQueue("some/path"));
    }

    [Fact]
    public void An_idle_pool_shrinks_to_one_and_only_kept_pools_outlive_the_map()
    {
        foreach (var path in new[] { "idle", "idle", "idle", "busy", "busy" })
            GiveBack(path);
        StepSeconds(40);
        GiveBack("busy");
        StepSeconds(35);
        Assert.Single(Res.GetRestoreQueue()["idle"]);
        Assert.Equal(3, Res.GetRestoreQueue()["busy"].Count);

        Res.DontDestroyResPaths = "BUSY";
        Res.ResClearAll();
        Assert.Equal(["busy"], Res.GetRestoreQueue().Keys);
    }

    [Fact]
    public void A_slow_game_holds_effects_back_but_keeps_the_events_that_name_them()
    {
        var layout = "<Node name=\"Spark\" />"u8.ToArray();
        Assets.Add(AssetFile.At("Pools/Spark.xml", "Spark.xml", () => layout));
        Assert.Equal(30, Res.m_FPSCounter.m_nAverageFPS);
        for (var i = 0; i < 80; i++)
            Frame.Step(0.1f);
        Assert.Equal(10, Res.m_FPSCounter.m_nAverageFPS);

        CGameManager.s_blInGameStart = true;
        var clip = new Clip { Events = [new(0, "HandleFx", "Pools/Spark")] };
        Res.PrepareSceneEventFx([clip]);
        var ordinary = Res.AddInstFx("Pools/Spark", 1, null);
        var urgent = Res.AddInstFx("Pools/Spark", 1, null, _blImmediately: true);
        CGameManager.s_blInGameStart = false;

        Assert.Single(clip.Events);
        Assert.Null(ordinary);
        Assert.NotNull(urgent);
    }

    [Fact]
    public void An_effect_goes_back_to_its_pool_once_each_time_it_is_shown()
    {
        const string path = "Pools/Spark";
        var layout = "<Node name=\"Spark\" />"u8.ToArray();
        Assets.Add(AssetFile.At("Pools/Spark.xml", "Spark.xml", () => layout));

        // Timed out and taken again by someone else: its first holder's late delete must leave it alone.
        var timed = Res.AddInstFx(path, 0.5f, null)!;
        StepSeconds(1);
        var reused = Res.FindRestoreQueue(path);
        Assert.Same(timed.Node, reused);
        reused!.SetActive(true);
        timed.DeleteFx();
        Assert.True(reused.IsActiveInScene);
        Assert.Null(Res.FindRestoreQueue(path));

        // One without a duration lasts until its holder deletes it, and then goes back once.
        var lasting = Res.AddInstFx(path, 0, null)!;
        StepSeconds(5);
        Assert.True(lasting.Node.IsActiveInScene);
        lasting.DeleteFx();
        Assert.Same(lasting.Node, Res.FindRestoreQueue(path));
        lasting.Node.SetActive(true);
        lasting.DeleteFx();
        Assert.Null(Res.FindRestoreQueue(path));
    }

    /// <summary>A fight shows many effects in every frame, each taken from its pool where it is struck and given back.</summary>
    [Fact]
    public void An_effect_shown_again_from_its_pool_makes_no_garbage()
    {
        const string path = "Pools/Spark";
        var layout = "<Node name=\"Spark\" />"u8.ToArray();
        Assets.Add(AssetFile.At("Pools/Spark.xml", "Spark.xml", () => layout));
        var first = Res.AddInstFx(path, 0, null)!;
        first.Node.Add<ParticleEmitter>();
        new SceneObject("Sparks", first.Node).Add<ParticleEmitter>();
        first.DeleteFx();
        Step();

        // Now and then the first showing again makes room for something once, when nothing earlier in the run has yet;
        // only the showings after it are counted.
        Res.AddInstFx(path, 0, Vector3.One, Quaternion.Identity, null, _fSpeed: 2)!.DeleteFx();
        Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int shown = 0; shown < 100; shown++)
        {
            var effect = Res.AddInstFx(path, 0, Vector3.One, Quaternion.Identity, null, _fSpeed: 2)!;
            Assert.Same(first, effect);
            effect.DeleteFx();
            Step();
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000);
    }

    /// <summary>
    /// A fight whose blows land a few more at once now and then: the copies it needs beyond the last peak are made ahead
    /// in a few frames, not one more in each, and wait in the pool, which grows to no more than twice the peak.
    /// </summary>
    [Fact]
    public void A_growing_fight_makes_its_effects_ahead_in_a_few_frames()
    {
        const string path = "Pools/Spark";
        var layout = "<Node name=\"Spark\"><Node name=\"Sparks\" /></Node>"u8.ToArray();
        Assets.Add(AssetFile.At("Pools/Spark.xml", "Spark.xml", () => layout));
        List<CInstFx> shown = [];
        int copies = 0;
        int framesThatMade = 0;
        for (int atOnce = 3; atOnce <= 20; atOnce++)
        {
            for (int blow = 0; blow < atOnce; blow++)
                shown.Add(Res.AddInstFx(path, 0, Vector3.One, Quaternion.Identity, null)!);
            Assert.All(shown, effect => Assert.True(effect.Node.IsActiveInScene));
            Assert.Equal(atOnce, shown.Select(effect => effect.Node).Distinct().Count());
            Assert.Equal("InGameFx", Layers.NameOf(shown[^1].Node.Children[0].Layer));

            shown.ForEach(effect => effect.DeleteFx());
            shown.Clear();
            Step();
            int pooled = Res.GetRestoreQueue()["pools/spark"].Count;
            if (pooled > copies)
                framesThatMade++;
            copies = pooled;
        }

        Assert.InRange(framesThatMade, 1, 5);
        Assert.InRange(copies, 20, 40);
    }

    private static SceneObject GiveBack(string path)
    {
        var copy = new SceneObject(path);
        Res.RestoreResource(copy, path, CResManager.ERestoreType.RT_RES);
        return copy;
    }
}
