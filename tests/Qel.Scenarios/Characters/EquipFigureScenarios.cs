using static Qel.GameDefine.EItemEquipSlot;

namespace Qel.Scenarios;

public sealed class EquipFigureScenarios
{
    /// <summary>A tall window gives the hero no more width, so he stands among his slots as in a 16:9 one.</summary>
    [Theory]
    [InlineData(800, 1200)]
    [InlineData(1024, 1280)]
    [InlineData(1280, 720)]
    public void The_hero_stands_whole_and_centred_among_his_slots(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.OpenBag();
            var sheet = game.Find<CUIEquip>();
            game.Until(() => sheet.Player?.m_Resource.IsAlive == true);
            game.Wait(0.5f);
            game.Shot($"equipment-{width}x{height}");

            var (min, max) = InView(sheet);
            Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= 1 && max.Y <= 1, $"The hero spans {min} to {max}.");
            Assert.Equal(0.5f, (min.X + max.X) / 2, 0.05f);

            Rect view = sheet.m_rawPlayer.Rect.ScreenRect;
            Rect head = SlotRect(sheet, IES_HEAD);
            Rect earring = SlotRect(sheet, IES_EARRING_L);
            Assert.InRange(view.Y + view.Height, earring.Y, head.Y + head.Height);
            Assert.InRange(view.Y, earring.Y, head.Y + head.Height);
        });

    /// <summary>
    /// Only the top, the legs and the weapon dress the hero. A helmet, gloves and boots worn change neither him in the
    /// world nor his figure in the equipment window, whose hair shows as before; a top changes both.
    /// </summary>
    [Fact]
    public void Only_the_top_legs_and_weapon_dress_the_hero_in_the_world_and_in_the_window() =>
        Game.Play(game =>
        {
            const uint FrostpinePlate = 11202;
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            game.Server.Use<Bag>()
                .Give(
                    game.Player,
                    new Goods(SampleItems.IronCap),
                    new Goods(SampleItems.LeatherGloves),
                    new Goods(SampleItems.TravellersBoots),
                    new Goods(FrostpinePlate)
                );
            var hero = CActorMyPlayer.s_Instance;
            game.OpenBag();
            var sheet = game.Find<CUIEquip>();
            game.Until(() => sheet.Player?.m_Resource.IsAlive == true);
            int[] inWorld = [.. hero.GetPlayerPartIndex()];
            int[] onStage = [.. sheet.Player!.GetPlayerPartIndex()];

            game.Wear(IES_HEAD, SampleItems.IronCap);
            game.Wear(IES_GLOVE, SampleItems.LeatherGloves);
            game.Wear(IES_FOOT, SampleItems.TravellersBoots);
            game.Wait(0.5f);
            Assert.Equal(inWorld, hero.GetPlayerPartIndex());
            Assert.Equal(onStage, sheet.Player!.GetPlayerPartIndex());
            ShootFrontAndBack(game, sheet, "equipment-cap-gloves-boots");

            game.Wear(IES_UPPER, FrostpinePlate);
            int top = (int)EPlayerPart.PP_TOP;
            game.Until(() => hero.GetPlayerPartIndex()[top] != inWorld[top]);
            game.Until(() => sheet.Player!.GetPlayerPartIndex()[top] != onStage[top]);
            Assert.Equal(hero.GetPlayerPartIndex(), sheet.Player!.GetPlayerPartIndex());
            game.Wait(0.5f);
            ShootFrontAndBack(game, sheet, "equipment-frostpine-plate");
            game.Press(Key.Escape);
            game.Wait(1);
            game.Shot("world-frostpine-plate-from-behind");
        });

    /// <summary>
    /// With the window open, a gown worn by its details' Equip and a robe worn by a double click on its tile dress the
    /// figure once the server has answered, in the parts that dress the hero in the world.
    /// </summary>
    [Fact]
    public void Gear_worn_from_the_bag_dresses_the_figure_in_the_open_window() =>
        Game.Play(game =>
        {
            const uint FrostpineRobe = 11402;
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_SORCERESS);
            game.Server.Use<Bag>().Give(game.Player, new Goods(SampleItems.FrostpineGown), new Goods(FrostpineRobe));
            game.OpenBag();
            var sheet = game.Find<CUIEquip>();
            game.Until(() => sheet.Player?.m_Resource.IsAlive == true);
            Assert.Contains("Sorceress_Bottoms_00_HP", Meshes(sheet));

            game.Click(game.Slot("Frostpine Gown"));
            game.Click("Equip", game.Details());
            game.Until(() => Meshes(sheet).Contains("Sorceress_Bottoms_01_HP"));
            game.Wait(0.5f);
            game.Shot("equipment-frostpine-gown");
            Assert.DoesNotContain("Sorceress_Bottoms_00_HP", Meshes(sheet));

            game.Click(game.Slot("Frostpine Robe"), times: 2);
            game.Until(() => Meshes(sheet).Contains("Sorceress_Top_01_HP"));
            game.Wait(0.5f);
            game.Shot("equipment-frostpine-robe");
            Assert.DoesNotContain("Sorceress_Top_00_HP", Meshes(sheet));
            Assert.Equal(CActorMyPlayer.s_Instance.GetPlayerPartIndex(), sheet.Player!.GetPlayerPartIndex());
        });

    /// <summary>
    /// Each tile picked in the bag opens its details beside the bag, and its name stands over its tile, off the hero in
    /// the middle, where it once lay over his staff and his side, and not apart from its tile under the ring slot, where
    /// it read as that slot's label.
    /// </summary>
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    public void A_picked_items_name_stands_over_its_tile_off_the_hero(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_SORCERESS);
            Display.Size = new Vector2(width, height);
            game.Server.Use<Bag>()
                .Give(game.Player, new Goods(SampleItems.FrostpineGown), new Goods(SampleItems.FrostpineBoots));
            var bag = game.OpenBag();
            var sheet = game.Find<CUIEquip>();
            game.Until(() => sheet.Player?.m_Resource.IsAlive == true);
            game.Wait(0.5f);
            var tiles = game.All<CUIItemSlot>(bag)
                .Where(slot => slot.Node.IsActiveInScene && slot.ItemData?.Row != null);
            foreach (var tile in tiles.ToList())
            {
                string item = tile.ItemData!.Row!.NameNormal;
                game.Click(tile);
                game.Until(() => game.Details().Node.IsActiveInScene);
                game.AssertNamedOverItsTile(item, tile);
                if (item == "Frostpine Boots")
                    game.Shot($"equipment-name-over-its-tile-{width}x{height}");
                Rect name = CUIManager.s_Instance.m_ItemNameObj.Rect.ScreenRect;
                Rect figure = FigureOnScreen(sheet);
                Assert.False(name.Overlaps(figure), $"{item}'s name at {name} lies over the hero at {figure}.");
            }
        });

    /// <summary>The names of the parts that the figure wears.</summary>
    private static List<string> Meshes(CUIEquip sheet) =>
        sheet.Player?.m_Resource.IfAlive?.Children.Select(part => part.Name).ToList() ?? [];

    private static void ShootFrontAndBack(Game game, CUIEquip sheet, string name)
    {
        game.Shot($"{name}-front");
        sheet.Player!.Transform.LocalAngles += Vector3.Up * 180;
        game.Wait(0.2f);
        game.Shot($"{name}-back");
        sheet.Player!.Transform.LocalAngles += Vector3.Up * 180;
    }

    /// <summary>Where the hero's meshes fall in the picture of the stage, from 0 to 1 each way.</summary>
    private static (Vector2 Min, Vector2 Max) InView(CUIEquip sheet)
    {
        var camera = sheet.m_rawPlayer.Camera!;
        var points = sheet
            .Player!.Node.FindAllBelow<Renderer>()
            .SelectMany(renderer => Corners(renderer.Bounds))
            .Select(corner => camera.WorldToViewport(corner))
            .Select(point => new Vector2(point.X, point.Y))
            .ToList();
        Assert.NotEmpty(points);
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>Where the hero's meshes fall on the screen.</summary>
    private static Rect FigureOnScreen(CUIEquip sheet)
    {
        var (min, max) = InView(sheet);
        Rect view = sheet.m_rawPlayer.Rect.ScreenRect;
        return Rect.FromMinMax(view.Min + (min * view.Size), view.Min + (max * view.Size));
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);

    private static Rect SlotRect(CUIEquip sheet, GameDefine.EItemEquipSlot kind) =>
        sheet.m_listEquipSlot.Find(slot => slot.m_eSlotType == kind)!.Node.Rect.ScreenRect;
}
