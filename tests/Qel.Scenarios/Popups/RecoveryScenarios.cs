/*
 * Plays through getting back what a character has lost, by driving the game's own windows and
 * checking both the screen and the character's state afterwards. The scenarios create losses with
 * chat commands, by dying after gaining experience or by losing or shattering items. They then
 * open the recovery popup from the reminder, or the restore popup from a scroll. Opening comes
 * after the losses and after the death popup has gone, since the clicks need the reminder or the
 * scroll in reach. Private helpers measure the panels in screen pixels, confirm a recovery, and
 * lend a slot an oversized price that is put back before the scenario goes on.
 */
namespace Qel.Scenarios;

public sealed class RecoveryScenarios
{
    private static CUIManager Windows => CUIManager.s_Instance;

    [Fact]
    public void Losses_are_bought_back_from_afar_and_at_a_healer() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/exp 5000");
            // Read after the gain and before the death, so that it is the value a full recovery
            // must bring back.
            long exp = game.Player.Exp;
            game.Command("/die");
            game.Click("Btn_Revive");
            game.Until(() => !Windows.IsVisible(UI_UID.DeathPopup));
            // With the experience lost by dying, these two items make the three losses the popup
            // counts below.
            game.Command("/lose 10201");
            game.Command("/lose 10202");
            game.Command("/gold 11800");
            // A party is needed for its seats to stand where the reminder's panel opens;
            // AssertCoversTheParty fails without them.
            game.Command("/partyinvite Sylvi");
            game.Click("Accept", CUIPartyHUD.s_Instance);
            game.Until(CUIPartyHUD.s_Instance.IsParty);

            game.Click("Btn_RecoverAlarm");
            var popup = game.Find<CUIRecoverPopup>();
            game.UntilShown("Losses 3 / 20");
            var reminder = Hud.Main!.UIRecoverAlarm!;
            game.UntilShown("1 to recover, 23h 59m left", reminder);
            game.UntilShown("2 to recover, 23h 59m left", reminder);
            game.Click(game.Find<CUIRecoverSlot>(row => row.m_slotData!.IsExp).m_Toggle);
            game.Shot("recovery");

            // The question dims the reminder's panel beside the popup too, not only the popup and the world.
            var expLine = game.Find<Label>(label => label.Text.StartsWith("1 to recover"));
            var reminderPanel = expLine.Node.Parent!.Rect;
            AssertCoversTheParty(game, reminderPanel.ScreenRect, popup.Node.Descendant("Body")!.Rect.ScreenRect);
            // Measured before the question opens, as the baseline for the second reading: a panel
            // at 1.2 must fall below 0.9.
            float brightBefore = Brightness(Screenshot.TakeUi(), reminderPanel.ScreenRect);
            game.Click(popup.m_btnRecover);
            game.Shot("recovery-question");
            float brightUnder = Brightness(Screenshot.TakeUi(), reminderPanel.ScreenRect);
            Assert.True(brightUnder < brightBefore * 0.75f, $"The panel went from {brightBefore} to {brightUnder}.");
            game.Click("OK", within: CUIResources.s_Instance.MessageBox);
            // The experience is held in two places, the player and CNetData, and both must show it
            // restored.
            Assert.Equal(exp, game.Player.Exp);
            Assert.Equal(exp, CNetData.s_Instance.m_PropertyData.Exp);
            game.UntilShown("Recover for free (2)");

            game.Click("Btn_CostType");
            game.UntilShown("11,800", within: popup);
            // Runs while the slot shows its gold price, and puts the real loss back before that
            // row is bought below.
            AssertPricedIn64Bits(game);
            long gold = CNetData.s_Instance.m_PropertyData.Gold;
            game.Click(game.Find<CUIRecoverSlot>().m_Toggle);
            Recover(game, popup);
            Assert.Equal(gold - 11_800, CNetData.s_Instance.m_PropertyData.Gold);
            game.Press(Key.Escape);

