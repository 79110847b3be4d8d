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
            OpenFriends(game);
            game.UntilShown("3d ago");
            game.Shot("friends-list");

            game.Click("Requests");
            EnterName(game, "Add friend", game.Player.Account.Characters.First(other => other != game.Player).Name);
            game.UntilShown("Your own characters cannot be friends.");
            EnterName(game, "Add friend", "Nobody");
            game.UntilShown("There is no character of that name.");
            EnterName(game, "Add friend", "Oswin");
            game.Shot("friends-requests");
            game.Click("Withdraw", Row(game, "Oswin"));
            game.Click("Accept", Row(game, "Sylvi"));
            game.Click("Decline", Row(game, "Vesper"));
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Tap_Friend_RequestFriend));
            EnterName(game, "Add friend", "Liora");
            EnterName(game, "Add friend", "Nyx");
            game.Until(() => game.Shows("No open requests"), 20);

            game.Click("My friends");
            Assert.Equal(
                ["Brannoc", "Isolde", "Sylvi", "Liora"],
                game.All<FriendRow>().Select(row => row.PlayerName).SkipLast(1)
            );
            game.Click("Remove", Row(game, "Isolde"));
            game.Click("OK");
            game.UntilShown("Friends 4/40");
            Assert.Equal(4, game.Player.Circle.Relations.Count);

            game.Click("Watch list");
            EnterName(game, "Watch a player", "Nyx");
            game.Type("m_inputMemo", "Owes me a purse", Row(game, "Nyx"));
            game.Press(Key.Enter);
            Assert.Equal("Owes me a purse", game.Player.Circle.Watched[game.Server.Roster.Find("Nyx")!.Id]);
            game.Shot("friends-watched");
            game.Click("Remove", Row(game, "Corvin"));
            game.UntilShown("Watched 1/20");

            game.Click("My friends");
            game.Click("Whisper", Row(game, "Liora"));
            game.Type("Thank you");
            game.Press(Key.Enter);
            game.UntilShown("Any time.", game.Chat);
            game.Click("Btn_Close", game.Chat);
            game.Shot("friends-watched-mark");
        });

    private static void OpenFriends(Game game)
    {
        game.Click("Btn_Menu");
        game.Click("Btn_Friend");
    }

    private static FriendRow Row(Game game, string name) => game.Find<FriendRow>(row => row.PlayerName == name);

    private static void EnterName(Game game, string button, string name)
    {
        game.Click(button);
        game.Type("m_InputField", name);
        game.Click("Btn_OK");
    }
}
