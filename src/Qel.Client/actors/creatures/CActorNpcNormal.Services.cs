/*
 * Serves the player who turns to an NPC's counter. OnOpenNpcShop hands the NPC's placement to
 * Serve, which checks the distance and then sends an NPC without a store to OfferTeleport and one
 * with a store to OpenStore, where the store's type picks the opener. The bool that travels back
 * through this chain decides one thing, whether the greeting sound plays.
 */
using static Qel.ProjectSetting;

namespace Qel;

// The shops and counters that NPCs keep. Each opener returns false when the NPC should not greet the player either.
public sealed partial class CActorNpcNormal
{
    private const float ServiceDistance = 19;

    /// <summary>The store that the anti-macro puzzle guards.</summary>
    private const uint GuardedStore = 99901;

    private static CUIManager Windows => CUIManager.s_Instance;
    private static CNetHandler Net => CNetHandler.s_Instance;

    public override void OnOpenNpcShop()
    {
        TakePlayersAttention();

        // The hero stays at the counter.
        Me?.StopAutomaticPlay();

        // Without NPC data or a placement nothing is served but the greeting still plays; only a
        // Serve that returns false ends the call here.
        if (NpcData is not null && Placement is { } placement && !Serve(placement))
            return;

        string greeting = m_sNpcData.Shop_Open;
        // A greeting that is still sounding is not started again over itself when the player comes
        // back quickly.
        if (!string.IsNullOrEmpty(greeting) && Res is { } res && !res.IsSoundFxPlay(greeting))
            res.AddSoundFx(greeting, 1, Transform, false);
    }

    private static void Notify(string key) => CNotice.Show(CLocalization.GetValue(key), CNotice.ENoticeType.None);

    /// <summary>
    /// A null content skips the content test, so such a window only has to be off the screen.
    /// </summary>
    private static bool MayOpen(UI_UID window, ContentDefine? content = null) =>
        !Windows.IsVisible(window) && (content is not { } needed || IsOnContentDefine(needed, true));

    /// <summary>A time that is not set sets no limit.</summary>
    private static bool IsOpenNow(CGameTable.SNpcStore store)
    {
        // The hours follow the server's time and not the device's. Both ends count as open: with
        // 10:00 to 12:00, a player at exactly 12:00 is still served.
        var now = GameTimer.GetServerTimeToDateTime();
        return now >= store.Open_Time && (store.Closing_Time == default || now <= store.Closing_Time);
    }

    private static void AskPuzzleIfDue()
    {
        if (COption.GetCaptchaOpen_ServerTime())
            Windows.OpenWindow(UI_UID.CaptchaPopup);
    }

    private bool Serve(CEditorNpc placement)
    {
        // Measured to the placement on the map, not to this actor. At exactly 19 the player is
        // still served, and without a player there is no distance to check.
        if (Me is { } me && Vector3.Distance(me.Transform.Position, placement.Transform.Position) > ServiceDistance)
        {
            Notify("ERR_OVER_DISTANCE");
            return false;
        }

        var npc = placement.m_npcProperties;
        // A store wins over teleports: an NPC with both goes on to OpenStore. One with neither
        // returns true and just greets.
        if (npc.m_nStoreID == 0)
            return npc.m_listTeleport_ID.Count == 0 || OfferTeleport(placement);
        // A store id that the table lacks also counts as served, so that NPC greets and opens
        // nothing.
        return !CGameTable.s_NpcStore.IsKey(npc.m_nStoreID)
            || OpenStore(npc, CGameTable.s_NpcStore.GetValue(npc.m_nStoreID));
    }

    /// <summary>
    /// General and sell stores name the content that must be on, while the event group passes null
    /// and depends on the window and the hours alone. A type without a case returns true, which
    /// leaves only the greeting.
    /// </summary>
    private bool OpenStore(CNpcProperties npc, CGameTable.SNpcStore store) =>
        store.Store_Type switch
        {
            ENpcShopType.NST_GENERAL => OpenShop(npc, store, ContentDefine.CONTENT_NPC_GENERAL),
            ENpcShopType.NST_SELL => OpenShop(npc, store, ContentDefine.CONTENT_NPC_SELL),
            ENpcShopType.NST_EVENT
            or ENpcShopType.NST_HONOR
            or ENpcShopType.NST_CROSSWORLD
            or ENpcShopType.NST_SEASONDUNGEON
            or ENpcShopType.NST_SEASONCOIN => OpenShop(npc, store, null),
            ENpcShopType.NST_GUILDSHOP => OpenGuildShop(npc, store),
            ENpcShopType.NST_STORAGE => OpenStorage(store),
            ENpcShopType.NST_RESTORE => OpenRecovery(),
            ENpcShopType.NST_BANK => OpenBank(store),
            ENpcShopType.NST_ITEMCHANGE => OpenItemExchange(),
            ENpcShopType.NST_NPCREWARD => AskForReward(),
            ENpcShopType.NST_GUILDAGITSHOP => OfferGuildHall(),
            ENpcShopType.NST_GUILDRAIDSHOP => OpenGuildRaids(),
            ENpcShopType.NST_SIEGE_NON_BATTLE_KEEPER => OpenCastleKeeper(),
            ENpcShopType.NST_CHAOS_TELEPORT => OfferRandomWarp(npc),
            ENpcShopType.NST_OCCUPY_MAP_MOVE => OfferOccupyMove(),
            _ => true,
        };

