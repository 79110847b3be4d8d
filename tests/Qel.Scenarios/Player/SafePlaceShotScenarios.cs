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

    /// <summary>
    /// An archer who stands in the vault's dry entry and fights a wraith in the passage behind it, as the story's
    /// automatic play does on its way out after the knight, wears it down and fells it. The wraith never comes at him:
    /// what each arrow takes off it stays off, where it turned home after each one and was whole again before the next,
    /// so that he shot on for close to a minute until one arrow took its whole life.
    /// </summary>
    [Fact]
    public void An_archer_in_the_vault_s_entry_fells_the_wraith_that_he_shoots() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.Command("/level 17");
            game.Command($"/warp {DrownedVault}");
            game.UntilIn(DrownedVault);
            var avatar = game.Player.Avatar;
            var zone = avatar.Zone!;
            var stand = zone.Ground.At(EntryEdge);
            game.Server.Use<Travel>().Teleport(game.Player, stand);
            game.Until(() => Vector3.Distance(Me.Transform.Position.Flat, stand.Flat) < 0.05f, what: "the teleport");
            Assert.True(zone.IsSafe(avatar.Position), $"The hero stands at {avatar.Position}, outside the entry.");

            var wraith = zone.All<Monster>().Where(monster => monster.Index == Wraith).MinBy(avatar.DistanceTo)!;
            game.Until(() => CResManager.s_Instance.FindMonster(wraith.Id) is not null, what: "the wraith in sight");
            var seen = CResManager.s_Instance.FindMonster(wraith.Id)!;
            var (arrows, mendedBefore) = (0, (int?)null);
            var lifeLeft = wraith.Hp;
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Target != wraith || hit.Attacker != avatar)
                    return;
                arrows++;
                if (wraith.Hp > Math.Max(0, lifeLeft - hit.Damage))
                    mendedBefore ??= arrows;
                lifeLeft = wraith.Hp;
            });

            Me.SetAttackTarget(seen, false);
            game.Click("Btn_Auto");
            game.Until(() => wraith.IsDead || mendedBefore is not null, 60, "the wraith's fall or its mending");
            game.Shot("safe-place-wraith-felled");
            Assert.True(mendedBefore is null, $"The wraith had mended its wounds before arrow {mendedBefore}.");
            Assert.True(zone.IsSafe(avatar.Position), $"The hero left the entry for {avatar.Position}.");
        });

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;
}
