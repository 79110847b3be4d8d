using Qel.Content;

namespace Qel.Tests;

/// <summary>The sample monster cards, as the bag and the card book draw them.</summary>
public sealed class MonsterCardPortraitTests
{
    [Fact]
    public void Each_card_shows_the_portrait_of_its_monster()
    {
        var portraits = TableSet
            .Sample["MonsterData_New"]
            .ToDictionary(monster => monster.Text("Name"), monster => monster.Cell("Icon_Img"));
        foreach (TableRow card in TableSet.Sample["MonsterCollection"])
        {
            TableRow item = TableSet.Sample["ItemMonsterCard"].Get(card.UInt("CardId"));
            Assert.Equal(portraits[card.Text("MonsterName")], item.Cell("Icon"));
        }
    }
}
