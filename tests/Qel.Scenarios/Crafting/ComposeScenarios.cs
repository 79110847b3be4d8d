/*
 * Drives the item compose window through the client's own buttons in a running game, once as a
 * scripted walk and once with random taps. The walk is one chain: gear and money come from
 * commands, six pieces are composed for a fee, the first pick is revealed, and a second is bought
 * with diamonds. Its later balances and counts rest on the earlier steps, so moving a step changes
 * the numbers expected after it. Clicks that change state are followed by a wait on that state,
 * since the window and its result popup move on over several frames.
 */
namespace Qel.Scenarios;

public sealed class ComposeScenarios
{
    /// <summary>
    /// The window's texts are checked against literals, "5,000 gold" and "5,000", so a new fee has
    /// to be changed there too.
    /// </summary>
    private const long Fee = 5_000;
    /// <summary>
    /// Comes to 120: the question has to show that number, and the diamonds then fall from 1,000 to
    /// 880.
    /// </summary>
    private const int SecondPickPrice = 6 * 20;
    private const int RandomTaps = 200;
    /// <summary>
    /// A property, so the text is looked up at each use, while a game is running, and not once when
    /// the type is initialised.
    /// </summary>
    private static string SecondPickQuestion => CLocalization.GetValue("Msg_ItemCompose_Addiction_Acquistion_Confirm");
    /// <summary>
    /// These five go in without a question and fill five of the six places. The sixth piece is left
    /// for the enchant question.
    /// </summary>
    private static readonly string[] PlainGear =
    [
        "Iron Sword",
        "Ashwood Bow",
        "Apprentice's Staff",
        "Iron Daggers",
        "Iron Warhammer",
    ];

    [Fact]
    public void Six_pieces_of_gear_are_composed_and_a_second_pick_is_bought() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            // The commands set a balance and do not add to it: the diamonds go from 10 to exactly
            // 1,000 further down, and the gold left is reckoned from 20,000 alone.
            game.Command("/gold 20000");
            // Ten diamonds are fewer than the 120 of the second pick, so the first try to buy it
            // has to be refused.
            game.Command("/money dia 10");
            foreach (uint item in new uint[] { 10201, 10301, 10401, 10501, 10601 })
                game.Command($"/give {item}");
            game.Command("/give 10701 1 3");

            var window = game.OpenFromMenu<CUIItemComposeWindow>("Btn_ItemCompose");
            game.Until(window.IsVisible);
            Assert.False(window.m_btnCompose.Interactable);

            // Before anything is set, each place is marked as one for gear, and the guide tells what a compose costs.
            var places = game.All<CUIItemComposeMaterialSlot>(window);
            // The same six places are counted again after the five plain pieces go in, when 6 - 5
            // leaves one mark.
            Assert.Equal(6, places.Count(place => place.m_goEmptyMark.IsActiveInScene));
            Assert.True(game.Shows("for a fee of 5,000 gold", window));
            game.Shot("compose-empty");

            // Nothing on the Use tab can be composed: the ringed sign, its text and its hint stand alone, with no
            // empty slots under them.
            var bag = game.Find<CUIInven>();
            game.Click("Tab_Use", bag);
            game.Until(() => bag.m_txtNoItem.Node.IsActiveInScene);
            Assert.False(bag.m_goLists.IsActiveInScene);
            game.UntilShown("Monsters, quests and the store fill your bag.", bag);
            Assert.True(bag.m_goNoItem.Descendant("Sign")!.IsActiveInScene);
            game.Shot("compose-nothing-of-this-kind");
            // The gear is picked from the bag by name next, so the tab that lists it has to be
            // open again.
            game.Click("Tab_All", bag);
            game.Until(() => bag.m_goLists.IsActiveInScene);
            Assert.False(bag.m_txtNoItem.Node.IsActiveInScene);

