using static Qel.QuickSlotButton;

namespace Qel.Scenarios;

public sealed class QuickSlotScenarios
{
    private const uint WarCry = 2013;
    private const uint Fury = 2016;
    private const uint WarCryBuff = 101;
    private const uint SmallHealthPotion = 1001;
    private const uint HealthPotion = 1002;
    private const uint LargeHealthPotion = 1003;
    private const uint Dust = 1201;
    private const uint HasteBuff = 1000;

    private static CUIQuickSlotManager Bar => Hud.Main!.UIQuickSlotManager!;

    [Fact]
    public void Slots_are_used_switched_filled_emptied_and_paged_and_the_pages_are_kept() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.Until(() => Bar.FindQuickSlot(ESlotType.ST_SKILL, WarCry) is not null);
                var cry = Bar.FindQuickSlot(ESlotType.ST_SKILL, WarCry)!;
                var slots = game.Player.Saved<QuickBar>().Slots;

                // A long press switches automatic use on, which then casts the missing buff.
                game.Hold(cry, 1.2f);
                Assert.False(cry.AutoUse || cry.CoolTime);
                game.Hold(cry, 1.7f);
                game.Until(() => cry.AutoUse && cry.CoolTime);
                game.Until(() => game.Server.Use<Buffs>().Has(game.Player, WarCryBuff));

                // The right button switches it at once, off and on again.
                game.RightClick(cry);
                game.Until(() => !cry.AutoUse);
                game.RightClick(cry);
                game.Until(() => cry.AutoUse);
                game.Click(cry);
                game.UntilShown("That is not ready yet.");

                // An item's cool-down leaves a skill of the same index alone.
                var first = Bar.GetQuickSlot(0)!;
                Bar.RunCoolTime(ESlotType.ST_ITEM, first.DataIndex, 0, 5, 5);
                Assert.False(first.CoolTime);

                var haste = Bar.FindQuickSlot(ESlotType.ST_ITEM, 1011)!;
                game.Click(haste);
                game.Until(() => game.All<CUIBuffIcon>().Count(icon => icon.m_buffData is not null) >= 2);
                game.Wait(3);
                game.Shot("hud-quick-slots");

                // Holding a buff shows what it does, and letting go hides it again.
                var hasteIcon = game.All<CUIBuffIcon>().First(icon => icon.m_buffData?.Index == HasteBuff);
                var tooltip = CUIManager.s_Instance.m_BuffObj;
                game.Hold(hasteIcon, 0.8f, () =>
                {
                    game.UntilShown("Haste", tooltip.Require<CUIBuffTooltip>());
                    game.Shot("buff-tooltip");
                });
                Assert.False(tooltip.IsActive || CUIManager.s_Instance.IsVisible(UI_UID.BuffListPopup));

                // A right click shows it until the mouse moves away.
                game.RightClick(hasteIcon);
                game.UntilShown("Haste", tooltip.Require<CUIBuffTooltip>());
                game.MoveMouse(Display.Size / 2);
                game.Until(() => !tooltip.IsActive);
                game.Click("Btn_Buffs");
                game.Click("War Cry", game.Find<CUIBuffList>());
                game.UntilShown("Blessing");
                game.Shot("buff-list");
                // Beside an effect's details the list's lines still read whole.
                WindowTourScenarios.TextsAreWhole("buff-list");
                game.Press(Key.Escape);
                game.UntilGone("Blessing");
                game.Press(Key.Escape);

                // A drag that a change of map cuts short leaves the slot as it was.
                var held = first.Rect.ScreenRect.Center;
                game.Drag(held, held + new Vector2(0, 120), meanwhile: () => WarpTo(game, 1));
                game.Wait(0.5f);
                Assert.False(first.Empty);
                WarpTo(game, 4);

                DragUp(game, first);
                Assert.True(first.Empty && !slots.ContainsKey(0));
                game.OpenBag();
                // Dragged out of the bag, an item goes to the slot where it is dropped.
                game.Drag(game.Slot("Health Potion"), first);
                game.Until(() => first.DataIndex == HealthPotion);
                game.Click(game.Slot("Small Health Potion"));
                game.Click(first);
                Assert.Equal((SmallHealthPotion, false), (first.DataIndex, first.AutoUseCan));
                game.Shot("quick-slots-lent");

