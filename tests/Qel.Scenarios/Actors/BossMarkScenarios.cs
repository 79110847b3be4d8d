namespace Qel.Scenarios;

public sealed class BossMarkScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// A boss's mark sits just over its head, a slime's, a dragon's or a golem's under its crystals, and rises over its
    /// name once it is picked. The hero stands a few metres short of the boss, which the camera then shows straight
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData(SlimeKing, 1, "34 126")]
    [InlineData(Rimewing, 2, "106 108")]
    [InlineData(Weeper, 3, "106 106")]
    [InlineData(BarrowGolem, 7001, "42 50")]
    [InlineData(VaultKnight, 7002, "42 50")]
    [InlineData(DeepBarrowKnight, 7003, "42 50")]
    [InlineData(SeasonTreant, 7102, "42 50")]
    [InlineData(DeepBarrowKnight, 7103, "42 50")]
    [InlineData(BarrowGolem, 6003, "20 20")]
    [InlineData(TowerBogGolem, 6006, "20 20")]
    [InlineData(DeepBarrowKnight, 6010, "20 20")]
    public void A_bosss_mark_sits_just_over_its_head(uint boss, uint map, string spot) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {map}");
            game.UntilInMap(map);
            game.Command($"/goto {spot}");
            game.Until(() =>
                game.All<CActorMonster>().Exists(monster => monster.m_nTableIndex == boss && monster.InViewport)
            );
            var actor = game.All<CActorMonster>().First(monster => monster.m_nTableIndex == boss);
            var plate = actor.HudUnitManager!;
            Image mark = plate.FindUnit<CHudMark>(CHudUnitManager.EHUD_TYPE.HT_BOSS_MARK)!.m_Image;

            // The plate's point lies a little over the head: the mark rests on it, not on a line of a hidden name. The
            // map's banner, which would hide it, goes first.
            float Head() => ScreenHeight(actor, actor.m_fCrownHeight);
            float Gap() => mark.Rect.ScreenRect.Bottom - Head();
            float Lift() => ScreenHeight(actor, plate.m_fHeightOffset) - Head();
            game.Until(() => game.All<CUINoticeZonePopup>().Count == 0, 30);
            Assert.InRange(Gap(), 0, Lift() + 2);
            game.Shot($"boss-mark-{map}");

            Me.SelectedObject(actor);
            game.UntilShown($"▶ {actor.GetName()} ◀");
            Assert.True(mark.Rect.ScreenRect.Bottom >= plate.m_Text.Rect.ScreenRect.Top);
            game.Shot($"boss-mark-{map}-picked");
        });

    private const uint SlimeKing = 10;
    private const uint Rimewing = 15;
    private const uint Weeper = 30;
    private const uint BarrowGolem = 43;
    private const uint VaultKnight = 41;
    private const uint DeepBarrowKnight = 44;
    private const uint TowerBogGolem = 45;
    private const uint SeasonTreant = 46;

    /// <summary>How high over the bottom of the screen a point at this height over the actor's feet is drawn.</summary>
    private static float ScreenHeight(CActorMonster actor, float height)
    {
        var camera = CMainCamera.s_Instance.GetCamera();
        float viewport = camera.WorldToViewport(actor.Transform.Position + Vector3.Up * height).Y;
        var root = (UiRect)CUIManager.s_Instance.m_LabelRoot.Transform;
        return viewport * CUIManager.s_Instance.GetCanvasSize().Y * root.RootCanvas!.Scale;
    }
}
