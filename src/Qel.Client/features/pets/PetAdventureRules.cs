/*
 * Works out scores, run times, selectable pets and area states for pet adventures, from the game
 * tables and the player's records in CNetData. PetFilter builds the list to choose from, PetSelect
 * keeps the chosen indexes with their scores in the caller's dictionary, and CanStart checks the
 * total together with the free slots. Both score methods share ScoreWithoutOrbs and differ only in
 * how they count orbs. The class holds no state of its own: each call reads the current data, so a
 * result can change after the next server answer.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>What the adventure windows work out for themselves: scores, times, and who may go.</summary>
public static class PetAdventureRules
{
    public const int MaxPets = 3;
    public const int MaxAdventures = 3;
    private const int EpisodeSlots = 4;
    /// <summary>
    /// Point rules of this type carry an orb's item index in Value. ScoreWithoutOrbs reads rules of
    /// the same table whose type is a pet grade.
    /// </summary>
    private const int OrbRule = 11;

    /// <summary>
    /// Finished adventures take up a slot too, for as long as their record is in the list.
    /// </summary>
    public static bool HasFreeSlot => Data.PetAdventureData.Count < MaxAdventures;
    public static bool HasMileageForReward => Data.m_PropertyData.AdventureMileage >= PetConfig.MileageUse;

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>The score of a pet that is being chosen.</summary>
    public static int PetScore(CNetData.CPetDataNet pet, SPetAdventureArea area)
    {
        if (pet.m_lUID == CNetData.CPetDataNet.NotOwned)
            return 0;

        // Item 0 is an empty slot and is dropped. The same item in two slots earns its points
        // twice.
        var orbs = Data.GetEquipInfo(pet.m_nPetIdx).ItemsOfAllSlots().Where(item => item != 0);
        return ScoreWithoutOrbs(pet, area)
            + orbs.Sum(item => Points(rule => rule.Type == OrbRule && rule.Value == item));
    }

    /// <summary>The score of a pet that is under way. Here every slot counts, and by a rule of any type.</summary>
    public static int ProceedingPetScore(CNetData.CPetDataNet pet, SPetAdventureArea area)
    {
        var orbs = Data.GetEquipInfo(pet.m_nPetIdx).ItemsOfAllSlots();
        return ScoreWithoutOrbs(pet, area) + orbs.Sum(item => Points(rule => rule.Value == item));
    }

    /// <summary>The run time as text, and the reduction in percent.</summary>
    public static string TimeCalculator(float areaTime, int specialPetIndex, List<int> pets, out float reduction)
    {
        reduction = 0;
        foreach (int pet in pets)
            reduction += Reduction(PetData.GetValue((uint)pet), specialPetIndex);
        // The table values are hundredths of a percent. Pets worth 2000, 2000 and 1000 add up to
        // 5000, which becomes 50 percent, so an area time of 7200 seconds gives 3600 and the text
        // 01:00:00.
        reduction *= 0.01f;
        return TimerFormat((int)((100 - reduction) * 0.01f * areaTime));
    }

    /// <summary>
    /// Hours do not wrap at a day: 3725 seconds give 01:02:05, and 360000 seconds give 100:00:00.
    /// </summary>
    public static string TimerFormat(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>Who may go, in list order. The special pet comes first, as a stand-in if it cannot go.</summary>
    public static List<CNetData.CPetDataNet> PetFilter(SPetAdventureArea area)
    {
        uint special = (uint)area.SpecialPetIndex;
        // Pets of all recorded adventures count as away, including those of a finished adventure
        // that is still in the list.
        var away = Data.PetAdventureData.SelectMany(adventure => adventure.m_nPetIndex).ToHashSet();
        var pets = Data.ListMyPetInfo.FindAll(pet => GradeOf(pet) >= area.Grade && !away.Contains((int)pet.m_nPetIdx));
        if (!pets.Exists(pet => pet.m_nPetIdx == special))
            pets.Add(
                new()
                {
                    m_lUID = CNetData.CPetDataNet.NotOwned,
                    m_nPetIdx = special,
                    m_nLevel = -1,
                }
            );

        // True sorts above false in descending order, which puts the special pet on top. The rest
        // go from high to low grade, and within a grade from low to high index.
        return
        [
            .. pets.OrderByDescending(pet => pet.m_nPetIdx == special)
                .ThenByDescending(GradeOf)
                .ThenBy(pet => pet.m_nPetIdx),
        ];
    }

    /// <summary>Chooses a pet or lets it go. False when the click changes nothing.</summary>
    public static bool PetSelect(Dictionary<int, int> chosenScores, CNetData.CPetDataNet pet, int score)
    {
        if (pet.m_lUID == CNetData.CPetDataNet.NotOwned)
            return false;

        int index = (int)pet.m_nPetIdx;
        // Removal is tried first, so a chosen pet can be let go even when three are chosen. With
        // three chosen, a click on a fourth fails the count test and returns false.
        return chosenScores.Remove(index) || (chosenScores.Count < MaxPets && chosenScores.TryAdd(index, score));
    }

    public static bool CanStart(int adventureScore) => adventureScore != 0 && HasFreeSlot;

    /// <summary>The row whose key is the group itself is its base, and is not shown.</summary>
    public static List<SPetAdventureEpisode> Episodes(SPetAdventureArea area) =>
        [
            .. PetAdventureEpisode
                .GetKeyEnumerator()
                .Where(key => key != area.EpisodeGroup)
                .Select(PetAdventureEpisode.GetValue)
                .Where(episode => episode.EpisodeGroup == area.EpisodeGroup)
                .Take(EpisodeSlots),
        ];

    /// <summary>
    /// Reaching the change point exactly unlocks the episode: with a point of 10, a score of 9 is
    /// locked and 10 is not.
    /// </summary>
    public static bool IsLastEpisodeLocked(SPetAdventureArea area, int adventureScore) =>
        adventureScore < area.EpisodeChangePoint;

    public static EPetAdventureAreaState AreaState(int areaIndex)
    {
        // An area without a record gets an end time of 0, which skips the timer and gives Ready.
        long end = Data.PetAdventureData.FindLast(each => each.m_nAdvectureIndex == areaIndex)?.tEndTime ?? 0;
        return (end == 0 ? 0 : GameTimer.GetEndRemainTime(end)) switch
        {
            < 0 => EPetAdventureAreaState.PET_ADV_Complete,
            0 => EPetAdventureAreaState.PET_ADV_Ready,
            _ => EPetAdventureAreaState.PET_ADV_Proceeding,
        };
    }

    private static EPatGrade GradeOf(CNetData.CPetDataNet pet) => PetData.GetValue(pet.m_nPetIdx).Grade;

    private static int ScoreWithoutOrbs(CNetData.CPetDataNet pet, SPetAdventureArea area)
    {
        // The level must equal the rule's Value exactly; a rule for a lower level does not count.
        int score = Points(rule => rule.Type == (int)GradeOf(pet) && rule.Value == pet.m_nLevel);
        if (pet.m_nSkillID > 0)
            score += Points(rule => rule.Value == (int)PetSkill.GetValue((uint)pet.m_nSkillID).Grade);
        if (pet.m_nPetIdx == area.SpecialPetIndex)
            score += PetConfig.SpecialPetPoint;
        return score;
    }

    /// <summary>
    /// Only the first matching row in key order pays, so several matching rules do not add up.
    /// </summary>
    private static int Points(Func<SPetAdventureSpec, bool> matches) =>
        PetAdventureSpec.GetKeyEnumerator().Select(PetAdventureSpec.GetValue).FirstOrDefault(matches).AdventurePoint;

    /// <summary>
    /// The special pet's arm comes first, so that pet gets the special value in place of its
    /// grade's value, not on top of it.
    /// </summary>
    private static int Reduction(SPetData pet, int specialPetIndex) =>
        pet.Grade switch
        {
            _ when pet.Index == specialPetIndex => PetConfig.TimeReduceSpecial,
            EPatGrade.EP_RARE => PetConfig.TimeReduceGrade3,
            EPatGrade.EP_HERO => PetConfig.TimeReduceGrade4,
            EPatGrade.EP_LEGEND => PetConfig.TimeReduceGrade5,
            EPatGrade.EP_MYTH => PetConfig.TimeReduceGrade6,
            EPatGrade.EP_ANCIENT => PetConfig.TimeReduceGrade7,
            _ => 0,
        };
}
