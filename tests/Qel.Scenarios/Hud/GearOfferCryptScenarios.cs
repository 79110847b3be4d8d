namespace Qel.Scenarios;

/// <summary>
/// The Sunforged Gauntlets come with Twelve Knights, in the Hollow Crypt, as the rogue frees the last wraith among the
/// others that strike him: the talk steps aside at their blows, the reward waits for the fight to end, and the
/// gauntlets are offered in the frame in which Morvath's question comes up by itself, with the sabatons behind them.
/// Once the quest is accepted, the hero sets out after the Lich, the level's banner comes down over the screen's top
/// with the achievement and the battle power, and the loot is gathered on the way.
/// </summary>
public sealed class GearOfferCryptScenarios
{
    private const uint TwelveKnights = 1000023;
    private const uint Morvath = 1000024;
    private const uint WailingWraith = 19;
    private const int WraithsToFree = 6;
    private const uint SunforgedGauntlets = 13043;

    /// <summary>
    /// Equip clicked as the gauntlets come with the question, too soon to have read it, is the offer's: the gauntlets
    /// are worn, and the question stays for its own answer.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    public void Equip_clicked_as_the_gauntlets_come_with_Morvaths_question_wears_them(float secondsLater) =>
        Game.Play(game =>
        {
            FreeTheWraithsAndClaimTheReward(game);
            Assert.Equal(SunforgedGauntlets, GearOfferScenarios.Offered(game));

            game.Wait(secondsLater);
            game.ClickAt(GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center);
            game.Until(() => AreTheGauntletsWorn(game), 3, what: "the gauntlets worn");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), "The click answered the question.");
        });

    /// <summary>Equip clicked in the first two seconds after the quest is accepted, as the hero sets out, wears them.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Equip_clicked_as_the_hero_sets_out_after_Morvath_wears_the_gauntlets(float secondsLater) =>
        Game.Play(game =>
        {
            FreeTheWraithsAndClaimTheReward(game);
            game.Click("Accept");
            game.Wait(secondsLater);
            game.ClickAt(GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center);
            game.Until(() => AreTheGauntletsWorn(game), 3, what: "the gauntlets worn");
        });

    /// <summary>
    /// A rogue of the quest's level, outfitted as the story leaves him, frees the wraiths one by one, each at his side
    /// as he strikes, and claims the reward once its popup stays up: a blow puts it aside until the fight is over.
    /// Returns as the claim brings Morvath's question and the gauntlets' offer.
    /// </summary>
    private static void FreeTheWraithsAndClaimTheReward(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
        game.Command("/level 12");
        game.OutfitAsTheStoryWouldBefore(TwelveKnights);
        game.Command($"/warp {SampleMaps.Crypt}");
        game.UntilIn(SampleMaps.Crypt);
        game.Command($"/quest {TwelveKnights}");
        game.Click("Accept");
        game.Wait(2);
        // He fights where he stands, rather than follow the quest by himself.
        CQuestManager.s_Instance.EndQuest(0);
        CActorMyPlayer.s_Instance.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;

        var zone = game.Player.Avatar.Zone!;
        for (int freed = 0; freed < WraithsToFree; freed++)
        {
            game.Until(() => zone.All<Monster>().Any(IsAWraithStanding), 90, what: "a wraith to free");
            var wraith = zone.All<Monster>()
                .Where(IsAWraithStanding)
                .MinBy(monster => Vector3.Distance(monster.Position, game.Player.Avatar.Position))!;
            game.Server.Use<Travel>().Teleport(game.Player, wraith.Position + new Vector3(1.5f, 0, 0));
            game.Wait(1);
            game.Command("/slay");
            game.Until(() => wraith.IsDead);
        }

        game.ReadDialogue();
        while (game.StoryQuestUnderWay?.Index == TwelveKnights)
        {
            game.Until(() => PopupVeil.Shown.Count > 0 && game.CanClick(QuestCaptions.ClaimReward), 60);
            game.Click(QuestCaptions.ClaimReward, game.Find<CUIQuestCompletePopup>());
        }
        Assert.Equal(Morvath, game.StoryQuestUnderWay?.Index);
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), 10, what: "Morvath's question");
    }

    private static bool IsAWraithStanding(Monster monster) => monster.Index == WailingWraith && !monster.IsDead;

    private static bool AreTheGauntletsWorn(Game game) =>
        game.Player.Worn(GameDefine.EItemEquipSlot.IES_GLOVE)?.Index == SunforgedGauntlets;
}
