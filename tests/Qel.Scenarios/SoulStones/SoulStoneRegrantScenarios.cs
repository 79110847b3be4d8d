/*
 * Plays the regrant tab, where a scroll rolls a stone's options again and the player then takes
 * the new ones or keeps the old. A roll moves the view to AFTER_REGRANT_REQ and waits in the saved
 * StoneRolls under the stone's Uid until Btn_Take or Btn_Keep settles it. The first scenario takes
 * one roll and refuses the next; the second watches the busy circle through a roll and its choice
 * under lag.
 */
namespace Qel.Scenarios;

public sealed class SoulStoneRegrantScenarios
{
    private const uint OldKings = 1504;

    [Fact]
    public void A_veteran_rolls_the_old_kings_ruby_again_takes_the_new_options_then_keeps_the_old_ones() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var (window, view) = game.OpenSoulStoneTab<CUISoulStoneViewRegrant>("Tab_Regrant");
            var ruby = game.Player.Belongings.Items.First(item => item.Index == OldKings);

            // Only the fully grown stones of the top grades and the renewal scrolls are listed.
            game.Until(() => ListedNames(window).Count() == 7);
            var listed = ListedNames(window).ToList();
            Assert.Equal(["Ruby of the Old Kings", "Soul Stone Renewal Scroll"], [listed[0], listed[^1]]);
            Assert.All(listed[1..^1], name => Assert.StartsWith("Star-Forged", name));
            game.Click(game.StoneCell(window, "Ruby of the Old Kings", enchant: 10));
            game.UntilShown("Re-rolls left", view);
            // Only active rows are counted, as the content may also hold hidden ones.
            game.Until(() => view.m_options.trBeforeOptionContent.Node.Children.Count(row => row.IsActive) == 4);
            Assert.False(view.m_btns.btnRegrant.Interactable);
            game.Click(game.StoneCell(window, "Soul Stone Renewal Scroll"));
            game.Until(() => view.m_btns.btnRegrant.Interactable);
            game.Shot("soulstones-regrant-ready");

            // The rolled options wait for the choice; the back key does not leave meanwhile.
            game.Click("Btn_Regrant", view);
            game.Until(() => view.State == CUISoulStoneViewRegrant.EState.AFTER_REGRANT_REQ);
            game.Until(() => view.m_options.trAfterOption.Node.Children.Count(row => row.IsActive) == 4);
            game.Press(Key.Escape);
            // Nothing is expected to change here, so there is no condition to wait for; the pause
            // gives a wrongly closing window time to go.
            game.Wait(0.5f);
            Assert.True(window.IsVisible());
            game.Shot("soulstones-regrant-choice");
            // Read while the choice is still open, because a settled roll no longer stands in
            // Pending.
            var rolled = game.Player.Saved<StoneRolls>().Pending[ruby.Uid];
            game.Click("Btn_Take", view);
            game.UntilShown("The stone's options have changed.");
            Assert.Equal(rolled, ruby.Options);
            // The stone's own options are already checked; the item data in the inventory is given
            // time to follow.
            game.Until(() => CSoulStoneHelper.GetItemDataInInven(ruby.Uid)!.m_nEffectIDX.SequenceEqual(rolled));
            Assert.Equal(1, ruby.Regrant);

            // A second roll left unchosen keeps the options that the first one gave.
            game.Click(game.StoneCell(window, "Ruby of the Old Kings", enchant: 10));
            game.Click(game.StoneCell(window, "Soul Stone Renewal Scroll"));
            game.Click("Btn_Regrant", view);
            game.Until(() => view.State == CUISoulStoneViewRegrant.EState.AFTER_REGRANT_REQ);
            game.Click("Btn_Keep", view);
            game.Until(() => view.State == CUISoulStoneViewRegrant.EState.NONE && !CLoading.Circle);
            // These are still the first roll's options, as the second was refused. The refusal
            // does not give the re-roll back: Regrant counts 2.
            Assert.Equal(rolled, ruby.Options);
            Assert.Equal(2, ruby.Regrant);
            Assert.Empty(game.Player.Saved<StoneRolls>().Pending);
            Assert.Null(view.SlotStoneForRegrant.ItemData);
        });

    /// <summary>
    /// A stone is rolled again on a slow line, and something else waits under the busy circle while each answer comes.
    /// The roll's answer and the choice's each take away their own share of the circle alone.
    /// </summary>
    [Fact]
    public void A_roll_and_its_choice_lower_only_their_own_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var (window, view) = game.OpenSoulStoneTab<CUISoulStoneViewRegrant>("Tab_Regrant");
            game.Until(() => ListedNames(window).Count() == 7);
            game.Click(game.StoneCell(window, "Ruby of the Old Kings", enchant: 10));
            game.Click(game.StoneCell(window, "Soul Stone Renewal Scroll"));
            game.Until(() => view.m_btns.btnRegrant.Interactable);

            // Slows only the roll and the choice, so that ACK_WAIT can be caught after each click.
            game.Command("/lag 2");
            game.Click("Btn_Regrant", view);
            game.Until(() => view.State == CUISoulStoneViewRegrant.EState.ACK_WAIT);
            game.LeavesAnotherWaitsCircle(
                () => view.State == CUISoulStoneViewRegrant.EState.AFTER_REGRANT_REQ,
                "The roll"
            );
            game.Click("Btn_Keep", view);
            // The choice has a wait of its own: the view goes from AFTER_REGRANT_REQ to ACK_WAIT
            // again, and only then to NONE.
            game.Until(() => view.State == CUISoulStoneViewRegrant.EState.ACK_WAIT);
            game.LeavesAnotherWaitsCircle(() => view.State == CUISoulStoneViewRegrant.EState.NONE, "The choice");
        });

    /// <summary>
    /// Gives the names in display order, which the checks on the first and last entries rely on; a
    /// cell with no item data or row yields null.
    /// </summary>
    private static IEnumerable<string?> ListedNames(CUISoulStoneWindow window) =>
        window
            .m_stoneInven.GetSlots()
            .OrderBy(cell => cell.Node.SiblingIndex)
            .Select(cell => cell.ItemData?.Row?.NameNormal);
}
