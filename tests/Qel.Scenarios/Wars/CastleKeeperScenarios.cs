namespace Qel.Scenarios;

public sealed class CastleKeeperScenarios
{
    public const uint Aldmoor = 10199;
    private const uint AldmoorInPeace = 10198;
    private const uint WestGate = 701;
    private const uint Herald = 1052;
    private const uint Castellan = 751;

    [Fact]
    public void The_castle_lord_visits_the_castle_after_a_siege_restores_its_gate_and_opens_it() =>
        Game.Play(game =>
        {
            var castle = game.EnterAsCastleLord((int)Aldmoor).Castle;
            game.Until(() => HudContext.Data.m_GuildMyData.m_byHaveCastle == 1);
            FellWestGateInASiege(game);

            // The herald in town takes the castle's holder there for a fare.
            var herald = CMapManager.s_Instance.FindNpc(Herald)!.Transform;
            Vector3 front = herald.Position + herald.Forward * 7;
            game.Command($"/goto {MathF.Round(front.X)} {MathF.Round(front.Z)}");
            game.Wait(3);
            game.Shot("castle-herald-town");
            game.TalkUntilOpen(Herald, UI_UID.NpcTeleport);
            var ways = game.Find<CUINpcTeleport>();
            game.Click("Aldmoor Castle", ways);
            game.Shot("castle-herald");
            game.Click("Btn_Ok", ways);
            game.UntilInMap(AldmoorInPeace);
            game.Wait(2);

            // The castle's gates stand shut, but the one that fell in the siege hangs open, grey.
            var gates = CResManager.s_Instance.GetDicEnterInteraction().Values.Select(entry => entry.m_Object).ToList();
            Assert.Equal(3, gates.Count);
            var westGate = gates.Single(gate => gate.GetName() == "West Gate");
            game.Until(() => westGate.On && !westGate.Available);
            Assert.All(gates.Where(gate => gate != westGate), gate => Assert.False(gate.On));

            // Between sieges the lord goes by his own name, under his title and crown.
            Assert.Equal("Aldren", CActorMyPlayer.s_Instance.GetName());
            var plate = CActorMyPlayer.s_Instance.HudUnitManager!;
            Assert.NotNull(plate.FindUnit<CHudCrown>(CHudUnitManager.EHUD_TYPE.HT_FILED_LOADCASTLE_MARK));
            game.Shot("castle-keep-court");

            // In the keep's court the lord walks up to the castle's keeper, who opens his popup to him; the first click
            // may only choose him.
            Transform castellan = CMapManager.s_Instance.FindNpc(Castellan)!.Transform;
            bool IsOpen() => CUIManager.s_Instance.IsVisible(UI_UID.SiegeWarNonBattleMapPopup);
            game.TalkTo(castellan, Game.Before(castellan), IsOpen);
            var keeper = game.Find<CUISiegeWarNonBattleMapPopup>();
            Assert.Equal("Keeper of Aldmoor Castle", keeper.m_txtTitle.Text);
            game.Until(() => keeper.m_txtHingedDoorState.Text != "");
            Assert.Equal(
                CLocalization.Format(
                    "Text_SiegeNormal_CastleGate_State",
                    CLocalization.GetValue("Text_SiegeNormal_CastleGate_Close")
                ),
                keeper.m_txtHingedDoorState.Text
            );
            Assert.True(keeper.m_BtnGateClose.IsOn && keeper.m_BtnGateOpen.Interactable);
            game.Shot("castle-keeper-gate");

            // The gate that fell in the siege is restored for gold, while the castle is closed.
            game.Click("Tab_CastleRestore", keeper);
            var row = game.Find<CUISiegeWarNonBattleMapGridItem>(slot => slot.m_txtName.Text == "West Gate");
            game.Until(() => row.m_imgIconX.Node.IsActive && row.m_BtnRecovery.Interactable);
            Assert.Equal("50,000", row.m_txtRecoveryValue.Text);
            game.Shot("castle-keeper-restore");
            long gold = game.Balance(EPropertType.GOLD);
            game.Click(row.m_BtnRecovery);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            var objects = game.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!;
            game.Until(() => !objects.Find(WestGate)!.IsDead && !row.m_imgIconX.Node.IsActive);
            game.Until(() => !westGate.On && westGate.Available);
            Assert.Equal(gold - 50_000, game.Balance(EPropertType.GOLD));
            Assert.False(row.m_BtnRecovery.Interactable);

            // The lord opens the gate, which then rests a while before it moves again; the castle's gates swing open.
            game.Click("Tab_CastleGate", keeper);
            game.Wait(1.5f);
            game.Click("Btn_CastleGateOpen", keeper);
            game.Until(() => castle.GateOpen && keeper.m_bCastleGateTapOpen);
            game.Until(() => gates.All(gate => gate.On));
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
            game.Click("Btn_Close", keeper);
            game.Until(() => !keeper.IsAlive || !keeper.IsVisible());
            game.Shot("castle-gates-open");

            // A way back to town waits in the court.
            var exit = game.Find<CEditorPortal>(portal => portal.m_portalProperties.m_nExitMapID == Zones.Town);
            CActorMyPlayer.s_Instance.MoveTargetPosition(exit.Transform.Position, 0, false);
            game.Until(() => game.CanClick("OK"), seconds: 40);
            game.Click("OK");
            game.UntilInMap(Zones.Town);

            // The week rests after the last siege, so calling one opens its bidding first; once the bidding is over,
            // whoever visits the castle is sent back to town and told why.
            game.Server.Use<Travel>().Send(game.Player, AldmoorInPeace);
            game.UntilInMap(AldmoorInPeace);
            game.Command("/siege 30");
            game.UntilShown("Siege bidding opens for 10 minutes.");
            Assert.Equal(SiegeStage.Bidding, game.Server.Use<SiegeStages>().Stage);
            game.Command("/siege 30");
            string town = CGameTable.MapData.GetValue(Zones.Town).Name;
            game.UntilShown(CLocalization.Format("msg_start_siegewarfare_force_map_move", town));
            game.UntilInMap(Zones.Town);
            Assert.Equal(0, game.Player.Avatar.Team);
            game.Shot("castle-visitor-sent-out");
        });

    /// <summary>The last siege: the castle held, but its west gate fell to the sandbox's keeper and stays down.</summary>
    private static void FellWestGateInASiege(Game game)
    {
        game.Server.Use<Zones>().Open(Aldmoor);
        game.Command("/siege 5");
        game.Command("/siege next");
        var objects = game.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!;
        var gate = objects.Find(WestGate)!;
        var keeper = objects.Zone.All<Npc>().First();
        game.Server.Use<Combat>().Hit(keeper, gate, new Blow(0, gate.Hp));
        game.Command("/siege off");
        Assert.True(gate.IsDead);
        game.UntilShown("Moonveil has held Aldmoor Castle!");

        // The siege button hides once, and stays quiet while no siege is called.
        game.Until(() => !Hud.Main!.UISiegeButton!.Node.IsActiveInScene);
        int cleared = game.TimesLogged("ClearSiegeWar");
        game.Wait(5);
        Assert.Equal(cleared, game.TimesLogged("ClearSiegeWar"));
    }
}
