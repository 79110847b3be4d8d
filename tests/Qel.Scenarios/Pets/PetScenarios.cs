namespace Qel.Scenarios;

public sealed class PetScenarios
{
    private const uint EmberFox = 102;
    private const uint BarnOwl = 104;
    private const uint BasicsBook = 1801;
    private const uint ValourBook = 1802;
    private const uint CrimsonOrb = 1521;
    private const uint AwakeningShard = 1811;
    private const uint SpiritEmber = 1812;
    private const uint Echo = 1813;
    private const int RandomTaps = 150;
    private const uint PetSummons = 501;
    private const long SummonsPrice = 800;
    private const uint GrandPetSummons = 502;
    private const uint PetWhistle = 503;
    private const uint PetWhistleItem = 149000161;
    private const long WhistlePrice = 100;
    private const long GrandSummonsPrice = 1_000;

    [Fact]
    public void A_newcomer_opens_the_pet_window_from_the_menu_summons_a_pet_and_learns_a_skill() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            var list = window.m_PetListView;
            game.Until(() => list.ShownSlots.Count == PetCatalogue.PageSize);
            game.UntilShown("1 / 2", list);
            game.Shot("pet-window");
            Assert.False(game.Shows(CLocalization.GetValue("Text_Pet_NoneOwned"), window));

            // A page too wide for a narrow window begins with its first pet, the one chosen; in a wide window the
            // page stands in the middle.
            Rect PageView() => list.m_UIMainView.Node.Descendant("Viewport")!.Rect.ScreenRect;
            game.AtWindowSize(new Vector2(1024, 768), () =>
                Assert.True(PageView().Contains(list.ShownSlots[0].Rect.ScreenRect), "The first pet is cut off.")
            );
            game.AtWindowSize(new Vector2(2560, 1080), () =>
            {
                var (first, last) = (list.ShownSlots[0].Rect.ScreenRect, list.ShownSlots[^1].Rect.ScreenRect);
                Assert.Equal(first.Left - PageView().Left, PageView().Right - last.Right, 1f);
            });

            // Owned pets come first, the highest grade first: the owl leads the page.
            Assert.Equal(BarnOwl, list.ShownSlots[0].GetSlotPetIndex);
            var fox = list.SlotOf(EmberFox)!;
            game.Click(fox.m_SlotToggle);
            game.Until(() => fox.m_SummonsButton.Node.IsActive);
            game.Click("Btn_Summon", fox);
            game.Until(() => game.Player.Saved<PetStable>().Summoned == EmberFox);
            game.Until(() => fox.m_SummonText.IsActive);

            // The fox is level 6, so it may learn. The valour book asks for a rare pet and is refused; the basics
            // book offers its two skills and teaches one of them.
            game.Click("Btn_PetSkill", window);
            var popup = window.m_PetPopup.m_SkillPopup;
            game.Until(() => popup.Node.IsActive && popup.m_DicData.Count == 2);
            Assert.False(popup.m_GetSkillButton.Interactable);
            game.Click(Book(game, popup, ValourBook).m_Toggle);
            game.UntilShown("This book is too advanced for this pet's grade.");
            Assert.Equal(0ul, popup.m_SelectItemUid);
            game.Shot("pet-skill-no-book");

            game.Click(Book(game, popup, BasicsBook).m_Toggle);
            game.Until(() => popup.m_DicSkillData.Count == 2 && popup.m_GetSkillButton.Interactable);
            game.UntilShown("Your pet glows softly, and your health returns faster.", popup);
            game.Shot("pet-skill-books");
            game.Click("Btn_LearnSkill", popup);
            var fed = game.Player.Saved<PetStable>().Find(EmberFox)!;
            game.Until(() => fed.Skill != 0);
            game.Until(() => popup.m_PetData?.m_nSkillID == fed.Skill);
            Assert.Equal(1, game.Held(BasicsBook));
            game.Press(Key.Escape);
            game.Until(() => !popup.Node.IsActive);
            Assert.True(window.IsVisible());

