namespace Qel.Scenarios;

public sealed class MapScenarios
{
    private const uint Ferry = 201;
    private const uint RiftCamp = 30003;
    private const uint BarrowGolem = 43;

    [Fact]
    public void The_local_map_shows_people_and_places_and_warps() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var map = OpenMap(game);
            Assert.True(map.IsInTownMapView);
            Assert.False(game.CanClick("Btn_Warp"));
            Assert.True(game.Find<CUIQuickSlotInLocalMap>().Disabled);
            AssertMarkerIsOn(game, Zones.Town);
            AssertMarksLieApart(game);
            game.Shot("map-town");

            // The pointer over a townsman's mark names him, and the name goes when the pointer leaves.
            var smith = game.All<CUIWorldMapNpcIcon>().Single(icon => icon.NpcType == UI_MINIMAP_ICON.Npc_Shop_Equip);
            game.MoveMouse(ScreenBox(smith).Center);
            game.UntilShown("Brann, Blacksmith", map);
            game.Shot("map-town-name");
            AssertNameStepsAsideForTheArrow(game, "smith", () => smith.m_goName.Rect.ScreenRect);
            game.MoveMouse(((UiRect)map.Transform).ScreenRect.Min + new Vector2(4));
            game.Until(() => !smith.m_goName.IsActive);

            int marks = game.All<CUIWorldMapNpcIcon>().Count();
            game.Click("Shops");
            Assert.Equal(marks - 4, game.All<CUIWorldMapNpcIcon>().Count()); // merchant, smith, scribe and pawnbroker
            // The warehouse keeper's filter is named as her plate and her window name her trade.
            game.Click("Warehouse");
            Assert.Equal(marks - 5, game.All<CUIWorldMapNpcIcon>().Count());

            game.Click("Surroundings");
            Assert.False(map.m_goMyplayer.IsActive);
            game.Click(Row(game, 11));
            AssertPays(game, 100, "Btn_Warp");
            game.UntilInMap(SampleMaps.Field);

            game.Server.Use<Parties>()
                .Join(game.Player, game.Server.Roster.Simulated.First(bot => bot.MapId == SampleMaps.Field));
            game.Wait(3);
            map = OpenMap(game);
            AssertMarkerIsOn(game, 11);
            AssertNameStepsAsideForTheArrow(game, 11);
            Assert.Single(game.All<Image>(), image => image.Name.StartsWith("PartyMember"));
            Assert.False(game.CanClick("Warehouse"));
            game.Shot("map-field");
            game.Click("Drops");
            game.Click(game.Find<CUIItemSlot>(slot => slot.ItemIndex == 1206));
            game.UntilShown("Boar Tusk");
            game.Shot("map-drop");
            game.Press(Key.Escape);
            game.UntilGone("Boar Tusk");

            // A drop's card goes with the drops' tab, as it would lie over the monsters that take its place.
            game.Click(game.Find<CUIItemSlot>(slot => slot.ItemIndex == 1206));
            game.UntilShown("Boar Tusk");
            game.Click("Monsters");
            game.UntilGone("Boar Tusk");

