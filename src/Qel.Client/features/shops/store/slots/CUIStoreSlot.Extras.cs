/*
 * Holds the parts of the slot that change after or beside the plain drawing of the goods.
 * SetStoreData starts the countdown, then for server transfers applies the sold count, and sets
 * the tags last. The countdown and the transfer count both drive m_goDeadlineSoon, so their order
 * matters. Taps read m_slotData, which SetStoreData fills, and branch on the goods' buy type.
 */
namespace Qel;

// The time left in the sale, the state of server transfers, the tags, and what a tap leads to.
public sealed partial class CUIStoreSlot
{
    /// <summary>
    /// Share of the transfer limit, from 0 to 1, at which the deadline mark comes on.
    /// </summary>
    private const float TransfersAlmostGone = 0.8f;

    public static string RecommendSpriteName(EStoreRecommendType type) =>
        type switch
        {
            EStoreRecommendType.SRT_PACKAGE => "UI_Icon_Shop_Patch_0002",
            EStoreRecommendType.SRT_RECOMMEND => "UI_Icon_Shop_Patch_0001",
            EStoreRecommendType.SRT_SPECIAL => "UI_Icon_Shop_Patch_0003",
            EStoreRecommendType.SRT_12STAR_ORANGE => "UI_Icon_Shop_Patch_0004",
            EStoreRecommendType.SRT_12STAR_RED => "UI_Icon_Shop_Patch_0005",
            EStoreRecommendType.SRT_12STAR_PURPLE => "UI_Icon_Shop_Patch_0006",
            EStoreRecommendType.SRT_BLACKFRIDAY => "UI_Icon_Shop_Patch_0007",
            _ => "",
        };

    public static string SaleSpriteName(EStoreSaleType type) =>
        type switch
        {
            EStoreSaleType.SST_DiscountPercent => "UI_Icon_Shop_Patch_0000",
            EStoreSaleType.SST_Dia => "ICON_ITEM_DIA",
            _ => "",
        };

    /// <summary>Writes the time left in the sale; true when it ends within the days.</summary>
    public bool SetLeftTime(CGameTable.SStoreBase _data, int deadlineDay)
    {
        TimeSpan left = _data.Closing_Time - GameTimer.GetServerTimeToDateTime();
        m_txtSellEndDate.Text = RemainTimeLine(left);
        // The text is written whatever the result: with a deadlineDay of 3, a sale ending in 2
        // days 20 hours gives true, one ending in 3 days 1 hour gives false.
        return left <= TimeSpan.FromDays(deadlineDay);
    }

    /// <summary>The time in days, hours and minutes, and the words around it in the player's language's order.</summary>
    public static string RemainTimeLine(TimeSpan left)
    {
        var language = CLocalization.s_nLanguageIndex;
        bool isChinese = language is CLocalization.ELanguage.ChineseS or CLocalization.ELanguage.ChineseT;
        var parts = new List<string>();
        // Parts that are zero are left out, so 1 day, 0 hours and 5 minutes gives a 01 day part
        // followed directly by a 05 minute part.
        if (left.Days >= 1)
            parts.Add($"{left.Days:00}{CLocalization.GetValue("sys_day")}");
        if (left.Hours >= 1)
            parts.Add($"{left.Hours:00}{CLocalization.GetValue("sys_time")}");
        if (left.Minutes > 0)
            parts.Add($"{left.Minutes:00}{CLocalization.GetValue("sys_minute")}");
        // Under a minute all three parts are missing, so 40 seconds reads as 1 minute.
        if (parts.Count == 0 && left.Seconds > 0)
            parts.Add($"1{CLocalization.GetValue("sys_minute")}");

        // Chinese sets the parts, and the word for the remaining time, without spaces.
        string time = string.Join(isChinese ? "" : " ", parts);
        string remain = CLocalization.GetValue("Text_Store_RemainTime");
        return language switch
        {
            CLocalization.ELanguage.Indonesian or CLocalization.ELanguage.Thai => $"{remain} {time}",
            _ when isChinese => remain + time,
            _ => $"{time} {remain}",
        };
    }

