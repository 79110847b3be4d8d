/*
 * Plays one scenario in a running game and checks the mark that the hero's m_TargetRing holds
 * under a chosen monster. One boar is selected, let go, then fought to its death; a second is
 * selected and left behind by a change of map. The steps share one game and one hero, so each
 * starts from the state the last one left, and a short wait lets frames pass before Mark is read
 * again.
 */
namespace Qel.Scenarios;

public sealed class TargetRingScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void A_chosen_boar_stands_in_a_red_ring_that_goes_when_it_is_let_go_or_falls() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilInMap(SampleMaps.Field);
            game.Command("/goto 46 40");
            game.Wait(2);
            game.Command($"/spawn {Game.Boar}");
            game.Wait(2);
            var boar = NearestBoar(game);
            game.StepBeyond(boar);
            // With no ring before the click, the one found later must come from the choice.
            Assert.Null(Me.m_TargetRing.Mark);

            game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
            Assert.Equal(CObjectBase.ESelect.ST_SELECT, boar.SelectObject);
            game.Wait(0.2f);
            AssertRingUnder(boar);
            game.Shot("target-ring-selected");
            AssertFollowingMakesNoGarbage(boar);

            Me.SelectedObject(null);
            game.Wait(0.2f);
            Assert.Null(Me.m_TargetRing.Mark);

            // Chosen twice, the boar is fought: the ring stays under it as it runs, and goes when it dies.
            game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
            game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
            game.Until(() => boar.SelectObject == CObjectBase.ESelect.ST_ATTACK_TARGET);
            game.Wait(0.2f);
            AssertRingUnder(boar);
            game.Shot("target-ring-fought", settleSeconds: 0);
            game.Until(() => !boar.IsAlive(), seconds: 30);
            game.Wait(0.2f);
            Assert.Null(Me.m_TargetRing.Mark);

            // Nor does it come along to the next map.
            game.Command($"/spawn {Game.Boar}");
            game.Wait(2);
            Me.SelectedObject(NearestBoar(game));
            game.Wait(0.2f);
            Assert.NotNull(Me.m_TargetRing.Mark);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilInMap(SampleMaps.Frostpine);
            game.Wait(0.2f);
            Assert.Null(Me.m_TargetRing.Mark);
        });

    /// <summary>
    /// Skips dead boars, so that after the kill the newly spawned one is found. MinBy gives null
    /// when none is left, so a living boar must be there first.
    /// </summary>
    private static CActorMonster NearestBoar(Game game) =>
        game.All<CActorMonster>()
            .Where(monster => monster.TableIndex == Game.Boar && monster.IsAlive())
            .MinBy(Me.CalcTargetDist)!;

    /// <summary>The ring is checked every frame.</summary>
    private static void AssertFollowingMakesNoGarbage(CActorMonster boar)
    {
        var ring = Me.m_TargetRing.Mark;
        // Counts this thread's allocations only. The ring already lies under the boar, so its
        // making is not counted, and a single allocation in the 100 calls fails the check.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            Me.m_TargetRing.Follow(boar);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(ring, Me.m_TargetRing.Mark);
    }

    private static void AssertRingUnder(CActorMonster boar)
    {
        var ring = Me.m_TargetRing.Mark;
        Assert.NotNull(ring);
        Assert.True(ring.IsActiveInScene);
        Vector3 offset = ring.Transform.Position - boar.Transform.Position;
        Assert.True(MathF.Abs(offset.X) < 0.01f && MathF.Abs(offset.Z) < 0.01f, $"The ring is {offset} from the boar.");
        Assert.InRange(offset.Y, 0.05f, 0.2f);
        float across = ring.Transform.WorldScale.X;
        // The scale is taken as the ring's width: for a BBoxRadius of 0.5 it must lie between 1
        // and 2, one to two times the boar's own width.
        Assert.InRange(across, 2 * boar.BBoxRadius, 4 * boar.BBoxRadius);
    }
}
