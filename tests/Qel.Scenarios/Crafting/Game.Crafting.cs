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
        AssertNameBesideTheBag(window, mayStandOnTheBag ? tile : null);
    }

    /// <summary>
    /// The name of an item just picked from a bag docked beside a window lies on none of the bag's items in sight,
    /// the picked one included, on none of what the window keeps in sight, and across the edge of none of its panels and
    /// wells. Only where the caller knows the room beside the bag may be too slim for it may it stand on the bag, and
    /// then just beside the picked <paramref name="tile"/> and level with it, on no items but those of its row.
    /// </summary>
    public void AssertNameBesideTheBag(IDocksTheBag window, CUISlotBase? tile = null)
    {
        SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
        Until(() => name.IsActiveInScene, what: "the item's name to show");
        Rect shown = name.Rect.ScreenRect;
        var covered = All<CUISlotBase>(Find<CUIInven>()).Where(slot => Covers(slot.Transform)).ToList();
        string coveredItems = string.Join(", ", covered.Select(slot => $"item {slot.ItemIndex}"));
        if (tile is null || covered.Count == 0)
            Assert.True(covered.Count == 0, $"The name lies on {coveredItems} of the bag.");
        else
            AssertBesideItsTile(shown, tile.Rect.ScreenRect, covered, coveredItems);
        Assert.DoesNotContain(window.KeptInSight, part => part.Node.IsActiveInScene && Covers(part));
        Assert.DoesNotContain(window.KeptRound, part =>
            part.Node.IsActiveInScene && MeetsTheDisc(DrawnSquare(NameBesideTheBag.ShownRectOf(part)), shown)
        );
        Sprite[] edged = [Theme.Get("frame"), Theme.Get("well")];
        var crossedPanels = All<Image>((Component)window)
            .Where(image => edged.Contains(image.Sprite) && image.Node.IsActiveInScene)
            .Select(image => image.Rect.ScreenRect)
            .Where(panel => panel.Overlaps(shown) && !panel.Contains(shown))
            .Select(panel => $"the panel at {panel.Left:F0}..{panel.Right:F0} px");
        Assert.Empty(crossedPanels);

        // A tile scrolled wholly out of the bag's view shows nothing, though its empty edge may run through the name,
        // as a row under the bag's heading does in a bag that scrolls to bring the picked item into sight.
        bool Covers(Transform part)
        {
            Rect seen = NameBesideTheBag.ShownRectOf(part);
            return !seen.IsEmpty && seen.Overlaps(shown);
        }
    }

    /// <summary>Level with the tile and a small gap off its side, so that it reads as that tile's, on its row alone.</summary>
    private static void AssertBesideItsTile(Rect shown, Rect own, List<CUISlotBase> covered, string coveredItems)
    {
        const float MostGap = 12;
        float gap = Math.Max(own.Left - shown.Right, shown.Left - own.Right);
        Assert.True(
            Math.Abs(shown.Center.Y - own.Center.Y) < 1 && gap >= 0 && gap <= MostGap,
            $"The name at {shown} does not stand beside its tile at {own}."
        );
        bool isOnItsRow = covered.TrueForAll(slot => Math.Abs(slot.Rect.ScreenRect.Center.Y - own.Center.Y) < 1);
        Assert.True(isOnItsRow, $"The name lies on {coveredItems} of the bag, off its tile's row.");
    }

    /// <summary>The square that a round picture keeping its aspect is drawn in, in the middle of its box.</summary>
    private static Rect DrawnSquare(Rect box)
    {
        var side = new Vector2(Math.Min(box.Width, box.Height));
        return new Rect(box.Center - (side / 2), side);
    }
}
