namespace Qel.Scenarios;

public sealed class HudKeyScenarios
{
    private static readonly (Key Key, UI_UID Window)[] Opening =
    [
        (Key.B, UI_UID.Equip),
        (Key.I, UI_UID.Equip),
        (Key.C, UI_UID.Equip),
        (Key.K, UI_UID.Skill),
        (Key.J, UI_UID.Challenge),
        (Key.L, UI_UID.Challenge),
        (Key.M, UI_UID.Map),
        (Key.O, UI_UID.Option),
    ];

    private const uint WarCry = 2013;
    private const uint HastePotion = 1011;

    private static CUIManager Windows => CUIManager.s_Instance;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// The Escape just pressed asked nothing; a moment later, the key is the player's own again and asks to quit, which
    /// is cancelled.
    /// </summary>
    private static void TheNextEscapeAsksToQuit(Game game)
    {
        game.Wait(0.5f);
        Assert.False(game.Shows(Game.QuitQuestion));
        game.Press(Key.Escape);
        game.UntilShown(Game.QuitQuestion);
        game.Click("Cancel");
    }

    /// <summary>The bag closes by itself as the player presses Escape to close it: the key asks nothing more.</summary>
    [Fact]
    public void Escape_pressed_as_a_window_closes_by_itself_does_not_ask_to_quit() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Press(Key.B);
            game.Until(() => Windows.m_eVisibleFullWindow == UI_UID.Equip);

