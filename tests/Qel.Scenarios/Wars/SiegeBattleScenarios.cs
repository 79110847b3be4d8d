using Qel.Sandbox;
using static Qel.GameDefine;

namespace Qel.Scenarios;

public sealed class SiegeBattleScenarios
{
    private const uint Aldmoor = 10199;

    [Fact]
    public void An_attacker_enters_the_castle_and_sees_its_gates_and_towers() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Moonveil", EGuildUserPosition.GUP_MASTER, level: 5);
            var castle = game.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
            castle.Bids.Add(new CastleBid { GuildId = guild.Id, Gold = 150_000 });
            game.Command("/siege 20");
            var hud = Hud.Main!;
            game.UntilShown("Ready", hud.UISiegeButton);

            // The best bidder attacks as the first attack team.
            game.Click(hud.UISiegeButton!);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilInMap(Aldmoor);
            var siege = game.Find<CUISiegeHUD>();
            game.Until(() => siege.m_blInitDone && siege.m_siegeGateList.m_listGate[1].Node.IsActive);
            Assert.Equal(2, game.Player.Avatar.Team);
            Assert.Equal(
                ["West Gate", "East Gate"],
                siege.m_siegeGateList.m_listGate.Take(2).Select(gate => gate.m_txtName.Text)
            );
            var towers = siege.m_siegeGuildList.m_listGuild;
            Assert.True(
                towers[1].IsMyTower && towers[1].m_txtHpRatio.Node.IsActive && !towers[0].m_txtHpRatio.Node.IsActive
            );
            Assert.Equal("100%", towers[1].m_txtHpRatio.Text);
            game.Shot("siege-hud");

            // The siege's end names no conqueror, so the castle stays with its holder.
            game.Command("/siege off");
            game.Until(() => !game.Server.Use<SiegeFight>().IsAnnounced);
            Assert.NotEqual(guild.Id, castle.OwnerGuildId);
        });
}
