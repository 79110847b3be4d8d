/*
 * Keeps one record of what the running buffs do to the player, and answers from it whether he may
 * walk, use skills or use items. AddBuff merges a new buff's states into m_sStateAbnormal through
 * FindStateAbnormal. The flags hold no count of the buffs behind them, so EndBuff clears the
 * record and rebuilds it from the buffs still running. Both then bring the window block and the
 * displayed ailments up to date.
 */
namespace Qel;

// What the running buffs forbid, and the ailments that they show.
public sealed partial class CActorMyPlayer
{
    [Transient]
    private readonly SStateAbnormal m_sStateAbnormal = new();

    public bool StateAbnormal => m_sStateAbnormal.On;

    // Being pulled overrides both blocks, because the pull is itself a skill and a walk.
    public bool StateWalkBlock => m_sStateAbnormal.m_WalkBlock && !IsGrab;

    public bool StateSkillUseBlock => m_sStateAbnormal.m_SkillUseBlock && !IsGrab;

    /// <summary>
    /// A pull lifts only the StateSkillUseBlock half; m_MagicSkillUseBlock holds even while IsGrab
    /// is true.
    /// </summary>
    public bool StateMagicSkillUseBlock => m_sStateAbnormal.m_MagicSkillUseBlock || StateSkillUseBlock;

    public bool StateItemUseBlock => m_sStateAbnormal.m_ItemUseBlock;

    private bool IsHelpless => StateWalkBlock && StateSkillUseBlock;

    /// <summary>Adds a buff's states to a record, and tells whether the record has any.</summary>
    public static bool FindStateAbnormal(uint buffIndex, SStateAbnormal state)
    {
        var buff = CGameTable.s_BuffData.GetValue(buffIndex);
        foreach (var effect in CGameTable.EffectData.RowsOf(buff.Effect_Id))
            state.Add(effect);
        state.Add(buff.Buff_Kind);
        // Reports on the whole record passed in, not on this buff alone. AddBuff passes the shared
        // record and so gets true for a harmless buff while another still has states; EndBuff
        // passes a new one to ask about a single buff.
        return state.On;
    }

    public bool StateItemUseBlockConsumptionType(EItemConsumptionType type) =>
        StateItemUseBlock || m_sStateAbnormal.m_ItemUseBlockConsumptionType.Contains((int)type);

    public void GetStateAbnormal(
        out bool poisoning,
        out bool bleed,
        out bool burn,
        out bool stone,
        out bool pollution,
        out bool frostbite
    )
    {
        var state = m_sStateAbnormal;
        (poisoning, bleed, burn) = (state.m_Poisoning, state.m_Bleed, state.m_Burn);
        (stone, pollution, frostbite) = (state.m_Stone, state.m_Pollution, state.m_Frostbite);
    }

    public override void AddBuff(uint buffIndex)
    {
        base.AddBuff(buffIndex);
        Log.Info($"Buff {buffIndex} starts");
        if (FindStateAbnormal(buffIndex, m_sStateAbnormal))
        {
            LogStates();
            StartBattleMode();
            if (StateWalkBlock)
            {
                NoteWalkCutShort();
                ResetControl(false, false);
            }
        }

        if (IsHelpless)
            Windows?.SetPlayerStateBlock(true);
        ShowAilments();
    }

    public override void EndBuff(uint buffIndex)
    {
        base.EndBuff(buffIndex);
        Log.Info($"Buff {buffIndex} ends");
        // Read before the rebuild, to compare afterwards. If two buffs root the player and one
        // ends, StateWalkBlock is true again after the rebuild and NoteFreeToWalk is not called.
        bool wasRooted = StateWalkBlock;
        // A buff without states added nothing to the record, so the rebuild is skipped for it.
        if (FindStateAbnormal(buffIndex, new SStateAbnormal()))
        {
            m_sStateAbnormal.Reset();

            // The clock may still hold the buff that is ending.
            foreach (uint running in Timers?.DicBuff.Keys.Where(index => index != buffIndex) ?? [])
                FindStateAbnormal(running, m_sStateAbnormal);
            LogStates();
        }

        if (wasRooted && !StateWalkBlock)
            NoteFreeToWalk();

        if (!IsHelpless)
            Windows?.SetPlayerStateBlock(false);
        ShowAilments();
    }

