using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>The name of the boss or elite that the hero fights, read through the whole fight.</summary>
public sealed class BossNameScenarios
{
    private const uint Morvath = 22;
    private const uint BlackKnight = 41;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// A warrior fights a boss in melee, or a sorceress from where her spells reach, and the boss comes up to her: he
    /// stands close beside the hero, his name at the height of hers. From the frame it first shows, his name's letters
    /// show in every frame of the fight, whole and on the screen, and so does the hero's own name: one of the two
    /// steps aside rather than either going, and so does a notice's band across the middle of the screen. His name glides
    /// where the crowd moves it, as past the band as a notice comes and goes, rather than jumping there, but where its way
    /// would cross the hero's plate.
    /// </summary>
    [Theory]
    [InlineData(BlackKnight, EPlayerClass.PC_WARRIOR, 2560, 1440)]
    [InlineData(BlackKnight, EPlayerClass.PC_SORCERESS, 2560, 1440)]
    [InlineData(Morvath, EPlayerClass.PC_SORCERESS, 2560, 1440)]
    [InlineData(Morvath, EPlayerClass.PC_WARRIOR, 1366, 768)]
    [InlineData(BlackKnight, EPlayerClass.PC_SORCERESS, 1366, 768)]
    public void The_fought_bosss_name_shows_in_every_frame_beside_the_hero(
        uint boss,
        EPlayerClass job,
        int width,
        int height
    ) =>
        Game.Play(game =>
        {
            RandomInput.Resize(new Vector2(width, height));
            try
            {
                game.EnterAs(Sample.Newcomer, job);
                game.GoToTheBoars();
                game.Command("/level 16");
                // The new level's banners, which names keep clear of, are gone before the fight.
                game.Until(
                    () => ToastClearance.Shown.All(banner => banner.IsUnseen),
                    15,
                    what: "the level's banners gone"
                );
                var fought = game.SpawnBeside(boss);
                var seen = CResManager.s_Instance.FindMonster(fought.Id)!;
                game.Press(Key.Space);
                game.Until(() => Me.AttackTargetObject == seen, what: "the boss taken as the target");

                int shown = 0;
                (Vector2 Shift, Rect Letters, int Frame)? before = null;
                for (int frame = 0; frame < 900 && !fought.IsDead; frame++)
                {
                    game.FramesDrawn(1);
                    game.Server.Use<Vitals>().Restore(game.Player);
                    if (Me.AttackTargetObject != seen)
                        game.Press(Key.Space);
                    // The first skill, pressed again while it cools down, brings up its notice in the middle of the
                    // screen, as a player who mashes it in a fight does.
                    if (frame % 15 == 0)
                        game.Press(Key.Digit1);
                    if (!NameShows(seen.HudUnitManager, out string why))
                    {
                        before = null;
                        if (shown > 0)
                        {
                            game.Shot("boss-name-gone", settleSeconds: 0);
                            Assert.Fail($"Frame {frame}, after {shown} shown: the boss's name {why}.");
                        }
                        continue;
                    }
                    Assert.True(
                        NameShows(Me.HudUnitManager, out string whyOwn),
                        $"Frame {frame}: the hero's name {whyOwn}."
                    );
                    var now = (
                        Game.ShiftOf(seen.HudUnitManager!),
                        Game.LettersOf(seen.HudUnitManager!.m_Text),
                        Clock.FrameNumber
                    );
                    if (before is { } was && Jumps(was, now))
                    {
                        game.Shot("boss-name-jumped", settleSeconds: 0);
                        Assert.Fail($"Frame {frame}: the boss's name jumped from {was.Shift} to {now.Item1}.");
                    }
                    before = now;
                    if (++shown == 60)
                        game.Shot($"boss-name-{boss}-{job}-{width}x{height}", settleSeconds: 0);
                }
                Assert.True(shown >= 120, $"The boss's name showed in {shown} frames only.");
            }
            finally
            {
                RandomInput.Resize(StartSize.Value);
            }
        });

    /// <summary>
    /// Canvas units that a name may move in a frame as it glides, and two for the crowd's own small steps as the figures
    /// about it move.
    /// </summary>
    private static float MostGlideStep => (CUILabel.GlideSpeed * Clock.Delta) + 2;

    /// <summary>
    /// Whether the name moved further than it glides in the frames between, a key's press taking a few, where its way
    /// did not cross the hero's plate.
    /// </summary>
    private static bool Jumps(
        (Vector2 Shift, Rect Letters, int Frame) before,
        (Vector2 Shift, Rect Letters, int Frame) now
    )
    {
        if (Vector2.Distance(before.Shift, now.Shift) <= MostGlideStep * (now.Frame - before.Frame))
            return false;

        var way = Rect.FromMinMax(
            Vector2.Min(before.Letters.Min, now.Letters.Min),
            Vector2.Max(before.Letters.Max, now.Letters.Max)
        );
        return !way.Overlaps(OwnPlateOnScreen());
    }

    /// <summary>The hero's name and bars on the screen, with the room that other names keep from them.</summary>
    private static Rect OwnPlateOnScreen()
    {
        var plate = Me.HudUnitManager!;
        Rect box = Game.LettersOf(plate.m_Text);
        if (plate.HudBar is { Node.IsActiveInScene: true } bar)
        {
            Rect bars = bar.Node.Rect.ScreenRect;
            box = Rect.FromMinMax(Vector2.Min(box.Min, bars.Min), Vector2.Max(box.Max, bars.Max));
        }
        return box.Expanded(PlateCrowd.OwnRoom * plate.m_Text.Rect.RootCanvas!.Scale);
    }

    /// <summary>Whether the plate's name shows, fully there and on the screen; else why not.</summary>
    private static bool NameShows(CHudUnitManager? plate, out string why)
    {
        why = "";
        if (plate is not { Active: true })
            why = "is not shown";
        else if (plate.GetLabelText() == "")
            why = "is blank";
        else if (plate.CrowdAlpha < 1)
            why = $"has faded to {plate.CrowdAlpha:0.00}";
        else
        {
            Rect letters = Game.LettersOf(plate.m_Text);
            if (letters.X < 0 || letters.Y < 0 || letters.Right > Display.Width || letters.Top > Display.Height)
                why = $"lies at {letters}, off the screen";
        }
        return why == "";
    }
}
