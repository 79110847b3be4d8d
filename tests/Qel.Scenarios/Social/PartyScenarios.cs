namespace Qel.Scenarios;

public sealed class PartyScenarios
{
    private static CUIPartyHUD Party => CUIPartyHUD.s_Instance;

    [Fact]
    public void A_master_invites_sets_the_rules_hands_over_and_leaves() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.InviteToParty("Nyx");
            Assert.False(Party.IsParty());
            // A rogue says why he refuses, so that the player need not keep asking.
            game.UntilShown("I hunt alone.", game.Find<CUISmallChat>());
            game.Shot("party-rogue-refuses");

            game.InviteToParty("Liora");
            game.InviteToParty("Tamsin");
            game.InviteToParty("Brannoc");
            Assert.True(Party.IsPartyMaster());
            Assert.False(game.CanClick("Btn_PartyInvite"));
            Assert.True(
                game.Find<CUIPartyHUDSlot>(slot => slot.PlayerName == "Tamsin").Node.Descendant("OutOfRange")!.IsActive
            );

            game.OpenFriends();
            game.Until(() => game.CanClick("Invite to party", game.FriendRow("Isolde")));
            Assert.False(game.CanClick("Invite to party", game.FriendRow("Brannoc")));
            // A friend's invitation stays offered with the party full; the server's answer says why it fails.
            game.Click("Invite to party", game.FriendRow("Isolde"));
            game.UntilShown("The party is full.", CUIResources.s_Instance.Notice);
            game.Press(Key.Escape);

            game.Command("/buff 101");
            game.Command("/buff 202");
            game.Until(() => game.All<CUIPartyBuffIcon>().Count() == 2);
            TheBuffBadgesStandBelowTheBars(game);
            game.Click("Aldren", Party);
            game.Click("Btn_Free_Division", Party);
            Assert.Equal(CUIPartyHUD.FreeDivision, Party.RootType);
            TheRuleInForceIsLitUnderItsCaption(game);
            game.Shot("party-master");

            // The back key lets go of a chosen member before it asks whether to quit.
            game.Click("Tamsin", Party);
            game.Press(Key.Escape);
            Assert.False(game.CanClick("Btn_Kick", Party));
            Assert.False(game.Shows(Game.QuitQuestion));
            game.Click("Tamsin", Party);

            // The panel of the chosen member and his slot's actions call the act by one name.
            string expel = CLocalization.GetValue("Text_Select_Party_Del");
            game.UntilShown(expel, Hud.Main!.UIPlayerSelectInfo!);
            Assert.True(game.Shows(expel, Party));
            game.Shot("party-member-chosen");
            game.Click("Btn_Kick", Party);
            Assert.False(Party.IsPartyMemberName("Tamsin"));
            game.Click("Liora", Party);
            game.Click("Btn_Authority", Party);
            Assert.Equal("Liora", Party.GetPartyMaster()!.m_PlayerName);

            // Her card, still open, no longer offers to expel her: a member expels nobody.
            CUIPlayerSelectInfo card = Hud.Main!.UIPlayerSelectInfo!;
            Assert.True(card.IsVisible() && card.SelectPlayerName == "Liora");
            Assert.False(game.CanClick("Btn_Party_Del", card));
            Assert.True(game.CanClick("Btn_Whisper", card));
            game.Shot("party-card-after-handover");

            // A plain member who refuses somebody else stays in the party.
            CNetMsg refusal = Messages.Result(Protocol.SC_PARTY_INVITE_ACK_ACK, Protocol.ErrorCode.ERR_SUCCESS);
            game.Player.Send(refusal.Add(1u).Add("Sylvi", Widths.Name).Add(false));
            game.Wait(1);
            Assert.True(Party.IsParty());

