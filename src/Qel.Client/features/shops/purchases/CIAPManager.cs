/*
 * Holds the state that the purchase steps share, and starts the platform store. Initialize
 * registers the products, and the store answers through OnInitialized, which keeps the controller
 * and builds the price list, or OnInitializeFailed. CheckConsumeProduct and RequstBuyProduct may
 * be called earlier, as their coroutines wait for the controller. The price and currency lookups
 * read what OnInitialized stored. One m_product and one order id serve the purchase in hand, so
 * hand-overs must not overlap.
 */
namespace Qel;

/// <summary>
/// The store manager over the platform store: it registers the market's products, buys them with a payload that
/// names the buyer, hands their receipts to the game server, and consumes them only once the server has answered.
/// </summary>
public sealed partial class CIAPManager : CBaseIapManager, IStoreListener
{
    public const int KR_CONTRY_CODE = 82;

    private static CIAPManager? s_Inst;

    /// <summary>
    /// Contrary to its name, true means that the start-up check has handed over a purchase and
    /// waits for the verdict. Consume sets it to false, which lets WalkPending go on to the next
    /// one.
    /// </summary>
    public bool IsConsumeComplete;
    /// <summary>
    /// RetryBuyPurchaseprocess ends as soon as it sees true, so this must be false for a receipt to
    /// be sent again.
    /// </summary>
    public bool m_bReceiptverify = true;
    public EPurchaseInitType PurchaseInitType;
    public string m_strToken = "";
    public string m_strOrderId = "";
    /// <summary>
    /// True from OnInitialized, if a product has a receipt, until WalkPending ends. Meanwhile
    /// ProcessPurchase starts no hand-over of its own.
    /// </summary>
    public bool m_bFirstConnect;
    /// <summary>
    /// Matched as a part of the product id, so a longer id that contains this text is consumed as
    /// the reward too.
    /// </summary>
    public string m_strPreRegistrationProductId = "qel_prereg_reward";
    public E_Result m_ePurchaseResult = E_Result.e_None;
    /// <summary>
    /// Filled from the front; null slots at the end stand for products that were skipped.
    /// </summary>
    public ProductInfo?[] productInfos = [];
    public string m_strCurrencyCode = "";
    public string[] m_strCurrency = [];

    private IStoreController? m_StoreController;
    /// <summary>
    /// The product that the next verdict consumes.
    /// </summary>
    private StoreProduct? m_product;
    private UnifiedReceipt? m_cAppleStoreReceiptData;

    public enum EPurchaseInitType
    {
        EPIT_NONE,
        EPIT_SUCCESS,
        EPIT_FAILED,
    }

    public enum E_Result
    {
        /// <summary>
        /// Starting at -1 makes e_Complete 0 and e_Pending 1. The enum's default value is therefore
        /// e_Complete, which is why the field is set to e_None explicitly.
        /// </summary>
        e_None = -1,
        e_Complete,
        e_Pending,
    }

    /// <summary>The one manager, made on first use under the purchase facade.</summary>
    public static CIAPManager s_Instance
    {
        get
        {
            // Also asked while s_Inst is null. When the answer is no, a new manager is made with
            // its fields at their starting values.
            if (s_Inst.IsAlive)
                return s_Inst!;

            var node = new SceneObject("IAPManager");
            node.SetParent(CGlobalIapManager.s_Instance.Node);
            s_Inst = node.Add<CIAPManager>();
            return s_Inst;
        }
    }

    /// <summary>
    /// Asks without creating a manager, which s_Instance would do.
    /// </summary>
    public static bool HasInstance => s_Inst.IsAlive;

    public override void InitializePurchasing() => Initialize();

    public override void CheckConsumeProduct()
    {
        // Two walks at once would share IsConsumeComplete and m_product and release each other's
        // waits, so the earlier one is stopped first.
        m_coUnconsumed?.Stop();
        m_coUnconsumed = Run(CheckNotConsumeProduct());
    }

    public override void RequstBuyProduct(string _strProductId) => Run(BuyProductProcess(_strProductId));

    /// <summary>Registers the running market's real-money products and starts the store.</summary>
    public void Initialize()
    {
        m_eIapType = ProjectSetting.EMaketType.Google;
        // OfType also drops keys whose value is null, so the filters after it need no null test.
        var products = CGameTable
            .StoreData.GetKeyEnumerator()
            .Select(key => CGameTable.StoreData.GetValue(key))
            .OfType<CGameTable.SStoreDataKRW>()
            .Where(goods => goods.MarketType == (int)ProjectSetting.MaketType)
            .Select(goods => goods.Market_Store_Id)
            .ToList();
        // Reset before the store starts; done afterwards, it could wipe the outcome that a
        // callback has already recorded.
        PurchaseInitType = EPurchaseInitType.EPIT_NONE;
        m_cAppleStoreReceiptData = null;
        Services.Store.Initialize(products, this);
    }

