namespace Qel.Scenarios;

public sealed class PetAdventureScenarios
{
    private const uint MossSlime = 1;
    private const uint EmberFox = 102;
    private const uint BarnOwl = 104;
    private const uint TideWhelp = 105;
    private const uint BasicsBook = 1801;
    private const uint AwakeningShard = 1811;
    private const int RandomTaps = 150;

    [Fact]
    public void A_veteran_sends_pets_out_calls_one_adventure_off_collects_another_and_takes_a_mileage_reward() =>
        Game.Play(game =>
        {
            var window = OpenAdventures(game);
            var view = window.m_PetAventureView!;
            game.Until(() => view.m_listPetAdventureArea.Count == 3);
            Assert.All(view.m_listPetAdventureArea, marker => Assert.Equal(Ready, marker.m_eAdvState));
            foreach (string area in (string[])["Greenmeadow", "Hollow Cave", "Saltwind Coast"])
                game.UntilShown(area, view);
            game.UntilShown("Adventures under way: 0 / 3", view);
            game.UntilShown("400 / 1000", view);
            game.Shot("pet-adventure-map");

            // The meadow takes every grade. Its special pet, the fox, heads the list; then grade from high to low.
            var meadow = view.m_listPetAdventureArea[0];
            game.Click(meadow.m_btnArea);
            var start = view.m_goPetAdventurePopup;
            game.Until(() => start.ACTIVE && start.m_UIPetListView.ListCount == 4);
            var slots = start.m_UIPetListView.Entries<CUIPetAdventurePetSlot>().ToList();
            Assert.Equal([EmberFox, TideWhelp, BarnOwl, MossSlime], slots.Select(slot => slot.m_PetData.m_nPetIdx));
            Assert.True(slots[0].m_imgSpecial.IsActive);
            Assert.False(start.m_btnAdvStart.Interactable);
            Assert.True(start.EventSlotButtons[3].m_imgLock.Node.IsActive);
            // Each episode names itself under its icon, the locked one too.
            game.UntilShown("A quiet walk", start);
            game.UntilShown("The hidden spring", start);

            // The owl scores 30 at level 45, the fox 16 at level 20 and 100 more as the meadow's special pet: enough
            // for the fourth episode. The fox takes 15 % off the ten minutes as the special pet, the owl 4 % as a hero.
            game.Click(slots[2].m_btnSlot);
            game.Click(slots[0].m_btnSlot);
            game.UntilShown("146", start);
            game.UntilShown("Pets chosen: 2 / 3", start);
            game.UntilShown("Time: 00:08:06 (-19%)", start);
            Assert.False(start.EventSlotButtons[3].m_imgLock.Node.IsActive);
            Assert.True(start.m_btnAdvStart.Interactable);
            game.Shot("pet-adventure-start");

            // An episode shows what it may bring; the fox episode's two rows share the basics book, listed once.
            game.Click(start.EventSlotButtons[1].m_btnSlot);
            var episode = view.UIPetAdventureEventSlotInfoPopup!;
            game.Until(() => episode.ACTIVE && episode.m_UIEventInfoListView.ListCount == 2);
            game.UntilShown("A fox in the grass", episode);
            game.Shot("pet-adventure-episode");
            game.Click("Btn_Close", episode);
            game.Until(() => !episode.ACTIVE);

            game.Click("Btn_StartAdventure", start);
            var log = game.Player.Saved<PetAdventureLog>();
            game.Until(() => log.Running.Count == 1 && meadow.m_eAdvState == Proceeding && !start.ACTIVE);
            game.UntilShown("Adventures under way: 1 / 3", view);

            // Under way: the two pets and their score; calling it off asks first, and No keeps it going.
            game.Click(meadow.m_btnArea);
            var info = view.m_goPetAdventureInfo;
            game.Until(() => info.Node.IsActive && info.m_goProceeding.IsActive);
            Assert.Equal(2, info.m_UIProceedingListView.Entries<CUIPetAdventureProceedingPetSlot>().Count(IsShown));
            game.UntilShown("146", info);
            game.Shot("pet-adventure-under-way");
            game.Click("Btn_CancelAdventureRun", info);
            var box = game.Find<CMessageBox>();
            game.Until(() => box.IsVisible());
            game.Click("Btn_NO", box);
            Assert.Single(log.Running);
            game.Click("Btn_CancelAdventureRun", info);
            game.Until(() => box.IsVisible());
            game.Click("Btn_Yes", box);
            game.Until(() => log.Running.Count == 0 && meadow.m_eAdvState == Ready && !info.Node.IsActive);

            // The owl alone this time; the adventure is ended at once and collected from the notice button.
            game.Click(meadow.m_btnArea);
            game.Until(() => start.ACTIVE && start.m_UIPetListView.ListCount == 4);
            game.Click(start.m_UIPetListView.Entries<CUIPetAdventurePetSlot>().ElementAt(2).m_btnSlot);
            game.Click("Btn_StartAdventure", start);
            game.Until(() => log.Running.Count == 1 && meadow.m_eAdvState == Proceeding);
            game.Command("/adventure finish");
            game.Until(() => meadow.m_eAdvState == Complete && view.m_btnCompleteNoti.Node.IsActive);
            int books = game.Held(BasicsBook);
            game.Click("Btn_AdventureFinished", view);
            game.Until(() => info.Node.IsActive && info.m_goComplete.IsActive && info.m_btnGetReward.Interactable);
            game.Shot("pet-adventure-finished");
            game.Click("Btn_AdventureReward", info);
            var result = view.m_goPetAdventureResult;
            game.Until(() => result.ACTIVE && result.m_btnConfirm.Interactable);
            Assert.True(result.m_UIListView.ListCount >= 2);
            game.Shot("pet-adventure-result");
            Assert.Empty(log.Running);
            Assert.True(game.Held(BasicsBook) > books || game.Held(AwakeningShard) > 0);
            game.Click("Btn_AdventureConfirm", result);
            game.Until(() => !result.ACTIVE && meadow.m_eAdvState == Ready);

            // Mileage: too little, so the tip shows and the button waits; with enough, a chosen reward is taken.
            game.Click("Btn_MileageInfo", view);
            var mileage = view.m_goPetAdventureMileageReward;
            game.Until(() => mileage.ACTIVE);
            game.UntilShown("Finish adventures in rare or higher areas to earn mileage. A reward costs 500.", mileage);
            Assert.False(mileage.m_btnGetReward.Interactable);
            game.Shot("pet-adventure-mileage");
            game.Click("Btn_Close", mileage);
            game.Server.Use<Wallet>().Add(game.Player, EPropertType.ADVENTURE_MILEAGE, 200);
            game.Until(() => CNetData.s_Instance.m_PropertyData.AdventureMileage == 600);
            game.Click("Btn_MileageInfo", view);
            game.Until(() => mileage.ACTIVE && mileage.m_btnGetReward.Interactable);
            game.Click("Btn_MileageReward", mileage);
            game.UntilShown("Choose one reward and take it for 500 mileage.");
            int shards = game.Held(AwakeningShard);
            game.Click(game.All<CUIPetAdventureMileageRewardSlot>(mileage)[0].m_SlotToggle);
            game.Until(() => mileage.RewardIndex == 1);
            game.Click("Btn_MileageReward", mileage);
            game.Until(() => !mileage.ACTIVE);
            game.Until(() => game.Held(AwakeningShard) == shards + 5);
            game.UntilShown("100 / 1000", view);

            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
        });