                // The potion in the middle of the lent bar opens its settings over the window, and the back key closes them.
                game.Click("Btn_Potion");
                var potions = game.Find<CUIAutoPotionPopup>();
                game.Until(() => potions.IsVisible());
                game.Click(potions.m_PotionInfos[0].m_Button);
                game.Shot("potion-settings-over-equipment");
                game.Press(Key.Escape);
                game.Until(() => !potions.IsVisible() && game.Find<CUIEquip>().IsVisible());
                game.Press(Key.Escape);
                game.Press(Key.Escape);

                // In the settings a right click switches a slot as a click does, as it does on the bar.
                game.Click("Btn_QuickSlotSettings");
                var cryCell = game.Find<CUIQuickSlotAutoSlot>(cell => cell.Skill?.Index == WarCry);
                game.RightClick(cryCell);
                Assert.False(cryCell.AutoUse);
                game.RightClick(cryCell);
                Assert.True(cryCell.AutoUse);
                game.Click(cryCell);
                game.Click("Lock the bar");
                game.Shot("quick-slot-settings");
                game.Click("Save");
                game.Until(() => !cry.AutoUse && !CUIManager.s_Instance.IsVisible(UI_UID.QuickSlotAutoPopup));
                DragUp(game, first);
                game.UntilShown("Unlock the quick slots first.");

                var from = Bar.GetQuickSlot(3)!.Rect.ScreenRect.Center;
                game.Drag(from, from - new Vector2(140, 0));
                game.Wait(3);
                Assert.Equal(1, Bar.m_ScrollSnap01.Page);

