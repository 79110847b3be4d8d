namespace Qel.Scenarios;

public sealed class HudScenarios
{
    [Fact]
    public void The_player_panel_follows_the_character() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var panel = game.Find<CUIPlayerInfo>();
            int maxHp = game.Player.Abilities.MaxHp;
            game.UntilShown($"{maxHp:N0} / {maxHp:N0}", panel);
            game.UntilShown($"{game.Player.Abilities.Power:N0}", panel);
            Assert.True(game.Shows("Aldren", panel) && game.Shows("12:00", game.Find<CUINetStateInfo>()));
            game.Shot("hud", settleSeconds: 3);

            game.Command($"/hp {maxHp / 4}");
            game.Until(() => panel.HurryUP);
            panel.SetBuffKind(true, false, false, false, false, false);
            game.Shot("hud-low-health");
            game.Command("/heal");
            game.Until(() => !panel.HurryUP);
            game.Command("/level 71");
            game.UntilShown("71", panel);

            game.Click("Btn_CashPanel");
            game.UntilShown("Honour coins");
            game.Shot("hud-currencies");
            game.Click("Btn_Cancel", game.Find<CUICashPanel>());

            float[] distances = [Zoom(game), Zoom(game), Zoom(game)];
            Assert.Equal([12, 18, 24], distances.Order());
            game.Click("Btn_QuestShow");
            game.Click("Btn_MinimapShow");
            game.Until(() => !game.CanClick("Btn_SleepMode"));
            Assert.True(Hud.Main!.SetToggleMinimapShow(true));
            Assert.False(Hud.Main.SetToggleMinimapShow(true));
            game.Until(() => game.CanClick("Btn_SleepMode"));

