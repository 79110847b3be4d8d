namespace Qel.Scenarios;

public sealed class WarehouseScenarios
{
    private const string Longsword = "Sunforged Longsword";

    [Fact]
    public void What_is_deposited_is_still_there_after_a_restart() =>
        Game.Play(
            game =>
            {
                var window = Open(game);
                game.PickBesideTheBag(Longsword, window, mayStandOnTheBag: true);
                game.Shot("warehouse-deposit");
                AssertReserveSlotsWhole(window);
                game.AtWindowSize(new Vector2(1024, 768), () => AssertReserveSlotsWhole(window));
                game.Click("Deposit");
                game.Slot(Longsword, window.m_scStorage);
                game.AssertBagAgrees();

                game.Click(game.Slot("Potion of Haste"));
                game.EnterOnPad(3);
                game.Click("Deposit");
                Assert.Equal((5, 3), Haste(game, window));

                game.Click("StockTab_Gear");
                int gear = game.Player.Warehouse.Items.Count(item => CGameUtility.IsEquipment(item.Index));
                Assert.Equal(gear, game.All<CUIItemSlot>(window.m_scStorage).Count(slot => slot.ItemIndex != 0));
                game.Click("StockTab_All");
                game.Click("Btn_SortStock");
                game.Click("Add 5 slots", window.m_scStorage);
                // While the server answers, the button cannot be pressed again, and reads so.
                game.Command("/lag 2");
                game.Click("OK");
                Assert.False(window.m_btnLock.Interactable);
                Assert.Equal(
                    Palette.Disabled,
                    game.Find<Label>(label => label.Node.Name == "Text", window.m_btnLock).Color
                );
                game.Shot("warehouse-expanding");
                UntilCountShown(game);
                game.AtWindowSize(new Vector2(1024, 768), () => AssertLastPickSlidesIntoSight(game, window));
            },
            game =>
            {
                var window = Open(game);
                UntilCountShown(game);
                game.Click(game.Slot(Longsword, window.m_scStorage));
                game.Click(game.Slot(Longsword, window.m_scReserve));
                Assert.False(game.CanClick("Withdraw"));

                game.Click(game.Slot("Potion of Haste", window.m_scStorage));
                game.EnterOnPad(2);
                game.Click("Withdraw");
                Assert.Equal((7, 1), Haste(game, window));

                // The pad offers all of them, and its OK alone takes what it shows.
                game.Click(game.Slot("Potion of Haste", window.m_scStorage));
                game.UntilShown("1", within: game.Find<CUINumberPadPopup>().m_txtNumber);
                game.Click(game.Find<CUINumberPadPopup>().m_btnConfirm!);
                game.Click("Withdraw");
                game.Until(() => game.Slot("Potion of Haste").ItemCount == 8);
                Assert.DoesNotContain(game.Player.Warehouse.Items, item => item.Index == 1011);

                long gold = CNetData.s_Instance.m_PropertyData.Gold;
                game.Click(game.Slot(Longsword, window.m_scStorage));
                game.Shot("warehouse-withdraw");
                game.AssertNameBesideTheBag(window);
                game.Click("Withdraw");
                Assert.DoesNotContain(game.All<CUIItemSlot>(window.m_scStorage), slot => slot.ItemIndex == 10203);
                UntilCountShown(game);
                game.Slot(Longsword);
                Assert.Equal(gold - 10, CNetData.s_Instance.m_PropertyData.Gold);
                game.AssertBagAgrees();
            }
        );

