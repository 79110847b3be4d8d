/*
 * Plays pairs of clients against one another: each fact hands Game.PlayTogether two private
 * scripts, one for Aldren's client and one for Linnet's. Aldren's script creates the character
 * Linnet on the Newcomer account, and her script comes in through that account's lobby. The
 * scripts never call each other; each waits until the other's doings appear on its screen or in
 * its party state, so a changed line, wait or order in one usually needs a matching change in its
 * partner. Waits at the end of her scripts keep her in play while his still checks.
 */
namespace Qel.Scenarios;

public sealed class TwoClientScenarios
{
    private const uint OldBarrow = 7001;

    /// <summary>
    /// Looked up again at each use, so a condition that is polled reads the party panel of that
    /// moment.
    /// </summary>
    private static CUIPartyHUD Party => CUIPartyHUD.s_Instance;

    [Fact]
    public void Two_clients_whisper_become_friends_and_form_a_party() => Game.PlayTogether(Aldren, Linnet);

    [Fact]
    public void An_invitation_that_runs_out_under_a_full_window_is_not_accepted() =>
        Game.PlayTogether(InvitesWhileTheBagIsOpen, KeepsTheBagOpen);

    [Fact]
    public void Two_clients_in_a_party_meet_in_the_dungeon_that_both_enter() =>
        Game.PlayTogether(LeadsIntoTheBarrow, FollowsIntoTheBarrow);

    [Fact]
    public void A_party_member_clicked_twice_is_let_go_and_not_struck_once_the_party_ends() =>
        Game.PlayTogether(ClicksHisPartner, WaitsInTheField);

    private static void ClicksHisPartner(Game game)
    {
        CreateLinnet(game);
        game.EnterAs(Sample.Veteran);
        game.Command("/warp 1");
        game.UntilInMap(1);
        var linnet = game.Server.Roster.Find("Linnet")!;
        // Her client walks through the lobby and warps on its own time, hence the long limit; the
        // party is joined only once both stand in one zone.
        game.Until(() => linnet.Avatar.Zone == game.Player.Avatar.Zone, seconds: 60);
        // Joining on the server skips the invitation and its count, which other scenarios cover.
        game.Server.Use<Parties>().Join(game.Player, linnet);
        game.Until(() => Party.IsPartyMemberName("Linnet"));
        // She steps aside in WaitsInTheField; until she has, a click meant for her could land on
        // him.
        game.Until(() => linnet.Avatar.DistanceTo(game.Player.Avatar) > 2);
        game.Wait(1);

        // A second click on a player attacks, which a party member refuses: the refusal must come once, not forever.
        var partner = game.Find<CActorPlayer>(player => player.EnterPlayer?.PlayerData?.m_strPlayerName == "Linnet");
        game.StepBeyond(partner, height: 1);
        game.ClickWorld(partner.Transform.Position + Vector3.Up);
        game.ClickWorld(partner.Transform.Position + Vector3.Up);
        game.Wait(3);
        var me = CActorMyPlayer.s_Instance;
        Assert.False(me.HaveAttackTarget());
        // Each of the two clicks may be refused once. None logged would mean that no refusal came,
        // and more than two that it repeats during the three seconds waited.
        Assert.InRange(game.TimesLogged("Choose a suitable target first."), 1, 2);

        game.Click(game.Find<CUIPartyHUDSlot>(slot => slot.IsMy));
        game.Click("Btn_Leave");
        game.Until(() => !Party.IsParty());
        // Had he kept her as a target, the end of the party would let his blows through; five
        // seconds give one time to land before her health is compared with its maximum.
        game.Wait(5);
        Assert.Equal(linnet.Avatar.MaxHp, linnet.Avatar.Hp);
    }

