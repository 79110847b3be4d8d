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
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Display.Size = new Vector2(width, height);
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

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);

    private static Rect SlotRect(CUIEquip sheet, GameDefine.EItemEquipSlot kind) =>
        sheet.m_listEquipSlot.Find(slot => slot.m_eSlotType == kind)!.Node.Rect.ScreenRect;
}
