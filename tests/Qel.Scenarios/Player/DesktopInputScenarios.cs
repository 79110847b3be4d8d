namespace Qel.Scenarios;

/// <summary>The mouse and the keyboard in the world: names that pick their owners, double-clicks and run-on typing.</summary>
public sealed class DesktopInputScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static Camera View => CMainCamera.s_Instance.GetCamera();

    private const uint BoarTusk = 1206;

    /// <summary>
    /// The merchant stands between the camera and the hero, his figure under the quick-slot bar and his name over it:
    /// a click on his name picks him, which opens his shop. Where the shop then puts its goods under his name, the second
    /// click of a double-click on it buys nothing, and a click after it does.
    /// </summary>
    [Fact]
    public void A_click_on_a_name_picks_its_owner_and_a_double_click_presses_nothing_in_what_it_opens() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var name = CUILabel.s_dicInitedUILabel.Single(label => label.m_strText == "General Goods\nTobin");
            var keeper = name.m_Target!;
            // The places come in whole metres, which move his figure down the screen in steps as tall as the bar at
            // some window sizes: a metre or two to the side gives the places between.
            StandWhere(game, keeper, name, (2, 12), _ => Ui.HitTest(BodyOf(keeper)) is not null);
            var start = Me.Transform.Position;
            game.Shot("name-over-the-quick-slots");

            game.ClickAt(Middle(name));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc));
            Assert.True(Vector3.Distance(start, Me.Transform.Position) < 0.5f, "The hero walked off.");
            var shop = game.Find<CUINpcShop>();
            game.Until(() => shop.m_blEndShopSetting);
            var goods = game.All<CUIShopSlot>(shop).Where(slot => slot.Node.IsActiveInScene).Select(RowBox).ToList();
            game.Press(Key.Escape);
            game.Until(() => !shop.IsVisible());

            StandWhere(game, keeper, name, (8, 6), point => goods.Exists(row => row.Contains(point)));
            var point = Middle(name);
            float firstClick = Clock.RealTime;
            game.ClickAt(point);
            game.Until(() => shop.IsVisible() && shop.m_blEndShopSetting);
            Assert.NotNull(Ui.HitTest(point)?.Node.FindAbove<CUIShopSlot>());
            Assert.True(
                Clock.RealTime - firstClick < SecondClick.Seconds / 2,
                "The shop took too long for a double-click."
            );
            game.ClickAt(point);
            Assert.Empty(shop.m_dicReserveItems);
            game.Shot("shop-after-a-double-click-on-a-name");

            game.Wait(1);
            game.ClickAt(point);
            Assert.Single(shop.m_dicReserveItems);
        });

    /// <summary>
    /// A dropped item is never picked out as a townsman is, so a click on it, or on its name, picks it up at once: the
    /// hero walks over and puts it in the bag, as a click on the hand over it does.
    /// </summary>
    [Fact]
    public void A_click_on_a_dropped_item_or_on_its_name_picks_it_up() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.GoToTheBoars();
            COption.AcquisitionAutoEtcItem = false;
            var bag = game.Server.Use<Bag>();
            int had = bag.Count(game.Player, BoarTusk);

            var onName = DropNearby(game, BoarTusk);
            game.ClickAt(Middle(onName.HudUnitManager!));
            game.Until(() => bag.Count(game.Player, BoarTusk) == had + 1, 10);

            var onFigure = DropNearby(game, BoarTusk);
            game.ClickWorld(onFigure.Transform.Position);
            game.Until(() => bag.Count(game.Player, BoarTusk) == had + 2, 10);

            // An item placed where the dice cannot move it, a step to the hero's side, away from its own name.
            var besideHim = Shown(game, game.Server.Use<Drops>().PlaceForGood(game.Player.Avatar, BoarTusk));
            var ahead = Vector3.Normalize(View.Transform.Forward with { Y = 0 });
            var side = new Vector3(ahead.Z, 0, -ahead.X);
            Assert.True(
                game.TryGoTo(besideHim.Transform.Position + (side * 1.5f)),
                "The hero found no place beside the item."
            );
            game.ClickWorld(besideHim.Transform.Position);
            game.Until(() => bag.Count(game.Player, BoarTusk) == had + 3, 10);
        });

    /// <summary>
    /// An item drops by the hero as he follows Old Finn's quest to the south gate, and the player clicks its name. That
    /// is no walk of his own, as a click on the road is: the hero picks it up, and the quest, still followed, takes him
    /// on through the gate.
    /// </summary>
    [Fact]
    public void A_click_on_loot_while_a_quest_is_followed_picks_it_up_and_the_quest_goes_on() =>
        Game.Play(game =>
        {
            var quests = FollowOldFinnToTheGate(game);
            var bag = game.Server.Use<Bag>();
            int had = bag.Count(game.Player, BoarTusk);

            var loot = DropNearby(game, BoarTusk);
            game.ClickAt(Middle(loot.HudUnitManager!));
            game.Until(() => bag.Count(game.Player, BoarTusk) == had + 1, 10);
            Assert.True(quests.QuestTargetOn, "The quest is no longer followed after the pick-up.");
            Assert.True(game.QuestRow(SampleQuests.LowWater).Select, "The row does not show the quest followed.");
            game.UntilIn(SampleMaps.Greywater);
        });

    /// <summary>
    /// The player clicks the name of an item that dropped by the hero as he follows Old Finn's quest, and the item goes
    /// just before the click ends, as when the hero has picked it up by himself. The click was meant for the item: it
    /// is no click on the road, and the quest is still followed. A click begun there after the item went is one on the
    /// road, which ends the following.
    /// </summary>
    [Fact]
    public void A_click_on_loot_that_has_just_gone_does_not_end_the_followed_quest() =>
        Game.Play(game =>
        {
            var quests = FollowOldFinnToTheGate(game);

            var placed = game.Server.Use<Drops>().Place(game.Player.Avatar, BoarTusk, count: 1, game.Player);
            var point = Middle(Shown(game, placed).HudUnitManager!);
            game.Hold(point, 0.1f, () =>
            {
                placed.Zone!.Remove(placed);
                game.Until(() => CResManager.s_Instance.FindDropitem(placed.Id) is null);
            });
            Assert.True(quests.QuestTargetOn, "The click on the item that went ended the following.");

            // Pressed after the item went, the click aims at the ground that it left.
            game.ClickAt(point);
            Assert.False(quests.QuestTargetOn, "A click begun after the item went was still its.");
        });

    /// <summary>A newcomer follows Old Finn's quest towards the south gate; the items that drop are left to the player.</summary>
    private static CQuestManager FollowOldFinnToTheGate(Game game)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command("/level 16");
        game.TakeQuest(SampleQuests.LowWater);
        var quests = CQuestManager.s_Instance;
        game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.LowWater && Me.IsTargetMoving);
        COption.AcquisitionAutoEtcItem = false;
        return quests;
    }

    /// <summary>Drops an item by the hero, for him, and waits until its name shows.</summary>
    private static CDropitemBase DropNearby(Game game, uint item) =>
        Shown(game, game.Server.Use<Drops>().Place(game.Player.Avatar, item, count: 1, game.Player));

    private static CDropitemBase Shown(Game game, Drop placed)
    {
        game.Until(() => CResManager.s_Instance.FindDropitem(placed.Id)?.HudUnitManager is { Active: true });
        game.Wait(1);
        return CResManager.s_Instance.FindDropitem(placed.Id)!;
    }

    /// <summary>
    /// A line said over a player's head hangs over the ground behind him: a click on it picks him, and a click on a line
    /// over the hero's own head does nothing at all. Neither walks the hero.
    /// </summary>
    [Fact]
    public void A_click_on_a_speech_bubble_picks_its_speaker_and_walks_the_hero_nowhere() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The banner that greets the player lies over the lines said under it, which wait for it to go.
            game.Until(() => Hud.Main?.UINoticeZonePopup?.IsVisible() == false);
            var liora = game.Server.Roster.Find("Liora")!;
            liora.Avatar.BusyUntil = double.MaxValue;
            var ahead = Vector3.Normalize(View.Transform.Forward with { Y = 0 });
            game.Server.Use<Travel>().Teleport(liora, Me.Transform.Position + (ahead * 4));
            // She is taken out of the view and brought in again where she lands.
            game.Wait(2);
            var her = game.Find<CActorPlayer>(figure => figure.GetName() == "Liora");
            game.Until(() => her.HudUnitManager is { Active: true } && her.InViewport);
            var start = Me.Transform.Position;

            game.ClickAt(Says(game, her, "Has anyone seen a kite? Pip lost his in the square."));
            game.Until(() => Me.IsSelectedObject(her));
            game.Wait(1);
            Assert.True(Vector3.Distance(start, Me.Transform.Position) < 0.1f, "The hero walked off.");
            game.Shot("speaker-picked-by-his-line");

            her.HudUnitManager!.RemoveSpeechBubbleText();
            game.ClickAt(Says(game, Me, "Over here!"));
            game.Wait(1);
            Assert.True(Vector3.Distance(start, Me.Transform.Position) < 0.1f, "The hero walked off.");
            Assert.True(Me.IsSelectedObject(her), "The click on the hero's own line let go of the one picked.");
        });

    /// <summary>
    /// A player who runs across the square is as easy to pick as one who stands: a press on her figure picks her
    /// though she has run on by the time that the button comes up, and so does a click that misses her figure or her
    /// name by a hair. A click well beside her walks the hero there.
    /// </summary>
    [Fact]
    public void A_click_on_a_running_player_picks_her_and_one_beside_her_walks_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => Hud.Main?.UINoticeZonePopup?.IsVisible() == false);
            // The others stand where they are, out of her way.
            foreach (var other in game.Player.Avatar.Zone!.All<Avatar>().Where(avatar => avatar.Character.IsSimulated))
                other.BusyUntil = double.MaxValue;
            var liora = game.Server.Roster.Find("Liora")!;
            var ahead = Vector3.Normalize(View.Transform.Forward with { Y = 0 });
            var right = Vector3.Cross(Vector3.Up, ahead);
            var start = Me.Transform.Position;
            // Across the open paving between the hero and the camera, clear of the townsfolk round the fountain.
            var from = start - (ahead * 3) - (right * 4);
            var to = start - (ahead * 3) + (right * 4);
            game.Server.Use<Travel>().Teleport(liora, from);
            game.Wait(2);
            var her = game.Find<CActorPlayer>(figure => figure.GetName() == "Liora");
            game.Until(() => her.InViewport && her.GetResource() is not null);

            // Pressed on her middle, and let go a few frames later, when she is a body's width further on.
            Assert.True(liora.Avatar.GoTo(to, liora.Abilities.RunSpeed, run: true), "She has no way across.");
            game.Until(() => her.IsMoved && Vector3.Distance(her.Transform.Position, from) > 2);
            var pressed = MiddleOf(her);
            var pressedAt = her.Transform.Position;
            Assert.Null(Ui.HitTest(pressed));
            InputFeed.PointerDown(Pointer.MouseId, pressed);
            game.Frames(4);
            InputFeed.PointerUp(Pointer.MouseId, pressed);
            game.Frames(1);
            Assert.True(
                Vector3.Distance(pressedAt, her.Transform.Position) > 2 * her.m_fBBoxRadius,
                "She stood still."
            );
            game.Until(() => Me.IsSelectedObject(her));
            game.Wait(0.5f);
            Assert.True(Vector3.Distance(start, Me.Transform.Position) < 0.1f, "The hero walked off.");
            game.Shot("running-player-picked");

            game.Until(() => !her.IsMoved);
            // Each place is taken with her let go, as the arrows round a picked name widen it.
            var places = new (Func<Vector2> Where, bool Picks)[]
            {
                (() => HairBeside(her), true),
                (() => BesideName(her.HudUnitManager!), true),
                (() => MiddleOf(her) + (Vector2.UnitX * 4 * SideOf(her)), false),
            };
            foreach (var (where, picks) in places)
            {
                Me.DeselectedObject(her);
                game.Frames(2);
                var point = where();
                Assert.Null(Ui.HitTest(point));
                game.ClickAt(point);
                game.Wait(0.5f);
                Assert.True(picks == Me.IsSelectedObject(her), $"A click at {point} picked wrongly.");
                Assert.True(
                    picks == Vector3.Distance(start, Me.Transform.Position) < 0.1f,
                    $"A click at {point} walked wrongly."
                );
            }
        });

    /// <summary>
    /// In a world boss's hall players cannot be picked, so a click a hair beside one is meant for the ground, and walks
    /// the hero there. The heroes who came to fight stand still for it.
    /// </summary>
    [Fact]
    public void A_click_beside_a_player_in_a_world_boss_hall_walks_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.FightWorldBoss();
            Assert.True(WorldBossManager.s_Instance.IsWorldBossMode());
            var pit = game.Server.Use<WorldBossFight>().PitOf(game.Player.Avatar.Zone!)!;
            foreach (var hero in pit.Heroes)
                hero.Avatar.BusyUntil = double.MaxValue;
            game.Until(() => Heroes(game).Count == pit.Heroes.Count && Heroes(game).All(hero => !hero.IsMoved));
            var near = Heroes(game).First(hero => Ui.HitTest(HairBeside(hero)) is null);

            var start = Me.Transform.Position;
            game.ClickAt(HairBeside(near));
            game.Until(() => Vector3.Distance(start, Me.Transform.Position) > 0.5f, what: "the hero's walk");
            Assert.False(Me.IsSelectedObject(near));
        });

    /// <summary>The other players drawn in view.</summary>
    private static List<CActorPlayer> Heroes(Game game) =>
        game.All<CActorPlayer>()
            .Where(hero => !hero.IsMyPlayer && hero.InViewport && hero.GetResource() is not null)
            .ToList();

    /// <summary>A few pixels to the left of a name.</summary>
    private static Vector2 BesideName(CUILabel name)
    {
        var box = NameBox(name);
        return new Vector2(box.Left - 3, box.Center.Y);
    }

    /// <summary>Where a name is drawn, in window pixels.</summary>
    private static Rect NameBox(CUILabel name)
    {
        var root = (UiRect)CUIManager.s_Instance.m_LabelRoot.Transform;
        float scale = root.RootCanvas?.Scale ?? 1;
        var words = name.WordsArea();
        return new Rect(root.ScreenRect.Center + (words.Min * scale), words.Size * scale);
    }

    /// <summary>The middle of a figure's body on the screen.</summary>
    private static Vector2 MiddleOf(CActorBase actor) =>
        View.WorldToScreen(actor.Transform.Position + (Vector3.Up * actor.m_fBBoxHeight / 2)).XY;

    /// <summary>A few pixels to the right of where a ray through the screen leaves the figure's body.</summary>
    private static Vector2 HairBeside(CActorBase actor)
    {
        var point = MiddleOf(actor);
        while (IsUnder(point, actor))
            point.X++;
        return point + new Vector2(3, 0);
    }

    private static bool IsUnder(Vector2 point, CActorBase actor) =>
        (CGameUtility.RaycastAll(point, Layers.Mask("InGameActor"), true) ?? []).Exists(hit =>
            hit.Node.FindAbove<CActorBase>() == actor
        );

    /// <summary>How far a figure's body reaches to the side of its middle on the screen.</summary>
    private static float SideOf(CActorBase actor)
    {
        var middle = actor.Transform.Position + (Vector3.Up * actor.m_fBBoxHeight / 2);
        var side = middle + (View.Transform.Right * actor.m_fBBoxRadius);
        return (View.WorldToScreen(side).XY - View.WorldToScreen(middle).XY).Length();
    }

    /// <summary>
    /// Has the actor say a line that stays, and gives the middle of its bubble once that has risen clear of the names
    /// around and lies clear of the HUD, where a click reaches the world.
    /// </summary>
    private static Vector2 Says(Game game, CActorBase actor, string line)
    {
        var plate = actor.HudUnitManager!;
        plate.SetSpeechBubbleText(line, Color.Black, 0);
        game.Wait(0.5f);
        Vector2 middle = default;
        game.Until(() =>
        {
            if (plate.FindUnit<CSpeechBubble>(CHudUnitManager.EHUD_TYPE.HT_SPEECHBUBBLE) is not { } bubble)
                return false;
            middle = bubble.m_LayoutGroup.Rect.ScreenRect.Center;
            return bubble.IsDrawnAt(middle) && Ui.HitTest(middle) is null;
        });
        return middle;
    }

    /// <summary>
    /// A change of map closes the chat while the player types, and the chat opens again with his line on the new map;
    /// the key that he holds down goes on being a letter, not a step, until it comes up. Once the chat is closed, the
    /// keys walk again.
    /// </summary>
    [Fact]
    public void Keys_typed_on_as_a_map_change_closes_the_chat_do_not_walk_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Press(Key.Enter);
            game.Type("Meet me at the gate");
            InputFeed.KeyDown(Key.W);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilInMap(SampleMaps.Field);
            game.Until(() => !CGameManager.s_Instance.Fading);
            game.Until(() => game.Chat.IsVisible());
            Assert.Equal("Meet me at the gate", game.Chat.m_InputFieldMsg.Text);
            var arrival = Me.Transform.Position;
            game.Wait(1);
            Assert.True(Vector3.Distance(arrival, Me.Transform.Position) < 0.1f, "The held key walked the hero.");

            InputFeed.KeyUp(Key.W);
            game.Press(Key.Escape);
            game.Until(() => !game.Chat.m_InputFieldMsg.IsFocused);
            game.Wait(1);
            game.Press(Key.W, seconds: 1);
            Assert.True(Vector3.Distance(arrival, Me.Transform.Position) > 1, "The keys no longer walk the hero.");
            game.Shot("chat-back-after-keys-typed-on");
        });

    /// <summary>
    /// A letter that goes down in the chat's line is a letter: held as Escape closes the chat, or as Enter sends the
    /// line and then Escape closes the chat, it walks the hero nowhere. Pressed again, it walks him.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Escape })]
    [InlineData(new[] { Key.Enter, Key.Escape })]
    public void A_key_held_from_the_chat_walks_the_hero_only_once_pressed_again(Key[] closing) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Press(Key.Enter);
            game.Type("on my wa");
            InputFeed.KeyDown(Key.D);
            InputFeed.Text("d");
            foreach (var key in closing)
                game.Press(key);
            game.Until(() => !game.Chat.IsVisible());
            var start = Me.Transform.Position;
            game.Wait(1);
            Assert.True(
                Vector3.Distance(start, Me.Transform.Position) < 0.1f,
                "The key held from the chat walked him."
            );

            InputFeed.KeyUp(Key.D);
            game.Press(Key.D, seconds: 1);
            Assert.True(Vector3.Distance(start, Me.Transform.Position) > 1, "A new press did not walk him.");
        });

    /// <summary>
    /// The captions and figures that hang below the HUD's round buttons are theirs: a click on the soul count, below
    /// the button's ring, opens the souls and does not walk the hero. A click on the ring just after a tap on the world
    /// beside it, as quick as a double-click's second, presses the button that stood there all along.
    /// </summary>
    [Fact]
    public void A_click_on_a_buttons_caption_or_right_after_a_tap_beside_it_presses_the_button() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Assert.Empty(CaptionsOverTheWorld(game));
            var soul = game.Find<CUISoulButton>();
            var ring = soul.Rect.ScreenRect;
            var count = game.Find<Label>(label => label.Rect.ScreenRect.Bottom < ring.Bottom, soul).Rect.ScreenRect;
            var start = Me.Transform.Position;
            game.ClickAt(new Vector2(count.Center.X, count.Bottom + 2));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.SoulPopup));
            Assert.True(Vector3.Distance(start, Me.Transform.Position) < 0.1f, "The hero walked off.");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.SoulPopup));

            var beside = new Vector2(ring.Left - 2, ring.Center.Y);
            Assert.Null(Ui.HitTest(beside));
            // Fed at once, the two clicks come a frame apart, as a double-click's do.
            foreach (var point in new[] { beside, beside + new Vector2(SecondClick.Pixels - 1, 0) })
            {
                InputFeed.PointerDown(Pointer.MouseId, point);
                InputFeed.PointerUp(Pointer.MouseId, point);
            }
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.SoulPopup));
            game.Shot("souls-after-a-tap-beside-their-button");
        });

    /// <summary>The captions of the HUD's buttons, each with a point of its box where a click reaches the world.</summary>
    private static List<string> CaptionsOverTheWorld(Game game)
    {
        List<string> leaks = [];
        foreach (var control in game.All<Control>(game.Find<CUIMainHUD>()))
        {
            if (!control.Node.IsActiveInScene || !control.CanInteract)
                continue;
            foreach (var label in control.Node.FindAllBelow<Label>())
            {
                if (label.Text != "" && FirstWayThrough(label.Rect.ScreenRect) is { } point)
                    leaks.Add($"{label.Node.Path} '{label.Text}' at {point}");
            }
        }
        return leaks;
    }

    private static Vector2? FirstWayThrough(Rect box)
    {
        for (float x = box.Left + 1; x < box.Right; x += 2)
        {
            for (float y = box.Bottom + 1; y < box.Top; y += 2)
            {
                if (Ui.HitTest(new Vector2(x, y)) is null)
                    return new Vector2(x, y);
            }
        }
        return null;
    }

    /// <summary>
    /// Walks to where the keeper's name is in view and the place wanted: up to some metres to his right, which moves
    /// him to the left of the screen, and behind him as the camera looks, which moves him down it.
    /// </summary>
    private static void StandWhere(
        Game game,
        CObjectBase keeper,
        CUILabel name,
        (int Right, int Back) most,
        Predicate<Vector2> isWanted
    )
    {
        var back = Vector3.Normalize(View.Transform.Forward with { Y = 0 });
        var right = Vector3.Cross(Vector3.Up, back);
        for (int aside = 0; aside <= most.Right; aside++)
        {
            for (int behind = 2; behind <= most.Back; behind++)
            {
                var spot = keeper.Transform.Position + (back * behind) + (right * aside);
                game.Command($"/goto {MathF.Round(spot.X)} {MathF.Round(spot.Z)}");
                game.Wait(2);
                var point = Middle(name);
                if (name.CrowdAlpha == 1 && Ui.HitTest(point) is null && isWanted(point))
                    return;
            }
        }
        throw new ScenarioFailure("No place near the merchant shows his name where it was wanted.");
    }

    private static Vector2 BodyOf(CObjectBase keeper) => View.WorldToScreen(keeper.Transform.Position + Vector3.Up).XY;

    /// <summary>A goods row without its button for the details at its right end.</summary>
    private static Rect RowBox(CUIShopSlot slot)
    {
        var box = ((UiRect)slot.Transform).ScreenRect;
        return box with { Width = box.Width * 0.7f };
    }

    private static Vector2 Middle(CUILabel name) => NameBox(name).Center;
}
