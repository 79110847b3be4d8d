/*
 * Plays the client's fair-play measures: tallies of attack presses and puzzle answers sent when a
 * map starts, reports against another player with their limits, and a puzzle that pays for a
 * solution or ends the game when time runs out. The scenarios work through clicks, drags and
 * commands, then read the outcome from CNetData, the log, the windows or the server's player. The
 * last one calls the puzzle's placement directly, without a game.
 */
namespace Qel.Scenarios;

public sealed class FairPlayScenarios
{
    private const uint Keeper = 1008;

    private static CUIManager Windows => CUIManager.s_Instance;

    [Fact]
    public void Presses_and_unseen_answers_are_reported_when_a_map_starts() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // This same object is read again after the warp, so the tally has to be cleared in
            // place, not replaced by a new object.
            var presses = CNetData.s_Instance.m_macroHitData;
            game.Wait(2);

            // The first map after signing in only notes who is playing.
            Assert.Equal(CNetData.s_Instance.GetMyPlayerUID(), presses.m_nPlayerUID);
            Assert.False(game.HasLogged("CS_PLAYER_MACRO_HIT_CLICK_REQ"));

            game.Click("Btn_Attack");
            game.Click("Btn_Attack");
            Assert.Equal(2, presses.m_nAttackButtonCount);
            // The 3 passed in is the key of the tally read at the end; that three answers are
            // added is a separate number.
            for (int answer = 0; answer < 3; answer++)
                CNetData.s_Instance.AddMacroUICheckData(3);

            game.Command("/warp 1");
            game.UntilInWorld();
            game.Until(() => game.HasLogged("CS_PLAYER_MACRO_HIT_CLICK_REQ"), 3);
            Assert.True(game.HasLogged("CS_PLAYER_MACRO_UI_CHECK_REQ"));
            Assert.Equal(0, presses.m_nAttackButtonCount);
            Assert.Equal(1u, presses.m_nMapIndex);
            Assert.Equal(0, CNetData.s_Instance.m_DicMacroUIData[3]);
        });

    [Fact]
    public void A_player_is_reported_and_the_next_report_must_wait() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 60");
            game.Wait(4);
            var other = game.Server.Roster.Find("Liora")!;
            Hud.Main!.UIPlayerSelectInfo!.SelectPlayer((uint)other.Id, other.Name);
            game.Click("Btn_Declaration");
            game.Shot("recent-players");
            game.Click(game.Find<CUIDeclarationSlot>().m_btnReport);

            var popup = game.Find<CUIReportPopup>();
            // Both halves must be false: the list has given way to the report, and its button
            // stays disabled until the agreement is ticked.
            Assert.False(Windows.IsVisible(UI_UID.DeclarationPopup) || popup.m_btnReport.Interactable);
            game.Click(popup.m_tgAgree);
            game.Click(popup.m_btnReport);
            Assert.Single(game.Player.Saved<FiledReports>().Today);
            Assert.Empty(CNetData.s_Instance.m_listReportPlayer);

            Hud.Main.UIPlayerSelectInfo.SelectPlayer((uint)other.Id, other.Name);
            game.Click("Btn_Report");
            popup = game.Find<CUIReportPopup>();
            game.Click(popup.m_tgAgree);
            // The last digit is left off, so 00:59:50 to 00:59:59 all fit: an hour's wait with up
            // to ten seconds gone.
            game.UntilShown("00:59:5");
            game.Shot("report");

            // The day's only report is spent, so the end of the wait changes nothing.
            popup.RemainTime = 1;
            game.Until(() => !popup.m_txtCoolTime.Node.IsActive);
            // The agreement is ticked and the wait is over, so only the spent daily report still
            // holds the button back.
            Assert.False(popup.m_btnReport.Interactable);
        });

    [Fact]
    public void The_puzzle_rewards_a_solution_and_ends_the_game_when_time_has_passed() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Assert.False(COption.GetCaptchaOpen_ServerTime());
            // With the rate raised the check turns true, and talking to the keeper brings up the
            // puzzle along with the storage.
            CGameTable.GameConfig.Captcha_Apply_Rate = 100_000;
            Assert.True(COption.GetCaptchaOpen_ServerTime());

            int souls = CNetData.s_Instance.m_PropertyData.NormalSoul;
            game.TalkUntilOpen(Keeper, UI_UID.Storage);
            var puzzle = game.Find<CUICaptchaPopup>();
            Assert.True(Windows.IsVisible(UI_UID.Storage));
            game.Shot("puzzle");
            // Piece 0 is dropped on place 1, a wrong match that costs a try.
            game.Drag(puzzle.m_Image_Piece[0], puzzle.m_Image_Origin[1]);
            game.UntilShown("Tries left: 4");
            foreach (var piece in game.All<CUICaptchaDrag>())
            {
                // A piece's name is the index of its place, so the piece named 2 goes to
                // m_Image_Origin[2].
                game.Drag(piece, puzzle.m_Image_Origin[int.Parse(piece.Name)]);
                game.Wait(0.6f);
            }

            Assert.False(puzzle.IsAlive);
            Assert.Equal(souls + 500, CNetData.s_Instance.m_PropertyData.NormalSoul);
            // The rate is still raised, so it is the solution that puts off the next puzzle; the
            // second one is therefore opened directly.
            Assert.False(COption.GetCaptchaOpen_ServerTime());

            Windows.OpenWindow(UI_UID.CaptchaPopup);
            game.Command("/skip 60");
            game.UntilShown("has run out");
            // Running out of time, unlike solving, leaves a puzzle due.
            Assert.True(COption.GetCaptchaOpen_ServerTime());
            game.Click("OK");
            game.Until(() => game.HasQuit);
        });

    /// <summary>
    /// Five pieces of 110 by 110 are asked for in 500 by 200, where two cannot stand one above the
    /// other (220 &gt; 200). Placement returns the one or two it found room for.
    /// </summary>
    [Fact]
    public void A_crowded_puzzle_gets_fewer_pieces() =>
        Assert.InRange(new CaptchaPlacement(new Vector2(500, 200), 110, 110).Place(5).Count, 1, 2);
}
