/*
 * Teaches a pet a skill from a book in the owner's bag, through a single request. Learn makes all
 * its checks first, down to whether the book's group yields any skill at all, and only then takes
 * the book, so a refused request uses nothing up. Candidates reads the group's numbered columns,
 * and Draw picks one of the results by weight with the feature's dice.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// A skill book teaches a pet one skill of its group, drawn by the group's rates; the book is used up and a skill
/// that the pet knew is forgotten.
/// </summary>
public sealed class PetSkills : Feature
{
    private static readonly Table Groups = TableSet.Sample["PetSkillGroup"];
    private static readonly Table Skills = TableSet.Sample["PetSkill"];
    private static readonly int LearnLevel = TableSet.Sample.Settings("GameConfig").Int("Pet_Skill_Learn_Level");
    private const int GroupEntries = 10;

    protected internal override void SetUp() =>
        On(CS_PET_LEARN_SKILL_REQ, (player, request) => Learn(player, request.GetUInt(), request.GetULong()))
            .RefusesWith(SC_PET_LEARN_SKILL_ACK, 8);

    private void Learn(Character player, uint index, ulong bookUid)
    {
        var pet = Pets.RequireOwned(player, index);
        var book = player.Belongings.Get(bookUid);
        Require(IsSkillBook(book.Row), ERR_NO_ITEM);
        var group = Groups.Find(book.Row.UInt("PetSkillGroup"));
        Require(group is not null, ERR_NO_PETSKILLGROUP);
        Require(pet.Level >= LearnLevel, ERR_INVALID_PETLEVEL_LEARNSKILL);
        Require(Pets.GradeOf(index) >= group.Enum<EPatGrade>("Grade"), ERR_INVALID_PET);
        var candidates = Candidates(group);
        Require(candidates.Count > 0, ERR_NO_PETSKILLGROUP);

        Use<Bag>().Take(player, book, 1);
        // The drawn skill overwrites the old one. Candidates does not leave out the skill that the
        // pet already knows, so a book may bring the same skill again.
        pet.Skill = (int)Draw(candidates);
        player.Send(Success(SC_PET_LEARN_SKILL_ACK).Add(index).Add(pet.Skill));
    }

    /// <summary>
    /// Columns whose skill is 0 or has no row in the skill table are dropped together with their
    /// rate, so Draw shares the chances among the skills that are left.
    /// </summary>
    private static List<(uint Skill, uint Rate)> Candidates(TableRow group) =>
        [
            .. Enumerable
                .Range(1, GroupEntries)
                .Select(n => (Skill: group.UInt($"Skill{n}"), Rate: group.UInt($"Rate{n}")))
                .Where(entry => entry.Skill != 0 && Skills.Find(entry.Skill) is not null),
        ];

    private static bool IsSkillBook(TableRow item) =>
        item.Has("Kind") && item.Enum<EItemConsumptionType>("Kind") == EItemConsumptionType.ICT_PET_SKILLBOOK;

    /// <summary>
    /// Walks the entries, taking each rate off the roll until the roll falls inside one. With rates
    /// 20, 30 and 50, a roll of 45 is not below 20, becomes 25, and is below 30, so the second
    /// skill is drawn. The list must not be empty, which Learn checks.
    /// </summary>
    private uint Draw(List<(uint Skill, uint Rate)> candidates)
    {
        long total = candidates.Sum(entry => (long)entry.Rate);
        // With no positive rate there is nothing to roll for, so the first entry is given.
        if (total <= 0)
            return candidates[0].Skill;

        long roll = Dice.NextInt64(total);
        foreach (var (skill, rate) in candidates)
        {
            if (roll < rate)
                return skill;
            roll -= rate;
        }
        return candidates[^1].Skill;
    }
}
