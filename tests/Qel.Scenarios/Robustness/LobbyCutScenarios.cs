using static Qel.Protocol;

namespace Qel.Scenarios;

/// <summary>
/// The connection is cut just as the player confirms something in the lobby: either the request never reaches the
/// server, or the server carries it out and only its answer is lost. After the silent reconnect the lobby goes on by
/// itself, and the server carries the request out once.
/// </summary>
public sealed class LobbyCutScenarios
{
    /// <summary>The request whose arrival cuts the connection; none cuts it just before the click.</summary>
    private const int BeforeTheClick = 0;

    [Theory]
    [InlineData(BeforeTheClick)]
    [InlineData(CS_USER_PLAYER_NAME_CHECK_REQ)]
    [InlineData(CS_USER_PLAYER_CREATE_REQ)]
    public void A_hero_confirmed_at_a_cut_is_made_once(int cutAt) =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Veteran);
            game.Click("Slot3");
            game.UntilShown("Create a hero");
            game.Click("m_btnCreate");
            game.Type("m_inpNickname", "Wren");

            var creations = CountRequests(game, CS_USER_PLAYER_CREATE_REQ);
            CutAt(game, cutAt);
            game.Click("m_btnNickNameOK");
            game.UntilShown("Lv. 1 Warrior");

            Assert.Equal(1, creations());
            Assert.NotNull(game.Server.Roster.Find("Wren"));
            AssertNoBox(game);
        });

    [Theory]
    [InlineData(BeforeTheClick)]
    [InlineData(CS_USER_PLAYER_DELETE_REQ)]
    public void A_deletion_confirmed_at_a_cut_starts_once(int cutAt) =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Collector);
            Choose(game, "Fenwyn");
            game.Click("m_btnDeleteCharacter");
            game.Click("Continue");
            game.Type("m_inpCharacterDeleteCheckNickname", "Fenwyn");

            var deletions = CountRequests(game, CS_USER_PLAYER_DELETE_REQ);
            CutAt(game, cutAt);
            game.Click("m_btnCharacterDeleteLastOk");
            game.Until(() => !game.CanClick("m_btnCharacterDeleteLastOk"));
            Choose(game, "Fenwyn");
            game.UntilShown("23h 59m");

            Assert.Equal(1, deletions());
            Assert.NotEqual(0, game.Server.Roster.Find("Fenwyn")!.Saved<Seat>().DeletesAt);
            AssertNoBox(game);
        });

    [Theory]
    [InlineData(BeforeTheClick)]
    [InlineData(CS_USER_PLAYER_DELETE_CANCEL_REQ)]
    public void A_deletion_cancelled_at_a_cut_is_cancelled_once(int cutAt) =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Collector);
            Choose(game, "Morvane");
            game.UntilShown("Cancel deletion");

            var cancels = CountRequests(game, CS_USER_PLAYER_DELETE_CANCEL_REQ);
            CutAt(game, cutAt);
            game.Click("Cancel deletion");
            game.Until(() => game.Server.Roster.Find("Morvane")!.Saved<Seat>().DeletesAt == 0);
            game.Until(() => !game.CanClick("m_btnDeleteWaitCancel"));

            Assert.Equal(1, cancels());
            AssertNoBox(game);
        });

    [Theory]
    [InlineData(BeforeTheClick)]
    [InlineData(CS_USER_PLAYER_NAME_CHANGE_REQ)]
    public void A_new_name_confirmed_at_a_cut_is_given_once(int cutAt) =>
        Game.Play(game =>
        {
            AskToRenameTempToSable(game);

            var renamings = CountRequests(game, CS_USER_PLAYER_NAME_CHANGE_REQ);
            CutAt(game, cutAt);
            game.Click("OK");
            game.Until(() => !game.CanClick("m_inpName") && !CLoading.Circle);
            game.UntilShown("Sable");

            Assert.Equal(1, renamings());
            Assert.NotNull(game.Server.Roster.Find("Sable"));
            AssertNoBox(game);
        });

    /// <summary>
    /// A change of name whose answer a cut lost is finished from the character list after the reconnect; by then the
    /// reconnect has let the change's share of the circle go, and the list takes no other wait's share instead.
    /// </summary>
    [Fact]
    public void A_new_name_finished_after_a_cut_leaves_another_waits_circle() =>
        Game.Play(game =>
        {
            AskToRenameTempToSable(game);

            int round = CLoading.CircleRound;
            CutAt(game, CS_USER_PLAYER_NAME_CHANGE_REQ);
            SlowTheListAfterTheCut(game, CS_USER_PLAYER_NAME_CHANGE_REQ);
            game.Click("OK");
            game.Until(() => CLoading.CircleRound != round, what: "the reconnect");
            var popup = game.Find<CUILobbyNameChangePopup>();
            game.LeavesAnotherWaitsCircle(() => popup.CurCharData is null, "The new name taken from the list");
        });

    /// <summary>Choosing a character changes nothing that a second choice would undo, so it may be sent again.</summary>
    [Theory]
    [InlineData(BeforeTheClick)]
    [InlineData(CS_USER_PLAYER_SELECT_REQ)]
    public void A_game_started_at_a_cut_goes_on_into_the_world(int cutAt) =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Veteran);
            game.Until(() => game.All<CUILobbySelect>().Exists(select => select.GetCurrentSelectedSlot() is not null));

            CutAt(game, cutAt);
            game.Click("m_btnGameStart");
            game.Until(() => game.IsInWorld, seconds: 30);
            Assert.Equal("Aldren", game.Player.Name);
        });

    private static void Choose(Game game, string name)
    {
        game.Wait(1);
        game.Click(game.Find<CUILobbyCharacterSlot>(slot => slot.Character?.m_strPlayerName == name).ToggleWidget);
    }

    /// <summary>Brings the collector's unnamed hero up to the question that OK answers.</summary>
    private static void AskToRenameTempToSable(Game game)
    {
        game.ReachLobby(SampleAccounts.Collector);
        Choose(game, "Temp4821");
        game.Click("m_btnGameStart");
        game.Type("m_inpName", "Sable");
        game.Click("Rename");
        game.UntilShown("Change the name to Sable?");
    }

    /// <summary>Cuts before the click, or as the server reads the request, before it answers.</summary>
    private static void CutAt(Game game, int request)
    {
        if (request == BeforeTheClick)
        {
            DropAll(game);
            return;
        }

        var isCut = false;
        game.Server.Log.Received += id =>
        {
            if (id == request && !isCut)
            {
                isCut = true;
                DropAll(game);
            }
        };
    }

    /// <summary>The character list asked for after the cut comes a second late, so that another wait begins first.</summary>
    private static void SlowTheListAfterTheCut(Game game, int request)
    {
        var isCut = false;
        game.Server.Log.Received += id =>
        {
            if (id == request)
                isCut = true;
            else if (id == CS_USER_PLAYER_LIST_REQ && isCut)
                game.Server.Connections.Where(peer => !peer.IsClosed).ToList().ForEach(peer => peer.Lag = 1);
        };
    }

    private static void DropAll(Game game) => game.Server.Connections.ToList().ForEach(peer => peer.Drop());

    private static Func<int> CountRequests(Game game, int request)
    {
        var count = 0;
        game.Server.Log.Received += id =>
        {
            if (id == request)
                count++;
        };
        return () => count;
    }

    private static void AssertNoBox(Game game) =>
        Assert.False(CMessageBox.isVisible, $"A box is up: {string.Join(" ", game.All<CMessageBox>())}");
}