    private static void WaitsInTheField(Game game)
    {
        game.ReachLobby("Newcomer");
        game.StartGame();
        game.Click("Btn_Chatting");
        game.Say("/warp 1");
        game.UntilInMap(1);
        // Out from under him, where he can click her.
        game.Press(Key.D, 1);
        game.Until(() => Party.IsPartyMemberName("Aldren"), seconds: 60);
        // "Not in a party" is also true before the party forms, so the wait above must come first
        // or this one would pass at once.
        game.Until(() => !Party.IsParty(), seconds: 120);
        // Outlasts the five seconds that ClicksHisPartner waits after leaving, so she is still
        // there when her health is read.
        game.Wait(6);
    }

    private static void InvitesWhileTheBagIsOpen(Game game)
    {
        CreateLinnet(game);
        game.EnterAs(Sample.Veteran);
        // The result is dropped: the search serves to wait until she is in his scene. The pause
        // after it gives her time to open the bag.
        game.Find<CActorPlayer>(player => player.EnterPlayer?.PlayerData?.m_strPlayerName == "Linnet");
        game.Wait(3);
        game.Click("Btn_PartyInvite");
        game.Type("Character name", "Linnet");
        game.Click("OK");

        // Her answer is due when his own count ends, though the bag hid her count: not once she has closed it.
        var strip = game.Find<CUISmallChat>();
        game.Until(() => game.Shows("Linnet did not accept.", strip), CUIPartyHUD.PARTY_INVITE_WAIT_TIME + 15);
        Assert.False(Party.IsParty());

        // Meanwhile she closes the bag, and finds no invitation to accept.
        game.Wait(CUIPartyHUD.PARTY_INVITE_WAIT_TIME + 10);
        Assert.False(Party.IsParty());
    }

    private static void KeepsTheBagOpen(Game game)
    {
        game.ReachLobby("Newcomer");
        game.StartGame();
        game.Click("Btn_Inven");
        // Longer than the inviter waits for her answer, which must come while the bag still hides her count.
        game.Wait(CUIPartyHUD.PARTY_INVITE_WAIT_TIME + 40);
        game.Press(Key.Escape);
        game.Wait(1);
        // An invitation that outlived its count would show its panel here, now that the bag no
        // longer covers it.
        Assert.False(Party.IsJoinPanelShown);
        Assert.False(Party.IsParty());
    }

    private static void LeadsIntoTheBarrow(Game game)
    {
        CreateLinnet(game);
        game.EnterAs(Sample.Veteran);
        game.Find<CActorPlayer>(player => player.EnterPlayer?.PlayerData?.m_strPlayerName == "Linnet");
        game.Server.Use<Parties>().Join(game.Player, game.Server.Roster.Find("Linnet")!);
        game.Until(() => Party.IsPartyMemberName("Linnet"));

        EnterTheBarrow(game);
        game.Find<CActorPlayer>(player => player.EnterPlayer?.PlayerData?.m_strPlayerName == "Linnet");
        // Compares the zone object and not the map number, since two zones could share the number
        // 7001 while the players never meet.
        Assert.Same(game.Player.Avatar.Zone, game.Server.Roster.Find("Linnet")!.Avatar.Zone);
        game.Wait(2);
        Assert.True(Party.IsPartyMemberName("Linnet"));
        game.Shot("party-in-the-barrow");
    }

    private static void FollowsIntoTheBarrow(Game game)
    {
        game.ReachLobby("Newcomer");
        game.StartGame();
        // Entering before the party has formed would take her in alone, and the scenario is about
        // members who enter one after the other.
        game.Until(() => Party.IsPartyMemberName("Aldren"), seconds: 60);
        EnterTheBarrow(game);
        game.Find<CActorPlayer>(player => player.EnterPlayer?.PlayerData?.m_strPlayerName == "Aldren");

        // She stays in the barrow while he looks round it.
        game.Wait(10);
    }

