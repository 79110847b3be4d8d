namespace Qel.Scenarios;

public sealed class WorldMapScenarios
{
    private const uint MapLesson = 1000006;

    /// <summary>
    /// Below this width the map window takes the narrow room, whose view cannot show the realm's places round Amber Ford
    /// all whole at a zoom whose names can be read: a name at its edge may be cut there.
    /// </summary>
    private const float NarrowBelow = 943;

    private static readonly Vector2[] Sizes =
    [
        new(1280, 720),
        new(1920, 1080),
        new(1024, 600),
        new(2560, 1440),
        new(800, 600),
    ];

    /// <summary>
    /// The lesson holds the realm still, so a control over the picture would hide a place's name for good. The map opens
    /// in a squarer window than those that it is then resized to, whose picture is scaled up to cover the view.
    /// </summary>
    [Fact]
    public void The_world_maps_controls_cover_no_place_in_the_glades_lesson() =>
        Game.Play(game =>
        {
            game.BeginLesson(MapLesson);
            RandomInput.Resize(new(1024, 768));
            game.UntilShown(CLocalization.GetValue("Text_Guide_Minimap"));
            game.Click(game.Find<CQuestGuideButtonChecker>(button => button.ButtonType == 11));
            game.UntilShown(CLocalization.GetValue("Text_Guide_World"));
            game.Click("World");
            game.UntilShown(CLocalization.GetValue("Text_Guide_Waystone"));
            game.Wait(1);
            var world = game.Find<CUIWorldMap>();
            foreach (var size in Sizes)
            {
                RandomInput.Resize(size);
                game.Frames(2);
                game.Shot($"world-map-lesson-{size.X}x{size.Y}");
                AssertNothingCovered(world, $"in the lesson at {size}");
                if (size.X < NarrowBelow)
                    AssertWhole(world, CUIWorldMapWarpIcon.TutorialWarp, $"in the lesson at {size}");
                else
                    AssertNoneCut(world, $"in the lesson at {size}");
                AssertNamesReadable(world, $"in the lesson at {size}");
                AssertLightKeepsOffItsName(world, $"in the lesson at {size}");
            }

            RandomInput.Resize(StartSize.Value);
        });