    /// <summary>
    /// The pet window is destroyed at each close, and after a change of map the store keeps a large picture only while
    /// something holds it. The adventure map shows the world map's own copy of the realm, decoded once for both.
    /// </summary>
    [Fact]
    public void The_adventure_map_shares_the_world_maps_picture_of_the_realm() =>
        Game.Play(game =>
        {
            var first = KeptPicture.AtEachOpening(game, 2, () => OpenTheAdventureMap(game), () => ClosePets(game));

            var realm = WorldMapScenarios.OpenTheRealm(game);
            Assert.True(first.TryGetTarget(out var kept) && kept == realm, "the world map decoded its own realm");
        });

    private static Sprite? OpenTheAdventureMap(Game game)
    {
        var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
        game.Click("Tab_Adventure", window);
        game.Until(() => window.m_PetAventureView?.Node.IsActive == true);
        return window.m_PetAventureView!.m_srWorldmap.Sprite;
    }

    private static void ClosePets(Game game)
    {
        var window = game.Find<CUIPet>();
        game.Press(Key.Escape);
        game.Until(() => !window.IsAlive);
    }

    [Fact]
    public void Random_taps_on_the_adventure_map_leave_the_game_playable() =>
        Game.Play(game =>
        {
            var window = OpenAdventures(game);
            game.TapAtRandom(new Random(41), RandomTaps, () => window.IsAlive && window.IsVisible());
            game.FindTheWayIn(BoxButton.Last);
            Assert.True(game.Player.Saved<PetAdventureLog>().Running.Count <= PetAdventureRules.MaxAdventures);
        });