    /// <summary>How many server transfers are left to sell, and whether any may be bought.</summary>
    public void SetStoreDataWorldMove(bool _bIsActive, int _nLimitCnt, int _nCnt)
    {
        Log.Info($"SetStoreDataWorldMove.  limit: {_nLimitCnt}  ,  cnt: {_nCnt}");
        // A limit below 1 is handled first, which also keeps zero out of the division further
        // down.
        if (_nLimitCnt < 1)
        {
            Cover(CLocalization.GetValue("Text_Store_WorldMove_Select_Result_Impossible"));
            m_goDeadlineSoon.SetActive(false);
        }
        else if (_bIsActive && _nCnt < _nLimitCnt)
        {
            // This branch lifts the cover and enables the button, whatever set them. SetStoreData
            // therefore calls the method only while the button is still interactable, so a level
            // or sold-out cover is kept.
            m_goBuyLimitCover.SetActive(false);
            CGameUtility.SetButtonActive(m_btnSlot, true, true);
            // The cast is needed, as whole-number division would give 0 for every count below the
            // limit. With a limit of 100, 79 sold leaves the mark off and 80 turns it on.
            m_goDeadlineSoon.SetActive((float)_nCnt / _nLimitCnt >= TransfersAlmostGone);
        }
        else
        {
            Cover(
                CLocalization.GetValue(_bIsActive ? "Text_Store_WorldMove_Soldout" : "Text_Store_WorldMove_Slot_Off")
            );
            m_goDeadlineSoon.SetActive(false);
        }
    }

    public void UpdateTag(CGameTable.SStoreBase storeBase)
    {
        // A reused slot may still show tags of earlier goods, so all go off before the ones wanted
        // now are shown. A layout may lack some of them, hence the null checks.
        foreach (
            var tag in new Graphic?[]
            {
                m_imgTagCenter,
                m_txtTagCenter,
                m_imgTagRight,
                m_txtTagRight,
                m_imgTagDia,
                m_txtTagDia,
            }
        )
            tag?.SetActive(false);
        foreach (var backing in new[] { m_goTagCenter, m_goTagRight, m_goTagDia })
            backing?.SetActive(false);

        var eventTag = storeBase.Recommender_Check_EventPatch;
        if (eventTag != EStoreRecommendType.SRT_NONE)
        {
            // Only the black friday tag takes the centre; the other event tags go to the right.
            var place = eventTag == EStoreRecommendType.SRT_BLACKFRIDAY ? TagCenter : TagRight;
            ShowTag(place, RecommendSpriteName(eventTag), storeBase.Item_Recommender_1);
        }

        var salePlace = storeBase.Recommender_Check_SalePatch switch
        {
            EStoreSaleType.SST_Dia => TagDia,
            EStoreSaleType.SST_DiscountPercent => TagRight,
            _ => default,
        };
        // The sale tag comes second and may want the same place: goods with a package tag and a
        // percent discount end up showing the discount on the right. Without a sale kind the place
        // is empty and ShowTag does nothing.
        ShowTag(salePlace, SaleSpriteName(storeBase.Recommender_Check_SalePatch), storeBase.Item_Recommender_2);
    }

    private (Image?, Label?, SceneObject?) TagCenter => (m_imgTagCenter, m_txtTagCenter, m_goTagCenter);

    private (Image?, Label?, SceneObject?) TagRight => (m_imgTagRight, m_txtTagRight, m_goTagRight);

    private (Image?, Label?, SceneObject?) TagDia => (m_imgTagDia, m_txtTagDia, m_goTagDia);

