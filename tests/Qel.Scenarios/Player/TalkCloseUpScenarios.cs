namespace Qel.Scenarios;

public sealed class TalkCloseUpScenarios
{
    /// <summary>More of a figure than this behind scenery, and the player misses whom the talk is with.</summary>
    private const float HiddenAtMost = 0.3f;

    private static CMainCamera View => CMainCamera.s_Instance;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// Two close-ups swung round to the speaker's face, each with the hero who walked up to the speaker. Hob's, as the
    /// hero comes back from the golems to Ford Hamlet, looks down through the roof of the cottage beside him, which
    /// fades, where it filled the picture and left only the two names over it. King Aldric's, with the hero who came
    /// from beyond him, looks at the hero through the house beside them, which fades too, where it stayed, as it hid
    /// nothing of the king, and only the hero's name showed on its wall.
    /// </summary>
    [Theory]
    [InlineData(SampleQuests.TheFirstEmber, true, SampleMaps.Field, "Hob", 5, "close-up-hob-return")]
    [InlineData(SampleQuests.NotRunningAway, false, SampleMaps.Town, "King Aldric", 6, "close-up-aldric")]
    public void The_close_up_fades_the_scenery_over_the_speaker_or_the_hero(
        uint quest,
        bool isDone,
        uint map,
        string name,
        float beyond,
        string shot
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.TakeQuest(quest);
            var giver = game.StandBy(map, name, beyond, 0);
            // A quest done comes back to its giver for the reward's talk.
            if (isDone)
                game.Command("/questdone");
            var speaker = FollowToTheTalk(game);
            game.Shot(shot);
            Assert.Same(giver, speaker);
            Assert.Empty(SceneryFaults(name, speaker).Concat(SceneryFaults("The hero", Me)));
        });

    /// <summary>
    /// Hob's talk opens as the zone's banner comes up, as it does when the hero walks into Ford Hamlet and up to him: as
    /// the close-up pulls in, his name rises by the banner. It shows whole or not at all, never a faint ghost beside it.
    /// </summary>
    [Fact]
    public void The_speakers_name_shows_whole_or_not_at_all_by_the_zone_banner() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            game.Command($"/quest {SampleQuests.TuskAndTurnip}");
            var hob = OnTheRoadToHob(game);
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Until(() => View.HoldsOnASpeaker, 120, what: "Hob's talk");
            Hud.Main!.UINoticeZonePopup!.SetZoneName(EZoneType.ZT_NORMAL, "Ford Hamlet");

            var faint = new List<string>();
            int hidden = 0;
            int whole = 0;
            for (int frame = 0; frame < 90; frame++)
            {
                game.FramesDrawn(1);
                float alpha = hob.HudUnitManager!.CrowdAlpha;
                if (alpha == 0)
                {
                    hidden++;
                }
                else if (alpha < 1)
                {
                    if (faint.Count == 0)
                        game.Shot("close-up-hob-name-faint", settleSeconds: 0);
                    faint.Add($"frame {frame}: {alpha:0.00}");
                }
                else if (hidden > 0 && whole++ == 0)
                {
                    game.Shot("close-up-hob-name-back", settleSeconds: 0);
                }
            }
            Assert.True(faint.Count == 0, "Hob's name showed faint: " + string.Join(", ", faint));
            Assert.True(
                hidden > 0 && whole > 0,
                $"Hob's name was hidden in {hidden} frames, and whole in {whole} after."
            );
        });

    /// <summary>On the road that crosses the bridge into Ford Hamlet, the way a new hero comes up to Hob.</summary>
    private static readonly Vector2 FordHamletRoad = new(18, 26);

    /// <summary>Takes the hero to the field and onto <see cref="FordHamletRoad"/>; Hob, whom he comes up to.</summary>
    private static CObjectBase OnTheRoadToHob(Game game)
    {
        game.Command($"/warp {SampleMaps.Field}");
        game.UntilIn(SampleMaps.Field);
        game.Until(() => game.FigureNamed("Hob") is not null, 30);
        var hob = game.FigureNamed("Hob")!;
        var road = new Vector3(FordHamletRoad.X, hob.Transform.Position.Y, FordHamletRoad.Y);
        game.Server.Use<Travel>().Teleport(game.Player, road);
        game.Wait(1);
        return hob;
    }

    /// <summary>
    /// Hob's talks on his boars, given and handed in, with a warrior who walked up to him from the bridge, sent by the
    /// quest: the hero stays in the picture beside him from the talk's first frame, where he stood on the line to Hob's
    /// face and gave way for the whole talk, and only Hob showed. The close-up swings round Hob for him while he stands
    /// there, without swinging back as his figure moves where he stands, and back once he steps off the line, and the camera follows him as before once the talk ends.
    /// </summary>
    [Theory]
    [InlineData(false, "Sparks? Might be I saw some.", "close-up-hob-from-the-bridge")]
    [InlineData(true, "It all comes back!", "close-up-hob-boars-done")]
    public void The_hero_who_walked_up_from_the_bridge_stays_in_hobs_close_up(bool isDone, string words, string shot) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            if (isDone)
                game.TakeQuest(SampleQuests.TuskAndTurnip);
            else
                game.Command($"/quest {SampleQuests.TuskAndTurnip}");
            var hob = OnTheRoadToHob(game);
            if (isDone)
                game.Command("/questdone");
            CQuestManager.s_Instance.ProcessAuto = true;

            // Counted from the frame in which the close-up takes hold, as the talk opens.
            game.Until(() => View.HoldsOnASpeaker, 120, what: "Hob's talk");
            int hiddenFrames = 0;
            for (int i = 0; i < 45; i++)
            {
                if (Me.OutOfSight)
                    hiddenFrames++;
                game.Frames(1);
            }
            // From here the page waits for the player, as it would not while the quest is followed.
            var dialogue = game.Find<CUIQuestDialogue>();
            CQuestManager.s_Instance.ProcessAuto = false;
            dialogue.SetPage(0);
            Assert.True(game.Shows(words, dialogue), $"Hob does not say \"{words}\".");
            Assert.Same(hob, View.HoldSpeaker);
            float apart = (Me.Transform.Position - hob.Transform.Position).Flat.Length();
            game.Shot(shot);
            Assert.True(
                hiddenFrames == 0,
                $"The hero left Hob's close-up for {hiddenFrames} frames, {apart:F2} m from him."
            );

            // While he stands there the close-up stays as it settled, though his figure moves as he stands.
            float settled = View.Transform.Angles.Y;
            float furthest = 0;
            for (int i = 0; i < 120; i++)
            {
                game.Frames(1);
                furthest = MathF.Max(furthest, MathF.Abs(Maths.AngleDifference(settled, View.Transform.Angles.Y)));
                if (Me.OutOfSight)
                    hiddenFrames++;
            }
            Assert.True(
                furthest < 1 && hiddenFrames == 0,
                $"Standing still, the close-up swung {furthest:F1} degrees and left the hero out for {hiddenFrames} frames."
            );
            Assert.True(OnScreen(Me), "The hero stands out of the picture of Hob's talk.");
            Assert.False(HeroCovers(hob), "The hero stands over Hob's face or chest.");

            // Stepped off the line to Hob's face, the hero needs no swing, which goes as the face swing does.
            Vector3 toHob = (hob.Transform.Position - View.GetCameraPos()).Flat.Normalized;
            Me.Transform.Position += Vector3.Cross(Vector3.Up, toHob) * 3;
            game.Wait(1.5f);
            Assert.Equal(CMainCamera.c_fBaseCamRotY, View.Transform.Angles.Y, 0.5);
            Assert.Same(hob, View.HoldSpeaker);
            game.ReadDialogue();
            game.Wait(1.5f);
            Assert.False(View.CameraHold, "The camera still holds on Hob.");
            Assert.Equal(CMainCamera.c_fBaseCamRotY, View.Transform.Angles.Y, 0.5);
        });

    /// <summary>The lamp post by the road into Ford Hamlet, some steps before Hob's door as the camera looks.</summary>
    private static readonly Vector2 LampBeforeHob = new(62.5f, 58);

    /// <summary>
    /// Hob's talk on his boars, with the hero who stepped back toward the road, the lamp post between him and the
    /// camera: the lamp post fades, where it stood across the hero in the close-up as a post that no close-up moved.
    /// </summary>
    [Fact]
    public void The_lamp_post_between_the_camera_and_the_hero_fades_from_hobs_close_up() =>
        Game.Play(game =>
        {
            var hob = TalksWithHob(game, EPlayerClass.PC_WARRIOR);
            var lamp = CObjectAlpha
                .s_listObjectAlpha.Where(fader => fader.IsAlive && fader.Node.Parent?.Name == "lamp")
                .MinBy(fader => Vector2.Distance(fader.Transform.Position.XZ, LampBeforeHob));
            Assert.True(lamp is not null, "No lamp post by Ford Hamlet's road fades.");

            Vector3 post = lamp.Transform.Position;
            Vector3 toHob = (hob.Transform.Position - post).Flat.Normalized;
            Me.Transform.Position = post + toHob * 2.6f;
            game.Wait(1);
            game.Shot("close-up-hob-lamp-post-before-the-hero");
            Assert.True(View.HoldsOnASpeaker, "Hob's talk ended as the hero stepped back.");
            Assert.False(Me.OutOfSight, "The hero left Hob's close-up.");
            Assert.True(lamp.On, "The lamp post stays drawn between the camera and the hero.");
            Assert.Empty(SceneryFaults("The hero", Me));
        });

    /// <summary>More of the speaker's figure than this behind the hero, and the hero stands over him.</summary>
    private const float CoveredByTheHeroAtMost = 0.15f;

    /// <summary>
    /// King Aldric's talks, with the hero who walked up to him from the camera's side and stopped a step before him, a
    /// little off the line: the hero stands in the picture beside the king and leaves his figure in sight, where the
    /// lines to the king's face and chest passed over the hero's head and beside it, and the hero covered his robe for
    /// the whole talk with only his crown and face above. Right before the king, the swing that clears the hero is wider.
    /// </summary>
    [Theory]
    [InlineData(SampleQuests.AnAudience, -1.1f, -0.3f, "close-up-aldric-a-step-before-him")]
    [InlineData(SampleQuests.NotRunningAway, -1.3f, -0.3f, "close-up-aldric-off-the-line")]
    [InlineData(SampleQuests.NotRunningAway, -0.9f, 0, "close-up-aldric-right-before-him")]
    public void The_hero_who_walked_up_to_king_aldric_leaves_his_figure_in_sight(
        uint quest,
        float beyond,
        float side,
        string shot
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
            game.TakeQuest(quest);
            game.StandBy(SampleMaps.Town, "King Aldric", beyond, side);
            var king = FollowToTheTalk(game);
            Assert.Equal("King Aldric", king.GetName());

            float mostCovered = 0;
            int hiddenFrames = 0;
            for (int i = 0; i < 60; i++)
            {
                mostCovered = MathF.Max(mostCovered, CoveredBy(Me, king));
                if (Me.OutOfSight)
                    hiddenFrames++;
                game.Frames(1);
            }
            game.Shot(shot);
            Assert.True(
                mostCovered <= CoveredByTheHeroAtMost,
                $"The hero covers {mostCovered:P0} of the king's figure."
            );
            Assert.True(hiddenFrames == 0, $"The hero left the king's close-up for {hiddenFrames} frames.");
            Assert.True(OnScreen(Me), "The hero stands out of the picture of the king's talk.");
        });

    /// <summary>
    /// King Aldric's talk open, a townsman walks across the throne room between the camera and the king and the hero
    /// beside him: he leaves the picture while he stands over either of them, where he walked through its foreground
    /// over the king's figure, and comes back once he has passed.
    /// </summary>
    [Fact]
    public void A_townsman_who_walks_through_king_aldrics_close_up_leaves_it_while_in_the_way() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            game.TakeQuest(SampleQuests.NotRunningAway);
            var king = game.StandBy(SampleMaps.Town, "King Aldric", -2, -0.6f);
            var townsman = StoppedInTown(game);
            Assert.Same(king, FollowToTheTalk(game));

            // Across the way from the camera to the king, some steps before him, within the throne room's walls.
            Vector3 toKing = (king.Transform.Position - View.GetCameraPos()).Flat.Normalized;
            Vector3 across = Vector3.Cross(Vector3.Up, toKing);
            Vector3 crossing = king.Transform.Position - toKing * 3;
            game.Server.Use<Travel>().Teleport(townsman, crossing - across * 3);
            game.Until(() =>
                game.All<CActorPlayer>().Any(player => player.m_nID == townsman.Id && player.m_Renderers is not null)
            );
            var passerby = game.All<CActorPlayer>().First(player => player.m_nID == townsman.Id);
            Assert.True(
                townsman.Avatar.GoTo(crossing + across * 3, 2, run: false),
                "The townsman finds no way across."
            );

            int overThem = 0;
            int hidden = 0;
            for (int i = 0; i < 300 && (townsman.Avatar.IsMoving || passerby.OutOfSight); i++)
            {
                bool isOver =
                    CoveredBy(passerby, king) > CoveredByTheHeroAtMost
                    || CoveredBy(passerby, Me) > CoveredByTheHeroAtMost;
                if (passerby.OutOfSight)
                    hidden++;
                else if (isOver)
                    overThem++;
                if (i == 45)
                    game.Shot("townsman-through-aldrics-close-up");
                game.Frames(1);
            }
            Assert.True(overThem == 0, $"The townsman stood over the king or the hero for {overThem} frames.");
            Assert.True(hidden > 0, "The townsman never came between the camera and them.");
            game.Frames(2);
            Assert.False(passerby.OutOfSight, "The townsman stays out of the picture once he has passed.");
            Assert.True(View.HoldsOnASpeaker, "The talk ended before the townsman had passed.");
        });

    /// <summary>How much larger than the hero a figure shows that stands in the foreground of a close-up.</summary>
    private const float LargerThanTheHero = 1.2f;

    /// <summary>
    /// Orrin's talk in the town, a player who stops some steps before the hero, between him and the camera and a little
    /// to the side: he leaves the picture, with his name, while he stands there, where he stood large in the middle of
    /// the close-up over its foreground, though he covered neither Orrin nor the hero. Gone back beside them, he shows
    /// again.
    /// </summary>
    [Fact]
    public void A_player_who_stops_in_the_foreground_of_orrins_close_up_leaves_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.TakeQuest(SampleQuests.TheDarkLantern);
            var orrin = game.StandBy(SampleMaps.Town, "Orrin", -4, 0.4f);
            var stroller = StoppedInTown(game);
            Assert.Same(orrin, FollowToTheTalk(game));

            // Two thirds of the way from the camera to the hero, a step and more to the side of that way.
            Vector3 eye = View.GetCameraPos();
            Vector3 toHero = (Me.Transform.Position - eye).Flat;
            Vector3 aside = Vector3.Cross(Vector3.Up, toHero.Normalized) * 1.3f;
            Vector3 before = eye.Flat + toHero * 0.65f + aside;
            var player = Arrives(game, stroller, before with { Y = Me.Transform.Position.Y });
            for (int i = 0; i < 30; i++)
            {
                Assert.False(
                    ShowsLargeBeforeTheHero(player),
                    $"{player.GetName()} stands large in the foreground of Orrin's close-up."
                );
                game.Frames(1);
            }
            game.Shot("close-up-orrin-player-in-the-foreground");
            Assert.True(player.OutOfSight, $"{player.GetName()} stays in the picture, in its foreground.");

            // Beside Orrin, as far from the camera as he is, the player is one of the scene again.
            Vector3 beside = orrin.Transform.Position - aside * 2.5f;
            Arrives(game, stroller, beside);
            game.Frames(2);
            game.Shot("close-up-orrin-player-beside-him");
            Assert.False(player.OutOfSight, $"{player.GetName()} stays out of the picture beside Orrin.");
            Assert.True(View.HoldsOnASpeaker, "The talk ended before the player had gone beside Orrin.");
        });

    /// <summary>A simulated player in the town, stopped where he is and kept from going off by himself.</summary>
    private static Character StoppedInTown(Game game)
    {
        var bot = game.Server.Roster.Simulated.First(bot => bot.MapId == SampleMaps.Town);
        bot.Avatar.Stop();
        bot.Avatar.BusyUntil = double.MaxValue;
        return bot;
    }

    /// <summary>Teleports a simulated player, and gives his figure once the client has seen him arrive.</summary>
    private static CActorPlayer Arrives(Game game, Character bot, Vector3 at)
    {
        game.Server.Use<Travel>().Teleport(bot, at);
        game.Until(() =>
            game.All<CActorPlayer>()
                .Any(player =>
                    player.m_nID == bot.Id
                    && player.m_Renderers is not null
                    && (player.Transform.Position - at).Flat.Length() < 0.5f
                )
        );
        return game.All<CActorPlayer>().First(player => player.m_nID == bot.Id);
    }

    /// <summary>
    /// Whether a figure is drawn larger than the hero, as one nearer the camera is, inside the picture that the talk's
    /// panel leaves.
    /// </summary>
    private static bool ShowsLargeBeforeTheHero(CActorBase figure)
    {
        Camera camera = View.GetCamera();
        if (figure.OutOfSight || DrawnActors.BodyBox(camera, figure) is not { } body)
            return false;
        if (DrawnActors.BodyBox(camera, Me) is not { } hero || body.Height < hero.Height * LargerThanTheHero)
            return false;
        var size = camera.PixelSize;
        var picture = Rect.FromMinMax(new Vector2(0, size.Y * View.HoldCoverBelow), size);
        return body.Overlaps(picture);
    }

    /// <summary>
    /// "Not Running Away" handed in to King Aldric, his talk of the Black Knight opens straight after the reward: it
    /// holds close on him with his name selected, as any talk does, where the camera stayed zoomed out on the hero and
    /// the king was not selected.
    /// </summary>
    [Fact]
    public void King_aldrics_talk_after_the_reward_opens_on_a_close_up() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            game.TakeQuest(SampleQuests.NotRunningAway);
            var king = game.StandBy(SampleMaps.Town, "King Aldric", -4, 0.4f);
            game.FollowToItsTalk();
            game.ClaimReward();
            game.Until(
                () => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue),
                30,
                what: "the Black Knight's talk"
            );
            game.Wait(1.5f);
            game.Shot("close-up-aldric-black-knight");
            Assert.Equal(SampleQuests.TheBlackKnight, game.Find<CUIQuestDialogue>().QuestIndex);
            Assert.True(View.HoldsOnASpeaker, "The camera does not hold on the king.");
            Assert.Same(king, View.HoldSpeaker);
            Assert.True(Me.IsSelectedObject(king), "The king is not selected.");

            // Heard out, the talk lets him go as any other does.
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"));
            Assert.False(View.CameraHold, "The camera still holds on the king.");
            Assert.False(Me.IsSelectedObject(king), "The king stays selected once the talk has ended.");
        });

    /// <summary>The share of a figure, drawn from its knees up, that lies behind another's drawn figure.</summary>
    private static float CoveredBy(CObjectBase before, CObjectBase figure)
    {
        if (before.OutOfSight || figure.OutOfSight)
            return 0;
        Vector3 eye = View.GetCameraPos();
        var parts = before.m_Renderers!.OfType<SkinnedRenderer>().Where(part => !part.ShadowOnly).ToList();
        var corners = Corners(figure);
        int covered = corners.Count(corner =>
            parts.Any(part => part.IsCrossedAsPosed(part.Mesh!, eye, corner - eye, 1))
        );
        return covered / (float)corners.Count;
    }

    /// <summary>Whether a figure's middle is drawn in front of the camera and inside the window.</summary>
    private static bool OnScreen(CObjectBase figure)
    {
        var point = View.GetCamera().WorldToScreen(figure.Transform.Position + Vector3.Up);
        return point.Z > 0 && Display.SafeArea.Contains(point.XY);
    }

    /// <summary>
    /// Scout Edda's talk at the outpost, with the hero who walked up to her from the camera's side, a little off the
    /// line: he does not stand over her, where from the high camera the line to her passed over the round of his body
    /// while his hat and bow covered her, and only her outline showed at his shoulder. Nor does he leave the picture
    /// while only the air inside his bow lies on that line.
    /// </summary>
    [Fact]
    public void The_hero_does_not_cover_scout_eddas_face_in_her_close_up() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.TakeQuest(SampleQuests.TheLastOutpost);
            var edda = game.StandBy(SampleMaps.Frostpine, "Scout Edda", -4, 0.4f);
            var speaker = FollowToTheTalk(game);
            game.Shot("close-up-edda");
            Assert.Same(edda, speaker);
            Assert.False(HeroCovers(speaker), "The hero stands over the scout's face or chest.");
            Assert.False(Me.OutOfSight, "The hero left the picture, though he does not cover her.");
        });

    /// <summary>
    /// The outpost's reward claimed, Scout Edda's next talk opens as the banner of what it gave still shows: the banner
    /// keeps off her and the hero, where at its place under the top of the screen it lay over her whole figure.
    /// </summary>
    [Fact]
    public void The_rewards_banner_keeps_off_scout_edda_in_her_next_talk() =>
        Game.Play(game =>
        {
            var banner = ClaimsTheOutpostsReward(game);
            game.Until(() => banner.IsVisible());
            game.Wait(0.3f);
            game.Shot("rewards-over-eddas-next-talk");
            var speaker = View.HoldSpeaker!;
            Assert.Equal("Scout Edda", speaker.GetName());
            Assert.Empty(PointsUnder(banner, speaker));
            Assert.Empty(PointsUnder(banner, Me));
        });

    /// <summary>
    /// The outpost's reward claimed, Scout Edda's next talk heard out, her next quest asks its question while the
    /// banner of what the reward gave still shows: the banner keeps off the hero, whom the camera frames above the
    /// question's panel, where at its place under the top of the screen it lay over his whole figure.
    /// </summary>
    [Fact]
    public void The_rewards_banner_keeps_off_the_hero_over_the_next_quests_question() =>
        Game.Play(game =>
        {
            var banner = ClaimsTheOutpostsReward(game);
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"));
            Assert.True(banner.IsVisible(), "The banner went before the question came.");
            game.Wait(1);
            game.Shot("rewards-over-eddas-next-question");
            Assert.Empty(PointsUnder(banner, Me));

            // The level reached waits with its notice until the question is answered.
            game.Until(() => !banner.IsVisible(), 10);
            game.Wait(1.5f);
            var levelUp = game.All<CUILevelupFX>().Where(fx => fx.IsVisible()).Select(fx => fx.Node).ToList();
            Assert.Empty(PointsUnder(levelUp, Me));
            game.Click("Accept");
            game.Until(() => game.All<CUILevelupFX>().Any(fx => fx.IsVisible()), 10, what: "the level's notice");
        });

    /// <summary>
    /// The outpost's reward claimed, the level that it gave comes once its banner has gone, in Scout Edda's next talk,
    /// and her next quest asks its question after it. The notice keeps off her and the hero through the talk, where at
    /// its place under the top of the screen it lay over her title, and off the hero framed above the question. In a
    /// low window it plays once the question is answered; in one of four by three it finds room above them and plays
    /// in the talk, and does not come again.
    /// </summary>
    [Fact]
    public void The_level_up_notice_keeps_off_scout_edda_and_the_hero_until_her_question_is_answered() =>
        Game.Play(game =>
        {
            var banner = ClaimsTheOutpostsReward(game);
            game.Until(() => !banner.IsVisible(), 10);
            for (int i = 0; i < 8; i++)
            {
                Assert.Empty(LevelUpOver(game, View.HeldSubjectsOnScreen()));
                game.Wait(0.25f);
            }
            game.Shot("level-up-over-eddas-next-talk");
            bool playedInTheTalk = PlaysOutInTheTalk(game);
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"));
            game.Wait(0.5f);
            game.Shot("level-up-over-eddas-next-question");
            var levelUp = game.All<CUILevelupFX>().Where(fx => fx.IsVisible()).Select(fx => fx.Node).ToList();
            Assert.Empty(PointsUnder(levelUp, Me));

            game.Click("Accept");
            ComesAfterTheTalkUnlessPlayed(game, playedInTheTalk, "the level's notice after the answer");
            game.Shot("level-up-after-eddas-question");
        });

    /// <summary>
    /// Hob gives his boars to a sorceress who walked up to him, and a level is reached as he speaks: its notice, at its
    /// place at the top of the screen, keeps off him and the hero, where in a low window it lay over his name and mark.
    /// A notice that would cover them plays once his quest's question is answered; one that finds room above them, as
    /// in a window of four by three, plays in the talk and does not come again.
    /// </summary>
    [Fact]
    public void The_level_up_notice_keeps_off_hob_and_the_hero_in_his_talk() =>
        Game.Play(game =>
        {
            var hob = TalksWithHob(game, EPlayerClass.PC_SORCERESS);
            Hud.Main!.SetLevelUP(game.Player.Level + 1);
            game.Wait(0.5f);
            game.Shot("level-up-over-hobs-talk");
            var subjects = View.HeldSubjectsOnScreen();
            Assert.NotNull(subjects);
            Assert.Empty(LevelUpOver(game, subjects));
            bool playedInTheTalk = PlaysOutInTheTalk(game);

            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"));
            game.Click("Accept");
            ComesAfterTheTalkUnlessPlayed(game, playedInTheTalk, "the level's notice after the talk");
        });

    /// <summary>
    /// Whether the level's notice is on show in the talk, as where it finds room above the speaker and the hero: it then
    /// plays out there, keeping off them, and so has been read.
    /// </summary>
    private static bool PlaysOutInTheTalk(Game game)
    {
        if (!CUILevelupFX.IsShown())
            return false;

        // The notice shows for 3 s, which 16 looks a quarter of a second apart outlast.
        for (int i = 0; i < 16 && CUILevelupFX.IsShown(); i++)
        {
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk ended before its notice did.");
            Assert.Empty(LevelUpOver(game, View.HeldSubjectsOnScreen()));
            game.Wait(0.25f);
        }
        Assert.False(CUILevelupFX.IsShown(), "The level's notice stayed in the talk beyond its time.");
        return true;
    }

    /// <summary>
    /// The level's notice that waited through the talk plays once its question is answered; one that played out in the
    /// talk does not come again.
    /// </summary>
    private static void ComesAfterTheTalkUnlessPlayed(Game game, bool playedInTheTalk, string what)
    {
        if (!playedInTheTalk)
        {
            game.Until(CUILevelupFX.IsShown, 10, what: what);
            return;
        }
        for (int i = 0; i < 16; i++)
        {
            Assert.False(CUILevelupFX.IsShown(), "The notice that played in the talk came again after it.");
            game.Wait(0.25f);
        }
    }

    /// <summary>
    /// A level's notice that has shown for more than half its time when a hunt's reward comes up, framing the hero where it
    /// stands, has been read: it goes for good, where it played again after Hob's talk and his next question, to tell of
    /// the same level once more.
    /// </summary>
    [Fact]
    public void A_level_up_notice_read_before_a_reward_came_does_not_play_again() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var quest = game.TakeMothsWithTeeth();
            Hud.Main!.SetLevelUP(game.Player.Level + 1);
            game.Until(CUILevelupFX.IsShown);
            game.Wait(1.8f);
            game.Command("/questdone");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup), 10);
            game.Until(() => !CUILevelupFX.IsShown(), 1, what: "the notice stepping aside from the hero");
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);

            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) || game.CanClick("Accept"), 30);
            while (!game.CanClick("Accept"))
            {
                Assert.False(CUILevelupFX.IsShown(), "The notice read already came back in Hob's talk.");
                if (CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
                    game.Click("Btn_Next", game.Find<CUIQuestDialogue>());
                else
                    game.Wait(0.25f);
            }
            game.Click("Accept");
            for (int i = 0; i < 16; i++)
            {
                Assert.False(CUILevelupFX.IsShown(), "The notice read already came back after the question.");
                game.Wait(0.25f);
            }
            game.Shot("level-up-read-before-the-reward");
        });

    /// <summary>
    /// Scout Edda's talk open, an achievement and a rise of battle power come: their toasts keep off her and the hero,
    /// where in their band under the top of the screen they lay over her figure; one that finds no room waits unseen.
    /// </summary>
    [Fact]
    public void The_toasts_keep_off_scout_edda_in_her_talk() =>
        Game.Play(game =>
        {
            WalksUpToEdda(game);
            var speaker = FollowToTheTalk(game);
            var windows = CUIManager.s_Instance;
            Assert.True(windows.IsVisible(UI_UID.QuestDialogue));
            var power = Hud.Main!.UINoticeBattlePowerPopup!;
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            windows.Run(power.SetBattlePower(2000, 1900));
            game.Until(() => windows.IsVisible(UI_UID.MissionAchievePopup) && power.IsVisible(), 2);
            game.Frames(2);
            game.Shot("toasts-over-eddas-talk", settleSeconds: 0);
            // Those that find no room clear of her wait unseen.
            var toasts = game.All<ToastStack>().Select(toast => toast.Node).ToList();
            Assert.Empty(PointsUnder(toasts, speaker));
            Assert.Empty(PointsUnder(toasts, Me));
        });

    /// <summary>A hero of the class given Hob's boars walks up to him from the camera's side, and gives Hob once his talk opens.</summary>
    private static CObjectBase TalksWithHob(Game game, EPlayerClass job)
    {
        game.EnterAs(Sample.Newcomer, job);
        game.Command($"/quest {SampleQuests.TuskAndTurnip}");
        var hob = game.StandBy(SampleMaps.Field, "Hob", -4, 0);
        Assert.Same(hob, FollowToTheTalk(game));
        return hob;
    }

    /// <summary>A sorceress with the outpost's quest stands by Scout Edda, whose talk following the quest opens.</summary>
    private static void WalksUpToEdda(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_SORCERESS);
        game.TakeQuest(SampleQuests.TheLastOutpost);
        game.StandBy(SampleMaps.Frostpine, "Scout Edda", -4, 0.4f);
    }

    /// <summary>Walks up to Scout Edda, claims the outpost's reward and gives its banner as her next talk opens.</summary>
    private static CUIRewardPopup ClaimsTheOutpostsReward(Game game)
    {
        WalksUpToEdda(game);
        game.FollowToItsTalk();
        game.ClaimReward();
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue));
        return game.Find<CUIRewardPopup>();
    }

    /// <summary>The level's notices on show that lie over a talk's subjects, their names among them.</summary>
    private static List<CUILevelupFX> LevelUpOver(Game game, Rect? subjects) =>
        subjects is { } talk
            ? game.All<CUILevelupFX>().Where(fx => fx.IsVisible() && fx.Node.Rect.ScreenRect.Overlaps(talk)).ToList()
            : [];

    /// <summary>The points of a figure, from its knees up, that the banner's heading or rewards, seen, lie over.</summary>
    private static List<Vector2> PointsUnder(CUIRewardPopup banner, CObjectBase figure) =>
        PointsUnder([banner.Node], figure);

    /// <summary>The points of a figure, from its knees up, that the rows of the seen banners or toasts lie over.</summary>
    private static List<Vector2> PointsUnder(List<SceneObject> banners, CObjectBase figure)
    {
        var rows = banners
            .Where(banner => banner.Get<UiGroup>() is not { Alpha: 0 })
            .SelectMany(banner => banner.Children.Where(row => row.IsActive))
            .Select(row => row.Rect.ScreenRect)
            .ToList();
        Camera camera = View.GetCamera();
        return Corners(figure)
            .Select(corner => camera.WorldToScreen(corner))
            .Where(point => point.Z > 0 && rows.Any(row => row.Contains(point.XY)))
            .Select(point => point.XY)
            .ToList();
    }

    /// <summary>Follows the quest until its talk opens, and gives the speaker once the close-up has settled.</summary>
    private static CObjectBase FollowToTheTalk(Game game)
    {
        game.FollowToItsTalk();
        game.Wait(1.5f);
        return View.HoldSpeaker!;
    }

    /// <summary>What of a figure scenery that stays drawn hides from the camera.</summary>
    private static IEnumerable<string> SceneryFaults(string who, CObjectBase figure)
    {
        Vector3 eye = View.GetCameraPos();
        var shown = CObjectAlpha.s_listObjectAlpha.Where(fader => fader.IsAlive && !fader.On).ToList();
        var corners = Corners(figure);
        int hidden = corners.Count(corner => shown.Any(fader => fader.Crosses(eye, corner)));
        float share = hidden / (float)corners.Count;
        if (share > HiddenAtMost)
            yield return $"{who}: {share:P0} of the figure lies behind scenery.";
    }

    /// <summary>Whether the hero, drawn, lies between the camera and the speaker's face or chest.</summary>
    private static bool HeroCovers(CObjectBase speaker)
    {
        if (Me.OutOfSight)
            return false;
        Vector3 eye = View.GetCameraPos();
        foreach (float height in new[] { 1.5f, 1 })
        {
            Vector3 sight = speaker.Transform.Position + Vector3.Up * height - eye;
            foreach (var part in Me.m_Renderers!.OfType<SkinnedRenderer>().Where(part => !part.ShadowOnly))
            {
                if (part.IsCrossedAsPosed(part.Mesh!, eye, sight, 1))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Corners of a figure's meshes from its knees up, as it stands now.</summary>
    private static List<Vector3> Corners(CObjectBase figure)
    {
        const int Stride = 5;
        const float Knees = 0.4f;
        float knees = figure.Transform.Position.Y + Knees;
        var corners = new List<Vector3>();
        foreach (var part in figure.m_Renderers!.OfType<SkinnedRenderer>())
        {
            var mesh = part.Mesh!;
            for (int i = 0; i < mesh.Vertices.Count; i += Stride)
            {
                Vertex corner = mesh.Vertices[i];
                Vector3 point = Vector3.Transform(corner.Position, part.SkinMatrix((int)(corner.Bones & 0xFF)));
                if (point.Y >= knees)
                    corners.Add(point);
            }
        }
        return corners;
    }
}
