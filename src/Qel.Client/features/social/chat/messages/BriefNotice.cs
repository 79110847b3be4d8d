/*
 * Reads one announcement from the server and turns it into a notice at the top of the screen,
 * mostly with a line in the chat. The constructor takes the fields off the message, and Announce
 * then picks the wording: jackpots and pets have their own paths, and the rest goes through
 * AnnounceFrom. SourceText names where the thing came from, and an empty result silences the
 * AnnounceFrom path. Nothing is shown while the player is on a battle map.
 */
using static Qel.CLocalization;
using static Qel.CNetHandler;
using static Qel.CUIChatting;

namespace Qel;

/// <summary>A server-wide announcement that a player has found or achieved something.</summary>
internal sealed class BriefNotice
{
    private const float ShowSeconds = 5;
    private const float FireworkSeconds = 10;

    private readonly FromNotiType m_from;
    private readonly uint m_fromIndex;
    private readonly WhatNotiType m_what;
    /// <summary>
    /// What it counts or points to depends on m_what and m_from: an item, a pet, a row of
    /// NpcRewardInfo for a jackpot, or a bare number put into the text.
    /// </summary>
    private readonly uint m_whatIndex;
    private readonly string m_name;
    private readonly bool m_isMine;

    public BriefNotice(CNetMsg rmg)
    {
        // The reads follow the order of the fields in the message, so none can be moved.
        m_from = (FromNotiType)rmg.GetInt();
        m_fromIndex = rmg.GetUInt();
        m_what = (WhatNotiType)rmg.GetInt();
        m_whatIndex = rmg.GetUInt();
        m_name = rmg.GetString(CNetData.MAX_PLAYER_NAME_SIZE);
        // This must be settled before the name gives way to the anonymous one, or the player's own
        // find would no longer be known as his.
        m_isMine = m_name == CNetData.s_Instance.GetMyPlayerName();
        if (rmg.GetBool())
            m_name = GetValue("Text_Anonymity_Player");
    }

    public void Announce()
    {
        if (IsInBattle())
            return;

        if (m_from == FromNotiType.NPC_EVENT_JACKPOT)
            AnnounceJackpot();

        // A jackpot has no source text, so AnnounceFrom does not announce it a second time.
        var source = SourceText();
        if (m_what == WhatNotiType.PET)
            AnnouncePet(source);
        else if (source != "" && m_whatIndex != 0)
            AnnounceFrom(source);
    }

    private static bool IsInBattle()
    {
        var map = CMapManager.HasInstance ? CMapManager.s_Instance.MapID : 0;
        return CGameTable.MapDataDomain.IsKey(map)
            || CGameTable.MapDataBattle.IsKey(map)
            || WorldBossManager.s_Instance.m_bMapIn;
    }

    private static string ItemName(uint index) => CGameTable.ItemData.GetValue(index)?.Name ?? "";

    private string SourceText() =>
        m_from switch
        {
            FromNotiType.ZONE => CGameTable.MapData.GetValue(m_fromIndex).Name ?? "",
            FromNotiType.ITEM => ItemName(m_fromIndex),
            FromNotiType.ITEM_MAKE => GetValue("Text_Make"),
            FromNotiType.PET_ADD => PetSourceText((FromNotiPetAddType)m_fromIndex),
            FromNotiType.ITEM_DISSOLVE => GetValue("Text_Dissolve"),
            FromNotiType.MONSTER_COLLECTION => GetValue("FromNotiMonsterCard"),
            FromNotiType.FT_ROULETTE_TURN_RESULT => GetValue("Text_Roulette"),
            FromNotiType.FT_ITEM_COMPOSE => GetValue("Text_ItemCompose"),
            FromNotiType.FT_RUNE_COMPOSE => ItemName(m_whatIndex),
            // The player reads it in the notice of an item won there.
            FromNotiType.FT_MONARCH_WAR => GetValue("Text_MonarchWar_Title"),
            _ => "",
        };

