/*
 * Drives the manager of buffs and item cool-downs frame by frame and checks when its entries end.
 * The constructor loads the sample tables and marks the map as started before the manager is
 * created. Each test adds entries, lets time pass with Run and asks again. Dispose resets the
 * static flags, which would otherwise carry over into other tests.
 */
namespace Qel.Tests;

public sealed class TimedContentTests : EngineTest
{
    private const uint WarCry = 101;
    /// <summary>
    /// Must share a cool-down group with the small potion, since the group test relies on it.
    /// </summary>
    private const uint LargeHealthPotion = 1003;
    private readonly CTimeContentManager _timed;

    public TimedContentTests()
    {
        SampleTables.Load();
        CMapManager.IsMapStart = true;
        _timed = new SceneObject("Timed").Add<CTimeContentManager>();
        GameTimer.InitializedTime();
    }

    public override void Dispose()
    {
        CMapManager.IsMapStart = false;
        CSceneLoadManager.s_blLoading = false;
        base.Dispose();
    }

    [Fact]
    public void A_buff_gets_its_margin_and_ends_a_second_after_it_runs_out()
    {
        _timed.AddBuff(WarCry, 10);
        var buff = _timed.GetBuff(WarCry)!;
        // Both times carry a margin of 0.2 seconds, but the total does not come from the 10
        // seconds passed in.
        Assert.Equal(10.2f, buff.RemainTime, 0.001f);
        Assert.Equal(60.2f, buff.TotleTime, 0.001f);

        // The time runs out at 10.2, yet the buff stays for another second, until 11.2. It is
        // therefore still there at 10.9 and gone at 11.5.
        Run(10.9f);
        Assert.Same(buff, _timed.GetBuff(WarCry));
        Assert.Equal(0, buff.RemainTime);
        Run(0.6f);
        Assert.Null(_timed.GetBuff(WarCry));
    }

    [Fact]
    public void Nothing_ends_while_a_scene_loads_and_it_ends_on_the_first_frame_after()
    {
        CSceneLoadManager.s_blLoading = true;
        _timed.AddItemCoolTime(SampleItems.SmallHealthPotion, 1);
        Run(3);
        Assert.True(_timed.IsItemCoolTime(SampleItems.SmallHealthPotion));

        CSceneLoadManager.s_blLoading = false;
        // One frame is enough because the second ran out during loading: only the removal was held
        // back, not the passing of time.
        Run(EngineTest.FrameSeconds);
        Assert.False(_timed.IsItemCoolTime(SampleItems.SmallHealthPotion));
    }

    [Fact]
    public void A_cool_down_covers_its_group_and_shows_the_longest_of_it()
    {
        _timed.AddItemCoolTime(SampleItems.SmallHealthPotion, 2);
        var small = _timed.GetItemCoolTime(SampleItems.SmallHealthPotion);
        Assert.True(_timed.IsItemCoolTime(SampleItems.HealthPotion));
        Assert.Same(small, _timed.GetItemCoolTime(SampleItems.HealthPotion));
        Assert.False(_timed.IsItemCoolTime(SampleItems.SmallManaPotion));

        _timed.AddItemCoolTime(LargeHealthPotion, 5);
        Assert.Same(_timed.GetItemCoolTime(LargeHealthPotion), _timed.GetItemCoolTime(SampleItems.HealthPotion));
        Assert.Same(_timed.GetItemCoolTime(LargeHealthPotion), _timed.GetItemCoolTime(SampleItems.SmallHealthPotion));

        // The small potion's own entry is gone after 2 seconds, without the extra second a buff
        // gets. It still counts as cooling down through the large potion's entry, which lasts
        // until 5.
        Run(2.5f);
        Assert.Null(
            _timed.GetContent(CTimeContentManager.EAContentType.CT_ITEM_COOLTIME, SampleItems.SmallHealthPotion)
        );
        Assert.True(_timed.IsItemCoolTime(SampleItems.SmallHealthPotion));
        Run(3);
        Assert.False(_timed.IsItemCoolTime(SampleItems.HealthPotion));
    }

    /// <summary>The game's clock is read once a frame, before the countdown.</summary>
    private static void Run(float seconds)
    {
        // Rounding up makes the run last at least the time asked for.
        for (var frame = 0; frame < MathF.Ceiling(seconds / FrameSeconds); frame++)
        {
            Step();
            GameTimer.UpdateTime();
        }
    }
}
