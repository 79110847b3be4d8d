using static Qel.COption;

namespace Qel.Scenarios;

public sealed class OptionScenarios
{
    private const uint WarCry = 2013;

    [Fact]
    public void Options_take_effect_at_once_and_survive_a_restart() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                Open(game);
                game.Click("EOptionMannerMode");

                // The mana to keep counts only while mana is kept in reserve.
                Assert.False(game.CanClick("MPUseMinimumGauge"));
                game.Shot("options-hunting");
                game.Click("EOptionMPMinimumSetting");
                game.Until(() => game.CanClick("MPUseMinimumGauge"));
                game.Click("Control");
                string[] party = ["EOptionInviteParty", "EOptionJoinParty"];
                string[] potions = ["UseAutomaticPotion", "UseAutomaticPotion_M", "UseAutomaticPotion_H"];
                WrapAlike(party.Select(row => Row(game, row)));
                Display.Size = new Vector2(1024, 600);
                game.Frames(2);
                WrapAlike(party.Select(row => Row(game, row)));
                WrapAlike(potions.Select(slider => Row(game, slider).Node.Parent!.Parent!.Transform));
                Display.Size = StartSize.Value;
                game.Frames(2);
                game.Click("Nobody", Row(game, "EOptionInviteParty"));
                game.Click("Loot");
                game.Click("EOptionAcquisitionAutoPick");
                game.Until(() => !game.CanClick("EOptionAcquisitionAutoEtcItem"));
                game.Shot("options-loot");

                game.Click("Targets");
                game.Click("On", Row(game, "EOptionTargetViewTargetFirstTabLhsTop"));
                game.Until(() => !OptionTargetViewFirstTabLhsTop);
                game.Click("On", Row(game, "EOptionTargetViewTargetFirstTabLhsRanking3"));
                game.Until(() => OptionTargetViewFirstTabLhsTop && !OptionTargetViewFirstTabLhsRanking3);
                game.Shot("options-targets");

                game.Click("Alerts");
                game.Click("EOptionAlramPush");
                Assert.False(AlramNotice || AlramGameInfo || AlramAdvertisement);
                game.Click("Off", Row(game, "Vibration"));
                game.Until(() => !AlramInventoryVibrate);
                Assert.False(game.CanClick("Vibrate"));
                game.Shot("options-alerts");

                game.Click("Display");
                game.Click("EOptionOutputCharacterInfo");
                game.Click("EOptionPetModeling");
                Assert.False(OutputPetSpeechBubble);
                game.Click("EOptionOutputPetNameTag");
                Assert.True(OutputPetModeling);
                game.Shot("options-display");

                game.Click("Graphics & sound");
                game.Click("EOptionBgmSound");
                Assert.Equal(0, BgmVolume);
                game.Click("BgmVolume");
                Assert.True(BgmSoundOn);
                Assert.InRange(BgmVolume, 45, 55);
                game.Click("60 fps");
                Assert.Equal(EGraphicQuality.CUSTOM, GraphicQuality);
                NamesHaveRoom(game, "EOptionGraphicQuality");
                game.Shot("options-graphics");
                // The group's last row is at hand, also where a narrow window scrolls the group to it.
                bool shakes = UseScrrenShakingEffect;
                game.Click("EOptionScreenShakingEffect");
                Assert.Equal(!shakes, UseScrrenShakingEffect);
                game.Click("EOptionScreenShakingEffect");
                game.Click("Low", Row(game, "EOptionGraphicQuality"));
                game.UntilGone("Graphics & sound");
                AssertLowGraphics();

