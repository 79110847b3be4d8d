/*
 * Drives the soul imprint window as a newcomer, once along a fixed path and once with random taps,
 * and compares what it shows with the Imprints saved for the player on the server. Both scenarios
 * first crush a Shard of Fury from the bag, because that gives the points to spend. The Imprints
 * object, and the Fury entry in the first scenario, are fetched once and read again after later
 * steps, so the checks rely on the server changing them in place.
 */
namespace Qel.Scenarios;

public sealed class SoulImprintScenarios
{
    private const int Fury = 1;
    private const uint ResetStone = 1551;
    private const int RandomTaps = 150;

    [Fact]
    public void A_newcomer_crushes_a_shard_imprints_fury_resets_it_for_a_stone_and_cannot_reset_what_is_untouched() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.OpenBag();
            game.Click(game.Slot("Shard of Fury"), times: 2);
            game.UntilShown("You have gained Destruction imprint points.");
            var imprints = game.Player.Saved<Imprints>();
            // Single() throws on an empty list, so the message of the gain is awaited first. One
            // shard gives five points.
            game.Until(() => imprints.Points.Single().Available == 5);

            game.Press(Key.Escape);
            var window = game.OpenFromMenu<CUISoulImprintWindow>("Btn_SoulImprint");
            game.UntilShown("Destruction points : 5", window);
            game.UntilShown("Keen Eye", window);
            game.Until(() => game.All<CUISoulImprintInfoSlot>(window).Count == 3);
            // No step is done yet, so the arrow that marks the next one stands on the first of the
            // three.
            Assert.True(game.All<CUISoulImprintInfoSlot>(window)[0].m_Object_Arrow.IsActive);
            game.Shot("soulimprint-window");
            // The arrow on the next step keeps a room of its own, so the steps' numbers stand in one column.
            float[] numbers =
            [
                .. game.All<CUISoulImprintInfoSlot>(window)
                    .Select(slot => slot.m_Text_SoulImprintCount.Rect.ScreenRect.Left),
            ];
            Assert.True(
                numbers.Max() - numbers.Min() < 1,
                $"The steps' numbers start at {string.Join(", ", numbers)}."
            );

            // The first step costs a point and adds between 1 and 10.
            game.Click("Btn_Imprint", window);
            var popup = game.Find<CUISoulImprintPopup>();
            game.UntilShown("0 + (1 ~ 10)", popup);
            game.Shot("soulimprint-popup");
            game.Click("Btn_ImprintGo", popup);
            game.Until(() => popup.m_Group_Result.IsActive);
            // The exit button is awaited apart from the result, as it is clicked further down and
            // may come later.
            game.Until(() => popup.m_Btn_Exit.Node.IsActive);
            var fury = imprints.Statuses.Single(progress => progress.Status == Fury);
            Assert.True(fury is { Count: 1, UsedPoints: 1, Value: >= 1 and <= 10 });
            // The sum so far stands before the bracket and the latest gain inside it. From zero
            // the two are equal: a roll of 7 reads "7 + (7)", and after the exit "7 + (5 ~ 20)",
            // the range of the second step.
            game.UntilShown($"{fury.Value} + ({fury.Value})", popup);
            game.Shot("soulimprint-result");
            game.Click("Btn_ImprintExit", popup);
            game.UntilShown($"{fury.Value} + (5 ~ 20)", popup);
            game.Click(popup.m_Btn_Close);
            game.UntilShown("Destruction points : 4", window);

            // A reset costs the reached step's reset stone, and gives the point back.
            game.Click("Btn_ImprintReset", window);
            var reset = game.Find<CUISoulImprintResetPopup>();
            game.UntilShown("Reset Fury? The points spent on it (1) come back.", reset);
            // The newcomer has no diamonds: that way is shut, and its price and currency read so.
            Assert.False(reset.m_Btn_Cash.Interactable);
            Assert.Equal(
                [Palette.Disabled, Palette.Disabled],
                new[] { reset.m_Text_Cash.Color, reset.m_Icon_Cash.Color }
            );
            game.Shot("soulimprint-reset");
            game.Click("Btn_ResetItem", reset);
            game.UntilShown("Fury has been reset and its points are back.");
            // The one point spent returns to the four left, which makes five, and the entry's
            // count and value fall to zero.
            game.Until(() => fury is { Count: 0, Value: 0 } && imprints.Points.Single().Available == 5);
            Assert.Equal(1, game.Held(ResetStone));

            // Nothing has been spent on Keen Eye yet, so there is nothing to reset.
            var keenEye = game.Find<CUISoulImprintStatusSlot>(
                slot => slot.m_Text_StatusName.Text == "Keen Eye",
                window
            );
            game.Click(keenEye.m_Btn_Select);
            // Waits until the window shows Keen Eye, or the button's state could still be the one
            // for Fury.
            game.UntilShown("0.1%", window);
            Assert.False(window.m_Button_Reset.Interactable);

            // No guardian shard has been crushed yet.
            game.Click("Tab_Guard", window);
            game.UntilShown("Guardian points : 0", window);
            game.Click("Btn_Imprint", window);
            game.Click("Btn_ImprintGo", popup);
            game.UntilShown(CLocalization.GetValue("SoulImprint_NotEnough"), game.Find<CMessageBox>());
            game.Click("OK");
            // A refused imprint must not leave even an empty entry behind for the guardian status.
            Assert.DoesNotContain(imprints.Statuses, progress => progress.Status == 4);
            game.Press(Key.Escape);
            // The back key closes only the popup, and the window under it stays open.
            game.Until(() => !popup.ACTIVE && window.IsVisible());
        });

    [Fact]
    public void Random_taps_in_the_soul_imprint_window_break_nothing_and_spend_no_more_points_than_were_gained() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.OpenBag();
            game.Click(game.Slot("Shard of Fury"), times: 2);
            var imprints = game.Player.Saved<Imprints>();
            game.Until(() => imprints.Points.Count == 1);
            game.Press(Key.Escape);
            var window = game.OpenFromMenu<CUISoulImprintWindow>("Btn_SoulImprint");
            // The fixed seed gives the same random numbers on each run, so a failure can be played
            // again.
            game.TapAtRandom(new Random(37), RandomTaps, window.IsVisible);
            game.FindTheWayIn(BoxButton.Last);

            var points = imprints.Points.Single();
            // Holds whatever the taps did: with 5 gained and 2 spent, 3 must be available, and a
            // reset moves points from spent back to available without changing the total.
            Assert.Equal(points.Total, points.Available + imprints.Statuses.Sum(progress => progress.UsedPoints));
        });
}