            game.Command("/money gold 0");
            popup = Windows.OpenWindow<CUIRecoverPopup>(UI_UID.RecoverPopup)!;
            game.Click("Btn_CostType");
            game.UntilShown("10,800", within: popup);
            game.Click(game.Find<CUIRecoverSlot>().m_Toggle);
            Recover(game, popup);
            game.UntilShown("Losses 1 / 20");
            game.Click("Btn_CostType");
            game.Click(game.Find<CUIRecoverSlot>().m_Toggle);
            Recover(game, popup);
            game.Until(() => !popup.IsAlive && !Hud.Main!.UIRecoverAlarm!.ACTIVE);
            // All losses are recovered by now, so it does not matter which row each Find above
            // happened to pick.
            Assert.Contains(CNetData.s_Instance.InventoryItems, item => item.m_item_index == 10202);
        });

    /// <summary>
    /// On a slow line the popup opens before its losses come. Its payment button already shows the currency, where an
    /// empty icon drew a white square, and the recover button its label.
    /// </summary>
    [Fact]
    public void The_recovery_popup_waiting_for_its_losses_shows_how_it_pays() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/exp 5000");
            game.Command("/die");
            game.Click("Btn_Revive");
            game.Until(() => !Windows.IsVisible(UI_UID.DeathPopup));
            // The lag starts after the revival, so that it holds back the losses and not the steps
            // leading here.
            game.Command("/lag 3 30");
            game.Click("Btn_RecoverAlarm");

            var popup = game.Find<CUIRecoverPopup>();
            game.Until(() => Windows.IsVisible(UI_UID.RecoverPopup));
            // An empty count proves the losses have not come yet; otherwise the checks below could
            // pass on a filled popup.
            Assert.Equal("", popup.m_txtListCount.Text);
            var diamonds = Propert.Icon(EPropertType.DIA)!;
            var shown = popup.m_imgCostType.Sprite;
            // Sprites can share a texture, so the area is compared too. A missing sprite fails the
            // first comparison, so its area is not read and the message says "no icon".
            Assert.True(
                shown?.Texture == diamonds.Texture && shown.Area == diamonds.Area,
                $"The payment button shows {shown?.Name ?? "no icon"}, not the diamond."
            );
            Assert.Equal(CLocalization.GetValue("Text_Restore"), popup.m_txtRecover.Text);
            game.Shot("recovery-waiting");

            game.UntilShown("Losses 1 / 20");
            game.UntilShown("Recover for free (3)");
        });

    /// <summary>
    /// The reminder's panel stands beside the recovery popup. A window too narrow for both side by side narrows the
    /// panel rather than lay it over the popup's losses.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    public void The_reminders_panel_keeps_beside_the_recovery_popup(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.Command("/exp 5000");
            game.Command("/die");
            game.Click("Btn_Revive");
            game.Until(() => !Windows.IsVisible(UI_UID.DeathPopup));
            game.Click("Btn_RecoverAlarm");
            var popup = game.Find<CUIRecoverPopup>();
            // Waits for the reminder's text, since the panel is found through that label and
            // measured with it.
            game.UntilShown("1 to recover, 23h 59m left", Hud.Main!.UIRecoverAlarm!);
            game.Shot($"recovery-beside-{width}x{height}");

            var expLine = game.Find<Label>(label => label.Text.StartsWith("1 to recover"));
            Rect panel = expLine.Node.Parent!.Rect.ScreenRect;
            Rect body = popup.Node.Descendant("Body")!.Rect.ScreenRect;
            Assert.True(
                panel.Right <= body.Left + Screen.HalfAPixel,
                $"The reminder's panel reaches {panel.Right:F0} px, over the popup, which begins at {body.Left:F0} px."
            );
        });

    [Fact]
    public void A_scroll_restores_a_shattered_item() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Each entry is an item's index and its enchantment. The order given is neither the
            // order expected in the list nor its reverse, so the list cannot pass by keeping the
            // order of arrival.
            foreach (string item in (string[])["10201 9", "10203 7", "10202 8", "11201 5"])
                game.Command($"/shatter {item}");
            game.Command("/give 1131");
            game.OpenBag();
            game.Click(game.Slot("Scroll of Restoration"), times: 2);

            var popup = game.Find<CUIRestoreItemPopup>();
            game.Click(popup.m_Toggles[5]);
            Assert.Equal([11201u], Listed());
            game.Click(popup.m_Toggles[4]);
            // This order is by rising enchantment, 7, 8, 9, and equally by falling index.
            Assert.Equal([10203u, 10202u, 10201u], Listed());
            // No row is picked yet, so there is nothing to restore.
            Assert.False(game.CanClick("Btn_Restore"));

            game.Click(game.Find<CUIRestoreItemSlot>(row => row.m_Data!.m_CItemData.m_cPower == 9).m_SelectButton);
            game.Shot("restore");
            game.Click("Btn_Restore");
            game.Click("Restore", within: CUIResources.s_Instance.MessageBox);
            game.Until(() => !popup.IsAlive);
            Assert.Contains(game.Player.Belongings.Items, item => item is { Index: 10201, Enchant: 9 });
            Assert.DoesNotContain(game.Player.Belongings.Items, item => item.Index == 1131);
            game.AssertBagAgrees();

            // Sorts the rows by their place in the grid, so the order compared is the one laid
            // out. It is evaluated anew at each call and so follows the toggle last clicked.
            IEnumerable<uint> Listed() =>
                game.All<CUIRestoreItemSlot>(popup)
                    .OrderBy(row => popup.m_scrollViewGrid.IndexOf(row.Node))
                    .Select(row => row.m_Data!.m_CItemData.m_item_index);
        });

    /// <summary>
    /// The reminder's panel, beside the popup, hides the party's seats whole, the members' and the invite button: none
    /// peeks out beside it. In a narrow window the popup hides what reaches under it.
    /// </summary>
    private static void AssertCoversTheParty(Game game, Rect panel, Rect popup)
    {
        var row = game.Find<CUIPartyHUDSlot>().Node.Parent!;
        var seats = row.Children.Where(seat => seat.IsActiveInScene).Select(seat => seat.Rect!.ScreenRect).ToList();
        // With a single seat the loop below would prove nothing about the invite button.
        Assert.True(seats.Count > 1, "The party shows no invite button beside its member.");
        foreach (var seat in seats)
        {
            // Cuts the seat at the popup's left edge. A seat from 100, 80 wide, beside a popup at
            // 150 leaves 50 to check; with the popup at 90 the width is -10 and the seat is
            // skipped as hidden.
            var shown = seat with { Width = Math.Min(seat.Width, popup.Left - seat.Left) };
            if (shown.Width <= 0)
                continue;
            Assert.True(
                panel.Expanded(Screen.HalfAPixel).Contains(shown),
                $"A party seat at {seat} peeks out beside the reminder's panel at {panel}."
            );
        }
    }

    /// <summary>The mean of the colour channels over the area.</summary>
    private static float Brightness(Texture picture, Rect area)
    {
        // Adds the three channels of every second pixel both ways, so the result is the mean of R
        // + G + B, up to three times a single channel. The caller compares two readings of the
        // same area, where that factor cancels out. An area without pixels gives 0.
        float sum = 0;
        int count = 0;
        for (int y = (int)area.Bottom; y < (int)area.Top; y += 2)
        {
            for (int x = (int)area.Left; x < (int)area.Right; x += 2)
            {
                var pixel = picture.GetPixel(x, y);
                sum += pixel.R + pixel.G + pixel.B;
                count++;
            }
        }
        return sum / Math.Max(count, 1);
    }

    /// <summary>
    /// Expects a row to be ticked already. The recover button only raises a question, and the OK in
    /// its message box carries the recovery out.
    /// </summary>
    private static void Recover(Game game, CUIRecoverPopup popup)
    {
        game.Click(popup.m_btnRecover);
        game.Click("OK", within: CUIResources.s_Instance.MessageBox);
    }

    /// <summary>A price with its 18 % above the 32-bit range, shown on a slot and then put back.</summary>
    private static void AssertPricedIn64Bits(Game game)
    {
        // Stands for the 18 %: 3,000,000,000 becomes 3,540,000,000, past the signed 32-bit limit
        // of 2,147,483,647, and the real loss of 10,000 becomes 11,800.
        const uint SampleRates = 18_000;
        var slot = game.Find<CUIRecoverSlot>();
        var real = slot.m_slotData!;
        // A separate element borrowing the real loss's pData, so the slot has an item to draw and
        // the real price stays untouched.
        var dear = new CNetData.CRecoverElement
        {
            nType = 1,
            lRestoreGold = 3_000_000_000,
            pData = real.pData,
        };
        slot.SetSlot(dear, SampleRates, 0, 0);
        game.UntilShown("3,540,000,000", within: slot);
        slot.SetSlot(real, SampleRates, 0, 0);
        game.UntilShown("11,800", within: slot);
    }
}