            foreach (string name in PlainGear)
                game.Click(game.Slot(name, game.Find<CUIInven>()));
            // The price and the marks are read only once all five pieces have arrived.
            game.Until(() => window.m_materialMgr.GetAllMaterialUids().Count() == 5);
            Assert.Equal(1, places.Count(place => place.m_goEmptyMark.IsActiveInScene));
            game.AssertNameBesideTheBag(window);
            game.Shot("compose-name-beside-the-bag");
            // No fee is shown for an incomplete set: five pieces read "0", and the sixth turns it
            // into "5,000".
            Assert.Equal("0", window.m_txtPrice.Text);

            // An enchanted piece asks first; a tap on a material takes it out again.
            game.Click(game.Slot("Reaper's Scythe", game.Find<CUIInven>()));
            game.UntilShown(CLocalization.GetValue("Msg_ItemCompose_Enchant_Confirm"));
            game.Shot("compose-enchanted-question");
            game.Click("Use");
            game.Until(window.m_materialMgr.IsMaxMaterialRegistered);
            Assert.Equal("5,000", window.m_txtPrice.Text);
            Assert.True(window.m_btnCompose.Interactable);
            game.Shot("compose-six-materials");
            // The same click takes a registered piece out and puts it back. Being plain, the sword
            // returns without a question, and the set is full again for the compose.
            game.Click(game.Slot("Iron Sword", game.Find<CUIInven>()));
            game.Until(() => !window.m_materialMgr.IsMaxMaterialRegistered());
            Assert.False(window.m_btnCompose.Interactable);
            game.Click(game.Slot("Iron Sword", game.Find<CUIInven>()));
            game.Until(window.m_materialMgr.IsMaxMaterialRegistered);

            game.Click("Btn_Compose", window);
            var popup = game.Find<CUIItemComposeResultPopup>();
            // The box is still closed here, yet the fee and all six materials must already be
            // gone: payment does not wait for the reveal.
            game.Until(() => popup.State == CUIItemComposeResultPopup.EState.WAIT_START);
            Assert.Empty(window.m_materialMgr.GetAllMaterialUids());
            Assert.Equal(20_000 - Fee, game.Balance(EPropertType.GOLD));
            foreach (uint material in new uint[] { 10201, 10301, 10401, 10501, 10601, 10701 })
                Assert.Equal(0, game.Held(material));
            game.Shot("compose-closed-box");

            game.Click("Btn_OpenBox", popup);
            game.Until(() => popup.State == CUIItemComposeResultPopup.EState.PLAYING_FIRST);
            game.Shot("compose-roulette");
            // Pressed while the roulette plays, this button skips to the end of the first pick.
            // The same button offers the paid pick afterwards.
            game.Click("Btn_ResultAction", popup);
            game.Until(() => popup.State == CUIItemComposeResultPopup.EState.END_FIRST);
            game.UntilShown(CLocalization.GetValue("Btn_ItemCompose_Addition_Acquisition"), popup);

            // Skip becomes the paid pick in its place: a second click meant for Skip does not ask to pay.
            game.Click("Btn_ResultAction", popup);
            // Something that must not appear cannot be waited for. Without the half second, the
            // check could pass before a wrongly opened question had time to show.
            game.Wait(0.5f);
            Assert.False(game.Shows(SecondPickQuestion), "A second click on Skip offered the paid pick.");
            game.Shot("compose-first-pick");

            // The won item is named under the candidates, and a click on it shows its tip.
            CUIItemComposeResultSlot Won(CUIItemComposeResultSlot.EState pick) =>
                game.Find<CUIItemComposeResultSlot>(slot => slot.State == pick, popup);
            string NameOf(CUIItemComposeResultSlot won) =>
                CLocalization.GetValue(CGameTable.s_ItemData.GetValue(won.GetItemIndex())!.NameNormal);
            var firstPick = Won(CUIItemComposeResultSlot.EState.FIRST_CHOICE);
            string first = NameOf(firstPick);
            game.UntilShown($"You received {first}.", popup);
            game.Click(firstPick);
            game.UntilShown(first);
            game.Shot("compose-first-pick-named");

