using System.Collections;

namespace Qel;

/// <summary>What the rest of the game asks of the platform store: purchases, the server's verdicts and prices.</summary>
public sealed class CGlobalIapManager : MonoSingleton<CGlobalIapManager>
{
    private const float InitializingPatienceSeconds = 10;

    private CBaseIapManager? m_CurrIapManager;

    /// <summary>
    /// The busy circle of the store's start-up. A start-up run again before the last has ended holds the same share,
    /// so that the one start-up check that goes on lowers all that was raised; the patience check and the end of the
    /// start-up check may both lower it, as a store that starts late reaches both.
    /// </summary>
    private readonly CircleHold m_StartUpWait = new();

    /// <summary>Counts the start-ups: the patience check of one that a later start-up replaced is the later's to make.</summary>
    private int m_nStartUp;

    public CBaseIapManager? CsCurrentManagerInstance => m_CurrIapManager;

    private CIAPManager? Store => m_CurrIapManager as CIAPManager;

    protected override void Init()
    {
        base.Init();
        m_CurrIapManager ??= CIAPManager.s_Instance;
        InitializePurchasing();
    }

    protected override void OnDestroy()
    {
        if (m_CurrIapManager is not null)
            base.OnDestroy();
    }

    public void InitializePurchasing()
    {
        if (m_CurrIapManager is null)
            return;

        m_StartUpWait.Raise();
        int startUp = ++m_nStartUp;
        After(InitializingPatienceSeconds, () => CheckPatienceOf(startUp));
        m_CurrIapManager.InitializePurchasing();
        Run(coWaitForInitializingIAP());
    }

    public void BuyProductID(string _strProductId)
    {
        if (!string.IsNullOrEmpty(_strProductId) && m_CurrIapManager is { IsMobileMarket: true } manager)
            manager.RequstBuyProduct(_strProductId);
    }

    /// <summary>The server verified the purchase; the count does not matter here.</summary>
    public void ConfirmPendingPurchase(int _nCnt)
    {
        if (Store is not { IsMobileMarket: true } store)
            return;

        store.m_bReceiptverify = true;
        store.ConfirmPendingPurchase();
    }

    /// <summary>The server refused the purchase: it is consumed without goods.</summary>
    public void AdnormalConfirmPendingPurchase(int _nResult) => Store?.AbnormalConfirmPendingPurchase();

    /// <summary>The server could not verify the receipt: with the player's leave, it is sent again for a while.</summary>
    public void CheckReTryBuyPurchase(string _strProductId)
    {
        if (Store is not { } store)
            return;
        if (string.IsNullOrEmpty(_strProductId))
        {
            Log.Error("[IAP] !!!!! GLOBAL IAP - CHECK RETRY BUY PURCHASE - PRODUCT ID ERROR : ");
            return;
        }
        if (!store.m_bReceiptverify)
            return;

        CMessageBox.Show(CLocalization.GetValue("Msg_error_receipt_verify"), CMessageBox.EButtonType.OkCancel, answer =>
        {
            if (answer != CMessageBox.EButtonResult.Ok)
            {
                CLoading.Circle = false;
                return;
            }
            store.m_bReceiptverify = false;
            store.Run(store.RetryBuyPurchaseprocess(_strProductId));
        });
    }

    public string? StoreLocalProductPrice(uint _nShopIdx) => Store?.StoreLocalProductPrice(_nShopIdx);

    /// <summary>The receipt could not be verified in time: the game must end, and the purchase stays pending.</summary>
    public void BuyProductFail() =>
        CMessageBox.Show(CLocalization.GetValue("Msg_error_receipt_verify_GameQuit"), CMessageBox.EButtonType.OK, _ =>
            GameState.ApplicationQuit()
        );

    /// <summary>
    /// Hides the circle of an initialisation that has not succeeded by now. One that succeeded hides it at the end of
    /// its start-up check.
    /// </summary>
    public void CheckInitializePurchase()
    {
        bool hasSucceeded = Store?.PurchaseInitType == CIAPManager.EPurchaseInitType.EPIT_SUCCESS;
        if (!hasSucceeded)
            m_StartUpWait.Lower();
    }

    /// <summary>The start-up check has ended: the store failed, or the purchases it held have been handed over.</summary>
    public void EndStartUpWait() => m_StartUpWait.Lower();

    public CGameTable.SStoreDataKRW? getStoreDataByMarketStoreId(string? _strStoreId)
    {
        if (string.IsNullOrEmpty(_strStoreId))
        {
            Log.Error("[IAP] CGlobalIapManager - GetStoreDataByMarketStoreId Is Empty or null ");
            return null;
        }
        return CGameTable.StoreData.FindInMarket(goods => goods.Market_Store_Id == _strStoreId);
    }

    public CGameTable.SStoreDataKRW? GetStoreData(uint _idx) =>
        CGameTable.StoreData.FindInMarket(goods => goods.Index == _idx);

    private void CheckPatienceOf(int startUp)
    {
        if (startUp == m_nStartUp)
            CheckInitializePurchase();
    }

    private IEnumerator coWaitForInitializingIAP()
    {
        if (Store is not { IsMobileMarket: true } store)
            yield break;

        yield return Wait.Until(() => store.PurchaseInitType != CIAPManager.EPurchaseInitType.EPIT_NONE);
        if (store.PurchaseInitType == CIAPManager.EPurchaseInitType.EPIT_SUCCESS)
            store.CheckConsumeProduct();
    }
}