            Windows.CloseWindow(UI_UID.Equip);
            game.Press(Key.Escape);
            TheNextEscapeAsksToQuit(game);
        });

    /// <summary>The popup of a chosen player lies under the HUD, outside the windows the key walks back through.</summary>
    [Fact]
    public void Escape_closes_the_chosen_player_before_it_asks_to_quit() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Character other = game.Server.Roster.Simulated.First();
            CUIPlayerSelectInfo popup = Hud.Main!.UIPlayerSelectInfo!;
            popup.SelectPlayer((uint)other.Id, other.Name);
            game.UntilShown(other.Name, popup);

            game.Press(Key.Escape);
            game.Until(() => !popup.IsVisible());
            TheNextEscapeAsksToQuit(game);
        });

    [Fact]
    public void Keys_press_the_buttons_of_the_hud() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            foreach (var (key, window) in Opening)
            {
                game.Press(key);
                game.Until(() => Windows.m_eVisibleFullWindow == window);
                game.Shot($"keys-{key}", settleSeconds: 0.5f);
                // The same key goes back: with the stat points that came up with the window, as they do for C while
                // points are free.
                game.Press(key);
                game.Until(() => !Windows.IsAnyWindowOpen());
                Assert.False(Windows.IsVisible(UI_UID.StatWindowPopup));
            }
            ClosesAPopupOpenedInTheWindowFirst(game);

            GoesFromWindowToWindowByTheirKeys(game);

            // A box lies over the buttons, so their keys cannot reach them.
            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
            game.Press(Key.B);
            game.Press(Key.O);
            Assert.Equal(UI_UID.MainHUD, Windows.m_eVisibleFullWindow);
            UsesAQuickSlotByItsKeyOnlyWhenUncovered(game, () => game.Click("Cancel"));

            TargetsAndAttacksByKeys(game);
            TypesTheKeysIntoChat(game);
        });

    /// <summary>
    /// Keys typed while the world loads after Start game, as a chat line typed too early, reach none of the HUD's
    /// buttons: its windows stay shut, and the hero neither targets nor drinks. The loading keeps the game from taking
    /// keys as fast as they come, so that those typed last come through only once the world is on show: they were typed
    /// blind all the same.
    /// </summary>
    [Fact]
    public void Keys_typed_while_the_world_loads_reach_no_button() =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Veteran);
            game.ChooseInLobby("Aldren");
            game.Click("m_btnGameStart");
            Key[] typed = [Key.I, Key.K, Key.Digit1, Key.Tab, Key.Space];
            var presses = 0;
            while (IsLoading(game) && presses < 2000)
            {
                // Two keys a frame, while the game takes one: a backlog is left as the world comes on show.
                for (var inFrame = 0; inFrame < 2; inFrame++)
                {
                    var key = typed[presses++ % typed.Length];
                    InputFeed.KeyDown(key);
                    InputFeed.KeyUp(key);
                }
                game.Frames(1);
            }
            game.UntilInWorld();
            game.Until(() => !InputFeed.IsPending);
            game.Wait(0.5f);

            Assert.True(presses > typed.Length, $"Only {presses} keys went in while the world loaded.");
            Assert.False(Windows.IsAnyWindowOpen(), $"{Windows.m_eVisibleFullWindow} opened while the world loaded.");
            Assert.Null(Me.GetSelectedObject());

            // The keys are the player's own again once what was typed blind has gone by.
            game.Press(Key.B);
            game.Until(() => Windows.m_eVisibleFullWindow == UI_UID.Equip);
        });

    private static bool IsLoading(Game game) =>
        game.Step != CGameManager.EGameStep.GS_INGAME || !CMapManager.IsMapStart || CLoading.Background;

    /// <summary>
    /// B and C open one window, the hero's with his bag. The key that opened it goes back from it; the other, pressed
    /// there, finds its window on show and leaves it so, and goes back from it the next time. A click on the sack
    /// stands for its key.
    /// </summary>
    [Fact]
    public void The_other_key_of_the_character_window_leaves_it_open() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            foreach (var (opener, other) in new[] { (Key.B, Key.C), (Key.C, Key.I) })
            {
                game.Press(opener);
                OnlyTheCharacterWindowIsOpen(game);
                game.Press(other);
                game.Wait(0.5f);
                Assert.Equal(UI_UID.Equip, Windows.m_eVisibleFullWindow);
                game.Press(other);
                game.Until(() => !Windows.IsAnyWindowOpen());
            }

            game.Click("Btn_Inven");
            OnlyTheCharacterWindowIsOpen(game);
            game.Press(Key.C);
            game.Wait(0.5f);
            Assert.Equal(UI_UID.Equip, Windows.m_eVisibleFullWindow);
            game.Press(Key.Escape);
            game.Until(() => !Windows.IsAnyWindowOpen());

            // Opened from the menu, by no key, the window goes at either key, whichever key opened it the time before.
            foreach (var key in new[] { Key.C, Key.B })
            {
                game.OpenFromMenu("Btn_CharInfo");
                OnlyTheCharacterWindowIsOpen(game);
                game.Press(key);
                game.Until(() => !Windows.IsAnyWindowOpen());
            }
        });

    /// <summary>
    /// The stat points that the player opens within the character window are his own step: its key goes back from them
    /// first, as Escape does, and then from the window. Those that came up with the window and were put away, then
    /// opened again by their button, count as opened there.
    /// </summary>
    private static void ClosesAPopupOpenedInTheWindowFirst(Game game)
    {
        game.Press(Key.B);
        OnlyTheCharacterWindowIsOpen(game);
        game.Click("m_btnStatPopup");
        game.Until(() => Windows.IsVisible(UI_UID.StatWindowPopup));
        game.Press(Key.B);
        game.Until(() => !Windows.IsVisible(UI_UID.StatWindowPopup));
        game.Wait(0.5f);
        Assert.True(Windows.IsVisible(UI_UID.Equip));
        game.Press(Key.B);
        game.Until(() => !Windows.IsAnyWindowOpen());
    }

    /// <summary>Waits for the character window, and puts away the stat points that C brings over it while points are free.</summary>
    private static void OnlyTheCharacterWindowIsOpen(Game game)
    {
        game.Until(() => Windows.m_eVisibleFullWindow == UI_UID.Equip);
        game.Frames(2);
        if (!Windows.IsVisible(UI_UID.StatWindowPopup))
            return;

        game.Press(Key.Escape);
        game.Until(() => !Windows.IsVisible(UI_UID.StatWindowPopup));
    }

    /// <summary>Each window's key, pressed while another key's window is on show, goes over to its own window.</summary>
    private static void GoesFromWindowToWindowByTheirKeys(Game game)
    {
        game.Press(Key.K);
        game.Until(() => Windows.m_eVisibleFullWindow == UI_UID.Skill);
        (Key, UI_UID)[] turns =
        [
            (Key.C, UI_UID.Equip),
            (Key.J, UI_UID.Challenge),
            (Key.M, UI_UID.Map),
            (Key.O, UI_UID.Option),
            (Key.B, UI_UID.Equip),
            (Key.K, UI_UID.Skill),
        ];
        foreach (var (key, window) in turns)
        {
            game.Press(key);
            game.Until(() => Windows.m_eVisibleFullWindow == window);
            Assert.Single(OpenFullWindows());
        }
        game.Shot("keys-skills-after-the-others", settleSeconds: 0.5f);

        game.Press(Key.Escape);
        game.Until(() => !Windows.IsAnyWindowOpen());
        Assert.True(Hud.Main!.IsVisible());
    }

    private static List<UI_UID> OpenFullWindows() =>
        [.. Opening.Select(opening => opening.Window).Distinct().Where(Windows.IsVisible)];

    /// <summary>The war cry's number key casts it once the box over the bar has gone, and not before.</summary>
    private static void UsesAQuickSlotByItsKeyOnlyWhenUncovered(Game game, Action closeTheBox)
    {
        var bar = Hud.Main!.UIQuickSlotManager!;
        int place = Enumerable.Range(0, 8).Single(index => bar.GetQuickSlot(index)?.DataIndex == WarCry);
        var cry = bar.GetQuickSlot(place)!;
        game.Press(Key.Digit1 + place);
        game.Wait(1);
        Assert.False(cry.CoolTime);

        closeTheBox();
        game.Press(Key.Digit1 + place);
        game.Until(() => cry.CoolTime);
    }

    /// <summary>Tab picks the next target, as the target button does, and Space attacks it.</summary>
    private static void TargetsAndAttacksByKeys(Game game)
    {
        // The loading screen of a change of map lies over the HUD too.
        game.Command($"/warp {SampleMaps.Field}");
        game.Until(() => CLoading.Background);
        game.Press(Key.B);
        Assert.False(Windows.IsVisible(UI_UID.Equip));

        game.GoToTheBoars();
        game.Press(Key.Tab);
        game.Until(() => Me.GetSelectedObject() is CActorMonster);
        var first = Me.GetSelectedObject();
        game.Press(Key.Tab);
        game.Until(() => Me.GetSelectedObject() != first);
        game.Press(Key.Space);
        game.Until(() => Me.HaveAttackTarget());
        game.Shot("keys-attack", settleSeconds: 0.5f);
        DrinksOnePotionForAKeyPressedFastInAFight(game);

        // Without automatic play a second press breaks off, as the button's does.
        game.Press(Key.Space);
        game.Until(() => !Me.HaveAttackTarget());
    }

    /// <summary>
    /// A potion's key pressed again and again in a fight drinks one potion; the presses that follow are told of its
    /// cool-down, which the slot shows, and once that has run out the key drinks again.
    /// </summary>
    private static void DrinksOnePotionForAKeyPressedFastInAFight(Game game)
    {
        var bar = Hud.Main!.UIQuickSlotManager!;
        int place = Enumerable.Range(0, 8).Single(index => bar.GetQuickSlot(index)?.DataIndex == HastePotion);
        var potion = bar.GetQuickSlot(place)!;
        var bag = game.Server.Use<Bag>();
        var before = bag.Count(game.Player, HastePotion);

        for (var press = 0; press < 4; press++)
            game.Press(Key.Digit1 + place);
        game.UntilShown("That is not ready yet.");
        game.Until(() => potion.CoolTime && bag.Count(game.Player, HastePotion) == before - 1);
        game.Shot("potion-key-pressed-fast", settleSeconds: 0.5f);

        game.Until(() => !potion.CoolTime);
        game.Press(Key.Digit1 + place);
        game.Until(() => bag.Count(game.Player, HastePotion) == before - 2);
        // The log names each potion drunk, and what is left of it.
        game.Until(() => game.HasLogged($"Used Potion of Haste: {before - 2} left"));
        Assert.Equal(2, game.TimesLogged("Used Potion of Haste: "));
    }

    /// <summary>While the chat line has the focus, the same letters are only text.</summary>
    private static void TypesTheKeysIntoChat(Game game)
    {
        game.Press(Key.Enter);
        game.Until(() => Input.WantsText);
        var selected = Me.GetSelectedObject();
        foreach (var key in Opening.Select(opening => opening.Key).Append(Key.Space))
        {
            // As the window sends them: the key goes down, types its letter, and comes up.
            InputFeed.KeyDown(key);
            InputFeed.Text(key == Key.Space ? " " : key.ToString().ToLowerInvariant());
            InputFeed.KeyUp(key);
            game.Frames(3);
        }

        Assert.Equal(UI_UID.Chat, Windows.m_eVisibleWindow);
        Assert.Equal(selected, Me.GetSelectedObject());
        Assert.Equal("bickjlmo ", Windows.GetWindow<CUIChatting>(UI_UID.Chat)!.m_InputFieldMsg.Text);
        game.Shot("keys-typed-in-chat");

        // Enter sends and gives the keys back to the game, Enter takes them again, and on the empty line gives them back.
        game.Press(Key.Enter);
        game.Until(() => Windows.GetWindow<CUIChatting>(UI_UID.Chat)!.m_InputFieldMsg.Text == "" && !Input.WantsText);
        game.Press(Key.Enter);
        game.Until(() => Input.WantsText);
        game.Press(Key.Enter);
        game.Until(() => !Input.WantsText);
        Assert.Equal(UI_UID.Chat, Windows.m_eVisibleWindow);
    }

    /// <summary>
    /// A talk opens by itself when the hero reaches the speaker. A click or a Space in that moment was aimed at what lay
    /// there before, and leaves the first page where it is.
    /// </summary>
    [Fact]
    public void Keys_turn_the_pages_of_a_quest_dialogue_once_it_has_opened() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 60);
            game.Shot("keys-dialogue", settleSeconds: 0.5f);

            // Escape ends the talk as its skip button does, and asks nothing.
            game.Press(Key.Escape);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue));
            Assert.False(CMessageBox.isVisible);
            game.Click("Accept");

            // The king's talk has several pages: Space and Enter each turn one, as a click does.
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 60);
            var dialogue = game.Find<CUIQuestDialogue>();
            Assert.True(dialogue.m_NextButton.IsActiveInScene);
            float openedAt = Clock.Time;
            var first = dialogue.m_TalkText.Text;
            var page = ((UiRect)dialogue.m_PageButton.Transform).ScreenRect.Center;
            game.ClickAt(page);
            game.Press(Key.Space);
            Assert.Equal(first, dialogue.m_TalkText.Text);
            Assert.False(Me.HaveAttackTarget());

            // Half a second on, the player still cannot have seen the talk come: his click was aimed at the gear offer.
            game.Until(() => Clock.Time - openedAt > SeeingTime.Seconds - 0.1f);
            game.ClickAt(page);
            Assert.Equal(first, dialogue.m_TalkText.Text);
            game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME);

            foreach (var key in new[] { Key.Space, Key.Enter })
            {
                var text = dialogue.m_TalkText.Text;
                game.Press(key);
                game.Until(() => dialogue.m_TalkText.Text != text || !Windows.IsVisible(UI_UID.QuestDialogue));
                Assert.False(Me.HaveAttackTarget());
            }
            game.Shot("keys-dialogue-turned", settleSeconds: 0.5f);
        });
}