                // A window destroyed with the potion's settings open in it gives them back first, with the bar.
                game.OpenBag();
                game.Click("Btn_Potion");
                var settings = game.Find<CUIAutoPotionPopup>();
                game.Until(() => settings.IsVisible());
                game.Find<CUIEquip>().Node.Destroy();
                game.Frames(2);
                Assert.True(settings.IsAlive && !settings.IsVisible());
                Assert.True(Bar.IsAlive && Bar.ParentUID == UI_UID.MainHUD && Bar.Node.IsWithin(Hud.Main!.Node));
            },
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.Until(() => Bar.GetQuickSlot(0)?.DataIndex == SmallHealthPotion);
                Assert.Equal((1, 0, true), (Bar.m_ScrollSnap01.Page, Bar.m_ScrollSnap02.Page, Bar.QUICKSLOT_LOCK));

                // A list that promises more slots than it holds fills only those that it has.
                var list = new CNetMsg(Protocol.SC_QUICKSLOT_LIST_ACK).Add((uint)game.Player.Id).Add(4);
                new CNetData.CQuickslotData
                {
                    m_nSlot = 7,
                    m_nType = ESlotType.ST_ITEM,
                    m_nIndex = Dust,
                }.Add(list);
                game.Player.Send(list);
                game.Until(() => Bar.GetQuickSlot(7)?.DataIndex == Dust);
                Assert.Equal(SmallHealthPotion, Bar.GetQuickSlot(0)!.DataIndex);

                // A skill learnt when the first page is full goes to the next. The bar stays where the player put
                // it, and the dot of the skill's page is marked until that page is shown.
                game.Wheel(Bar.m_ScrollSnap01, 1);
                game.Until(() => Bar.m_ScrollSnap01.Page == 0);
                game.Command($"/learn {Fury}");
                game.Until(() => Bar.FindQuickSlot(ESlotType.ST_SKILL, Fury) is not null);
                var fury = Bar.FindQuickSlot(ESlotType.ST_SKILL, Fury)!;
                var place = game.Player.Saved<QuickBar>().Slots.Single(slot => slot.Value.Index == Fury).Key;
                var dots = Bar.m_ScrollSnap01.Node.Child("PageDots")!.Children;
                game.Wait(1);
                Assert.Equal((0, 1), (Bar.m_ScrollSnap01.Page, place / 8));
                Assert.True(dots[1].Child("New")!.IsActive);
                PageMarksStandClear();
                game.Shot("quick-slot-new-skill-out-of-sight");

                game.Wheel(Bar.m_ScrollSnap01, -1);
                game.Until(() => Bar.m_ScrollSnap01.Page == 1);
                Assert.False(dots[1].Child("New")!.IsActive);
                Assert.Equal(1, dots.Index().Single(dot => dot.Item.Children[0].IsActive).Index);
                game.Wait(1);
                game.Click(fury);
                game.Shot("quick-slot-new-skill");

                // The wheel turns a page too, and that is kept as well.
                game.Wheel(Bar.m_ScrollSnap01, -1);
                game.Until(() => Bar.m_ScrollSnap01.Page == 2);
                game.Wait(3);
            },
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.Until(() => Bar.FindQuickSlot(ESlotType.ST_SKILL, Fury) is not null);
                Assert.Equal(2, Bar.m_ScrollSnap01.Page);
            }
        );

    [Fact]
    public void A_learnt_skill_dragged_out_of_the_skill_window_fills_the_slot_where_it_is_dropped() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Skill");
            var skills = game.Find<CUISkill>();
            game.Until(() => skills.IsVisible() && Bar.ParentUID == UI_UID.Skill);
            var first = Bar.GetQuickSlot(0)!;
            var learnt = game.Find<CUISkillSlot>(row => !row.Disabled && row.SkillIndex != first.DataOID, skills);
            var locked = game.Find<CUISkillSlot>(row => row.Disabled, skills);

            // A skill not learnt yet stays in the list, and the slot keeps what it held.
            var held = first.DataIndex;
            game.Drag(locked, first);
            game.Wait(0.5f);
            Assert.Equal(held, first.DataIndex);

            game.Drag(learnt, first);
            game.Until(() => first.DataSlotType == ESlotType.ST_SKILL && first.DataIndex == learnt.SkillIndex);
            Assert.DoesNotContain(game.All<Image>(), image => image.Node.Name == "DraggedIcon");
            game.Shot("skill-dragged-to-quick-slot");
        });

    /// <summary>
    /// The marks of the pages stand at the bar's ends, inside its plate and clear of the slots on show and of the buttons
    /// beside it; the mark of a page with something new is a red dot as large as an item's.
    /// </summary>
    private static void PageMarksStandClear()
    {
        Rect plate = Bar.Node.Child("Plate")!.Rect.ScreenRect;
        Rect[] views = [Bar.m_ScrollSnap01.Viewport!.ScreenRect, Bar.m_ScrollSnap02.Viewport!.ScreenRect];
        List<Rect> others =
        [
            .. Bar
                .Node.FindAllBelow<QuickSlotButton>()
                .Select(Screen)
                .Where(slot => views.Any(view => view.Contains(slot.Center))),
            Bar.Node.Child("Btn_SecondRow")!.Rect.ScreenRect,
            Bar.Node.Child("Btn_QuickSlotSettings")!.Rect.ScreenRect,
        ];
        var marks = new[] { Bar.m_ScrollSnap01, Bar.m_ScrollSnap02 }
            .SelectMany(pages => pages.Node.Child("PageDots")!.FindAllBelow<Image>())
            .Where(mark => mark.Node.IsActiveInScene);
        foreach (var mark in marks.Select(Screen))
        {
            Assert.Equal(mark, plate.Intersect(mark));
            Assert.DoesNotContain(others, other => other.Overlaps(mark));
        }

        var isNew = marks.Single(mark => mark.Node.Name == "New");
        float width = Screen(isNew).Width / isNew.Rect.RootCanvas!.Scale;
        Assert.True(width >= 10, $"The new page's mark is {width} canvas units wide.");

        static Rect Screen(Component component) => component.Rect.ScreenRect;
    }

    [Fact]
    public void Potions_are_drunk_and_plain_gear_is_dissolved_by_themselves() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var bag = game.Server.Use<Bag>();
            var potions = bag.Count(game.Player, SmallHealthPotion);
            game.Command($"/hp {game.Player.Abilities.MaxHp * 6 / 10}");
            game.Wait(1);
            Assert.Equal(potions, bag.Count(game.Player, SmallHealthPotion));

            game.Click("Btn_Potion");
            var popup = game.Find<CUIAutoPotionPopup>();
            game.Until(() => popup.IsVisible());
            string[] names = ["Small Health Potion", "Health Potion", "Large Health Potion"];
            foreach (var (kind, name) in names.Index())
                Assert.True(game.Shows(name, within: popup.m_PotionInfos[kind].m_Button), $"No card names the {name}");
            var slider = popup.m_Slider.Rect.ScreenRect;
            game.ClickAt(slider.Center + new Vector2(slider.Width * 0.4f, 0));
            game.Until(() => bag.Count(game.Player, SmallHealthPotion) < potions);
            game.Shot("auto-potion");

            // Once the chosen size runs out, the switch lets the next size held take over; without it none is drunk.
            foreach (var size in (uint[])[SmallHealthPotion, HealthPotion])
                bag.Take(game.Player, size, bag.Count(game.Player, size));
            bag.Give(game.Player, LargeHealthPotion, 5);
            var large = bag.Count(game.Player, LargeHealthPotion);
            game.Command($"/hp {game.Player.Abilities.MaxHp * 4 / 10}");
            game.Wait(2);
            Assert.Equal(large, bag.Count(game.Player, LargeHealthPotion));
            game.Click(popup.m_HighPotionAutoToggle);
            game.Until(() => bag.Count(game.Player, LargeHealthPotion) < large);
            Assert.Equal(2, COption.HpPotionAutoUseSelect);
            game.Press(Key.Escape);

            // A window that borrows the quick-slot bar borrows the potion in its middle, and gives both back.
            var potion = game.Find<Button>(button => button.Node.Name == "Btn_Potion");
            var onHud = potion.Rect.ScreenRect;
            game.Click("Btn_Inven");
            var equipment = game.Find<CUIEquip>();
            Assert.True(game.CanClick("Btn_Potion", equipment));
            var bar = game.Find<CUIQuickSlotManager>().Rect.ScreenRect;
            Assert.True(Vector2.Distance(bar.Center, potion.Rect.ScreenRect.Center) < 1);
            game.Shot("potion-in-a-window");
            game.Press(Key.Escape);
            game.Until(() => !equipment.IsVisible());
            game.Frames(2);
            Assert.Equal(onHud, potion.Rect.ScreenRect);

            // A change of map while the window has them leaves both on the next map's HUD.
            game.Click("Btn_Inven");
            game.Command("/warp 2");
            game.UntilIn(2);
            game.Until(() => game.CanClick("Btn_Potion") && game.CanClick("Btn_Auto"));

            game.Click("Btn_AutoDissolve");
            game.Click("m_toggleEquipNormal");
            game.Click("Dissolving is off");
            game.UntilShown("00:59:5");
            game.Shot("auto-dissolve");
            game.Press(Key.Escape);
            var dust = bag.Count(game.Player, Dust);
            game.Command("/give 10201");
            game.Until(() => bag.Count(game.Player, Dust) == dust + 1);

            // Too little gold switches it off.
            game.Server.Use<Wallet>().Set(game.Player, EPropertType.GOLD, 999);
            game.Until(() => !CUIManager.s_Instance.UIAutoDissolveInfo!.AutoDissolveOnOff);
        });

    private static void WarpTo(Game game, uint map)
    {
        game.Command($"/warp {map}");
        game.Until(() => CNetHandler.s_Instance.MapID == map);
        game.UntilInWorld();
    }

    private static void DragUp(Game game, QuickSlotButton slot)
    {
        var from = slot.Rect.ScreenRect.Center;
        game.Drag(from, from + new Vector2(0, 120));
        game.Wait(0.5f);
    }
}
