namespace Qel.Scenarios;

/// <summary>
/// The First Ember's necklace is offered under the next quest's question as the rogue claims the reward. He accepts
/// the quest by hand, as quests do not run by themselves; Equip clicked a moment later, as a hand clicks it, with its
/// press and release in frames of their own, wears the necklace: nothing lies over the offer by then.
/// </summary>
public sealed class GearOfferRewardScenarios
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void Equip_clicked_just_after_the_next_quest_is_accepted_wears_the_rewards_piece(float secondsLater) =>
        Game.Play(game =>
        {
            GearOfferScenarios.ClaimTheFirstEmberAndGoOn(game, EPlayerClass.PC_ROGUE);
            game.Wait(secondsLater);

            Assert.True(game.CanClick("Btn_EquipSuggestion"), "The necklace is not on offer.");
            Assert.Equal(AmberNecklace, GearOfferScenarios.Offered(game));
            game.ClickAt(GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_NECKLACE)?.Index == AmberNecklace,
                3,
                what: "the necklace worn"
            );
        });

    private const uint AmberNecklace = 13081;
}
