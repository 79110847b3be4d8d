namespace Qel.Scenarios;

public sealed class EventWindowScenarios
{
    private const uint BoneDie = 1290;
    private const uint SmallHealthPotion = 1001;
    private const uint DailyHunt = 6301;
    private const int RandomTaps = 120;

    /// <summary>The cells of the board's first row, from the start to its corner.</summary>
    private const int FirstRowCells = 9;

    [Fact]
    public void A_veteran_claims_a_novice_task_rolls_the_dice_board_and_collects_a_dice_mission() =>
        Game.Play(game =>
        {
            game.EnterAsVeteranOfToday();
            var window = game.OpenEvents();

            // The novice tab opens first, named after its group, its final mission on the left.
            var novice = window.m_NoviceView;
            game.Until(() => novice.m_FinalNoviceSlot.MissionIdx == 5101);
            game.UntilShown("First Steps", window);
            game.UntilShown("Defeat 10 monsters", novice);
            var hunt = novice.m_NoviceSlots[0];
            Assert.False(hunt.m_btnGetReward.Interactable);
            game.Command("/mission 5102");
            game.Until(() => hunt.m_btnGetReward.Interactable);
            game.UntilShown("10 / 10", hunt);
            game.Shot("events-novice");
            int potions = game.Held(SmallHealthPotion);
            game.Click(hunt.m_btnGetReward);
            game.Until(() => hunt.m_goCompleted!.IsActive);
            Assert.Equal(potions + 10, game.Held(SmallHealthPotion));

            // The claimed mark stands where the button was, and the bar keeps its length.
            Assert.False(hunt.m_btnGetReward.Node.IsActive);
            float BarLength(CUIEventNoviceSlot slot) => slot.m_uiBar!.Node.Rect.ScreenRect.Width;
            game.Until(() => Math.Abs(BarLength(hunt) - BarLength(novice.m_NoviceSlots[1])) < 1);
            game.Shot("events-novice-claimed");

            // The dice tab draws the board and the dice the veteran holds.
            game.Click("Dice Board", window);
            var dice = window.m_DiceView;
            game.Until(() => dice.IsVisible());
            game.UntilShown("Meadow Path", dice);
            game.UntilShown("Rolls used: 0 / 30", dice);
            Assert.Equal("12", dice.m_txtNormalDiceCount.Text);
            game.Shot("events-dice-board");

            // A roll with the animation hops the token and ends on the reward of its cell.
            game.Click(dice.m_btnNormalDiceRoll);
            game.Until(() => dice.m_btnDiceEffectBack.Node.IsActive);
            game.Shot("events-dice-rolling", settleSeconds: 0.3f);
            AssertTheTokenHops(game, dice);
            game.UntilShown("Rolls used: 1 / 30", dice);
            Assert.Equal(11, game.Held(BoneDie));
            AssertTokenOnItsCell(game, dice);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.RewardPopup));

