using Qel.Content;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

/// <summary>What hangs over the world, read frame by frame: names, marks and lines of speech.</summary>
public sealed class PlateScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// The player speaks, or waves, with a friend standing just behind: from its very first frame, the line or the
    /// emoticon hides her name where it lies on its letters, and never shows the name cut.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_line_of_speech_or_emoticon_never_shows_a_name_behind_it_cut(bool waves) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var nyx = game.Server.Roster.Find("Nyx")!;
            nyx.Avatar.BusyUntil = double.MaxValue;
            Vector3 away = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
            int hidden = 0;
            foreach (float behind in new[] { 1.5f, 2, 2.5f })
            {
                game.Server.Use<Travel>().Teleport(nyx, game.Player.Avatar.Position + (away * behind));
                game.Wait(1.5f);
                var her = game.Find<CActorPlayer>(player => player.GetName() == "Nyx").HudUnitManager!;
                SpeakOrWave(game, waves);
                int framesShown = 0;
                for (int frame = 0; frame < 300 && framesShown < 10; frame++)
                {
                    game.FramesDrawn(1);
                    if (ShownOverOwnName(waves) is not { } shown)
                        continue;

                    framesShown++;
                    Rect letters = Game.LettersOf(her.m_Text);
                    Assert.False(
                        her.CrowdAlpha > 0 && shown.Overlaps(letters),
                        $"{behind} m behind, frame {framesShown}: what shows at {shown} cuts \"Nyx\" at {letters}."
                    );
                    if (shown.Overlaps(letters))
                        hidden++;
                }
                game.Shot($"{(waves ? "emoticon" : "speech")}-over-a-name-{behind}");
                game.Until(() => ShownOverOwnName(waves) is null, seconds: 10);
            }
            Assert.True(hidden > 0, "Nothing reached her name.");
        });

    private static void SpeakOrWave(Game game, bool waves)
    {
        const int Hello = 1;
        if (waves)
            Me.HudUnitManager!.SetEmoticon(Hello);
        else
            game.Server.Use<Chat>().Say(game.Player, ChatChannel.Nearby, "Hello everyone");
    }

    private static Rect? ShownOverOwnName(bool waves)
    {
        if (waves)
            return Me.HudUnitManager!.FindUnit<CEmotionChat>(HT_CHATEMOTICON)?.m_Image.Rect.ScreenRect;
        return Me.HudUnitManager!.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE)?.m_LayoutGroup.Rect.ScreenRect;
    }

    /// <summary>
    /// Loot that drops where the hero stands, or that the hero walks onto, would hang its name on the hero's body, or
    /// over the hero's name as a title: the name stands beside the figure instead, and goes back over its loot once the
    /// hero steps off.
    /// </summary>
    [Fact]
    public void A_drop_name_stands_beside_the_hero_who_stands_on_its_loot() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            var drops = game.Server.Use<Drops>();
            drops.Place(game.Player.Avatar, 1201, count: 1, game.Player);
            game.Wait(2);
            var name = game.All<CHudUnitManager>()
                .Single(plate => plate.m_eObjectBaseType == GameDefine.EObjectBaseType.OT_DROP_ITEM);

            Rect letters = Game.LettersOf(name.m_Text);
            Rect hero = ColumnOfTheHero();
            Assert.False(letters.Overlaps(hero), $"\"{name.GetLabelText()}\" at {letters} lies on the hero at {hero}.");
            Assert.Equal(1, name.CrowdAlpha);
            game.Shot("drop-beside-the-hero");

            // Far enough that the name's box is clear of him, on whichever side of him the loot fell.
            game.Command("/goto 47 32");
            game.Wait(2);
            Assert.False(name.m_Text.Rect.ScreenRect.Overlaps(ColumnOfTheHero()));
            Assert.Equal(Vector2.Zero, Game.ShiftOf(name));
        });

    /// <summary>
    /// A bandit stands on an ingot that lies in the road, a few steps ahead of the hero: the ingot's name stands under
    /// his feet or beside him, and never across his body, where it would read as his name.
    /// </summary>
    [Fact]
    public void A_drop_name_steps_off_a_bandit_who_stands_on_its_loot() =>
        Game.Play(game =>
        {
            var (bandit, name) = ABanditOnAnIngot(game);
            var figure = CResManager.s_Instance.FindMonster(bandit.Id)!;
            for (int frame = 0; frame < 60; frame++)
            {
                game.FramesDrawn(1);
                AssertOffTheFigure(name, figure, $"Frame {frame}");
            }
            Assert.Equal(1, name.CrowdAlpha);
            game.Shot("drop-name-off-the-bandit");
        });

    /// <summary>
    /// The bandit steps back from his ingot and then walks across it, to the other side: the ingot's name keeps its
    /// place as he passes, as only a figure that stands there moves it.
    /// </summary>
    [Fact]
    public void A_drop_name_keeps_its_place_as_a_bandit_walks_across_its_loot() =>
        Game.Play(game =>
        {
            var (bandit, name) = ABanditOnAnIngot(game);
            var ingot = bandit.Position;
            var aside = new Vector3(2.5f, 0, 0);
            Assert.True(bandit.GoTo(ingot - aside, 1.5f, run: false), "The bandit has no way off his ingot.");
            var figure = CResManager.s_Instance.FindMonster(bandit.Id)!;
            game.Until(() => !bandit.IsMoving && figure.IsStanding, what: "the bandit off his ingot");
            game.Wait(1);

            Assert.True(bandit.GoTo(ingot + aside, 1.5f, run: false), "The bandit has no way across his ingot.");
            int frame = 0;
            while (bandit.IsMoving)
            {
                game.FramesDrawn(1);
                Assert.True(
                    Game.ShiftOf(name) == Vector2.Zero,
                    $"Frame {frame++}: \"{name.GetLabelText()}\" stepped from its place as the bandit walked across it."
                );
            }
            Assert.True(frame > 30, $"The bandit crossed in {frame} frames only.");
        });

    /// <summary>
    /// A bandit, or a boar, shuffles about the ingot as one does that fights over a bag: a short step, a pause to strike,
    /// a step back. To the eye it stands there, so the ingot's name stays off its body all along, and does not jump back
    /// across it at each step.
    /// </summary>
    [Theory]
    [InlineData(RoadsideBandit)]
    [InlineData(WildBoar)]
    public void A_drop_name_stays_off_a_figure_that_shuffles_on_its_loot(uint monster) =>
        Game.Play(game =>
        {
            var (shuffler, name) = AMonsterOnAnIngot(game, monster);
            var figure = CResManager.s_Instance.FindMonster(shuffler.Id)!;
            Vector3 ingot = shuffler.Position;
            Vector3[] steps = [new(0.5f, 0, 0), new(0, 0, 0.4f), new(-0.5f, 0, 0), new(0.3f, 0, -0.3f), Vector3.Zero];
            int step = 0;
            int pause = 0;
            for (int frame = 0; frame < 240; frame++)
            {
                if (!shuffler.IsMoving && ++pause >= 10)
                {
                    pause = 0;
                    Assert.True(shuffler.GoTo(ingot + steps[step++ % steps.Length], 1.6f, run: false));
                }
                game.FramesDrawn(1);

                AssertOffTheFigure(name, figure, $"Frame {frame}, step {step}");
                Assert.True(Game.ShiftOf(name) != Vector2.Zero, $"Frame {frame}: the name went back onto its place.");
                if (frame == 120)
                    game.Shot($"drop-name-off-a-shuffling-monster-{monster}", settleSeconds: 0);
            }
            Assert.True(step >= 8, $"The {figure.m_strName} took {step} steps only.");
            Assert.Equal(1, name.CrowdAlpha);
        });

    /// <summary>
    /// A young hero fights a pack of boars one after another, and the loot of those that fell lies about the fight. A
    /// boar or a player that stays on a bag, or fights on a step or two beside it, has the bag's name off its body: it
    /// may lie across one for a few frames only, as it comes or as the name first shows.
    /// </summary>
    [Fact]
    public void In_a_fight_among_boars_no_drop_name_stays_across_a_figure_by_its_loot() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Hero);
            game.GoToTheBoars();
            game.Command($"/spawn {Game.Boar} 6");
            game.Wait(1);
            var stays = new FigureStays();
            int across = 0;
            int drops = 0;
            for (int frame = 0; frame < 3600; frame++)
            {
                if (frame % 15 == 0 && !Me.HaveAttackTarget())
                    game.Press(Key.Space);
                game.FramesDrawn(1);
                stays.Follow(game.All<CActorBase>().Where(actor => actor != Me && actor.IsAlive()));

                var names = game.All<CHudUnitManager>().Where(IsShownDropName).ToList();
                drops += names.Count;
                string? lying = names
                    .Select(name => LiesAcross(name, stays.Staying))
                    .FirstOrDefault(what => what is not null);
                across = lying is null ? 0 : across + 1;
                Assert.True(across <= 10, $"Frame {frame}: {lying} for {across} frames.");
            }
            Assert.True(drops > 1000, $"Loot names showed in {drops} frames only.");
        });

    private static bool IsShownDropName(CHudUnitManager name) =>
        name.m_eObjectBaseType == GameDefine.EObjectBaseType.OT_DROP_ITEM
        && name.Active
        && name.CrowdAlpha >= 0.5f
        && name.m_Text.Text != "";

    /// <summary>What the name lies across of the figures that stay by its loot, or null.</summary>
    private static string? LiesAcross(CHudUnitManager name, IEnumerable<CActorBase> staying)
    {
        Rect letters = Game.LettersOf(name.m_Text);
        Vector3 loot = name.m_Target!.Transform.Position;
        foreach (var figure in staying)
        {
            float by = figure.m_nAttackTargetObjectID != 0 ? 2.8f : 1.3f;
            bool isByTheLoot = Vector3.Distance(figure.Transform.Position, loot) <= by;
            if (isByTheLoot && figure.HudUnitManager is not null && letters.Overlaps(FigureOnScreen(figure)))
                return $"\"{name.GetLabelText()}\" lies across the {figure.m_strName} by its loot";
        }
        return null;
    }

    private const uint WildBoar = 3;
    private const uint RoadsideBandit = 7;

    private static (Monster Bandit, CHudUnitManager Name) ABanditOnAnIngot(Game game) =>
        AMonsterOnAnIngot(game, RoadsideBandit);

    /// <summary>A monster made to stand on an iron ingot a few steps ahead of the hero, and the ingot's name.</summary>
    private static (Monster Monster, CHudUnitManager Name) AMonsterOnAnIngot(Game game, uint monster)
    {
        const uint IronIngot = 1211;
        game.EnterAs(Sample.Veteran);
        game.GoToTheBoars();
        var avatar = game.Player.Avatar;
        var spot = avatar.Position + new Vector3(0, 0, 4);
        var plan = new SpawnPlan(0, monster, spot, Radius: 0, Count: 1, RespawnSeconds: 0);
        var bandit = game.Server.Use<Monsters>().Spawn(avatar.Zone!, plan);
        game.Server.Use<Drops>().PlaceForGood(bandit, IronIngot);
        game.Until(() => CResManager.s_Instance.FindMonster(bandit.Id) is { Inited: true });
        game.Wait(2);

        var name = game.All<CHudUnitManager>()
            .Single(plate => plate.m_eObjectBaseType == GameDefine.EObjectBaseType.OT_DROP_ITEM);
        return (bandit, name);
    }

    private static void AssertOffTheFigure(CHudUnitManager name, CActorBase figure, string when)
    {
        Rect letters = Game.LettersOf(name.m_Text);
        Rect body = FigureOnScreen(figure);
        Assert.False(
            letters.Overlaps(body),
            $"{when}: \"{name.GetLabelText()}\" at {letters} lies across the {figure.m_strName} at {body}."
        );
    }

    /// <summary>Where a figure stands on the screen, from its feet to where its plate hangs, as wide as a stocky figure.</summary>
    private static Rect FigureOnScreen(CActorBase actor)
    {
        Vector3 feetInWorld = actor.Transform.Position;
        Vector2 feet = Camera.Main!.WorldToScreen(feetInWorld).XY;
        float plateHeight = actor.HudUnitManager!.m_fHeightOffset;
        Vector2 head = Camera.Main!.WorldToScreen(feetInWorld + (Vector3.Up * plateHeight)).XY;
        float height = head.Y - feet.Y;
        float width = height * 0.45f;
        return new Rect(feet.X - (width / 2), feet.Y, width, height);
    }

    /// <summary>
    /// Goblins crowd round the hero, who hunts them by herself. Her target's name often hangs on her figure or by her
    /// own name, bars and labels, and steps up or down a line's room clear of them: closer to her bars, the strip behind
    /// it would cross her mana. It never steps so far aside that it no longer spans its head: a column away, it would
    /// hang over the empty ground beside its goblin. Nor does it step further up than her own figure and labels are
    /// tall, which is as far as clearing them can take it: higher, it and the hit words that rise from it would hang
    /// over nothing. It lies across her body only where her labels or its monster's place leave it no room off it, as
    /// when a goblin in front of her has its head at her waist: across her it reads as hers.
    /// </summary>
    [Fact]
    public void The_targets_name_hangs_over_its_head_in_a_crowd() =>
        Game.Play(game =>
        {
            const uint GoblinRaider = 5;
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            game.Command("/level 10");
            game.Command($"/spawn {GoblinRaider} 8");
            game.Wait(1);
            game.Click("Btn_Auto");

            int stepped = 0;
            int shown = 0;
            int across = 0;
            for (int frame = 0; frame < 600; frame++)
            {
                game.FramesDrawn(1);
                if (Me.AttackTargetObject is not { HudUnitManager: { Active: true, CrowdAlpha: > 0 } name } target)
                    continue;

                Rect letters = Game.LettersOf(name.m_Text);
                shown++;
                if (letters.Overlaps(FigureOnScreen(Me)))
                    across++;
                Vector2 feet = Camera.Main!.WorldToScreen(target.Transform.Position).XY;
                Assert.True(
                    letters.X <= feet.X && feet.X <= letters.Right,
                    $"Frame {frame}: \"{name.GetLabelText()}\" at {letters} hangs aside of its head at {feet.X:0}."
                );
                Assert.False(
                    letters.Overlaps(RoomAroundTheHerosBars()),
                    $"Frame {frame}: \"{name.GetLabelText()}\" at {letters} lies by the hero's bars, where its strip crosses them."
                );
                float highest = ColumnOfTheHero().Height + letters.Height;
                Assert.True(
                    letters.Y - feet.Y <= highest,
                    $"Frame {frame}: \"{name.GetLabelText()}\" at {letters} hangs more than {highest:0} over its feet at {feet.Y:0}."
                );
                if (Game.ShiftOf(name) != Vector2.Zero && ++stepped == 10)
                    game.Shot("target-name-stepped-clear", settleSeconds: 0);
            }
            Assert.True(stepped >= 10, $"The target's name stepped clear of the hero's in {stepped} frames only.");
            Assert.True(
                across * 5 < shown,
                $"The target's name lay across the hero in {across} of the {shown} frames that showed it."
            );
        });

    /// <summary>
    /// An archer hunts by herself, her label under her feet saying so, and shoots the wolves that stand just before
    /// her, on the camera's side: a wolf's name hangs over its head, close by her label, and the label makes way once it
    /// has faded. Under the name it read as the wolf's second line, "Auto-hunting" under "Grey Wolf".
    /// </summary>
    [Fact]
    public void The_heros_label_makes_way_for_her_targets_name_close_over_or_under_it() =>
        Game.Play(game =>
        {
            const uint GreyWolf = 4;
            const int FadeFrames = 8;
            // An archer shoots from where she stands.
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.GoToTheBoars();
            game.Wait(1);
            var avatar = game.Player.Avatar;
            Vector3 toCamera = (CMainCamera.s_Instance.GetCameraPos() - Me.Transform.Position).Flat.Normalized;
            // A pack, each waiting on the spot for its turn, so that the fight lasts.
            Vector3 before = avatar.Zone!.Ground.At(avatar.Position + (toCamera * 2.6f));
            for (int i = 0; i < 5; i++)
                game.SpawnAt(GreyWolf, before).BusyUntil = double.MaxValue;
            game.Click("Btn_Auto");

            int close = 0;
            int closeRun = 0;
            for (int frame = 0; frame < 600; frame++)
            {
                game.FramesDrawn(1);
                var label = Me.UILabelBottom!;
                if (label.GetLabelText() == "" || !CloseToTheTargetsName(Game.LettersOf(label.m_Text)))
                {
                    closeRun = 0;
                    continue;
                }

                close++;
                if (++closeRun <= FadeFrames)
                    continue;
                if (closeRun == FadeFrames + 1)
                    game.Shot("label-makes-way-for-the-target", settleSeconds: 0);
                Assert.True(
                    label.CrowdAlpha == 0,
                    $"Frame {frame}: the hero's label, alpha {label.CrowdAlpha:0.00}, reads as a line of the target's name."
                );
            }
            Assert.True(close >= 10, $"The target's name came close to the hero's label in {close} frames only.");
        });

    /// <summary>
    /// Five slimes fall by the paddock's gate in Amber Ford, and the hero walks slowly past the gate and their loot: the
    /// names of the heap, the gate's among them, step aside from his plate and from one another, and keep the step that
    /// they took while it has room. None leaps to another place and back within a few frames, as the whole heap traded
    /// places to and fro as he walked.
    /// </summary>
    [Fact]
    public void The_names_of_a_heap_keep_their_steps_as_the_hero_walks_by() =>
        Game.Play(game =>
        {
            const uint MossSlime = 1;
            const int FlipFrames = 12;
            game.EnterAs(Sample.Newcomer);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilIn(SampleMaps.Field);
            var zone = game.Player.Avatar.Zone!;
            for (int i = 0; i < 5; i++)
            {
                var slime = game.SpawnAt(MossSlime, zone.Ground.At(new Vector3(37 + (i * 0.6f), 0, 50 - (i % 2))));
                game.Server.Use<Combat>().Hit(game.Player.Avatar, slime, new Blow(0, slime.Hp));
            }
            game.Wait(2);

            var steps = new Dictionary<CUILabel, List<(int Frame, Vector2 Shift)>>();
            var flips = new List<string>();
            int gateAside = 0;
            for (float x = 33; x <= 44; x += 0.1f)
            {
                var spot = zone.Ground.At(new Vector3(x, 0, 47.5f));
                game.Server.Use<Travel>().Teleport(game.Player, spot);
                game.Until(() => Vector3.Distance(Me.Transform.Position, spot) < 0.1f);
                for (int frame = 0; frame < 3; frame++)
                {
                    game.FramesDrawn(1);
                    foreach (CUILabel name in HeapNames(game))
                    {
                        Vector2 shift = Game.ShiftOf(name);
                        if (name.GetLabelText() == "Paddock Gate" && shift != Vector2.Zero)
                            gateAside++;
                        var seen = steps.TryGetValue(name, out var list) ? list : steps[name] = [];
                        if (FlippedBack(seen, shift, FlipFrames) is { } was)
                        {
                            if (flips.Count == 0)
                                game.Shot("heap-name-flipped", settleSeconds: 0);
                            flips.Add($"\"{name.GetLabelText()}\" at {x:0.0} m: {was} and back to {shift}");
                        }
                        seen.Add((Clock.FrameNumber, shift));
                    }
                }
            }
            Assert.True(gateAside >= 10, $"The gate's name stood aside in {gateAside} frames only.");
            Assert.True(flips.Count == 0, string.Join('\n', flips));
        });

    /// <summary>
    /// Six drops lie on the paving before the hero as he comes into the town, their heap under the zone's banner: the
    /// rows over the heap lie under it, and each name whose nearest row the banner covers takes the next row clear of
    /// it, so that all six are read while the banner shows, and none under it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_names_of_a_heap_under_the_zones_banner_are_all_read(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.EnterAs(Sample.Veteran);
            Vector3 away = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
            var drops = game.Server.Use<Drops>();
            for (uint item = 1201; item < 1207; item++)
                drops.PlaceForGood(game.Player.Avatar, item);
            Vector3 back = game.Player.Avatar.Position - (away * 5);
            game.Server.Use<Travel>().Teleport(game.Player, back);
            game.Until(() => Vector3.Distance(Me.Transform.Position, back) < 0.1f);

            var banner = Hud.Main!.UINoticeZonePopup!;
            game.Until(() => HeapNames(game).Count() + HiddenDropNames(game) == 6);
            Assert.True(banner.IsVisible(), "The zone's banner went before the heap was seen.");
            game.FramesDrawn(3);
            game.Shot($"heap-under-the-banner-{width}", settleSeconds: 0);
            Assert.Equal(0, HiddenDropNames(game));
            Assert.Empty(game.NamesUnderBanners());
        });

    private static int HiddenDropNames(Game game) =>
        game.All<CUILabel>()
            .Count(name =>
                name is { Active: true, CrowdAlpha: < 1 }
                && name.m_eObjectBaseType == GameDefine.EObjectBaseType.OT_DROP_ITEM
            );

    /// <summary>The names of loot and of things to open that show, which stack.</summary>
    private static IEnumerable<CUILabel> HeapNames(Game game) =>
        game.All<CUILabel>()
            .Where(name =>
                name.m_eObjectBaseType
                    is GameDefine.EObjectBaseType.OT_DROP_ITEM
                        or GameDefine.EObjectBaseType.OT_OBJECT_INTERACTION
            )
            .Where(name => name.Active && name.CrowdAlpha == 1 && name.GetLabelText() != "");

    /// <summary>
    /// Where the name stood a moment ago, if it leapt from there by more than a line and is back there now, within the
    /// frames given; nothing else.
    /// </summary>
    private static Vector2? FlippedBack(List<(int Frame, Vector2 Shift)> seen, Vector2 now, int frames)
    {
        for (int i = seen.Count - 1; i > 0; i--)
        {
            if (Clock.FrameNumber - seen[i].Frame > frames)
                break;
            bool leapt = Vector2.Distance(seen[i].Shift, seen[i - 1].Shift) > 20;
            if (leapt && Vector2.Distance(seen[i - 1].Shift, now) < 3 && Vector2.Distance(seen[^1].Shift, now) > 20)
                return seen[^1].Shift;
        }
        return null;
    }

    /// <summary>Whether the letters lie within two lines' room over or under the target's name, as wide as it is.</summary>
    private static bool CloseToTheTargetsName(Rect letters)
    {
        if (Me.AttackTargetObject is not { HudUnitManager: { Active: true, CrowdAlpha: > 0 } name })
            return false;

        Rect target = Game.LettersOf(name.m_Text);
        // A pixel less, for rounding.
        float room = ((2 * PlateCrowd.OwnRoom) - 1) * name.m_Text.Rect.RootCanvas!.Scale;
        return new Rect(target.X, target.Y - room, target.Width, target.Height + (2 * room)).Overlaps(letters);
    }

    /// <summary>
    /// Where the hero stands on the screen, as wide as the bars of its plate: from its feet up to a line over its name,
    /// where another would read as its title.
    /// </summary>
    private static Rect ColumnOfTheHero()
    {
        Rect bars = Me.HudUnitManager!.HudBar!.Node.Rect.ScreenRect;
        Rect name = Me.HudUnitManager.m_Text.Rect.ScreenRect;
        float feet = Camera.Main!.WorldToScreen(Me.Transform.Position).Y;
        return Rect.FromMinMax(new Vector2(bars.X, feet), new Vector2(bars.Right, name.Top + name.Height));
    }

    /// <summary>The hero's bars with the line's room over and under them that the target's letters keep from them.</summary>
    private static Rect RoomAroundTheHerosBars()
    {
        UiRect bars = Me.HudUnitManager!.HudBar!.Node.Rect;
        // A pixel less, for rounding.
        float room = (PlateCrowd.OwnRoom - 1) * bars.RootCanvas!.Scale;
        Rect box = bars.ScreenRect;
        return new Rect(box.X, box.Y - room, box.Width, box.Height + (2 * room));
    }

    private const float LineGap = 5;

    /// <summary>
    /// The hero walks to the glade's Sunleaf bush and gathers it, or sets off to talk to Pip in the square: the names of
    /// Orrin, the bush and Pip pass behind the hero's plate and its "Following the quest", or close over or under
    /// them, and go at once rather than ease out across them: even faint there, they would read as lines of his plate.
    /// While Pip's or Orrin's talk is open the label is blank.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_that_passes_behind_the_heros_own_plate_never_shows_across_it(bool inTown) =>
        Game.Play(game =>
        {
            // The names that pass behind the hero's plate stand where a wide view frames them.
            Display.Size = StartSize.Wide;
            const uint Sunleaf = 1000002;
            const uint PipsKite = 1100001;
            if (inTown)
            {
                game.EnterAs(Sample.Veteran);
                // Pip asks no hero of the veteran's level, so the kite is given by command.
                game.Command($"/quest {PipsKite}");
                game.Wait(3);
                game.Click(game.QuestRow(PipsKite));
            }
            else
            {
                game.EnterAs(Sample.None);
                game.Command($"/quest {Sunleaf}");
            }

            int behind = 0;
            int talks = 0;
            for (int frame = 0; frame < 240; frame++)
            {
                if (frame % 60 == 59 && CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
                    game.Press(Key.Space);
                game.FramesDrawn(1);

                // The talk's panel would cover the hero's label, or the close-up would set it on the speaker.
                if (CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
                {
                    talks++;
                    Assert.Equal("", Me.UILabelBottom!.GetLabelText());
                }
                var own = OwnPlateOnScreen();
                foreach (var name in game.All<CUILabel>().Where(IsAnothersName))
                {
                    // A name just over or under the hero's lines would read as one plate with them.
                    Rect letters = Game.LettersOf(name.m_Text);
                    var lineAndGap = new Rect(
                        letters.X,
                        letters.Y - LineGap,
                        letters.Width,
                        letters.Height + (2 * LineGap)
                    );
                    if (!own.Exists(part => part.Overlaps(lineAndGap)))
                        continue;

                    if (behind++ == 0)
                        game.Shot(
                            inTown ? "pip-behind-the-heros-plate" : "orrin-behind-the-heros-plate",
                            settleSeconds: 0
                        );
                    Assert.True(
                        name.CrowdAlpha == 0,
                        $"Frame {frame}: \"{name.GetLabelText()}\" at {letters}, alpha {name.CrowdAlpha:0.00}, lies on the hero's plate."
                    );
                }
            }
            Assert.True(behind > 0, "No name went behind the hero's plate.");
            Assert.True(talks > 0, "No talk opened on the way.");
        });

    /// <summary>
    /// The hero stands two to three steps behind Tobin in the square, who is nearer the camera: Tobin's talk button
    /// hangs on the hero's bars, his name well under them, across the hero's figure. The button goes, and his name is
    /// read there as any name across the figure is, faint, where the button took the name away with it.
    /// </summary>
    [Fact]
    public void A_townsman_before_the_hero_keeps_his_name_where_only_his_button_meets_the_heros_bars() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(1366, 768);
            game.EnterAs(Sample.Veteran);
            var tobin = game.Find<CActorNpcNormal>(npc => npc.GetName() == "Tobin");
            Vector3 away = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });

            var faults = new List<string>();
            int onBars = 0;
            for (float behind = 2; behind <= 3; behind += 0.5f)
            {
                Vector3 spot = tobin.Transform.Position + (away * behind);
                game.Server.Use<Travel>().Teleport(game.Player, spot);
                game.Until(() => Vector3.Distance(Me.Transform.Position with { Y = 0 }, spot with { Y = 0 }) < 0.1f);
                game.Wait(0.5f);
                game.FramesDrawn(2);

                var plate = tobin.HudUnitManager!;
                Rect bars = Me.HudUnitManager!.HudBar!.Node.Rect.ScreenRect;
                var buttons = game.All<CHudButton>(plate)
                    .Where(button =>
                        button.Node.IsActiveInScene && ((UiRect)button.m_Button.Transform).ScreenRect.Overlaps(bars)
                    )
                    .ToList();
                if (buttons.Count == 0)
                    continue;

                if (onBars++ == 0)
                    game.Shot("townsman-before-the-hero", settleSeconds: 0);
                if (plate.CrowdAlpha <= 0)
                    faults.Add($"{behind:0.0} m: Tobin's name goes with his button on the hero's bars.");
                if (plate.CrowdAlpha > 0 && buttons.Exists(button => button.Node.Get<UiGroup>() is not { Alpha: 0 }))
                    faults.Add($"{behind:0.0} m: Tobin's button is drawn on the hero's bars.");
            }
            Assert.True(onBars > 0, "Tobin's button never came to the hero's bars.");
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// The hero mines the ore vein that he stands in front of. Its name keeps wholly clear of his own name and bars,
    /// beside them or away from them: laid close over or under them, it would read as his title.
    /// </summary>
    [Fact]
    public void The_name_of_a_vein_that_the_hero_mines_keeps_clear_of_his_own_plate() =>
        Game.Play(game =>
        {
            const uint GoodIron = 1100002;
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(GoodIron);
            game.Until(() => Me.m_sOperateInfo.On, 240);

            var own = Me.HudUnitManager!;
            var vein = game.All<CHudUnitManager>().Single(plate => plate.m_Target == Me.m_sOperateInfo.m_Target);
            for (int frame = 0; frame < 30 && Me.m_sOperateInfo.On; frame++)
            {
                game.FramesDrawn(1);
                // Flush over or under the plate, with less than a line's room between, it would join the plate.
                Rect area = vein.CrowdArea();
                var name = new Rect(area.X, area.Y - LineGap, area.Width, area.Height + (2 * LineGap));
                Rect plate = own.CrowdArea();
                Assert.False(
                    vein.CrowdAlpha > CUILabel.CrowdedAlpha && name.Overlaps(plate),
                    $"Frame {frame}: \"{vein.GetLabelText()}\" at {area} lies on the hero's plate at {plate}."
                );
            }
            game.Shot("vein-beside-the-hero");
        });

    /// <summary>
    /// The hero follows the ore vein's favour and mines the vein: the bar that fills for the work is laid where his
    /// "Following the quest" stood, and the label makes way for it rather than show through it.
    /// </summary>
    [Fact]
    public void The_bar_of_a_work_never_lies_across_the_heros_label() =>
        Game.Play(game =>
        {
            const uint GoodIron = 1100002;
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(GoodIron);
            game.Until(() => Me.UILabelBottom?.GetLabelText().Contains("Following the quest") == true);
            game.Until(() => Hud.Main!.Operation, 240);

            var bar = Hud.Main!.OperationSlider.Node.Rect;
            int worked = 0;
            for (; Hud.Main.Operation; worked++)
            {
                game.FramesDrawn(1);
                var label = Me.UILabelBottom!;
                if (worked == 10)
                    game.Shot("work-bar-over-the-label");
                Assert.False(
                    label.GetLabelText() != "" && Game.LettersOf(label.m_Text).Overlaps(bar.ScreenRect),
                    $"Frame {worked}: \"{label.GetLabelText()}\" lies under the bar at {bar.ScreenRect}."
                );
            }
            Assert.True(worked > 10, "The work ended before its bar was seen.");
        });

    private static bool IsAnothersName(CUILabel name) =>
        name.Active
        && name.GetLabelText() != ""
        && name.m_eObjectBaseType != GameDefine.EObjectBaseType.OT_MY_EXCEPTION;

    /// <summary>The letters of the hero's name and of its label below, and its bars less their blank margins.</summary>
    private static List<Rect> OwnPlateOnScreen()
    {
        var plate = Me.HudUnitManager!;
        var own = new List<Rect> { Game.LettersOf(plate.m_Text) };
        if (plate.HudBar is { Node.IsActiveInScene: true } bar)
            own.Add(bar.Node.Rect.ScreenRect.Expanded(-PlateCrowd.Slack * bar.Node.Rect.RootCanvas!.Scale));
        if (Me.UILabelBottom is { } below && below.GetLabelText() != "")
            own.Add(Game.LettersOf(below.m_Text));
        return own;
    }

    /// <summary>
    /// The hero walks along the slope below an ore vein on Frostpine Pass, where its name comes to lie just right of
    /// the buffs' icons under the player's panel, on their row. There it would read as the last buff's caption, "Ore
    /// Vein" beside the blessing's star: the name keeps a caption's room from the icons, or goes.
    /// </summary>
    [Fact]
    public void A_name_by_the_buffs_icons_keeps_a_captions_room_from_them() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilIn(SampleMaps.Frostpine);
            var buffs = Hud.Main!.UIBuffIconList!;
            game.Until(() => game.All<CUIBuffIcon>(buffs).Any(icon => icon.Node.IsActiveInScene), what: "the buffs");
            game.Wait(1);
            var icons = ShownBuffIcons(game);

            int near = 0;
            var beside = new List<string>();
            var ground = game.Player.Avatar.Zone!.Ground;
            for (float x = 96; x <= 99; x += 0.5f)
            {
                game.Server.Use<Travel>().Teleport(game.Player, ground.At(new Vector3(x, 0, 43)));
                game.Wait(0.8f);
                game.FramesDrawn(2);
                var vein = game.All<CHudUnitManager>().Single(name => name.GetLabelText() == "Ore Vein");
                if (!vein.Active || vein.CrowdAlpha <= 0)
                    continue;

                near += CountByTheIcons(Game.LettersOf(vein.m_Text), icons, $"at {x}", beside);
                if (near == 1)
                    game.Shot("ore-vein-by-the-buffs", settleSeconds: 0);
            }
            Assert.Empty(beside);
            Assert.True(near > 0, "The vein's name never came by the buffs' icons.");
        });

    /// <summary>
    /// Quest boars stand on the slope ahead of the hero and to his left, where their marks come to lie by the buffs'
    /// icons under the player's panel. A boar's name is not shown, but the crosshair over it is, and beside the icons,
    /// on their row, it would read as one more buff: the mark keeps a caption's room from the icons, as a name does, or
    /// goes.
    /// </summary>
    [Fact]
    public void A_quest_monsters_mark_by_the_buffs_icons_keeps_a_captions_room_from_them() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            var buffs = Hud.Main!.UIBuffIconList!;
            game.Until(() => game.All<CUIBuffIcon>(buffs).Any(icon => icon.Node.IsActiveInScene), what: "the buffs");
            Vector3 start = game.Player.Avatar.Position;
            Vector3 right = Vector3.Normalize(Camera.Main!.Transform.Right with { Y = 0 });
            Vector3 ahead = Vector3.Normalize(Camera.Main.Transform.Forward with { Y = 0 });
            var ground = game.Player.Avatar.Zone!.Ground;
            var figures = new List<CActorMonster>();
            for (float far = 6; far <= 16; far += 2)
            {
                for (float aside = -26; aside <= -4; aside += 2)
                {
                    var boar = game.SpawnAt(WildBoar, ground.At(start + (ahead * far) + (right * aside)));
                    boar.BusyUntil = double.MaxValue;
                    var figure = CResManager.s_Instance.FindMonster(boar.Id)!;
                    figure.SetQustObject(SampleQuests.MothsWithTeeth);
                    figures.Add(figure);
                }
            }
            game.Wait(1);
            game.FramesDrawn(2);
            var icons = ShownBuffIcons(game);
            var root = LabelRootOnScreen.Now()!.Value;

            int near = 0;
            var beside = new List<string>();
            foreach (var figure in figures)
            {
                var plate = figure.HudUnitManager!;
                if (!plate.Active || plate.CrowdAlpha <= 0 || plate.IconsArea().IsEmpty)
                    continue;

                Rect mark = root.Place(plate.IconsArea());
                near += CountByTheIcons(mark, icons, $"the mark at {mark.Min}", beside);
            }
            game.Shot("quest-marks-by-the-buffs", settleSeconds: 0);
            Assert.Empty(beside);
            Assert.True(near > 0, "No boar's mark came by the buffs' icons.");
        });

    private static List<Rect> ShownBuffIcons(Game game) =>
        game.All<CUIBuffIcon>(Hud.Main!.UIBuffIconList!)
            .Where(icon => icon.Node.IsActiveInScene)
            .Select(icon => icon.Rect.ScreenRect)
            .ToList();

    /// <summary>
    /// How many of the buffs' icons the box lies by, on their row and within two captions' room; one closer than a
    /// caption's room is noted as beside it.
    /// </summary>
    private static int CountByTheIcons(Rect box, List<Rect> icons, string where, List<string> beside)
    {
        float scale = CUIManager.s_Instance.m_Canvas.Scale;
        float room = PlateCrowd.CaptionRoom * scale;
        float inset = PlateCrowd.Slack * scale;
        int near = 0;
        foreach (Rect icon in icons)
        {
            bool isOnItsRow = box.Top > icon.Y + inset && box.Y < icon.Top - inset;
            float apart = Math.Max(icon.Left - box.Right, box.Left - icon.Right);
            if (isOnItsRow && apart < 2 * room)
                near++;
            if (isOnItsRow && apart < room - 1)
                beside.Add($"{where}: {apart:0} px beside the icon at {icon.Min}");
        }
        return near;
    }

    /// <summary>
    /// The hero walks on past some loot, until the loot lies by the party's cards: a drop's name may come close to a
    /// card, but the hand that picks it up never slides under the card, where a click would land on the card instead.
    /// </summary>
    [Fact]
    public void The_hand_over_a_drop_never_hides_under_the_party_cards() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            game.Command("/partyinvite Sylvi");
            game.Click("Accept", CUIPartyHUD.s_Instance);
            var drops = game.Server.Use<Drops>();
            for (uint item = 1201; item <= 1206; item++)
                drops.Place(game.Player.Avatar, item, count: 1, game.Player);
            game.Wait(1);

            Vector3 start = game.Player.Avatar.Position;
            Vector3 right = Vector3.Normalize(Camera.Main!.Transform.Right with { Y = 0 });
            Vector3 back = Vector3.Normalize(Camera.Main.Transform.Forward with { Y = 0 }) * 2;
            var cards = game.All<CUIPartyHUDSlot>().Select(card => card.Rect.ScreenRect).ToList();
            int handsNear = 0;
            for (float aside = 6; aside <= 9.5f; aside += 0.5f)
            {
                game.Server.Use<Travel>().Teleport(game.Player, start + (right * aside) + back);
                game.Wait(0.6f);
                foreach (var hand in game.All<CHudButton>().Where(hand => hand.m_Image.Node.IsActiveInScene))
                {
                    Rect pressed = hand.m_Image.Rect.ScreenRect.Expanded(-PlateCrowd.Slack);
                    // A hand that the cards cover is hidden, and its name still read.
                    bool isHidden = hand.Node.Get<UiGroup>() is { Alpha: 0, TakesPointer: false };
                    if (isHidden || hand.Node.FindAbove<CUILabel>()!.CrowdAlpha <= 0)
                        continue;

                    Assert.DoesNotContain(cards, card => card.Overlaps(pressed));
                    if (cards.Exists(card => card.Expanded(40).Overlaps(pressed)))
                        handsNear++;
                }
            }
            Assert.True(handsNear > 0, "No drop came near the cards.");
            game.Shot("drops-by-the-party-cards");
        });

    /// <summary>
    /// The story's audience is followed to the king. The walk ends at talking distance in front of him, not in his
    /// robes, so the talk's close-up shows him from the front; on the way and through the talk his mark lies on no other
    /// townsperson's name, and the name of a player who steps in front of the hero fades on the hero's figure.
    /// </summary>
    [Fact]
    public void A_followed_quest_stops_at_talking_distance_and_its_mark_lies_on_no_other_name() =>
        Game.Play(game =>
        {
            const uint KingAldric = 1015;
            const int TalkFrames = 60;
            game.EnterAs(Sample.Newcomer);
            game.AcceptQuest(SampleQuests.AnAudience);
            var king = game.Find<CActorNpcNormal>(npc => npc.TableIndex == KingAldric);
            var goal = CQuestManager.s_Instance.m_QuestTarget;

            // Arriving forgets the distance that the walk was given, so it is kept on the way.
            float talkingDistance = 0;
            var marksOver = new List<string>();
            for (int frame = 0, talking = 0; talking < TalkFrames; frame++)
            {
                Assert.True(frame < 3000, "The talk with the king never opened.");
                game.FramesDrawn(1);
                if (goal.m_fStoppingDistance > 0)
                    talkingDistance = goal.m_fStoppingDistance;
                if (CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
                    talking++;
                marksOver.AddRange(game.QuestMarksOverOtherNames().Select(over => $"frame {frame}: {over}"));
            }
            game.Shot("talk-with-the-king");

            float standing = Vector3.Distance(Me.Transform.Position, king.Transform.Position);
            Assert.InRange(standing, talkingDistance - 0.25f, talkingDistance + 1);
            Assert.Empty(marksOver);

            // A player who steps in front of the hero while the king speaks hangs his name on the hero's figure: it
            // fades there, as across the figure it would read as the hero's own.
            Vector3 fromCamera = Me.Transform.Position - Camera.Main!.Transform.Position;
            Vector3 toCamera = -Vector3.Normalize(fromCamera with { Y = 0 });
            var passer = game.Server.Roster.CreateSimulated("Passerby", EPlayerClass.PC_WARRIOR);
            passer.Saved<Whereabouts>().MapId = game.Player.MapId;
            passer.Avatar.BusyUntil = double.MaxValue;
            game.Server.Use<Looks>().Refresh(passer);
            // He stops well clear of the metre, counted along the ground's cells, within which the client sets one who
            // lands on the hero a step or two aside, and off his figure.
            game.Player.Avatar.Zone!.Add(passer.Avatar, Me.Transform.Position + (toCamera * 1.5f));
            game.Until(() => game.All<CActorPlayer>().Any(player => player.GetName() == "Passerby"));
            var his = game.Find<CActorPlayer>(player => player.GetName() == "Passerby").HudUnitManager!;
            game.Until(() => his.Active && his.CrowdAlpha is 0 or CUILabel.CrowdedAlpha);
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk ended before he came.");
            Assert.True(PlateCrowd.LiesOnLetters(CUILabel.FigureUnder(Me.HudUnitManager!), his.WordsArea()));
            game.Shot("talk-with-a-passer-in-front");
        });

    /// <summary>
    /// The hero steps behind Mirel, who still offers her quest, and picks her: her name hangs in front of his figure,
    /// and its mark under his own bars. Wherever he stands by her, the mark keeps off his bars, which it would hide.
    /// </summary>
    [Fact]
    public void A_quest_givers_mark_in_front_of_the_hero_keeps_off_his_bars() =>
        Game.Play(game =>
        {
            const uint LanternKeeperMirel = 1010;
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.AcceptQuest(SampleQuests.AnAudience);
            game.ClaimReward();
            // The story walks him on to her, and she offers her quest, which he leaves for later.
            game.ReadDialogue();
            game.Click("Later");
            var mirel = game.Find<CActorNpcNormal>(npc => npc.TableIndex == LanternKeeperMirel);
            Vector3 away = Vector3.Normalize(
                (mirel.Transform.Position - Camera.Main!.Transform.Position) with
                {
                    Y = 0,
                }
            );
            var aside = new Vector3(away.Z, 0, -away.X);

            var onTheBars = new List<string>();
            foreach (
                var (back, side) in (ReadOnlySpan<(float, float)>)[(1, -0.4f), (1, 0), (1.2f, 0.5f), (0.8f, -0.6f)]
            )
            {
                Vector3 spot = mirel.Transform.Position + (away * back) + (aside * side);
                game.Server.Use<Travel>().Teleport(game.Player, spot);
                game.Until(() => Vector3.Distance(Me.Transform.Position, spot) < 0.1f);
                Me.SelectedObject(mirel);
                game.FramesDrawn(15);
                if (Game.QuestMarkLiesOnOwnBars(mirel.HudUnitManager!))
                    onTheBars.Add($"{back} behind her and {side} aside");
                if (back == 1 && side < 0)
                    game.Shot("quest-mark-under-the-heros-bars");
            }
            Assert.Empty(onTheBars);
        });

    /// <summary>
    /// Now and then a banner with a tip runs across the top of the screen, over the square's shop signs: "Elder Orrin"
    /// and the names around slide clear of it, or go, rather than show cut by its edge.
    /// </summary>
    [Fact]
    public void No_name_shows_cut_by_the_banner_of_tips() =>
        Game.Play(game =>
        {
            // Orrin's name stands by the banner in a wide view; a taller one puts the banner higher over the square.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            game.Wait(2);
            const string Tip =
                "Click a quest in the tracker on the left and your hero walks to it; click it again to stop.";
            Hud.Main!.UIRepeatMessage!.SetMessageOnDraw("", Tip);
            game.FramesDrawn(3);
            // The banner's wash fades at its ends, which names may dim under; its middle stands in the zone it is given.
            Assert.True(game.Shows(Tip));
            Rect banner = Hud.Main.UIRepeatMessage.Rect.ScreenRect;
            var names = game.All<CHudUnitManager>().Where(name => name.Active && name.CrowdAlpha > 0).ToList();
            foreach (var name in names)
            {
                Rect letters = Game.LettersOf(name.m_Text);
                Assert.False(letters.Overlaps(banner), $"\"{name.GetLabelText()}\" at {letters} lies under {banner}.");
            }
            var orrin = names.Single(name => name.GetLabelText().Contains("Orrin"));
            Assert.True(Game.LettersOf(orrin.m_Text).Y > banner.Top, "Orrin's name no longer stands by the banner.");
            game.Shot("names-over-the-banner-of-tips");
        });

    /// <summary>
    /// The icons over a townsman's name act as a click on the townsman does: the talk icon talks, and a quest giver's
    /// mark walks the hero over and opens the quest's dialogue. The mouse rests on the icon and is held a moment, as a
    /// hand would click.
    /// </summary>
    [Fact]
    public void The_talk_icon_over_a_name_talks() =>
        Game.Play(game =>
        {
            const uint Villager = 1011;
            game.EnterAs(Sample.Veteran);
            game.Command("/goto 57 33");
            game.Wait(3);
            var villager = game.Find<CActorNpcNormal>(npc => npc.TableIndex == Villager);
            game.ClickLikeAHand(Game.IconOver(villager, HT_NPC_TALK_BUTTON)!);
            game.UntilShown("The pumpkins");
            Assert.True(Me.IsSelectedObject(villager));
            game.Shot("npc-talk-icon");
        });

    /// <summary>
    /// A click on a townsman's name while the hero walks to a point of the ground talks to him, as a click on his figure
    /// does: the hero turns from the road out of the gate to the Castle Waykeeper and her warps open.
    /// </summary>
    [Fact]
    public void A_click_on_a_townsmans_name_while_walking_talks_to_him() =>
        Game.Play(game =>
        {
            const uint CastleWaykeeper = 1052;
            Display.Size = new Vector2(1280, 720);
            game.EnterAs(Sample.Veteran);
            game.Command("/goto 76 50");
            game.Wait(3);
            var maud = game.Find<CActorNpcNormal>(npc => npc.TableIndex == CastleWaykeeper);
            var road = Camera.Main!.WorldToScreen(maud.Transform.Position with { X = 96, Z = 56 });
            game.ClickAt(road.XY);
            game.Wait(1.5f);
            Assert.False(Me.IsStanding, "The hero did not set off for the road.");

            // A hand rests on the name and presses a moment, while the camera follows the walking hero.
            game.ClickLikeAHand(OnTheLettersOf(maud));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.NpcTeleport), 8, "Maud's warps to open");
            game.Shot("castle-waykeeper-by-her-name");
        });

    private static Vector2 OnTheLettersOf(CObjectBase owner)
    {
        const int Steps = 12;
        var name = owner.HudUnitManager!.NameOnScreen(LabelRootOnScreen.Now());
        for (int row = Steps - 1; row > 0; row--)
        {
            for (int column = Steps / 2; column < Steps; column++)
            {
                var point = name.Min + (name.Size * new Vector2(column, row) / Steps);
                if (owner.HudUnitManager.LettersLieAt(point))
                    return point;
            }
        }
        throw new ScenarioFailure($"{owner.GetName()}'s name at {name} shows no letters.");
    }

    /// <summary>
    /// A hit word is drawn over the names about it, as over the hand and the name of a drop in its way: the word of a
    /// blow at the goblin that the hero fights, and the word of the final blow, which has left its name, over the loot
    /// that comes down as the goblin falls. Drawn under them, the hand lay over the word's first letters.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_word_is_drawn_over_the_loot_about_it(bool isFinalBlow) =>
        Game.Play(game =>
        {
            const uint GoblinRaider = 5;
            const uint BoarTusk = 1206;
            game.EnterAs(Sample.Newcomer);
            game.GoToTheBoars();
            COption.AcquisitionAutoEtcItem = false;
            // The goblin stands beyond the hero, so that the loot at the hero's feet is nearer to the camera.
            Vector3 away = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
            var goblin = game.SpawnAt(GoblinRaider, game.Player.Avatar.Position + (away * 3));
            Me.SelectedObject(CResManager.s_Instance.FindMonster(goblin.Id)!);
            if (!isFinalBlow)
                LootAtTheHero(game, BoarTusk);

            var blow = new Blow(0, isFinalBlow ? goblin.Hp : 1, EDamageType.DT_EXCELLENT);
            game.Server.Use<Combat>().Hit(game.Player.Avatar, goblin, blow);
            game.Until(() => game.All<CHudDamage>().Exists(word => word.m_Excellent.IsActiveInScene), 5);
            var word = game.All<CHudDamage>().Find(word => word.m_Excellent.IsActiveInScene)!;
            var loot = isFinalBlow ? LootAtTheHero(game, BoarTusk, within: 0.5f) : game.All<CDropitemBase>()[0];
            game.Frames(2);

            SceneObject root = CUIManager.s_Instance.m_LabelRoot;
            int wordAt = PlaceUnder(root, word.Node);
            int lootAt = PlaceUnder(root, loot.HudUnitManager!.Node);
            Assert.True(wordAt > lootAt, $"The word is drawn at {wordAt} under the loot's name at {lootAt}.");
            game.Shot(isFinalBlow ? "hit-word-of-a-final-blow-over-loot" : "hit-word-over-loot", settleSeconds: 0);
        });

    /// <summary>
    /// Seen from the nearest zoom, the lich's name stands by the window's top: the words of the blows at him stop their
    /// rise under the top and are read whole and apart all the way, where they rose out of the window and were cut.
    /// </summary>
    [Fact]
    public void A_hit_word_over_a_tall_boss_seen_close_stays_in_the_window() =>
        Game.Play(game =>
        {
            const uint MorvathTheLich = 22;
            game.EnterAs(Sample.Newcomer);
            game.GoToTheBoars();
            CMainCamera.BaseCamZoom = 12;
            Vector3 toward = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 }) * -1;
            var lich = game.SpawnAt(MorvathTheLich, game.Player.Avatar.Position + (toward * 2));
            game.Wait(1);

            var blow = new Blow(0, 1, EDamageType.DT_EXCELLENT);
            game.Server.Use<Combat>().Hit(game.Player.Avatar, lich, blow);
            game.Until(() => game.All<CHudDamage>().Exists(word => word.m_Excellent.IsActiveInScene), 5);
            var window = new Rect(0, 0, Display.Size.X, Display.Size.Y);
            for (int frame = 0; frame < 90; frame++)
            {
                List<Rect> shown =
                [
                    .. CHudDamage.Shown.Select(word => word.LettersShown()).Where(seen => !seen.IsEmpty),
                ];
                foreach (Rect letters in shown)
                    Assert.True(window.Contains(letters), $"A word is cut at {letters} in frame {frame}.");
                foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
                    Assert.False(a.Overlaps(b), $"Two words lie on each other in frame {frame}.");
                if (frame == 12)
                    game.Shot("hit-word-over-a-tall-boss", settleSeconds: 0);
                game.Frames(1);
            }
        });

    /// <summary>A drop about where the hero stands, once its name shows, within so many seconds.</summary>
    private static CDropitemBase LootAtTheHero(Game game, uint item, float within = 5)
    {
        var placed = game.Server.Use<Drops>().Place(game.Player.Avatar, item, count: 1, game.Player);
        game.Until(() => CResManager.s_Instance.FindDropitem(placed.Id)?.HudUnitManager is { Active: true }, within);
        return CResManager.s_Instance.FindDropitem(placed.Id)!;
    }

    /// <summary>Where among the root's children the one that holds the node comes, which is the order they are drawn in.</summary>
    private static int PlaceUnder(SceneObject root, SceneObject node)
    {
        while (node.Parent != root)
            node = node.Parent!;
        return node.SiblingIndex;
    }

    [Fact]
    public void The_quest_icon_over_a_name_opens_the_quest() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Wait(3);
            // In a small window an icon that lies under the HUD's panels is hidden, and takes no click.
            var giver = game.All<CActorNpcNormal>()
                .First(npc => Game.IconOver(npc, HT_QUEST_BUTTON) is { ACTIVE: true } icon && IsClickable(icon));
            game.ClickLikeAHand(Game.IconOver(giver, HT_QUEST_BUTTON)!);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), seconds: 20);
            game.Shot("npc-quest-icon");
        });

    private static bool IsClickable(CHudButton icon) => ClickTarget.On(icon.m_Button.Node).Obstacle is null;
}
