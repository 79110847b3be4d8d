namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>The exchanger in the town, who opens the item exchange.</summary>
    public const uint Exchanger = 1033;

    /// <summary>Opens the dissolve window from the details of an item in the open bag, which it registers.</summary>
    public CUIDissolve DissolveFromBag(string itemName)
    {
        Click(Slot(itemName));
        Click("Dissolve", Details());
        var window = Find<CUIDissolve>();
        Until(() => window.GetRegistItems().Count > 0);
        return window;
    }

    /// <summary>
    /// Opens the crafting window from the menu and a small health potion's recipe in the craft popup, with its
    /// materials given first. A body that emptied the client's bag leaves the button shut; the popup is then opened
    /// as the button would open it.
    /// </summary>
    public CUIItemMakePopup CraftFromMenu()
    {
        const uint SmallHealthPotion = 1001;
        Command("/give 1204 3");
        Command("/give 1205 1");
        var window = OpenFromMenu<CUIItemMakeWindow>("Btn_Making");
        Until(() => All<CUIItemMakeSlot>(window).Exists(row => row.ItemIndex == SmallHealthPotion));
        var row = All<CUIItemMakeSlot>(window).Find(row => row.ItemIndex == SmallHealthPotion)!;
        if (row.m_btnMake.Interactable)
            Click("Btn_Make", row);
        else
            window.OpenMakePopup(SmallHealthPotion, 0, null, false);
        return Find<CUIItemMakePopup>();
    }

    /// <summary>Picks an item in the bag docked beside a window, and checks where its name shows.</summary>
    /// <param name="mayStandOnTheBag">
    /// The room beside the bag may be too slim for the name, as in a narrow window, or hold the window's own items, as
    /// a warehouse's storage does.
    /// </param>
    public void PickBesideTheBag(string itemName, IDocksTheBag window, bool mayStandOnTheBag = false)
    {
        var tile = Slot(itemName);
        Click(tile);
        if (mayStandOnTheBag)
            AssertNameBesideTheBag(window, tile);
        else
            AssertNameBesideOrOverItsTile(window, tile);
    }

    /// <summary>
    /// Picks an item in the bag docked beside a window whose pick names it, in the details that it opens or in the row
    /// that it fills, and checks that its name shows over its tile all the same.
    /// </summary>
    public void PickNamedByTheWindow(string itemName)
    {
        var tile = Slot(itemName);
        Click(tile);
        AssertNamedOverItsTile(itemName, tile);
    }

    /// <summary>
    /// Where a pick from a bag docked beside a window names the item in sight, in its details or the row that it fills,
    /// the tap still shows the item's name, over its tile, just above it or below it on the top row, on no items but
    /// those of the next row: beside the bag, apart from its tile, it read as the label of whatever lay there, such as
    /// the equipment's ring slot or the next tile. A rune's tile names it by its stat: <paramref name="tileText"/>.
    /// </summary>
    public void AssertNamedOverItsTile(string shownName, CUISlotBase tile, string? tileText = null)
    {
        Frames(3);
        Assert.True(Shows(shownName), $"\"{shownName}\" is not shown by the pick.");
        SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
        Assert.True(name.IsActiveInScene, $"The tap on \"{shownName}\" shows no name over its tile.");
        Assert.Equal(tileText ?? shownName, CUIManager.s_Instance.m_ItemNameText.PlainText);
        Rect shown = name.Rect.ScreenRect;
        var covered = TilesUnder(shown);
        AssertOverItsTile(shown, tile.Rect.ScreenRect, covered, ItemsOf(covered));
    }

    /// <summary>
    /// The name of an item just picked from a bag docked beside a window lies on none of the bag's items in sight,
    /// the picked one included, on none of what the window keeps in sight, and across the edge of none of its panels and
    /// wells. Only where the caller knows the room beside the bag may be too slim for it may it stand on the bag, and
    /// then over the picked <paramref name="tile"/>, just above or below it, on no items but those of the next row.
    /// </summary>
    public void AssertNameBesideTheBag(IDocksTheBag window, CUISlotBase? tile = null)
    {
        SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
        Until(() => name.IsActiveInScene, what: "the item's name to show");
        Rect shown = name.Rect.ScreenRect;
        var covered = TilesUnder(shown);
        string coveredItems = ItemsOf(covered);
        if (tile is null || covered.Count == 0)
            Assert.True(covered.Count == 0, $"The name lies on {coveredItems} of the bag.");
        else
            AssertOverItsTile(shown, tile.Rect.ScreenRect, covered, coveredItems);
        Assert.DoesNotContain(window.KeptInSight, part => part.Node.IsActiveInScene && Covers(part));
        Assert.DoesNotContain(window.KeptRound, part =>
            part.Node.IsActiveInScene && MeetsTheDisc(DrawnSquare(NameBesideTheBag.ShownRectOf(part)), shown)
        );
        var crossedPanels = SurfacesOf((Component)window, "frame", "well")
            .Where(panel => panel.Overlaps(shown) && !panel.Contains(shown))
            .Select(panel => $"the panel at {panel.Left:F0}..{panel.Right:F0} px");
        Assert.Empty(crossedPanels);

        bool Covers(Transform part) => IsUnder(part, shown);
    }

    /// <summary>
    /// The name of an item just picked from a bag docked beside a window stands beside the bag, as
    /// <see cref="AssertNameBesideTheBag"/> checks. Where the room between the bag's panel and the window's panel beside
    /// it is too slim for the name, as in an 800 x 600 window, whose panels stand side by side, it may stay on the bag,
    /// and then over its own <paramref name="tile"/>, just above or below it, not over a neighbour's.
    /// </summary>
    public void AssertNameBesideOrOverItsTile(IDocksTheBag window, CUISlotBase tile)
    {
        SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
        Until(() => name.IsActiveInScene, what: "the item's name to show");
        bool isRoomTooSlim = IsRoomBesideTheBagTooSlim(window, tile, name.Rect.ScreenRect.Width);
        AssertNameBesideTheBag(window, isRoomTooSlim ? tile : null);
    }

    /// <summary>
    /// Whether the room between the bag's panel and the nearest of the window's panels on the tile's row, on the side of
    /// the window's panels, is narrower than the name with a gap on either side of it.
    /// </summary>
    private bool IsRoomBesideTheBagTooSlim(IDocksTheBag window, CUISlotBase tile, float nameWidth)
    {
        const float Gap = 12;
        Rect own = tile.Rect.ScreenRect;
        CUIInven bag = tile.Node.FindAbove<CUIInven>()!;
        List<Rect> panels = [.. SurfacesOf((Component)window, "frame"), .. SurfacesOf(bag, "frame")];
        Rect bagPanel = panels
            .Where(panel => panel.Contains(own))
            .OrderBy(panel => panel.Width * panel.Height)
            .DefaultIfEmpty(bag.Node.Rect.ScreenRect)
            .First();
        bool towardsTheLeft = bagPanel.Center.X > Display.Size.X / 2;
        var rooms = panels
            .Where(panel => !panel.Overlaps(bagPanel) && panel.Bottom <= own.Center.Y && panel.Top >= own.Center.Y)
            .Select(panel => towardsTheLeft ? bagPanel.Left - panel.Right : panel.Left - bagPanel.Right)
            .Where(room => room >= 0);
        return rooms.DefaultIfEmpty(float.PositiveInfinity).Min() < nameWidth + (2 * Gap);
    }

    /// <summary>Where the images of a kind of surface show within a node: the framed panels, or the wells sunk in them.</summary>
    private List<Rect> SurfacesOf(Component within, params string[] sprites)
    {
        Sprite[] surfaces = [.. sprites.Select(sprite => Theme.Get(sprite))];
        return
        [
            .. All<Image>(within)
                .Where(image => surfaces.Contains(image.Sprite) && image.Node.IsActiveInScene)
                .Select(image => image.Rect.ScreenRect),
        ];
    }

    /// <summary>The bag's tiles in sight that a name shown there lies on.</summary>
    private List<CUISlotBase> TilesUnder(Rect shown) =>
        [.. All<CUISlotBase>(Find<CUIInven>()).Where(slot => IsUnder(slot.Transform, shown))];

    private static string ItemsOf(List<CUISlotBase> tiles) =>
        string.Join(", ", tiles.Select(slot => $"item {slot.ItemIndex}"));

    /// <summary>
    /// A tile scrolled wholly out of the bag's view shows nothing, though its empty edge may run through the name, as a
    /// row under the bag's heading does in a bag that scrolls to bring the picked item into sight.
    /// </summary>
    private static bool IsUnder(Transform part, Rect shown)
    {
        Rect seen = NameBesideTheBag.ShownRectOf(part);
        return !seen.IsEmpty && seen.Overlaps(shown);
    }

    /// <summary>
    /// Over its tile, just above or below it, so that it reads as that tile's, on the next row alone: level with it, the
    /// name lay on the middle of the tiles beside it.
    /// </summary>
    private static void AssertOverItsTile(Rect shown, Rect own, List<CUISlotBase> covered, string coveredItems)
    {
        const float MostGap = 16;
        bool isAbove = shown.Bottom >= own.Top - 1 && shown.Bottom <= own.Top + MostGap;
        bool isBelow = shown.Top <= own.Bottom + 1 && shown.Top >= own.Bottom - MostGap;
        bool isOverIt = shown.Left <= own.Center.X && shown.Right >= own.Center.X;
        Assert.True((isAbove || isBelow) && isOverIt, $"The name at {shown} does not stand over its tile at {own}.");
        bool isOnTheNextRow = covered.TrueForAll(slot =>
            isAbove ? slot.Rect.ScreenRect.Center.Y > own.Top : slot.Rect.ScreenRect.Center.Y < own.Bottom
        );
        Assert.True(isOnTheNextRow, $"The name lies on {coveredItems} of the bag, off the row next to its tile.");
    }

    /// <summary>The square that a round picture keeping its aspect is drawn in, in the middle of its box.</summary>
    private static Rect DrawnSquare(Rect box)
    {
        var side = new Vector2(Math.Min(box.Width, box.Height));
        return new Rect(box.Center - (side / 2), side);
    }
}