            // With the animation off, a paid roll lands at once and costs its diamonds.
            game.Click(dice.m_tgOffEffect);
            long diamonds = game.Balance(EPropertType.DIA);
            game.Until(() => dice.m_btnCashRoll.Interactable);
            game.Click(dice.m_btnCashRoll);
            game.UntilShown(CLocalization.GetValue("DiceGameConfirm_CashDice"));
            game.Click("OK");
            game.UntilShown("Paid rolls used: 1 / 10", dice);
            Assert.Equal(diamonds - 20, game.Balance(EPropertType.DIA));
            AssertTokenOnItsCell(game, dice);
            game.Shot("events-dice-paid-roll");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.RewardPopup));

            // The dice missions: a finished daily hunt pays two dice, which the board counts on closing.
            game.Click(dice.m_btnMissionPopup);
            var missions = game.Find<CUIEventDiceMissionPopup>();
            game.Until(() => missions.IsVisible());
            game.UntilShown("Daily Hunt", missions);
            game.Command($"/mission {DailyHunt}");
            var row = missions
                .m_uiDaily.m_listView.Entries<CUIEventDiceMissionSlot>()
                .First(r => r.MissionIdx == DailyHunt);
            game.Until(() => row.m_btnGetReward.Node.IsActive);
            game.Shot("events-dice-missions");
            int held = game.Held(BoneDie);
            game.Click(row.m_btnGetReward);
            game.Until(() => row.m_goCompleted.IsActive);
            Assert.Equal(held + 2, game.Held(BoneDie));
            game.Click(missions.m_btnClose!);
            game.Until(() => dice.m_txtNormalDiceCount.Text == $"{held + 2}");
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    /// <summary>
    /// A player who leaves the board while the token hops is still told what that roll won, and sees the next rolls
    /// played out. With no limit on rolls, nothing but the cool-down turns the Roll button off.
    /// </summary>
    [Fact]
    public void A_roll_left_while_its_token_hops_lets_the_next_rolls_play() =>
        Game.Play(game =>
        {
            game.EnterAsVeteranOfToday();
            CGameTable.s_EventConfig.Dice_NormalDiceUseLimitCount = 0;
            var window = game.OpenEvents();
            CUIEventDiceView dice;

            // Once by closing the window, once by taking another tab.
            foreach (
                var leave in new Action[] { () => game.Press(Key.Escape), () => game.Click("First Steps", window) }
            )
            {
                if (!window.IsVisible())
                    window = game.OpenEvents();
                dice = window.m_DiceView;
                game.Click("Dice Board", window);
                game.Until(() => dice.IsVisible() && dice.m_btnNormalDiceRoll.Interactable);
                game.Click(dice.m_btnNormalDiceRoll);
                game.Until(() => dice.m_btnDiceEffectBack.Node.IsActive);
                leave();
                game.Until(() => !dice.IsVisible());
                // The roll cut short still tells its reward, over the other tab or the world.
                game.Until(
                    () => CUIManager.s_Instance.IsVisible(UI_UID.RewardPopup),
                    what: "the reward of the roll left"
                );
                game.Shot(
                    window.IsVisible()
                        ? "events-dice-reward-of-a-roll-left-for-a-tab"
                        : "events-dice-reward-of-a-roll-left-by-closing"
                );
                game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.RewardPopup));
            }

            dice = window.m_DiceView;
            game.Click("Dice Board", window);
            game.Until(() => dice.IsVisible() && dice.m_btnNormalDiceRoll.Interactable, what: "the Roll button");
            game.Click(dice.m_btnNormalDiceRoll);
            game.Until(() => dice.m_btnDiceEffectBack.Node.IsActive, what: "the third roll to play");
            game.Until(() => !dice.m_btnDiceEffectBack.Node.IsActive);
            Assert.Equal(9, game.Held(BoneDie));
            Assert.Equal("9", dice.m_txtNormalDiceCount.Text);
            AssertTokenOnItsCell(game, dice);
            game.Shot("events-dice-after-leaving");
        });

    /// <summary>
    /// On a slow line the player rolls and takes another tab before the answer comes: the reward of the roll is told
    /// all the same, and the board shows the token on its cell when he comes back. A board bought so is drawn too.
    /// </summary>
    [Fact]
    public void A_roll_answered_while_another_tab_is_shown_still_tells_its_reward() =>
        Game.Play(game =>
        {
            game.EnterAsVeteranOfToday();
            var window = game.OpenEvents();
            var dice = window.m_DiceView;
            game.Click("Dice Board", window);
            game.Until(() => dice.IsVisible() && dice.m_btnNormalDiceRoll.Interactable);

            game.Command("/lag 2");
            game.Click(dice.m_btnNormalDiceRoll);
            game.Click("First Steps", window);
            game.Until(() => !dice.IsVisible());
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.RewardPopup), what: "the reward of the roll");
            Assert.Equal(11, game.Held(BoneDie));
            Assert.True(window.m_NoviceView.IsVisible());
            game.Shot("events-dice-reward-behind-a-tab");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.RewardPopup));

            game.Click("Dice Board", window);
            game.Until(() => dice.IsVisible() && dice.m_btnNormalDiceRoll.Interactable, what: "the Roll button");
            game.UntilShown("Rolls used: 1 / 30", dice);
            AssertTokenOnItsCell(game, dice);

            // A board bought the same way is drawn by the time the player comes back.
            Assert.Equal("Meadow Path", dice.m_txtBGTitle.Text);
            game.Click(dice.m_btnBoardChange);
            game.UntilShown(CLocalization.GetValue("DiceGameConfirm_DiceBG_Change"));
            game.Command("/lag 2");
            game.Click("OK");
            game.Click("First Steps", window);
            string bought = CLocalization.Format(
                "DiceGameUI_Text_BGChangeLimit_002",
                1,
                CGameTable.s_EventConfig.Dice_BGResetLimitCount
            );
            game.Until(() => dice.m_txtBGChangeLimit.Text == bought, what: "the answer to the purchase");
            game.Click("Dice Board", window);
            game.Until(() => dice.IsVisible());
            game.Until(() => dice.m_txtBGTitle.Text != "Meadow Path", what: "the new board");
            game.Shot("events-dice-board-bought-behind-a-tab");

            // A board whose change is still playing when the player takes another tab is drawn by his return too.
            string shown = dice.m_txtBGTitle.Text;
            game.Click(dice.m_btnBoardChange);
            game.UntilShown(CLocalization.GetValue("DiceGameConfirm_DiceBG_Change"));
            game.Click("OK");
            game.Until(() => dice.m_goBoardChangeEffect.IsActive, what: "the board change to play");
            game.Click("First Steps", window);
            game.Until(() => !dice.IsVisible());
            game.Click("Dice Board", window);
            game.Until(() => dice.IsVisible());
            game.Until(() => dice.m_txtBGTitle.Text != shown, what: "the board bought while its change played");
            Assert.False(game.HasLogged("A routine cannot start"));
        });

    [Fact]
    public void A_newcomer_is_kept_off_the_dice_board_by_the_window_and_by_the_server() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenEvents();
            game.Until(() => window.m_NoviceView.m_FinalNoviceSlot.MissionIdx == 5101);

            // Below level 10 the dice tab refuses to open and the novice tab stays on.
            game.Click("Dice Board", window);
            game.UntilShown(CLocalization.Format("DiceGameUI_Text_LvLimitGuide", 10));
            Assert.True(window.m_NoviceView.IsVisible());
            Assert.False(window.m_DiceView.IsVisible());
            game.Shot("events-dice-level-refused");

            // The server refuses a roll too, and nothing is taken.
            game.Command("/give 1290 2");
            CNetHandler.s_Instance.cs_dice_roll_req(EDiceRollType.EDT_DICE);
            game.UntilShown(CLocalization.GetValue("ERR_NO_LEVEL"));
            Assert.Equal(2, game.Held(BoneDie));
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    /// <summary>A roll without a die says what is missing and where dice come from, and asks the server nothing.</summary>
    [Fact]
    public void A_roll_without_dice_says_where_dice_come_from() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 10");
            game.Until(() => CNetData.s_Instance.m_MyPlayer.m_bLevel >= 10);
            Assert.Equal(0, game.Held(BoneDie));
            var window = game.OpenEvents();
            game.Click("Dice Board", window);
            var dice = window.m_DiceView;
            game.Until(() => dice.IsVisible() && dice.m_btnNormalDiceRoll.Interactable);

            game.Click(dice.m_btnNormalDiceRoll);
            game.UntilShown("You have no dice to roll. The dice missions give them.");
            game.Shot("events-dice-none");
            game.Wait(1);
            Assert.False(game.Shows(CLocalization.GetValue("ERR_NO_ITEM")));
            Assert.False(dice.m_btnDiceEffectBack.Node.IsActive);
        });

    [Fact]
    public void Random_taps_across_the_event_tabs_break_nothing_and_spend_no_more_dice_than_were_rolled() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var dice = new Random(31);
            for (int round = 0; round < 3; round++)
            {
                var window = game.OpenEvents();
                game.TapAtRandom(dice, RandomTaps, window.IsVisible);
                game.FindTheWayIn(BoxButton.Last);
            }

            var board = game.Player.Saved<DiceState>();
            int held = game.Held(BoneDie);
            Assert.True(held >= 12 - board.NormalRolls, $"{held} dice left after {board.NormalRolls} rolls.");
            Assert.InRange(board.Cell, 0, DiceBoard.CellCount - 1);
        });

    /// <summary>The token stands on the cell where the sandbox put it.</summary>
    /// <summary>
    /// Follows the token to the end of the roll. Along the board's first row each hop rises over the cells, by a
    /// quarter of a cell at least and by no more than one, so that the token hops rather than slides or flies off.
    /// </summary>
    private static void AssertTheTokenHops(Game game, CUIEventDiceView dice)
    {
        Rect first = dice.m_listItemSlot[0].Node.Parent!.Rect.ScreenRect;
        float rowEnd = dice.m_listItemSlot[FirstRowCells - 1].Node.Parent!.Rect.ScreenRect.Center.X;
        float rise = 0;
        game.Until(() =>
        {
            var token = dice.m_goPCIcon.Rect.ScreenRect.Center;
            if (token.X < rowEnd)
                rise = Math.Max(rise, token.Y - first.Center.Y);
            return !dice.m_btnDiceEffectBack.Node.IsActive;
        });
        Assert.InRange(rise, first.Height / 4, first.Height);
    }

    internal static void AssertTokenOnItsCell(Game game, CUIEventDiceView dice)
    {
        int cell = game.Player.Saved<DiceState>().Cell;
        var holder = dice.m_listItemSlot[cell].Node.Parent!.Rect.ScreenRect.Center;
        var token = dice.m_goPCIcon.Rect.ScreenRect.Center;
        Assert.True(Vector2.Distance(holder, token) < 1, $"The token at {token} is not on cell {cell} at {holder}.");
    }
}
