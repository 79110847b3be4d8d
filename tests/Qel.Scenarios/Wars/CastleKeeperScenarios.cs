using Qel.Sandbox;
using static Qel.GameDefine;

namespace Qel.Scenarios;

public sealed class CastleKeeperScenarios
{
    private const int Aldmoor = 10199;

    [Fact]
    public void The_castle_lord_opens_the_gate_which_then_rests_before_it_moves_again() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var castle = game.Server.World.Saved<CastleRoll>().Find(Aldmoor)!;
            castle.OwnerGuildId = game.Server.World.Saved<GuildRoll>().Named("Moonveil")!.Id;
            game.EnterGuild("Moonveil", EGuildUserPosition.GUP_MASTER, level: 5);
            game.Until(() => HudContext.Data.m_GuildMyData.m_byHaveCastle == 1);

            // As the keeper does when the castle's holder talks to it.
            var keeper = CUIManager.s_Instance.OpenWindow<CUISiegeWarNonBattleMapPopup>(
                UI_UID.SiegeWarNonBattleMapPopup
            )!;
            game.Until(() => keeper.IsVisible() && keeper.m_txtHingedDoorState.Text != "");
            Assert.Equal(
                CLocalization.Format(
                    "Text_SiegeNormal_CastleGate_State",
                    CLocalization.GetValue("Text_SiegeNormal_CastleGate_Close")
                ),
                keeper.m_txtHingedDoorState.Text
            );
            Assert.True(keeper.m_BtnGateClose.IsOn);
            Assert.True(keeper.m_BtnGateOpen.Interactable);
            game.Shot("castle-keeper-gate");

            game.Wait(1.5f);
            game.Click("Btn_CastleGateOpen", keeper);
            game.Until(() => castle.GateOpen && keeper.m_bCastleGateTapOpen);
            Assert.False(keeper.m_BtnGateClose.Interactable);
            game.Until(() =>
                keeper.m_txtHingedDoorStandbyTime.Text
                == CLocalization.Format("Text_SiegeNormal_Standby_Operate", "00:25")
            );
            game.Shot("castle-keeper-gate-resting");
            game.Until(() => keeper.m_BtnGateClose.Interactable, seconds: 40);
            Assert.Equal(
                CLocalization.Format("Text_SiegeNormal_Standby_Operate", "00:00"),
                keeper.m_txtHingedDoorStandbyTime.Text
            );

            // Away from the castle nothing of it stands to restore.
            game.Click("Tab_CastleRestore", keeper);
            game.Until(() => keeper.m_GateRegenTap.IsActive && keeper.m_goNothingToRestore!.IsActive);
            game.Click("Btn_Close", keeper);
            game.Until(() => !keeper.IsAlive || !keeper.IsVisible());
        });
}
