using static Qel.CMessageBox;

namespace Qel.Scenarios;

/// <summary>
/// A double-click on a button that opens a box whose own button comes up under the pointer: the second click presses
/// nothing of the box, which waits to be read, at every usual window size.
/// </summary>
public sealed class DoubleClickScenarios
{
    private const uint Merchant = 1002;
    private const uint HealthPotion = 1002;

    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 600), new(1920, 1080)];

    /// <summary>The same sizes, one game each, for a scenario whose game cannot be played twice.</summary>
    public static readonly TheoryData<int, int> SizesApart = new(Sizes.Select(size => ((int)size.X, (int)size.Y)));

    /// <summary>
    /// A deletion's first step and the immediate deletion's price step each lead on to the step that asks for the
    /// name, whose Confirm stands where their Continue stood.
    /// </summary>
    [Fact]
    public void A_double_click_on_a_deletions_Continue_leaves_its_name_to_be_typed() =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Collector);
            game.UntilShown("Lv.42");
            foreach (var size in Sizes)
            {
                game.AtWindowSize(size, () =>
                {
                    LobbyScenarios.Choose(game, "Fenwyn");
                    game.Click("m_btnDeleteCharacter");
                    game.Click("m_btnCharacterDeleteOk", times: 2);
                    AsksForTheName(game, $"deletion-{size.X}");
                    game.Click("m_btnCharacterDeleteLastCancel");
                });
            }

            LobbyScenarios.Choose(game, "Morvane");
            game.Click("Cancel deletion");
            LobbyScenarios.Choose(game, "Morvane");
            game.Click("m_btnCharDirectDelete");
            game.Click("m_btnCharDirectDeleteOK", times: 2);
            AsksForTheName(game, "deletion-now");
            game.Type("m_inpCharacterDeleteCheckNickname", "Morvane");
            game.Click("m_btnCharacterDeleteLastOk");
            game.UntilShown(CLocalization.GetValue("Text_Lobby_DeleteForever"));
            Assert.NotNull(game.Server.Roster.Find("Morvane"));
        });

    /// <summary>
    /// A box waits while another is shown, and opens where the one answered stood. A third click of the quick burst is
    /// held as the second is.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_double_click_on_a_boxs_button_leaves_the_box_behind_it_to_be_read(int clicks) =>
        Game.Play(game =>
        {
            game.ReachLogin();
            List<EButtonResult> answers = [];
            var box = CUIResources.s_Instance.MessageBox;
            foreach (var size in Sizes)
            {
                game.AtWindowSize(size, () =>
                {
                    answers.Clear();
                    Show("Your bag is full.", EButtonType.Close, answers.Add);
                    ShowOneButton("You have a new letter.", "Read it", answers.Add);
                    game.UntilShown("Your bag is full.");
                    game.Click("Btn_OK", box, times: clicks);
                    game.Wait(1);
                    Assert.Equal([EButtonResult.Ok], answers);
                    Assert.True(game.Shows("You have a new letter.", box), $"At {size} the letter went unread.");
                    game.Shot($"double-click-box-{clicks}-{size.X}");
                    game.Click("Read it", box);
                    Assert.Equal([EButtonResult.Ok, EButtonResult.Ok], answers);
                    Assert.False(isVisible);
                });
            }
        });

    /// <summary>
    /// The bag fills while the purchase is asked: the server refuses it, and its refusal opens where the question stood,
    /// its Close under the left of the question's OK.
    /// </summary>
    [Theory]
    [MemberData(nameof(SizesApart))]
    public void A_double_click_on_a_purchases_OK_leaves_the_servers_refusal_to_be_read(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var shop = game.VisitShop(Merchant);
            game.UntilShown("Tax 5%", shop);
            game.AtWindowSize(new Vector2(width, height), () =>
            {
                game.Click(game.Goods(shop, HealthPotion));
                game.Click("Btn_Buy", shop);
                var box = CUIResources.s_Instance.MessageBox;
                game.UntilShown("Make this purchase?", box);
                game.Command("/fillbag");
                Rect ok = game.Find<Button>(button => button.Node.Name == "Btn_Yes", box).Rect.ScreenRect;
                // The second click comes after the server's answer, as it does from a server close by.
                var point = new Vector2(ok.Left + ok.Width / 10, ok.Center.Y);
                float firstClick = Clock.RealTime;
                game.ClickAt(point);
                Assert.True(CMessageBox.IsBoxShown, "The refusal came after the second click.");
                game.ClickAt(point);
                Assert.True(Clock.RealTime - firstClick < SecondClick.Seconds, "The clicks were too far apart.");
                game.Wait(1);
                Assert.True(game.Shows("Your bag is full.", box), "The refusal went unread.");
                game.Shot($"double-click-purchase-{width}");
            });
        });

    /// <summary>The name step stands open with nothing sent: no refusal of an empty name came up.</summary>
    private static void AsksForTheName(Game game, string shot)
    {
        game.Wait(1);
        Assert.False(isVisible, "The second click sent the name before it was typed.");
        Assert.True(game.CanClick("m_btnCharacterDeleteLastOk"), "The name step did not open.");
        game.Shot($"double-click-{shot}");
    }
}
