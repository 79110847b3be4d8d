using Qel.Sandbox;
using static Qel.GameDefine;

namespace Qel.Scenarios;

public sealed class SiegeBattleScenarios
{
    private const uint Aldmoor = 10199;
    private const uint WestGate = 701;
    private const uint KeepGate = 703;
    private const uint KeepTower = 711;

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

            // Blows land once the siege has begun; the west gate falls and says so.
            game.Until(() => game.Server.Use<SiegeFight>().IsFighting, seconds: 30);
            var objects = game.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!;
            var gate = objects.Find(WestGate)!;
            game.Wait(1);
            game.Server.Use<Combat>().Hit(game.Player.Avatar, gate, new Blow(0, gate.Hp));
            game.UntilShown("West Gate has fallen!");

            // A way through the outer wall is open: the row moves on to the keep gate, and its toggle walks there.
            var gates = siege.m_siegeGateList.m_listGate;
            game.Until(() => gates[0].m_txtName.Text == "Keep Gate" && !gates[1].Node.IsActive);
            game.Click(gates[0].m_tglGate);
            var keepGate = siege.m_dicGates[KeepGate].m_vPosition;
            game.Until(() => Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position, keepGate) < 8);
            game.Shot("siege-hud-gate-fallen");

            // The keep tower falls to the attackers, who take the castle.
            var tower = objects.Find(KeepTower)!;
            game.Server.Use<Combat>().Hit(game.Player.Avatar, tower, new Blow(0, tower.Hp));
            game.Until(() => castle.OwnerGuildId == guild.Id);

            // The banner, then the result with the guild's reward, the board, and the way back to town.
            var banner = game.Find<CUISiegeImagePopup>();
            game.UntilShown("Attackers 1 has won the siege!", banner);
            Assert.True(banner.m_WinImg.Node.IsActive && !banner.m_DefeatImg.Node.IsActive);
            game.Shot("siege-result-banner");
            var result = game.Find<CUISiegeResult>();
            game.Until(() => result.IsVisible() && !banner.IsVisible());
            Assert.Equal(CUIWarBattleResult.EState.Win, result._EState);
            Assert.Equal("500,000", result.m_txtGuildReward.Text);
            Assert.Equal("300", result.m_txtPersonalReward.Text);
            Assert.Equal("Attackers 1", result.m_txtGuildName.Text);
            game.Shot("siege-result");
            game.Click("Btn_WarResultBoard", result);
            var board = game.Find<CUIWarOfResult>();
            var mine = game.Find<CUIDomainBattleResultItem>(row => row.m_txtNickName.Text == "Aldren");
            Assert.Equal("1", mine.m_txtRank.Text);
            Assert.True(mine.m_imgMyPlayerFx.Enabled);
            game.Shot("siege-result-board");
            game.Click("m_btnCancel", board);
            game.Until(() => !board.IsVisible());
            game.Click("Btn_WarResultLeave", result);
            game.UntilInMap(4);
        });
}