    private void LogStates() =>
        Log.Info(
            $"Blocked: walk {StateWalkBlock}, skills {StateSkillUseBlock}, magic {StateMagicSkillUseBlock}, "
                + $"items {StateItemUseBlock}; poisoned {m_sStateAbnormal.m_Poisoning}, bleeding {m_sStateAbnormal.m_Bleed}"
        );

    private void ShowAilments()
    {
        var state = m_sStateAbnormal;
        PlayerInfo?.SetBuffKind(
            state.m_Poisoning,
            state.m_Bleed,
            state.m_Burn,
            state.m_Stone,
            state.m_Pollution,
            state.m_Frostbite
        );
    }

    public sealed class SStateAbnormal
    {
        public readonly HashSet<int> m_ItemUseBlockConsumptionType = [];
        public bool m_WalkBlock;
        public bool m_SkillUseBlock;
        public bool m_ItemUseBlock;
        public bool m_MagicSkillUseBlock;
        public bool m_Poisoning;
        public bool m_Bleed;
        public bool m_Burn;
        public bool m_Stone;
        public bool m_Pollution;
        public bool m_Frostbite;

        /// <summary>
        /// A block on single consumption types counts too, or EndBuff would skip the rebuild for a
        /// buff with that effect alone and leave its types behind.
        /// </summary>
        public bool On => HasBlock || HasAilment || m_ItemUseBlockConsumptionType.Count > 0;

        private bool HasBlock => m_WalkBlock || m_SkillUseBlock || m_ItemUseBlock || m_MagicSkillUseBlock;

        private bool HasAilment => m_Poisoning || m_Bleed || m_Burn || m_Stone || m_Pollution || m_Frostbite;

        public void Reset()
        {
            m_WalkBlock = m_SkillUseBlock = m_ItemUseBlock = m_MagicSkillUseBlock = false;
            m_Poisoning = m_Bleed = m_Burn = m_Stone = m_Pollution = m_Frostbite = false;
            m_ItemUseBlockConsumptionType.Clear();
        }

        /// <summary>
        /// Only turns flags on, so the effects of several rows and buffs add up in any order; Reset
        /// is what turns them off.
        /// </summary>
        internal void Add(CGameTable.SEffectData effect)
        {
            var type = effect.Option_Type;
            m_WalkBlock |= type == EEffectOptionType.EOT_Walk_Block;
            m_SkillUseBlock |= type == EEffectOptionType.EOT_ALL_Skill_Use_Block;
            // The names cross here: EOT_Skill_Use_Block sets the magic block, while the block on
            // all skills comes from EOT_ALL_Skill_Use_Block.
            m_MagicSkillUseBlock |= type == EEffectOptionType.EOT_Skill_Use_Block;
            m_ItemUseBlock |= type == EEffectOptionType.EOT_ALL_Item_Use_Block;
            // Option_Param is kept as the number of an EItemConsumptionType, which
            // StateItemUseBlockConsumptionType looks up.
            if (type == EEffectOptionType.EOT_Item_Use_Block)
                m_ItemUseBlockConsumptionType.Add(effect.Option_Param);
        }

        internal void Add(EBuffKind kind)
        {
            m_Poisoning |= kind == EBuffKind.BK_POISON;
            m_Bleed |= kind == EBuffKind.BK_BLEED;
            m_Burn |= kind == EBuffKind.BK_BURN;
            m_Stone |= kind == EBuffKind.BK_STONE;
            m_Pollution |= kind == EBuffKind.BK_POLLUTION;
            m_Frostbite |= kind == EBuffKind.BK_FROSTBITE;
        }
    }
}