            // A stranger's card, open as the player leaves, offers the invitation that a member could not send.
            game.Click("Aldren", Party);
            Character stranger = game.Server.Roster.Find("Sylvi")!;
            card.SelectPlayer((uint)stranger.Id, stranger.Name);
            Assert.False(game.CanClick("Btn_Party_Add", card));
            game.Click("Btn_Leave", Party);
            Assert.Empty(Party.PartyListKey());
            Assert.Empty(game.Server.Use<Parties>().All);
            Assert.True(game.CanClick("Btn_Party_Add", card));
        });

    /// <summary>The invite button's words stand at the size of the party's other buttons, not squeezed smaller.</summary>
    [Fact]
    public void The_invite_button_reads_at_the_size_of_the_partys_other_buttons() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.InviteToParty("Liora");
            game.Click("Aldren", Party);
            game.Until(() => game.CanClick("Btn_Free_Division", Party) && game.CanClick("Btn_PartyInvite", Party));
            var invite = Party.Node.Descendant("Btn_PartyInvite")!.Child("Text")!.Get<Label>()!;
            var rule = Party.Node.Descendant("Btn_Free_Division")!.Child("Text")!.Get<Label>()!;
            Assert.Equal(rule.ShownFontSize, invite.ShownFontSize, 0.01f);
            game.Shot("party-invite-beside-the-rules");
        });

    [Fact]
    public void A_chosen_members_card_stays_chosen_as_another_joins_so_a_click_on_it_lets_go() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.InviteToParty("Liora");
            game.Click("Liora", Party);
            Assert.True(game.CanClick("Btn_Kick", Party));

            game.InviteToParty("Brannoc");
            Assert.True(game.Find<CUIPartyHUDSlot>(slot => slot.PlayerName == "Liora").Select);
            Assert.True(game.CanClick("Btn_Kick", Party));

            game.Click("Liora", Party);
            Assert.False(game.CanClick("Btn_Kick", Party));
            Assert.False(game.Find<CUIPartyHUDSlot>(slot => slot.PlayerName == "Liora").Select);
        });

    [Fact]
    public void A_nearly_spent_buff_on_the_heros_party_card_still_shows_its_icon() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Assert.SkipWhen(Screenshot.Take() is null, "Without a display there is no picture to measure.");
            game.InviteToParty("Brannoc");
            game.Command("/buff 101");
            CUIPartyHUDSlot own = game.Find<CUIPartyHUDSlot>(slot => slot.IsMy);
            game.Until(() => ShownBadge(own) is not null);

            GiveBadgeTimeLeft(game, own, CGameTable.s_BuffData.GetValue(SampleBuff).Buff_Time);
            Rect area = ShownBadge(own)!.Node.Child("Icon")!.Get<UiRect>()!.ScreenRect;
            Texture fresh = Screenshot.Take()!;

            // The widest count, then one near the end.
            TheCountStandsBesideItsIcon(CountDownFrom(game, own, 16), "15");
            TheCountStandsBesideItsIcon(CountDownFrom(game, own, 6), "5");
            TheBuffBadgesStandBelowTheBars(game);
            game.Shot("party-card-buff-near-its-end");
            float share = IconShare(fresh, Screenshot.Take()!, area);
            Assert.True(share >= 0.5f, $"Only {share:P0} of the badge still shows its icon with 6 s left.");
        });

    /// <summary>
    /// A card full of effects near their ends: every debuff, which is short and so always counts down, shows whole, and
    /// the buffs keep what room is left. A few show their counts; five or more show their icons alone, each dial
    /// telling its time; and where even the icons run out of room, the newest show and none is cut.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(5, 5, false)]
    [InlineData(9, 7, false)]
    public void A_party_card_full_of_effects_counting_down_shows_its_debuffs_whole(
        int debuffCount,
        int shownCount,
        bool showsCounts
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.InviteToParty("Brannoc");
            CUIPartyHUDSlot own = game.Find<CUIPartyHUDSlot>(slot => slot.IsMy);
            foreach (uint buff in new uint[] { 101, 102, 106, 107 })
                own.AddBuff(buff, 12);
            uint[] debuffsGiven = [.. Enumerable.Range(201, debuffCount).Select(index => (uint)index)];
            foreach (uint debuff in debuffsGiven)
                own.AddBuff(debuff, 10);
            game.Wait(1.5f);
            game.Shot($"party-card-{debuffCount}-debuffs");

            Rect card = own.Node.Get<Image>()!.Rect.ScreenRect;
            SceneObject debuffRow = own.Node.Descendant("Debuffs")!;
            Rect row = debuffRow.Get<UiRect>()!.ScreenRect;
            var debuffs = debuffRow
                .FindAllBelow<CUIPartyBuffIcon>()
                .Where(badge => badge.Node.IsActiveInScene)
                .ToList();
            Assert.Equal(shownCount, debuffs.Count);
            Assert.Equal(debuffsGiven[^shownCount..].Select(IconOf), debuffs.Select(ShownIcon));
            foreach (CUIPartyBuffIcon debuff in debuffs)
            {
                Rect whole = debuff.Node.Get<UiRect>()!.ScreenRect;
                Assert.Equal(showsCounts, CountOf(debuff).Text != "");
                Assert.True(
                    row.Expanded(0.5f).Contains(whole) && card.Contains(whole),
                    $"The debuff {whole} is cut by its row {row}."
                );
            }
            SceneObject buffRow = own.Node.Descendant("Buffs")!;
            Rect buffs = buffRow.Get<UiRect>()!.ScreenRect;
            Assert.False(buffs.Overlaps(row), $"The buffs {buffs} run into the debuffs {row}.");
            foreach (CUIPartyBuffIcon buff in buffRow.FindAllBelow<CUIPartyBuffIcon>())
            {
                Rect whole = buff.Node.Get<UiRect>()!.ScreenRect;
                bool isShown = buff.Node.IsActiveInScene;
                Assert.True(
                    !isShown || buffs.Expanded(0.5f).Contains(whole),
                    $"The buff {whole} is cut by its row {buffs}."
                );
            }
        });

    private const uint SampleBuff = 101;

    private static string? IconOf(uint buff) =>
        CSpriteAtlas.GetBuffSprite(CGameTable.s_BuffData.GetValue(buff).Icon)?.Name;

    private static string? ShownIcon(CUIPartyBuffIcon badge) => badge.Node.Child("Icon")!.Get<Image>()!.Sprite?.Name;

    private static CUIPartyBuffIcon? ShownBadge(CUIPartyHUDSlot card) =>
        card.Node.FindAllBelow<CUIPartyBuffIcon>().FirstOrDefault(badge => badge.Node.IsActiveInScene);

    private static void GiveBadgeTimeLeft(Game game, CUIPartyHUDSlot card, float seconds)
    {
        card.EndBuff(SampleBuff);
        card.AddBuff(SampleBuff, seconds);
        game.Wait(0.3f);
    }

    /// <summary>The card's badge with that much time left, once the clock's next tick has counted it down.</summary>
    private static CUIPartyBuffIcon CountDownFrom(Game game, CUIPartyHUDSlot card, float seconds)
    {
        GiveBadgeTimeLeft(game, card, seconds);
        CUIPartyBuffIcon badge = ShownBadge(card)!;
        game.Until(() => CountOf(badge).Text != "");
        game.Wait(0.1f);
        return badge;
    }

    private static Label CountOf(CUIPartyBuffIcon badge) => badge.Node.FindAllBelow<Label>().Single();

    /// <summary>The count lies right of its icon, on it nowhere, and inside the row that clips the badges.</summary>
    private static void TheCountStandsBesideItsIcon(CUIPartyBuffIcon badge, string count)
    {
        Label label = CountOf(badge);
        Assert.Equal(count, label.Text);
        Rect icon = badge.Node.Child("Icon")!.Get<UiRect>()!.ScreenRect;
        Rect text = label.Rect.ScreenRect;
        Rect row = badge.Node.Parent!.Get<UiRect>()!.ScreenRect;
        Assert.True(
            text.Left >= icon.Right && text.Right <= row.Right,
            $"The count {text} does not stand beside its icon {icon} inside the row {row}."
        );
    }

    /// <summary>
    /// The share of the icon's pixels that, late in the buff, still lie nearer their own colour than the dark of the
    /// card's dial; the pixels of the icon that are themselves as dark as the dial are not counted.
    /// </summary>
    private static float IconShare(Texture fresh, Texture late, Rect area)
    {
        int icon = 0;
        int showing = 0;
        for (int y = (int)area.Bottom; y < (int)area.Top; y++)
        for (int x = (int)area.Left; x < (int)area.Right; x++)
        {
            Color own = fresh.GetPixel(x, y);
            if (Distance(own, Palette.Ink) < 0.2f)
                continue;
            icon++;
            Color now = late.GetPixel(x, y);
            if (Distance(now, own) < Distance(now, Palette.Ink))
                showing++;
        }
        Assert.True(icon > 0, "The badge showed no icon to measure.");
        return (float)showing / icon;
    }

    private static float Distance(Color one, Color other)
    {
        float r = one.R - other.R;
        float g = one.G - other.G;
        float b = one.B - other.B;
        return MathF.Sqrt(r * r + g * g + b * b);
    }

    /// <summary>The chosen rule's button is washed in brass, as a chosen chip is, and its caption drawn over the wash.</summary>
    private static void TheRuleInForceIsLitUnderItsCaption(Game game)
    {
        var chosen = game.Find<Button>(button => button.Node.Name == "Btn_Free_Division", Party);
        var other = game.Find<Button>(button => button.Node.Name == "Btn_Def_Division", Party);
        Image wash = chosen.Node.Child("FX")!.Get<Image>()!;
        Assert.True(wash.Node.IsActiveInScene && !other.Node.Child("FX")!.IsActiveInScene);
        Assert.Equal("button-on", wash.Sprite?.Name);
        Assert.Equal(chosen.Rect.ScreenRect, wash.Rect.ScreenRect);
        var caption = chosen.Node.Child("Text")!;
        Assert.True(wash.Node.SiblingIndex < caption.SiblingIndex, "The wash is drawn over the rule's caption.");
    }

    /// <summary>A badge and its countdown lie under the member's bars, with a gap, and inside the card.</summary>
    private static void TheBuffBadgesStandBelowTheBars(Game game)
    {
        foreach (CUIPartyBuffIcon badge in game.All<CUIPartyBuffIcon>())
        {
            Rect area = badge.Node.Get<UiRect>()!.ScreenRect;
            CUIPartyHUDSlot slot = badge.Node.FindAbove<CUIPartyHUDSlot>()!;
            Rect card = slot.Node.Get<Image>()!.Rect.ScreenRect;
            Assert.True(card.Contains(area), $"The badge {area} leaves its card {card}.");
            foreach (UIBar bar in slot.Node.FindAllBelow<UIBar>())
            {
                Rect barArea = bar.Node.Get<UiRect>()!.ScreenRect;
                Assert.False(area.Expanded(1).Overlaps(barArea), $"The badge {area} touches the bar {barArea}.");
            }
        }
    }

    [Fact]
    public void An_invitation_runs_out_or_is_accepted_and_the_minimap_follows_the_hunt() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/partyinvite Sylvi");
            game.Wait(1);
            game.Shot("party-invitation");
            TheInvitationsBoxStandsClearOfTheInviteButton(game);
            game.Wait(CUIPartyHUD.PARTY_INVITE_WAIT_TIME);
            Assert.False(Party.IsJoinPanelShown || Party.IsParty());

            game.Command("/partyinvite Sylvi");
            game.Click("Accept", Party);
            Assert.Equal(2, Party.GetMyPartyNum());
            var strip = game.Find<CUISmallChat>();
            game.UntilShown("You joined Sylvi's party.", strip);
            Assert.False(game.Shows("Sylvi joined the party.", strip));
            game.Click("Aldren", Party);
            game.Click("Btn_Leave", Party);

            game.InviteToParty("Hadric");
            game.Command("/warp 1");
            game.Until(() => CMapManager.IsMapStart && CMapManager.s_Instance.MapID == 1 && !CLoading.Background);
            game.Command("/goto 54 32");
            game.Wait(2);
            CActorMonster monster = game.Find<CActorMonster>(found => found.IsAlive());
            CActorMyPlayer.s_Instance.SelectedObject(monster);
            game.Click("m_FirstTargetButton");
            Assert.Equal(0, monster.PartyTargetNum);

            CUIMinimap minimap = Hud.Main!.UIMinimap!;
            Assert.NotNull(minimap.IconOf(monster.Node));
            game.Shot("minimap-field");
            COption.OutputMonsterShowOnMinimap = false;
            game.Frames(2);
            Assert.Null(minimap.IconOf(monster.Node));
        });

    /// <summary>
    /// The player reaches for an invitation's Accept as it runs out, and later double-clicks it on another: neither
    /// late click walks the hero or picks anyone behind the box. Once its place is given back, a click there reaches
    /// the world again.
    /// </summary>
    [Fact]
    public void A_click_aimed_at_an_invitation_as_it_goes_falls_on_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            var me = CActorMyPlayer.s_Instance;
            // Out by the south gate, where open ground lies under the box.
            game.Command("/goto 70 24");
            game.Wait(3);
            game.Command("/partyinvite Sylvi");
            game.Until(() => Party.IsJoinPanelShown);
            // Accept stands right of Decline.
            var join = game.Find<Image>(image => image.Node.Name == "Join", Party);
            var aim = game.All<Button>(join).Last().Rect.ScreenRect.Center;
            var standing = me.Transform.Position;
            bool HasActed() =>
                Vector3.Distance(standing, me.Transform.Position) > 0.5f || me.GetSelectedObject() is not null;

            game.Until(() => !Party.IsJoinPanelShown, CUIPartyHUD.PARTY_INVITE_WAIT_TIME + 2);
            game.ClickAt(aim);
            game.Wait(1);
            Assert.False(HasActed(), "The late click reached the world.");
            Assert.True(game.HasLogged("A press where the panel Join stood, which has just gone, is held."));

            game.Command("/partyinvite Sylvi");
            game.Until(() => Party.IsJoinPanelShown);
            game.ClickAt(aim, times: 2);
            game.Until(() => Party.IsParty());
            game.Wait(1);
            Assert.False(HasActed(), "The second click reached the world.");

            game.Wait(GoneCover.Seconds);
            game.ClickAt(aim);
            game.Until(HasActed, 2, "the click to reach the world");
        });

    /// <summary>
    /// An invitation comes while the player has the chat open to type: its box stands right of the chat, level with its top,
    /// where it is seen and taken without hiding the hero, and back beside the seats once the chat is closed.
    /// </summary>
    [Fact]
    public void An_invitation_that_comes_while_the_chat_is_open_stands_beside_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARRIOR);
            game.Press(Key.Enter);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Chat));
            game.Command("/partyinvite Sylvi");
            game.Until(() => Party.IsJoinPanelShown);
            var box = game.Find<Image>(image => image.Node.Name == "Join", Party).Rect;
            Rect chat = game.Chat.Node.Child("Body")!.Rect.ScreenRect;
            Assert.True(box.ScreenRect.Left >= chat.Right + 8, $"The chat {chat} lies over the box {box.ScreenRect}.");
            // Level with the chat's top, above the hero's name in the middle of the screen.
            game.Until(() => Math.Abs(box.ScreenRect.Top - chat.Top) < 1);
            Assert.True(box.ScreenRect.Bottom > Display.Size.Y / 2, $"The box {box.ScreenRect} reaches the hero.");
            Assert.True(game.CanClick("Accept", Party));
            game.Wait(4); // the zone's heading, which the box's top stands under, fades
            game.Shot("party-invitation-beside-the-chat");

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Chat));
            game.Frames(1);
            TheInvitationsBoxStandsClearOfTheInviteButton(game);
            Assert.True(box.ScreenRect.Left < chat.Right, "The box stays out by the chat's place.");
            game.Click("Accept", Party);
            game.Until(() => Party.IsParty());
        });

    /// <summary>The box stands beside the invite button: over it, the two lie corner to corner and read as one.</summary>
    private static void TheInvitationsBoxStandsClearOfTheInviteButton(Game game)
    {
        Rect box = game.Find<Image>(image => image.Node.Name == "Join", Party).Rect.ScreenRect;
        Rect invite = game.Find<Button>(button => button.Node.Name == "Btn_PartyInvite", Party).Rect.ScreenRect;
        Assert.True(Party.IsJoinPanelShown && invite.Width > 0);
        Assert.True(box.Left >= invite.Right + 8, $"The box {box} lies over the invite button {invite}.");
    }
}
