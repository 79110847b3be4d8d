/*
 * Checks the sample tables together with the lookups that read them: effect texts, skills,
 * pictures, quest rewards and body parts. Several tests walk a whole table to hold a rule that its
 * rows must keep, so an edit to the data can fail them as well as an edit to the code. The
 * constructor loads the tables before each test.
 */
using static Qel.CGameTable;
using static Qel.GameDefine.EUseClass;

namespace Qel.Tests;

public sealed class CharacterTableTests
{
    public CharacterTableTests() => SampleTables.Load();

    /// <summary>
    /// The amount is multiplied by times: 20 × 3 gives +60, and 0.5 × 4 gives +2% with no trailing
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(101, 1, " +20")]
    [InlineData(101, 3, " +60")]
    [InlineData(41, 1, " +0.5%")]
    [InlineData(41, 4, " +2%")]
    public void An_effect_reads_as_its_name_and_a_signed_amount(uint index, int times, string amount)
    {
        var effect = EffectData.GetValue(index);
        string expected = CLocalization.GetValue(effect.Option_Type.ToString()) + amount;
        Assert.Equal(expected, effect.GetEffectTextValue(times));
        if (times == 1)
            Assert.Equal(expected, effect.GetEffectDisc(0));
    }

    [Fact]
    public void A_skill_has_the_effects_of_its_buff()
    {
        var warCry = PlayerSkill.GetValue(2013)!;
        // The skill is asked, but the answer comes from the effects of the buff it gives.
        Assert.True(warCry.IsInEffectType(EEffectOptionType.EOT_Defence));
        Assert.False(warCry.IsInEffectType(EEffectOptionType.EOT_Walk_Block));
    }

    /// <summary>Every hit of a player's skill on a monster asks whether the monster is immune to it.</summary>
    [Fact]
    public void Whether_a_skill_has_an_effect_is_told_without_garbage()
    {
        var warCry = PlayerSkill.GetValue(2013)!;
        // This call also runs once ahead of the measurement, so that first-use costs are not
        // counted.
        Assert.False(warCry.IsInEffectType(EEffectOptionType.EOT_Turn_Undead));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int hit = 0; hit < 100; hit++)
            warCry.IsInEffectType(EEffectOptionType.EOT_Turn_Undead);
        // A hundred calls may allocate 1,000 bytes in all. A single small object per call would
        // take 24 bytes, or 2,400 together, and fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000);
    }

    /// <summary>Otherwise a hero who fights from afar walks into the fray to use it.</summary>
    [Fact]
    public void Every_skill_against_a_foe_reaches_as_far_as_the_normal_attack_of_its_class()
    {
        var skills = PlayerSkill.GetKeyEnumerator().Select(key => PlayerSkill.GetValue(key)!).ToList();
        // The yardstick is the shortest range among the base skills of a class.
        var normalReach = skills
            .Where(skill => skill.Skill_Atk_Series == ESkillAttackSeries.SAS_BASE_SKILL)
            .GroupBy(skill => skill.Use_Class)
            .ToDictionary(normal => normal.Key, normal => normal.Min(skill => skill.Attack_Range));
        // Skills without damage, dashes and skills of classes that have no base skill are left
        // out, as the rule does not apply to them.
        var strikes = skills.Where(skill =>
            normalReach.ContainsKey(skill.Use_Class) && skill.Damage_Value > 0 && !skill.IsDashSkill()
        );
        Assert.All(strikes, skill => Assert.True(skill.Attack_Range >= normalReach[skill.Use_Class], skill.Name));
    }

    /// <summary>A hero tells her skills apart in the quick slots by their pictures, the changed ones too.</summary>
    [Fact]
    public void No_two_skills_that_one_hero_learns_share_a_picture()
    {
        var learnt = PlayerSkill
            .GetKeyEnumerator()
            .Select(key => PlayerSkill.GetValue(key)!)
            .Where(skill => skill.Use_Level > 0)
            .ToList();
        // Use_Class is tested by bits, so a skill may belong to several heroes; common skills are
        // matched separately and count for every hero.
        EUseClass[] heroes = [UC_WARRIOR, UC_ARCHER, UC_SORCERESS, UC_ROGUE, UC_PALADIN, UC_WARLOCK];
        // Names are made distinct before counting, because rows of the same name, or one skill
        // with the same picture before and after its change, are no clash.
        var shared = heroes.SelectMany(hero =>
            learnt
                .Where(skill => skill.Use_Class == UC_COMMON || (skill.Use_Class & hero) != 0)
                .SelectMany(skill => PicturesOf(skill).Select(picture => (picture, skill.Name)))
                .GroupBy(shown => shown.picture, shown => shown.Name)
                .Where(users => users.Distinct().Count() > 1)
                .Select(users => $"{hero}: {users.Key} for {string.Join(", ", users.Distinct())}")
        );
        Assert.Empty(shared);

        // An empty name means no picture; kept in, it would make unrelated skills seem to share
        // one.
        static IEnumerable<string> PicturesOf(SSkillData skill) =>
            new[] { skill.Icon, skill.IconChange }.Where(picture => picture != "");
    }

    /// <summary>
    /// A new hero wakes unarmed, wearing his class's bare default part, and the glade hands him his first weapon: to
    /// be seen, it draws a part of its own.
    /// </summary>
    [Fact]
    public void The_glades_weapons_draw_parts_of_their_own_and_not_the_bare_default()
    {
        const uint sunleaf = 1000002;
        // Rewards for all classes are left out, which leaves the weapons. ToDictionary throws if a
        // class is given two.
        var gifts = QuestData.GetValue(sunleaf).RewardItem.Where(item => item.Player_Class != EPlayerClass.PC_COMMON);
        var parts = gifts.ToDictionary(
            gift => gift.Player_Class,
            gift =>
                s_PlayerRes.GetPartIndex(
                    gift.Player_Class,
                    EPlayerPart.PP_WEAPON,
                    ItemData.GetValueEquip(gift.ItemIndex)!.m_Mesh_Name
                )
        );

        Assert.Equal(6, parts.Count);
        // Part 0 is the bare default, which is also what a mesh name without a part of its own
        // would have to be told from.
        Assert.All(parts, part => Assert.True(part.Value > 0, $"{part.Key}'s first weapon draws part {part.Value}."));
    }

    [Fact]
    public void Parts_are_found_by_either_mesh_and_unknown_classes_have_none()
    {
        // The _HP mesh name leads to the same kind of index as the plain one, here 2.
        Assert.Equal(2, s_PlayerRes.GetPartIndex(EPlayerClass.PC_ARCHER, EPlayerPart.PP_TOP, "Archer_Top_02_HP"));
        // The index -1 names no part, so the class's part 00 is given instead.
        Assert.Equal("Archer_Top_00", s_PlayerRes.GetPartName(EPlayerClass.PC_ARCHER, EPlayerPart.PP_TOP, -1, true));
        // A class without parts or bonus data yields an empty name and a count of 0 rather than an
        // exception.
        Assert.Equal("", s_PlayerRes.DefPartName(EPlayerClass.PC_NONE, EPlayerPart.PP_TOP, false));
        Assert.Equal(0, s_playerAPBonusData.SubCount(EPlayerClass.PC_NONE));
    }
}
