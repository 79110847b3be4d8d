/*
 * Loads table rows from text, with cells parted by "|", and checks what the lookups make of them.
 * Each test builds its own small table through Load, with rows chosen so that a wrong rule for
 * overlaps, empty cells or row order would give another result.
 */
using static Qel.CGameTable;

namespace Qel.Tests;

/// <summary>The lookups of the pet tables, over rows written as the files hold them.</summary>
public sealed class PetTableTests : TableTest
{
    [Theory]
    [InlineData(10, "Text B")]
    [InlineData(20, "Text A")]
    [InlineData(25, "")]
    public void A_pet_says_the_last_balloon_whose_levels_hold_its_own(int level, string text)
    {
        // The balloons span levels 1 to 20, 5 to 15 and 30 to 40. Level 10 lies in the first two
        // and the later wins; 20 still counts as inside the first; 25 lies in none and gives an
        // empty text.
        var pets = Load(new CPetData(), "1|1|Moss Slime|a|b|c|0|1|20|Text A|5|15|Text B|30|40|Text C|0|0|0");
        Assert.Equal(text, pets.GetValue(1).GetBallonData(level));
    }

    [Fact]
    public void Collections_drop_empty_cells_and_skill_groups_keep_them()
    {
        var collections = Load(new CPetCollection(), "4|1|Meadow|Icon_Meadow|101|0|102|0|7|0|8");
        Assert.True(collections.GetValue(4) is { ListPetIdx: [101, 102], ListPetEffect: [7, 8] });

        // Four filled pairs and twelve zeros, which are six empty pairs, make the ten entries.
        var groups = Load(new CPetSkillGroup(), "1|3|11|5|12|5|13|5|14|5" + string.Concat(Enumerable.Repeat("|0", 12)));
        var skills = groups.GetValue(1).SkillData;
        Assert.Equal((10, 6), (skills.Count, skills.Count(skill => skill.PetSkillID == 0)));
    }

    [Fact]
    public void A_fusion_takes_the_amount_of_the_first_row_of_its_grade()
    {
        // Rows 8 and 2 share type and grade, with amounts 4 and 5. Row 8 is loaded first and wins,
        // though its index is higher. Row 5 has another type, so its amount of 2 does not count as
        // a fusion's.
        var picks = Load(new CPetPickData(), "8|6|3|4|0|0|1,2|3|", "2|6|3|5|0|0|1|3|", "5|8|4|2|0|0|1|3|");

        Assert.Equal(4, picks.GetPetPickCntData(EPatGrade.EP_RARE, PetPickType.Fusion));
        Assert.Equal(0, picks.GetPetPickCntData(EPatGrade.EP_HERO, PetPickType.Fusion));
        Assert.Equal(
            (true, false),
            (picks.GetPetNewPickData(EPatGrade.EP_HERO), picks.GetPetNewPickData(EPatGrade.EP_RARE))
        );
        Assert.Equal([1, 2], picks.GetValue(8).DisplayGroupID);
    }

    [Fact]
    public void Awakening_steps_of_a_grade_keep_their_order_and_their_empty_materials()
    {
        var steps = Load(
            new CPetAwakening(),
            "1|4|0|900|1|901|2|0|0",
            "2|5|0|900|3|0|0|0|0",
            "3|4|1|900|2|0|0|0|0",
            "4|4|2|900|3|0|0|0|0"
        );

        // The second cell is the grade, so row 2, of grade 5, is left out.
        var hero = steps.GetDataByPetGrade(4);
        Assert.Equal([1u, 3u, 4u], hero.Select(step => step.Index));
        Assert.True(hero[0].AwakeningMaterials[2] is { ItemIndex: 0, ItemAmount: 0 });
    }
}
