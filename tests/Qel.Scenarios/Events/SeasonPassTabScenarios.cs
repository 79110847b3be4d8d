/*
 * Plays the season pass tab of the events window, once as a veteran who has points and diamonds to
 * spend and once as a newcomer who has no points and cannot pay. Both scenarios open the window,
 * switch to the pass and fetch steps through StepRow, which waits until the list shows them. They
 * click as a player would, then check the widgets, the balances and the saved PassState. The
 * veteran's scenario is one chain whose order matters: step 1 is claimed, step 2 bought, and the
 * premium track bought last, since step 1's premium reward must first be seen locked.
 */
namespace Qel.Scenarios;

public sealed class SeasonPassTabScenarios
{
    /// <summary>
    /// Gold that step 1's free reward adds. The claim is checked as the earlier balance plus this,
    /// so it has to match the reward the game gives for that step.
    /// </summary>
    private const int FirstStepGold = 2000;
    private const int StepPrice = 100;

    [Fact]
    public void A_veteran_claims_a_step_buys_the_next_one_and_the_premium_track_and_reads_the_pass_missions() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // 150 points fall between the two steps used here: step 1 is already reached, while
            // step 2, complete at 200, is not and can still be bought.
            game.Command("/passpoints 150");
            var window = game.OpenEvents();
            game.Click("Season Pass", window);
            var pass = window.m_SeasonPassView;
            game.Until(() => pass.IsVisible());
            game.UntilShown(
                CLocalization.Format(
                    "Text_QelPass_ExpirationDate",
                    StringHelper.DateFormat(new DateTime(2035, 12, 24), 0, 3)
                ),
                pass
            );

            // Step 1 is reached: its free reward waits, its premium one is locked; step 2 offers its points for sale.
            var first = StepRow(game, pass, 1);
            game.Until(() => first.m_RewardUI_Normal.m_ClaimButton.IsActive);
            Assert.True(first.m_Dimed_Lock_Premium.IsActive);
            var second = StepRow(game, pass, 2);
            Assert.True(second.m_StateRootList[(int)CUIEventSeasonPassScrollViewSlot.SeasonPassItemState.Buy].IsActive);

            // The coming special step stands as tall as the steps beside it, their feet on one line.
            var coming = game.Find<CUIEventSeasonPassScrollViewSlot>(step =>
                step.Node.IsWithin(pass.Node.Descendant("Next")!)
            );
            // The last argument counts decimal places, so the edges need only agree once rounded
            // to a tenth.
            Assert.Equal(first.Node.Rect.ScreenRect.Min.Y, coming.Node.Rect.ScreenRect.Min.Y, 1);
            Assert.Equal(first.Node.Rect.ScreenRect.Max.Y, coming.Node.Rect.ScreenRect.Max.Y, 1);
            AssertStepsFillTheirPanel(pass, first);
            game.Shot("events-pass");

            long gold = game.Balance(EPropertType.GOLD);
            game.Click("Claim", first.m_RewardUI_Normal);
            // The claimed mark is awaited before the balance is read, so the check does not run
            // ahead of the claim.
            game.Until(() => first.m_RewardUI_Normal.m_Rewarded.IsActive);
            Assert.Equal(gold + FirstStepGold, game.Balance(EPropertType.GOLD));

            // Buying step 2 fills its points at once.
            long diamonds = game.Balance(EPropertType.DIA);
            game.Click("Buy step", second);
            game.UntilShown(CLocalization.GetValue("Text_Qelpass_stagepurchase"));
            game.Click("OK");
            // From 150 points the purchase adds only the missing 50, yet the whole StepPrice is
            // charged.
            game.Until(() => game.Player.Saved<PassState>().Points == 200);
            Assert.Equal(diamonds - StepPrice, game.Balance(EPropertType.DIA));
            game.Until(() => second.m_RewardUI_Normal.m_ClaimButton.IsActive);

