/*
 * Fills one board line from either a siege's or a domain battle's contribution record.
 * OnUpdateViews picks the record's shape and passes its values to SetData, which writes the labels
 * and marks the player's own line, so both battles share one layout.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One player's line on the board of a battle's contributions; the player's own line is marked.</summary>
public sealed class CUIDomainBattleResultItem : CUIScrollSlotBase
{
    public Label m_txtRank;
    public Label m_txtNickName;
    public Label m_txtKill;
    public Label m_txtAssist;
    public Label m_txtHitDamage;
    public Label m_txtReceiveDamage;
    public Label m_txtOperateAmount;
    public Label m_txtContributionAmount;
    public Image m_imgMyPlayerFx;
    public uint m_nPlayerId;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // Map type and record type must agree. A siege record outside a castle battle, a null item
        // or a missing map matches neither case, and the slot keeps its former content.
        switch (Map?.MapType, item)
        {
            case (EMapType.MT_CASTLE_BATTLE, CNetData.SiegeWarContributeInfo siege):
                // The siege record's counts and player UID are cast to uint to fit the signature
                // that the domain record meets without casts.
                SetData(
                    siege.m_nRank,
                    siege.m_strPlayerName,
                    (uint)siege.m_nKillCount,
                    (uint)siege.m_nAssistCount,
                    siege.m_nDamageSum,
                    siege.m_nDefenceSum,
                    (uint)siege.m_nInteractionCount,
                    siege.m_nTotalScore,
                    (uint)siege.m_nPlayerUID
                );
                break;
            case (EMapType.MT_FIELD_BATTLE, CNetData.DomainWarContributeInfo domain):
                SetData(
                    domain.m_nRank,
                    domain.m_strPlayerName,
                    domain.m_nKillCount,
                    domain.m_nAssistCount,
                    domain.m_nDamageSum,
                    domain.m_nDefenceSum,
                    domain.m_nInteractionCount,
                    domain.m_nTotalScore,
                    domain.m_nPlayerOID
                );
                break;
        }
    }

    public void SetData(
        int rank,
        string nickName,
        uint kill,
        uint assist,
        uint hitDamage,
        uint receiveDamage,
        uint operate,
        uint contribute,
        uint playerId
    )
    {
        m_nPlayerId = playerId;
        m_txtRank.Text = StringHelper.GroupSeparator(rank);
        m_txtNickName.Text = nickName;
        m_txtKill.Text = StringHelper.GroupSeparator(kill);
        m_txtAssist.Text = StringHelper.GroupSeparator(assist);
        m_txtHitDamage.Text = StringHelper.GroupSeparator(hitDamage);
        m_txtReceiveDamage.Text = StringHelper.GroupSeparator(receiveDamage);
        m_txtOperateAmount.Text = StringHelper.GroupSeparator(operate);
        m_txtContributionAmount.Text = StringHelper.GroupSeparator(contribute);
        // Set to true or false on each fill, so a slot that showed the player's line loses the
        // mark when it gets another's. Without a player object the mark is off.
        m_imgMyPlayerFx.Enabled = Me is { } me && me.m_nID == playerId;
    }
}
