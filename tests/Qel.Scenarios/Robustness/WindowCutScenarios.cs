namespace Qel.Scenarios;

/// <summary>
/// The connection is cut while a shop, the dissolve window or a quest's reward waits for the server's answer. The answer
/// is lost with the line; once the game is back, nothing still waits for it: the loading circle is gone, the bag and gold
/// are the server's, the level and quests are those the server went on to, and the window does its work.
/// </summary>
public sealed class WindowCutScenarios
{
    private const uint Merchant = 1002;
    private const uint HealthPotion = 1002;
    private const uint Corvin = 1009;
    private const long Deposit = 1_000;

    /// <summary>Long enough for the cut to come first.</summary>
    private const string SlowLine = "/lag 5 60";

    public enum Request
    {
        ShopGoods,
        Purchase,
        Dissolve,
        BankAccount,
        BankDeposit,
        QuestReward,
    }

    [Theory]
    [InlineData(Request.ShopGoods)]
    [InlineData(Request.Purchase)]
    [InlineData(Request.Dissolve)]
    [InlineData(Request.BankAccount)]
    [InlineData(Request.BankDeposit)]
    [InlineData(Request.QuestReward)]
    public void A_cut_while_a_window_waits_for_its_answer_leaves_it_usable(Request request) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            switch (request)
            {
                case Request.ShopGoods:
                    CutWhileWaiting(game, Protocol.CS_NPC_SHOP_TAX_REQ, () =>
                        game.TalkUntilOpen(Merchant, UI_UID.Shop_Npc)
                    );
                    Buy(game, HealthPotion);
                    break;
                case Request.Purchase:
                    var shop = game.VisitShop(Merchant);
                    CutWhileWaiting(game, Protocol.CS_NPC_SHOP_BUY_LIST_REQ, () =>
                        StartAPurchase(game, shop, HealthPotion)
                    );

                    // The potions bought are in the bag again, so that the next purchase adds to their stack.
                    Buy(game, HealthPotion);
                    break;
                case Request.Dissolve:
                    game.Command($"/give {SampleItems.AshwoodBow}");
                    game.Command($"/give {SampleItems.AshwoodBow}");
                    game.OpenBag();
                    var window = game.DissolveFromBag("Ashwood Bow");
                    CutWhileWaiting(game, Protocol.CS_ITEM_DISSOLVE_REQ, () => game.Click("Btn_Dissolve", window));
                    DissolveABow(game);
                    break;
                case Request.BankAccount:
                    game.Command("/gold 5000");
                    CutWhileWaiting(game, Protocol.CS_USER_BANK_INFO_REQ, () =>
                        game.TalkUntilOpen(Corvin, UI_UID.Bank)
                    );
                    MakeADeposit(game);
                    break;
                case Request.BankDeposit:
                    game.Command("/gold 5000");
                    var bank = game.VisitBank(Corvin);
                    CutWhileWaiting(game, Protocol.CS_USER_BANK_DEPOSIT_REQ, () => StartADeposit(game, bank));
                    MakeADeposit(game);
                    break;
                case Request.QuestReward:
                    game.AcceptQuest(SampleQuests.AnAudience);
                    game.ReadDialogue();
                    CutWhileWaiting(game, Protocol.CS_QUEST_REWARD_REQ, () => game.Click(QuestCaptions.ClaimReward));
                    ShowsTheProgressMade(game);
                    break;
            }
        });

    /// <summary>Slows the line, sends the request, and cuts the line once the server has it and before it answers.</summary>
    private static void CutWhileWaiting(Game game, int requestId, Action sendRequest)
    {
        var isSent = false;
        game.Server.Log.Received += id => isSent |= id == requestId;
        game.Command(SlowLine);
        sendRequest();
        game.Until(() => isSent, what: $"request {requestId}");
        Cuts.CutSoon(game);
        game.Wait(1);
        game.FindTheWayIn();
        game.Until(() => !CLoading.Circle, seconds: 10, what: "the loading circle to lift");
        game.Until(() => Cuts.HasTheServersBagAndGold(game), seconds: 10, what: "the bag and gold to be the server's");
    }

    /// <summary>The level that the reward brought and the quest that follows show, though their news was lost.</summary>
    private static void ShowsTheProgressMade(Game game)
    {
        var level = game.Player.Level;
        game.Until(() => CNetData.s_Instance.m_MyPlayer.m_bLevel == level, seconds: 10, what: $"level {level}");
        Assert.True(level > 1);
        game.QuestRow(game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!.Index);
        game.Shot("cut-quest-reward");
    }

    private static void StartAPurchase(Game game, CUINpcShop shop, uint item)
    {
        game.Click(game.Goods(shop, item));
        game.Click("Btn_Buy", shop);
        game.Click("OK");
    }

    /// <summary>The shop, opened again, sells, and its buy button comes back for the next purchase.</summary>
    private static void Buy(Game game, uint item)
    {
        var shop = game.VisitShop(Merchant);
        long before = game.Held(item);
        StartAPurchase(game, shop, item);
        game.Until(() => game.Held(item) > before, seconds: 10);
        game.Until(() => shop.m_blResNpcShopBuy && !CLoading.Circle);
    }

    /// <summary>The window, opened again, dissolves the bow that is left; the one dissolved before the cut is gone.</summary>
    private static void DissolveABow(Game game)
    {
        ulong kept = game.Player.Belongings.Items.Single(item => item.Index == SampleItems.AshwoodBow).Uid;
        var bag = game.OpenBag();
        Assert.Single(game.All<CUIItemSlot>(bag), slot => slot.ItemData?.m_item_index == SampleItems.AshwoodBow);
        game.Click(game.Find<CUIItemSlot>(slot => slot.ItemData?.m_item_uid == kept, bag));
        game.Click("Dissolve", game.Details());
        var window = game.Find<CUIDissolve>();
        game.Until(() => window.GetRegistItems().SequenceEqual([kept]));
        game.Click("Btn_Dissolve", window);
        game.Until(() => game.Player.Belongings.Items.All(item => item.Uid != kept), seconds: 10);
        game.UntilShown("0/30", window);
    }

    private static void StartADeposit(Game game, CUIBank bank)
    {
        game.UntilShown(CLocalization.GetValue("Text_Bank_EmptyDeposit"), bank);
        game.Click("Btn_Deposit", bank);
        game.Click(game.TypeOnPad(Deposit).m_btnConfirm!);
        game.Click("OK");
    }

    /// <summary>The bank, opened again, takes a deposit, or a withdrawal if the lost answer's deposit went in.</summary>
    private static void MakeADeposit(Game game)
    {
        var bank = game.VisitBank(Corvin);
        long before = game.Player.Saved<BankAccount>().Deposit;
        if (before == 0)
            StartADeposit(game, bank);
        else
        {
            game.Click("Btn_Withdraw", bank);
            var pad = game.Find<CUINumberPadPopup>();
            game.Click("Btn_1", pad);
            game.Click(pad.m_btnConfirm!);
            game.Click("OK");
        }
        game.Until(() => game.Player.Saved<BankAccount>().Deposit != before, seconds: 10);
        game.Until(() => !CLoading.Circle);
    }
}