    /// <summary>
    /// A bag item's name picked in the warehouse stands over its tile on the bag: over the storage's grid it read as one
    /// of the stored items, and level with its tile it lay on the middle of the tiles beside it.
    /// </summary>
    [Fact]
    public void A_picked_bag_items_name_stands_by_its_tile_not_over_the_storage() =>
        Game.Play(game =>
        {
            var window = Open(game);
            Vector2[] sizes = [new(800, 600), new(1024, 768), new(1366, 768), new(1920, 1080)];
            foreach (var size in sizes)
            {
                game.AtWindowSize(size, () =>
                {
                    var tile = game.Slot(Longsword);
                    // Picked again, the sword stays in the strip once, and its name shows anew.
                    game.Click(tile);
                    game.Frames(2);
                    game.AssertNameBesideTheBag(window, tile);
                    Rect shown = CUIManager.s_Instance.m_ItemNameObj.Rect.ScreenRect;
                    Rect own = tile.Rect.ScreenRect;
                    Assert.True(
                        shown.Left <= own.Center.X && shown.Right >= own.Center.X,
                        $"At {size.X}x{size.Y} the name at {shown} does not stand over its tile at {own}."
                    );
                    Rect storage = window.m_scStorage.Rect.ScreenRect;
                    Assert.False(
                        shown.Overlaps(storage),
                        $"At {size.X}x{size.Y} the name at {shown} lies over the storage at {storage}."
                    );
                    game.Shot($"warehouse-name-by-its-tile-{size.X}x{size.Y}");
                });
            }
        });

    private static (int InBag, int Stored) Haste(Game game, CUIStorage window) =>
        (game.Slot("Potion of Haste").ItemCount, game.Slot("Potion of Haste", window.m_scStorage).ItemCount);

    /// <summary>The strip of what is to be moved shows each slot whole or not at all.</summary>
    private static void AssertReserveSlotsWhole(CUIStorage window)
    {
        Rect view = window.m_scReserve.Viewport!.Rect.ScreenRect;
        foreach (var slot in window.m_scReserve.Content!.Node.Children)
        {
            Rect box = slot.Rect.ScreenRect;
            Rect shown = box.Intersect(view);
            Assert.True(
                shown.Width <= 0.5f || shown.Width >= box.Width - 0.5f,
                $"Slot {slot.Name} shows {shown.Width:F0} of its {box.Width:F0} px at the strip's end."
            );
        }
    }

    /// <summary>A narrow strip that shows four slots slides on to a fifth pick, so that it shows whole.</summary>
    private static void AssertLastPickSlidesIntoSight(Game game, CUIStorage window)
    {
        PickGear(game, 5);
        var last = window.m_scReserve.Content!.Node.Children[4];
        Rect view = window.m_scReserve.Viewport!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
        // The slide takes half a second at most.
        game.Wait(1);
        Assert.True(view.Contains(last.Rect.ScreenRect), "The fifth pick is out of sight.");
        AssertReserveSlotsWhole(window);
        game.Shot("warehouse-fifth-pick-1024", 0);
    }

    /// <summary>
    /// In a window 800 pixels across the strip's slots shrink, as the bag's do, so that four picks show whole at once,
    /// where two showed and the others waited out of sight.
    /// </summary>
    [Fact]
    public void In_a_small_window_four_picks_show_at_once() => Game.PlayIn(Sample.Veteran, 800, 600, game =>
        {
            var window = game.OpenWarehouse();
            PickGear(game, 4);
            game.Wait(1);
            Rect view = window.m_scReserve.Viewport!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
            var picks = window.m_scReserve.Content!.Node.Children.Take(4);
            Assert.All(picks, pick =>
                Assert.True(view.Contains(pick.Rect.ScreenRect), $"Pick {pick.Name} is out of sight.")
            );
            AssertReserveSlotsWhole(window);
            game.Shot("warehouse-four-picks-800x600", 0);
        });

    /// <summary>Picks the first pieces of gear in the bag for the strip.</summary>
    private static void PickGear(Game game, int count)
    {
        var gear = game.All<CUIItemSlot>(game.Find<CUIInven>())
            .Where(slot => slot.ItemData is { } item && CGameUtility.IsEquipment(item.m_item_index))
            .Take(count)
            .ToList();
        Assert.Equal(count, gear.Count);
        foreach (var slot in gear)
            game.Click(slot);
    }

    private static void UntilCountShown(Game game) => game.UntilShown($"{game.Player.Warehouse.Items.Count}/25");

    private static CUIStorage Open(Game game)
    {
        game.EnterAs(Sample.Veteran);
        return game.OpenWarehouse();
    }
}
