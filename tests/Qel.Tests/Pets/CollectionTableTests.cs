/*
 * Loads card rows and effect-group rows from pipe-separated text and checks the lists derived from
 * them.
 */
using static Qel.CGameTable;

namespace Qel.Tests;

/// <summary>The derived lists of the monster-card tables, over rows written as the files hold them.</summary>
public sealed class CollectionTableTests : TableTest
{
    [Fact]
    public void An_area_lists_its_cards_from_the_lowest_grade()
    {
        var cards = Load(
            new CMonsterCollection(),
            "31|7|2|Boss|0|10|5|30",
            "32|7|0|Rat|0|10|5|3",
            "33|8|1|Wolf|0|10|5|9",
            "34|7|1|Elite|0|10|5|12"
        );

        // The group lists are built by this separate call, from the rows already loaded.
        cards.SetGroupDictionary();

        // The third cell gives the order: 0, 1 and 2 put the cards at 32, 34, 31.
        Assert.Equal([32, 34, 31], cards.m_dicGroupList[7].Select(card => card.CardId));
        Assert.Equal([33], cards.m_dicGroupList[8].Select(card => card.CardId));
    }

    [Fact]
    public void An_effect_group_skips_empty_cells_and_an_effect_s_place_is_its_grade()
    {
        var groups = Load(new CMonsterCollectRandom(), "5|0|701|0|702|703");
        var group = groups.GetValue(5);

        Assert.Equal([701u, 702u, 703u], group.ListEffectData);
        // With the zero cells dropped, 702 stands at index 1, so its grade is 1; an effect outside
        // the group gives -1.
        Assert.Equal((1, -1), (group.GetEffectIdGrade(702), group.GetEffectIdGrade(999)));
    }
}
