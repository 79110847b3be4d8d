/*
 * Checks that the minimap stays readable in the town square, where its marks crowd together. The
 * hero walks to a fixed spot, then the window takes one size after another. At each size the marks
 * in view are gathered from the NPCs, quest givers and portals of the scene and must lie apart,
 * and the zone's badge must be drawn above the marks.
 */
namespace Qel.Scenarios;

public sealed class MinimapScenarios
{
    /// <summary>
    /// Needs the HUD, so it is read only after the hero has entered the world.
    /// </summary>
    private static CUIMinimap Minimap => Hud.Main!.UIMinimap!;

    [Fact]
    public void The_town_squares_marks_lie_apart_on_the_minimap_at_any_window_size() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var banker = game.Find<CEditorNpc>(npc => npc.m_npcProperties.m_nIconType == UI_MINIMAP_ICON.Npc_Shop_Bank);
            // The banker's active icon shows that the minimap has begun to place its marks.
            game.Until(() => Minimap.IconOf(banker.Node) is { Node.IsActiveInScene: true });
            // Between the fountain and the guild's corner, where the townspeople stand closest.
            var me = CActorMyPlayer.s_Instance;
            me.MoveTargetPosition(new Vector3(58, 0, 60), 0, false);
            // Arrival is judged on the ground plane, within one unit of (58, 60), so the height at
            // which he stands does not matter.
            game.Until(() => Vector2.Distance(new(me.Transform.Position.X, me.Transform.Position.Z), new(58, 60)) < 1);
            game.Wait(1);

            Vector2[] sizes =
            [
                new(1280, 720),
                new(1366, 768),
                new(1440, 900),
                new(1600, 900),
                new(1920, 1080),
                new(1024, 600),
                new(1024, 768),
                new(2560, 1440),
            ];
            foreach (var size in sizes)
            {
                RandomInput.Resize(size);
                // The rectangles read below follow the new size only after the layout has run.
                game.Frames(2);
                game.Shot($"minimap-square-{size.X}x{size.Y}");
                Game.AssertMarksApart(MarksInView(game));
                AssertZoneBadgeOverTheMarks(game);
            }
            RandomInput.Resize(StartSize.Value);
        });

    /// <summary>
    /// The zone's badge sits in a corner of the map, where the square's marks pass by it; it is drawn over them, so
    /// that no mark cuts its word short.
    /// </summary>
    private static void AssertZoneBadgeOverTheMarks(Game game)
    {
        var view = Minimap.Node.Descendant("View")!;
        var badge = view.Descendant("ZoneType")!;
        Assert.True(badge.IsActiveInScene);
        // A node's place in this list stands for its turn to be drawn: a mark at 5 lies under a
        // badge at 9.
        List<SceneObject> drawingOrder = [.. view.Subtree()];
        var marks = game.All<Image>(Minimap).Where(image => image.Node.Parent?.Name == "Icons").ToList();
        // Assert.All passes on an empty list, so the marks must be shown to exist first.
        Assert.NotEmpty(marks);
        Assert.All(marks, mark => Assert.True(drawingOrder.IndexOf(mark.Node) < drawingOrder.IndexOf(badge)));
    }

    /// <summary>The marks of the square's people and gates that can be seen through the minimap's window.</summary>
    private static List<(string Name, Rect Box)> MarksInView(Game game)
    {
        var view = Minimap.Node.Descendant("View")!.Rect.ScreenRect;
        var people = game.All<CEditorNpc>()
            .Select(npc => (Name: $"{npc.m_npcProperties.m_nIconType} {npc.m_npcProperties.m_nBatchIndex}", npc.Node));
        var actors = game.All<CActorNpcNormal>().Select(npc => (Name: $"quest giver {npc.Node.Name}", npc.Node));
        var gates = game.All<CEditorPortal>().Select(portal => (Name: $"gate {portal.Node.Name}", portal.Node));
        // Nodes without an active icon drop out, then those whose box lies wholly outside the
        // view; a mark cut by the edge stays, with its full box.
        return
        [
            .. people
                .Concat(actors)
                .Concat(gates)
                .Select(each => (each.Name, Icon: Minimap.IconOf(each.Node)))
                .Where(each => each.Icon is { Node.IsActiveInScene: true })
                .Select(each => (each.Name, Box: each.Icon!.Rect.ScreenRect))
                .Where(each => view.Overlaps(each.Box)),
        ];
    }
}
