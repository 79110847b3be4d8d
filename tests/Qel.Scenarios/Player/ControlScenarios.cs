namespace Qel.Scenarios;

/// <summary>The hero's controls: walking into walls, the zoom, swipes, skills, blocks, map objects and the feel of it.</summary>
public sealed class ControlScenarios
{
    private const uint WarCry = 2013;
    private const uint Charge = 2014;
    private const uint WarCryBuff = 101;
    private const uint Stun = 201;
    private const uint Asleep = 208;
    private const uint Boar = 3;
    private const uint BoarsBite = 10001;
    private const uint Treant = 8;
    private const uint Earthsplitter = 2015;
    private const uint Poison = 202;
    private const uint Queasy = 209;
    private const uint Fury = 2016;
    private const uint Haste = 1011;

    /// <summary>The fountain in the middle of the town's square, and how far its basin reaches.</summary>
    private static readonly Vector3 Fountain = new(54, 0, 54);

    /// <summary>The red market stall by the square, and places before and behind it as the camera looks.</summary>
    private static readonly Vector3 Stall = new(48, 0, 65.3f);

    private static readonly (int X, int Z) BeforeTheStall = (45, 62);
    private static readonly Vector3 BehindTheStall = new(50, 0, 67.5f);

    /// <summary>Open ground on the square, with room ahead as the camera looks.</summary>
    private static readonly (int X, int Z) OnTheSquare = (54, 44);

    /// <summary>Open ground two metres short of a straight stretch of wall, its face along x, that runs on for 8 m.</summary>
    private static readonly (int X, int Z) BeforeTheLongWall = (62, 32);

    /// <summary>Where the hero stands with the pawnbroker's crates straight ahead of him.</summary>
    private static readonly (int X, int Z) BeforeTheCrates = (42, 64);

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static CMainCamera View => CMainCamera.s_Instance;

    private static Vector3 Here => Me.Transform.Position;

    private static float ViewDistance => Vector3.Distance(View.GetCameraPos(), View.GetCameraTargetPos());

    [Fact]
    public void A_wall_stops_the_walk_and_the_view_zooms_and_swipes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Wait(3);
            WalksIntoTheFountain(game);
            ClicksBehindTheStall(game);
            PushesIntoTheCrates(game);
            PushesIntoAPlayer(game);
            StepsThroughTheZoom(game);
            Pinches(game);
            SlidesAlongAWall(game);

