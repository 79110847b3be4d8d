namespace Qel.Scenarios;

/// <summary>An item leaves the bag while its details, or a comparison with what is worn, are open.</summary>
public sealed class ItemGoneScenarios
{
    /// <summary>The longsword is compared with the worn blade; the potion has details of its own.</summary>
    [Theory]
    [InlineData("Sunforged Longsword")]
    [InlineData("Potion of Haste")]
    public void The_details_of_an_item_that_leaves_the_bag_close(string itemName) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Click(game.Slot(itemName));
            game.Details();
            game.Command("/emptybag");
            game.Until(() => !game.Shows(itemName));
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.ItemInfo), "The details stay open.");
            game.AssertBagAgrees();
        });
}
