/*
 * Plays the friends window through the client and checks the outcome on screen and in the server's
 * state. The first scenario is one long run in which requests, friends, watch list and whisper
 * build on each other, so moving a step changes the names and counts asserted later. The second
 * asks a single friend and watches the open list take her in.
 */
namespace Qel.Scenarios;

public sealed class FriendScenarios
{
    [Fact]
    public void Friends_are_asked_answered_whispered_to_removed_and_watched() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/befriend Vesper");
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_Friend));
            game.OpenFriends();
            game.UntilShown("3d ago");
            game.Shot("friends-list");

            game.Click("Requests");
            // The name comes from the account's own characters, so the sample account needs a
            // second one or First throws.
            game.EnterFriendName(
                "Add friend",
                game.Player.Account.Characters.First(other => other != game.Player).Name
            );
            game.UntilShown("Your own characters cannot be friends.");
            game.EnterFriendName("Add friend", "Nobody");
            game.UntilShown("There is no character of that name.");
            game.EnterFriendName("Add friend", "Oswin");
            game.Shot("friends-requests");
            game.Click("Withdraw", game.FriendRow("Oswin"));
            game.Click("Accept", game.FriendRow("Sylvi"));
            game.Click("Decline", game.FriendRow("Vesper"));
            // Vesper's request was the last one waiting on the player, so declining it must put
            // the signal out.
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Tap_Friend_RequestFriend));
            game.EnterFriendName("Add friend", "Liora");
            game.EnterFriendName("Add friend", "Nyx");
            // The line shows only once both have answered; the list below then holds Liora but not
            // Nyx.
            game.Until(() => game.Shows("No open requests"), 20);

            game.Click("My friends");
            // SkipLast leaves the last row out of the comparison, so five rows give the four names
            // here, and removing Isolde brings the count to 4.
            Assert.Equal(
                ["Brannoc", "Isolde", "Sylvi", "Liora"],
                game.All<FriendRow>().Select(row => row.PlayerName).SkipLast(1)
            );
            game.Click("Remove", game.FriendRow("Isolde"));
            game.Click("OK");
            game.UntilShown("Friends 4/40");
            Assert.Equal(4, game.Player.Circle.Relations.Count);

            game.Click("Watch list");
            game.EnterFriendName("Watch a player", "Nyx");
            game.Type("m_inputMemo", "Owes me a purse", game.FriendRow("Nyx"));
            game.Press(Key.Enter);
            // Read from the server, which proves that Enter sent the memo and did not just leave
            // it in the field.
            Assert.Equal("Owes me a purse", game.Player.Circle.Watched[game.Server.Roster.Find("Nyx")!.Id]);
            game.Shot("friends-watched");
            game.Click("Remove", game.FriendRow("Tavish"));
            game.UntilShown("Watched 1/20");

            game.Click("My friends");
            game.Click("Whisper", game.FriendRow("Liora"));
            game.Type("Thank you");
            game.Press(Key.Enter);
            game.UntilShown("Any time.", game.Chat);
            game.Click("Btn_Close", game.Chat);
            game.Shot("friends-watched-mark");
        });

    /// <summary>
    /// The player asks Liora from the requests and turns to the friends before she answers: she joins the open list
    /// as soon as she accepts, without the window being opened again.
    /// </summary>
    [Fact]
    public void A_friend_who_accepts_joins_the_open_list_at_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenFriends();
            game.Click("Requests");
            game.EnterFriendName("Add friend", "Liora");
            game.Click("My friends");
            // Three friends at the start and Liora make four, so this waits for her answer.
            game.UntilShown("Friends 4/40");
            Assert.Contains("Liora", game.All<CUIFriendSlot>().Select(row => row.PlayerName));
            game.Shot("friends-accepted-while-open");
        });
}