            game.GoToTheBoars();
            SwipesOverABoar(game);
        });

    [Fact]
    public void A_buff_a_stun_and_a_refused_dash() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            List<uint> used = [];
            game.Server.Events.Listen<SkillUsed>(use => used.Add(use.Skill));

            game.Command($"/buff {Stun}");
            Assert.False(Walks(game));
            game.Click(game.QuickSlot(WarCry));
            game.UntilShown("You cannot use skills in your present state.");
            Assert.Empty(used);

            game.Until(() => !Me.StateAbnormal);
            game.Click(game.QuickSlot(WarCry));
            game.Until(() => Me.AppliedBuffs.Contains(WarCryBuff));
            Assert.Equal([WarCry], used);
            Assert.True(Walks(game));
            WakesWhenABoarBites(game);

            // Without mana the server refuses the dash, and the stick must not stay locked.
            game.Command("/mp 0");
            var boar = Game.Boars().MaxBy(Me.CalcTargetDist)!;
            Me.SelectedObject(boar);
            game.Click(game.QuickSlot(Charge));
            game.UntilShown("You do not have enough MP.");
            Assert.False(Me.IsDash);
            Assert.True(Walks(game));

            StunsATreant(game);
        });

    /// <summary>Asleep, he cannot walk, and the first bite that hurts wakes him: he walks at once, long before the sleep ends.</summary>
    private static void WakesWhenABoarBites(Game game)
    {
        game.Command($"/buff {Asleep}");
        Assert.False(Walks(game));

        var hero = game.Player.Avatar;
        var boar = hero.Zone!.All<Monster>().First(monster => monster.Index == Boar && !monster.IsDead);
        game.Server.Use<Combat>().Hit(boar, hero, new Blow(BoarsBite, 10));
        game.Until(() => !Me.StateAbnormal, 0.5f);
        Assert.True(Walks(game));
    }

    /// <summary>
    /// A monster that a skill stuns wears the stun's mark for the stun's time. A blow that kills stuns nothing, and the
    /// veteran, with his soul stones, fells a treant at one stroke: at level 1 he needs a few, and a fresh treant stands
    /// in for a fallen one.
    /// </summary>
    private static void StunsATreant(Game game)
    {
        game.Command("/level 1");
        Monster? treant = null;
        CActorMonster? stunned = null;
        for (var blow = 0; blow < 8 && stunned is null; blow++)
        {
            if (treant is null || treant.IsDead)
                treant = game.SpawnBeside(Treant);
            game.Server.Use<SkillEffects>().Perform(game.Player.Avatar, treant, Skill.Of(Earthsplitter));
            game.Wait(0.5f);
            if (CResManager.s_Instance.FindMonster(treant.Id) is { } seen && seen.AppliedBuffs.Contains(Stun))
                stunned = seen;
        }

        Assert.NotNull(stunned);
        game.Shot("control-stunned-treant", settleSeconds: 0.2f);
        game.Until(() => !stunned.AppliedBuffs.Contains(Stun), seconds: 3);
    }

    [Fact]
    public void A_herb_is_gathered_and_walking_away_stops_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            game.Command("/goto 39 45");
            game.Wait(2);
            // No quest asks for the herb, so the work's request is answered with a refusal: it is counted as it comes.
            int requests = 0;
            game.Server.Log.Received += id =>
            {
                if (id == Protocol.CS_ZONE_INTERACTION_REQ)
                    Interlocked.Increment(ref requests);
            };
            var herb = game.All<CObjectInteraction>().MinBy(herb => Me.CalcTargetDist(herb))!;
            var slider = Hud.Main!.OperationSlider;

            StartsWorking(game, herb, byButton: false);
            game.Wait(0.5f);
            game.Shot("control-gathering");
            Assert.InRange(slider.Value, 0.3f, 1.2f);
            Assert.True(Walks(game));
            Assert.False(Me.m_sOperateInfo.On);
            Assert.False(Hud.Main.Operation);
            game.Wait(2);
            Assert.Equal(0, requests);

            StartsWorking(game, herb, byButton: true);
            game.Until(() => requests == 1);
            game.Until(() => !Hud.Main.Operation);
            Assert.Equal(1.5f, slider.Value, 0.1);

            // With the boars about, Space works the selected herb instead of running off to fight one.
            herb = game.All<CObjectInteraction>().Where(found => found.IsAlive()).MinBy(Me.CalcTargetDist)!;
            game.ClickWorld(herb.Transform.Position + Vector3.Up * 0.2f);
            Assert.True(Me.IsSelectedObject(herb));
            game.Press(Key.Space);
            game.Until(() => Hud.Main.Operation);
            Assert.False(Me.HaveAttackTarget());
            game.Until(() => requests == 2);
        });

    /// <summary>
    /// A first click on the herb, or its button, selects it; a second click, or the button, walks the hero up to it,
    /// and the work starts there.
    /// </summary>
    private static void StartsWorking(Game game, CObjectInteraction herb, bool byButton)
    {
        if (byButton)
        {
            var button = herb.HudUnitManager!.FindUnit<CHudButton>(CHudUnitManager.EHUD_TYPE.HT_INTERACTION_BUTTON)!;
            game.Click(button.m_Button);
        }
        else
        {
            game.ClickWorld(herb.Transform.Position + Vector3.Up * 0.2f);
            Assert.True(Me.IsSelectedObject(herb));
            game.ClickWorld(herb.Transform.Position + Vector3.Up * 0.2f);
        }

        Assert.True(Me.IsSelectedObject(herb));
        game.Until(() => Hud.Main!.Operation);
        Assert.InRange(Me.CalcTargetDist(herb), -1, 1.1f);
        Assert.True(Me.IsActing);
    }

    [Fact]
    public void Walking_and_fighting_keep_the_legs_and_the_view_with_the_body() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            CMainCamera.BaseCamZoom = 12;
            game.Wait(1);

            InputFeed.KeyDown(Key.D);
            Watch(game, frames: 45, "feel-walk");
            InputFeed.KeyUp(Key.D);
            Watch(game, frames: 10, "feel-stop");

            // One click selects the boar, and a second one walks up to it and attacks.
            var boar = Game.Boars().MinBy(Me.CalcTargetDist)!;
            game.StepBeyond(boar);
            game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
            Assert.True(Me.IsSelectedObject(boar));
            game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
            Assert.True(Me.IsAttackTarget(boar));
            Watch(game, frames: 60, "feel-fight");
            game.Until(() => !boar.IsAlive());
        });

    /// <summary>
    /// Frame by frame: the legs run exactly while the body moves, and the view moves with the body, without a jump.
    /// The frame of a walk's last step may already stand.
    /// </summary>
    private static void Watch(Game game, int frames, string shots)
    {
        var (body, view) = (Here, View.GetCameraPos());
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Frames(1);
            var step = (Here - body).Flat.Length();
            var legs = Me.CurAniName;
            bool walksOn = Me.IsMoving || Me.IsTargetMoving;
            if (step > 0.02f && walksOn)
                Assert.True(legs is "Run" or "Walk", $"The hero moved {step} m in frame {frame} playing {legs}.");
            else if (!Me.IsAttacking)
                Assert.False(legs is "Run" or "Walk", $"The hero stood in frame {frame} playing {legs}.");
            Assert.InRange(Vector3.Distance(View.GetCameraPos() - view, Here - body), 0, 0.01f);
            (body, view) = (Here, View.GetCameraPos());
            if (frame % 15 == 0)
                game.Shot($"{shots}-{frame}", settleSeconds: 0);
        }
    }

    [Fact]
    public void Poison_a_sealed_draught_and_a_fury_that_changes_the_normal_attacks() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            List<uint> used = [];
            game.Server.Events.Listen<SkillUsed>(use => used.Add(use.Skill));

            game.Command($"/buff {Poison}");
            var hp = game.Player.Hp;
            game.Wait(3.2f);
            Assert.InRange(hp - game.Player.Hp, 3 * 8, 4 * 8 + 40);
            Me.GetStateAbnormal(out bool poisoned, out _, out _, out _, out _, out _);
            Assert.True(poisoned);
            game.Command("/unbuff");

            SealsTheDraught(game);
            SwitchesTheFury(game, on: true, used);
            Assert.Equal(2.8f, Me.GetAttackableRange());
            KillsABoarWith(game, used, [2004, 2005, 2006]);
            game.Wait(3);
            SwitchesTheFury(game, on: false, used);
            KillsABoarWith(game, used, [2001, 2002, 2003]);
        });

    /// <summary>The sickness forbids draughts and food, and nothing else.</summary>
    private static void SealsTheDraught(Game game)
    {
        var bag = game.Server.Use<Bag>();
        var draught = Hud.Main!.UIQuickSlotManager!.FindQuickSlot(QuickSlotButton.ESlotType.ST_ITEM, Haste)!;
        var had = bag.Count(game.Player, Haste);
        game.Command($"/buff {Queasy}");
        game.Until(() => Me.StateItemUseBlockConsumptionType(EItemConsumptionType.ICT_BUFF));
        Assert.False(Me.StateItemUseBlockConsumptionType(EItemConsumptionType.ICT_HP));
        game.Click(draught);
        game.UntilShown("You cannot use that in your present state.");
        Assert.Equal(had, bag.Count(game.Player, Haste));

        game.Command("/unbuff");
        game.Click(draught);
        game.Until(() => bag.Count(game.Player, Haste) == had - 1);
    }

    private static void SwitchesTheFury(Game game, bool on, List<uint> used)
    {
        if (!on)
        {
            Me.AddNextSkill(Fury, game.QuickSlot(Fury), userInput: true);
            game.Until(() => !Me.NormalSkillChangeOn);
            return;
        }

        game.Command($"/learn {Fury}");
        game.Until(() =>
            Hud.Main!.UIQuickSlotManager!.FindQuickSlot(QuickSlotButton.ESlotType.ST_SKILL, Fury) is not null
        );
        var slot = game.QuickSlot(Fury);
        var calm = slot.m_Icon.Sprite;
        Me.AddNextSkill(Fury, slot, userInput: true);
        game.Until(() => Me.NormalSkillChangeOn);
        Assert.Contains(Fury, used);
        Assert.NotEqual(calm, slot.m_Icon.Sprite);
        game.Shot("fury-on");
    }

    private static void KillsABoarWith(Game game, List<uint> used, uint[] attacks)
    {
        game.Until(() => !Me.IsAttacking);
        used.Clear();
        var boar = Game.Boars().Where(boar => boar.IsAlive()).MinBy(Me.CalcTargetDist)!;
        Me.SelectedObject(boar);
        Me.SelectedObject(boar);
        game.Until(() => !boar.IsAlive(), seconds: 30);
        Assert.NotEmpty(used);
        Assert.All(used, skill => Assert.Contains(skill, attacks));
    }

    /// <summary>Whether the stick moves the hero.</summary>
    private static bool Walks(Game game)
    {
        game.Until(() => !Me.IsAttacking && !Me.IsReacting);
        var start = Here;
        game.Press(Key.W, 0.4f);
        game.Frames(2);
        return (Here - start).Flat.Length() > 1;
    }

    private static void WalksIntoTheFountain(Game game)
    {
        float start = (Fountain - Here).Flat.Length();
        var stopped = false;
        InputFeed.KeyDown(Key.W);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            stopped |= !Me.IsMoving && (Fountain - Here).Flat.Length() < start - 2;
            Assert.InRange((Fountain - Here).Flat.Length(), 2.3f, start + 0.1f);
        }
        InputFeed.KeyUp(Key.W);
        game.Frames(2);

        Assert.True(stopped, $"The hero walked on at {Here}.");
        Assert.InRange(game.Player.Avatar.DistanceTo(Here), 0, 0.5f);
    }

    /// <summary>A click on the ground just past a stall walks round it, never over the ground that it covers.</summary>
    private static void ClicksBehindTheStall(Game game)
    {
        game.Command($"/goto {BeforeTheStall.X} {BeforeTheStall.Z}");
        game.Wait(1);
        game.ClickWorld(Navigation.Grid!.OnGround(BehindTheStall));
        Assert.True(Me.IsTargetMoving, "The click behind the stall did not walk the hero.");
        game.Until(() =>
        {
            Assert.True(Navigation.Grid.IsGround(Here), $"The hero walked into the stall at {Here}.");
            return !Me.IsTargetMoving;
        });

        var beyond = Vector3.Dot((Here - Stall).Flat, (BehindTheStall - Stall).Flat.Normalized);
        Assert.True(beyond > 1, $"The hero stopped at {Here}, short of the stall's far side.");
    }

    /// <summary>Pushing on against the crates never carries the hero into them, not even as each new push sets off.</summary>
    private static void PushesIntoTheCrates(Game game)
    {
        game.Command($"/goto {BeforeTheCrates.X} {BeforeTheCrates.Z}");
        game.Wait(1);
        InputFeed.KeyDown(Key.W);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Frames(1);
            Assert.True(Navigation.Grid!.IsGround(Here), $"The hero stepped into the crates at {Here}.");
        }
        InputFeed.KeyUp(Key.W);
        game.Frames(2);

        // His side stops at them, not his middle.
        foreach (var side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
            Assert.True(
                Navigation.Grid!.IsGround(Here + side * 0.25f),
                $"The hero stands half in the crates at {Here}."
            );
    }

    /// <summary>
    /// A player standing in the way stops the hero as a wall does. Each step would push the hero back out of him, and
    /// he would run on the spot for as long as the key is held.
    /// </summary>
    private static void PushesIntoAPlayer(Game game)
    {
        game.Command($"/goto {OnTheSquare.X} {OnTheSquare.Z}");
        game.Wait(1);
        Vector3 ahead = Me.GetCalInputDirMove(new Vector3(0, 0, 1));
        Vector3 inTheWay = Navigation.Grid!.OnGround(Here + ahead * 1.5f);
        Assert.True(Navigation.Grid.ClearShare(Here, Here + ahead * 3) >= 1, $"The way ahead of {Here} is not open.");
        var bot = game.Server.Roster.Simulated.First(other => other.MapId == game.Player.MapId);
        bot.Avatar.BusyUntil = double.MaxValue;
        game.Server.Use<Travel>().Teleport(bot, inTheWay);
        game.Until(() =>
            CResManager.s_Instance.FindPlayer(bot.Id) is { } other
            && (other.Transform.Position - inTheWay).Flat.Length() < 0.1f
        );

        var body = Here;
        InputFeed.KeyDown(Key.W);
        for (var frame = 1; frame <= 60; frame++)
        {
            game.Frames(1);
            float step = (Here - body).Flat.Length();
            Assert.False(
                Me.CurAniName == "Run" && step < 0.02f,
                $"The hero ran on the spot in frame {frame} at {Here}."
            );
            body = Here;
        }
        Assert.False(Me.IsMoving, $"The hero still walks at {Here}.");
        InputFeed.KeyUp(Key.W);
        game.Frames(2);
        bot.Avatar.BusyUntil = 0;
    }

    /// <summary>
    /// Walking at a wall at a slant slides along it at any frame rate, straight at it stops. The stick steers him at the
    /// given angle to the wall's normal, at the frame-rate settings and at a fast screen's rate. At 45° a key held
    /// beside one of the town's walls, which run along x and z, steers him, since the camera looks along the diagonal.
    /// </summary>
    private static void SlidesAlongAWall(Game game)
    {
        foreach (
            var (perSecond, degrees, slides) in (ValueTuple<int, float, bool>[])
                [
                    (15, 0, false),
                    (15, 45, true),
                    (30, 0, false),
                    (30, 45, true),
                    (60, 0, false),
                    (60, 45, true),
                    (60, 60, true),
                    (144, 0, false),
                    (144, 30, true),
                    (144, 45, true),
                ]
        )
        {
            game.Command($"/goto {BeforeTheLongWall.X} {BeforeTheLongWall.Z}");
            game.Wait(2.5f);
            var start = Here;
            float angle = float.DegreesToRadians(degrees);
            var way = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var stick = Quaternion.Euler(0, -View.Transform.Angles.Y, 0).Rotate(way);
            for (var frame = 0; frame < perSecond; frame++)
            {
                Me.OnActorMove(stick);
                game.Frames(1, perSecond);
            }

            float along = Here.X - start.X;
            bool stopped = !Me.IsMoving;
            Me.OnActorStop();
            game.Frames(2);
            Assert.True(
                slides ? along > 2.5f : stopped && along < 0.5f,
                $"At {perSecond} frames a second, {degrees}° off the wall's normal, the hero came {along:f2} m along it."
            );
        }
    }

    private static void StepsThroughTheZoom(Game game)
    {
        var caption = Hud.Main!.m_Text_CameraDepth;
        Assert.Equal(24, ViewDistance, 0.01);
        Assert.Equal("x1", caption.Text);
        foreach (var (distance, text) in new[] { (18f, "x2"), (12f, "x3"), (24f, "x1") })
        {
            game.Click("Btn_CameraDepth");
            game.Wait(0.5f);
            Assert.Equal(distance, ViewDistance, 0.01);
            Assert.Equal(text, caption.Text);
        }
    }

    private static void Pinches(Game game)
    {
        var beside = View.GetCamera().WorldToScreen(Here + new Vector3(2, 0, -2)).XY;
        game.WheelAt(beside, 3);
        Assert.Equal(24 - 12 * (MathF.Pow(1.1f, 3) - 1), ViewDistance, 0.01);
        Assert.Equal("x1", Hud.Main!.m_Text_CameraDepth.Text);

        game.WheelAt(beside, 10);
        Assert.Equal(12, ViewDistance, 0.01);
        Assert.Equal(25, View.Transform.Angles.X, 0.01);
        game.WheelAt(beside, -4);
        Assert.Equal("x2", Hud.Main!.m_Text_CameraDepth.Text);

        // The chat strip lies over the world: the wheel and a click over it stop there, and the click opens the chat.
        var strip = ((UiRect)Hud.Main.UISmallChat!.Transform).ScreenRect.Center;
        float distance = ViewDistance;
        game.WheelAt(strip, 3);
        Assert.Equal(distance, ViewDistance, 0.01);
        game.ClickAt(strip);
        game.Frames(5);
        Assert.False(Me.IsMoving, "A click on the chat strip walked the hero.");
        game.Until(() => game.Chat.IsVisible());
        game.Press(Key.Escape);
        game.Until(() => !game.Chat.IsVisible());
        CMainCamera.BaseCamZoom = 24;
    }

    /// <summary>The finger passes over a boar on its way, and the boar stays selected.</summary>
    private static void SwipesOverABoar(Game game)
    {
        var boar = Game.Boars().MinBy(Me.CalcTargetDist)!;
        var camera = View.GetCamera();
        var over = camera.WorldToScreen(boar.Transform.Position + Vector3.Up * 0.5f).XY;
        var from = camera.WorldToScreen(Here + (Here - boar.Transform.Position).Flat.Normalized * 2).XY;
        game.Drag(from, over + (over - from) * 0.1f);

        Assert.True(Me.IsSelectedObject(boar));
        game.UntilShown($"▶ {boar.GetName()} ◀");
        Assert.False(Me.HaveAttackTarget());
        game.Shot("control-swiped");
    }
}
