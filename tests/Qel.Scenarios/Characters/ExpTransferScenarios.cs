namespace Qel.Scenarios;

public sealed class ExpTransferScenarios
{
    [Fact]
    public void Half_the_experience_reaches_the_second_character() => Game.Play(Give, Receive);

    private static CUIExperienceMovePopup Open(Game game)
    {
        CUIManager
            .s_Instance.OpenWindow<CUIExperienceMovePopup>(UI_UID.ExperienceMovePopup)!
            .SetStoreData(new CGameTable.SStoreBase());
        return game.Find<CUIExperienceMovePopup>();
    }

    private static void Give(Game game)
    {
        game.EnterAs(Sample.Veteran);
        game.Command("/alignment -100");
        Open(game);
        game.UntilShown("Raise your alignment to neutral.");
        Assert.False(game.CanClick("Next"));
        game.Shot("transfer-conditions");
        game.Press(Key.Escape);

        game.Command("/alignment 0");
        var popup = Open(game);
        game.Click("Next");
        Assert.False(game.CanClick("Next"));
        game.Click("Half the experience");
        game.Shot("transfer-amount");

        // The achievements' page answers itself.
        foreach (string? answer in (string?[])["Stay", "Move", null, "Stay", "Stay"])
        {
            game.Click("Next");
            if (answer is not null)
                game.Click(answer);
        }
        game.Click("Next");
        game.Click("m_Btn_Select", popup.m_CharacterInfo_Reciver);
        game.Shot("transfer-receivers");
        game.Click("Select");
        game.UntilShown("Achievements move");
        game.Shot("transfer-summary");
        game.Click("OK");
        game.Shot("transfer-receiver");
        Assert.Equal("Lv 78", popup.m_CharacterInfo_Result.m_Text_Character_Level.Text);

        game.Click("Next");
        var wallet = game.Server.Use<Wallet>();
        long diamonds = wallet.Balance(game.Player, EPropertType.DIA);
        popup.BuyExpTransferReq();
        game.UntilShown("The transfer is paid for.");
        Assert.Equal(diamonds - ExpTransfers.Price, wallet.Balance(game.Player, EPropertType.DIA));
        Assert.True(
            game.Player.Saved<ExpTransferState>().Order
                is { IsPartial: true, MovesRunes: true, MovesAchievements: true }
                    and { MovesSoulImprint: false, MovesEngravings: false, MovesForce: false }
        );
        game.Click("Quit");
        game.Until(() => game.HasQuit);
    }

    private static void Receive(Game game)
    {
        game.ReachLobby(SampleAccounts.Veteran);
        game.Click("Isaveth");
        game.StartGame();
        var result = game.Find<CUIExperienceMoveResultPopup>();
        Assert.Equal(("Lv 70", "Lv 78"), (result.m_Text_PrevLevel.Text, result.m_Text_CurrentLevel.Text));
        Assert.InRange(game.Server.Roster.Find("Aldren")!.Level, 55, 65);
        game.Shot("transfer-result");
        game.Click("OK");
    }
}
