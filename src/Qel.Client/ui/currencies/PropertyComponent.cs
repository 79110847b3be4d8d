/*
 * Keeps a label in step with one of the player's amounts by subscribing to the stream that Amounts
 * picks for the current type. OnCreate fills in the parts that were left unset and then runs
 * SetProperty, which can be called again later to switch the currency. Each amount that arrives
 * goes through ShowAmount, which also resets the label's colour.
 */
namespace Qel;

/// <summary>A live counter of one of the player's currencies.</summary>
public class PropertyComponent : CUIBase
{
    public EPropertType m_ePropertType;
    public Image? m_Icon;
    public Label? m_Count;
    public Button? m_PlusButton;

    [Transient]
    private IDisposable? m_subscription;

    private bool IsSoldInStore => m_ePropertType is EPropertType.GOLD or EPropertType.DIA;

    /// <summary>
    /// Null while the player's data is missing, or for a type without a stream here; there is then
    /// no subscription, and the plus button and the colour stay as they are. The soul counts are
    /// widened to long to fit the common type.
    /// </summary>
    private Observable<long>? Amounts =>
        CNetData.s_Instance?.m_PropertyData is not { } owned
            ? null
            : m_ePropertType switch
            {
                EPropertType.GOLD => owned.ReGold,
                EPropertType.DIA => owned.ReDia,
                EPropertType.HONOR_COIN => owned.ReHonorCoin,
                EPropertType.GUILD_COIN => owned.ReGuildCoin,
                EPropertType.MILEAGE => owned.ReMileage,
                EPropertType.NORMAL_SOUL => owned.ReNormalSoul.Select(souls => (long)souls),
                EPropertType.NATURE_SOUL => owned.ReNatureSoul.Select(souls => (long)souls),
                EPropertType.GUILD_FUND => owned.ReGuildFund,
                EPropertType.WORLD_COIN => owned.ReWoridCoin,
                EPropertType.SEASON_COIN => owned.ReSeasonCoin,
                EPropertType.EXP => owned.ReExp,
                _ => null,
            };

    public void SetProperty(EPropertType _ePropertyType)
    {
        m_ePropertType = _ePropertyType;
        // The type has to be stored first, because Subscribe, ShowIcon and IsSoldInStore all read
        // it from the field.
        Subscribe();
        ShowIcon();
        if (Amounts is not null)
            m_PlusButton?.SetActive(IsSoldInStore);
    }

    /// <summary>Turns the count red while the player has less than a cost.</summary>
    public void SetCostColor(long nCost)
    {
        if (Amounts is null)
            return;

        bool isShort = CNetData.s_Instance.m_PropertyData.AmountOf(m_ePropertType) < nCost;
        m_Count?.Color = isShort ? Palette.PureRed : Color.White;
    }

    public void Clear()
    {
        m_Icon.IfAlive?.Sprite = null;
        m_Count.IfAlive?.Text = "0";
    }

    protected override void OnCreate()
    {
        m_Icon ??= Node.FindComponent<Image>();
        m_Count ??= Node.FindComponent<Label>();
        m_PlusButton ??= Node.FindComponent<Button>();
        m_PlusButton?.Clicked.Add(OpenStore);
        SetProperty(m_ePropertType);
    }

    protected override void OnDestroy() => Clear();

    private void Subscribe()
    {
        // Ends the previous stream first; otherwise the old currency would go on writing to the
        // same label.
        m_subscription?.Dispose();
        m_subscription = m_Count is null ? null : Amounts?.Subscribe(ShowAmount).EndWith(this);
    }

    private void ShowIcon()
    {
        if (m_Icon is null)
            return;

        // Without a sprite an image would be a white square.
        m_Icon.Sprite = Propert.Icon(m_ePropertType);
        m_Icon.Enabled = m_Icon.Sprite is not null;
    }

    private void ShowAmount(long amount)
    {
        // The guild fund is hidden from positions numbered above ViewGold: with ViewGold 2,
        // position 2 sees the amount and position 3 sees a question mark.
        bool isSecret =
            m_ePropertType == EPropertType.GUILD_FUND
            && CGameTable.s_GuildData.ViewGold < CNetData.s_Instance.m_GuildMyData.m_byGuildUserPosition;
        m_Count?.Text = isSecret ? "?" : StringHelper.GroupSeparator(amount);
        // A cost of 0 turns the label white for any amount that is not negative. A red set for a
        // real cost is therefore lost at the next change, until SetCostColor is called again.
        SetCostColor(0);
    }

    private void OpenStore()
    {
        if (!IsSoldInStore || !ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SHOP, true))
            return;

        CUIManager.s_Instance.IfAlive?.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(EStoreCategory.Money);
    }
}