            // The premium track is bought through the store's popup, and its locks go.
            game.Click("Btn_BuyPremium", pass);
            var buy = game.Find<CUIStorePopupBuyInfo>();
            game.Until(() => buy.IsVisible());
            game.Shot("events-pass-buy-premium");
            game.Click("Btn_Confirm", buy);
            game.Until(() => game.Player.Saved<PassState>().IsPremium);
            game.Until(() => !first.m_Dimed_Lock_Premium.IsActive);
            game.UntilShown("The premium track is yours.", pass);
            game.Until(() => first.m_RewardUI_Premium.m_ClaimButton.IsActive);
            game.Shot("events-pass-premium");

            // The pass missions list what earns points.
            game.Click("Pass missions", pass);
            var missions = game.Find<CUISeasonPassMissionPopup>();
            game.Until(() => missions.IsVisible());
            game.UntilShown("Defeat any 50 monsters.", missions);
            game.UntilShown("0% (0/50)", missions);
            game.Shot("events-pass-missions");
            game.Press(Key.Escape);
            game.Until(() => !missions.IsVisible());
            // Escape closes one layer at a time, so the window gets its own press only after the
            // missions popup is gone.
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    [Fact]
    public void A_newcomer_without_diamonds_cannot_buy_a_step() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenEvents();
            game.Click("Season Pass", window);
            var pass = window.m_SeasonPassView;
            game.Until(() => pass.IsVisible());
            var first = StepRow(game, pass, 1);
            Assert.False(first.m_RewardUI_Normal.m_ClaimButton.IsActive);
            Assert.False(pass.m_ButtonReceiveAll.Interactable);

            game.Click("Buy step", first);
            game.UntilShown(CLocalization.GetValue("Text_Qelpass_stagepurchase"));
            // The step is offered even to a hero who cannot pay; the refusal comes only after this
            // confirmation.
            game.Click("OK");
            game.UntilShown(CLocalization.GetValue("Text_Buy_NotEnoughCash"));
            Assert.Equal(0, game.Player.Saved<PassState>().Points);
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    /// <summary>
    /// The steps run down the panel, the premium reward at a column's foot, and the list shows no sliver of a column
    /// that does not fit, whatever the window's size.
    /// </summary>
    private static void AssertStepsFillTheirPanel(CUIEventSeasonPassView pass, CUIEventSeasonPassScrollViewSlot first)
    {
        var column = first.Node.Rect.ScreenRect;
        var panel = pass.Node.Descendant("StepPanel")!.Rect.ScreenRect;
        // A column may be at most as tall as the panel and must fill at least 85% of it.
        Assert.InRange(column.Height / panel.Height, 0.85f, 1);
        // Screen Y grows upwards here, so Min.Y is a foot. The premium reward may end above the
        // column's foot by at most 5% of the column's height, and never below it.
        float below = first.m_RewardUI_Premium.Node.Rect.ScreenRect.Min.Y - column.Min.Y;
        Assert.InRange(below / column.Height, 0, 0.05f);

        var list = pass.m_ScrollView;
        float step = first.Node.Rect.Width + list.Gap;
        // n columns have n - 1 gaps between them, so adding one gap to the view's length makes it
        // n whole steps. With a width of 100 and a gap of 10, a view of 540 gives 550 / 110 = 5; a
        // view of 560 gives about 5.18 and fails.
        float columns = (list.ViewLength + list.Gap) / step;
        Assert.Equal(MathF.Round(columns), columns, 0.01f);
    }

    /// <summary>
    /// Finds a step's row by its number, which is the list's key. It only waits and does not
    /// scroll, so the step must come into view by itself.
    /// </summary>
    private static CUIEventSeasonPassScrollViewSlot StepRow(Game game, CUIEventSeasonPassView pass, int step)
    {
        CUIEventSeasonPassScrollViewSlot? row = null;
        // Each poll assigns row again, so the value that ends the wait is the one returned.
        game.Until(() =>
            (
                row = pass
                    .m_ScrollView.GetItemViewHolderIfVisibleByKey((uint)step)
                    ?.Get<CUIEventSeasonPassScrollViewSlot>()
            )
                is not null
        );
        return row!;
    }
}