    /// <summary>
    /// The key is built from the enum's own names, as in FromNotiPetAddType.PET_CARD, so renaming a
    /// member loses its text. PET_REPICK lies outside the range and gives "", which AnnouncePet
    /// words without a source.
    /// </summary>
    private static string PetSourceText(FromNotiPetAddType source) =>
        source is >= FromNotiPetAddType.PET_PICK and <= FromNotiPetAddType.PET_COMPOSE
            ? GetValue($"{nameof(FromNotiPetAddType)}.{source}")
            : "";

    private void AnnounceFrom(string source)
    {
        // The party condition belongs to the ITEM label alone: a composed item is announced for
        // party members too, while an item picked up by one matches no case and shows nothing.
        switch (m_what)
        {
            // A party has a notice of its own for what its members pick up.
            case WhatNotiType.ITEM when !CUIPartyHUD.HasInstance || !CUIPartyHUD.s_Instance.IsPartyMemberName(m_name):
            case WhatNotiType.WT_ITEM_COMPOSE:
                if (CGameTable.ItemData.GetValue(m_whatIndex) is { } item)
                    Show(Format("msg_server_notice_item_pickup", source, m_name, item.Name), EChatType.CT_SYSTEM_ITEM);
                break;
            case WhatNotiType.ITEM_ENCHANT:
                Show(Format("msg_server_notice_item_enchant", m_name, source, m_whatIndex));
                break;
            case WhatNotiType.WT_RUNE_COMPOSE:
                Show(Format("msg_server_notice_rune_enchant", m_name, source));
                break;
            case WhatNotiType.WT_COMBO_KILL or WhatNotiType.WT_REVIVE_LESS:
                var board = CUIManager.s_Instance?.GetCreateWindow<CUIMonarchWarBattleMessage>(
                    UI_UID.MonarchWarBattleMessage
                );
                // The board takes one string of type, number and name: a WT_COMBO_KILL of 10 by
                // Ana goes out as "7,10,Ana".
                board?.SetBroadCasting($"{(int)m_what},{m_whatIndex},{m_name}");
                break;
        }
    }

    private void AnnouncePet(string source)
    {
        // The key is checked first because the name is read straight off the row.
        if (!CGameTable.PetData.IsKey(m_whatIndex))
            return;

        var pet = CGameTable.PetData.GetValue(m_whatIndex).Name;
        Show(
            source == ""
                ? Format("Text_PetPick_New", m_name, pet)
                : Format("msg_server_notice_pet_pickup", source, m_name, pet)
        );
    }

    /// <summary>
    /// An empty name or reward holds back only the text; the firework has its own condition. The
    /// chat line is written for the player's own jackpot too, unlike in Show.
    /// </summary>
    private void AnnounceJackpot()
    {
        if (CGameTable.NpcRewardInfo.GetValue(m_whatIndex) is not { } jackpot)
            return;

        var reward = m_what switch
        {
            WhatNotiType.BUFF => CGameTable.BuffData.GetValue(jackpot.Reward_Buff).Name,
            WhatNotiType.ITEM => ItemName(jackpot.Reward_Item),
            _ => "",
        };
        if (m_name != "" && !string.IsNullOrEmpty(reward))
        {
            var text = Format(jackpot.Broadcasting_localKey, m_name, reward);
            CNotice.Show(text, CNotice.ENoticeType.TopMiddle, ShowSeconds);
            ChattingHelper.SystemChat(EChatType.CT_SYSTEM_DEFAULT, text);
        }

        if (jackpot.Firework != "" && CResManager.HasInstance && CUIManager.HasInstance)
            CResManager.s_Instance.AddInstFx(
                jackpot.Firework,
                FireworkSeconds,
                CUIManager.s_Instance.m_MiddleRoot.Transform
            );
    }

    private void Show(string text, EChatType type = EChatType.CT_SYSTEM_DEFAULT)
    {
        CNotice.Show(text, CNotice.ENoticeType.TopMiddle, ShowSeconds);
        // The player's own find appears as a notice only, without a chat line.
        if (!m_isMine)
            ChattingHelper.SystemChat(type, text);
    }
}