    private static void ShowTag((Image? Image, Label? Text, SceneObject? Backing) place, string sprite, string textKey)
    {
        // The pattern fails when the image or the label is null, so a tag needs both; the backing
        // alone may be missing.
        if (place is not (Image image, Label text, var backing))
            return;

        image.Sprite = CSpriteAtlas.GetIconSprite(sprite);
        text.Text = CLocalization.GetValue(textKey);
        image.SetActive(true);
        text.SetActive(true);
        backing?.SetActive(true);
    }

    private void StartCountdown(CGameTable.SStoreBase goods)
    {
        m_txtSellEndDate.SetActive(false);
        m_goDeadlineSoon.SetActive(false);
        // The earlier subscription holds the goods it was started with and would go on writing
        // their time into this slot.
        StopCountdown();
        bool hasSaleTime = goods.Open_Time != DateTime.MinValue && goods.Closing_Time != DateTime.MinValue;
        // SetLeftTime stands last because it also writes the text, which is wanted only for goods
        // with both sale times and a deadline in use. Beyond the deadline days nothing is shown
        // and no subscription starts.
        if (!hasSaleTime || !goods.Use_Deadline || !SetLeftTime(goods, goods.Deadline_day))
            return;

        ShowCountdown(true);
        // Looks at every frame but rewrites the text only when GameTimer.NextSecond() says so.
        // Hiding the countdown does not end the subscription; StopCountdown does that, on the next
        // StartCountdown or when the slot is destroyed.
        hLeftTime = Observable
            .EveryUpdate()
            .Where(_ => GameTimer.NextSecond())
            .Subscribe(_ =>
            {
                if (!SetLeftTime(goods, goods.Deadline_day))
                    ShowCountdown(false);
            });
    }

    private void ShowCountdown(bool isShown)
    {
        m_txtSellEndDate.SetActive(isShown);
        m_goDeadlineSoon.SetActive(isShown);
    }

    private void StopCountdown()
    {
        hLeftTime?.Dispose();
        // Cleared so that a second call, such as OnDestroy after a stop, has nothing left to
        // dispose.
        hLeftTime = null;
    }

    private void OnSlotClick()
    {
        // A slot that has shown no goods yet, or a tap while there is no window manager, leads
        // nowhere.
        if (m_slotData is not { } goods || !CUIManager.HasInstance)
            return;

        var windows = CUIManager.s_Instance;
        switch (goods.Buy_Type)
        {
            case EStoreBuyType.SBT_WORLD_MOVE:
                // No window opens here: once the first check passes, the server is asked for the
                // sale count.
                if (WorldMoveManager.s_Instance.CanMoveWorldFirstCheck(goods))
                    CNetHandler.s_Instance.cs_store_world_move_sale_count_check_req();
                break;
            case EStoreBuyType.SBT_EXP_MOVE:
                if (WorldMoveManager.s_Instance.CanMoveWorldFirstCheck(goods))
                    windows.OpenWindow<CUIExperienceMovePopup>(UI_UID.ExperienceMovePopup)?.SetStoreData(goods);
                break;
            case EStoreBuyType.SBT_STEP_UP:
                windows.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup)?.OpenStepUpPopup(goods);
                break;
            case EStoreBuyType.SBT_ROULETTE:
                // The wheel is given the whole goods list of the store window rather than this row
                // alone, so it opens only while that window is found.
                if (windows.GetWindow(UI_UID.Store) is CUIStoreWindow store)
                    windows.GetCreateWindow<CUILuckyWheelPopup>(UI_UID.LuckyWheelPopup)?.SetData(store.StoreBaseList);
                break;
            default:
                windows.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup)?.OpenPopup(goods);
                break;
        }
    }

    private void OnDetailClick()
    {
        // Works apart from m_btnSlot, which Cover disables, so covered goods can still be looked
        // at.
        if (m_slotData is { } goods && CUIManager.HasInstance)
            CUIManager.s_Instance.GetCreateWindow<CUIStorePopupGoodsInfo>(UI_UID.Store_InfoPopup)?.OpenPopup(goods);
    }
}
