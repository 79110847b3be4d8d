namespace Qel;

/// <summary>A store manager over one purchasing back end.</summary>
public abstract class CBaseIapManager : Component
{
    protected ProjectSetting.EMaketType m_eIapType;

    public ProjectSetting.EMaketType m_eType => m_eIapType;

    /// <summary>Whether purchases go through this manager on the running market.</summary>
    public bool IsMobileMarket => m_eIapType is ProjectSetting.EMaketType.Google or ProjectSetting.EMaketType.iOS;

    public virtual void InitializePurchasing() { }

    public virtual void CheckConsumeProduct() { }

    public virtual void RequstBuyProduct(string _strProductId) { }
}