    private static void EnterTheBarrow(Game game)
    {
        var window = game.OpenDungeons();
        game.Click(game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == OldBarrow && slot.Node.IsActive).m_SlotButton);
        // The key counts only once the popup is up, so its text is awaited first. Returning after
        // the map has changed lets callers look for the partner at once.
        game.UntilShown("Enter", window.m_UIDungeonEnterPopup!);
        game.Press(Key.Enter);
        game.UntilInMap(OldBarrow);
    }

    /// <summary>
    /// Must run before the other client starts the game, because that client plays the character it
    /// finds on the Newcomer account.
    /// </summary>
    private static void CreateLinnet(Game game) =>
        game.Server.Roster.Create(
            game.Server.Roster.AccountNamed("Newcomer")!,
            "Linnet",
            EPlayerClass.PC_WARRIOR,
            Sample.Veteran
        );

    private static void Aldren(Game game)
    {
        CreateLinnet(game);
        game.EnterAs(Sample.Veteran);
        game.Click("Btn_Chatting");
        // She speaks only after the lobby, the loading and a pause of three seconds, so this first
        // line gets a long limit.
        game.Until(() => game.Shows("Who will hunt with me?", game.Chat), 60);
        game.SelectLine("Who will hunt with me?");
        game.Click("Btn_Whisper", game.Chat.m_cCUIChattingCommunityGroup);
        game.Type("I will");
        game.Press(Key.Enter);
        game.UntilShown("Then add me", game.Chat);
        game.Click("Btn_Close", game.Chat);

        game.OpenFriends();
        game.Click("Requests");
        game.EnterFriendName("Add friend", "Linnet");
        // The name leaves the requests when she accepts, and only then does she have a row among
        // the friends to invite from.
        game.UntilGone("Linnet", game.Find<CUIFriendRequestView>());
        game.Click("My friends");

        // Her first invitation runs out unanswered, which reads as no refusal of hers.
        game.Click("Invite to party", game.FriendRow("Linnet"));
        game.Press(Key.Escape);
        var strip = game.Find<CUISmallChat>();
        game.Until(() => game.Shows("Linnet did not accept.", strip), CUIPartyHUD.PARTY_INVITE_WAIT_TIME + 5);

        // The friends list holds its invitation back for a while; the party's own button asks by name.
        game.Click("Btn_PartyInvite");
        game.Type("Character name", "Linnet");
        game.Click("OK");
        game.Until(() => Party.IsPartyMemberName("Linnet"));
        Assert.True(Party.IsPartyMaster());
        game.Shot("two-clients");

        game.Click("Btn_Chatting");
        game.UntilShown("Lead the way", game.Chat);
        game.ChooseChannel("Party");
        game.Say("To the woods");
    }

    /// <summary>
    /// Mirrors Aldren line by line: her call, his whisper, her reply, his friend request, two
    /// invitations, then one party message each way. Every wait here is answered by a step there.
    /// </summary>
    private static void Linnet(Game game)
    {
        game.ReachLobby("Newcomer");
        game.StartGame();
        // He stands where she comes in, so his name lies under her own and is not shown: wait for him instead.
        game.Find<CActorPlayer>(player => player.EnterPlayer?.PlayerData?.m_strPlayerName == "Aldren");
        game.Wait(3);
        game.Click("Btn_Chatting");
        game.Say("Who will hunt with me?");
        game.SelectLine("I will");
        game.Click("Btn_Whisper", game.Chat.m_cCUIChattingCommunityGroup);
        game.Type("Then add me");
        game.Press(Key.Enter);
        game.Click("Btn_Close", game.Chat);

        game.Until(() => UISignal.IsSignal(UISignal.ESignalType.Tap_Friend_RequestFriend));
        game.OpenFriends();
        game.Click("Requests");
        game.Click("Accept", game.FriendRow("Aldren"));
        game.Press(Key.Escape);
        game.Until(() => Party.IsJoinPanelShown);
        // Sits out the whole count and a second more, so that Accept meets the second invitation.
        // Accepting the first would leave Aldren waiting for a refusal that never comes.
        game.Wait(CUIPartyHUD.PARTY_INVITE_WAIT_TIME + 1);
        game.Click("Accept", Party);
        game.Until(() => Party.IsPartyMemberName("Aldren"));

        game.Click("Btn_Chatting");
        game.ChooseChannel("Party");
        game.Say("Lead the way");
        game.UntilShown("To the woods", game.Chat);
    }
}
