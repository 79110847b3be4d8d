namespace Qel.Scenarios;

/// <summary>What stands between the camera and the hero goes out of the way once it hides a part of him.</summary>
public sealed class OccluderScenarios
{
    /// <summary>A share of the hero that a player plainly misses, as a leg, a shoulder or his lower half.</summary>
    private const float PlainlyHidden = 0.1f;

    /// <summary>The camera looks toward +x and +z: a hero this way from an object stands beyond it.</summary>
    private static readonly Vector3 Beyond = new Vector3(1, 0, 1).Normalized;

    /// <summary>Across the picture, to the right.</summary>
    private static readonly Vector3 Right = new Vector3(1, 0, -1).Normalized;

    private const uint Barrow = 7001;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static CMainCamera View => CMainCamera.s_Instance;

    /// <summary>
    /// A pine over one leg, a round crown over his side or his lower left, a brazier's fire before his legs, or a
    /// haystack, a stack of crates, a crystal or a portal's ring before his body: each goes, though the sight of his
    /// middle passes clear of it.
    /// </summary>
    [Fact]
    public void Scenery_over_a_part_of_the_hero_goes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var cases = new (uint Map, string Prop, Vector3 At, float Beyond, float Right, string Shot)[]
            {
                (SampleMaps.Frostpine, "pine", new(68.6f, 0, 59.25f), 4, -1, "occluder-pine-over-a-leg"),
                (SampleMaps.Field, "oak-amber", new(56, 0, 40), 2, -1.5f, "occluder-crown-over-his-side"),
                (SampleMaps.Field, "oak-amber", new(56, 0, 40), 6, 1.5f, "occluder-crown-over-his-lower-left"),
                (SampleMaps.Crypt, "brazier", new(19, 0, 29), 1.2f, 0, "occluder-brazier-before-his-legs"),
                (SampleMaps.Town, "haystack", new(73, 0, 29), 1.5f, 0, "occluder-haystack-before-him"),
                (SampleMaps.Town, "goods", new(45, 0, 67), 1.5f, 0, "occluder-goods-before-him"),
                (SampleMaps.Frostpine, "ice-shards", new(119, 0, 119), 3, 0, "occluder-ice-before-him"),
                (SampleMaps.Town, "CEditorPortal_4", new(63, 0, 17), 2.5f, 0, "occluder-portal-before-him"),
            };
            var missed = new List<string>();
            foreach (var (map, prop, at, beyond, right, shot) in cases)
            {
                CObjectAlpha fader = StandBeyond(game, map, prop, at, at + Beyond * beyond + Right * right);
                float hidden = HiddenShare(fader);
                Assert.True(hidden >= PlainlyHidden, $"{shot}: the {prop} hides only {hidden:P0} of him.");
                game.Shot(shot);
                if (!fader.Hide)
                    missed.Add($"{shot}: the {prop} hides {hidden:P0} of him and stays.");
            }
            Assert.Empty(missed);
        });

    /// <summary>
    /// Walking past a round crown, close beyond its trunk and further off, the tree goes once and comes back once:
    /// never in and out while he is half behind it.
    /// </summary>
    [Fact]
    public void A_crown_goes_and_comes_back_once_as_the_hero_walks_past() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Vector3 oak = new(56, 0, 40);
            var walks = new (Vector3 From, Key Way, float Length)[]
            {
                (oak + Beyond - Right * 3.5f, Key.D, 7),
                (oak + Beyond * 4.5f + Right * 3.5f, Key.A, 7),
            };
            foreach (var (from, way, length) in walks)
            {
                CObjectAlpha fader = StandBeyond(game, SampleMaps.Field, "oak-amber", oak, from);
                Assert.False(fader.Hide, "The walk begins in the open.");
                var seen = new List<bool> { false };
                float mostHidden = 0;
                InputFeed.KeyDown(way);
                for (
                    int frame = 0;
                    frame < 300 && Vector3.Distance(Me.Transform.Position.Flat, from.Flat) < length;
                    frame++
                )
                {
                    game.Frames(1);
                    mostHidden = MathF.Max(mostHidden, HiddenShare(fader));
                    if (fader.Hide != seen[^1])
                        seen.Add(fader.Hide);
                }
                InputFeed.KeyUp(way);
                game.Wait(1);
                Assert.InRange(Vector3.Distance(Me.Transform.Position.Flat, from.Flat), length, length + 1);
                Assert.True(mostHidden >= PlainlyHidden, $"The walk passes behind only {mostHidden:P0} of the crown.");
                Assert.Equal([false, true, false], seen);
            }
        });

    /// <summary>
    /// A boar fights the hero where a tree or a tent stands between him and the camera: while it hides him the object
    /// stays out of the way, through the blows that he strikes and takes.
    /// </summary>
    [Fact]
    public void Scenery_over_the_hero_stays_out_of_the_way_while_he_fights() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var cases = new (uint Map, string Prop, Vector3 At, float Beyond, float Right, string Shot)[]
            {
                (SampleMaps.Field, "oak-amber", new(56, 0, 40), 2, -1.5f, "occluder-crown-in-a-fight"),
                (SampleMaps.Field, "tent", new(124, 0, 87), 2.5f, 0, "occluder-tent-in-a-fight"),
                (SampleMaps.Frostpine, "pine", new(68.6f, 0, 59.25f), 4, -1, "occluder-pine-in-a-fight"),
            };
            var missed = new List<string>();
            foreach (var (map, prop, at, beyond, right, shot) in cases)
            {
                CObjectAlpha fader = StandBeyond(game, map, prop, at, at + Beyond * beyond + Right * right);
                var boar = game.SpawnAt(Game.Boar, Me.Transform.Position + Right * 1.5f);
                boar.Target = game.Player.Avatar;

                // The boar opens the fight and he strikes back once a blow of its has landed: one in five misses,
                // and he could fell it before it lands one.
                int hpBefore = game.Player.Avatar.Hp;
                game.Until(() => game.Player.Avatar.Hp < hpBefore, 10, $"{shot}: a blow of the boar's to land");
                Me.SetAttackTarget(CResManager.s_Instance.FindMonster(boar.Id), false);
                int hiddenFrames = 0;
                int shownFrames = 0;
                for (int frame = 0; frame < 240; frame++)
                {
                    game.Frames(1);
                    if (HiddenShare(fader) < PlainlyHidden)
                        continue;
                    if (fader.Hide)
                        hiddenFrames++;
                    else
                        shownFrames++;
                }
                game.Shot(shot);
                if (hiddenFrames == 0 || shownFrames > hiddenFrames / 10)
                    missed.Add(
                        $"{shot}: the {prop} hid him for {hiddenFrames + shownFrames} frames and stayed for {shownFrames}."
                    );
            }
            Assert.Empty(missed);
        });

    /// <summary>
    /// A boar fights the hero from behind a round crown or a snowy pine, whose sight of the hero himself is clear: the
    /// tree goes while it hides the boar, as it would while it hid him.
    /// </summary>
    [Fact]
    public void Scenery_over_a_foe_that_fights_the_hero_goes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            // Where the boar stands from the tree, and how far to its left the hero stands (to its right when less than 0).
            var cases = new (uint Map, string Prop, Vector3 At, float Beyond, float Right, float Aside, string Shot)[]
            {
                (SampleMaps.Field, "oak-amber", new(56, 0, 40), 5, 0, -2.8f, "occluder-crown-over-his-foe"),
                (SampleMaps.Frostpine, "pine", new(68.6f, 0, 59.25f), 3.5f, 0.5f, 2.2f, "occluder-pine-over-his-foe"),
            };
            var missed = new List<string>();
            foreach (var (map, prop, at, beyond, right, aside, shot) in cases)
            {
                Vector3 boarAt = at + Beyond * beyond + Right * right;
                CObjectAlpha fader = StandBeyond(game, map, prop, at, boarAt - Right * aside);
                var boar = game.SpawnAt(Game.Boar, boarAt);
                boar.Target = game.Player.Avatar;
                game.Until(
                    () => CResManager.s_Instance.FindMonster(boar.Id) is not null,
                    5,
                    $"{shot}: the boar to show"
                );
                var foe = CResManager.s_Instance.FindMonster(boar.Id)!;
                Me.SetAttackTarget(foe, false);
                game.Wait(1);
                float heroHidden = HiddenShare(fader);
                float foeHidden = HiddenShare(fader, foe);
                game.Shot(shot);
                Assert.True(
                    heroHidden < PlainlyHidden,
                    $"{shot}: the {prop} hides {heroHidden:P0} of the hero himself."
                );
                Assert.True(foeHidden >= PlainlyHidden, $"{shot}: the {prop} hides only {foeHidden:P0} of the boar.");
                if (!fader.Hide)
                    missed.Add($"{shot}: the {prop} hides {foeHidden:P0} of the boar that he fights and stays.");
            }
            Assert.Empty(missed);
        });

    /// <summary>
    /// A blow, a skill's step or the server sets the hero down a little way off, behind a wall of the Old Barrow or a
    /// tree by the bandits' camp, with no step of his own: what hides him there goes once the view has followed him.
    /// </summary>
    [Fact]
    public void Scenery_that_hides_the_hero_where_he_is_set_down_goes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var cases = new (uint Map, Vector3 From, Vector3 To, string Shot)[]
            {
                (Barrow, new(46.1f, 0, 41.1f), new(45.5f, 0, 40.5f), "occluder-barrow-doorway"),
                (Barrow, new(38.6f, 0, 41.6f), new(38, 0, 41), "occluder-barrow-hall-wall"),
                (SampleMaps.Field, new(108.57f, 0, 77.34f), new(109.28f, 0, 77.34f), "occluder-camp-tree"),
            };
            var missed = new List<string>();
            foreach (var (map, from, to, shot) in cases)
            {
                GoTo(game, map, from);
                float before = HiddenShare(ShownFaders());
                Assert.True(before < PlainlyHidden, $"{shot}: scenery hides {before:P0} of him before he is moved.");
                game.Server.Use<Travel>().Teleport(game.Player, to);
                game.Until(() => Vector3.Distance(Me.Transform.Position.Flat, to.Flat) < 0.1f);
                game.Wait(1);
                game.Shot(shot);
                float hidden = HiddenShare(ShownFaders());
                if (hidden >= PlainlyHidden)
                    missed.Add($"{shot}: scenery hides {hidden:P0} of him where he was set down.");
            }
            Assert.Empty(missed);
        });

    /// <summary>
    /// By the boars of Amber Ford a crown stands low at the edge of the far view. Zoomed in, the eye comes down beside
    /// it, and it would fill half the picture: it is gone from the second frame of the zoom on, at either frame rate,
    /// not a blink of orange later.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_crown_that_the_zoom_brings_the_eye_against_goes_at_once(int framesPerSecond) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran, EPlayerClass.PC_ROGUE);
            CMainCamera.BaseCamZoom = CMainCamera.c_fBaseCamMaxDist;
            GoTo(game, SampleMaps.Field, new(54, 0, 32));
            CMainCamera.BaseCamZoom = CMainCamera.c_fBaseCamMinDist;
            game.Frames(2, framesPerSecond);
            game.Shot($"occluder-zoomed-in-at-{framesPerSecond}", 0);
            List<CObjectAlpha> goneAtOnce = [.. CObjectAlpha.s_listObjectAlpha.Where(fader => fader.Hide)];
            game.Wait(1);
            List<CObjectAlpha> gone = [.. CObjectAlpha.s_listObjectAlpha.Where(fader => fader.Hide)];
            Assert.NotEmpty(gone);
            Assert.All(gone, fader => Assert.True(goneAtOnce.Contains(fader), $"{fader.Node.Parent?.Name} went late."));
        });

    /// <summary>Puts the hero at a place near a map's object that fades, with the view settled, and gives its fader.</summary>
    private static CObjectAlpha StandBeyond(Game game, uint map, string prop, Vector3 near, Vector3 place)
    {
        GoTo(game, map, place);
        return game.All<CObjectAlpha>()
            .Where(fader => fader.Node.Parent?.Name == prop)
            .MinBy(fader => Vector3.Distance(fader.Transform.Position.Flat, near.Flat))!;
    }

    /// <summary>Puts the hero at a place on a map, with the monsters held and the view settled.</summary>
    private static void GoTo(Game game, uint map, Vector3 place)
    {
        if (CMapManager.s_Instance.MapID != map)
        {
            game.Command($"/warp {map}");
            game.Until(() => CMapManager.IsMapStart && CMapManager.s_Instance.MapID == map && Me.CanMove());
        }

        // A boar's blow would stop a walk and shake the view.
        foreach (var monster in game.Player.Avatar.Zone!.All<Monster>())
        {
            monster.BusyUntil = double.MaxValue;
            monster.Stop();
        }
        game.Server.Use<Travel>().Teleport(game.Player, place);
        game.Until(() => Vector3.Distance(Me.Transform.Position.Flat, place.Flat) < 0.1f);
        game.Wait(1);
    }

    /// <summary>The scenery that could fade and is drawn now.</summary>
    private static List<CObjectAlpha> ShownFaders() =>
        [.. CObjectAlpha.s_listObjectAlpha.Where(fader => fader.Node.IsActiveInScene && !fader.Hide)];

    private static float HiddenShare(CObjectAlpha fader, CObjectBase? figure = null) => HiddenShare([fader], figure);

    /// <summary>
    /// The share of the corners of a figure (the hero's unless another is given) from its knees up, as it stands now, that lie behind any of the
    /// objects as the camera sees them.
    /// </summary>
    private static float HiddenShare(IReadOnlyList<CObjectAlpha> faders, CObjectBase? figure = null)
    {
        const int Stride = 5;
        const float Knees = 0.4f;
        figure ??= Me;
        Vector3 eye = View.GetCameraPos();
        float knees = figure.Transform.Position.Y + Knees;
        int corners = 0;
        int hidden = 0;
        foreach (var part in figure.m_Renderers!.OfType<SkinnedRenderer>())
        {
            var mesh = part.Mesh!;
            for (int i = 0; i < mesh.Vertices.Count; i += Stride)
            {
                Vertex corner = mesh.Vertices[i];
                Vector3 point = Vector3.Transform(corner.Position, part.SkinMatrix((int)(corner.Bones & 0xFF)));
                if (point.Y < knees)
                    continue;
                corners++;
                if (faders.Any(fader => fader.Crosses(eye, point)))
                    hidden++;
            }
        }
        return hidden / (float)corners;
    }
}
