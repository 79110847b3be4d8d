namespace Qel;

/// <summary>One milestone of registered items or cards, and whether it is reached, next or later.</summary>
public sealed class CItemCollectionRegistrationEffectData : CBaseScrollItem
{
    public string m_Text = "";
    public EIREGISTERITEM m_eType;
}