    /// <summary>
    /// The whole map shows in its well, and each area's marker whole on it and apart from the others, in small, usual
    /// and wide windows alike, and as the window is resized from one to the other with the map open.
    /// </summary>
    [Fact]
    public void Every_area_marker_shows_whole_on_the_map_at_every_window_size() =>
        Game.Play(game =>
        {
            var view = OpenAdventures(game).m_PetAventureView!;
            game.Until(() => view.m_listPetAdventureArea.Count == 3);
            (int Width, int Height)[] sizes =
            [
                (800, 600),
                (1280, 720),
                (2560, 1080),
                (3440, 1440),
                (1024, 600),
                (800, 600),
            ];
            foreach (var (width, height) in sizes)
            {
                Display.Size = new Vector2(width, height);
                MarkersShowWhole(game, view, $"{width}x{height}");
            }
        });

    /// <summary>
    /// Each state draws its own mark: the countdown under way hangs lowest, its longest time on its plate, the
    /// finished one's dot stands out. None is cut by the map's edge or lies on another marker's, and a click on one
    /// reaches no other.
    /// </summary>
    private static void MarkersShowWhole(Game game, CUIPetAdventureView view, string size)
    {
        var markers = view.m_listPetAdventureArea;
        foreach (var state in new[] { Ready, Proceeding, Complete })
        {
            foreach (var marker in markers)
            {
                marker.m_eAdvState = state;
                marker.AreaState();
            }
            // The longest countdown, so that the check holds for every time an adventure can show.
            foreach (var marker in markers)
                marker.m_txtRemainTime.Text = "00:59:59";
            game.Frames(2);
            game.Shot($"pet-adventure-map-{state}-{size}");
            if (state == Proceeding)
                Assert.All(markers, marker => CountdownFitsItsPlate(marker, size));
            Rect map = view.m_srWorldmap.Node.Parent!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
            Rect picture = view.m_srWorldmap.Rect.ScreenRect;
            Assert.True(map.Contains(picture), $"At {size}, the picture {picture} is cut by the map's edge at {map}.");
            foreach (var marker in markers)
            {
                var others = markers.Where(other => other != marker).ToList();
                Rect hit = marker.m_btnArea.Node.Rect.ScreenRect;
                Assert.DoesNotContain(others, other => other.m_btnArea.Node.Rect.ScreenRect.Overlaps(hit));
                foreach (Rect drawn in DrawnParts(marker))
                {
                    Assert.True(
                        map.Contains(drawn),
                        $"At {size}, {marker.Node.Name}'s {drawn} is cut by the map's edge."
                    );
                    Assert.DoesNotContain(others, other => DrawnParts(other).Any(part => part.Overlaps(drawn)));
                }
            }
        }
    }

    private static void CountdownFitsItsPlate(CUIPetAdventureArea marker, string size)
    {
        Label countdown = marker.m_txtRemainTime;
        Rect letters = countdown.LineBounds(0);
        Rect drawn = Rect.FromMinMax(
            countdown.Rect.LocalToScreen(letters.Min),
            countdown.Rect.LocalToScreen(letters.Max)
        );
        Rect plate = countdown.Node.Parent!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
        Assert.True(
            plate.Contains(drawn),
            $"At {size}, {marker.Node.Name}'s countdown {drawn} runs out of its plate {plate}."
        );
    }

    private static IEnumerable<Rect> DrawnParts(CUIPetAdventureArea marker) =>
        marker
            .Node.FindAllBelow<Image>()
            .Where(part => part.Node.IsActiveInScene && part.Sprite is not null)
            .Select(part => part.Node.Rect.ScreenRect);

    private const EPetAdventureAreaState Ready = EPetAdventureAreaState.PET_ADV_Ready;
    private const EPetAdventureAreaState Proceeding = EPetAdventureAreaState.PET_ADV_Proceeding;
    private const EPetAdventureAreaState Complete = EPetAdventureAreaState.PET_ADV_Complete;

    private static CUIPet OpenAdventures(Game game)
    {
        game.EnterAs(Sample.Veteran);
        var window = game.OpenFromMenu<CUIPet>("Btn_Pet");
        game.Click("Tab_Adventure", window);
        game.Until(() => window.m_PetAventureView?.Node.IsActive == true);
        return window;
    }

    private static bool IsShown(Component slot) => slot.Node.IsActive;
}
