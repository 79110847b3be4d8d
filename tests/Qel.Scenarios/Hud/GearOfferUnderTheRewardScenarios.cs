using static Qel.Scenarios.GearOfferArrivalScenarios;
using static Qel.Scenarios.GearOfferScenarios;
using static Qel.Scenarios.GearOfferSlowTalkScenarios;

namespace Qel.Scenarios;

/// <summary>
/// The king's talk at the end of the audience closes, and the "Quest complete" box comes up beside the gloves' offer,
/// which keeps its place while the box waits for its claim. Only a click in the box's first moment, too soon to have
/// seen it, goes through it to Equip; after that, the box's veil takes the click. The plate is bright while its Equip
/// can be reached, faint while the box holds it, and bright again once the reward is claimed.
/// </summary>
public sealed class GearOfferUnderTheRewardScenarios
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_offer_is_faint_while_the_reward_box_holds_its_Equip(int width, int height) =>
        Game.Play(game =>
        {
            var box = HearTheKingOutWithTheGlovesOffered(game, new Vector2(width, height));
            Assert.True(IsPlateBright(game), "The plate was faint while a click on Equip went through the box.");

            game.Until(() => Clock.PreciseRealTime >= box.SeenTime, what: "the box seen");
            game.Frames(1);
            Assert.False(game.CanClick("Btn_EquipSuggestion"), "Equip could be clicked through the box.");
            Assert.False(IsPlateBright(game), "The plate looked live under the box, whose veil takes its clicks.");
            game.Shot($"hud-offer-under-the-reward-{width}");

            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => game.CanClick("Btn_EquipSuggestion"), 5, what: "the gloves' Equip in reach");
            Assert.True(IsPlateBright(game), "The plate stayed faint once the reward was claimed.");
            game.Shot($"hud-offer-after-the-reward-{width}");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => IsWorn(game), 3, what: "the gloves worn");
        });

    /// <summary>
    /// The plate is bright as the box comes, and a click on its Equip then, too soon to have seen the box, is the
    /// offer's: the gloves are worn, and the box waits for its claim.
    /// </summary>
    [Fact]
    public void Equip_clicked_as_the_reward_box_comes_wears_the_gloves() =>
        Game.Play(game =>
        {
            HearTheKingOutWithTheGlovesOffered(game, new Vector2(1280, 720));
            Assert.True(IsPlateBright(game), "The plate was faint while a click on Equip went through the box.");
            game.ClickAt(EquipButton(game).Rect.ScreenRect.Center);
            game.Until(() => IsWorn(game), 3, what: "the gloves worn");
            Assert.True(game.Shows(QuestCaptions.ClaimReward), "The click answered the box.");
        });

    /// <summary>
    /// On a slow renderer the box comes up in a long frame, and is on screen only once that frame is done. Its moment of
    /// grace counts from then: a click on Equip made in that frame or in the next long one goes through the box and wears
    /// the gloves, and one made a long frame later still, past the moment, is the box's.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Equip_clicked_as_the_reward_box_comes_in_long_frames(int longFrames, bool isOffersClick) =>
        Game.Play(game =>
        {
            FollowToTheKingWithTheGlovesOffered(game, new Vector2(1280, 720));
            var aim = EquipButton(game).Rect.ScreenRect.Center;
            ReadTheKingOutInLongFrames(game);

            ClickAfterLongFrames(game, aim, longFrames);
            game.Wait(0.2f);

            Assert.Equal(isOffersClick, IsWorn(game));
            Assert.True(game.Shows(QuestCaptions.ClaimReward), "The click answered the box.");
        });

    /// <summary>Turns the talk's pages in long frames, and lets them run until the box comes up in one.</summary>
    private static void ReadTheKingOutInLongFrames(Game game)
    {
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 10, what: "the king's talk");
        var talk = game.Find<CUIQuestDialogue>();
        var next = talk.m_PageButton.Rect.ScreenRect.Center;
        game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME + 0.2f);
        while (CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
            ClickAfterLongFrames(game, next, 2);
        while (PopupVeil.Shown.Count == 0)
            game.Frames(1, perSecond: SlowFramesPerSecond);
    }

    /// <summary>
    /// Follows the audience to the king with the gloves on offer, and reads his talk to its end, until the box that
    /// hands the reward comes up. Returns the box's veil.
    /// </summary>
    private static PopupVeil HearTheKingOutWithTheGlovesOffered(Game game, Vector2 size)
    {
        FollowToTheKingWithTheGlovesOffered(game, size);
        game.ReadDialogue();
        game.Until(() => game.Shows(QuestCaptions.ClaimReward), 10, what: "the reward box");
        Assert.True(Hud.Main?.ShownOffer is not null, "The gloves' offer went with the king's talk.");
        return Assert.Single(PopupVeil.Shown);
    }
}
