/*
 * Draws one rank record on a line of the colosseum's list, or blanks the line. SetSlot is the
 * entry for a list position: it completes the player's own record if needed, stores the ranking
 * type and passes on to SetSlotByRankData. That method fills the texts and guild mark and ends
 * with SetBuff, which looks up the buff for the place and class. A player UID of 0 marks an empty
 * record throughout.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One line of the colosseum's ranks: place, name, guild, score and the buff that the place earns.</summary>
public sealed class CUIDungeonRankingSlot : Component
{
    public Label m_txtRanking;
    public Image m_imgGuildMark;
    public Label m_txtName;
    public Label m_txtGuildName;
    public Label m_txtScore;
    public CUIRankingBuffSlot? m_BuffSlot;
    public RankingType m_DungeonRankingType;

    /// <summary>The player's own line fills in what an empty record lacks from the player's data.</summary>
    public void SetSlot(CNetData.CColosseumRank rank, int index, RankingType type)
    {
        // Index 0 is the player's own line. Setting the UID here gets the record past the empty
        // check in SetSlotByRankData, which would otherwise clear the line. The caller's object
        // itself is changed.
        if (index == 0 && rank.m_nPlayerUID == 0)
        {
            var guild = Data.m_GuildMyData;
            rank.m_nPlayerUID = Data.m_MyPlayer.m_nPlayerUID;
            rank.m_strPlayerName = Data.m_MyPlayer.m_strPlayerName;
            (rank.m_nGuildUID, rank.m_strGuildName, rank.m_shGuildMark) = (
                guild.m_nGuildUID,
                guild.m_GuildName,
                guild.m_nGuildMark
            );
        }

        // Must be stored first, because SetSlotByRankData reads it to choose the buff.
        m_DungeonRankingType = type;
        SetSlotByRankData(rank);
    }

    public void SetSlotByRankData(CNetData.CColosseumRank rank)
    {
        if (rank.m_nPlayerUID == 0)
        {
            ClearSlot();
            return;
        }

        m_txtName.Text = rank.m_strPlayerName;
        // A rank below 1 means unranked and shows a dash, while a score below 1 shows as 0.
        m_txtRanking.Text = rank.m_nRank < 1 ? "-" : $"{rank.m_nRank}";
        m_txtScore.Text = rank.m_nScore < 1 ? "0" : StringHelper.GroupSeparator(rank.m_nScore);
        bool hasGuild = rank.m_nGuildUID != 0;
        m_txtGuildName.SetActive(hasGuild);
        m_imgGuildMark.SetActive(hasGuild);
        if (hasGuild)
        {
            m_txtGuildName.Text = rank.m_strGuildName;
            m_imgGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(rank.m_shGuildMark);
        }

        // ClearSlot hides the buff slot, so a line used again has to show it first.
        m_BuffSlot?.SetActive(true);
        SetBuff(m_DungeonRankingType, rank.m_nRank, (EPlayerClass)rank.m_nClass);
    }

    public void SetBuff(RankingType type, int rank, EPlayerClass playerClass)
    {
        CGameTable.RankData.GetRankingBuffIdx(
            (uint)type,
            rank,
            playerClass,
            RankingCharType.RANK_COMMON,
            out uint buff
        );
        // A buff index that the buff table lacks is treated like 0, so the slot shows as empty.
        if (!CGameTable.BuffData.IsKey(buff))
            buff = 0;

        if (buff != 0)
            m_BuffSlot?.SetBuffIdx(buff);
        else
            m_BuffSlot?.SetBuffEmpty();
    }

    public void ClearSlot()
    {
        m_txtName.Text = "";
        m_txtScore.Text = "";
        m_txtRanking.Text = "";
        m_imgGuildMark.SetActive(false);
        m_txtGuildName.SetActive(false);
        m_BuffSlot?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        m_imgGuildMark.IfAlive?.Sprite = null;
        base.OnDestroy();
    }
}