    [Fact]
    public void The_world_maps_controls_cover_no_place_at_any_zoom_or_edge_in_town() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenFromMenu("Btn_WorldMap");
            game.Click("World");
            var world = game.Find<CUIWorldMap>();
            foreach (var size in Sizes)
            {
                RandomInput.Resize(size);
                game.Click("Btn_ZoomIn", times: 2);
                foreach (int level in (int[])[0, 1, 2])
                {
                    if (level > 0)
                        game.Click("Btn_ZoomOut");
                    int lit = world.m_listZoomMark.FindIndex(mark => mark.Node.Children[0].IsActive);
                    Assert.Equal(level, lit);
                    foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
                    {
                        var chart = world.m_worldMapScrollView;
                        (chart.HorizontalPosition, chart.VerticalPosition) = (corner.X, corner.Y);
                        game.Frames(2);
                        AssertNothingCovered(world, $"at {size}, zoom {level}, scrolled to {corner}");
                    }
                }
                game.Shot($"world-map-town-{size.X}x{size.Y}");
            }
            RandomInput.Resize(StartSize.Value);
        });

    /// <summary>
    /// The realm opens on the hero's place, moved as little as it takes for no name to be cut by its edge; in the narrow
    /// room, where that cannot be, with the hero's own place whole.
    /// </summary>
    [Fact]
    public void The_world_map_opens_with_every_name_that_it_shows_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            foreach (
                var size in (Vector2[])[new(2560, 1080), new(1280, 720), new(1024, 768), new(1024, 600), new(800, 600)]
            )
            {
                RandomInput.Resize(size);
                game.OpenFromMenu("Btn_WorldMap");
                game.Click("World");
                game.Frames(3);
                var world = game.Find<CUIWorldMap>();
                game.Shot($"world-map-opened-{size.X}x{size.Y}");
                if (size.X < NarrowBelow)
                    AssertWhole(world, world.FindMyPositionWarpIndex(), $"as it opens at {size}");
                else
                    AssertNoneCut(world, $"as it opens at {size}");
                game.Press(Key.Escape);
                game.Until(() => !world.Node.IsActiveInScene);
            }
            RandomInput.Resize(StartSize.Value);
        });

    /// <summary>
    /// The window is destroyed at each close, and after a change of map the store keeps a large picture only while
    /// something holds it. The realm's picture decoded at the first opening is still the one shown at the later ones,
    /// and the Rift's is decoded only once the Rift is shown.
    /// </summary>
    [Fact]
    public void The_world_maps_pictures_are_decoded_once_and_the_Rifts_only_when_shown() =>
        Game.Play(game =>
        {
            KeptPicture.AtEachOpening(game, 3, () => OpenTheRealm(game), () => CloseTheMap(game));

            var rift = OpenWorld(game);
            game.Click("Btn_ZoomOut");
            game.Click("Btn_ToRift");
            game.UntilShown("01. Rift Camp");
            Assert.NotNull(PictureOf(rift, EWorldMapKind.Rift));
            Assert.NotNull(rift.fadeAnimation.Node.Require<Image>().Sprite);
        });

    private static CUIWorldMap OpenWorld(Game game)
    {
        game.OpenFromMenu("Btn_WorldMap");
        game.Click("World");
        game.Frames(2);
        return game.Find<CUIWorldMap>();
    }

    /// <summary>The realm's picture, with neither the Rift's nor the fade's loaded while the Rift is not shown.</summary>
    internal static Sprite? OpenTheRealm(Game game)
    {
        var world = OpenWorld(game);
        Assert.Null(PictureOf(world, EWorldMapKind.Rift));
        Assert.Null(world.fadeAnimation.Node.Require<Image>().Sprite);
        return PictureOf(world, EWorldMapKind.Normal);
    }

    private static void CloseTheMap(Game game)
    {
        game.Press(Key.Escape);
        game.Until(() => CUIMap.Current is null);
    }

    private static Sprite? PictureOf(CUIWorldMap world, EWorldMapKind kind) =>
        world.worldMapContents.Single(content => content.eWorldMapKind == kind).worldMapImage.Sprite;

    private static void AssertNothingCovered(CUIWorldMap world, string when)
    {
        // What the chart's edge cuts off is not seen, and so not covered.
        var chart = ScreenBox(world.m_worldMapScrollView);
        var places = PlacesSeen(world).Select(place => (place.Name, Seen: place.Box.Intersect(chart))).ToList();
        Assert.True(places.Count >= 2, $"Only {places.Count} marks and names are seen {when}.");

        foreach (var (control, box) in Controls(world))
        {
            foreach (var place in places)
                Assert.False(box.Overlaps(place.Seen), $"{control} covers {place.Name} {when}.");
        }
    }

    /// <summary>The lit frame, with its outline, goes round the waystone's mark and stops short of its name.</summary>
    private static void AssertLightKeepsOffItsName(CUIWorldMap world, string when)
    {
        const float Outline = 2;
        var light = CUIGuide.CurrentStep!.Node.Child("Guide_Center")!.Rect.ScreenRect;
        var frame = new Rect(light.Min - new Vector2(Outline), light.Size + new Vector2(2 * Outline));
        var lit = world
            .Node.FindAllBelow<CUIWorldMapWarpIcon>()
            .First(icon => icon.Index == CUIWorldMapWarpIcon.TutorialWarp);
        var name = CentredText.BoxOf(lit.m_txtName);
        Assert.False(
            frame.Overlaps(name),
            $"The lit frame at {frame.Bottom:F1} px meets {lit.m_txtName.Text} at {name.Top:F1} px {when}."
        );
    }

    /// <summary>Where the picture cannot be moved, a place at its edge is seen whole or not at all.</summary>
    private static void AssertNoneCut(CUIWorldMap world, string when)
    {
        var chart = ScreenBox(world.m_worldMapScrollView);
        foreach (var place in PlacesSeen(world))
            Assert.True(
                chart.Contains(place.Box),
                $"The chart's edge at {chart.Bottom:F2}..{chart.Top:F2} px cuts {place.Name} at {place.Box.Bottom:F2}..{place.Box.Top:F2} px {when}."
            );
    }

    /// <summary>A waystone's mark and name are seen whole.</summary>
    private static void AssertWhole(CUIWorldMap world, uint warp, string when)
    {
        var chart = ScreenBox(world.m_worldMapScrollView);
        var icon = world.Node.FindAllBelow<CUIWorldMapWarpIcon>().First(icon => icon.Index == warp);
        foreach (var box in (Rect[])[ScreenBox(icon), CentredText.BoxOf(icon.m_txtName)])
            Assert.True(chart.Contains(box), $"The chart's edge cuts {icon.m_txtName.Text} {when}.");
    }

    /// <summary>The places' names draw at 12 pixels at least.</summary>
    private static void AssertNamesReadable(CUIWorldMap world, string when)
    {
        var name = world.Node.FindAllBelow<CUIWorldMapWarpIcon>().First().m_txtName;
        float pixels = name.FontSize * name.Rect.ScreenRect.Height / name.Rect.Size.Y;
        Assert.True(pixels >= 12 - 0.01f, $"{name.Text} draws at {pixels:0.#} px {when}.");
    }

    /// <summary>The marks and names of the waystones and of the way to the other world that lie in the chart.</summary>
    private static IEnumerable<(string Name, Rect Box)> PlacesSeen(CUIWorldMap world)
    {
        var chart = ScreenBox(world.m_worldMapScrollView);
        var warps = world
            .Node.FindAllBelow<CUIWorldMapWarpIcon>()
            .Select(icon => (Mark: (Component)icon, Label: icon.m_txtName));
        var gates = world
            .Node.FindAllBelow<CUIWorldMapChangingIcon>()
            .Select(icon => (Mark: (Component)icon, Label: icon.iconText!));
        return warps
            .Concat(gates)
            .SelectMany(place =>
                (IEnumerable<(string Name, Rect Box)>)
                    [
                        ($"{place.Label.Text}'s mark", ScreenBox(place.Mark)),
                        ($"the name {place.Label.Text}", CentredText.BoxOf(place.Label)),
                    ]
            )
            .Where(place => place.Box.Overlaps(chart));
    }

    private static IEnumerable<(string Name, Rect Box)> Controls(CUIWorldMap world)
    {
        Component[] controls =
        [
            world.m_btnGoMyPosition,
            world.m_btnZoomIn,
            world.m_btnZoomOut,
            .. world.filterPanel.worldMapFilters.Select(filter => filter.button),
        ];
        return controls
            .Where(control => control.Node.IsActiveInScene)
            .Select(control => (control.Node.Name, ScreenBox(control)));
    }

    private static Rect ScreenBox(Component component) => ((UiRect)component.Transform).ScreenRect;
}
