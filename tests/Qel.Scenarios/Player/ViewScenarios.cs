using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed class ViewScenarios
{
    private const uint BoarTusk = 1206;
    private const uint PipsKite = 1100001;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static CMainCamera View => CMainCamera.s_Instance;

    private static float ViewDistance => Vector3.Distance(View.GetCameraPos(), View.GetCameraTargetPos());

    private static CUILabel ShownName(string text) =>
        CUIManager
            .s_Instance.m_LabelRoot.Children.Select(node => node.Get<CUILabel>())
            .Single(label => label is { Active: true } && label.GetLabelText() == text)!;

    [Fact]
    public void The_camera_follows_zooms_holds_and_turns() =>
        Game.Play(game =>
        {
            // The names checked stand at the edges of a wide view, which a narrower window leaves out.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            game.Wait(4);
            game.Shot("view-town");
            Assert.Equal(24, ViewDistance, 0.01);

            // The shopkeepers' names at the square's right edge touch their neighbours' only in blank margins, so none
            // fades. The merchant's, by the quest list, hangs just over the healer's mark, where it would read as her
            // title: it rises the few pixels to a plate's line's room over it, and is read.
            foreach (string name in (string[])["Scribe\nYsolde", "Blacksmith\nBrann", "General Goods\nTobin"])
                Assert.Equal(1, ShownName(name).CrowdAlpha);

            var goal = Me.Transform.Position + new Vector3(-3, 0, -1);
            game.ClickWorld(goal);
            game.Until(() => View.GetCameraTargetDist(goal) < 0.6f);

            View.CameraZoom(-0.5f);
            game.Frames(1);
            Assert.Equal(18, ViewDistance, 0.01);
            Assert.Equal(30, View.Transform.Angles.X, 0.01);
            Assert.True(game.Shows("x2"));

            // A black-out holds the view close, whatever the zoom is told meanwhile.
            View.SetCullingMask(1, true, false, false);
            View.CameraZoom(1);
            game.Wait(0.8f);
            Assert.Equal(12, ViewDistance, 0.1);
            Assert.False(View.GetCamera().Draws(Layers.Default));
            game.Wait(1);
            Assert.Equal(18, ViewDistance, 0.01);
            Assert.True(View.GetCamera().Draws(Layers.Default));

            HoldsOnASpeakerBeyondThePlayer(game);

            (CDevBox.s_blCamRotY, View.CamRotY) = (true, true);
            game.Drag(new Vector2(450, 300), new Vector2(850, 300));
            Assert.Equal(90, View.Transform.Angles.Y, 0.01);

            // Held close on a speaker, the view keeps the base turn, and takes the swipe's turn back after the hold.
            View.CameraHold = true;
            View.CameraHoldPos = Me.Transform.Position + new Vector3(-2.5f, 0, 0.5f);
            game.Frames(1);
            Assert.Equal(45, View.Transform.Angles.Y, 0.01);
            View.CameraHold = false;
            game.Frames(1);
            Assert.Equal(90, View.Transform.Angles.Y, 0.01);
            View.CamRotY = false;
            game.Wait(0.4f);
            Assert.Equal(45, View.Transform.Angles.Y, 0.01);

            UsesTheDeveloperTools(game);
        });

    [Fact]
    public void A_house_vanishes_at_once_over_a_player_put_behind_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/goto 35 31");
            game.Wait(4);
            CObjectAlpha house = game.Find<CObjectAlpha>(fader => fader.Node.Parent?.Name == "cottage-thatch");
            Assert.False(house.Hide);

            // He stands still where he lands: only the jump itself can start the fade.
            Vector3 behind = house.Position + new Vector3(3, 0, 3);
            game.Command($"/goto {MathF.Round(behind.X)} {MathF.Round(behind.Z)}");
            game.Until(() => house.Hide, seconds: 3);
            Assert.False(Me.IsMoved);
            game.Shot("view-house-gone-after-goto");
        });

    [Fact]
    public void A_house_vanishes_while_it_hides_the_player() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/goto 35 31");
            game.Wait(4);
            game.ClickWorld(Me.Transform.Position + new Vector3(1, 0, 1));
            CObjectAlpha house = game.Find<CObjectAlpha>(fader => fader.Node.Parent?.Name == "cottage-thatch");
            game.Shot("view-house");
            Assert.False(house.Hide);

            game.ClickWorld(house.Position + new Vector3(3.5f, 0, 3.5f));
            game.Until(() => house.Hide);
            game.Shot("view-house-gone");

            game.ClickWorld(Me.Transform.Position + new Vector3(5, 0, 5));
            game.Until(() => !house.Hide);

            // Beyond the square's fountain, the sight of the player passes high over its basin, inside its outline, and
            // it stays. A step nearer, its spire hides his leg, and it goes.
            CObjectAlpha fountain = game.Find<CObjectAlpha>(fader => fader.Node.Parent?.Name == "fountain");
            game.Command("/goto 60 54");
            game.Wait(1);
            foreach (
                var (beyond, goes, shot) in new[]
                {
                    (4.6f, false, "view-fountain-stays"),
                    (3.2f, true, "view-fountain-gone"),
                }
            )
            {
                game.ClickWorld(fountain.Position + new Vector3(beyond, 0, beyond));
                game.Until(() => !Me.IsMoved, seconds: 6);
                game.Wait(1);
                game.Shot(shot);
                Assert.Equal(goes, fountain.Hide);
            }

            // Held close on someone behind the house, as in a talk, the view clears while the player stands still,
            // and the house comes back once the view follows the player again.
            game.Until(() => !Me.IsMoved);
            View.CameraHold = true;
            View.CameraHoldPos = house.Position + new Vector3(3.5f, 0, 3.5f);
            game.Until(() => house.Hide, seconds: 3);
            game.Shot("view-house-gone-in-a-talk");
            View.CameraHold = false;
            game.Until(() => !house.Hide, seconds: 3);

            // Out of the east gate, on the way to the portal, the town's wall stands between the camera and the player.
            game.Command("/goto 90 64");
            game.Wait(1);
            game.ClickWorld(Me.Transform.Position + new Vector3(0, 0, 1));
            game.Until(() =>
                game.All<CObjectAlpha>().Exists(fader => fader.Node.Parent?.Name == "rampart" && fader.Hide)
            );
            game.Shot("view-wall-gone");

            // In the Drowned Vault, a pillar between the camera and the player goes, and the one beside him stays.
            game.Command("/warp 7002");
            game.Wait(4);
            game.Command("/goto 38 12");
            game.Wait(1);
            game.ClickWorld(new Vector3(41, Me.Transform.Position.Y, 15));
            CObjectAlpha Pillar(float x, float z) =>
                game.Find<CObjectAlpha>(fader =>
                    fader.Node.Parent?.Name == "column" && Vector3.Distance(fader.Position.Flat, new(x, 0, z)) < 1
                );
            game.Until(() => Pillar(40, 14).Hide);
            Assert.False(Pillar(52, 14).Hide);
            game.Shot("view-pillar-gone");

            // In Frostpine Pass, a pine's low crown hangs over the head of a player by its trunk, on the camera's side.
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.Until(() =>
                CMapManager.IsMapStart && CMapManager.s_Instance.MapID == SampleMaps.Frostpine && Me.CanMove()
            );
            game.Command("/goto 64 58");
            game.Wait(2);
            CObjectAlpha pine = PineAt(game, 68.6f, 59.25f);
            game.ClickWorld(pine.Position + new Vector3(-0.6f, 0, -0.6f));
            game.Until(() => Vector3.Distance(Me.Transform.Position.Flat, pine.Position.Flat) < 1.6f && !Me.IsMoved);
            game.Until(() => pine.Hide, seconds: 2);
            game.Shot("view-pine-gone");
            PinesOverPartOfThePlayer(game, pine);
        });

    /// <summary>
    /// A pine goes once its crown hides a part of the player, as one leg, though the sight of his middle and head is
    /// clear. One that only stands below him in the picture stays.
    /// </summary>
    private static void PinesOverPartOfThePlayer(Game game, CObjectAlpha firstPine)
    {
        game.Command("/goto 69 65");
        game.Until(() => !firstPine.Hide, seconds: 3);
        game.Wait(1);
        Assert.False(firstPine.Hide);
        game.Shot("view-pine-below");

        foreach (
            var (place, x, z, shot) in new[]
            {
                ("69 62", 68.6f, 59.25f, "view-pine-over-a-leg-gone"),
                ("94 59", 92.37f, 58.3f, "view-pine-over-half-gone"),
                ("54 67", 52.55f, 67.4f, "view-pine-over-a-side-gone"),
            }
        )
        {
            game.Command($"/goto {place}");
            CObjectAlpha pine = PineAt(game, x, z);
            game.Until(() => pine.Hide, seconds: 3);
            game.Shot(shot);
        }
    }

    /// <summary>The pine whose trunk stands at a place; only those near the player are found.</summary>
    private static CObjectAlpha PineAt(Game game, float x, float z) =>
        game.Find<CObjectAlpha>(fader =>
            fader.Node.Parent?.Name == "pine" && Vector3.Distance(fader.Position.Flat, new(x, 0, z)) < 0.5f
        );

    [Fact]
    public void Townsfolk_answer_a_click_in_a_bubble_or_a_toast() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            foreach (
                var (npc, place, words) in new[]
                {
                    (1011u, "54 32", "The pumpkins"),
                    (1013u, "82 54", "Beyond this gate"),
                }
            )
            {
                game.Command($"/goto {place}");
                game.Wait(4);
                // By the townsman's own number: his placement's batch is the town's own, apart from his copies elsewhere.
                var townsman = game.Find<CActorNpcNormal>(shown => shown.TableIndex == npc);
                game.ClickWorld(townsman.Transform.Position + Vector3.Up);
                game.UntilShown(words);
                game.Shot($"view-talk-{npc}");
            }
        });

    [Fact]
    public void Plates_show_speech_targets_and_drops() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Field}");
            game.Until(() =>
                CMapManager.IsMapStart && CMapManager.s_Instance.MapID == SampleMaps.Field && Me.CanMove()
            );
            game.Command("/goto 46 40");
            CMainCamera.BaseCamZoom = 12;
            game.Wait(4);
            Speaks(game);
            FightsABoar(game);
            TakesADropOnceItIsFree(game);
        });

    /// <summary>
    /// Held close on someone a step beyond the player, as in a talk, the player would hide the speaker: the
    /// player's figure and plate leave the picture until the speaker is clear of it, and come back with the hold's end.
    /// </summary>
    private static void HoldsOnASpeakerBeyondThePlayer(Game game)
    {
        bool IsShown() => Me.m_Renderers!.All(part => part.Enabled) && Me.HudUnitManager!.Active;
        Assert.True(IsShown());

        View.CameraHold = true;
        View.CameraHoldPos = Me.Transform.Position + new Vector3(0.7f, 0, 0.7f);
        game.Frames(1);
        Assert.True(Me.OutOfSight, "The player hides the speaker.");
        Assert.DoesNotContain(Me.m_Renderers!, part => part.Enabled);
        Assert.False(Me.HudUnitManager!.Active, "The plate hangs over an empty place.");
        game.Wait(0.5f);
        game.Shot("view-speaker-beyond-the-player");

        // Beside the player, the speaker can be seen past him.
        View.CameraHoldPos = Me.Transform.Position + new Vector3(-2.5f, 0, 0.5f);
        game.Frames(1);
        Assert.True(IsShown());

        View.CameraHoldPos = Me.Transform.Position + new Vector3(0.7f, 0, 0.7f);
        game.Frames(1);
        Assert.True(Me.OutOfSight);
        View.CameraHold = false;
        game.Frames(1);
        Assert.False(Me.OutOfSight);
        Assert.True(IsShown());
    }

    private static void UsesTheDeveloperTools(Game game)
    {
        var players = CResManager.s_Instance.m_dicEnterPlayer.Values;
        View.Run(View.OnPlayerAdd(3));
        game.Until(() => players.Count(player => player.m_Player.IsLocalObject) == 3);

        for (var mode = 1; mode <= 4; mode++)
        {
            Assert.Equal(mode, View.OnChangeCellMode());
            game.Frames(2);
            Assert.InRange(Scenes.FindAll<CellMarker>().Count, 60, 121);
        }
        game.Shot("view-cells");
        View.OnChangeCellMode();
        Assert.Empty(Scenes.FindAll<CellMarker>(includeInactive: true));
    }

    private static void Speaks(Game game)
    {
        var plate = Me.HudUnitManager!;
        plate.SetTopLabel("Warden of the Ford", HT_TITLE, Palette.Heading);
        plate.SetSpeechBubbleText(
            "Two more for the crypt? Bring potions, it gets rough below the stairs.",
            Color.Black,
            2
        );
        game.Wait(1);
        game.Shot("plate-bubble");
        plate.SetSpeechBubbleText("Anyone?", Color.Black, 2);
        game.Wait(1.5f);
        Assert.True(game.Shows("Anyone?"));
        game.Wait(0.6f);
        Assert.False(game.Shows("Anyone?"));

        // A bubble whose plate was hidden for a moment must not stay for good.
        plate.SetSpeechBubbleText("Hello", Color.Black, 2);
        plate.Active = false;
        game.Wait(3);
        Assert.Null(plate.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE));

        plate.SetSpeechBubbleText("Hello", Color.Black, 0);
        plate.SetEmoticon(1);
        Assert.False(game.Shows("Hello"));
        game.Shot("plate-emoticon");
        game.Until(() => plate.FindUnit<CEmotionChat>(HT_CHATEMOTICON) is null, seconds: 4);

        var rank = plate.AddMark(HT_WORLDBOSS_RANK_MARK, "UI_HUD_Icon_Wanted01")!;
        var quest = plate.AddMark(HT_QUEST_MARK, "UI_Main_Icon_QuestMonster")!;
        plate.SetCastleLoadIcon(1);
        Assert.True(quest.Node.SiblingIndex < rank.Node.SiblingIndex);
        game.Shot("plate-marks");
        Me.ReCreateHud();
    }

    /// <summary>
    /// A boar whose name is hidden still shows the quest's mark over its head. Standing just behind the picked boar, it
    /// would put its mark on the picked one's letters: the mark steps just clear of the name, and is seen whole.
    /// </summary>
    [Fact]
    public void A_quest_mark_steps_clear_of_the_picked_name_it_would_lie_on() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            var boars = Game.Boars().OrderBy(Me.CalcTargetDist).Take(2).ToList();
            var (picked, behind) = (boars[0], boars[1]);
            StandInFront(game, picked, behind);
            Me.SelectedObject(picked);
            behind.SetQustObject(1);
            game.UntilShown($"▶ {picked.GetName()} ◀");

            Label name = picked.HudUnitManager!.m_Text;
            Image mark = behind.HudUnitManager!.FindUnit<CHudMark>(HT_QUEST_MARK)!.m_Image;
            for (int step = 0; step < 4; step++)
            {
                // Lower the boar behind until its mark, where it would hang if it did not step aside, lies on the
                // name's line.
                behind.HudUnitManager.CalcLocalPosition();
                Vector3 at = picked.Transform.Position;
                Vector2 metre = Camera.Main!.WorldToScreen(at + Vector3.Up).XY - Camera.Main.WorldToScreen(at).XY;
                Vector2 missing = name.Rect.ScreenRect.Center - mark.Rect.ScreenRect.Center;
                behind.Transform.Position =
                    at + Vector3.Up * ((missing.Y / metre.Y) + ((behind.Transform.Position - at).Y));
                game.Frames(2);
            }
            behind.HudUnitManager.CalcLocalPosition();
            Assert.True(
                name.Rect.ScreenRect.Overlaps(mark.Rect.ScreenRect),
                $"The mark {mark.Rect.ScreenRect} does not reach the name {name.Rect.ScreenRect}."
            );

            game.Wait(0.5f);
            Assert.Equal(1, picked.HudUnitManager.CrowdAlpha);
            Assert.Equal(1, behind.HudUnitManager.CrowdAlpha);
            Rect letters = Game.LettersOf(name);
            Assert.False(mark.Rect.ScreenRect.Overlaps(letters), $"The mark {mark.Rect.ScreenRect} lies on {letters}.");
            game.Shot("quest-mark-beside-a-name");
        });

    /// <summary>
    /// The picked boar stands a step in front of the hero and a little to his side, where a mark finds room beside its
    /// name and clear of his own, and no other monster strolls near: the dice would put them anywhere.
    /// </summary>
    private static void StandInFront(Game game, CActorMonster picked, CActorMonster behind)
    {
        var avatar = game.Player.Avatar;
        var zone = avatar.Zone!;
        var others = zone.All<Monster>()
            .FindAll(monster => monster.Id != picked.m_nID && monster.Id != behind.m_nID)
            .FindAll(monster => monster.DistanceTo(avatar) <= Sight.Range);
        foreach (var monster in others)
            game.Server.Use<Monsters>().Despawn(monster);

        foreach (var kept in new[] { picked, behind })
        {
            var monster = (Monster)zone.Find(kept.m_nID)!;
            monster.BusyUntil = double.MaxValue;
            monster.Stop();
        }
        game.Until(() => others.TrueForAll(monster => CResManager.s_Instance.FindMonster(monster.Id) is null));
        picked.Transform.Position = zone.Ground.At(avatar.Position + new Vector3(0.15f, 0, 1.6f));
    }

    /// <summary>Where a fight leaves a heap of loot, every name in it can be read.</summary>
    [Fact]
    public void A_heap_of_drops_shows_a_readable_name_for_each() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var drops = game.Server.Use<Drops>();
            for (uint item = 1201; item <= 1212; item++)
                drops.Place(game.Player.Avatar, item, count: 1, game.Player);
            game.Wait(2);
            var names = game.All<CHudUnitManager>()
                .Where(plate => plate.m_eObjectBaseType == GameDefine.EObjectBaseType.OT_DROP_ITEM)
                .ToList();
            Assert.Equal(12, names.Count);

            // Each name rises above the others into a list, none faded and none over another.
            Assert.All(names, name => Assert.Equal(1, name.CrowdAlpha));
            foreach (var name in names)
                Assert.DoesNotContain(names, other => other != name && other.CrowdArea().Overlaps(name.CrowdArea()));
            game.Shot("drops-heaped");

            // A boar picked by the heap, wherever it stands round it: the names keep clear of the whole strip behind its
            // name, which reaches past its letters.
            // Called to a point beside the heap, as a monster called by command keeps out of the town.
            game.SpawnAt(Game.Boar, game.Player.Avatar.Position + new Vector3(-3, 0, -1));
            game.Wait(2);
            var boar = game.All<CActorMonster>().MinBy(Me.CalcTargetDist)!;
            var monster = (Monster)game.Player.Avatar.Zone!.Find(boar.m_nID)!;
            monster.BusyUntil = double.MaxValue;
            monster.Stop();
            game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
            game.UntilShown($"▶ {boar.GetName()} ◀");
            Vector3 heap = game.Player.Avatar.Position;
            var touching = new List<string>();
            for (int x = -3; x <= 3; x++)
            {
                for (int z = -3; z <= 3; z++)
                {
                    boar.Transform.Position = heap + new Vector3(x * 0.5f, 0, z * 0.5f);
                    game.Frames(2);
                    Rect strip = boar.HudUnitManager!.m_BackImage!.Rect.ScreenRect;
                    touching.AddRange(
                        names
                            .Where(name => name.CrowdAlpha == 1 && Game.LettersOf(name.m_Text).Overlaps(strip))
                            .Select(name => $"{name.GetLabelText()} with the boar {x * 0.5f}, {z * 0.5f} m off")
                    );
                }
            }
            Assert.Empty(touching);
            game.Shot("drops-heaped-by-a-picked-boar");
        });

    /// <summary>A name that the HUD would cut reads as another word ("eral Goods"), so none is shown cut.</summary>
    [Fact]
    public void No_name_is_shown_cut_by_the_HUD() =>
        Game.Play(game =>
        {
            // Where the healer's name meets the quest list depends on how wide the view is.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);

            // The quest list is as long as a hero's on his way through the story: the story's quest and a favour.
            game.Command("/quest 1000018");
            game.DeclineAQuestWarp();
            game.Command("/quest 1100006");
            game.Wait(3);

            // On arrival the healer's name reaches well under the quest list; it slides aside, clear of it, and is read.
            Assert.Equal(1, Maren(game).CrowdAlpha);
            Assert.Empty(game.NamesShownCut());
            game.Shot("names-beside-the-quest-list");

            // Here her stall stands under the list's edge, the merchant's under it.
            game.Command("/goto 52 47");
            game.Wait(3);
            Assert.Equal(0, Maren(game).CrowdAlpha);
            Assert.Empty(game.NamesShownCut());
            game.Shot("names-clear-of-the-hud");
        });

    private static CHudUnitManager Maren(Game game) =>
        game.All<CHudUnitManager>().Single(name => name.GetLabelText() == "Healer\nSister Maren");

    /// <summary>
    /// The zone's banner names the square on arrival, over the names at the square's far side, and swells as it fades:
    /// none of them is read cut by its letters meanwhile.
    /// </summary>
    [Fact]
    public void No_name_shows_cut_while_the_arrival_banner_shows_and_fades() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var cut = new List<string>();
            int frame = 0;
            for (; frame < 600 && Hud.Main!.UINoticeZonePopup is { } banner && banner.IsVisible(); frame++)
            {
                game.Frames(1);
                cut.AddRange(game.NamesShownCut().Select(name => $"frame {frame}: {name}"));
            }
            Assert.InRange(frame, 2, 599);
            Assert.Empty(cut);
        });

    /// <summary>Names pass off the screen's edges and under the panels as the player walks, and none is read cut.</summary>
    [Fact]
    public void No_name_shows_cut_while_the_player_walks_across_the_square() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Wait(2);
            var cut = new List<string>();
            foreach (Key way in (Key[])[Key.D, Key.A])
            {
                InputFeed.KeyDown(way);
                for (int frame = 0; frame < 90; frame++)
                {
                    game.Frames(1);
                    cut.AddRange(game.NamesShownCut().Select(name => $"{way}, frame {frame}: {name}"));
                }
                InputFeed.KeyUp(way);
            }
            Assert.Empty(cut);
        });

    /// <summary>
    /// The menu opens over the names at the square's far side at once, and not only the first time: in the first frame
    /// that shows it, as in the others, no name is read cut by its panel.
    /// </summary>
    [Fact]
    public void No_name_shows_cut_as_the_menu_opens_and_closes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Wait(3);
            var cut = new List<string>();
            for (int opening = 1; opening <= 3; opening++)
            {
                game.Click("Btn_Menu");
                for (int frame = 0; frame < 10; frame++)
                {
                    game.FramesDrawn(1);
                    cut.AddRange(game.NamesShownCut().Select(name => $"opening {opening}, frame {frame}: {name}"));
                }
                game.Press(Key.Escape);
                game.FramesDrawn(2);
            }
            Assert.Empty(cut);
        });

    /// <summary>
    /// The quest tracker folds away and back, past the names at the square's edge; in no frame of its slide is a name
    /// read cut.
    /// </summary>
    [Fact]
    public void No_name_shows_cut_while_the_quest_tracker_folds_away_and_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Wait(3);
            var cut = new List<string>();
            foreach (bool show in (bool[])[false, true])
            {
                Assert.True(Hud.Main!.SetToggleQuestShow(show));
                for (int frame = 0; frame < 30; frame++)
                {
                    game.FramesDrawn(1);
                    cut.AddRange(game.NamesShownCut().Select(name => $"shown {show}, frame {frame}: {name}"));
                }
            }
            Assert.Empty(cut);
        });

    /// <summary>
    /// A popup's veil dims the world and its names alike; its panel cuts a name as a panel of the HUD would. The box
    /// that asks to quit is drawn on a layer of its own, the offer of a quest among the windows.
    /// </summary>
    [Fact]
    public void Names_under_a_popup_are_dimmed_with_the_world_and_never_cut_by_its_panel() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Pip asks no hero of the veteran's level, so the kite is given by command.
            game.Command($"/quest {PipsKite}");
            game.Wait(3);
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            AssertNamesShowWhole(game, "names-under-the-quit-box");
            game.Press(Key.Escape);

            game.Click(game.QuestRow(PipsKite));
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"));
            AssertNamesShowWhole(game, "names-under-a-quest-offer");
        });

    private static void AssertNamesShowWhole(Game game, string shot)
    {
        game.Wait(0.5f);
        Assert.Contains(game.All<CHudUnitManager>(), name => name.GetLabelText() != "" && name.CrowdAlpha == 1);
        Assert.Empty(game.NamesShownCut());
        game.Shot(shot, settleSeconds: 0);
    }

    private static void FightsABoar(Game game)
    {
        game.Command($"/spawn {Game.Boar}");
        game.Wait(2);
        var boar = game.All<CActorMonster>().MinBy(Me.CalcTargetDist)!;
        var name = boar.GetName();
        Assert.Equal("", boar.HudUnitManager!.GetLabelText());

        game.StepBeyond(boar);
        game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
        game.UntilShown($"▶ {name} ◀");
        game.Shot("plate-selected");
        Me.SelectedObject(boar);
        game.Until(() => game.All<CHudDamage>().Any());
        game.Shot("plate-fight");
        game.Until(() => !boar.IsAlive());
        game.Until(() => !game.All<CHudDamage>().Any());
    }

    private static void TakesADropOnceItIsFree(Game game)
    {
        COption.AcquisitionAutoEtcItem = false;
        // Another hero's, who may yet come back for it: a simulated player's goes when it would be freed.
        var other = game.Server.Roster.Create(
            game.Server.Roster.AccountNamed("Rowan"),
            "Rowan",
            EPlayerClass.PC_ARCHER
        );
        var loot = game.Server.Use<Drops>().Place(game.Player.Avatar, BoarTusk, count: 1, other);
        var bag = game.Server.Use<Bag>();
        bag.Take(game.Player, BoarTusk, bag.Count(game.Player, BoarTusk));
        game.Wait(2);
        var drop = CResManager.s_Instance.FindDropitem(loot.Id)!;
        Assert.NotNull(drop.GetResource());
        Assert.Null(PickUpButton());

        game.Until(() => PickUpButton() is not null, seconds: 30);
        game.Shot("plate-drop");
        game.Click(PickUpButton()!.m_Button);
        game.Until(() => bag.Count(game.Player, BoarTusk) == 1);
        game.UntilShown("Boar Tusk", Hud.Main!.UISmallChat);
        Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_Inven));
        game.Click("Btn_Inven");
        game.Click("Tab_New");
        game.Slot("Boar Tusk");
        game.Press(Key.Escape);

        CHudButton? PickUpButton() => drop.HudUnitManager!.FindUnit<CHudButton>(HT_PICKUP_BUTTON);
    }
}
