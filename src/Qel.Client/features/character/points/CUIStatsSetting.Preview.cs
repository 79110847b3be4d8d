/*
 * Works out from the game tables which options each primary stat raises and what the proposed
 * points would change. InitStatStruct has to run first, as it builds the two maps that the rest
 * reads. AddFreeStat then notes the points in the entries, and UpdateFreeStat works out the bonus
 * changes and has the viewers redraw, which read them back through GetAddedApBonus and
 * GetRealValue. The entries are changed in place, so a viewer shows what the latest calculation
 * left in them.
 */
using static Qel.GameDefine.EEffectOptionType;

namespace Qel;

// What the proposed points would change, worked out from the tables.
public sealed partial class CUIStatsSetting
{
    /// <summary>The options that each primary stat's viewer slot lists.</summary>
    private readonly Dictionary<EUI_Stat, List<EEffectOptionType>> m_dicStatInfo = [];

    /// <summary>For each option, an entry for every stat that feeds it, and at most one for its bonus.</summary>
    private readonly Dictionary<EEffectOptionType, List<SStatData>> m_dicStatData = [];

    private IEnumerable<SStatData> AllEntries => m_dicStatData.Values.SelectMany(entries => entries);

    public static bool GetPercentType(EEffectOptionType option) =>
        option
            is EOT_SkillEffect_Hit_Rate
                or EOT_MagicCritical_Hit_Rate
                or EOT_MagicCritical_Reduce_Rate
                or EOT_Min_Magic_Atk_Rate;

    /// <summary>The bonus effects in force with so many points spent on a stat.</summary>
    public static uint[] GetApBonusEffectIDs(EUI_Stat stat, int points, EPlayerClass playerClass) =>
        points > 0 && CGameTable.PlayerAPBonusData.IsKey(playerClass, points)
            ? stat.EffectsIn(CGameTable.PlayerAPBonusData.GetValue(playerClass, points))
            : [];

    /// <summary>
    /// The indexer throws for a stat without a list, so InitStatStruct must have run.
    /// </summary>
    public IReadOnlyList<EEffectOptionType> OptionsOf(EUI_Stat stat) => m_dicStatInfo[stat];

    /// <summary>
    /// Null if no bonus touches the option. There is at most one such entry, because SetApBonusStat
    /// does not add a second.
    /// </summary>
    public SStatData? ApBonusOf(EEffectOptionType option) => EntriesOf(option).Find(entry => entry.blApBonus);

    public void InitStatStruct()
    {
        // Each stat gets a list, even if it stays empty, because AddConversions and OptionsOf
        // index the map without a check.
        foreach (EUI_Stat stat in PrimaryStats.All)
            m_dicStatInfo[stat] = [];
        // The conversions must come before the bonuses: AddConversions starts an option's entries
        // afresh and would wipe out a bonus entry made earlier.
        for (var type = EStatType.ST_Attack_Power; type <= EStatType.ST_Min_Magic_Atk_Rate; type++)
            AddConversions(type);

        // The steps are gone through from 1 upwards, since an effect may first appear at a later
        // one.
        for (int points = 1; points <= CGameTable.PlayerAPBonusData.SubCount(OwnCharacter.Class); points++)
        {
            foreach (EUI_Stat stat in PrimaryStats.All)
                SetApBonusStat(stat, GetApBonusEffectIDs(stat, points, OwnCharacter.Class));
        }
    }

    public void SetPowerSlot()
    {
        CUICharStats.ShowBattlePower(null, m_txtBattlePower, m_txtAttack, m_txtDefense, m_txtPotential);
        ClearApBonus();
        foreach (var (viewer, stat) in Viewers)
            viewer.SetSlot(stat);
    }

    public void AddFreeStat(EUI_Stat stat, int points)
    {
        // The points replace the former proposal and are not added to it. Bonus entries get them
        // too, but UpdateFreeStat clears those at once, so the number lasts only in the conversion
        // entries, where GetRealValue uses it.
        foreach (SStatData entry in AllEntries.Where(entry => entry.eStat == stat))
            entry.nFSPoint = points;
        UpdateFreeStat();
    }

    public void UpdateFreeStat()
    {
        // The bonus changes of all controls are worked out before the first viewer draws, because
        // an option listed under one stat may also be raised by another.
        ClearApBonus();
        foreach (var control in m_listSlot)
            CalcApBonus(control.EUIStat, control.TempPoint);
        foreach (var (viewer, stat) in Viewers)
            viewer.SetStatChangeInfo(stat, m_listSlot[(int)stat].TempPoint);
    }

    public void ClearApBonus()
    {
        foreach (SStatData entry in AllEntries.Where(entry => entry.blApBonus))
            (entry.fValue, entry.fRatio, entry.nFSPoint) = (0, 0, 0);
    }

