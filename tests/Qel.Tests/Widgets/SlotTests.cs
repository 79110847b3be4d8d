namespace Qel.Tests;

public class SlotTests : WidgetTest
{
    private const uint Potion = 1001;
    private const uint Rune = 1531;
    private const uint Sword = 10201;
    private const uint CryptBat = 16;

    /// <summary>The least side of a picked tile's icon, in canvas units.</summary>
    private const float LeastIconSide = 19;

    [Theory]
    [InlineData(Potion, 1, "")]
    [InlineData(Potion, 12345, "12,345")]
    [InlineData(Sword, 5, "")]
    public void OnlyAStackShowsItsCount(uint item, int count, string text)
    {
        var slot = Show<CUISlotBase>("<BaseSlot />");
        slot.SetIcon(item, nCount: count);

        Assert.Equal((text, text != ""), (slot.m_txtCount!.Text, slot.m_txtCount.Node.IsActive));
        Assert.NotNull(slot.m_imgItem.Sprite);
    }

    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "9,999+")]
    public void ARuneCountIsCapped(int count, string text)
    {
        var slot = Show<CUISlotBase>("<BaseSlot />");
        slot.SetIcon(Rune);
        slot.SetIconCount(count);

        Assert.Equal(text, slot.m_txtCount!.Text);
    }

    [Theory]
    [InlineData(0, "UI_ItemSlot_Equiped")]
    [InlineData(1, "UI_ItemSlot_Equiped_A")]
    public void ARecordShowsItsMarksUntilTheSlotIsCleared(int setInUse, string equippedMark)
    {
        var sword = new CNetData.CItemData
        {
            m_item_uid = 9,
            m_item_index = Sword,
            m_cCnt = 1,
            m_cPower = 7,
            m_blLock = true,
        };
        CNetData.s_Instance.m_MyPlayer.m_EquipItemA[9] = sword;
        CNetData.s_Instance.m_MyPlayer.m_nSelectPartSet = setInUse;
        var slot = Show<CUIItemSlot>("<ItemSlot />");

        slot.SetItem(sword);
        Assert.Equal((equippedMark, "7"), (slot.m_imgEquiped.Sprite!.Name, TextOf(slot.m_goEnchant!)));
        Assert.True(slot.m_imgLock.Node.IsActive);

        slot.SetItem(404UL);
        Assert.Equal(["Back", "Tile"], slot.Node.FindAllBelow<Image>().Select(image => image.Name));
    }

    [Fact]
    public void AMonsterStandsAboveItsLevelAndAnItemAfterItFillsTheTileAgain()
    {
        var slot = Show<CUISlotBase>("""<BaseSlot size="72" />""");
        Rect itemArea = IconArea(slot, () => slot.SetIcon(Potion, nCount: 5));

        Rect monsterArea = IconArea(slot, () => slot.SetMonsterIcon(CryptBat));
        Assert.Equal($"Lv {CGameTable.MonsterData.GetValue(CryptBat).Level}", slot.m_txtCount!.Text);
        Assert.True(monsterArea.Min.Y >= slot.m_txtCount.Rect.ScreenRect.Max.Y, "The level covers the monster.");

        Assert.Equal(itemArea, IconArea(slot, () => slot.SetIcon(Potion, nCount: 5)));
    }

    [Fact]
    public void ASlotFilledInAHiddenWindowKeepsWhatItShows()
    {
        var slot = Show<CUISlotBase>("""<Box active="false"><BaseSlot /></Box>""");
        slot.SetIcon(EPropertType.GOLD, 1500);
        slot.Node.Parent!.SetActive(true);

        Assert.Equal(("ICON_ITEM_GOLD", "1,500"), (slot.m_imgItem.Sprite!.Name, slot.m_txtCount!.Text));
    }

    [Fact]
    public void AClickArrivesOnceAndAHoldArrivesAsALongClick()
    {
        (CUIItemSlot slot, SlotReceiver window) = SlotOfWindow(CUISlotBase.EventType.EvT_Inventory);
        slot.Initialize();
        slot.SetProgressbar(true);
        Click(slot);
        StepSeconds(2);
        Assert.Equal([false], window.Clicks);

        InputFeed.PointerDown(Pointer.MouseId, slot.Rect.ScreenRect.Center);
        StepSeconds(1.2f);
        Assert.Equal([false, true], window.Clicks);
    }

    [Theory]
    [InlineData(UI_UID.Enchant, CUISlotBase.EventType.EvT_Inventory, "Text_Select")]
    [InlineData(UI_UID.Enchant, CUISlotBase.EventType.Evt_EnchantItem, "")]
    [InlineData(UI_UID.Dissolve, CUISlotBase.EventType.EvT_Inventory, "Text_Unequip")]
    [InlineData(UI_UID.Force, CUISlotBase.EventType.EvT_None, "Text_Unequip")]
    [InlineData(UI_UID.Storage, CUISlotBase.EventType.EvT_Inventory, "")]
    public void TheCaptionDependsOnTheWindow(UI_UID uid, CUISlotBase.EventType type, string key)
    {
        (CUIItemSlot slot, SlotReceiver window) = SlotOfWindow(type);
        window.m_nUID = uid;
        slot.SetIcon(Sword);
        slot.SetSelect(true);

        Assert.Equal(CLocalization.GetValue(key), TextOf(slot.m_txtSelect!.Node));
    }

    [Fact]
    public void ACaptionLeavesTheIconTheCountAndTheLockInSight()
    {
        var (slot, resting, restingMarks) = PotionsInADissolveSlot(12345, isLocked: true);

        Rect raised = IconArea(slot, () => slot.SetSelect(true));
        Rect caption = slot.m_txtSelect!.Rect.ScreenRect;
        Assert.True(slot.m_txtSelect.Node.IsActiveInScene);
        Assert.True(slot.m_txtCount!.Node.IsActive && slot.m_imgLock.Node.IsActive);
        Assert.False(raised.Overlaps(caption), "The caption lies over the icon.");
        Assert.True(raised.Width >= LeastIconSide - 0.01f, "The icon has shrunk out of sight.");
        Assert.All(MarkAreas(slot), mark => Assert.False(mark.Overlaps(caption), "The caption lies over a mark."));
        Assert.All(MarkAreas(slot), mark => Assert.Equal(mark, slot.Rect.ScreenRect.Intersect(mark)));

        // The long count, which leaves the icon its least side and still lies over it, reads on a backing that ends
        // where the count's box does.
        Rect count = slot.m_txtCount.Rect.ScreenRect;
        Rect back = CountBack(slot).Rect.ScreenRect;
        Assert.True(CountBack(slot).Node.IsActiveInScene);
        Assert.True(back.Width >= slot.m_txtCount.PreferredWidth * 0.9f && back.Width < count.Width + 4, $"{back}");
        Assert.True(back.Bottom == count.Bottom && back.Right >= count.Right && !back.Overlaps(caption), $"{back}");

        Assert.Equal(resting, IconArea(slot, () => slot.SetSelect(false)));
        Assert.Equal(restingMarks, MarkAreas(slot));
        Assert.False(CountBack(slot).Node.IsActive);
    }

    /// <summary>
    /// A caption too long for one line at the band's own size, as a tile's that cannot be dissolved or a long cool-down's
    /// time left, takes two, in the bag's usual tile and in a narrow window's smaller one: the icon and the marks step up
    /// over the taller band, the marks no higher than the tile's top, and the icon stands on the band, never under its
    /// letters: a square of 19 units in the usual tile, what the room above leaves in a smaller one, and none where that
    /// is too little to show; a short caption brings back the one line.
    /// </summary>
    [Theory]
    [InlineData("Text_Dissolve_DisableDissolve", 64, 19)]
    [InlineData("Text_Dissolve_DisableDissolve", 58, 14)]
    [InlineData("Text_SoulStone_Management_In_Inven", 58, 14)]
    [InlineData("Text_TimeLeft", 52, 0)]
    public void ALongCaptionTakesASecondLineInItsOwnSize(string key, int tileSize, float leastSide)
    {
        var (slot, resting, restingMarks) = PotionsInADissolveSlot(
            12,
            isLocked: true,
            $"<ItemSlot size=\"{tileSize}\" />"
        );
        Label caption = slot.m_txtSelect!;
        slot.SetSelect(true);
        Rect oneLine = IconArea(slot, () => Caption(caption, "Use"));
        float oneLineHeight = caption.Rect.Height;

        Rect raised = IconArea(slot, () => Caption(caption, CLocalization.Format(key, StringHelper.TimeFormat(3000))));
        Rect band = caption.Rect.ScreenRect;
        Assert.Equal((2, caption.FontSize), (caption.LineCount, caption.ShownFontSize));
        Assert.True(band.Height > oneLineHeight, $"The band stays {band.Height} high.");
        Assert.Equal(band.Height, slot.Node.Child("CaptionBack")!.Require<Image>().Rect.ScreenRect.Height, 0.01f);
        float tile = slot.Rect.ScreenRect.Height;
        float side = Math.Max(0, Math.Min(raised.Width, raised.Height));
        bool isShown = leastSide > 0;
        Assert.True(isShown ? side >= leastSide - 0.01f : side < 0.01f, $"The icon is a square of {side} in {tile}.");
        Assert.False(raised.Overlaps(band), $"The band {band} lies over the icon {raised}.");
        Image back = slot.Node.Child("CaptionBack")!.Require<Image>();
        Assert.True(raised.Bottom > oneLine.Bottom, $"{raised}");
        Assert.All(MarkAreas(slot), mark => Assert.Equal(mark, slot.Rect.ScreenRect.Intersect(mark)));
        Assert.True(slot.m_txtCount!.TextBounds.Height > 0 && CountBack(slot).Node.IsActiveInScene);

        Assert.Equal(oneLine, IconArea(slot, () => Caption(caption, "Use")));
        Assert.Equal(oneLineHeight, caption.Rect.Height);
        Assert.Equal(0.85f, back.Alpha, 0.01f);
        Assert.Equal(resting, IconArea(slot, () => slot.SetSelect(false)));
        Assert.Equal(restingMarks, MarkAreas(slot));
    }

    /// <summary>
    /// A picked stack's count stands at the tile's right, level with the smaller icon, and the icon keeps off its backing,
    /// in the bag's usual tile and in a narrow window's smaller one, under a band of one line or of two; lowered, the
    /// icon takes back its place.
    /// </summary>
    [Theory]
    [InlineData(64, "Use")]
    [InlineData(51, "Socket")]
    [InlineData(64, "Manage runes")]
    public void ARaisedCountStandsBesideTheIcon(int tileSize, string text)
    {
        var (slot, resting, _) = PotionsInADissolveSlot(24, isLocked: false, $"<ItemSlot size=\"{tileSize}\" />");
        slot.SetSelect(true);
        Rect box = IconArea(slot, () => Caption(slot.m_txtSelect!, text));
        float side = Math.Min(box.Width, box.Height);
        Rect icon = new(box.Center - new Vector2(side / 2), new Vector2(side));
        Rect back = CountBack(slot).Rect.ScreenRect;

        Assert.True(CountBack(slot).Node.IsActiveInScene);
        Assert.True(side >= LeastIconSide - 0.01f, $"The icon is a square of {side}.");
        Assert.True(icon.Right <= back.Left + 0.01f, $"The count's backing {back} lies over the icon {icon}.");
        Assert.Equal(resting, IconArea(slot, () => slot.SetSelect(false)));
    }

    /// <summary>
    /// In a narrow window's smaller tile a band of two lines, as Manage runes, reaches above the foot of the raised
    /// count, which stands as high as the tile allows: the count and its backing are drawn over the band there, so that
    /// its digits read whole.
    /// </summary>
    [Fact]
    public void ARaisedCountOverATallBandReadsWhole()
    {
        var (slot, _, _) = PotionsInADissolveSlot(24, isLocked: false, "<ItemSlot size=\"51\" />");
        slot.SetSelect(true);
        Caption(slot.m_txtSelect!, "Manage runes");
        Image band = slot.Node.Child("CaptionBack")!.Require<Image>();
        Rect back = CountBack(slot).Rect.ScreenRect;

        Assert.True(back.Overlaps(band.Rect.ScreenRect), $"The band {band.Rect.ScreenRect} keeps below {back}.");
        var order = slot.Node.Children.ToList();
        int bandIndex = order.IndexOf(band.Node);
        Assert.True(order.IndexOf(CountBack(slot).Node) > bandIndex, "The band is drawn over the count's backing.");
        Assert.True(order.IndexOf(slot.m_txtCount!.Node) > bandIndex, "The band is drawn over the count.");
    }

    /// <summary>
    /// A picked rune's level, in the tile's top left corner, keeps off its icon, which stands beside it. With a raised
    /// count at the tile's right too, the two leave the icon less than its least side between them, in the bag's usual
    /// tile and in a narrow window's smaller one: there the level fades out while the caption shows, where it lay over
    /// the icon, and comes back with the caption's going.
    /// </summary>
    [Theory]
    [InlineData(64, 24, true)]
    [InlineData(51, 24, true)]
    [InlineData(64, 1, false)]
    [InlineData(51, 1, false)]
    public void APickedRunesLevelAndCountKeepOffItsIcon(int tileSize, int count, bool fadesTheLevel)
    {
        (CUIItemSlot slot, SlotReceiver window) = SlotOfWindow(
            CUISlotBase.EventType.EvT_Inventory,
            $"<ItemSlot size=\"{tileSize}\" />"
        );
        window.m_nUID = UI_UID.Force;
        slot.SetIcon(Rune, EEquipType.ET_None, count, 1, false, false);
        slot.SetSelect(true);
        Rect box = IconArea(slot, () => Caption(slot.m_txtSelect!, "Socket"));
        float side = Math.Min(box.Width, box.Height);
        Rect icon = new(box.Center - new Vector2(side / 2), new Vector2(side));
        SceneObject level = slot.m_goEnchant!;

        Assert.True(level.IsActiveInScene);
        Assert.Equal(fadesTheLevel, LevelAlpha(level) == 0);
        Assert.True(fadesTheLevel || !icon.Overlaps(Letters(level)), $"The level lies over the icon {icon}.");
        Assert.True(side >= LeastIconSide - 0.01f, $"The icon is a square of {side}.");
        if (CountBack(slot).Node.IsActiveInScene)
        {
            Rect back = CountBack(slot).Rect.ScreenRect;
            Assert.True(icon.Right <= back.Left + 0.01f, $"The count's backing {back} lies over the icon {icon}.");
        }

        slot.SetSelect(false);
        RunClock(0.1f);
        Assert.Equal(1, LevelAlpha(level));
    }

    private static float LevelAlpha(SceneObject level) => level.Get<UiGroup>()?.Alpha ?? 1;

    /// <summary>
    /// On the band's own ink a word too wide for its tile with its outline, as Remove in a narrow window's smaller tile,
    /// goes without the outline, at its own size; the bag's usual tile and a shorter word keep it, and so does the
    /// caption once it is lowered.
    /// </summary>
    [Theory]
    [InlineData(60, "Remove", 0)]
    [InlineData(64, "Remove", 2)]
    [InlineData(52, "Use", 2)]
    public void AWordTooWideForItsOutlineGoesWithout(int tileSize, string text, float outline)
    {
        var (slot, _, _) = PotionsInADissolveSlot(1, isLocked: false, $"<ItemSlot size=\"{tileSize}\" />");
        Label caption = slot.m_txtSelect!;
        slot.SetSelect(true);
        Caption(caption, text);
        Assert.Equal((outline, caption.FontSize), (caption.Outline, caption.ShownFontSize));

        slot.SetSelect(false);
        RunClock(0.1f);
        Assert.Equal(2, caption.Outline);
    }

    /// <summary>
    /// A word wider than its tile's band even without the outline, as Remove in the equipment's bag of a window 800
    /// pixels across, is not broken between its letters over two lines: it shrinks on the band's one line, whole and
    /// within the tile. A caption of two words still breaks at its space.
    /// </summary>
    [Theory]
    [InlineData(51, "Remove", 1)]
    [InlineData(46, "Remove", 1)]
    [InlineData(51, "Manage runes", 2)]
    public void AWordIsNeverBrokenBetweenItsLetters(int tileSize, string text, int lines)
    {
        var (slot, _, _) = PotionsInADissolveSlot(1, isLocked: false, $"<ItemSlot size=\"{tileSize}\" />");
        Label caption = slot.m_txtSelect!;
        slot.SetSelect(true);
        Caption(caption, "Use");
        float oneLineHeight = caption.Rect.Height;
        Caption(caption, text);

        Assert.Equal(lines, caption.LineCount);
        Rect letters = caption.TextBounds;
        bool isWithin = letters.Width <= caption.Rect.Width + TextBlock.Tolerance;
        Assert.True(isWithin, $"\"{text}\" spans {letters.Width} in {caption.Rect.Width}.");
        Assert.True(caption.ShownFontSize >= caption.MinFontSize, $"\"{text}\" draws at {caption.ShownFontSize}.");
        if (lines == 1)
            Assert.Equal(oneLineHeight, caption.Rect.Height);
    }

    /// <summary>A caption can be shown with no text, as over a locked potion in the equipment window.</summary>
    [Fact]
    public void ACaptionWithoutATextLeavesTheTileAsItIs()
    {
        var (slot, resting, restingMarks) = PotionsInADissolveSlot(12, isLocked: false);

        slot.SetSelect(true);
        slot.m_txtSelect!.Text = "";
        RunClock(0.1f);
        Assert.True(slot.m_txtSelect.Node.IsActiveInScene);
        Assert.Equal(resting, IconArea(slot, () => { }));
        Assert.Equal(restingMarks, MarkAreas(slot));
        Assert.False(slot.Node.Child("CaptionBack")!.IsActive);
    }

    [Fact]
    public void TheDialRunsOutAndHides()
    {
        var slot = Show<CUIItemSlot>("<ItemSlot />");
        slot.SetCoolTime(2, 4);
        RunClock(1);
        Assert.Equal(0.25f, slot.m_uiCoolTime.m_RadialImage!.FillAmount, 0.03f);
        RunClock(1.2f);
        Assert.False(slot.m_uiCoolTime.ACTIVE);
    }

    [Fact]
    public void ARewardRowReusesItsSlots()
    {
        var row = Show<UiRect>("<Row />");
        CGameTable.SDungeonReward_DataItem potions = new(ERewardType.ITEM, Potion, 3);
        CUIUtile.SetReward(row, [potions, potions, potions]);
        List<CUISlotBase> slots = CUIUtile.SetReward(row, [new(ERewardType.GOLD, 0, 20), potions]);

        Assert.Equal([true, true, false], row.Node.Children.Select(child => child.IsActive));
        Assert.Equal((EPropertType.GOLD, Potion), (slots[0].PropertType, slots[1].ItemIndex));
        Assert.Equal(new Vector2(64), slots[1].Rect.Size);
    }

    /// <summary>A slot of a window whose selection shows a caption, holding potions; and where its icon and marks rest.</summary>
    private (CUIItemSlot Slot, Rect Icon, Rect[] Marks) PotionsInADissolveSlot(
        short count,
        bool isLocked,
        string tile = "<ItemSlot />"
    )
    {
        (CUIItemSlot slot, SlotReceiver window) = SlotOfWindow(CUISlotBase.EventType.EvT_Inventory, tile);
        window.m_nUID = UI_UID.Dissolve;
        var potions = new CNetData.CItemData
        {
            m_item_uid = 9,
            m_item_index = Potion,
            m_cCnt = count,
            m_blLock = isLocked,
        };
        Rect resting = IconArea(slot, () => slot.SetItem(potions));
        return (slot, resting, MarkAreas(slot));
    }

    private static Rect IconArea(CUISlotBase slot, Action fill)
    {
        fill();
        Ui.LayoutNow();
        return slot.m_imgItem.Rect.ScreenRect;
    }

    private static void Caption(Label caption, string text)
    {
        caption.Text = text;
        RunClock(0.1f);
    }

    /// <summary>Where a mark's letters are drawn, with their outline, on the screen.</summary>
    private static Rect Letters(SceneObject mark)
    {
        var drawn = new List<Rect>();
        foreach (var child in mark.Children)
        {
            if (!child.IsActiveInScene || child.Get<Label>() is not { Text: not "" } letters)
                continue;

            Rect bounds = letters.TextBounds;
            Vector2 min = letters.Rect.LocalToScreen(bounds.Min);
            Vector2 max = letters.Rect.LocalToScreen(bounds.Max);
            drawn.Add(Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max)).Expanded(letters.Outline));
        }
        return drawn.Aggregate(
            (all, one) => Rect.FromMinMax(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max))
        );
    }

    private static Image CountBack(CUIItemSlot slot) => slot.Node.Child("CountBack")!.Require<Image>();

    /// <summary>The count and the lock mark in the tile's bottom corners.</summary>
    private static Rect[] MarkAreas(CUIItemSlot slot) =>
        [slot.m_txtCount!.Rect.ScreenRect, slot.m_imgLock.Rect.ScreenRect];

    private (CUIItemSlot, SlotReceiver) SlotOfWindow(CUISlotBase.EventType type, string tile = "<ItemSlot />")
    {
        var slot = Show<CUIItemSlot>(tile);
        SlotReceiver window = UiRect.Create("Window").Node.Add<SlotReceiver>();
        slot.SetSlotEvent(window, type);
        return (slot, window);
    }
}