            // The back key with the price list shown hides only the list.
            game.Click("Btn_PriceInfo", popup);
            game.UntilShown(CLocalization.Format("Text_ItemCompose_Onemore_Slot_Format", "Rare"), popup);
            // The Close button sits right under the rows, with no empty band above it.
            var rows = (UiRect)popup.costInfo.m_trContent;
            var closePrices = (UiRect)Targets.Named("Btn_ClosePrices", popup.Node)[0].Transform;
            // Screen heights grow upwards, so this is the bottom of the rows less the top of the
            // button. Rows ending at 300 over a button whose top is at 290 leave a band of 10.
            // Below zero they would overlap, and more than one row's height counts as an empty
            // band.
            float band = rows.ScreenRect.Y - closePrices.ScreenRect.Top;
            Assert.InRange(band, 0, ((UiRect)popup.costInfo.m_Slot.Transform).ScreenRect.Height);
            game.Shot("compose-prices");
            game.Press(Key.Escape);
            game.Until(() => !popup.costInfo.Node.IsActive);
            Assert.True(popup.IsVisible());

            // Too few diamonds: the box says so and nothing is sent.
            game.Click("Btn_ResultAction", popup);
            game.Click("OK");
            game.UntilShown(CLocalization.GetValue("Text_Buy_NotEnoughCash"));
            game.Click("Close");
            // A refused purchase leaves the popup at the end of the first pick, which lets the
            // same button ask again once there are diamonds enough.
            Assert.Equal(CUIItemComposeResultPopup.EState.END_FIRST, popup.State);

            game.Command("/money dia 1000");
            // Waits for the client's own copy of the balance, so that the next click is not judged
            // against the old 10 diamonds.
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == 1000);
            game.Click("Btn_ResultAction", popup);
            game.UntilShown(SecondPickPrice.ToString(System.Globalization.CultureInfo.InvariantCulture));
            game.Click("OK");
            // Compared by order, not equality: the state may already have passed PLAYING_SECOND
            // when it is looked at. This relies on the order of the enum's values.
            game.Until(() => popup.State >= CUIItemComposeResultPopup.EState.PLAYING_SECOND);
            game.Click("Btn_ResultAction", popup);
            game.Until(() => popup.State == CUIItemComposeResultPopup.EState.END_SECOND);
            Assert.Equal(1_000 - SecondPickPrice, game.Balance(EPropertType.DIA));
            game.AssertBagAgrees();
            string second = NameOf(Won(CUIItemComposeResultSlot.EState.SECOND_CHOICE));
            game.UntilShown($"You received {first} and {second}.", popup);
            game.Shot("compose-second-pick");

            // The way out stands in the title bar, above its rule, as every popup's does.
            var close = popup.m_widgetOpen.btnCloseTop.Rect.ScreenRect;
            var rule = popup.Node.Descendant("TitleRule")!.Rect.ScreenRect;
            Assert.True(close.Center.Y > rule.Center.Y, $"The close button stands at {close}, under the title's rule.");
            game.Click(popup.m_widgetOpen.btnCloseTop);
            game.Until(() => !popup.IsAlive);
            // The helper is a shared instance that outlives the popup, so indexes left in its list
            // could reach the next compose.
            Assert.Empty(ItemComposeHelper.s_Instance.m_listMaterialIndex);
            game.Press(Key.Escape);
            // A destroyed window counts as closed, and is not asked whether it is visible.
            game.Until(() => !window.IsAlive || !window.IsVisible());
        });

    [Fact]
    public void Random_taps_in_the_compose_window_its_result_and_the_bag_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/gold 20000");
            game.Command("/money dia 1000");
            // Seven pieces for six places, so the taps can also meet a bag with gear to spare.
            foreach (uint item in new uint[] { 10201, 10301, 10401, 10501, 10601, 10701, 11201 })
                game.Command($"/give {item}");
            var window = game.OpenFromMenu<CUIItemComposeWindow>("Btn_ItemCompose");
            game.Until(window.IsVisible);

            // The fixed seed gives the same run of dice each time, so a failure can be repeated.
            var dice = new Random(29);
            game.TapAtRandom(dice, RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);
            game.OpenBag();
            game.AssertBagAgrees();
        });
}