    private bool OpenShop(CNpcProperties npc, CGameTable.SNpcStore store, ContentDefine? content)
    {
        // Both tests come before the window is created, so a closed store does not create one for
        // nothing.
        if (!MayOpen(UI_UID.Shop_Npc, content) || !IsOpenNow(store))
            return false;

        // Filled before it is opened, so that the window comes up with its stock already set.
        Stock(Windows.GetCreateWindow<CUINpcShop>(UI_UID.Shop_Npc), npc, store);
        Windows.OpenWindow(UI_UID.Shop_Npc);
        // Asked after the shop has opened, so the puzzle's popup is the later of the two windows.
        if (npc.m_nStoreID == GuardedStore)
            AskPuzzleIfDue();
        return true;
    }

    private bool OpenGuildShop(CNpcProperties npc, CGameTable.SNpcStore store)
    {
        if (!MayOpen(UI_UID.Shop_Npc, ContentDefine.CONTENT_NPC_GUILDSHOP))
            return false;
        // Here the window is opened first and then stocked, and the store's hours play no part.
        Stock(Windows.OpenWindow<CUINpcShop>(UI_UID.Shop_Npc), npc, store);
        return true;
    }

    /// <summary>
    /// When there is no window the stocking is skipped, and the callers still return true.
    /// </summary>
    private void Stock(CUINpcShop? shop, CNpcProperties npc, CGameTable.SNpcStore store) =>
        shop?.SetNpcShop(
            BatchIndex,
            npc.m_nStoreID,
            m_sNpcData.Res_Img_Patch,
            m_sNpcData.Res_Spine_Patch,
            npc.m_nIconType,
            store.BGImage
        );

    private bool OpenStorage(CGameTable.SNpcStore store)
    {
        if (!MayOpen(UI_UID.Storage, ContentDefine.CONTENT_NPC_STORAGE))
            return false;

        // SetStorage hands back a routine, which does its work only when Run drives it on this
        // NPC.
        if (Windows.OpenWindow<CUIStorage>(UI_UID.Storage) is { } storage)
            Run(storage.SetStorage(m_sNpcData.Res_Img_Patch, m_sNpcData.Res_Spine_Patch, store.BGImage, BatchIndex));
        AskPuzzleIfDue();
        return true;
    }

    private bool OpenRecovery()
    {
        if (!MayOpen(UI_UID.RecoverPopup, ContentDefine.CONTENT_NPC_RESTORE))
            return false;

        // Set before the popup opens; otherwise it would come up with whatever flag and batch
        // index it held before.
        if (Windows.GetCreateWindow<CUIRecoverPopup>(UI_UID.RecoverPopup) is { } popup)
        {
            popup.blRemoteRecover = false;
            popup.SetBatchIndex(BatchIndex);
        }

        Windows.OpenWindow(UI_UID.RecoverPopup);
        Hud.Main?.UIRecoverAlarm.IfAlive?.ShowInfo();
        return true;
    }

    private bool OpenBank(CGameTable.SNpcStore store)
    {
        if (!MayOpen(UI_UID.Bank))
            return false;
        Windows
            .OpenWindow<CUIBank>(UI_UID.Bank)
            ?.InitBankData(store.BGImage, m_sNpcData.Res_Img_Patch, m_sNpcData.Res_Spine_Patch);
        return true;
    }

    private bool OpenItemExchange()
    {
        if (!MayOpen(UI_UID.ItemChange))
            return false;
        // Tested apart from MayOpen so that this refusal can show its own notice, while a window
        // already on show is refused without one.
        if (!IsOnContentDefine(ContentDefine.CONENT_ITEMCHANGE, true))
        {
            Notify("Text_ChangeItemUI_Error_1");
            return false;
        }

        Windows.OpenWindow<CUIItemChange>(UI_UID.ItemChange)?.m_nBatchIndex = BatchIndex;
        return true;
    }

    private bool AskForReward()
    {
        // The manager learns of the NPC before the request leaves, so it is in place whenever the
        // answer comes. An NPC without a reward row asks with the default subtype.
        RewardNpcManager.s_Instance.SetCurrentRewardNpc(BatchIndex);
        Net.cs_npc_event_info_req(
            BatchIndex,
            CGameTable.m_cNpcReward.GetValue(BatchIndex)?.NPC_Reward_Subtype ?? default
        );
        return true;
    }
}
