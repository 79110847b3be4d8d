namespace Qel.Scenarios;

public sealed class ExpTransferScenarios
{
    [Fact]
    public void Half_the_experience_reaches_the_second_character() => Game.Play(Give, Receive);

    /// <summary>
    /// The transfer is bought through the store's purchase popup. The server refuses it, as the hero has fallen to
    /// chaos since his conditions were checked: the refusal takes the busy circle away, and the player can go back. The
    /// sample store sells no transfer, so its goods are made here as a store would list them.
    /// </summary>
    [Fact]
    public void A_transfer_refused_at_its_purchase_leaves_no_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var goods = new CGameTable.SStoreDataInMoney
            {
                Buy_Type = EStoreBuyType.SBT_EXP_MOVE,
                Use_Money_Type = EPropertType.DIA,
                Use_Money_Amount = ExpTransfers.Price,
                Item_Name = "Experience Transfer",
            };
            ChooseHalfForTheOtherHero(game, Open(game, goods), shot: _ => { });
            var purchase = game.Find<CUIStorePopupBuyInfo>();
            game.Until(() => purchase.IsVisible());

            game.Command("/alignment -100");
            game.Click("Btn_Confirm", purchase);
            game.Until(() => !CLoading.Circle, seconds: 10, what: "the busy circle gone");
            game.FindTheWayIn();
        });

    private static CUIExperienceMovePopup Open(Game game, CGameTable.SStoreBase? goods = null)
    {
        CUIManager
            .s_Instance.OpenWindow<CUIExperienceMovePopup>(UI_UID.ExperienceMovePopup)!
            .SetStoreData(goods ?? new CGameTable.SStoreBase());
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
        ChooseHalfForTheOtherHero(game, popup, shot: name => game.Shot(name));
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

    /// <summary>
    /// Moves half the experience, the runes and the achievements to the account's other hero, and goes on to the
    /// purchase, which opens the store's purchase popup for goods from the store.
    /// </summary>
    private static void ChooseHalfForTheOtherHero(Game game, CUIExperienceMovePopup popup, Action<string> shot)
    {
        game.Click("Next");
        Assert.False(game.CanClick("Next"));
        game.Click("Half the experience");
        shot("transfer-amount");

        // The achievements' page answers itself.
        foreach (string? answer in (string?[])["Stay", "Move", null, "Stay", "Stay"])
        {
            game.Click("Next");
            if (answer is not null)
                game.Click(answer);
        }
        game.Click("Next");
        game.Click("m_Btn_Select", popup.m_CharacterInfo_Reciver);
        shot("transfer-receivers");
        game.Click("Select");
        game.UntilShown("Achievements move");
        shot("transfer-summary");
        game.Click("OK");
        shot("transfer-receiver");
        Assert.Equal("Lv 78", popup.m_CharacterInfo_Result.m_Text_Character_Level.Text);
        game.Click("Next");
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
