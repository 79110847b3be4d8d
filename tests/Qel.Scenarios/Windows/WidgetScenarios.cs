/*
 * Plays whole stretches of the game through its own controls and checks what the windows, slots
 * and HUD show in return. Each scenario runs in its own Game.Play, enters as a sample character,
 * then mixes clicks, drags, keys and chat commands with checks on scene nodes and on the player's
 * state. The steps lean on one another: a window opened or an item worn early on is the starting
 * point of later steps. Until and UntilShown wait for results that take time, while a plain Assert
 * expects the result at once.
 */
using static Qel.UISignal.ESignalType;

namespace Qel.Scenarios;

/// <summary>The shared windows and widgets, as the player meets them in the world.</summary>
public sealed class WidgetScenarios
{
    /// <summary>
    /// Slots are looked up by the item name that they show, so this has to match a weapon that the
    /// veteran carries.
    /// </summary>
    private const string Longsword = "Sunforged Longsword";

    [Fact]
    public void A_full_window_covers_the_hud_and_escape_closes_the_topmost_first() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var stick = game.Find<CFingersJoystick>();
            // The position and the stick's centre are read before the drag, as the distance check
            // needs the place where the avatar stood.
            var (start, middle) = (game.Player.Avatar.Position, ((UiRect)stick.Transform).ScreenRect.Center);
            game.Drag(middle, middle - new Vector2(0, 50), holdSeconds: 0.5f);
            game.Wait(1);
            Assert.True(game.Player.Avatar.DistanceTo(start) > 1);

            var bag = game.OpenBag();
            Assert.Contains(game.All<SoundSource>(CUISoundManager.s_Instance), source => source.IsPlaying);
            // Both halves must be false: the attack button is out of reach and the stick is
            // inactive while the bag covers the HUD.
            Assert.False(game.CanClick("Btn_Attack") || stick.Node.IsActiveInScene);
            Assert.True(CUIManager.s_Instance.m_goFullScreenBack.IsActive);

            // A drag moves the grid, and is no click on the slot that it began on.
            var slot = game.Slot(Longsword).Rect;
            // The old centre is kept as a value while the slot's rect is read anew each time. A
            // drag of 60 has to lift the slot by more than 30, and the wheel then has to bring it
            // back to within 1 of this point.
            var top = slot.ScreenRect.Center;
            game.Drag(top, top + new Vector2(0, 60), holdSeconds: 0.2f);
            Assert.True(slot.ScreenRect.Center.Y > top.Y + 30);
            Assert.Empty(game.All<CUIItemInfo>());
            game.Wheel(bag.m_scrollRect, 30);
            game.Until(() => Vector2.Distance(slot.ScreenRect.Center, top) < 1);

