using static Qel.Protocol;

namespace Qel.Scenarios;

public sealed class CutConnectionScenarios
{
    /// <summary>The requests of the way in.</summary>
    private static readonly int[] WayIn =
    [
        CS_USER_SESSION_LOGIN_FIRST_REQ,
        CS_USER_WATING_USER_CNT_REQ,
        CS_USER_PLAYER_LIST_REQ,
        CS_USER_PLAYER_SELECT_REQ,
        CS_ZONE_SELECT_REQ,
        CS_ZONE_ENTER_REQ,
        CS_MY_PLAYER_INFO_REQ,
        CS_ZONE_ENTER_COMPLETE_REQ,
        // The first, one in the middle and the last of the burst that follows an entry.
        CS_MISSION_LIST_REQ,
        CS_PLAYER_LOAD_FIRST_CALL_REQ,
        CS_GAC_GUILD_LIST_REQ,
    ];

    /// <summary>The requests of a change of map.</summary>
    private static readonly int[] MapChange = [CS_ZONE_SELECT_REQ, CS_ZONE_ENTER_REQ, CS_ZONE_ENTER_COMPLETE_REQ];

    [Theory]
    [InlineData(CS_USER_PLAYER_LIST_REQ, 1)]
    [InlineData(CS_USER_PLAYER_SELECT_REQ, 1)]
    [InlineData(CS_ZONE_SELECT_REQ, 1)]
    [InlineData(CS_ZONE_ENTER_REQ, 1)]
    [InlineData(CS_ZONE_ENTER_REQ, 2)]
    public void A_cut_at_any_request_leads_back_to_playing(int request, int occurrence) =>
        Game.Play(game =>
        {
            var seen = 0;
            game.Server.Log.Received += id =>
            {
                if (id == request && ++seen == occurrence)
                    Cuts.CutSoon(game);
            };

            game.SignIn(SampleAccounts.Veteran);
            game.FindTheWayIn();
            game.Command("/warp 1");
            game.Wait(1);
            game.FindTheWayIn();

            Assert.True(seen >= occurrence);
            Cuts.AssertTheServerIsHeard(game);
        });

    /// <summary>
    /// Cuts the connection once at each step of the way in, and then at each step of a portal's map change. After a
    /// cut the way in starts over in its own order, so each step is cut the first time it is seen. Each box that a cut
    /// brings up leads on by either of its buttons.
    /// </summary>
    [Theory]
    [InlineData(BoxButton.Last)]
    [InlineData(BoxButton.First)]
    public void A_cut_at_each_step_in_turn_still_leads_into_the_world(BoxButton choice) =>
        Game.Play(game =>
        {
            var steps = new HashSet<int>(WayIn);
            game.Server.Log.Received += id =>
            {
                if (steps.Remove(id))
                    Cuts.CutSoon(game);
            };

            game.SignIn(SampleAccounts.Veteran);
            game.FindTheWayIn(choice);
            game.Wait(5);
            Assert.True(
                steps.Count == 0,
                $"The way in never sent {string.Join(", ", steps.Select(MessageNames.FromClient))} again."
            );

            foreach (var step in MapChange)
            {
                steps.Add(step);
                Cuts.TakeAPortal(game);
                game.FindTheWayIn(choice);
                Assert.True(steps.Count == 0, $"The map change never sent {MessageNames.FromClient(step)}.");
            }
            Cuts.AssertTheServerIsHeard(game);
        });

    /// <summary>
    /// A cut at each request of a map change, from the town to the field and from the field back to the town. The player
    /// plays again, on one map or the other, and can go on to where they were headed.
    /// </summary>
    [Theory]
    [InlineData(Zones.Town, SampleMaps.Field, CS_ZONE_SELECT_REQ)]
    [InlineData(Zones.Town, SampleMaps.Field, CS_ZONE_ENTER_COMPLETE_REQ)]
    [InlineData(SampleMaps.Field, Zones.Town, CS_ZONE_SELECT_REQ)]
    [InlineData(SampleMaps.Field, Zones.Town, CS_ZONE_ENTER_REQ)]
    [InlineData(SampleMaps.Field, Zones.Town, CS_ZONE_ENTER_COMPLETE_REQ)]
    public void A_cut_during_a_map_change_either_way_leads_back_to_playing(uint from, uint to, int request) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            if (CMapManager.s_Instance.MapID != from)
            {
                game.Command($"/warp {from}");
                game.UntilInMap(from);
            }