    public void OnInitialized(IStoreController controller)
    {
        // A server without a list of its own yields null and keeps the current list, which is
        // empty at first and so accepts no currency.
        m_strCurrency = AcceptedCurrencies(ProjectSetting.ConnectServer) ?? m_strCurrency;
        // Releases the coroutines that wait for the store.
        m_StoreController = controller;

        var products = controller.Products;
        productInfos = new ProductInfo?[products.Count];
        m_bFirstConnect = false;
        IsConsumeComplete = false;
        int next = 0;
        foreach (var product in products)
        {
            if (product.HasReceipt)
            {
                Log.Info($"Unpaid receipt Product Id : {product.Id}");
                m_bFirstConnect = true;
            }
            // A missing currency code is taken to mean that the market does not know the product.
            // It gets no price entry, but a receipt found on it above still counts.
            if (string.IsNullOrEmpty(product.Metadata.IsoCurrencyCode))
            {
                Log.Error("앱스토어(마켓)에 상품등록이 되어 있지 않은 상품이 테이블에 있습니다.");
                continue;
            }

            // The last product with a code decides the currency for the whole store.
            m_strCurrencyCode = product.Metadata.IsoCurrencyCode;
            // The index moves only when an entry is stored, so skipped products leave no gaps:
            // with five products and one skipped, slots 0 to 3 are filled and slot 4 stays null.
            productInfos[next++] = new ProductInfo(
                product.Id,
                product.Metadata.LocalizedPriceString,
                product.Metadata.LocalizedDescription
            );
        }

        Log.Info($"Cur Server : {ProjectSetting.ConnectServer}");
        PurchaseInitType = EPurchaseInitType.EPIT_SUCCESS;
        CNetHandler.s_Instance.cs_achieve_complete_time_list_req();
    }

    /// <summary>The busy circle of the initialisation goes with the facade's check.</summary>
    public void OnInitializeFailed(string reason)
    {
        Log.Error($"OnInitializeFailed : {reason}");
        // Ends the wait in CheckNotConsumeProduct, which would otherwise go on, as no controller
        // arrives after a failure.
        PurchaseInitType = EPurchaseInitType.EPIT_FAILED;
    }

    /// <summary>The market's price text of the goods, or for goods without a product their table price.</summary>
    public string? StoreLocalProductPrice(uint _idx)
    {
        if (GetStoreData(_idx) is not { } goods)
            return null;

        bool hasCatalogue = m_StoreController is not null;
        // Goods with a market id depend on the catalogue alone: if it has no price for them, the
        // result is null and not the table price.
        if (hasCatalogue && goods.Market_Store_Id.Length > 0)
            return CataloguePrice(goods.Market_Store_Id);
        if (hasCatalogue)
            return goods.Use_Money_Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Before the store is ready, an amount below 1 shows as "0"; the branch above prints the
        // amount unchanged.
        return goods.Use_Money_Amount < 1
            ? "0"
            : goods.Use_Money_Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public CGameTable.SStoreDataKRW? GetStoreData(string _productId) =>
        CGameTable.StoreData.FindInMarket(goods => goods.Market_Store_Id == _productId);

    public CGameTable.SStoreDataKRW? GetStoreData(uint _idx) =>
        CGameTable.StoreData.FindInMarket(goods => goods.Index == _idx);

    /// <summary>Whether the store's prices are in a currency of the server's region.</summary>
    public bool IsAvailableCurrency() => m_strCurrency.Contains(m_strCurrencyCode);

    private string? CataloguePrice(string productId)
    {
        // Entries without an id or a price are logged and passed over, so a product listed without
        // a price is never matched, even by its own id.
        foreach (var info in productInfos)
        {
            if (info is null)
                Log.Info("The store reported fewer products than the table holds");
            else if (info.m_strProductId.Length == 0)
                Log.Info("A product of the store has no id");
            else if (info.m_strCashPrice.Length == 0)
                Log.Info($"The product {info.m_strProductId} has no price");
            else if (info.m_strProductId == productId)
                return info.m_strCashPrice;
        }
        return null;
    }

    /// <summary>
    /// The regional ranges compare the enum's numeric values, so a server added between a region's
    /// QA and LIVE members takes that region's currencies. Every list contains KRW.
    /// </summary>
    private static string[]? AcceptedCurrencies(ProjectSetting.EServer server) =>
        server switch
        {
            ProjectSetting.EServer.QA
            or ProjectSetting.EServer.REVIEW
            or ProjectSetting.EServer.MIRROR
            or ProjectSetting.EServer.LIVE
            or ProjectSetting.EServer.ALPHA => ["KRW"],
            >= ProjectSetting.EServer.Taiwan_QA and <= ProjectSetting.EServer.Taiwan_LIVE =>
            [
                "TWD",
                "HKD",
                "CNY",
                "MOP",
                "KRW",
            ],
            >= ProjectSetting.EServer.SouthEastAsia_QA and <= ProjectSetting.EServer.SouthEastAsia_LIVE =>
            [
                "MYR",
                "MMK",
                "SGD",
                "IDR",
                "USD",
                "THB",
                "PHP",
                "KRW",
            ],
            >= ProjectSetting.EServer.Japan_QA and <= ProjectSetting.EServer.Japan_LIVE => ["JPY", "KRW"],
            _ => null,
        };

    /// <summary>A product as the store reported it.</summary>
    public sealed record ProductInfo(string m_strProductId, string m_strCashPrice, string m_strProductName);

    /// <summary>The receipt fields that a hand-over sends.</summary>
    public sealed record PurchaseReceipt(string m_strPurchaseToken, string m_strProductId, string m_strOrderID);
}