            game.Click("Btn_Help");
            game.UntilShown("Your gear and your bag");
            game.Shot("help-page");
            game.Press(Key.Escape);
            Assert.False(game.Shows("Your gear and your bag"));
            game.Shot("help-button");
            // The equipment window still being there shows that the first Escape took only the
            // help page. The second has to give back the attack button and the stick.
            Assert.Single(game.All<CUIEquip>());
            game.Press(Key.Escape);
            Assert.True(game.CanClick("Btn_Attack") && stick.Node.IsActiveInScene);
        });

    [Fact]
    public void Slots_show_their_marks_and_use_their_items() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The ingots are given before the bag opens, so that their mark for new items is there
            // to be seen.
            game.Command("/give 1211 3");
            game.Click("Btn_Inven");
            var ingots = game.Slot("Iron Ingot");
            Assert.True(ingots.m_imgNew.Node.IsActive);
            game.Click("Tab_All");

            // The first click only selects the sword and offers "Equip"; a later click on the
            // selected slot carries it out. Taking it off works in the same two steps, with
            // "Remove".
            game.Click(game.Slot(Longsword));
            Assert.True(game.Shows("Equip", game.Slot(Longsword)));
            game.Click("Btn_Lock", game.Details());
            Assert.True(game.Slot(Longsword).m_imgLock.Node.IsActive);
            // The same button unlocks, so the sword is free again before it is put on.
            game.Click("Btn_Lock", game.Details());
            game.Click(game.Slot(Longsword));
            game.Until(() => game.Slot(Longsword).m_imgEquiped.Node.IsActive);
            game.Wait(1);
            game.Click(game.Slot(Longsword));
            Assert.True(game.Shows("Remove", game.Slot(Longsword)));
            game.Click(game.Slot(Longsword));
            game.Until(() => !game.Slot(Longsword).m_imgEquiped.Node.IsActive);
            // This is also the starting point for the drags below: a sword still worn would fail
            // the check after the drop on the wrong slot.
            Assert.Null(game.Player.Worn(EItemEquipSlot.IES_WEAPON));

            // Dragged out of the bag, gear is worn where it is dropped on the slot that it fits, and nowhere else.
            var places = game.Find<CUIEquip>().m_listEquipSlot;
            CUIEquipSlot SlotOf(EItemEquipSlot kind) => places.Find(place => place.m_eSlotType == kind)!.m_equipSlot;
            game.Drag(game.Slot(Longsword), SlotOf(EItemEquipSlot.IES_HEAD));
            // A refused drop gives no sign to wait for, so a fixed second passes before the weapon
            // slot is checked to be still empty.
            game.Wait(1);
            Assert.Null(game.Player.Worn(EItemEquipSlot.IES_WEAPON));
            game.Drag(game.Slot(Longsword), SlotOf(EItemEquipSlot.IES_WEAPON));
            game.Until(() => game.Player.Worn(EItemEquipSlot.IES_WEAPON) is not null);
            game.Until(() => game.Slot(Longsword).m_imgEquiped.Node.IsActive);

            // Full health comes first, so that the potion is refused with a message. Health is
            // then set to nine tenths, for example 450 of 500, and the same potion is used and
            // starts its cool time.
            game.Command("/heal");
            game.Click(game.Slot("Small Health Potion"), times: 2);
            game.UntilShown("Your health is already full.");
            game.Command($"/hp {game.Player.Abilities.MaxHp * 9 / 10}");
            game.Click("m_btnUse", game.Details());
            game.Until(() => game.Slot("Small Health Potion").CoolTime > 0);
            game.Shot("potion-dial", settleSeconds: 0.1f);
            game.Press(Key.Escape);

            var storage = CUIManager.s_Instance.OpenWindow<CUIStorage>(UI_UID.Storage)!;
            storage.Run(storage.SetStorage("Storekeeper", "Storekeeper", "", 1008));
            // The search is kept to the storage's own list, as the ingots in the bag go by the
            // same name.
            game.Hold(game.Slot("Iron Ingot", storage.m_scStorage), seconds: 1.5f);
            game.UntilShown("Iron Ingot", game.Find<CUIItemInfo>());
            game.Shot("storage-hold");

            // The right button shows the same at once.
            CUIItemInfoWindow.GetWindow()!.CloseItemInfoAll(true, true);
            // The details from the long press must be gone first, or the next wait would be met by
            // them and prove nothing about the right button.
            game.Until(() => game.All<CUIItemInfo>().Count == 0);
            game.RightClick(game.Slot("Iron Ingot", storage.m_scStorage));
            game.UntilShown("Iron Ingot", game.Find<CUIItemInfo>());
        });

    [Fact]
    public void A_kill_and_a_friend_request_show_on_the_hud() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/warp 1");
            // The spawn waits for the new map number and for the world to be entered, so that it
            // is asked for on map 1.
            game.Until(() => CNetHandler.s_Instance.MapID == 1);
            game.UntilInWorld();
            game.Command("/spawn 1 1");
            COption.ChatSystemGold = true;
            var panel = game.Find<CUIPlayerInfo>();
            var experience = game.Find<CUIExp>(within: panel);
            var before = experience.Cur;
            game.Click("Btn_Auto");
            game.UntilShown("You gained");
            // Btn_Auto is a toggle: the first click starts the fight and this one ends it once a
            // gain is told.
            game.Click("Btn_Auto");
            game.Shot("kill-reward", settleSeconds: 0.2f);
            Assert.Single(game.All<CUIRewardFX>());
            Assert.True(experience.Cur > before);
            long gold = game.Balance(EPropertType.GOLD);
            Assert.True(gold > 1000);
            // The panel shows the balance with grouped digits, so 1234 is looked for as 1,234
            // where the culture groups with commas.
            game.UntilShown($"{gold:N0}", panel.m_propGold);

            // Other news lights the menu's dot too.
            foreach (var type in Enum.GetValues<UISignal.ESignalType>().Where(UISignal.IsSignal))
                UISignal.SetSignal(type, false);
            // With each signal cleared the menu is dark, so a dot that lights next comes from the
            // friend request.
            Assert.False(IsLit(game, Btn_Menu));
            game.Command("/befriend Vesper");
            // One request lights a trail of dots, from the menu to the friend button to the tab of
            // requests, and declining it puts the trail out.
            Assert.True(IsLit(game, Btn_Menu));
            game.Click("Btn_Menu");
            Assert.True(IsLit(game, Btn_Friend));
            game.Click("Btn_Friend");
            Assert.True(IsLit(game, Tap_Friend_RequestFriend));
            game.Click("Requests");
            game.Click("Decline");
            Assert.False(IsLit(game, Tap_Friend_RequestFriend));

            game.Click("Add friend");
            game.Type("m_InputField", "V");
            game.Click("Btn_OK");
            Assert.True(CUIResources.s_Instance.SearchMessageBox.IsVisible());
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            // Two presses of Escape lead from the message box back to a HUD that takes clicks, and
            // the menu stays dark since the request was declined.
            Assert.True(game.CanClick("Btn_Menu"));
            Assert.False(IsLit(game, Btn_Menu));
        });

    /// <summary>
    /// Asks the dots in the scene rather than the stored signals, so a signal that no dot shows
    /// counts as unlit.
    /// </summary>
    private static bool IsLit(Game game, UISignal.ESignalType type) =>
        game.All<UISignal>().Exists(dot => dot.SignalType == type);
}