                // The hero's name, level and numbers leave the HUD, and what frames them goes too.
                var panel = CUIManager.s_Instance.UIPlayerInfo!;
                game.UntilShown("EXP", panel);
                Assert.False(game.Shows("Aldren", panel) || game.Shows("25,000,000", panel));
                Assert.False(panel.Node.Descendant("Level")!.IsActiveInScene);
            },
            game =>
            {
                game.ReachLogin();
                AssertLowGraphics();
                Assert.True(MannerMode);
                Assert.Equal(EInviteParty.DECLINEPARTY, InviteParty);

                game.AcceptTerms();
                game.Click("Options");
                game.Click("Graphics & sound");
                Assert.False(game.Shows("Meet-up"));
                Assert.InRange(BgmVolume, 45, 55);
                game.Click("Highest", Row(game, "EOptionGraphicQuality"));
                Assert.Equal(60, CDevBox.FpsMax);
                game.Wait(3);
                game.Press(Key.Escape);
                game.UntilGone("Graphics & sound");
            }
        );

    /// <summary>The 3D picture follows the window's shape, and the resolution choice says what it is drawn at.</summary>
    [Fact]
    public void The_resolution_choice_tells_how_large_the_picture_is_drawn() =>
        Game.Play(game =>
        {
            // The sizes that the choice tells are those of the wide window that the scenario starts in.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            Open(game);
            game.Click("Graphics & sound");
            game.Click("High", Row(game, "EOptionGraphicResolution"));
            game.UntilShown("Drawn at the window's size, 1280 × 720");

            Display.Size = new Vector2(2560, 1080);
            game.UntilShown("Drawn at 2133 × 900, scaled up to 2560 × 1080");
            game.Shot("options-resolution-scaled");
            game.Click("Highest", Row(game, "EOptionGraphicResolution"));
            game.UntilShown("Drawn at the window's size, 2560 × 1080");
            game.Click("Low", Row(game, "EOptionGraphicResolution"));
            game.UntilShown("Drawn at 1066 × 450, scaled up to 2560 × 1080");
        });

    /// <summary>
    /// A preset closes the options a second after it is chosen, to show the world in its new quality, and the busy
    /// circle turns a second more. The player's next click, aimed at the textures below, lands a second after the
    /// circle: it is kept from the ground there, which a click on the same place walks the hero to once the window's
    /// place has been given back.
    /// </summary>
    [Fact]
    public void A_click_aimed_at_the_options_as_a_preset_closes_them_does_not_walk_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            Open(game);
            game.Click("Graphics & sound");
            // Near the top, where no part of the HUD lies under it in a narrow window either.
            var textures = game.Find<Toggle>(
                choice => game.Shows("Medium", choice),
                Row(game, "EOptionGraphicTexture")
            );
            var aim = textures.Rect.ScreenRect.Center;
            var hero = CActorMyPlayer.s_Instance;
            var start = hero.Transform.Position;

            game.Click("Low", Row(game, "EOptionGraphicQuality"));
            game.UntilGone("Graphics & sound");
            game.Until(() => !CLoading.Circle);
            game.Wait(1);
            game.ClickAt(aim);
            game.Wait(1);
            Assert.True(Vector3.Distance(start, hero.Transform.Position) < 0.5f, "The click walked the hero.");

            game.ClickAt(aim);
            game.Until(() => Vector3.Distance(start, hero.Transform.Position) > 2, 5, "the hero to walk there");
        });

    /// <summary>
    /// The bag's key, pressed while the options' place is still held after a preset closed them, opens the bag, which
    /// takes its clicks there at once: the place is held against a click aimed at the options, and the player has
    /// moved on.
    /// </summary>
    [Fact]
    public void A_window_opened_by_its_key_where_the_options_just_stood_takes_its_clicks_at_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            CloseByAPreset(game);

            game.Press(Key.B);
            game.Until(() => CUIManager.s_Instance.m_eVisibleFullWindow == UI_UID.Equip, 1);
            game.Until(() => game.CanClick("Auto-equip"), 1);
            Assert.True(CUIManager.s_Instance.m_WindowGap.IsHolding);
            game.Click("Auto-equip");
        });

    /// <summary>
    /// The war cry's number key and Enter work while the options' place is still held after a preset closed them: a
    /// key aims at nothing there.
    /// </summary>
    [Fact]
    public void The_quick_slots_and_the_chat_take_their_keys_where_the_options_just_stood() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var bar = Hud.Main!.UIQuickSlotManager!;
            int place = Enumerable.Range(0, 8).Single(index => bar.GetQuickSlot(index)?.DataIndex == WarCry);
            var cry = bar.GetQuickSlot(place)!;
            CloseByAPreset(game);

            game.Press(Key.Digit1 + place);
            game.Until(() => cry.CoolTime, 1);
            game.Press(Key.Enter);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Chat), 1);
            Assert.True(CUIManager.s_Instance.m_WindowGap.IsHolding);
        });

    /// <summary>Picks the low graphics preset, which closes the options by itself and holds their place.</summary>
    private static void CloseByAPreset(Game game)
    {
        Open(game);
        game.Click("Graphics & sound");
        game.Click("Low", Row(game, "EOptionGraphicQuality"));
        game.UntilGone("Graphics & sound");
        game.Until(() => !CLoading.Circle);
    }

    [Fact]
    public void The_account_tab_offers_its_services() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Open(game);
            game.Click("Account");
            game.Click("Copy");
            Assert.Equal(CNetHandler.s_Instance.m_SessionAccount, StringHelper.Clipboard);
            game.Shot("options-account");

            game.Click("Delete account");
            Assert.False(game.CanClick("Request deletion"));
            game.Click("DeletionCheck");
            game.Until(() => game.CanClick("Request deletion"));
            game.Press(Key.Escape);
            game.UntilGone("Request deletion");

            game.Click("Support");
            game.UntilShown("How can we help, Aldren?");
            game.Press(Key.Escape);

            game.Click("Meet-up");
            game.Type("m_InputFieldName", "Robin");
            game.Type("m_InputFieldPhone", "1234567");

            // Escape leaves the field; the form and what was typed stay.
            game.Press(Key.Escape);
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Option));
            Assert.True(game.Shows("Robin", within: game.Find<CUIOptionMeetingView>()));
            game.Click("m_InfoAgreeBtn");
            game.Click("m_ConsignmentAgreeBtn");
            game.Shot("options-meeting");
            game.Click("Apply");
            game.UntilShown("You are signed up for the meet-up.");
            Assert.True(game.HasLogged("정상 등록 되었습니다."));
            game.Press(Key.Escape);

            game.Click("Account");
            game.Click("Credits");
            game.Shot("options-credits", 8);
            game.Until(() => !game.Shows("Stunts"), 30);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.StaffPopup), 180);
            game.UntilShown("Behind the Curtain");
        });

    [Fact]
    public void A_new_language_ends_the_game_and_holds_from_the_next_start() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                Open(game);
                game.Click("Account");
                game.Click("m_LanguageDropdown");
                game.Shot("options-languages");
                game.Click("Indonesia");
                game.UntilShown("Ubah bahasa");
                game.Click("Yes");
                game.Until(() => game.HasQuit);
            },
            game =>
            {
                game.ReachLogin();
                Assert.Equal("Indonesian", CLocalization.GetLanguage());
            }
        );

    [Fact]
    public void The_options_lead_back_to_the_characters_and_to_sign_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);

            // The nearby list's button opens a window never opened before on the target tab's second page.
            game.Click("Btn_Nearby");
            game.Click("Btn_TargetOptions");
            game.Until(() => Row(game, "NearbyList").Node.IsActiveInScene);
            Assert.False(Row(game, "SearchButtons").Node.IsActiveInScene);
            Assert.IsType<CUIOptionTargetView>(game.Find<CUIOption>().SelectView);
            game.Shot("options-nearby-list");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Option));

            Open(game);
            game.Click("Meet-up");
            game.Click("m_SortType");
            game.Click("016");
            var form = game.Find<CUIOptionMeetingView>();
            game.UntilShown("016", within: form);
            game.Click("Account");
            game.Click("Meet-up");
            game.UntilShown("010", within: form);
            Assert.False(game.Shows("016", within: form));

            game.Click("Account");
            game.Click("Characters");
            game.UntilShown("Return to character selection?");
            game.Click("OK");
            game.UntilStep(CGameManager.EGameStep.GS_LOBBY);

            game.StartGame();
            Open(game);
            game.Click("Account");
            game.Click("Sign out");
            game.UntilShown("Sign out and return to the sign-in screen?");
            game.Click("OK");
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
        });

    /// <summary>
    /// In a window of 800 by 600 every switch keeps to its row: a volume's beside its slider, with the name above them,
    /// and a long name's beside the name, which takes a second line, where each went down to a line of its own.
    /// </summary>
    [Fact]
    public void In_a_small_window_each_switch_stays_on_its_row() => Game.PlayIn(Sample.Veteran, 800, 600, game =>
        {
            Open(game);
            foreach (string tab in new[] { "Hunting", "Graphics & sound", "Alerts", "Display" })
            {
                game.Click(tab, game.Find<CUIOption>());
                game.Frames(2);
                game.Shot($"options-800x600-{tab}", 0);
                foreach (var row in game.All<CUIOptionSlideOnOffSlot>(game.Find<CUIOption>()))
                    SwitchStaysOnItsRow(row);
            }
        });

    /// <summary>The row's switch stands beside another part of the row, its name or its slider, not alone below them.</summary>
    private static void SwitchStaysOnItsRow(CUIOptionSlideOnOffSlot row)
    {
        if (row.Node.FindAllBelow<UIToggle>().FirstOrDefault() is not { Node.IsActiveInScene: true } toggle)
            return;

        Rect shown = toggle.Node.Rect.ScreenRect;
        var beside = row
            .Node.FindAllBelow<UiRect>()
            .Where(part => part.Node.IsActiveInScene && !part.Node.IsWithin(toggle.Node))
            .Where(part => part.Node.Get<Label>() is not null || part.Node.Get<Slider>() is not null)
            .Select(part => part.ScreenRect);
        Assert.True(
            beside.Any(part => part.Bottom < shown.Top && part.Top > shown.Bottom),
            $"The switch {toggle.Node.Name} stands on a line of its own."
        );
    }

    private static void Open(Game game)
    {
        game.OpenFromMenu("Btn_Option");
    }

    private static Component Row(Game game, string name) => game.Find<CUIOption>().Node.Descendant(name)!.Transform;

    /// <summary>
    /// Rows of one kind stand alike, their controls all beside their names or all under them, as one name a little
    /// longer than the others would otherwise put its control alone on a line of its own.
    /// </summary>
    private static void WrapAlike(IEnumerable<Component> lines)
    {
        var heights = lines.Select(line => line.Rect.Height).ToList();
        Assert.True(heights.Distinct().Count() == 1, $"Rows of one kind are {string.Join(", ", heights)} high.");
    }

    /// <summary>Each choice of the row keeps room on both sides of its name, so that no two names run together.</summary>
    private static void NamesHaveRoom(Game game, string row)
    {
        foreach (var choice in game.All<Toggle>(Row(game, row)))
        {
            var name = choice.Node.Descendant("Text")!.Require<Label>();
            float room = choice.Rect.Width - name.Rect.PreferredWidth;
            Assert.True(room >= 16, $"\"{name.Text}\" has {room:F0} px of room in its choice.");
        }
    }

    private static void AssertLowGraphics()
    {
        Assert.Equal(EGraphicQuality.LOW, GraphicQuality);
        Assert.Equal((15, 2, 20), (CDevBox.FpsMax, Quality.TextureMipLimit, VisiblePlayerCountMax));
        Assert.False(PostProcess);
    }
}