            // A warp within the map closes the window, and loads nothing.
            game.Click(Row(game, 12));
            AssertPays(game, 150, "Btn_Warp");
            Assert.Null(CUIMap.Current);
            game.Until(() => Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position.Flat, new(96, 0, 48)) < 2);

            OpenMap(game);
            var scroll = game.Find<CUIQuickSlotInLocalMap>();
            game.Hold(scroll, 0.2f, meanwhile: InputFeed.LetGo);
            game.Wait(1);
            Assert.Equal(25, game.Held(1101));
            game.Click(scroll);
            game.Until(() => scroll.amount.Text == "24");
            game.Click(scroll);
            game.UntilShown("That is not ready yet.");
            Assert.Equal(24, game.Held(1101));
        });

    [Fact]
    public void The_world_map_leads_to_the_Rift_and_a_paid_portal_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenMap(game);

            // The town's list holds only the waystones around it, each under its number in the world's list, so a
            // waystone has one number on both tabs and the gaps belong to waystones elsewhere.
            Assert.True(game.Shows("04. Aldmoor"));
            Assert.False(game.Shows("Frostpine Pass"));
            game.Click("World");
            var world = game.Find<CUIWorldMap>();
            Assert.Equal(Zones.Town, world.FindMyPositionWarpIndex());
            Assert.True(game.Shows("02. Frostpine Pass"));
            Assert.True(game.Shows("04. Aldmoor"));
            game.Shot("map-world");

            game.Click("Btn_ZoomOut");
            game.Click("Hunting grounds");
            Assert.False(game.CanClick("Warp_1"));
            game.Shot("map-world-filtered");
            game.Click("Hunting grounds");
            game.Click("Warp_2");
            Assert.Equal(2u, game.Find<CUILocalMap>().WarpIndex);

            game.Click("World");
            game.Click("Btn_ZoomOut");
            game.Click("Btn_ToRift");
            game.UntilShown("01. Rift Camp");
            game.Wait(1);
            game.Shot("map-rift");
            game.Click("Btn_MyPosition");
            game.UntilShown("Frostpine Pass");

            game.Click("Rift");
            game.Click(Row(game, RiftCamp));
            AssertPays(game, 1000, "Btn_Warp");
            game.UntilInMap(RiftCamp);

            game.Command("/goto 22 22");
            game.UntilShown("Pay the fare and travel?");
            AssertPays(game, 50, "OK");
            game.UntilInMap(Zones.Town);
        });

    /// <summary>
    /// A warp to the Rift's camp chosen before the war got ready asks for the war's members first; their list, on a
    /// slow line, takes away only the share of the busy circle that its request raised.
    /// </summary>
    [Fact]
    public void The_members_asked_for_before_a_warp_to_the_camp_leave_another_waits_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenMap(game);
            game.Click("World");
            game.Click("Btn_ZoomOut");
            game.Click("Btn_ToRift");
            game.UntilShown("01. Rift Camp");
            game.Wait(1);
            game.Click("Rift");
            game.Click(Row(game, RiftCamp));

            game.Command("/occupywar 300");
            game.Command("/occupywar next");
            game.Until(() => RiftRules.State == EOccupyWarState.STATE_WAR_READY);
            var members = 0;
            CNetHandler.Dispatched += message =>
            {
                if (message.MsgID == Protocol.SC_OCCUPY_WAR_MEMBER_LIST_ACK)
                    members++;
            };
            game.Command("/lag 2");
            game.Click("Btn_Warp");
            game.LeavesAnotherWaitsCircle(() => members > 0, "The members' list");
        });

    /// <summary>The Rift's camp is listed only in peace: while the war runs, its tab says that no waystone is open.</summary>
    [Fact]
    public void The_Rifts_tab_says_that_no_waystone_is_open_while_the_war_runs() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/occupywar 300");
            game.Command("/occupywar next");
            game.Command("/occupywar next");
            game.Until(() => RiftRules.State == EOccupyWarState.STATE_WAR_STARTED);
            OpenMap(game);

            game.Click("Rift");
            game.UntilShown("No waystone is open");
            Assert.False(game.Shows("01. Rift Camp"));
            game.Shot("map-rift-at-war");
        });

    /// <summary>
    /// The Rift's tab and the area's share one numbered list of waystones: a look at the Rift leaves its own there,
    /// and the area lists its waystones again when its tab comes back, where it said that none stood there.
    /// </summary>
    [Fact]
    public void The_area_lists_its_waystones_again_after_a_look_at_the_Rift() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenMap(game);
            Assert.True(game.Shows("04. Aldmoor"));

            game.Click("Rift");
            game.UntilShown("01. Rift Camp");
            game.Click("Area");
            game.UntilShown("04. Aldmoor");
            Assert.False(game.Shows("No waystone stands here"));
            game.Shot("map-town-after-the-rift");
        });

    [Fact]
    public void A_dungeon_shows_its_halls_and_foes_but_no_mark_for_its_way_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/warp 7001");
            game.UntilInMap(7001);
            var map = OpenMap(game);
            game.UntilShown("The Old Barrow", map.m_heading);
            Assert.True(map.m_goMyplayer.IsActive);
            // The golem that guards the barrow is among its foes.
            game.UntilShown($"Lv {Monster.Table.Get(BarrowGolem).Int("Level")}", map.m_goDetailInfoWindow);
            Assert.DoesNotContain(game.All<CUIWorldMapWarpIcon>(), icon => icon.Node.IsActiveInScene);
            game.Shot("map-dungeon");
        });

    [Fact]
    public void A_special_teleport_leads_into_a_map_with_a_buff_and_a_time_limit() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenMap(game);
            game.Click("Special");
            game.UntilShown("Event: 30% off");
            game.UntilShown("Time left : 3");
            game.Click("Btn_MapBuff");
            game.Shot("map-special");

            game.Click("01. Hall of Wraiths");
            Assert.False(game.CanClick("Btn_Teleport"));
            game.Click("01. Hall of Wraiths");
            AssertPays(game, 1400, "Btn_Teleport");
            game.UntilInMap(SampleMaps.Crypt);
            Assert.True(game.Server.Use<Buffs>().Has(game.Player, 150));

            game.Command("/maptime 2");
            game.UntilInMap(Zones.Town);
            Assert.False(game.Server.Use<Buffs>().Has(game.Player, 150));
            OpenMap(game);
            game.Click("Special");
            AssertPays(game, 0, "Btn_Teleport");
            game.UntilShown("You have no time left in this area.");
        });

    [Fact]
    public void The_waykeeper_and_the_ferryman_sell_journeys() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/gold 350");
            game.TalkUntilOpen(1006, UI_UID.NpcTeleport);
            AssertEveryRowShows(game, game.Find<CUINpcTeleport>(), rows: 5);
            game.Click("Hollow Crypt", game.Find<CUINpcTeleport>());
            Assert.False(game.CanClick("Btn_Ok"));
            game.Click("Frostpine Pass", game.Find<CUINpcTeleport>());
            game.Shot("teleport-npc");
            AssertPays(game, 300, "Btn_Ok");
            game.UntilInMap(2);

            game.Command($"/warp {Zones.Town}");
            game.UntilInMap(Zones.Town);
            game.TalkUntilOpen(1014, UI_UID.NpcTeleport);
            var row = game.Find<Label>(label => label.Text.Contains("Sails for"));
            string before = row.Text;
            game.Shot("teleport-harbour");
            game.WaitLong(61);
            Assert.NotEqual(before, row.Text);
            AssertPays(game, 10, "Board");
            game.UntilInMap(Ferry);
            game.Shot("teleport-ferry");
            game.Command("/skip 30");
            game.UntilInMap(SampleMaps.Field);
        });

    [Fact]
    public void A_lesson_leads_from_the_minimap_to_a_waystone() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            game.ReadDialogue();
            game.Command("/quest 1000006");
            game.ReadDialogue();
            game.Click(game.Find<CQuestGuideButtonChecker>(button => button.ButtonType == 11));

            // No waystone stands in the glade, and the empty list says where to find one.
            var local = game.Find<CUILocalMap>();
            game.UntilShown("No waystone stands here", within: local);
            game.Shot("map-glade");
            game.Click("World");
            game.Wait(1);
            game.Shot("map-lesson");
            game.Click("Warp_1");
            Assert.Equal(SampleMaps.Field, local.WarpIndex);
            game.UntilShown("The Short Way");
            Assert.False(game.Shows("No waystone stands here", within: local));
        });

    [Fact]
    public void A_quest_offers_a_warp_to_its_step() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/quest 1000023");
            game.Click("Accept");
            game.Click("Btn_QuestWarp", game.QuestRow(1000023));
            AssertPays(game, 500, "OK");
            game.UntilInMap(SampleMaps.Crypt);
            Assert.True(CQuestManager.s_Instance.QuestTargetOn);
        });

    /// <summary>
    /// On a slow line the warp is tapped again, and its box answered again, before the first answer comes, and once
    /// more while the journey that it paid for is under way: the journey is paid for once.
    /// </summary>
    [Fact]
    public void A_quest_warp_asked_again_on_a_slow_line_is_paid_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/quest 1000023");
            game.Click("Accept");
            game.Command("/lag 2");
            long before = game.Balance(EPropertType.GOLD);
            for (var tap = 0; tap < 2; tap++)
            {
                game.Click("Btn_QuestWarp", game.QuestRow(1000023));
                game.Click("OK");
            }

            game.Click("Btn_QuestWarp", game.QuestRow(1000023));
            game.Until(() => CNetHandler.s_Instance.ZoneSelecting);
            game.Click("OK");
            game.UntilInMap(SampleMaps.Crypt);
            Assert.Equal(before - 500, game.Balance(EPropertType.GOLD));
        });

    /// <summary>
    /// In a window squarer than the wide one that the zoom levels are set for, the world map and the territory map
    /// still cover their views at every level, with no bare band beside the picture. The area's picture is smaller
    /// there, to keep off the panels beside it, and grows again in a wider window, with the player's mark on it.
    /// </summary>
    [Fact]
    public void The_maps_cover_their_views_at_every_zoom_in_a_4_3_window() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(1024, 768);
            game.EnterAs(Sample.Veteran);
            var local = OpenMap(game);
            AssertAreaFitsItsWell(game, local);
            Display.Size = new Vector2(1280, 720);
            AssertAreaFitsItsWell(game, local);
            Assert.Equal(624, local.m_trLocalMap.Node.Rect.Width);
            Display.Size = new Vector2(1024, 768);
            AssertAreaFitsItsWell(game, local);

            game.Click("World");
            AssertCoversAtEveryZoom(game, game.Find<CUIWorldMap>().WorldMapScrollView, "Btn_ZoomIn", "Btn_ZoomOut");
            game.Click("Territories");
            var territory = game.Find<CUIDomainMap>().m_domainMapScrollView;
            AssertCoversAtEveryZoom(game, territory, "Btn_DomainZoomIn", "Btn_DomainZoomOut");
            game.Shot("map-territories-4-3");
        });

    /// <summary>From the level that a map opens at (1), in to 0, then out to 2.</summary>
    private static void AssertCoversAtEveryZoom(Game game, ScrollView view, string zoomIn, string zoomOut)
    {
        foreach (string? button in (string?[])[null, zoomIn, zoomOut, zoomOut])
        {
            if (button is not null)
                game.Click(button);
            game.Frames(2);
            Rect shown = view.Viewport!.ScreenRect;
            Rect picture = view.Content!.ScreenRect.Expanded(Screen.HalfAPixel);
            Assert.True(
                picture.Contains(shown),
                $"After {button ?? "opening"}, {picture} leaves part of {shown} bare."
            );
        }
    }

    /// <summary>
    /// In a window 800 pixels across the area's picture keeps the side at which the town's marks lie apart, and its well
    /// shows the part round the hero. The player drags the rest into sight, and a waystone picked from the list that
    /// lies beyond the well's edge comes back into it, with its name. The heading, the way back to the hero, the
    /// filters and the scroll stand clear of the picture wherever it is dragged.
    /// </summary>
    [Fact]
    public void In_a_window_800_pixels_across_the_area_map_keeps_its_marks_apart_and_is_dragged_across() =>
        Game.Play(game =>
        {
            const uint amberWood = 12;
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            var map = OpenMap(game);
            game.Frames(2);
            game.Shot("map-town-800x600");
            AssertMarksLieApart(game);
            AssertMarkerIsOn(game, Zones.Town);
            Rect well = WellOf(map);
            Assert.True(well.Contains(CUILocalMap.RoundOf(map.m_goMyplayer.Rect)), "The hero's arrow is out of sight.");
            AssertControlsClearOf(well, map);

            game.Click("Surroundings");
            var mark = game.Find<CUIWorldMapWarpIcon>(icon => icon.Index == amberWood && icon.IsLocalmapIcon);
            var across = new Vector2(well.Width / 3, 0);
            game.Drag(well.Center - across, well.Center + across);
            game.Frames(2);
            game.Shot("map-dragged-800x600");
            Assert.False(well.Contains(ScreenBox(mark)), "Dragging the picture right leaves Amber Wood in sight.");
            AssertControlsClearOf(well, map);

            game.Click(Row(game, amberWood));
            game.Frames(2);
            game.Shot("map-waystone-in-sight-800x600");
            Assert.True(well.Contains(ScreenBox(mark)), "Amber Wood's mark stays out of sight.");
            Assert.True(well.Contains(CentredText.BoxOf(mark.m_txtName)), "Amber Wood's name stays out of sight.");
        });

    /// <summary>
    /// In a window 800 pixels across the heading of a timed area, with the time left and the area's buff under its
    /// name, is taller than a town's: the band over the picture grows with it, so that it still lies clear of the
    /// picture, and it gives the picture its room back once the window is wide again.
    /// </summary>
    [Fact]
    public void In_a_window_800_pixels_across_a_timed_areas_heading_keeps_clear_of_the_picture() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(800, 600);
            game.Command($"/warp {SampleMaps.Crypt}");
            game.UntilInMap(SampleMaps.Crypt);
            var map = OpenMap(game);
            game.UntilShown("Time left : ", map.m_heading);
            Assert.True(map.m_heading.m_btnMapBuffIcon.Node.IsActiveInScene, "The crypt's buff is not shown.");
            game.Frames(2);
            game.Shot("map-timed-area-800x600");
            AssertControlsClearOf(WellOf(map), map);

            // The buff's tip opens for a moment over the picture, which stays where it is.
            var chart = map.m_trLocalMap.Node.FindAbove<ScrollView>()!.Node.Rect;
            float band = chart.Margin.Top;
            game.Click("Btn_MapBuff");
            game.Until(() => map.m_heading.m_goMapBuffTooltip.IsActiveInScene);
            game.Frames(2);
            game.Shot("map-timed-area-buff-800x600");
            Assert.Equal(band, chart.Margin.Top);

            Display.Size = new Vector2(1280, 720);
            game.Frames(2);
            Assert.Equal(0, chart.Margin.Top);
        });

    /// <summary>
    /// The map window, open in a 4:3 window, is resized to 800 x 600 and read before the next frame: its tabs have
    /// already gone under the title bar, whose title, dungeon button and figures show whole, and they come back to the
    /// bar as soon as the window is wide again.
    /// </summary>
    [Fact]
    public void The_map_window_resized_to_800_pixels_across_keeps_its_title_bar_whole_at_once() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(1024, 768);
            game.EnterAs(Sample.Veteran);
            OpenMap(game);
            foreach (var size in new Vector2[] { new(800, 600), new(1024, 768) })
            {
                Display.Size = size;
                game.Wait(0);
                game.Shot($"map-resized-{size.X}x{size.Y}");
            }
        });

    private static void AssertControlsClearOf(Rect well, CUILocalMap map)
    {
        var controls = new (string Name, UiRect Rect)[]
        {
            ("filters", map.m_trLocalSelectMenu.Node.Rect),
            ("teleport scroll", map.teleportQuickSlot.Node.Parent!.Rect),
            ("area's name", map.m_heading.Node.Rect),
            ("way back to the hero", map.m_btnGoMyPosition.Node.Rect),
        };
        foreach (var (name, rect) in controls)
            Assert.False(
                rect.ScreenRect.Overlaps(well),
                $"The {name} at {rect.ScreenRect} lie over the picture {well}."
            );
    }

    /// <summary>The teleport list shows each of its rows whole, with no scroll to reach the last.</summary>
    private static void AssertEveryRowShows(Game game, CUINpcTeleport popup, int rows)
    {
        game.Frames(2);
        Rect view = popup.m_ListView.m_ScrollRect!.Viewport!.ScreenRect.Expanded(Screen.HalfAPixel);
        var shown = popup.m_ListView.Entries<Toggle>().Select(row => row.Node.Rect.ScreenRect).ToList();
        Assert.Equal(rows, shown.Count);
        Assert.All(shown, row => Assert.True(view.Contains(row), $"The row at {row} lies partly outside {view}."));
    }

    /// <summary>What the area's well shows of its picture, on the screen.</summary>
    private static Rect WellOf(CUILocalMap map) =>
        map.m_trLocalMap.Node.FindAbove<ScrollView>()!.Viewport!.ScreenRect.Expanded(Screen.HalfAPixel);

    private static void AssertAreaFitsItsWell(Game game, CUILocalMap map)
    {
        game.Frames(2);
        Rect picture = map.m_trLocalMap.Node.Rect.ScreenRect;
        Rect well = WellOf(map);
        Assert.True(well.Contains(picture), $"The area's picture {picture} reaches out of its well {well}.");
        AssertMarkerIsOn(game, Zones.Town);
    }

    private static CUILocalMap OpenMap(Game game)
    {
        game.OpenFromMenu("Btn_WorldMap");
        game.Wait(0.5f);
        return game.Find<CUILocalMap>();
    }

    private static CUIWorldMapLocalSlot Row(Game game, uint warp) =>
        game.Find<CUIWorldMapLocalSlot>(row => row.Index == warp);

    private static void AssertMarkerIsOn(Game game, uint warp)
    {
        var icon = game.Find<CUIWorldMapWarpIcon>(icon => icon.Index == warp).Node.Rect;
        Assert.InRange(Vector2.Distance(icon.Offset, game.Find<CUILocalMap>().m_goMyplayer.Rect.Offset), 0, 4);
    }

    /// <summary>
    /// The hero's arrow is drawn over the picture: with the hero standing where a waystone's name lies, the name steps to
    /// the mark's other side.
    /// </summary>
    private static void AssertNameStepsAsideForTheArrow(Game game, uint warp)
    {
        var mark = game.Find<CUIWorldMapWarpIcon>(icon => icon.Index == warp);
        AssertNameStepsAsideForTheArrow(game, "waystone", () => CentredText.BoxOf(mark.m_txtName));
    }

    /// <summary>With the hero standing where a name on the picture lies, the name steps aside from his arrow.</summary>
    private static void AssertNameStepsAsideForTheArrow(Game game, string whose, Func<Rect> nameBox)
    {
        var arrow = game.Find<CUILocalMap>().m_goMyplayer.Rect;
        var me = CActorMyPlayer.s_Instance.Transform;
        var start = me.Position;
        game.Frames(2);
        var name = nameBox().Center;

        // How the arrow moves on the screen for a step east and a step north tells where to stand.
        Vector2 ArrowAt(Vector3 place)
        {
            me.Position = place;
            game.Frames(2);
            return CUILocalMap.RoundOf(arrow).Center;
        }
        var here = ArrowAt(start);
        var east = ArrowAt(start + new Vector3(1, 0, 0)) - here;
        var north = ArrowAt(start + new Vector3(0, 0, 1)) - here;
        var need = name - here;
        float across = east.X * north.Y - east.Y * north.X;
        float x = (need.X * north.Y - need.Y * north.X) / across;
        float z = (east.X * need.Y - east.Y * need.X) / across;
        ArrowAt(start + new Vector3(x, 0, z));

        var now = nameBox();
        Assert.False(
            CUILocalMap.RoundOf(arrow).Overlaps(now),
            $"The hero's arrow at {CUILocalMap.RoundOf(arrow).Center} covers the {whose}'s name at {now.Center}."
        );
        game.Shot($"map-name-beside-the-arrow-{whose}");
        ArrowAt(start);
    }

    /// <summary>The townspeople's and the warp points' marks may touch, but none hides much of another.</summary>
    private static void AssertMarksLieApart(Game game)
    {
        var people = game.All<CUIWorldMapNpcIcon>()
            .Where(icon => icon.m_imgIcon.Enabled)
            .Select(icon => (Name: $"{icon.NpcType} {icon.BatchIndex}", Box: ScreenBox(icon)));
        var warps = game.All<CUIWorldMapWarpIcon>().Select(icon => (Name: $"warp {icon.Index}", Box: ScreenBox(icon)));
        Game.AssertMarksApart([.. people.Concat(warps)]);
    }

    private static Rect ScreenBox(Component mark) => ((UiRect)mark.Transform).ScreenRect;

    private static void AssertPays(Game game, int gold, string button)
    {
        long before = game.Balance(EPropertType.GOLD);
        game.Click(button);
        Assert.Equal(before - gold, game.Balance(EPropertType.GOLD));
    }
}
