using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>What becomes of a monster that a hero strikes from a safe place, where it may not follow him.</summary>
public sealed class SafePlaceShotScenarios
{
    private const uint DrownedVault = 7002;
    private const uint Wraith = 19;

    /// <summary>The dry entry's edge toward the passage where the wraiths haunt, some 4.5 m from the middle of their grounds.</summary>
    private static readonly Vector3 EntryEdge = new(27.5f, 0, 21);

    /// <summary>Deeper in the entry, out of a wraith's reach from its edge, and within a bow's of their grounds.</summary>
    private static readonly Vector3 InTheEntry = new(24.5f, 0, 21);

    /// <summary>
    /// An archer who stands at the edge of the vault's dry entry and fights a wraith in the passage behind it, as the
    /// story's automatic play does on its way out after the knight, fells it. The wraith comes to the edge and strikes
    /// him from there, and what each arrow takes off it stays off, where it turned home after each one and was whole
    /// again before the next, so that he shot on for close to a minute until one arrow took its whole life.
    /// </summary>
    [Fact]
    public void An_archer_at_the_edge_of_the_vault_s_entry_fells_the_wraith_that_comes_at_him() =>
        Game.Play(game =>
        {
            var (wraith, zone) = ShootTheNearestWraithFrom(game, EntryEdge);
            var avatar = game.Player.Avatar;
            var (arrows, mendedBefore, blowsAtHim) = (0, (int?)null, 0);
            var lifeLeft = wraith.Hp;
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                blowsAtHim += hit.Attacker == wraith && hit.Target == avatar ? 1 : 0;
                if (hit.Target != wraith || hit.Attacker != avatar)
                    return;
                arrows++;
                if (wraith.Hp > Math.Max(0, lifeLeft - hit.Damage))
                    mendedBefore ??= arrows;
                lifeLeft = wraith.Hp;
            });

            game.Click("Btn_Auto");
            game.Until(() => wraith.IsDead || mendedBefore is not null, 60, "the wraith's fall or its mending");
            game.Shot("safe-place-wraith-felled");
            Assert.True(mendedBefore is null, $"The wraith had mended its wounds before arrow {mendedBefore}.");
            Assert.True(blowsAtHim > 0, "The wraith never struck the archer within its reach.");
            Assert.False(zone.IsSafe(wraith.Position), $"The wraith fell inside the entry, at {wraith.Position}.");
        });

    /// <summary>
    /// An archer on automatic play who stands deeper in the entry, out of the reach of a wraith at its edge, does not
    /// wear it down at no risk, nor shoot at it for ever: the wraith waits at the edge a few seconds and goes home whole,
    /// and only when he shoots it again at once does it stay at the edge under his arrows until it falls.
    /// </summary>
    [Fact]
    public void An_archer_deep_in_the_vault_s_entry_fells_a_wraith_only_after_it_went_home_whole() =>
        Game.Play(game =>
        {
            var (wraith, zone) = ShootTheNearestWraithFrom(game, InTheEntry);
            var avatar = game.Player.Avatar;
            var (wasWaiting, givenUp, wholeAfter) = (false, 0, false);
            game.Click("Btn_Auto");
            game.Until(
                () =>
                {
                    bool isWaiting = wraith.Target == avatar;
                    givenUp += wasWaiting && !isWaiting && !wraith.IsDead ? 1 : 0;
                    wasWaiting = isWaiting;
                    wholeAfter |= givenUp > 0 && wraith.Hp == wraith.MaxHp;
                    Assert.False(
                        zone.IsSafe(wraith.Position),
                        $"The wraith stepped into the entry, to {wraith.Position}."
                    );
                    return wraith.IsDead;
                },
                60,
                "the wraith's fall"
            );
            game.Shot("safe-place-wraith-deep");
            Assert.Equal(1, givenUp);
            Assert.True(wholeAfter, "The wraith kept its wounds when it went home.");
            Assert.True(zone.IsSafe(avatar.Position), $"The hero left the entry for {avatar.Position}.");
        });

    /// <summary>The hero, a level-17 archer newly made, in the vault's entry with the wraith nearest him as his target.</summary>
    private static (Monster Wraith, Zone Zone) ShootTheNearestWraithFrom(Game game, Vector3 place)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
        game.Command("/level 17");
        game.Command($"/warp {DrownedVault}");
        game.UntilIn(DrownedVault);
        WithoutForceOptions(game);
        var avatar = game.Player.Avatar;
        var zone = avatar.Zone!;
        var stand = zone.Ground.At(place);
        game.Server.Use<Travel>().Teleport(game.Player, stand);
        game.Until(() => Vector3.Distance(Me.Transform.Position.Flat, stand.Flat) < 0.05f, what: "the teleport");
        Assert.True(zone.IsSafe(avatar.Position), $"The hero stands at {avatar.Position}, outside the entry.");

        var wraith = zone.All<Monster>().Where(monster => monster.Index == Wraith).MinBy(avatar.DistanceTo)!;
        game.Until(() => CResManager.s_Instance.FindMonster(wraith.Id) is not null, what: "the wraith in sight");
        Me.SetAttackTarget(CResManager.s_Instance.FindMonster(wraith.Id)!, false);
        return (wraith, zone);
    }

    /// <summary>
    /// Takes the forces that the new level opened, so that the archer's arrows carry only what his level and class
    /// give: with his rolled options five seconds of them may fell a wraith before it ever gives up on him.
    /// </summary>
    private static void WithoutForceOptions(Game game)
    {
        Forces.StateOf(game.Player).Kinds.Clear();
        game.Server.Use<Forces>().SendState(game.Player);
        game.Server.Use<Stats>().Refresh(game.Player);
    }

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;
}
