/*
 * Checks the order in which CResManager sorts what waits to be loaded, and the ranking in
 * CGameUtility.CompareByRank. Each test builds a shuffled queue, with null for an object that is
 * gone, and passes it to AssertConsistent before sorting it. That order matters: List.Sort needs a
 * comparison that agrees with itself, and with one that does not it may throw or leave the items
 * in an arbitrary order.
 */
using static Qel.CObjectBase;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel.Tests;

public sealed class LoadingOrderTests : EngineTest
{
    [Fact]
    public void Things_load_before_actors_npcs_before_monsters_and_the_missing_last()
    {
        var monster = Thing(EObjectKind.OK_ACTOR, OT_ACTOR_MONSTER);
        var npc = Thing(EObjectKind.OK_ACTOR, OT_ACTOR_NPC_NORMAL);
        var area = Thing(EObjectKind.OK_AREA, OT_OBJECT_AREA);
        var interaction = Thing(EObjectKind.OK_INTERACTION, OT_OBJECT_INTERACTION);
        var destroy = Thing(EObjectKind.OK_DESTROY, OT_OBJECT_DESTROY);
        // Two nulls are in the queue, so the comparison also has to treat two missing objects as
        // equal.
        List<CObjectBase?> queue = [null, monster, area, npc, null, destroy, interaction];

        AssertConsistent(queue, CResManager.SortObjectByDistance);
        queue.Sort(CResManager.SortObjectByDistance);
        Assert.Equal([destroy, interaction, area, npc, monster, null, null], queue);
    }

    [Fact]
    public void The_local_player_loads_first()
    {
        var me = Player(CActorPlayer.EPlayerType.PT_MYPLAYER);
        List<CActorPlayer?> queue =
        [
            Player(CActorPlayer.EPlayerType.PT_PLAYER),
            null,
            me,
            Player(CActorPlayer.EPlayerType.PT_PLAYER),
        ];

        AssertConsistent(queue, CResManager.SortPlayerByDistance);
        queue.Sort(CResManager.SortPlayerByDistance);
        // Only the ends are checked: nothing here sets the other two players apart, and List.Sort
        // does not keep the order of equals.
        Assert.Same(me, queue[0]);
        Assert.Null(queue[^1]);
    }

    /// <summary>Two that share a priority are ordered by the tie-break alone, whichever comes first.</summary>
    [Fact]
    public void A_priority_that_both_share_decides_nothing()
    {
        var (near, far, other) = (
            Thing(EObjectKind.OK_ACTOR, OT_ACTOR_MONSTER),
            Thing(EObjectKind.OK_ACTOR, OT_ACTOR_MONSTER),
            Thing(EObjectKind.OK_ACTOR, OT_ACTOR_MONSTER)
        );
        near.Transform.Position = new Vector3(1, 0, 0);
        far.Transform.Position = new Vector3(9, 0, 0);
        other.Transform.Position = new Vector3(4, 0, 0);
        // Both near and far are selected, so their rank is equal and X decides: 1 before 9. The
        // third, at 4, is closer than far but not selected, so it still comes after both.
        HashSet<CObjectBase> selected = [near, far];
        Comparison<CObjectBase?> order = (a, b) =>
            CGameUtility.CompareByRank(a, b, selected.Contains, (x, y) =>
                x.Transform.Position.X.CompareTo(y.Transform.Position.X)
            );

        List<CObjectBase?> queue = [other, null, far, near];
        AssertConsistent(queue, order);
        queue.Sort(order);
        Assert.Equal([near, far, other, null], queue);
    }

    private static CObjectBase Thing(EObjectKind kind, GameDefine.EObjectBaseType type)
    {
        // Each thing is a CActorMonster whatever it stands for, so only the two fields set below
        // can tell the comparison its kind.
        var thing = new SceneObject(type.ToString()).Add<CActorMonster>();
        thing.m_eObjectKind = kind;
        thing.m_eObjectType = type;
        return thing;
    }

    private static CActorPlayer Player(CActorPlayer.EPlayerType type)
    {
        var player = new SceneObject(type.ToString()).Add<CActorPlayer>();
        player.m_eObjectType = OT_ACTOR_PLAYER;
        player.m_ePlayerType = type;
        return player;
    }

    /// <summary>Each pair compares the opposite way round, and each with itself as equal.</summary>
    private static void AssertConsistent<T>(List<T?> items, Comparison<T?> order)
        where T : class
    {
        foreach (var a in items)
        {
            Assert.Equal(0, order(a, a));
            // Signs are compared because a comparison may return any positive or negative number,
            // not just 1 and -1.
            foreach (var b in items)
                Assert.Equal(Math.Sign(order(a, b)), -Math.Sign(order(b, a)));
        }
    }
}