            var isCut = Cuts.CutAtFirst(game, request);
            game.Command($"/warp {to}");
            game.Wait(1);
            game.FindTheWayIn();
            Assert.True(isCut());
            Cuts.AssertTheServerIsHeard(game);

            if (CMapManager.s_Instance.MapID != to)
                game.Command($"/warp {to}");
            game.UntilInMap(to);
        });

    /// <summary>
    /// A cut while a map loads brings the box up over the loading screen, and the way to the title then fades the screen
    /// out and in around it. A click on the box's OK while the screen fades is answered at once.
    /// </summary>
    [Fact]
    public void The_box_of_a_cut_during_a_map_load_answers_a_click_while_the_screen_fades() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Cuts.CutAtFirst(game, CS_ZONE_ENTER_REQ);
            game.Command($"/warp {SampleMaps.Field}");

            var disconnected = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgServerDisconnected);
            // The title has loaded beneath the loading screen, which now fades away.
            game.Until(
                () =>
                    game.Shows(disconnected)
                    && !CSceneLoadManager.s_blLoading
                    && CGameManager.s_Instance.FadeType == CGameManager.EFadeType.FT_FADE_OUT,
                seconds: 40,
                what: "the screen fading out behind the box"
            );
            game.Shot("cut-box-while-fading", settleSeconds: 0);

            // A player clicks where the button is drawn, without waiting for the fade to let go.
            var ok = Targets.Named("OK", game.Find<CMessageBox>(box => box.IsVisible()).Node).Single();
            game.ClickAt(((UiRect)ok.Transform).ScreenRect.Center);
            Assert.False(game.Shows(disconnected), "The box is still up after its OK was clicked.");

            Cuts.AssertPlayingAgain(game);
        });

    /// <summary>
    /// A cut while a box or a window is already up: the box of the cut comes over it, or after it, and leads back in
    /// by either of its buttons.
    /// </summary>
    [Theory]
    [InlineData(OpenWindows.Box, BoxButton.First)]
    [InlineData(OpenWindows.Box, BoxButton.Last)]
    [InlineData(OpenWindows.Bag, BoxButton.Last)]
    [InlineData(OpenWindows.Options, BoxButton.First)]
    [InlineData(OpenWindows.Party, BoxButton.Last)]
    public void A_cut_while_a_box_is_up_leads_back_to_playing(OpenWindows windows, BoxButton choice) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenWindowSteps.Open(game, windows);
            game.Command("/drop");
            game.Wait(1);
            Cuts.AssertPlayingAgain(game, choice);

            // The server keeps a party through a cut, and the panel shows it again without a new invitation.
            if (windows == OpenWindows.Party)
                game.Until(() => CUIPartyHUD.s_Instance.IsParty(), what: "the party shown again");

            // The windows open as before.
            OpenWindowSteps.Open(game, windows);
            Assert.True(OpenWindowSteps.AreOpen(game, windows));
        });

    /// <summary>A cut in the lobby while the box that asks to delete a character is up.</summary>
    [Fact]
    public void A_cut_while_the_lobby_asks_to_delete_leads_back_to_playing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.ReturnToLobby();
            game.Click("m_btnDeleteCharacter");
            game.Find<CMessageBox>();

            Cuts.CutSoon(game);
            game.Wait(1);
            Cuts.AssertPlayingAgain(game);
        });

    /// <summary>A cut while a new hero's name is being typed: the name stays, and the hero is made with it.</summary>
    [Fact]
    public void A_cut_while_a_new_hero_is_named_still_lets_the_hero_be_made() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.ReturnToLobby();
            game.Click("Slot3");
            game.UntilShown("Create a hero");
            game.Click("m_btnCreate");
            game.Type("m_inpNickname", "Wren");

            Cuts.CutSoon(game);
            game.Wait(3);
            game.Click("m_btnNickNameOK");
            game.UntilShown("Lv. 1 Warrior");
            Assert.NotNull(game.Server.Roster.Find("Wren"));
            game.FindTheWayIn();
            Assert.Equal("Wren", game.Player.Name);
        });
}
