/*
 * Checks objects placed on the map: a breakable stone, a switch and a dropped item. The stone and
 * the switch get their data, table row and model in that order, then an event, and are judged by
 * the clip they play. The drop has no model and is judged by CanPicking alone.
 */
namespace Qel.Tests;

public sealed class MapObjectTests : ActorTest
{
    private const uint GuardStone = 1;
    private const uint Chest = 3;

    [Fact]
    public void A_stone_shows_each_damage_pose_once_and_then_breaks()
    {
        var stone = new SceneObject("Stone").Add<CObjectDestroy>();
        var record = new CNetData.CObjectDestroyData { m_nMaxHP = 1_000_000_000, m_nCurHP = 1_000_000_000 };
        stone.EnterDestroy = new CEnterDestroy { m_ObjectData = record };
        stone.SetTableIndex(GuardStone);
        stone.InitDestroy("9", "Stone", false);
        stone.UpdateResource(ModelWith("Stand", "Stand_70", "Stand_30", "Hit", "Death"), "stone", true);
        Assert.Equal("Stand", stone.m_strCurAni);
        Assert.True(stone.NavObstacle);

        (int Percent, string Clip)[] hits =
        [
            (80, "Hit"),
            (70, "Stand_70"),
            (30, "Stand_30"),
            (20, "Hit"),
            (0, "Death"),
        ];
        // Falling to 70 and to 30 percent shows a pose of its own; 80 lies above both, and at 20
        // both poses have been shown, so a plain Hit plays.
        foreach (var (percent, clip) in hits)
        {
            // Percent times 10,000,000 is the health left out of 1,000,000,000: 80 gives
            // 800,000,000.
            stone.OnReactBegin(default, 1, default, 0, 1, percent * 10_000_000, 1, default, default, false);
            Assert.Equal(clip, stone.m_strCurAni);
        }
        Assert.False(stone.IsAlive());
        Assert.False(stone.NavObstacle);
    }

    [Theory]
    [InlineData("On_ing")]
    [InlineData("Off_ing")]
    public void A_switch_makes_do_with_one_transition_for_both_ways(string transition)
    {
        var lever = new SceneObject("Lever").Add<CObjectInteraction>();
        lever.EnterInteraction = new CEnterInteraction { m_ObjectData = new CNetData.CObjectInteractionData() };
        lever.SetTableIndex(Chest);
        lever.InitInteraction("9", "Lever", false, default);
        lever.UpdateResource(ModelWith("Stand", "On", "Off", transition), "lever", true);
        Assert.Equal("Off", lever.m_strCurAni);

        foreach (var (isOn, pose) in new[] { (true, "On"), (false, "Off") })
        {
            lever.OnStateChange(true, isOn, 0);
            // The model has just one of the two transition clips, so it must serve for on and off
            // alike. At 0.5 s the one-second clip still runs; at 1.2 s the resting pose has taken
            // over.
            Pass(0.5f);
            Assert.Equal(transition, lever.m_strCurAni);
            Pass(0.7f);
            Assert.Equal(pose, lever.m_strCurAni);
        }
    }

    /// <summary>
    /// Owner 0 leaves the drop free whatever the root type, while owner 77 closes it under each
    /// type tried.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(7, 0, true)]
    [InlineData(0, 77, false)]
    [InlineData(1, 77, false)]
    [InlineData(7, 77, false)]
    public void A_drop_that_has_an_owner_is_not_for_others(byte rootType, uint owner, bool canTake)
    {
        var drop = new SceneObject("Drop").Add<CDropitemBase>();
        drop.InitDropitem("9", "Tusk", "", CGameTable.ItemData.Find(SampleItems.BoarTusk)!);
        drop.SetOwnerOID(rootType, owner, 0);
        Assert.Equal(canTake, drop.CanPicking());

        // A drop already being picked up is refused even when it has no owner.
        drop.IsPicking = true;
        Assert.False(drop.CanPicking());
    }

    private static SceneObject ModelWith(params string[] clips)
    {
        var model = new SceneObject("Model");
        _ = new SceneObject("Bone", model);
        model.Add(new ClipPlayer { Clips = [.. clips.Select((name, i) => Holding(name, i))] });
        return model;
    }

    private static void Pass(float seconds)
    {
        // The end is fixed once and whole frames run until it is reached, so the wait may
        // overshoot by part of a frame.
        for (float end = Clock.Time + seconds; Clock.Time < end; )
            Step();
    }
}
