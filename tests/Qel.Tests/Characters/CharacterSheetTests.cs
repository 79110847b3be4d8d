/*
 * Checks the texts and numbers of the character sheet: option values and their weights, the order
 * in which options are listed, buff lifetimes and a pet's placement.
 */
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Tests;

public sealed class CharacterSheetTests : EngineTest
{
    public CharacterSheetTests() => SampleTables.Load();

    /// <summary>
    /// The 10 passed in is added before weighting: (1500 + 10) × 6 = 9060 for attack. Rates are
    /// held in hundredths of a percent, so critical hits give 123.55 × 1.2 = 148.26 and silence
    /// 80.10 × 0.2 = 16.02.
    /// </summary>
    [Theory]
    [InlineData(EOT_Attack, true, 9060)]
    [InlineData(EOT_Critical_Hit_Rate, false, 148.26f)]
    [InlineData(EOT_Burn_Ignore, false, 3.01f)]
    [InlineData(EOT_Silence_Resist, false, 16.02f)]
    [InlineData(EOT_BagicAvoidance, true, 25)]
    [InlineData(EOT_Attack_Speed_Rate, false, 8200)]
    [InlineData(EOT_HealSkill_Recover_Reduced_Rate, false, 0)]
    public void An_option_is_read_and_weighted_by_its_kind(EEffectOptionType option, bool isPlain, float expected)
    {
        var record = new CNetData.CPlayerGameData();
        var ability = record.m_Ability;
        (ability.m_nAttack_Power, ability.m_nCritical_Hit_Rate) = (1500, 12345);
        (ability.m_aResistBuffKind[3], ability.m_aResistBuffKind[8]) = (3000, 8000);
        (ability.m_fAvoidanceShortFinal, ability.m_fAttack_Speed_Rate) = (2.5f, 1.25f);

        Assert.Equal(isPlain, CUICharStats.GetCharOptionValue(option, record, 10, out float value, true));
        Assert.Equal(expected, value, 0.001f);
    }

    [Fact]
    public void Every_option_has_one_position_and_silence_follows_hold()
    {
        var order = Enumerable.Range(1, 58).Select(CUIBattlePowerInfoPopup.ConvertEffectOptionTypeToUI).ToList();
        // Sorted, the options must be 1 to 58 again, so none is lost or listed twice.
        Assert.Equal(Enumerable.Range(1, 58), order.Select(option => (int)option).Order());
        Assert.Equal([EOT_Hold_Resist, EOT_Silence_Resist, EOT_Petrification_Resist], order[34..37]);
    }

    /// <summary>
    /// Seconds are shown in a range of minutes if the longer end has some: 90 to 120 drops the 30
    /// seconds of the shorter.
    /// </summary>
    [Theory]
    [InlineData(30, 30, "30s")]
    [InlineData(120, 120, "2m")]
    [InlineData(90, 90, "1m 30s")]
    [InlineData(3, 5, "3s ~ 5s")]
    [InlineData(90, 120, "1m - 2m")]
    [InlineData(30, 90, "0m 30s - 1m 30s")]
    public void A_buffs_lifetime_is_worded_by_its_longer_end(int least, int most, string expected) =>
        Assert.Equal(expected, SkillText.Lifetime(least, most));

    /// <summary>
    /// A fourth number is ignored, and one that is absent or unreadable counts as 0 without
    /// shifting the others.
    /// </summary>
    [Theory]
    [InlineData("1.5,2,3,9", 1.5f, 2, 3)]
    [InlineData("4", 4, 0, 0)]
    [InlineData("x, 2", 0, 2, 0)]
    public void A_pets_placement_is_read_from_text(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), PetPosData.SetTextParser(text));
}