            game.Click("Btn_Menu");
            var menu = game.Find<CUIMainMenu>();
            game.UntilShown("Dungeons", menu);
            game.Shot("hud-menu");
            game.Press(Key.Escape);
            Assert.False(menu.IsVisible() || menu.On);
            CGameTable.s_GameConfig.Schedule_Open_Level = 72;
            game.Click("Btn_Menu");
            game.Click("Btn_Schedule", menu);
            game.UntilShown("Hunt schedules open at level 72.");
            game.Click("Btn_Menu");
            game.Click("Btn_Restart", menu);
            game.UntilShown(CLocalization.GetValue("msg_goto_lobby"));
        });

    [Fact]
    public void Better_equipment_is_offered_and_the_sets_are_switched() =>
        Game.Play(game =>
        {
            const uint sword = 10203;
            const uint armor = 11203;
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 60");
            game.Command("/warp 4");
            game.Until(() => CMapManager.IsMapStart && CMapManager.s_Instance.MapID == 4 && !CLoading.Background);
            game.Command($"/give {armor}");
            game.Command($"/give {sword}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Shot("hud-suggestion");

            // The first offer's time must not run out on the second.
            game.Wait(6);
            game.Click("Btn_CloseSuggestion");
            game.Wait(6);
            game.Click("Btn_EquipSuggestion");
            Assert.Equal(sword, game.Player.Worn(EItemEquipSlot.IES_WEAPON)?.Index);
            Assert.NotEqual(armor, game.Player.Worn(EItemEquipSlot.IES_UPPER)?.Index);

            CNetData.CPlayerGameData player = CNetData.s_Instance.m_MyPlayer;
            game.Click("Btn_EquipSet");
            game.Until(() => player.m_nSelectPartSet == 1);
            game.Click("Btn_EquipSet");
            game.UntilShown(CLocalization.GetValue("Text_Equip_ChangeSet_Cooltime"));
            game.Wait(CUIBattleControl.EquipSetCooltime);
            game.Click("Btn_EquipSet");
            game.Until(() => player.m_nSelectPartSet == 0);
        });

    [Fact]
    public void The_battle_controls_and_the_nearby_list_pick_targets() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Character other = game.Server.Roster.Simulated.First();
            CUIPlayerSelectInfo popup = Hud.Main!.UIPlayerSelectInfo!;
            popup.SelectPlayer((uint)other.Id, other.Name);
            Assert.True(game.CanClick("Btn_Party_Add", popup) && !game.CanClick("Btn_Friend_Del", popup));
            game.Shot("hud-selected-player");
            game.Wait(8);
            Assert.True(popup.IsVisible());
            game.Wait(2.5f);
            Assert.False(popup.IsVisible());

            game.Command("/warp 1");
            game.Until(() => CMapManager.IsMapStart && CMapManager.s_Instance.MapID == 1 && !CLoading.Background);
            game.Command("/goto 54 32");
            game.Command("/despawn");
            game.Command("/spawn 8 3");
            game.Wait(2);
            CActorMyPlayer me = CActorMyPlayer.s_Instance;

            game.Click("Btn_Nearby");
            var list = game.Find<CUIRaiderHUD>();
            var entry = game.Find<CUIRaiderHUDSlot>(slot => game.Shows("Old Treant", slot), list);
            game.Click(entry);
            Assert.Equal(entry.GetUID(), me.GetSelectedObject()?.m_nID);
            Assert.True(entry.IsSelectOn());
            game.Click("Btn_Attack");
            game.Until(() => me.AttackTargetObject is not null);
            game.Shot("hud-fight");
            Assert.Equal(1, CNetData.s_Instance.m_macroHitData.m_nAttackButtonCount);

            game.Click("Btn_Auto");
            Assert.Equal(CActorMyPlayer.EAutoType.AT_BATTLE, me.ProcessAuto);
            game.Click("Btn_Auto");
            Assert.Equal(CActorMyPlayer.EAutoType.AT_NONE, me.ProcessAuto);
            game.Click("Btn_HideNearby");
            Assert.False(list.IsVisible());
        });

    [Fact]
    public void Events_count_down_and_go_when_their_time_is_over() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CNetData data = CNetData.s_Instance;
            CUIMainHUD hud = Hud.Main!;
            long now = GameTimer.GetServerTime();
            data.m_colosseumInfo.Value = new() { m_tStartTime = now, m_nEnterableTime = 8 };
            data.m_domainJoinInfo.Value = new()
            {
                m_tDomainStartTime = now,
                m_nDomainWaitTime = 8,
                m_nDomainPlayTime = 4,
            };
            data.m_SiegeWarJoinInfo.Value = new() { m_nSiegeWarStartTime = now + 8, m_nSiegeWarEndTime = now + 12 };
            data.OccupyWar.m_eState.Value = EOccupyWarState.STATE_WAR_REQUEST;
            hud.UIQuickMenu!.SetExitButton(true);
            hud.UIDungeonTime!.SetRemainType(CUIDungeonTime.ERemainType.RT_MapClose);
            hud.UIDungeonTime.SetRemainTime(10);
            hud.UIDungeonTime.SetWave(2, 5);
            hud.UIRecoverAlarm!.SetInfo(1, 0, 3605, 0);
            hud.UIDungeonInfo!.Open();
            hud.UIDungeonInfo.AddPoint(900, "Liora", 700);
            hud.UIDungeonInfo.AddPoint(CActorMyPlayer.MyUID, "Aldren", 1000);
            hud.UIDungeonInfo.AddPoint(900, "Liora", 534);

            game.UntilShown("00:06", hud.UIColosseumButton);
            Assert.True(game.Shows("Ready", hud.UIDomainButton) && game.Shows("1,234", hud.UIDungeonInfo));
            Assert.True(hud.UIRecoverAlarm.GetRestoreNormalIconState());
            game.Shot("hud-events");
            game.Click(hud.UIColosseumButton!); // It names no map, which must do no harm.

            game.UntilShown("Live", hud.UISiegeButton);
            Assert.True(game.Shows("Live", hud.UIDomainButton) && hud.UIRecoverAlarm.GetRestoreAlartIconState());
            Assert.Null(data.m_colosseumInfo.Value);
            game.Until(() => !hud.UIDomainButton!.ACTIVE && !hud.UISiegeButton!.ACTIVE);
            Assert.True(data.m_domainJoinInfo.Value is null && data.m_SiegeWarJoinInfo.Value is null);
            Assert.False(game.Shows("Closes in"));
        });

    [Fact]
    public void Notices_take_turns_and_a_group_without_any_is_passed_over() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            CGameTable.s_GameConfig.GameNotice_Interval = 2;
            CGameTable.s_GameConfig.GameNotice_Exposuretime = 2;
            List<CGameTable.SGameNoticeSet> sets = CGameTable.s_GameNoticeSetData.ListContainer;
            Dictionary<uint, List<string>> messages = CGameTable.s_GameNoticeData.DicGroupMessageList;
            messages[sets[0].GroupID].Clear();
            messages[sets[1].GroupID] = ["First notice", "Second notice"];

            game.EnterAs(Sample.Veteran);
            CUIRepeatMessage banner = Hud.Main!.UIRepeatMessage!;
            foreach (string expected in (string[])["First notice", "Second notice", "First notice"])
                game.UntilShown(expected, banner);
            game.Shot("hud-notice");

            messages.Clear();
            game.Until(() => game.HasLogged("ExecuteGameNoticeMessage list Count:2"));
        });

    private static float Zoom(Game game)
    {
        game.Click("Btn_CameraDepth");
        return CMainCamera.BaseCamZoom;
    }
}