            // The owl wears orbs: the bag's two that fit fill a grid of twenty, and preset B is for sale.
            game.Click(list.SlotOf(BarnOwl)!.m_SlotToggle);
            game.Click("Tab_Orbs", window);
            var orbs = list.m_UIMainInfo.m_UIPetAubeInfo;
            game.Until(() => orbs.m_DicAubeData.Count == CUIPetAubeInfo.DefualtMaxSlot);
            Assert.Equal(2, orbs.m_DicAubeData.Values.Count(cell => cell._itemData is not null));
            game.UntilShown("Lv 40", orbs);
            game.Shot("pet-orbs");
            game.Click("Btn_PresetB", orbs);
            var box = game.Find<CMessageBox>();
            game.Click("Btn_Yes", box);
            game.Until(() => box.IsVisible());
            game.Click("Btn_NO", box);
            Assert.False(game.Player.Saved<PetStable>().Find(BarnOwl)!.IsPresetBOpen);

            // The crimson orb goes into the first socket, the only one open at level 35, and leaves the bag.
            var crimson = game.All<CUIPetAubeItemSlot>(orbs)
                .Find(cell => cell.m_PetAubeItemData?._itemData?.m_item_index == CrimsonOrb)!;
            game.Click(crimson.m_Toggle);
            game.Click(game.Details().m_btnEquip!);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            var socket = list.m_UIMainInfo.m_AubeSlot_a.m_SlotData01;
            game.Until(() => socket.m_EquipData?.m_ItemIdx == CrimsonOrb && socket.m_ItemSlot.Node.IsActive);
            game.Until(() => orbs.m_DicAubeData.Values.Count(cell => cell._itemData is not null) == 1);
            Assert.Equal(0, game.Held(CrimsonOrb));
            game.Shot("pet-orb-worn");

            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive || !window.IsVisible());

            // The fox follows its owner about the town.
            game.Until(() => CActorMyPlayer.s_Instance.m_Pet?.IfAlive is { m_Resource.IsAlive: true });
            game.Shot("pet-follows");
        });

    [Fact]
    public void A_hero_without_pets_is_told_that_the_list_shows_every_pet_until_one_comes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Hero);
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            var list = window.m_PetListView;
            game.Until(() => list.ShownSlots.Count == PetCatalogue.PageSize);
            string noneOwned = CLocalization.GetValue("Text_Pet_NoneOwned");
            game.UntilShown(noneOwned, window);
            game.Shot("pet-window-none-owned");

            // The line keeps clear of the title and the page of pets.
            var line = list.m_UIPetNoneOwned.Node.Rect.ScreenRect;
            Assert.False(line.Overlaps(list.m_UIMainView.Node.Rect.ScreenRect));
            Assert.False(line.Overlaps(list.m_UIMainTitle.Node.Rect.ScreenRect));

            // The pet on show has learnt no skill: each of the skill's rows has its caption over its dash.
            var info = game.Find<CUIPetMainInfo>(within: window);
            game.Until(() => info.m_DicEffectText.Count > 0);
            Assert.All(info.m_DicEffectText.Values, row => Assert.NotEqual("", row.strTitleText));

            // The fusion tab says why its stage is empty within the ring of the stage, clear of the marks on its sides.
            game.Click("Tab_Fusion", window);
            var empty = list.m_UIPetBookMarkNot;
            game.UntilShown(CLocalization.GetValue("Text_Pet_Fusion_NotCount"), window);
            var ring = game.Find<Image>(image => image.Node.Name == "Dial", list).Node.Rect.ScreenRect;
            var words = Rect.FromMinMax(
                empty.Rect.LocalToScreen(empty.TextBounds.Min),
                empty.Rect.LocalToScreen(empty.TextBounds.Max)
            );
            // The ring is drawn round, as wide as the dial's box is high where that is the lesser.
            float radius = Math.Min(ring.Width, ring.Height) / 2;
            float room = radius / 4;
            Assert.True(
                words.Left > ring.Center.X - radius + room && words.Right < ring.Center.X + radius - room,
                $"The words {words} reach the ring's side marks at {ring}."
            );
            game.Shot("pet-window-fusion-none");
            game.Click("My pets", window);

            game.Command($"/pet {EmberFox}");
            game.Until(() => list.ShownSlots[0].GetSlotPetIndex == EmberFox);
            Assert.False(game.Shows(noneOwned, window));
        });

    [Fact]
    public void A_hero_without_pets_buys_the_stores_pet_summons_for_gold_and_finds_the_pet_in_the_pets_window() =>
        Game.Play(game =>
        {
            // A new hero in town, with no more gold than he starts with.
            game.EnterAs(Sample.Hero);
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            game.UntilShown(CLocalization.GetValue("Text_Pet_NoneOwned"), window);
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive || !window.IsVisible());

            // The store's pets tab sells the summons, for the gold that a new hero has, and the whistle that
            // summons a pet to follow.
            var store = game.OpenStore("Tab_Pet");
            game.UntilShown("Pet Summons", store);
            game.UntilShown("Pet Whistle", store);
            game.Shot("store-pets");
            long gold = game.Balance(EPropertType.GOLD);

            // They are priced in gold, so the store's bar shows the gold beside the diamonds.
            var goldCounter = game.All<PropertyComponent>(store)
                .Single(counter => counter.m_ePropertType == EPropertType.GOLD);
            game.Until(() => goldCounter.m_Count!.Text == StringHelper.GroupSeparator(gold));
            var popup = game.OpenPurchase(store, PetSummons);
            game.UntilShown("Moss Slime, Pink Jelly, Ember Fox, Dusk Bat", popup);
            game.Shot("store-pet-summons-buy");
            game.Click("Btn_Confirm", popup);

            var result = game.Find<CUIPetFusionResultPopup>();
            game.Until(() => result.IsVisible() && result.Cards.Count() == 1 && !result.m_CoverBlack.IsActive);
            game.UntilShown(CLocalization.GetValue("Text_PetStoreResultTitle"), result);
            // The buy box stays open under the draw, for another summons, but shows nothing round its cards.
            Assert.True(popup.IsVisible());
            Assert.Empty(game.All<Label>(popup));
            Assert.Equal(gold - SummonsPrice, game.Balance(EPropertType.GOLD));
            uint drawn = Assert.Single(game.Player.Saved<PetStable>().Pets).Index;
            string name = CGameTable.PetData.GetValue(drawn).m_Name;
            string joined = CLocalization.Format("Pet_AddNetPet", name);

            // The line that names the new pet waits for the result to close, so that it gives away no card.
            game.Click("Btn_OpenAll", result);
            game.Until(
                () =>
                {
                    Assert.False(game.Shows(joined), "The new pet was named while its card still turned.");
                    return result.Cards.All(card => card.GetCardOpen);
                },
                seconds: 30
            );
            game.UntilShown(name, result);
            game.Shot("pet-summons-result");
            Assert.False(game.Shows(joined));

            // A gold summons offers no draw again at the same price; closing it closes its purchase too.
            Assert.False(result.m_btnPetPickAgain.Node.IsActive);
            game.Click("Btn_CloseDraw", result);
            game.Until(() => !result.IsVisible() && !popup.IsVisible());
            game.UntilShown(joined);
            game.Press(Key.Escape);
            game.Until(() => !store.IsVisible());

            window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            var list = window.m_PetListView;
            game.Until(() => list.ShownSlots.Count > 0 && list.ShownSlots[0].GetSlotPetIndex == drawn);
            Assert.False(game.Shows(CLocalization.GetValue("Text_Pet_NoneOwned"), window));
            game.Shot("pet-window-summoned");

            // Summoning the pet to follow asks for a whistle, which the store sells beside the summons.
            var slot = list.SlotOf(drawn)!;
            game.Click(slot.m_SlotToggle);
            game.Until(() => slot.m_SummonsButton.Node.IsActive);
            game.Click("Btn_Summon", slot);
            game.UntilShown(CLocalization.GetValue("Text_Storage_NotEnoughPetSummon"));
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive || !window.IsVisible());
            store = game.OpenStore("Tab_Pet");
            popup = game.OpenPurchase(store, PetWhistle);
            game.Click("Btn_Confirm", popup);
            game.Until(() => game.Held(PetWhistleItem) == 1);
            Assert.Equal(SampleCharacters.StartingGold - SummonsPrice - WhistlePrice, game.Balance(EPropertType.GOLD));
            game.Press(Key.Escape);
            game.Until(() => !store.IsVisible());

            window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            list = window.m_PetListView;
            game.Until(() => list.SlotOf(drawn) is not null);
            slot = list.SlotOf(drawn)!;
            game.Click(slot.m_SlotToggle);
            game.Until(() => slot.m_SummonsButton.Node.IsActive);
            game.Click("Btn_Summon", slot);
            game.Until(() => game.Player.Saved<PetStable>().Summoned == drawn);
        });

    /// <summary>
    /// Enter buys the summons, as it answers any box, and then turns the drawn card face up with Open all, the result's
    /// main button, where it did nothing and the card stayed face down until clicked.
    /// </summary>
    [Fact]
    public void Enter_buys_the_pet_summons_and_opens_the_card_drawn() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Hero);
            var store = game.OpenStore("Tab_Pet");
            var popup = game.OpenPurchase(store, PetSummons);
            game.UntilShown("Pet Summons", popup);
            game.Press(Key.Enter);

            var result = game.Find<CUIPetFusionResultPopup>();
            game.Until(() => result.IsVisible() && result.Cards.Count() == 1 && !result.m_CoverBlack.IsActive);
            game.Press(Key.Enter);
            game.Until(() => result.Cards.All(card => card.GetCardOpen), seconds: 30);
            uint drawn = Assert.Single(game.Player.Saved<PetStable>().Pets).Index;
            game.UntilShown(CGameTable.PetData.GetValue(drawn).m_Name, result);
        });

    [Fact]
    public void A_veteran_draws_eleven_pets_for_diamonds_and_draws_again_at_the_same_price() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore("Tab_Pet");
            game.UntilShown("Grand Pet Summons", store);
            long dia = game.Balance(EPropertType.DIA);
            var popup = game.OpenPurchase(store, GrandPetSummons);

            // The details say that eleven pets come, each drawn from the pets listed, and list each pet once.
            game.UntilShown("Grand Pet Summons ×11", popup);
            game.UntilShown(
                "Drawn at random from these: Ember Fox, Ash Cat, Barn Owl, Dusk Bat, Tide Whelp, Pebble",
                popup
            );
            game.Shot("store-grand-pet-summons-buy");
            game.Click("Btn_Confirm", popup);

            // Ten cards in the main row and the eleventh apart, with the price of a draw again.
            var result = game.Find<CUIPetFusionResultPopup>();
            game.Until(() => result.IsVisible() && result.Cards.Count() == 11 && !result.m_CoverBlack.IsActive);
            Assert.Single(result.m_BonusParent.Node.Children);
            Assert.True(result.m_pvCost.Node.IsActive);
            game.Shot("pet-grand-summons-cards");
            game.Click("Btn_OpenAll", result);
            game.Until(() => result.Cards.All(card => card.GetCardOpen), seconds: 60);
            game.Until(() => result.m_btnPetPickAgain.Node.IsActive);
            Assert.Equal(dia - GrandSummonsPrice, game.Balance(EPropertType.DIA));
            game.Shot("pet-grand-summons-result");

            int owned = game.Player.Saved<PetStable>().Pets.Sum(pet => pet.Count);
            game.Click("Btn_PickAgain", result);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => game.Balance(EPropertType.DIA) == dia - (2 * GrandSummonsPrice));
            game.Until(() => game.Player.Saved<PetStable>().Pets.Sum(pet => pet.Count) == owned + 11);
            game.Until(() => result.IsVisible() && result.Cards.All(card => !card.GetCardOpen));
            game.Click("Btn_CloseDraw", result);
            game.Until(() => !result.IsVisible() && !popup.IsVisible());
        });

    [Fact]
    public void Cards_stopped_at_once_by_the_second_press_show_the_pets_drawn_and_not_those_they_were_passing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var result = BuyGrandSummons(game);

            // The first press sets every card spinning; the second turns them face up mid-spin.
            game.Click("Btn_OpenAll", result);
            game.Wait(2);
            game.Click("Btn_OpenAll", result);
            game.Until(() => result.Cards.All(card => card.GetCardOpen), seconds: 30);
            game.Shot("pet-draw-stopped-at-once");

            var cards = result.Cards.ToList();
            Assert.Contains(cards, card => card.m_imgCard.Sprite?.Name != PetMark(card.m_PetIdx));
            foreach (var card in cards)
            {
                string pet = CGameTable.PetData.GetValue(card.m_PetIdx).m_Name;
                Assert.True(game.Shows(pet, card), $"The card of {pet} names another pet.");
                Assert.Equal(PetMark(card.m_PetIdx), card.m_PetImage.Sprite?.Name);

                // No glow lit for a candidate passed by stays on, and the face hides the candidate last on show.
                Assert.DoesNotContain(card.m_ExpectEffects, effect => effect.IsActive);
                var face = card.m_PetRootObj.Get<Image>();
                Assert.True(face?.Sprite is not null, $"The face of {pet} lets the spin show through.");
                var covered = card.m_PetRootObj.Rect.ScreenRect;
                Assert.True(covered.Contains(card.m_imgCard.Node.Rect.ScreenRect));
                Assert.True(covered.Contains(card.m_imgCardGrade.Node.Rect.ScreenRect));
            }
        });

    /// <summary>Buys the grand summons in the store's pets tab and waits for its eleven cards, face down.</summary>
    private static CUIPetFusionResultPopup BuyGrandSummons(Game game)
    {
        var store = game.OpenStore("Tab_Pet");
        game.UntilShown("Grand Pet Summons", store);
        game.Click("Btn_Confirm", game.OpenPurchase(store, GrandPetSummons));
        var result = game.Find<CUIPetFusionResultPopup>();
        game.Until(() => result.IsVisible() && result.Cards.Count() == 11 && !result.m_CoverBlack.IsActive);
        return result;
    }

    private static string? PetMark(uint pet) =>
        CSpriteAtlas.GetPetMarkSprite(CGameTable.PetData.GetValue(pet).Pet_Image)?.Name;

    [Fact]
    public void A_draw_again_without_the_diamonds_for_it_is_refused_and_takes_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Server.Use<Wallet>().Set(game.Player, EPropertType.DIA, GrandSummonsPrice + 500);
            var result = BuyGrandSummons(game);
            game.Click("Btn_OpenAll", result);
            game.Until(() => result.Cards.All(card => card.GetCardOpen), seconds: 60);
            game.Until(() => result.m_btnPetPickAgain.Node.IsActive);

            int owned = game.Player.Saved<PetStable>().Pets.Sum(pet => pet.Count);
            game.Click("Btn_PickAgain", result);
            game.Click("Btn_Yes", game.Find<CMessageBox>());

            // The server refuses: nothing is paid, no pet comes, and the drawn cards stay on show. The refusal's line
            // stands clear of the tall result, where it can be read whole.
            string refusal = CLocalization.GetValue("ERR_NO_CASH");
            game.UntilShown(refusal);
            game.Shot("pet-draw-again-refused");
            var line = game.Find<Label>(label => label.Text.Contains(refusal, StringComparison.Ordinal));
            var panel = PopupVeil
                .Shown.Single(veil => veil.Node.FindAbove<CUIPetFusionResultPopup>() is not null)
                .Panel;
            Assert.False(line.Node.Rect.ScreenRect.Overlaps(panel!.ScreenRect), "The refusal lies over the result.");
            Assert.Equal(500, game.Balance(EPropertType.DIA));
            Assert.Equal(owned, game.Player.Saved<PetStable>().Pets.Sum(pet => pet.Count));
            Assert.True(result.IsVisible() && result.Cards.All(card => card.GetCardOpen));
        });

    [Fact]
    public void The_collections_show_how_far_each_has_come_and_which_a_pet_would_complete() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            game.Until(() => window.m_PetListView.ShownSlots.Count > 0);

            // The fox belongs to two collections: the newcomer has completed one, and the other lacks a pet that is
            // not the fox.
            game.Click(window.m_PetListView.SlotOf(EmberFox)!.m_SlotToggle);
            game.Click("Btn_Collections", window);
            var preview = game.Find<CUIPetCollectionPreviewPopup>();
            game.Until(() => preview.m_ListCollectData.Count == 2);
            var shown = game.All<CUIPetCollectionPreviewSlot>(preview);
            Assert.Equal([false, true], shown.Select(slot => slot.m_Group_Compelte.IsActive));
            Assert.All(shown, slot => Assert.False(slot.m_Group_Possible.IsActive));
            game.Shot("pet-collection-preview");
            NameLiesBelowThePicture(
                game,
                game.All<CUIPetCollectionPreviewPetDataSlot>(preview).First(cell => cell.m_PetIndex != 0)
            );
            game.Press(Key.Escape);
            game.Until(() => !preview.IsVisible());

            game.Click("Tab_Collections", window);
            var view = window.m_PetCollectView!;
            game.Until(() => view.m_DicPetData.Count == 4);
            game.UntilShown("25%", view);
            game.UntilShown("Meadow Friends", view.m_CollectData);

            // The completed collection's bar runs full, as its rate says, rather than vanishing.
            var done = game.All<CUIPetCollectSlot>(view).Single(slot => slot.m_slotData!.m_bClearCollection);
            Assert.Contains(game.All<Image>(done), image => image.Sprite == Theme.Get("bar-progress"));
            game.Shot("pet-collections");

            game.Click("Btn_Filter", view);
            game.Click("Filter_Complete", view);
            game.Until(() => view.m_DicPetData.Count == 1);
            game.Click("Btn_Filter", view);
            game.Click("Filter_Ongoing", view);
            game.Until(() => view.m_DicPetData.Count == 3);

            game.Click("Btn_CollectionBonus", view);
            game.Until(() => view.m_CollectOption.m_DicEffectText.Count > 0);
            game.Press(Key.Escape);
            game.Until(() => !view.m_CollectOption.Node.IsActive);
            Assert.True(window.IsVisible());
        });

    /// <summary>A pet's name hangs below its picture, leaving the picture it names in sight.</summary>
    private static void NameLiesBelowThePicture(Game game, CUIPetCollectionPreviewPetDataSlot cell)
    {
        game.Click(cell.m_btn_Name);
        SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
        game.Until(() => name.IsActiveInScene, what: "the pet's name");
        Assert.False(name.Rect.ScreenRect.Overlaps(cell.m_PetImage.Rect.ScreenRect));
        Assert.True(name.Rect.ScreenRect.Center.Y < cell.m_PetImage.Rect.ScreenRect.Center.Y);
        game.Shot("pet-collection-name");
    }

    [Fact]
    public void A_favourite_set_in_the_pet_window_is_summoned_with_one_touch_after_using_the_whistle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            game.Click("Tab_Favourites", window);
            var list = window.m_PetListView;
            var panel = window.m_PetPopup.m_QuickPopup!;
            game.Until(() => panel.Node.IsActive && list.ShownSlots.Count == 4);
            game.Shot("pet-favourites");

            // The page opens on its first pet; the fox chosen instead takes its mark, and an empty slot keeps the fox.
            Assert.Equal(BarnOwl, list.GetSelectSlotPetIndex());
            game.Click(list.SlotOf(EmberFox)!.m_SlotToggle);
            Assert.False(list.SlotOf(BarnOwl)!.m_SelectFX.IsActive);

            // The favourites name the pet on the line under its model, not on the title's line over it.
            var title = list.m_UIMainTitle;
            Assert.True(title.m_BotObject.IsActiveInScene && !title.m_TopObject.IsActiveInScene);
            Assert.True(title.m_BotNameText.Rect.ScreenRect.Top <= title.Rect.ScreenRect.Bottom);
            // With no model on the stage, the pet's picture stands there, over its name.
            Assert.True(title.m_BotPicture.Node.IsActiveInScene && title.m_BotPicture.Sprite is not null);
            Assert.True(title.m_BotPicture.Rect.ScreenRect.Bottom >= title.m_BotNameText.Rect.ScreenRect.Top);
            game.Click("Favourite1", panel);
            var favourites = game.Player.Saved<PetStable>().Favourites;
            game.Until(() => favourites[0] == EmberFox && CNetData.s_Instance.GetSlotPetData(1) is not null);

            // A filled slot picks its pet up, and the other slot takes it.
            game.Click("Favourite1", panel);
            game.Until(() => panel._PetBatchMode == PetBatchMode.PTB_DEL);
            game.Click("Favourite2", panel);
            game.Until(() =>
                favourites is [0, EmberFox] && CNetData.s_Instance.GetSlotPetData(2)?.m_nPetIdx == EmberFox
            );
            Assert.Null(CNetData.s_Instance.GetSlotPetData(1));
            // A filled slot names its pet under the mark, and an empty one says that it is.
            game.UntilShown("Ember Fox", panel);
            game.UntilShown("Empty", panel);

            // Picking a pet up left none chosen, so an empty slot only says what to do.
            game.Click("Favourite1", panel);
            game.UntilShown("Choose one of your pets in the middle first.");
            game.Shot("pet-favourites");
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive || !window.IsVisible());

            game.OpenBag();
            game.Click(game.Slot("Pet Whistle"));
            game.Click("m_btnUse", game.Details());
            var quick = game.Find<CUIPetQuickDrawPopup>();
            game.UntilShown("Lv. 6", quick);
            game.UntilShown("Ember Fox", quick);
            game.UntilShown("Empty", quick);
            game.Shot("pet-quick-summon");
            game.Click("Quick2", quick);
            game.Until(() => game.Player.Saved<PetStable>().Summoned == EmberFox);
            game.Until(() => !quick.IsAlive || !quick.IsVisible());
        });

    [Fact]
    public void The_owl_is_awakened_three_times_and_then_opens_its_unique_ability() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/give {AwakeningShard} 12");
            game.Command($"/give {SpiritEmber} 6");
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            var list = window.m_PetListView;
            game.Until(() => list.SlotOf(BarnOwl) is not null);
            game.Click(list.SlotOf(BarnOwl)!.m_SlotToggle);
            game.Click("Tab_Awakening", window);
            var panel = list.m_UIMainInfo.m_UIPetAwakeningInfo!;
            game.Until(() => panel.Node.IsActive && panel.awakeningButton.Interactable);
            Assert.False(panel.getAbilityButton.Interactable);

            var owl = game.Player.Saved<PetStable>().Find(BarnOwl)!;
            for (int step = 1; step <= 3; step++)
            {
                game.Click("Btn_Awaken", panel);
                game.Click("Btn_Yes", game.Find<CMessageBox>());
                game.Until(() => owl.AwakenStep == step && panel.selectedPetAwakenStep == step);
                if (!panel.Node.IsActive)
                    game.Click("Tab_Awakening", window);
            }
            game.Until(() => panel.getAbilityButton.Interactable && !panel.awakeningButton.Interactable);
            game.Shot("pet-awakening");

            // Six embers: three went into the awakening, and the ability takes the other three.
            game.Click("Btn_OpenAbility", panel);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => owl.UniqueAbility != 0 && panel.abilityIcon.activeObject.IsActive);
            Assert.Equal(0, game.Held(SpiritEmber));
            game.Click(panel.abilityIcon.m_Button!);
            var info = window.m_PetPopup._uniqueAbilityInfoPopup!;
            game.UntilShown("Owl's Insight", info);
            game.Shot("pet-unique-ability");
            game.Press(Key.Escape);
            game.Until(() => !info.Node.IsActive);
            Assert.True(window.IsVisible());
        });

    [Fact]
    public void Four_spare_foxes_are_fused_and_the_new_pet_is_revealed_on_its_card() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/pet {EmberFox} 3");
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            game.Click("Tab_Fusion", window);
            var list = window.m_PetListView;
            var fusion = window.m_PetPopup.m_FusionPopup!;
            game.Until(() => fusion.Node.IsActive && list.SlotOf(EmberFox) is not null);

            // Only the fox has spare copies; four of them make one fusion of its grade.
            Assert.Single(list.ShownSlots);
            var fox = list.SlotOf(EmberFox)!;
            for (int copy = 0; copy < 4; copy++)
                game.Click(fox.m_SlotToggle);
            game.Until(() => fusion.m_ListFusionData is [{ m_nCnt: 4 }] && fusion.m_Fusion.Interactable);
            game.Shot("pet-fusion");

            // On a screen taller than 16:9 the panel still reaches as far down as the pets beside it.
            game.AtWindowSize(new(1280, 1024), () =>
            {
                Rect pets = window.Node.Descendant("Pets")!.Rect.ScreenRect;
                Assert.Equal(pets.Bottom, fusion.Node.Rect.ScreenRect.Bottom, 1f);
            });

            // A copy taken back leaves three, which make no whole fusion.
            game.Click("Material1", fusion);
            game.Until(() => fusion.m_ListFusionData is [{ m_nCnt: 3 }] && !fusion.m_Fusion.Interactable);
            game.Click(fox.m_SlotToggle);
            game.Until(() => fusion.m_Fusion.Interactable);
            game.Click("Btn_Fuse", fusion);

            var result = game.Find<CUIPetFusionResultPopup>();
            game.Until(() => result.Cards.Count() == 1 && !result.m_CoverBlack.IsActive);
            game.Click("Btn_OpenAll", result);
            game.Until(() => result.Cards.All(card => card.GetCardOpen), seconds: 30);
            game.Shot("pet-fusion-result");

            // Four of the six foxes went into the fusion, which may have drawn a fox again. The new pet may be given
            // back for another of its grade, for gold, or kept.
            var chances = game.Player.Saved<PetStable>().RepickChances;
            var chance = Assert.Single(chances);
            int drawnFoxes = chance.Pet == EmberFox ? 1 : 0;
            Assert.Equal(2 + drawnFoxes, game.Player.Saved<PetStable>().Find(EmberFox)!.Count);
            game.Click("Btn_Repick", result);
            var repick = game.Find<CUIPetRepickPopup>();
            game.Until(() => repick.m_listPetRepickData.Count == 1);
            long gold = game.Balance(EPropertType.GOLD);
            game.Click("Btn_RepickAgain", repick);
            game.UntilShown("left to draw", repick.m_PetRepickAgreePopup);
            game.Shot("pet-repick");
            game.Click("Btn_RepickOk", repick);
            game.Until(() => chance.Left == 2 && repick.m_listPetRepickData[0].m_nRepickCount == 2);
            Assert.True(game.Balance(EPropertType.GOLD) < gold);
            var redraw = game.Find<CUIPetFusionResultPopup>();
            game.Until(() => redraw.IsVisible() && redraw.Cards.Count() == 1);
            game.Click("Btn_OpenAll", redraw);
            game.Until(() => redraw.Cards.All(card => card.GetCardOpen), seconds: 30);
            game.Click("Btn_CloseDraw", redraw);
            game.Until(() => !redraw.IsVisible());

            // The re-pick list waits under the draw, and the pet may now be kept.
            game.Until(() => repick.IsVisible() && repick.m_listPetRepickData.Count == 1);
            game.Click("Btn_RepickKeep", repick);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => chances.Count == 0 && repick.m_listPetRepickData.Count == 0);
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Btn_PetRepick));
            game.Press(Key.Escape);
            game.Until(() => !repick.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive || !window.IsVisible());

            // The echo runs the fusion once more from its record: the foxes come back as cards and fuse again.
            game.OpenBag();
            game.Click(game.Slot("Echo of a Lost Pet"));
            game.Click("m_btnUse", game.Details());
            var restore = game.Find<CUIRestorePetPopup>();
            game.Until(() => restore.m_btnRestorePet.Interactable, seconds: 30);
            Assert.All(restore.m_PetSlots, card => Assert.True(card.m_imgCard.Node.IsActive));
            game.Shot("pet-restore");
            game.Click("Btn_RestorePet", restore);
            var again = game.Find<CUIPetFusionResultPopup>();
            game.Until(() => again.IsVisible() && again.m_RestorePet_Info!.IsActive, seconds: 30);
            Assert.Equal(0, game.Held(Echo));
            Assert.All(game.Player.Saved<PetStable>().LastFusion, pet => Assert.Equal(0u, pet));
        });

    /// <summary>
    /// The re-pick popup asks for its list on a slow line, as a fusion result's button opens it, and something else
    /// waits under the busy circle meanwhile. The list takes away the popup's own share of the circle alone.
    /// </summary>
    [Fact]
    public void The_repick_list_lowers_only_its_own_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/lag 2");
            var repick = CUIManager.s_Instance.OpenWindow<CUIPetRepickPopup>(UI_UID.PetRepickPopup)!;
            var shown = repick.m_listPetRepickData;
            game.LeavesAnotherWaitsCircle(() => !ReferenceEquals(repick.m_listPetRepickData, shown), "The list");
        });

    [Fact]
    public void Random_taps_in_the_pet_window_break_nothing_and_the_pets_stay_as_many() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
            game.TapAtRandom(new Random(31), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);
            Assert.Equal(4, game.Player.Saved<PetStable>().Pets.Count);
        });

    private static CUIPetSkillSlot Book(Game game, CUIPetSkillPopup popup, uint item) =>
        game.All<CUIPetSkillSlot>(popup).Find(cell => cell.m_SkillBookslotData?.m_ItemIdx == item)!;
}
