using Qel.Content;

namespace Qel.Tests;

/// <summary>The sample monster cards, as the bag and the card book draw them.</summary>
public sealed class MonsterCardPortraitTests
{
    [Fact]
    public void Each_card_shows_the_portrait_of_its_monster()
    {
        // A monster may stand in several rows (a boss met again with more life); a card names
        // it once, so every row of one name must share its portrait.
        var portraits = TableSet
            .Sample["MonsterData_New"]
            .GroupBy(monster => monster.Text("Name"))
            .ToDictionary(rows => rows.Key, rows => rows.Select(row => row.Cell("Icon_Img")).Distinct().Single());
        foreach (TableRow card in TableSet.Sample["MonsterCollection"])
        {
            TableRow item = TableSet.Sample["ItemMonsterCard"].Get(card.UInt("CardId"));
            Assert.Equal(portraits[card.Text("MonsterName")], item.Cell("Icon"));
        }
    }
}