    /// <summary>Notes by how much further points would change a stat's bonuses.</summary>
    public void CalcApBonus(EUI_Stat stat, int points)
    {
        List<SStatData> present = ApBonusesAt(stat, stat.Spent);
        // Effects are compared by their place in the two lists. If the new total has no effects,
        // the loop does not run and the cleared changes stay 0.
        foreach (var (place, next) in ApBonusesAt(stat, stat.Spent + points).Index())
        {
            if (ApBonusOf(next.type) is not { } change)
                continue;

            var before = present.ElementAtOrDefault(place);
            // A missing effect, or one of another type at this place, counts as 0, so the whole
            // new bonus becomes the change.
            if (before?.type != next.type)
                before = new SStatData();

            bool isRate = next.fRatio > 0 || before.fRatio > 0;
            // A bonus of 5 now and 8 with the proposed points gives 3; with nothing to compare it
            // gives 8. The field not in use is set to 0, which lets GetAddedApBonus simply add the
            // two.
            change.fValue = isRate ? 0 : next.fValue - before.fValue;
            change.fRatio = isRate ? next.fRatio - before.fRatio : 0;
            change.blPercent = next.blPercent;
        }
    }

    public float GetAddedApBonus(EEffectOptionType option) =>
        ApBonusOf(option) is { } bonus ? bonus.fValue + bonus.fRatio : 0;

    /// <summary>What the proposed points add to an option directly.</summary>
    public float GetRealValue(EEffectOptionType option) =>
        EntriesOf(option).Where(entry => !entry.blApBonus).Sum(entry => entry.fValue * entry.nFSPoint);

    private static SStatData GetApBonusData(EUI_Stat stat, CGameTable.SEffectData effect) =>
        new()
        {
            eStat = stat,
            type = effect.Option_Type,
            fValue = effect.Option_Value,
            fRatio = effect.Option_Rate,
            blPercent = effect.ShowPercent == 1,
            blApBonus = true,
        };

    private static List<SStatData> ApBonusesAt(EUI_Stat stat, int points) =>
        [
            .. CGameTable
                .EffectData.RowsOf(GetApBonusEffectIDs(stat, points, OwnCharacter.Class))
                .Select(effect => GetApBonusData(stat, effect)),
        ];

    /// <summary>
    /// This relies on the primary options following EOT_STR in the order of EUI_Stat: EOT_STR gives
    /// stat 0, and the option two places on gives stat 2.
    /// </summary>
    private static EUI_Stat PrimaryOf(EEffectOptionType option) => (EUI_Stat)(option - EOT_STR);

    /// <summary>
    /// For an unknown option this is a new empty list that is not stored in the map, so it serves
    /// for reading only.
    /// </summary>
    private List<SStatData> EntriesOf(EEffectOptionType option) => m_dicStatData.GetValueOrDefault(option) ?? [];

    /// <summary>A second stat is listed under the first of the primary stats that feed it.</summary>
    private void AddConversions(EStatType type)
    {
        var row = CGameTable.StatConstantData.GetValue((int)type);
        // A hidden row, an empty source list or a first source of EOT_NONE leaves the whole type
        // out. An EOT_NONE further on is merely skipped below.
        if (!row.IsVisible || row.my_Stat is not [{ Key: not EOT_NONE } first, ..] sources)
            return;

        var option = CGameUtility.GetEEffectOptionTypeByEStatType(type);
        // An option with two sources is listed once, under the first, but gets an entry for each
        // below, so points in either stat count towards it.
        m_dicStatInfo[PrimaryOf(first.Key)].Add(option);
        m_dicStatData[option] = [];
        foreach (var (primary, gain) in sources.Where(source => source.Key != EOT_NONE))
        {
            m_dicStatData[option]
                .Add(
                    new()
                    {
                        eStat = PrimaryOf(primary),
                        type = option,
                        fValue = gain,
                        blPercent = GetPercentType(option),
                    }
                );
        }
    }

    /// <summary>An option's bonus entry belongs to the first stat that earns it.</summary>
    private void SetApBonusStat(EUI_Stat stat, uint[] effectIds)
    {
        foreach (var effect in CGameTable.EffectData.RowsOf(effectIds))
        {
            // The same effect type comes back at later steps and under other stats; the entry from
            // its first appearance serves them all.
            if (ApBonusOf(effect.Option_Type) is not null)
                continue;

            // If a conversion has already made the option, it is listed under a stat and lacks
            // only the bonus entry.
            if (m_dicStatData.TryAdd(effect.Option_Type, []))
                m_dicStatInfo[stat].Add(effect.Option_Type);
            // Only the type, the stat and the percent flag are kept. The amounts start at 0,
            // because a bonus entry holds a change and not the bonus itself.
            SStatData entry = GetApBonusData(stat, effect);
            (entry.fValue, entry.fRatio) = (0, 0);
            m_dicStatData[effect.Option_Type].Add(entry);
        }
    }

    /// <summary>One way in which a primary stat raises an option.</summary>
    public sealed class SStatData
    {
        /// <summary>
        /// In a bonus entry this is the first stat that earned it, though CalcApBonus writes
        /// changes there for other stats too.
        /// </summary>
        public EUI_Stat eStat;
        public EEffectOptionType type;

        /// <summary>The gain per point; in a bonus entry, the change of the bonus.</summary>
        public float fValue;
        /// <summary>
        /// Only bonus entries use this; a conversion leaves it at 0.
        /// </summary>
        public float fRatio;
        public bool blPercent;

        /// <summary>The points proposed for the stat.</summary>
        public int nFSPoint;
        /// <summary>
        /// Keeps the entry out of the sum in GetRealValue and marks it for ClearApBonus.
        /// </summary>
        public bool blApBonus;
    }
}
