using System.Reflection;

namespace Qel.Scenarios;

public sealed class GearOfferScenarios
{
    private const uint PipsKite = 1100001;
    private const uint OrbOfTheDeepWinter = 13162;
    private const uint Aldmoor = 4;
    private const uint BoarsBite = 10001;
    private const uint UnquietBones = 1000022;
    private const uint AmberNecklace = 13081;
    private const uint FrostpineTatters = 12702;
    private const uint FrostpineTassets = 12602;

    /// <summary>
    /// The king's cap comes with the end of the audience, and the next quest's talk and its question follow at once. The
    /// offer to wear the cap waits under each of them, however long the player reads, and is still there to be taken.
    /// </summary>
    [Fact]
    public void A_reward_offered_as_talks_follow_one_another_waits_under_them_to_be_worn() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.AcceptQuest(SampleQuests.AnAudience);
            game.ClaimReward();
            var timeLeft = game.Find<Slider>(bar => bar.Node.Name == "TimeLeft");

            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 30);
            float underTheTalk = timeLeft.Value;
            game.Wait(12);
            Assert.Equal(underTheTalk, timeLeft.Value, 0.01);
            game.ReadDialogue();

            game.Until(() => game.CanClick("Accept"), 30);
            Assert.False(game.CanClick("Btn_EquipSuggestion"));
            float underTheQuestion = timeLeft.Value;
            game.Wait(12);
            Assert.Equal(underTheQuestion, timeLeft.Value, 0.01);

            // The offer waits beside the question's panel, whose edge would cut its name.
            Rect offer = OfferPanel(game).ScreenRect;
            Rect question = game.Find<CUIQuestAgreePopup>().Node.FindBelow<PopupVeil>()!.Panel!.ScreenRect;
            Assert.False(offer.Overlaps(question), $"The offer {offer} lies under the question's panel {question}.");
            game.Shot("hud-offer-under-quest-question");
            game.Click("Accept");
            Assert.Equal(SampleQuests.ATrailOfSparks, game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)?.Index);

            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.InRange(timeLeft.Value, 0.5f, 1f);
            // Once aside, the offer stays there when the question closes, so it is not missed as it jumps back.
            Assert.Equal(offer.X, OfferPanel(game).ScreenRect.X, 0.5);
            game.Shot("hud-offer-after-the-talks");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap);
        });

    /// <summary>
    /// The boots run out as the player reaches for them. The gloves that come next bring the same gain, and are told
    /// apart by their name; they take the place only after the click has landed on nothing: they are not worn in place
    /// of the boots, and wait for a click of their own. A helm's longer name, in its grade's colour, keeps to one line,
    /// but for the narrow room, where it may take two.
    /// </summary>
    [Fact]
    public void A_click_aimed_at_an_offer_as_it_runs_out_does_not_take_the_next_one() =>
        Game.Play(game =>
        {
            EnterAsArcherOffered(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves);
            var equip = EquipButton(game);
            var offer = OfferPanel(game);
            Assert.Equal(SampleItems.TravellersBoots, Offered(game, offer));
            Assert.True(game.Shows("Traveller's Boots", offer));
            game.Shot("hud-offer-boots");
            var aim = equip.Rect.ScreenRect.Center;

            game.Until(() => !game.CanClick("Btn_EquipSuggestion"), 15);
            game.Wait(1);
            game.ClickAt(aim);
            game.Wait(1);
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_GLOVE));
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT));

            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(SampleItems.LeatherGloves, Offered(game, offer));
            Assert.True(game.Shows("Leather Gloves", offer));
            game.Shot("hud-offer-gloves");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_GLOVE)?.Index == SampleItems.LeatherGloves);

            game.Command($"/give {SampleItems.SunforgedCrownHelm}");
            game.Until(() =>
                game.CanClick("Btn_EquipSuggestion") && Offered(game, offer) == SampleItems.SunforgedCrownHelm
            );
            var name = game.Find<Label>(label => label.Node.Name == "ItemName", offer);
            Assert.StartsWith(
                $"<color=#{CGameUtility.Color32ToHex(CGameUtility.GetItemGradeColor(EItemGrade.IG_EPIC))}>",
                name.Text
            );
            AssertNameFits(name);
            game.Shot("hud-offer-long-name");
        });

    /// <summary>
    /// The player double-clicks the cap's Equip while the hero follows his quest: the cap is worn, and the second click,
    /// which lands where the plate stood, neither walks the hero nor ends the following. The orb's long name keeps to
    /// one line, and the plate to the cap's height, or in the narrow room takes a second line; either way the Equip
    /// button stands where the cap's stood. A click on the ground there, just before the boots are offered under it,
    /// does not keep their Equip from taking the click that follows.
    /// </summary>
    [Fact]
    public void A_double_click_on_an_offer_keeps_the_quest_followed_and_the_next_offer_takes_its_first_click() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            var quests = CQuestManager.s_Instance;
            game.Click(game.QuestRow(SampleQuests.AnAudience));
            game.Until(() => CActorMyPlayer.s_Instance.ProcessAuto == CActorMyPlayer.EAutoType.AT_QUEST);
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var equip = EquipButton(game);
            var aim = equip.Rect.ScreenRect.Center;
            var plate = OfferPanel(game);
            float capHeight = plate.ScreenRect.Height;
            game.Click("Btn_EquipSuggestion", times: 2);
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap);
            Assert.True(quests.QuestTargetOn, "The second click ended the following.");
            Assert.Equal(SampleQuests.AnAudience, quests.QuestTargetQuestIndex);
            Assert.Equal(CActorMyPlayer.EAutoType.AT_QUEST, CActorMyPlayer.s_Instance.ProcessAuto);
            game.Click(game.QuestRow(SampleQuests.AnAudience));
            Assert.False(quests.QuestTargetOn);

            game.Command($"/give {OrbOfTheDeepWinter}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var name = game.Find<Label>(label => label.Node.Name == "ItemName");
            AssertNameFits(name);
            if (name.LineCount == 1)
                Assert.Equal(capHeight, plate.ScreenRect.Height, 0.5);
            Assert.Equal(aim, equip.Rect.ScreenRect.Center);
            game.Shot("hud-offer-long-name-beside-the-cap");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_RELIC)?.Index == OrbOfTheDeepWinter);

            // Out by the south gate, where no townsman stands under the offer to take the click on the ground.
            game.Command("/goto 70 24");
            game.Wait(3);
            game.ClickAt(aim);
            game.Command($"/give {SampleItems.TravellersBoots}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.ClickAt(aim);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots,
                2
            );
        });

    /// <summary>
    /// The player presses the boots' Equip and lets go only once a level's banner and a quest's question have come up over
    /// the plate, or once the offer's time has run out under the held button and taken the plate away: the boots are worn
    /// all the same. A press that is dragged off the button before it comes up takes nothing, as on any button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_pressed_is_taken_on_release_whatever_came_between(bool isTimeRunOut) =>
        Game.Play(game =>
        {
            EnterAsArcherOffered(game, SampleItems.TravellersBoots);
            var equip = EquipButton(game);
            var offer = OfferPanel(game);
            var aim = equip.Rect.ScreenRect.Center;
            game.Drag(aim, aim + new Vector2(0, 200));
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT));
            Assert.True(offer.Node.IsActive, "A press taken back closed the offer.");

            game.Hold(equip, isTimeRunOut ? GearOfferTimeOut : 0.2f, meanwhile: () =>
            {
                if (!isTimeRunOut)
                {
                    game.Command("/level 6");
                    game.Command($"/quest {SampleQuests.LightFingers}");
                    game.Until(() => game.CanClick("Accept"));
                    Assert.False(game.CanClick("Btn_EquipSuggestion"));
                    game.Shot("hud-offer-held-under-a-question");
                }
                Assert.Equal(isTimeRunOut, !offer.Node.IsActive);
            });
            game.Until(() =>
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots
            );
            Assert.False(offer.Node.IsActive, "The offer taken is still on screen.");
        });

    /// <summary>
    /// Of two offers in a row, one click on the first's Equip wears the first alone: the second is offered after it and
    /// waits for a click of its own, whether the click is a short one or held a while.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void One_click_on_the_first_of_two_offers_wears_only_the_first(float held) =>
        Game.Play(game =>
        {
            EnterAsArcherOffered(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves);
            var equip = EquipButton(game);
            var offer = OfferPanel(game);

            if (held > 0)
                game.Hold(equip, held);
            else
                game.Click(equip);
            game.Until(() =>
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots
            );
            game.Wait(1);
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_GLOVE));
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(SampleItems.LeatherGloves, Offered(game, offer));
        });

    /// <summary>
    /// The boots' offer steps aside from the open menu, and stays there once the menu is closed. Where the menu leaves
    /// no room for the offer beside it, as at 800x600, the offer waits under the menu and stands where it stood before
    /// once the menu is closed. The gloves that follow the boots stand where the boots stood, under the player's hand,
    /// rather than a step away.
    /// </summary>
    [Fact]
    public void An_offer_that_follows_one_that_stepped_aside_stands_where_it_stood() =>
        Game.Play(game =>
        {
            EnterAsArcherOffered(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves);
            var offer = OfferPanel(game);
            float home = offer.ScreenRect.X;
            game.Click("Btn_Menu");
            game.Frames(2);
            Rect menu = Hud.Main!.UIMainMenu!.ShownPanel!.Value;
            // Where the boots stand once the menu is closed.
            float stood = home;
            if (MenuLeavesRoomBeside(game, menu, offer))
            {
                stood = offer.ScreenRect.X;
                Assert.NotEqual(home, stood, 0.5);
                Assert.False(
                    menu.Overlaps(offer.ScreenRect),
                    $"The menu {menu} lies over the offer {offer.ScreenRect}."
                );
            }
            else
            {
                // Half a pixel allows for the rounding of the window's scale at the menu's edge.
                Assert.True(
                    menu.Expanded(0.5f).Contains(offer.ScreenRect),
                    $"The offer {offer.ScreenRect} shows past the menu {menu}."
                );
            }
            game.Click("Btn_Menu");
            game.Frames(2);
            Assert.Equal(stood, offer.ScreenRect.X, 0.5);

            // The place that the boots leave is covered where they stood, so that a second click there lands on nothing.
            game.Click("Btn_EquipSuggestion");
            var gap = game.Find<GoneCover>(cover => cover.Node.Name == "SuggestionGap");
            Assert.True(gap.IsHolding);
            Assert.Equal(stood, gap.Node.Rect.ScreenRect.X, 0.5);
            game.Until(() =>
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots
            );
            game.Until(() => game.CanClick("Btn_EquipSuggestion") && Offered(game, offer) == SampleItems.LeatherGloves);
            Assert.Equal(stood, offer.ScreenRect.X, 0.5);
            game.Shot("hud-offer-after-one-aside");
        });

    /// <summary>
    /// Whether a place at the offer's height, a gap clear on either side, lies between the party's panel on the left and
    /// the open menu, which stands at the right edge.
    /// </summary>
    private static bool MenuLeavesRoomBeside(Game game, Rect menu, UiRect offer)
    {
        Rect party = game.Find<UiRect>(rect => rect.Node.Name == "Party").ScreenRect;
        float gap = 8 * (offer.RootCanvas?.Scale ?? 1);
        return menu.Left - party.Right >= offer.ScreenRect.Width + (2 * gap);
    }

    /// <summary>
    /// The plate shows the boots while the gloves have come to lead the queue behind it, as a player once saw the plate
    /// keep one piece's name while the queue had moved on. Equip wears the boots, and close lets the boots go; either
    /// way the gloves are offered next, for a click of their own.
    /// </summary>
    [Theory]
    [InlineData("Btn_EquipSuggestion")]
    [InlineData("Btn_CloseSuggestion")]
    public void Equip_and_close_act_on_the_offer_the_plate_shows_whatever_leads_the_queue(string button) =>
        Game.Play(game =>
        {
            EnterAsArcherOffered(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves);
            var offer = OfferPanel(game);
            Assert.Equal(SampleItems.TravellersBoots, Offered(game, offer));
            var queue = OfferQueue();
            Assert.Equal(
                [SampleItems.TravellersBoots, SampleItems.LeatherGloves],
                queue.Select(queued => queued.m_nItemIndex)
            );
            queue.Reverse();

            game.Click(button);
            game.Wait(1);
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_GLOVE));
            bool isEquip = button == "Btn_EquipSuggestion";
            Assert.Equal(
                isEquip ? SampleItems.TravellersBoots : null,
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index
            );
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(SampleItems.LeatherGloves, Offered(game, offer));
            Assert.Equal([SampleItems.LeatherGloves], OfferQueue().Select(queued => queued.m_nItemIndex));
        });

    /// <summary>The HUD's queue of offers, whose order the HUD alone keeps.</summary>
    internal static List<CUIMainHUD.SEquipItemSlot> OfferQueue()
    {
        var field = typeof(CUIMainHUD).GetField("m_sEquipItem", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var plate = (CUIMainHUD.SEquipItem)field.GetValue(ItemWindows.Hud)!;
        return plate.m_listEquipItemSlot;
    }

    /// <summary>
    /// The player holds the boots' Equip as another window takes the focus, which takes the press back, and lets go over
    /// the button once the game has the focus again: the boots stay in the bag, and their offer waits for a click.
    /// </summary>
    [Fact]
    public void An_offer_pressed_as_another_window_takes_the_focus_is_not_taken() =>
        Game.Play(game =>
        {
            EnterAsArcherOffered(game, SampleItems.TravellersBoots);
            var equip = EquipButton(game);

            game.Hold(equip, 0.2f, meanwhile: InputFeed.LetGo);
            game.Wait(1);
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT));
            Assert.True(game.CanClick("Btn_EquipSuggestion"), "The offer went with the press taken back.");
            game.Click("Btn_EquipSuggestion");
            game.Until(() =>
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots
            );
        });

    /// <summary>Longer than the offer stands while nothing lies over it.</summary>
    private const float GearOfferTimeOut = 11;

    /// <summary>
    /// A cap comes to the hero among the boars. Its offer's time stands still under the box that asks whether to quit,
    /// and while boars bite him and he bites back, and for a while after; it runs out only once he has had its ten
    /// seconds free to take it.
    /// </summary>
    [Fact]
    public void An_offer_waits_under_a_box_and_through_a_fight() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.GoToTheBoars();
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var offer = OfferPanel(game);
            var timeLeft = game.Find<Slider>(bar => bar.Node.Name == "TimeLeft");

            game.Click("Btn_Menu");
            game.Click("Quit");
            float underTheBox = timeLeft.Value;
            game.Wait(1);
            game.Shot("hud-offer-under-the-quit-box");
            game.Wait(11);
            Assert.Equal(underTheBox, timeLeft.Value, 0.01);
            game.Press(Key.Escape);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));

            // The hero hits back, and a boar that falls gives its place to the next.
            for (var bite = 0; bite < 5; bite++)
            {
                var boar = game.SpawnBeside(Game.Boar);
                game.Server.Use<Combat>().Hit(boar, game.Player.Avatar, new Blow(BoarsBite, 10));
                game.Wait(3);
            }
            float throughTheFight = timeLeft.Value;
            Assert.InRange(throughTheFight, underTheBox - 0.05f, underTheBox);
            game.Shot("hud-offer-through-a-fight");
            game.Until(() => !CActorMyPlayer.s_Instance.m_blBattleMode, 60, what: "the fight to end");
            Assert.Equal(throughTheFight, timeLeft.Value, 0.01);

            game.Until(() => !offer.Node.IsActive, 11);
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD));
        });

    /// <summary>
    /// The offer stands a panel's gap clear of the chat strip, whose right end it comes over in a narrow window, and of
    /// the quick slots and what stands beside them.
    /// </summary>
    [Fact]
    public void An_offer_keeps_a_gap_to_the_chat_strip_and_the_quick_slots() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.Command("/say Nyx Anyone for the crypt?");
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var offer = OfferPanel(game);
            float gap = 8 * (offer.RootCanvas?.Scale ?? 1);
            Rect around = offer.ScreenRect.Expanded(gap - 0.5f);
            foreach (string name in (string[])["SmallChat", "QuickSlotManagerRespawn", "BesideSlots", "PartyTargets"])
            {
                var part = game.Find<UiRect>(rect => rect.Node.Name == name);
                Assert.False(
                    part.Node.IsActiveInScene && around.Overlaps(part.ScreenRect),
                    $"The offer at {offer.ScreenRect} comes within {gap} of {name} at {part.ScreenRect}."
                );
            }
            game.Shot("hud-offer-over-the-strip");
        });

    /// <summary>
    /// The hero follows the bandits' quest through the portal to Amber Ford, and boots are offered as he arrives. The
    /// player double-clicks their Equip: the boots are worn, and the hero walks on towards the bandits.
    /// </summary>
    [Fact]
    public void An_offer_double_clicked_on_arrival_in_a_map_leaves_the_hero_following_the_quest_there() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.Command($"/quest {SampleQuests.LightFingers}");
            game.Click("Accept");
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.LightFingers);

            // Past the moment when the map change takes the following up again.
            game.UntilIn(SampleMaps.Field);
            game.Wait(3);
            game.Command($"/give {SampleItems.TravellersBoots}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            game.Click("Btn_EquipSuggestion", times: 2);
            game.Until(() =>
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots
            );
            Assert.True(quests.QuestTargetOn, "The second click ended the following.");
            var arrival = CActorMyPlayer.s_Instance.Transform.Position;
            game.Until(
                () => Vector3.Distance(arrival, CActorMyPlayer.s_Instance.Transform.Position) > 10,
                seconds: 20,
                what: "the hero to walk on towards the bandits"
            );
            Assert.Equal(SampleQuests.LightFingers, quests.QuestTargetQuestIndex);
        });

    /// <summary>
    /// With automatic quest progress on, an offer is taken by itself when its time is up. Here that falls while the
    /// hero follows the kite through the portal to the field, whose server, another than that of the town's second
    /// channel, does not answer for a while. The cap is worn once the field is entered.
    /// </summary>
    [Fact]
    public void An_offer_taken_while_the_hero_crosses_to_another_server_is_worn_on_arrival() =>
        Game.Play(game =>
        {
            SetOutForTheKiteOffered(game, SampleItems.IronCap);
            game.Command("/down 1 11");

            game.Until(() => game.Shows("The connection was lost. Try again?"), 30);
            var offer = OfferPanel(game);
            game.Until(() => !offer.Node.IsActive, 12);
            game.Wait(2);
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD));
            game.Click("OK");

            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap, 30);
            Assert.Equal(SampleMaps.Field, CMapManager.s_Instance.MapID);
            var cap = game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)!;
            game.Until(() => CNetData.s_Instance.m_MyPlayer.EquipItem.ContainsKey(cap.Uid));
        });

    /// <summary>
    /// The same crossing with a cap and boots on offer: both are taken by themselves while the field's server does not
    /// answer, one after the other, and both are worn once the field is entered.
    /// </summary>
    [Fact]
    public void Two_offers_taken_while_the_hero_crosses_to_another_server_are_both_worn_on_arrival() =>
        Game.Play(game =>
        {
            TakeBothWhileCrossing(game, SampleItems.IronCap, SampleItems.TravellersBoots);
            game.Click("OK");

            game.Until(() => game.IsPlaying && CMapManager.IsMapStart, 40);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots,
                5
            );
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap, 5);
            Assert.Equal(SampleMaps.Field, CMapManager.s_Instance.MapID);
        });

    /// <summary>
    /// The same crossing with the crown and then the plain cap on offer, two pieces for the head: the cap, weighed
    /// against the bare head while the crown waits to be worn, is taken too. On arrival the crown is worn first, and the
    /// cap, which adds nothing over it, stays in the bag.
    /// </summary>
    [Fact]
    public void A_weaker_piece_taken_while_crossing_after_a_better_one_for_its_slot_is_not_worn_over_it() =>
        Game.Play(game =>
        {
            TakeBothWhileCrossing(game, SampleItems.SunforgedCrownHelm, SampleItems.IronCap);
            Assert.Null(game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD));
            var town = game.Player.Session?.Connection;
            game.Click("OK");

            // A slow line to the field holds the answer to the crown's Equip, as the cap's turn comes.
            game.Until(() => game.Player.Session?.Connection is { } field && field != town, 40);
            game.Player.Session!.Connection!.Lag = 3;
            game.Until(() => game.IsPlaying && CMapManager.IsMapStart, 40);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.SunforgedCrownHelm,
                10
            );
            game.Wait(5);
            Assert.Equal(SampleItems.SunforgedCrownHelm, game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index);
        });

    /// <summary>
    /// Sets out for the kite with two items on offer while the field's server is down: the second is offered, and taken
    /// by itself, as the hero crosses; waits until that server is back, with the box that offers to try again.
    /// </summary>
    private static void TakeBothWhileCrossing(Game game, uint first, uint second)
    {
        SetOutForTheKiteOffered(game, first, second);
        game.Command("/down 1 26");

        game.Until(() => game.Shows("The connection was lost. Try again?"), 30);
        var offer = OfferPanel(game);
        game.Until(() => offer.Node.IsActive && Offered(game, offer) == second, 15);
        game.Until(() => !offer.Node.IsActive, 12);
        game.Wait(6);
    }

    /// <summary>
    /// Enters as an archer on the town's second channel, with automatic quest progress on, and follows the kite's
    /// quest towards the field's portal, given the items; waits until the first of them is offered.
    /// </summary>
    private static void SetOutForTheKiteOffered(Game game, params uint[] items)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
        game.Command("/channel 2");
        game.Until(() => CNetHandler.s_Instance.ChannelID == 2 && CMapManager.IsMapStart && game.IsPlaying, 60);
        CQuestManager.s_Instance.ProcessAuto = true;
        game.AcceptQuest(PipsKite);
        foreach (uint item in items)
            game.Command($"/give {item}");
        game.Until(() => game.CanClick("Btn_EquipSuggestion"));
    }

    /// <summary>
    /// A necklace and leggings come to the warlock as he follows his quest to the crypt's gate in Frostpine Pass. He
    /// wears the necklace; the leggings are offered next, and the gate takes him as he clicks their Equip. The click
    /// falls on the fade as it begins, through which the plate still shows: it is taken, and the leggings are worn in
    /// the crypt.
    /// </summary>
    [Fact]
    public void An_offer_clicked_as_a_portal_takes_the_hero_is_worn_beyond_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARLOCK);
            game.Command("/level 40");
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilIn(SampleMaps.Frostpine);
            game.Command($"/quest {UnquietBones}");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"), 60);
            game.Click("Accept");
            game.Until(() => CQuestManager.s_Instance.QuestTargetQuestIndex == UnquietBones);

            // Late enough on the way that the leggings are still on offer as the gate comes.
            game.Wait(10);
            game.Command($"/give {AmberNecklace}");
            game.Command($"/give {FrostpineTatters}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var offer = OfferPanel(game);
            Assert.Equal(AmberNecklace, Offered(game, offer));
            var aim = EquipButton(game).Rect.ScreenRect.Center;
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_NECKLACE)?.Index == AmberNecklace);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(FrostpineTatters, Offered(game, offer));

            game.Until(() => CNetHandler.s_Instance.ZoneSelecting, 30, what: "the crypt's gate");
            Assert.True(offer.Node.IsActive, "The leggings ran out before the gate.");
            game.ClickAt(aim);
            game.UntilIn(SampleMaps.Crypt);
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_LOWER)?.Index == FrostpineTatters);
            game.Until(() => CMapManager.IsMapStart && game.IsPlaying);
            Assert.False(offer.Node.IsActive, "The leggings worn are offered again.");
            game.Shot("hud-offer-worn-beyond-a-portal");
        });

    /// <summary>
    /// The First Ember rewards the paladin with a necklace and tassets at once, and the next quest leads him on. He
    /// wears the necklace from its offer, and the tassets wait behind it: they are offered next, in the town, or beyond
    /// the pass when he is warped there the moment the necklace is taken.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_gained_beside_another_offer_is_offered_after_it_across_a_map_change(bool warpsAway) =>
        Game.Play(game =>
        {
            ClaimTheFirstEmberAndGoOn(game, EPlayerClass.PC_PALADIN);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"), 60);
            var offer = OfferPanel(game);
            Assert.Equal(AmberNecklace, Offered(game, offer));
            game.Click("Btn_EquipSuggestion");
            if (warpsAway)
            {
                game.Command($"/warp {SampleMaps.Frostpine}");
                game.UntilIn(SampleMaps.Frostpine);
            }
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_NECKLACE)?.Index == AmberNecklace);

            game.Until(() => game.CanClick("Btn_EquipSuggestion") && Offered(game, offer) == FrostpineTassets, 90);
            Assert.Equal(warpsAway ? SampleMaps.Frostpine : SampleMaps.Field, CMapManager.s_Instance.MapID);
            game.Shot(warpsAway ? "hud-offer-second-reward-beyond-the-pass" : "hud-offer-second-reward");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_LOWER)?.Index == FrostpineTassets);
        });

    /// <summary>
    /// The offered item's name shows its letters within its box, on one line; only the narrow room's narrower plate
    /// gives a long one a second line.
    /// </summary>
    private static void AssertNameFits(Label name)
    {
        bool isNarrow = name.Node.Get<NarrowPlace>()!.IsNarrow;
        Assert.InRange(name.LineCount, 1, isNarrow ? 2 : 1);
        Assert.InRange(name.TextBounds.Width, 1, name.Rect.Width + 0.5f);
    }

    /// <summary>Enters as a new archer who is given the items, and waits until the first of them is offered.</summary>
    internal static void EnterAsArcherOffered(Game game, params uint[] items)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
        foreach (uint item in items)
            game.Command($"/give {item}");
        game.Until(() => game.CanClick("Btn_EquipSuggestion"));
    }

    /// <summary>
    /// Clicks where the offer's Equip stands under a box, once the box can have been seen: sooner, the click would be
    /// the offer's.
    /// </summary>
    internal static void ClickOverTheOffer(Game game, Vector2 aim)
    {
        game.Wait(UnseenBoxes.Seconds);
        game.ClickAt(aim);
    }

    /// <summary>
    /// Enters as a new hero of the class who hands the First Ember in, claims its reward and accepts the next quest,
    /// whose question comes up with it.
    /// </summary>
    internal static void ClaimTheFirstEmberAndGoOn(Game game, EPlayerClass heroClass)
    {
        game.EnterAs(Sample.Newcomer, heroClass);
        game.TakeQuest(SampleQuests.TheFirstEmber);
        game.Command("/questdone");
        game.ClaimReward();
        game.Until(() => game.CanClick("Accept"), 60);
        game.Click("Accept");
    }

    internal static Button EquipButton(Game game) =>
        game.Find<Button>(button => button.Node.Name == "Btn_EquipSuggestion");

    /// <summary>
    /// A ring is on offer in the town as the rogue takes the Second Ember, whose golems stand in Frostpine Pass: the
    /// warp's fare is asked over the offer, a click aimed at its Equip once the question can have been seen falls on its
    /// veil, and the fare is paid. The ring is offered again beyond the warp, for a click there.
    /// </summary>
    [Fact]
    public void An_offer_under_a_quest_warps_fare_is_offered_again_beyond_the_warp() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
            game.Command("/level 13");
            game.Command($"/give {SampleItems.GlacierRing}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var aim = EquipButton(game).Rect.ScreenRect.Center;
            game.Command($"/quest {SampleQuests.TheSecondEmber}");
            game.AcceptQuest(SampleQuests.TheSecondEmber);
            game.Until(() => CMessageBox.isVisible, 30, what: "the warp's fare");
            game.Shot("hud-offer-under-a-warps-fare");
            ClickOverTheOffer(game, aim);
            game.PayAQuestWarp();
            game.UntilIn(SampleMaps.Frostpine);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"), 10, what: "the ring offered again");
            Assert.Equal(SampleItems.GlacierRing, Offered(game));
            game.Click("Btn_EquipSuggestion");
            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_RING_L)?.Index == SampleItems.GlacierRing);
        });

    internal static UiRect OfferPanel(Game game) => game.Find<UiRect>(rect => rect.Node.Name == "Suggestion");

    /// <summary>Whether the offer's plate shows bright, as it does while a click on its Equip would reach it.</summary>
    internal static bool IsPlateBright(Game game) => (OfferPanel(game).Node.Get<UiGroup>()?.Alpha ?? 1) == 1;

    /// <summary>The piece that the offer's plate shows.</summary>
    internal static uint Offered(Game game) => Offered(game, OfferPanel(game));

    internal static uint Offered(Game game, UiRect offer) => game.All<CUIEquipSlot>(offer).Single().ItemIndex;

    private static bool IsHome() =>
        CMapManager.HasInstance && CMapManager.s_Instance.MapID == Aldmoor && CMapManager.IsMapStart;

    /// <summary>
    /// Homecoming is taken in the crypt, and its warp takes the hero home to Aldmoor. A cap offered as he sets out is
    /// taken either before the warp or as the town comes up: he wears it, still follows the quest, and walks on to Mirel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_taken_around_a_quest_warp_leaves_the_hero_following_the_quest_home(bool onArrival) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.Command("/level 14");
            game.Command($"/warp {SampleMaps.Crypt}");
            game.UntilIn(SampleMaps.Crypt);
            game.Command($"/quest {SampleQuests.Homecoming}");
            game.Click("Accept");
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.Homecoming);
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var aim = EquipButton(game).Rect.ScreenRect.Center;

            if (onArrival)
                game.Until(() => IsHome() && game.CanClick("Btn_EquipSuggestion"));
            else
                Assert.Equal(SampleMaps.Crypt, CMapManager.s_Instance.MapID);
            game.ClickAt(aim);

            game.Until(() => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap);
            game.UntilIn(Aldmoor);
            // Past the moment when the map change takes the following up again.
            game.Wait(3);
            Assert.True(quests.QuestTargetOn, "The hero stopped following the quest.");
            Assert.Equal(SampleQuests.Homecoming, quests.QuestTargetQuestIndex);
            var start = CActorMyPlayer.s_Instance.Transform.Position;
            game.Until(
                () => Vector3.Distance(start, CActorMyPlayer.s_Instance.Transform.Position) > 5,
                seconds: 10,
                what: "the hero to walk on towards Mirel"
            );
        });
}
