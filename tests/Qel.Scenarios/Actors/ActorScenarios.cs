using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed class ActorScenarios
{
    private const uint GoblinRaider = 5;
    private const uint BoneArcher = 18;
    private const uint SlimeKing = 10;
    private const uint IronWill = 108;
    private const uint Storekeeper = 1008;
    private const uint Villager = 1011;
    private const uint Scout = 1016;
    private const uint WarmScarf = 1100004;
    private const uint SunforgedRobe = 11403;
    private const int Hello = 1;
    private const long GainedExp = 1234;
    private const int FramesToWaitForAGain = 30;
    private const int FramesOfARisingGain = 12;
    private const int TriesToPlaceAName = 4;

    private static readonly System.Text.RegularExpressions.Regex Footsteps = new(
        "^(default|water|metal|stone|snow)_[0-9]$"
    );

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void Monsters_are_marked_fight_with_effects_and_dissolve() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilInMap(SampleMaps.Field);
            game.Command("/goto 46 40");
            CMainCamera.BaseCamZoom = 14;
            game.Wait(2);

            NamesTellHowStrongTheyAre(game);
            OutlinesTellSelectionFromTarget(game);
            AFightShowsClipsEffectsAndWords(game);
        });

    [Fact]
    public void Other_players_show_their_look_title_and_pet_and_change_clothes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var liora = game.Server.Roster.Find("Liora")!;
            liora.Avatar.BusyUntil = double.MaxValue;
            game.Server.Use<Travel>().Teleport(liora, game.Player.Avatar.Position + new Vector3(3, 0, 3));
            game.Wait(2);

            var her = game.Find<CActorPlayer>(player => player.GetName() == "Liora");
            game.Until(() => her.GetResource() is not null && her.GetPet()?.GetResource() is not null);
            Assert.DoesNotContain(-1, her.GetPlayerPartIndex());
            Assert.True(game.Shows("Cryptwalker", her.HudUnitManager));
            var pet = her.GetPet()!;
            game.Shot("player-other-with-pet");
            NearerNamesAreDrawnOverFartherOnes();

            // A new robe shows on her at once.
            int robe = her.GetPlayerPartIndex(EPlayerPart.PP_TOP);
            game.Server.Use<Bag>().Give(liora, SunforgedRobe);
            var bought = liora.Belongings.Items.Last(item => item.Index == SunforgedRobe);
            liora.Belongings.Wearing[EItemEquipSlot.IES_UPPER] = bought.Uid;
            var notice = new CNetMsg(Protocol.SC_ITEM_EQUIP_ACK).Add(liora.Id).Add(0);
            notice.Add((int)EItemEquipSlot.IES_UPPER).Add(bought.Uid).Add(bought.Index);
            game.Server.Events.Raise(new EquipmentChanged(liora, notice));
            game.Until(() => her.GetPlayerPartIndex(EPlayerPart.PP_TOP) != robe);
            game.Shot("player-other-changed");

            // In the party she carries its bar.
            game.Click("Btn_PartyInvite");
            game.Type("Character name", "Liora");
            game.Click("OK");
            game.Until(() => her.HudUnitManager!.FindUnit<CHudBar>(HT_BAR) is not null, seconds: 20);
            game.Shot("player-other-in-party");

            // She strolls off, and her pet keeps up.
            var seenAt = her.Transform.Position;
            liora.Avatar.BusyUntil = 0;
            game.Until(() => Vector3.Distance(her.Transform.Position, seenAt) > 4 && !her.IsMoving, seconds: 60);
            game.Wait(2);
            Assert.InRange(Vector3.Distance(pet.Transform.Position, her.Transform.Position), 0, 4);
        });

    /// <summary>
    /// Heroes stand in pairs in the square. The nearer of a pair is read; the farther fades where it only comes near, and
    /// goes where its letters would lie on the nearer's. The player picks one of those behind, and then one strikes him:
    /// each is read over the others.
    /// </summary>
    [Fact]
    public void In_a_crowded_square_the_nearer_names_are_read_and_those_behind_them_fade() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            GatherACrowdInPairs(game, 10);
            game.Until(() => ShownNames().Count(name => name.m_Target is CActorPlayer) >= 15, seconds: 20);
            game.Wait(1);

            // A name that has just come out from under the zone's banner, or from behind another, is still easing in.
            game.Until(() => ShownNames().All(name => name.CrowdAlpha is 0 or 1 or CUILabel.CrowdedAlpha));
            var shown = ShownNames();
            var read = shown.Where(name => name.CrowdAlpha == 1).ToList();
            var faded = shown.Where(name => name.CrowdAlpha == CUILabel.CrowdedAlpha).ToList();
            var behind = shown.Where(name => name.CrowdAlpha < 1 && name.m_Target is CActorPlayer).ToList();
            Assert.True(behind.Count >= 2, $"Only {behind.Count} of the pairs' names stand behind another.");
            foreach (var name in read)
                Assert.DoesNotContain(read, other => other != name && Covers(other, name));
            // A faint name is drawn over no letters of a name in front.
            foreach (var name in faded)
                Assert.DoesNotContain(read, front => LiesOnLettersOf(front, name));
            // Or it fades on the hero's figure, which the player watches.
            Rect hero = CUILabel.FigureUnder(Me.HudUnitManager!);
            bool LiesOnTheHero(CUILabel name) => PlateCrowd.LiesOnLetters(hero, name.WordsArea());
            Assert.All(faded, name => Assert.True(read.Exists(front => Covers(front, name)) || LiesOnTheHero(name)));
            Assert.Contains(Me.HudUnitManager, read);
            game.Shot("names-crowded-square");

            // The one the player picks is read over all the others.
            // One that went may have gone under a panel of the HUD or behind the player's own plate, where even the
            // picked is not read: those behind another hero, the nearest the middle first, are picked.
            behind =
            [
                .. behind
                    .Where(name =>
                        name.CrowdAlpha > 0
                        || read.Exists(front => front != Me.HudUnitManager && LiesOnLettersOf(front, name))
                    )
                    .OrderBy(name => name.CrowdArea().Center.Length()),
            ];
            Assert.True(behind.Count >= 2, $"Only {behind.Count} of the pairs' names stand behind another hero's.");
            var picked = behind.First().m_Target!;
            Me.SelectedObject(picked);
            game.Wait(1);
            Assert.Equal(1, picked.HudUnitManager!.CrowdAlpha);
            game.Shot("names-crowded-square-picked");

            // So is one who strikes the player, before the player picks him.
            var attacker = behind.First(name => name.m_Target != picked).m_Target!;
            Me.SetPkPlayer(CActorMyPlayer.EPK_STATE.PS_REACT, attacker.m_nID);
            game.Wait(1);
            Assert.Equal(1, attacker.HudUnitManager!.CrowdAlpha);
        });

    /// <summary>
    /// The sandbox's heroes wander about the square, past each other and the townsfolk. In no frame is a name that is
    /// drawn at all drawn across the letters of a name that is read, whether it fades behind it or is still easing out.
    /// </summary>
    [Fact]
    public void Heroes_wandering_past_each_other_never_show_one_name_across_another() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => ShownNames().Count(name => name.m_Target is CActorPlayer) >= 4, seconds: 20);
            var behind = 0;
            for (var frame = 0; frame < 1200; frame++)
            {
                game.Frames(1);
                var shown = ShownNames();
                var read = shown.Where(name => name.CrowdAlpha == 1).ToList();
                foreach (var name in shown.Where(name => name.CrowdAlpha is > 0 and < 1))
                {
                    behind++;
                    var front = read.Find(front => LiesOnLettersOf(front, name));
                    Assert.True(
                        front is null,
                        $"In frame {frame} {name.GetLabelText()} at {name.CrowdAlpha} lies across {front?.GetLabelText()}."
                    );
                }
            }
            Assert.True(behind > 0, "No name went behind another.");
        });

    [Fact]
    public void In_a_crowd_the_lines_of_speech_stack_up_instead_of_hiding_each_other() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var crowd = GatherACrowd(game, 12);
            game.Until(() => ShownNames().Count(name => name.m_Target is CActorPlayer) >= 10, seconds: 20);
            var chat = game.Server.Use<Chat>();
            foreach (var (speaker, line) in crowd.Zip(CrowdLines))
                chat.Say(speaker, ChatChannel.Nearby, line);
            game.Until(() => ShownBubbles().Count >= 7, seconds: 10);
            game.Wait(0.5f);

            AssertApart(ShownBubbles());
            AssertEachPointsAtItsSpeaker(ShownBubbles());

            // A raised line's tail stays over its speaker's name, as an unraised one's does, and a stem joins the two.
            var bubbles = ShownBubbles();
            Assert.Contains(bubbles, bubble => bubble.m_Stem.IsActive);
            var tailHeights = bubbles.ConvertAll(bubble =>
                bubble.m_Tail.Rect.ScreenRect.Center.Y
                - bubble.Node.FindAbove<CUILabel>()!.m_Text.Rect.ScreenRect.Center.Y
            );
            Assert.True(
                tailHeights.Max() - tailHeights.Min() < 1,
                $"Tails stand {string.Join(", ", tailHeights)} over their names."
            );
            foreach (var bubble in bubbles.FindAll(bubble => bubble.m_Stem.IsActive))
            {
                Rect stem = bubble.m_Stem.Rect.ScreenRect;
                Assert.True(
                    stem.Top >= bubble.m_LayoutGroup.Rect.ScreenRect.Bottom
                        && stem.Bottom < bubble.m_Tail.Rect.ScreenRect.Top
                );
            }
            game.Shot("speech-crowd");

            // Long lines stack up to the screen's top, and those that find no room under it wait unseen.
            foreach (var (speaker, line) in crowd.Zip(CrowdLines))
                chat.Say(speaker, ChatChannel.Nearby, $"{line} {line} {line} {line}");
            game.Wait(0.5f);
            var tall = ShownBubbles();
            AssertApart(tall);
            Assert.InRange(tall.Count, 1, crowd.Count - 1);
            Assert.All(tall, bubble => Assert.True(bubble.m_LayoutGroup.Rect.ScreenRect.Top <= Display.Height));
            game.Shot("speech-crowd-tall");
        });

    /// <summary>
    /// Nothing that is drawn over a line, the nearer lines and the player's own name, lies over it or over the tail and
    /// stem that lead from it to its speaker; nor do the tail and stem cross the letters of a name that is read.
    /// </summary>
    private static void AssertEachPointsAtItsSpeaker(List<CSpeechBubble> bubbles)
    {
        Label own = Me.HudUnitManager!.m_Text;
        Rect ownName = own.Rect.ScreenRect;
        ownName = ownName with { X = ownName.Center.X - (own.PreferredWidth / 2), Width = own.PreferredWidth };
        foreach (var bubble in bubbles)
        {
            Rect box = bubble.m_LayoutGroup.Rect.ScreenRect;
            Rect tail = bubble.m_Tail.Rect.ScreenRect;
            var pointer = Rect.FromMinMax(
                new Vector2(tail.Center.X - 2, tail.Bottom),
                new Vector2(tail.Center.X + 2, box.Bottom)
            );
            Assert.False(box.Overlaps(ownName), $"\"{bubble.GetText()}\" lies over the player's own name.");
            CUILabel speaker = bubble.Node.FindAbove<CUILabel>()!;
            foreach (var name in ShownNames().Where(name => name != speaker && name.CrowdAlpha > CUILabel.CrowdedAlpha))
            {
                Assert.False(
                    Game.LettersOf(name.m_Text).Overlaps(pointer),
                    $"The stem of \"{bubble.GetText()}\" crosses \"{name.GetLabelText()}\"."
                );
            }
            foreach (var nearer in bubbles.Where(other => PlateOf(other).SiblingIndex > PlateOf(bubble).SiblingIndex))
            {
                Assert.False(
                    nearer.m_LayoutGroup.Rect.ScreenRect.Overlaps(pointer),
                    $"\"{nearer.GetText()}\" hides whose line \"{bubble.GetText()}\" is."
                );
            }
        }

        static SceneObject PlateOf(CSpeechBubble bubble) => bubble.Node.FindAbove<CUILabel>()!.Node;
    }

    private static void AssertApart(List<CSpeechBubble> bubbles)
    {
        var boxes = bubbles.ConvertAll(bubble => bubble.m_LayoutGroup.Rect.ScreenRect);
        for (int i = 0; i < boxes.Count; i++)
        {
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(boxes[i].Overlaps(boxes[j]), $"Two lines lie over each other at {boxes[i]}.");
        }
    }

    private static readonly string[] CrowdLines =
    [
        "Anyone for the crypt?",
        "Selling boar hides, cheap!",
        "Has anyone seen Pip's kite?",
        "LFG Frostpine",
        "The fountain is pretty tonight.",
        "Who stole my turnips?",
        "Need a healer for the golems.",
        "Brann is out of iron again.",
        "Wolves by the east road!",
        "Hello, Aldmoor!",
        "Meet at the bank.",
        "Does this hat suit me?",
    ];

    private static List<CSpeechBubble> ShownBubbles() =>
        CUIManager
            .s_Instance.m_LabelRoot.FindAllBelow<CSpeechBubble>()
            .FindAll(bubble =>
                bubble.Node.IsActiveInScene && bubble.GetText() != "" && bubble.Node.Get<UiGroup>()?.Alpha != 0
            );

    /// <summary>Her talk and her quests wear the same mark, and either opens a quest while she has one.</summary>
    [Fact]
    public void A_quest_giver_who_also_talks_wears_one_mark_while_any_quest_waits_at_her() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/quest {SampleQuests.ShortRations}");
            game.DeclineAQuestWarp();
            game.TakeQuest(WarmScarf);
            CQuestManager.s_Instance.EndQuest(0);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilInMap(SampleMaps.Frostpine);
            var scout = game.Find<CActorNpcNormal>(npc => npc.TableIndex == Scout);
            game.Until(() => IconsOver(scout) is [HT_QUEST_BUTTON]);
            game.Shot("npc-quest-giver");

            // The story's quest goes on elsewhere, and the favour still waits at her.
            game.AcceptQuest(SampleQuests.ShortRations);
            CQuestManager.s_Instance.EndQuest(0);
            game.Wait(1);
            Assert.Equal([HT_QUEST_BUTTON], IconsOver(scout));
            Assert.Equal(WarmScarf, scout.GetQuestIndex());

            // With the favour done, she only talks.
            bool IsTalking() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue);
            game.TalkTo(scout.Transform, Game.Before(scout.Transform), IsTalking);
            game.ReadDialogue();
            CQuestManager.s_Instance.EndQuest(0);
            game.Until(() => IconsOver(scout) is [HT_NPC_TALK_BUTTON]);
            game.Command("/questdone");
            game.Until(() => IconsOver(scout) is [HT_QUEST_BUTTON]);
        });

    /// <summary>
    /// A name brought over the lower left corner of the round target button reaches into its disc, which would cut it
    /// ("Li" for "Liora"): it slides clear of the disc, or goes, and is never read cut.
    /// </summary>
    [Fact]
    public void A_name_under_a_round_button_is_never_read_cut_by_it() =>
        Game.Play(game =>
        {
            // Where the button stands over the square depends on the window's shape: this place is staged for a wide one.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            var (liora, her) = HeldStill(game, "Liora");
            Rect button = game.Find<Button>(control => control.Node.Name == "Btn_Target").Rect.ScreenRect;
            var aim = new Vector2(button.Left + 4, button.Bottom + 16);
            BringTheNameOver(game, liora, her, aim);
            game.Wait(1);
            game.Shot("name-under-round-button");

            Assert.Empty(game.NamesShownCut());
            Assert.Contains(her.HudUnitManager!.CrowdAlpha, (float[])[0, 1]);
        });

    /// <summary>
    /// The party's card shows at once, without a slide, when a party forms: a name where it appears is never read cut
    /// by it, not even in the frame in which it shows.
    /// </summary>
    [Fact]
    public void A_name_where_the_party_card_appears_is_hidden_in_the_frame_it_shows() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var (liora, _) = HeldStill(game, "Liora");
            var (brannoc, him) = HeldStill(game, "Brannoc");
            var parties = game.Server.Use<Parties>();
            parties.Join(game.Player, liora);
            game.Until(() => LioraCard() is not null);
            game.Frames(2);
            Rect card = LioraCard()!.Rect.ScreenRect;
            CNetHandler.s_Instance.cs_party_leave_req();
            game.Until(() => !CUIPartyHUD.s_Instance.IsParty() && LioraCard() is null);

            BringTheNameOver(game, brannoc, him, card.Center);
            game.Wait(1);
            Assert.Equal(1, him.HudUnitManager!.CrowdAlpha);
            Assert.True(Game.LettersOf(him.HudUnitManager.m_Text).Overlaps(card));

            // With the HUD at rest, the covers are not found again unless something tells them to be.
            for (int wait = 0; wait < 600 && HudCovers.FoundIn > Clock.FrameNumber - 4; wait++)
                game.FramesDrawn(1);
            Assert.True(HudCovers.FoundIn <= Clock.FrameNumber - 4, "The HUD never came to rest.");

            parties.Join(game.Player, liora);
            int frame = 0;
            for (; frame < 300 && LioraCard() is null; frame++)
                game.FramesDrawn(1);
            Assert.InRange(frame, 1, 299);
            Assert.Empty(game.NamesShownCut());
            game.Shot("name-under-the-party-card", settleSeconds: 0);
        });

    /// <summary>A line whose speaker stands by the screen's top would reach past it: it waits unseen, as one beyond the
    /// side edge does, rather than show its last words only.</summary>
    [Fact]
    public void A_line_of_speech_that_would_reach_past_the_screens_top_is_not_shown_cut() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            var (liora, her) = HeldStill(game, "Liora");
            float height = her.HudUnitManager!.m_fHeightOffset;
            float unit = game.Find<CUIQuestHUD>().Rect.RootCanvas!.Scale;
            const string Line = "Has anyone seen a kite? Pip lost his in the square, and he has cried since noon.";

            var top = new Vector2(Display.Size.X / 2, Display.Size.Y - (24 * unit));
            var plate = LineOf(game, liora, PlaceWhoseNameHangsAt(top, height), Line);
            Rect name = plate.m_Text.Rect.ScreenRect;
            Assert.True(
                name.Top <= Display.Size.Y && name.Top > Display.Size.Y - (60 * unit),
                $"Her name stands at {name}."
            );
            var bubble = game.Find<CSpeechBubble>(within: plate);
            Rect box = bubble.m_LayoutGroup.Rect.ScreenRect;
            Assert.False(IsDrawn(bubble) && box.Top > Display.Size.Y, $"The line is cut by the top, at {box}.");
            game.Shot("speech-by-the-screen-top", 0);

            // Lower down, away from the hero's own name, the same line shows whole.
            var lower = new Vector2(Display.Size.X * 0.7f, Display.Size.Y * 0.65f);
            plate = LineOf(game, liora, PlaceWhoseNameHangsAt(lower, height), Line);
            Assert.True(IsDrawn(game.Find<CSpeechBubble>(within: plate)));

            static bool IsDrawn(CSpeechBubble bubble) => ShownBubbles().Contains(bubble);
        });

    private static UiRect? LioraCard() =>
        CUIPartyHUD
            .s_Instance.Slots.FirstOrDefault(slot => slot.PlayerName == "Liora" && slot.Node.IsActiveInScene)
            ?.Rect;

    /// <summary>The names lie under the panels; a line of speech that would be cut by one, or by the screen's edge,
    /// slides out beside it.</summary>
    [Fact]
    public void A_line_of_speech_slides_out_from_under_the_quest_tracker_and_in_from_the_screen_edge() =>
        Game.Play(game =>
        {
            // The greeting's banner lies over the room beside the tracker in this window; a wider one leaves it clear.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);

            // The places beside the tracker are told for its three rows: the story's and two favours, which the veteran
            // has outgrown and is given by command.
            game.Command("/quest 1100001");
            game.Command("/quest 1300001");
            var greeting = Hud.Main!.UINoticeZonePopup!;
            var (liora, her) = HeldStill(game, "Liora");
            var trackerRect = game.Find<CUIQuestHUD>().Rect;
            Rect tracker = trackerRect.ScreenRect;
            // Places beside the tracker are told in canvas units, which the window scales.
            float unit = trackerRect.RootCanvas!.Scale;
            var aim = new Vector2(tracker.Right + (60 * unit), tracker.Center.Y);
            BringTheNameOver(game, liora, her, aim);

            // The banner that greets the player lies over the room beside the tracker: the line waits for it to go,
            // rather than show cut under the tracker, but no longer than its own time.
            var chat = game.Server.Use<Chat>();
            chat.Say(liora, ChatChannel.Nearby, "Has anyone seen a kite? Pip lost his in the square.");
            var bubble = game.Find<CSpeechBubble>(within: her.HudUnitManager);
            float said = Clock.Time;
            game.FramesDrawn(3);
            Assert.True(greeting.IsVisible(), "The greeting has gone before the line came.");
            Assert.False(game.Shows(bubble.GetText(), her.HudUnitManager), "The line shows under the tracker.");
            game.Shot("speech-waits-for-the-greeting", 0);
            game.Until(() => her.HudUnitManager!.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE) is null);
            Assert.InRange(Clock.Time - said, CSpeechBubble.c_fFadetime - 0.1f, CSpeechBubble.c_fFadetime + 0.2f);

            game.Until(() => !greeting.IsVisible());
            chat.Say(liora, ChatChannel.Nearby, "Has anyone seen a kite? Pip lost his in the square.");
            bubble = game.Find<CSpeechBubble>(within: her.HudUnitManager);
            game.Wait(0.5f);
            Rect box = bubble.m_LayoutGroup.Rect.ScreenRect;
            Assert.True(box.Left > tracker.Right, $"The bubble reaches under the tracker to {box.Left}.");
            float tail = bubble.m_Tail.Rect.ScreenRect.Center.X;
            Assert.Equal(her.HudUnitManager!.m_Text.Rect.ScreenRect.Center.X, tail, 1f);
            Assert.InRange(tail, box.Left, box.Right);
            game.Shot("speech-beside-the-tracker");

            // At the screen's left edge it comes in whole. A teleport brings her figure in anew.
            float height = her.HudUnitManager!.m_fHeightOffset;
            var edge = new Vector2(30 * unit, tracker.Bottom - (120 * unit));
            var plate = LineOf(game, liora, PlaceWhoseNameHangsAt(edge, height), "Over here, by the wall!");
            bubble = game.Find<CSpeechBubble>(within: plate);
            box = bubble.m_LayoutGroup.Rect.ScreenRect;
            tail = bubble.m_Tail.Rect.ScreenRect.Center.X;
            Assert.True(box.Left >= 0, $"The bubble is cut at the edge, at {box.Left}.");
            // It slid in, and its tail stayed over her, off its middle.
            Assert.InRange(tail, box.Left + 1, box.Center.X - 20);
            game.Shot("speech-at-the-screen-edge");

            // Beyond the edge her name is still placed, but a bubble would point at no one.
            plate = LineOf(
                game,
                liora,
                PlaceWhoseNameHangsAt(edge with { X = -60 * unit }, height),
                "Can anyone hear me?"
            );
            Assert.True(plate.Active);
            Assert.NotNull(plate.FindUnit<CSpeechBubble>(HT_SPEECHBUBBLE));
            Assert.False(game.Shows("Can anyone hear me?", plate));
            game.Shot("speech-beyond-the-screen-edge", 0);
            plate = LineOf(game, liora, PlaceWhoseNameHangsAt(edge, height), "There you are.");
            Assert.True(game.Shows("There you are.", plate));

            // Under the tracker's corner, a nearer speaker's line lifts hers up beside the tracker, and it slides clear.
            var (nyx, him) = HeldStill(game, "Nyx");
            StandAt(
                game,
                liora,
                her,
                PlaceWhoseNameHangsAt(new(tracker.Right + (60 * unit), tracker.Bottom - (52 * unit)), height)
            );
            StandAt(
                game,
                nyx,
                him,
                PlaceWhoseNameHangsAt(new(tracker.Right + (60 * unit), tracker.Bottom - (70 * unit)), height)
            );
            chat.Say(nyx, ChatChannel.Nearby, "No, but the wind today could carry one for miles.");
            chat.Say(liora, ChatChannel.Nearby, "Has anyone seen a kite?");
            game.Wait(0.5f);
            var raised = game.Find<CSpeechBubble>(within: her.HudUnitManager);
            box = raised.m_LayoutGroup.Rect.ScreenRect;
            game.Shot("speech-raised-beside-the-tracker");
            Assert.False(box.Overlaps(tracker), $"The raised line lies under the tracker, at {box}.");

            // Her emoticon slides out from under the tracker too, and still stands over her name.
            StandAt(
                game,
                liora,
                her,
                PlaceWhoseNameHangsAt(new(tracker.Right + (24 * unit), tracker.Center.Y), height)
            );
            float speaker = her.HudUnitManager!.m_Text.Rect.ScreenRect.Center.X;
            // Her name slides out from under the tracker as far as it must.
            Assert.InRange(speaker, tracker.Right, tracker.Right + ((24 + PlateCrowd.CoverReach) * unit));
            her.HudUnitManager!.SetEmoticon(Hello);
            game.Wait(0.5f);
            var face = her.HudUnitManager!.FindUnit<CEmotionChat>(HT_CHATEMOTICON)!;
            Rect picture = face.m_Image.Rect.ScreenRect;
            Assert.True(picture.Left > tracker.Right, $"The emoticon reaches under the tracker to {picture.Left}.");
            Assert.InRange(speaker, picture.Left, picture.Right);
            game.Shot("emoticon-beside-the-tracker");

            // Under the tracker's middle no slide clears it: the picture waits, hidden, rather than show cut.
            her.HudUnitManager!.RemoveEmotionEmoticon();
            StandAt(
                game,
                liora,
                her,
                PlaceWhoseNameHangsAt(new(tracker.Right - (70 * unit), tracker.Bottom - (28 * unit)), height)
            );
            her.HudUnitManager!.SetEmoticon(Hello);
            game.FramesDrawn(2);
            Assert.True(her.HudUnitManager!.CrowdAlpha > 0, "Her name is hidden.");
            face = her.HudUnitManager!.FindUnit<CEmotionChat>(HT_CHATEMOTICON)!;
            Assert.True(face.m_Image.Rect.ScreenRect.Overlaps(tracker), "The emoticon found room after all.");
            Assert.False(face.IsShown, "The emoticon shows cut under the tracker.");
            game.Shot("emoticon-waits-under-the-tracker", 0);
        });

    [Fact]
    public void A_player_just_below_the_screen_keeps_his_model_but_shows_no_name() =>
        Game.Play(game =>
        {
            // Under the experience figure the screen's edge lies within reach of the hero in this window; a wider one
            // shows more of the world at its sides.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            var (oswin, him) = HeldStill(game, "Oswin");
            float middle = him.HudUnitManager!.m_fHeightOffset / 2;
            const float bottom = 0;
            const float overTheExperience = 296;

            // The middle of his figure a little under the bottom edge: only his title would reach into the screen.
            StandAt(game, oswin, him, PlaceWhoseNameHangsAt(new Vector2(overTheExperience, bottom - 6), middle));
            Assert.True(him.InViewport);
            Assert.False(him.HudUnitManager!.Active);
            game.Shot("name-below-the-screen");

            // A little over it, his name shows again.
            StandAt(game, oswin, him, PlaceWhoseNameHangsAt(new Vector2(overTheExperience, bottom + 24), middle));
            Assert.True(him.HudUnitManager!.Active);
            Assert.Contains("Warden of the Ford", game.Find<CHudLabel>(within: him.HudUnitManager).GetLabelText());
        });

    /// <summary>
    /// A herb's name hangs low over it, so that as the hero walks away from it up the meadow it comes down to the
    /// experience figure at the foot of the screen, which has no plate behind it. The name keeps off the figure at every
    /// size, as it keeps off a panel.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void A_name_keeps_off_the_experience_figure(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.EnterAs(Sample.Newcomer);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilIn(SampleMaps.Field);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible(), 20);
            game.Command("/goto 36 52");
            game.Until(() => !Me.IsMoving, 5);
            game.Wait(1);

            var herb = game.Find<CObjectBase>(thing =>
                thing.GetName() == "Sunleaf" && thing.HudUnitManager is { Active: true }
            );
            var bar = game.Find<CUIExp>();
            Rect figure = Game.LettersOf(bar.m_Text!);
            Rect line = bar.Rect.ScreenRect;
            Vector2 lettersOverFoot =
                Game.LettersOf(herb.HudUnitManager!.m_Text).Center - SeenAt(herb.Transform.Position);
            var cut = new List<string>();
            foreach (float x in new[] { figure.X, figure.Center.X, figure.Right })
            {
                foreach (float y in new[] { line.Center.Y, figure.Y, figure.Center.Y, figure.Top })
                {
                    BringTheHeroWhereTheFootLies(game, herb.Transform.Position, new Vector2(x, y) - lettersOverFoot);
                    game.FramesDrawn(2);
                    cut.AddRange(game.NamesShownCut().Select(name => $"at {x:0}, {y:0}: {name}"));
                    if (x == figure.Center.X && y == figure.Center.Y)
                        game.Shot($"name-over-the-experience-{width}x{height}");
                }
            }

            // As the hero walks up the meadow, the name comes down over the figure and the bar, frame by frame.
            var over = new Vector2(figure.Center.X, figure.Top + (60 * CUIManager.s_Instance.m_Canvas.Scale));
            BringTheHeroWhereTheFootLies(game, herb.Transform.Position, over - lettersOverFoot);
            var under = new Vector2(figure.Center.X, line.Y - (30 * CUIManager.s_Instance.m_Canvas.Scale));
            Vector3 walkTo =
                Me.Transform.Position
                + herb.Transform.Position
                - ClosestPlace(under - lettersOverFoot, 0, herb.Transform.Position, 16, 0.05f);
            game.ClickWorld(walkTo);
            for (int frame = 0; frame < 10 || Me.IsMoving; frame++)
            {
                Assert.True(frame < 600, "The hero never stopped.");
                game.FramesDrawn(1);
                cut.AddRange(game.NamesShownCut().Select(name => $"walking, frame {frame}: {name}"));
            }
            Assert.Empty(cut);
        });

    private static Vector2 SeenAt(Vector3 place)
    {
        Vector3 seen = CMainCamera.s_Instance.GetCamera().WorldToViewport(place);
        return new Vector2(seen.X, seen.Y) * Display.Size;
    }

    /// <summary>
    /// Moves the hero, and the camera with him, to where the foot of a thing that stays put lies at the window pixel.
    /// The camera keeps its angle as it follows him, so he steps as far the other way as the foot would have to.
    /// </summary>
    private static void BringTheHeroWhereTheFootLies(Game game, Vector3 foot, Vector2 pixel)
    {
        for (int tries = 0; tries < TriesToPlaceAName; tries++)
        {
            Vector3 step = foot - ClosestPlace(pixel, 0, foot, 16, 0.05f);
            game.Server.Use<Travel>().Teleport(game.Player, Me.Transform.Position + step with { Y = 0 });
            game.Until(() => !Me.IsMoving, 5);
            game.Wait(0.5f);
            Vector2 miss = pixel - SeenAt(foot);
            if (Math.Abs(miss.X) <= 8 && Math.Abs(miss.Y) <= 4)
                return;
        }
        throw new ScenarioFailure($"The foot at {foot} never came to {pixel}, it is at {SeenAt(foot)}.");
    }

    /// <summary>
    /// A player who comes down the square toward the camera reaches the quick-slot bar with his name: it keeps a little
    /// room over the bar, as it does under a panel, rather than rest on it as the bar's title.
    /// </summary>
    [Fact]
    public void A_name_over_the_quick_slot_bar_keeps_some_room_from_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var banner = Hud.Main!.UINoticeZonePopup!;
            game.Until(() => !banner.IsVisible(), 20);
            var (oswin, him) = HeldStill(game, "Oswin");
            var plate = him.HudUnitManager!;
            var bar = game.Find<CUIQuickSlotManager>().Node.Child("Plate")!.Rect.ScreenRect;
            float scale = CUIManager.s_Instance.m_Canvas.Scale;

            // Over the bar's right end, clear of the potion's button, his name would hang a little into the bar.
            var overTheBar = new Vector2(bar.Right - (46 * scale), bar.Top + (2 * scale));
            StandAt(game, oswin, him, PlaceWhoseNameHangsAt(overTheBar, plate.m_fHeightOffset));
            Assert.True(plate.Active && plate.CrowdAlpha > 0, "Oswin's name is not read over the bar.");
            float room = (Game.LettersOf(plate.m_Text).Y - bar.Top) / scale;
            Assert.InRange(room, PlateCrowd.PanelRoom - 1, PlateCrowd.PanelRoom + 8);
            Assert.Empty(game.NamesShownCut());
            game.Shot("name-over-the-quick-slots");
        });

    /// <summary>
    /// The gains of a kill float up beside the hero. A name that stands where the experience comes up makes way for the
    /// figure in the frame that it appears in, instead of showing under it until the next frame has been drawn.
    /// </summary>
    [Fact]
    public void A_name_makes_way_for_a_gain_in_the_frame_that_it_appears() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible(), 20);
            var gains = CUIManager.s_Instance.GetCreateWindow<CUIRewardFX>(UI_UID.RewardFX)!;
            Label figure = gains.m_ExpBase.txtCount;

            // Where the lane's first figure is drawn, as it comes up.
            gains.SetReward(EPropertType.EXP, GainedExp);
            game.Until(() => figure.Node.IsActiveInScene, 2);
            Vector2 comesUp = Game.LettersOf(figure).Center;
            game.Until(() => !figure.Node.IsActiveInScene, 3);

            // His letters lie on the figure's there.
            var (nyx, him) = HeldStill(game, "Nyx");
            BringTheLettersOver(game, nyx, him, comesUp);
            game.FramesDrawn(2);
            Assert.Empty(game.NamesShownCut());

            // Frame by frame, as the figure comes up and as it rises.
            gains.SetReward(EPropertType.EXP, GainedExp);
            for (int frame = 0; !figure.Node.IsActiveInScene; frame++)
            {
                Assert.True(frame < FramesToWaitForAGain, "The gain never came up.");
                game.FramesDrawn(1);
                Assert.Empty(game.NamesShownCut());
            }
            for (int frame = 0; frame < FramesOfARisingGain; frame++)
            {
                game.FramesDrawn(1);
                Assert.Empty(game.NamesShownCut());
            }
            game.Shot("name-beside-a-gain", settleSeconds: 0);
        });

    /// <summary>
    /// A name that the quest tracker would cut slides down clear of it, and is tried again where it lands: however a
    /// nearer player comes up under it, it never stands as close over his name as a line of his plate, nor shows cut.
    /// </summary>
    [Fact]
    public void A_name_that_slides_off_a_panel_never_lands_as_a_line_of_a_nearer_plate() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible(), 20);
            var (nyx, him) = HeldStill(game, "Nyx");
            var (liora, her) = HeldStill(game, "Liora");
            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            // The tracker's node reaches below its rows, which are what is drawn.
            Rect column = Hud.Main!.UIQuestHUD!.Rect.ScreenRect;
            Rect tracker = HudCovers.Now().Where(cover => Holds(column, cover)).MinBy(cover => cover.Bottom);

            // His letters would reach a few pixels under the tracker's bottom edge, where no townsperson stands under it,
            // as the healer does under its middle in a narrow window: he slides down clear of it.
            float left = FreeColumnUnder(tracker, scale);
            var under = new Vector2(left, tracker.Bottom - (4 * scale));
            float height = him.HudUnitManager!.m_fHeightOffset;
            CHudUnitManager his = PlateMovedTo(game, nyx, PlaceWhoseNameHangsAt(under, height, fine: true));
            Assert.Equal(1, his.CrowdAlpha);
            Rect slid = Game.LettersOf(his.m_Text);
            Assert.True(slid.Top < tracker.Bottom, $"His name {slid} lies under the tracker {tracker}.");

            // She comes up under him a few pixels at a time.
            height = her.HudUnitManager!.m_fHeightOffset;
            for (float below = 72; below >= 20; below -= 2)
            {
                var pixel = new Vector2(left, tracker.Bottom - (below * scale));
                CHudUnitManager hers = PlateMovedTo(game, liora, PlaceWhoseNameHangsAt(pixel, height, fine: true));
                his = PlateOf(game, nyx);
                bool bothRead = his.CrowdAlpha == 1 && hers.CrowdAlpha == 1;
                Assert.False(
                    bothRead && (Covers(hers, his) || Covers(his, hers)),
                    $"His name reads with hers at {below}."
                );
                Assert.Empty(game.NamesShownCut());
            }
            game.Shot("name-slid-off-the-tracker");
        });

    /// <summary>
    /// The middle of the panel, or the nearest place along its bottom edge at which no other name hangs in the room
    /// under it, where a name that slides down would meet it.
    /// </summary>
    private static float FreeColumnUnder(Rect panel, float scale)
    {
        var room = new Rect(0, panel.Bottom - (100 * scale), 80 * scale, 100 * scale);
        var names = ShownNames().Select(name => Game.LettersOf(name.m_Text)).ToList();
        for (float aside = 0; aside < panel.Width / 2; aside += 8 * scale)
        {
            foreach (float x in (ReadOnlySpan<float>)[panel.Center.X - aside, panel.Center.X + aside])
            {
                if (!names.Exists(letters => letters.Overlaps(room with { X = x - (room.Width / 2) })))
                    return x;
            }
        }
        throw new ScenarioFailure("Names stand under the whole of the panel.");
    }

    /// <summary>
    /// Moves the player there and gives his plate once his figure stands there, half a second later: the move may
    /// bring a figure of its own.
    /// </summary>
    private static CHudUnitManager PlateMovedTo(Game game, Character player, Vector3 place)
    {
        game.Server.Use<Travel>().Teleport(player, place);
        game.Until(() =>
            FigureOf(game, player) is { HudUnitManager.Active: true } figure
            && Vector3.Distance(figure.Transform.Position with { Y = place.Y }, place) < 0.5f
        );
        game.Wait(0.5f);
        return PlateOf(game, player);
    }

    private static CHudUnitManager PlateOf(Game game, Character player) => FigureOf(game, player)!.HudUnitManager!;

    private static CActorPlayer? FigureOf(Game game, Character player) =>
        game.All<CActorPlayer>().FirstOrDefault(figure => figure.GetName() == player.Name);

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Right >= inner.Right && outer.Y <= inner.Y && outer.Top >= inner.Top;

    /// <summary>Puts the player there, has him say a line, and gives his plate half a second later.</summary>
    private static CHudUnitManager LineOf(Game game, Character player, Vector3 place, string line)
    {
        game.Server.Use<Travel>().Teleport(player, place);
        game.Wait(1);
        var figure = game.Find<CActorPlayer>(figure => figure.GetName() == player.Name);
        game.Server.Use<Chat>().Say(player, ChatChannel.Nearby, line);
        game.Wait(0.5f);
        return figure.HudUnitManager!;
    }

    /// <summary>A simulated player who stays where he is put, and his figure in the client.</summary>
    private static (Character Player, CActorPlayer Figure) HeldStill(Game game, string name)
    {
        var player = game.Server.Roster.Find(name)!;
        player.Avatar.BusyUntil = double.MaxValue;
        return (player, game.Find<CActorPlayer>(figure => figure.GetName() == name));
    }

    /// <summary>
    /// Moves the player to where the middle of his name lies over the window pixel. The teleport brings his figure in
    /// anew, with a plate of its own: the one that it had before is no longer its.
    /// </summary>
    private static void BringTheNameOver(Game game, Character player, CActorPlayer figure, Vector2 pixel)
    {
        float height = figure.HudUnitManager!.m_fHeightOffset;
        game.Server.Use<Travel>().Teleport(player, PlaceWhoseNameHangsAt(pixel, height, fine: true));
        game.Until(() =>
            figure.HudUnitManager is { Active: true } plate && plate.m_Text.Rect.ScreenRect.Contains(pixel)
        );
    }

    /// <summary>Moves the player to where the middle of his name's letters lies level with the window pixel, or nearly.</summary>
    private static void BringTheLettersOver(Game game, Character player, CActorPlayer figure, Vector2 pixel)
    {
        var plate = figure.HudUnitManager!;
        Vector2 aim = pixel;
        for (int tries = 0; tries < TriesToPlaceAName; tries++)
        {
            StandAt(game, player, figure, PlaceWhoseNameHangsAt(aim, plate.m_fHeightOffset, fine: true));
            float miss = pixel.Y - Game.LettersOf(plate.m_Text).Center.Y;
            if (Math.Abs(miss) <= 1)
                return;
            aim.Y += miss;
        }
        throw new ScenarioFailure($"His name's letters never came level with {pixel}.");
    }

    private static void StandAt(Game game, Character player, CActorPlayer figure, Vector3 place)
    {
        game.Server.Use<Travel>().Teleport(player, place);
        game.Until(() => Vector3.Distance(figure.Transform.Position with { Y = place.Y }, place) < 0.5f);
        game.Wait(0.5f);
    }

    /// <summary>The spot of the ground near the player over which a name at that height lies at the window pixel.</summary>
    /// <param name="fine">Whether the place is found to within a pixel or two, rather than to a fifth of a metre.</param>
    private static Vector3 PlaceWhoseNameHangsAt(Vector2 pixel, float height, bool fine = false)
    {
        Vector3 best = ClosestPlace(pixel, height, Me.Transform.Position, 12, 0.2f);
        return fine ? ClosestPlace(pixel, height, best, 0.2f, 0.01f) : best;
    }

    /// <summary>The spot within the reach of the middle, in steps of that size, over which the name lies nearest the pixel.</summary>
    private static Vector3 ClosestPlace(Vector2 pixel, float height, Vector3 middle, float reach, float step)
    {
        var camera = CMainCamera.s_Instance.GetCamera();
        Vector3 best = middle;
        float bestMiss = float.MaxValue;
        for (float x = -reach; x <= reach; x += step)
        {
            for (float z = -reach; z <= reach; z += step)
            {
                var place = middle + new Vector3(x, 0, z);
                Vector3 seen = camera.WorldToViewport(place + (Vector3.Up * height));
                float miss = Vector2.Distance(new Vector2(seen.X, seen.Y) * Display.Size, pixel);
                if (seen.Z > 0 && miss < bestMiss)
                    (best, bestMiss) = (place, miss);
            }
        }
        return best;
    }

    /// <summary>The icons shown in the row over a name, left to right.</summary>
    private static CHudUnitManager.EHUD_TYPE[] IconsOver(CActorBase actor) =>
        actor.HudUnitManager is { } plate
            ?
            [
                .. plate
                    .m_trTopIconAttach.Node.Children.Where(icon => icon.IsActiveInScene)
                    .Select(icon => icon.Get<CHudUnit>()!.m_eHudType),
            ]
            : [];

    /// <summary>Players of every class, standing still in a ring around the player.</summary>
    private static List<Character> GatherACrowd(Game game, int count)
    {
        var zone = game.Player.Avatar.Zone!;
        var dice = new Random(7);
        List<Character> crowd = [];
        for (int i = 0; i < count; i++)
            crowd.Add(AddToCrowd(game, i, zone.Ground.Near(game.Player.Avatar.Position, 8, dice)));
        return crowd;
    }

    /// <summary>
    /// A crowd in pairs, the second of each standing just behind the first as the camera sees them, so that its name
    /// lies a little above the first one's at any window size.
    /// </summary>
    private static void GatherACrowdInPairs(Game game, int pairs)
    {
        const float NameLift = 0.01f; // of the screen's height
        var ground = game.Player.Avatar.Zone!.Ground;
        var camera = Camera.Main ?? throw new ScenarioFailure("There is no camera.");
        var dice = new Random(7);
        for (int i = 0; i < pairs; i++)
        {
            var front = ground.Near(game.Player.Avatar.Position, 8, dice);
            var behind = camera.ScreenToRay(
                camera.WorldToScreen(front).XY + new Vector2(0, camera.PixelSize.Y * NameLift)
            );
            AddToCrowd(game, 2 * i, front);
            AddToCrowd(game, 2 * i + 1, ground.At(behind.At((front.Y - behind.Origin.Y) / behind.Direction.Y)));
        }
    }

    private static Character AddToCrowd(Game game, int i, Vector3 position)
    {
        var zone = game.Player.Avatar.Zone!;
        var extra = game.Server.Roster.CreateSimulated($"Crowd{i + 1}", (EPlayerClass)(i % 6 + 2));
        extra.Saved<Whereabouts>().MapId = zone.MapId;
        extra.Avatar.BusyUntil = double.MaxValue;
        game.Server.Use<Looks>().Refresh(extra);
        zone.Add(extra.Avatar, position);
        return extra;
    }

    private static bool Covers(CUILabel front, CUILabel behind) =>
        PlateCrowd.Covers(
            front.CrowdArea(),
            front.WordsArea(),
            behind.CrowdArea(),
            behind.WordsArea(),
            front.IconsArea(),
            behind.IconsArea(),
            front.LinesArea(),
            behind.LinesArea()
        );

    /// <summary>Whether the letters of the name behind lie on those of the one in front, line by line where a title shows.</summary>
    private static bool LiesOnLettersOf(CUILabel front, CUILabel behind) =>
        LinesOf(front).Any(kept => LinesOf(behind).Any(line => kept.Overlaps(line)));

    private static Rect[] LinesOf(CUILabel name) =>
        name.LinesArea() is var (line, title) && !line.IsEmpty && !title.IsEmpty
            ? [LettersOf(line), LettersOf(title)]
            : [LettersOf(name.WordsArea())];

    /// <summary>A line's letters, less the blank room at their ends and over and under them.</summary>
    private static Rect LettersOf(Rect line)
    {
        var margin = new Vector2(PlateCrowd.LetterSlack, PlateCrowd.Slack);
        return new Rect(line.Min + margin, Vector2.Max(line.Size - (2 * margin), Vector2.Zero));
    }

    private static List<CUILabel> ShownNames() =>
        [
            .. CUIManager
                .s_Instance.m_LabelRoot.Children.Select(node => node.Get<CUILabel>())
                .OfType<CUILabel>()
                .Where(label => label is { Active: true, m_Target: not null } && label.GetLabelText() != ""),
        ];

    /// <summary>
    /// On AUTO in a goblin camp the player's own words, "MISS", rise over the target's name, whose words rise from it:
    /// the name makes way in the crowd and takes its words along, and none of them may come to lie on another word.
    /// </summary>
    [Fact]
    public void Hit_words_over_the_player_and_the_target_never_cover_each_other() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_SORCERESS);
            game.Command("/level 11");
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilInMap(SampleMaps.Field);
            game.Command("/goto 46 40");
            game.Command($"/spawn {GoblinRaider} 8");
            game.Wait(2);
            game.Click("Btn_Auto");

            var kinds = new HashSet<string>();
            for (int frame = 0; frame < 30 * 40; frame++)
            {
                game.Frames(1);
                List<(string Word, Rect Letters)> shown =
                [
                    .. CHudDamage
                        .Shown.Where(word => word.IsAlive && !word.LettersShown().IsEmpty)
                        .Select(word => (WordOf(word), word.LettersShown())),
                ];
                if (shown.Count > 1 && kinds.Add("together"))
                    game.Shot("actor-words-apart", settleSeconds: 0);
                kinds.UnionWith(shown.Select(word => word.Word));
                foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
                    Assert.False(a.Letters.Overlaps(b.Letters), $"\"{a.Word}\" lies on \"{b.Word}\" in frame {frame}");
            }
            Assert.Contains("MISS", kinds);
            Assert.Contains("GOOD", kinds);
        });

    private static string WordOf(CHudDamage word) =>
        new[] { word.m_Miss, word.m_Critical, word.m_Excellent, word.m_Nice, word.m_Good }
            .First(kind => kind.IsActiveInScene)
            .Get<Label>()!
            .Text.ToUpperInvariant();

    [Fact]
    public void Townsfolk_turn_to_serve_and_words_and_buffs_show_over_the_player() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            TownsfolkServeOnlyThoseNearAndTurnToThem(game);
            WordsAndFacesShowOverThePlayer(game);
            ABuffShowsUntilItEnds(game);
            FootstepsSoundLikeTheGround(game);
        });

    /// <summary>In the crowded square the names are drawn from the farthest to the nearest.</summary>
    private static void NearerNamesAreDrawnOverFartherOnes()
    {
        var camera = CMainCamera.s_Instance.GetCamera();
        float[] depths =
        [
            .. CUIManager
                .s_Instance.m_LabelRoot.Children.Select(node => node.Get<CUILabel>())
                .Where(label => label is { Active: true, m_Target: not null })
                .Select(label =>
                    camera.WorldToViewport(label!.m_Target!.Transform.Position + (Vector3.Up * label.m_fHeightOffset)).Z
                ),
        ];
        Assert.True(depths.Length > 5);
        Assert.Equal(depths.OrderDescending(), depths);
    }

    private static void FootstepsSoundLikeTheGround(Game game)
    {
        foreach (var (from, to, ground) in new[] { ("49 49", "53 53", "stone"), ("57 33", "60 36", "default") })
        {
            game.Command($"/goto {from}");
            game.Wait(2);
            HashSet<string> heard = [];
            var (x, z) = (float.Parse(to.Split(' ')[0]), float.Parse(to.Split(' ')[1]));
            Me.MoveTargetPosition(new Vector3(x, Me.Transform.Position.Y, z), 0, findPath: true);
            game.Until(() => Listen(heard) && !Me.IsTargetMoving);
            Assert.NotEmpty(heard);
            Assert.All(heard, step => Assert.StartsWith($"{ground}_", step));
        }

        bool Listen(HashSet<string> heard)
        {
            foreach (var sound in game.All<SoundSource>().Where(sound => sound.IsPlaying && sound.Clip is not null))
            {
                if (Footsteps.IsMatch(sound.Clip!.Name))
                    heard.Add(sound.Clip.Name);
            }
            return true;
        }
    }

    private static void TownsfolkServeOnlyThoseNearAndTurnToThem(Game game)
    {
        game.Command("/goto 49 43");
        game.Wait(3);
        var keeper = game.Find<CActorNpcNormal>(npc => npc.TableIndex == Storekeeper);
        Assert.InRange(Me.CalcTargetDist(keeper), 19, 30);
        game.ClickWorld(keeper.Transform.Position + Vector3.Up);
        game.UntilShown("The target is out of reach.");
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Storage));
        game.Shot("npc-too-far");

        game.Command("/goto 61 57");
        game.Wait(3);
        game.ClickWorld(keeper.Transform.Position + Vector3.Up);
        game.Find<CUIStorage>();
        game.Press(Key.Escape);

        // One who only talks stays selected, and so keeps facing the player.
        game.Command("/goto 57 33");
        game.Wait(3);
        var villager = game.Find<CActorNpcNormal>(npc => npc.TableIndex == Villager);
        Assert.InRange(FacingError(villager), 90, 180);
        game.ClickWorld(villager.Transform.Position + Vector3.Up);
        game.UntilShown("The pumpkins");
        game.Until(() => FacingError(villager) < 5);
        game.Shot("npc-turned");
    }

    private static void WordsAndFacesShowOverThePlayer(Game game)
    {
        var plate = Me.HudUnitManager!;
        game.Click("Btn_Chatting");
        game.Say("Anyone for the crypt tonight?");
        game.Click("Btn_Close", game.Chat);
        game.UntilShown("Anyone for the crypt tonight?", plate);
        game.Shot("player-bubble");

        game.Click("Btn_Emoticon");
        game.Click(game.Find<CUIEmoticonChatSlot>(slot => slot.DataID == Hello));
        game.Until(() => plate.FindUnit<CEmotionChat>(HT_CHATEMOTICON) is not null);
        game.Shot("player-emoticon");
        game.Until(() => plate.FindUnit<CEmotionChat>(HT_CHATEMOTICON) is null, seconds: 6);
    }

    private static void ABuffShowsUntilItEnds(Game game)
    {
        string effect = CGameTable.s_BuffData.GetValue(IronWill).Effect_Path;
        game.Command($"/buff {IronWill}");
        game.Until(() => Me.AppliedBuffs.Contains(IronWill) && WornEffects().Any());
        game.Wait(10);
        Assert.Single(WornEffects());
        game.Shot("player-buff");
        game.Until(() => !Me.AppliedBuffs.Contains(IronWill), seconds: 15);
        Assert.Empty(WornEffects());

        IEnumerable<CInstFx> WornEffects() =>
            Me
                .Node.FindAllBelow<CInstFx>()
                .Where(fx => !fx.IsDeleted || fx.m_fDuration == 0)
                .Where(fx =>
                    fx.m_strResPath.Equals(effect, StringComparison.OrdinalIgnoreCase) && fx.Node.IsActiveInScene
                );
    }

    /// <summary>Degrees between where an NPC looks and where the player stands.</summary>
    private static float FacingError(CActorBase npc) =>
        Vector3.Angle(npc.Transform.Forward.Flat, (Me.Transform.Position - npc.Transform.Position).Flat);

    private static void NamesTellHowStrongTheyAre(Game game)
    {
        game.Command("/level 1");
        game.UntilShown("LEVEL UP");
        game.UntilGone("LEVEL UP");
        game.Command($"/spawn {SlimeKing}");
        game.Command($"/spawn {GoblinRaider}");
        game.Command($"/spawn {Game.Boar}");
        game.Command("/goto 42 36");

        // The raider runs at the hero, who strikes back, and the veteran's soul stones fell it in a few blows even at
        // level 1: the names are read as soon as all three stand in sight.
        uint[] kinds = [SlimeKing, GoblinRaider, Game.Boar];
        game.Until(() => kinds.All(kind => InSight(game, kind)));
        var king = Nearest(game, SlimeKing);
        var raider = Nearest(game, GoblinRaider);
        var boar = Nearest(game, Game.Boar);
        Assert.Equal(CActorMonster.s_cMonsterLevel2, king.HudUnitManager!.GetLabelColor());
        Assert.Equal(CActorMonster.s_cMonsterLevel1, raider.HudUnitManager!.GetLabelColor());
        Assert.Equal(Color.White, boar.HudUnitManager!.GetLabelColor());
        Assert.NotNull(king.HudUnitManager.FindUnit<CHudMark>(HT_BOSS_MARK));
        Assert.Null(boar.HudUnitManager.FindUnit<CHudMark>(HT_BOSS_MARK));

        king.SetQustObject(1);
        Assert.NotNull(king.HudUnitManager.FindUnit<CHudMark>(HT_QUEST_MARK));
        Me.SelectedObject(king);
        game.UntilShown($"▶ {king.GetName()} ◀");
        game.Shot("actor-boss-by-level");
        king.SetQustObject(0);
        Assert.Null(king.HudUnitManager.FindUnit<CHudMark>(HT_QUEST_MARK));
        game.Command("/level 70");
        game.Command("/despawn");
        game.Wait(2);
    }

    private static void OutlinesTellSelectionFromTarget(Game game)
    {
        game.Command($"/spawn {Game.Boar}");
        game.Wait(2);
        var boar = Nearest(game, Game.Boar);
        game.StepBeyond(boar);
        game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
        Assert.Equal(CObjectBase.ESelect.ST_SELECT, boar.SelectObject);
        Assert.Equal(CObjectBase.s_SelectColor, OutlineOf(boar));
        game.Shot("actor-selected");

        game.ClickWorld(boar.Transform.Position + Vector3.Up * 0.5f);
        game.Until(() => boar.SelectObject == CObjectBase.ESelect.ST_ATTACK_TARGET);
        Assert.Equal(CObjectBase.s_SelectAttackColor, OutlineOf(boar));
        game.Until(() => !boar.IsAlive());
    }

    /// <summary>
    /// The veteran's own blade fells an archer at one stroke, before it shoots, so he fights it as a new hero would: at
    /// level 1, with an iron sword.
    /// </summary>
    private static void AFightShowsClipsEffectsAndWords(Game game)
    {
        game.Command("/level 1");
        game.Command($"/give {SampleItems.IronSword}");
        game.OpenBag();
        game.Click("Tab_Gear");
        game.Click(game.Slot("Iron Sword"));
        game.Click("Equip", game.Details());
        game.Until(() => game.Player.Worn(EItemEquipSlot.IES_WEAPON)?.Index == SampleItems.IronSword);
        game.Press(Key.Escape);
        game.Command($"/spawn {BoneArcher}");
        // The archer falls within a few seconds, so the fight is watched from its first frame.
        CActorMonster? found = null;
        game.Until(() => (found = Nearest(game, BoneArcher)) is not null);
        var archer = found!;
        HashSet<string> seen = [];
        // The archer looses a bolt at the hero before he strikes back: whether he fells it before it shoots hangs on the
        // rolls of the whole field's fights.
        game.Until(() => Watch(game, archer, seen) && seen.Contains("bolt"), seconds: 20);
        Me.SelectedObject(archer);
        Me.SelectedObject(archer);
        game.Until(() => Watch(game, archer, seen) && seen.Contains("damage word"), seconds: 20);
        game.Shot("actor-fight", settleSeconds: 0);
        game.Until(() => Watch(game, archer, seen) && !archer.IsAlive(), seconds: 40);
        game.Until(() => Watch(game, archer, seen) && archer.MaterialFxRunning);
        game.Shot("actor-dissolving");

        string[] expected = ["my attack", "its attack", "bolt", "sound", "rim flash", "spark", "damage word", "Death"];
        Assert.Empty(expected.Except(seen));
        Assert.DoesNotContain("damage number", seen);
        uint id = archer.GetID();
        game.Until(() => CResManager.s_Instance.FindMonster(id) is null, seconds: 10);
    }

    /// <summary>Notes what the fight shows in this frame. Always true, so that it can ride along a wait.</summary>
    private static bool Watch(Game game, CActorMonster foe, HashSet<string> seen)
    {
        if (Me.CurAniName.StartsWith("Attack") || Me.CurAniName.StartsWith("Skill"))
            seen.Add("my attack");
        if (foe.Exists && foe.CurAniName.StartsWith("Attack"))
            seen.Add("its attack");
        if (foe.Exists && foe.CurAniName == "Death")
            seen.Add("Death");
        if (foe.Exists && foe.RimFx)
            seen.Add("rim flash");
        if (game.All<CMoveFx>().Count > 0)
            seen.Add("bolt");
        if (
            game.All<CInstFx>()
                .Any(effect => effect.m_strResPath.StartsWith("effects/hit/", StringComparison.OrdinalIgnoreCase))
        )
            seen.Add("spark");
        if (game.All<SoundSource>().Any(IsFightingSound))
            seen.Add("sound");
        var words = game.All<CHudDamage>();
        if (words.Any(ShowsAWord))
            seen.Add("damage word");
        if (words.Any(word => word.m_Damage.Node.IsActiveInScene && word.m_Damage.Text != ""))
            seen.Add("damage number");
        return true;
    }

    /// <summary>Neither a place's own loop nor a footstep.</summary>
    private static bool IsFightingSound(SoundSource sound) =>
        sound is { IsPlaying: true, Clip: { } clip }
        && sound.Node.Get<CAudioSourceFX>() is null
        && !Footsteps.IsMatch(clip.Name);

    private static bool ShowsAWord(CHudDamage word) =>
        new[] { word.m_Miss, word.m_Critical, word.m_Excellent, word.m_Nice, word.m_Good }.Any(shown =>
            shown.IsActiveInScene
        );

    private static Color OutlineOf(CObjectBase target) =>
        target
            .GetResource()!
            .FindAllBelow<Renderer>()
            .SelectMany(renderer => renderer.Materials)
            .First(material => material.Has(Uniforms.OutlineColor))
            .GetColor(Uniforms.OutlineColor);

    private static bool InSight(Game game, uint index) =>
        game.All<CActorMonster>()
            .Any(monster => monster.TableIndex == index && monster.IsAlive() && monster.HudUnitManager is not null);

    private static CActorMonster Nearest(Game game, uint index) =>
        game.All<CActorMonster>()
            .Where(monster => monster.TableIndex == index && monster.IsAlive())
            .MinBy(Me.CalcTargetDist)!;
}
