/*
 * Draws one fused card: SetData passes the images to CardLook and looks up the name, and OnDestroy
 * lets go of two of the sprites.
 */
namespace Qel;

/// <summary>One card that a fusion made.</summary>
public sealed class CUIMonsterCollectFusionResultSlot : CUIBase
{
    public Image m_ItemBGImage;
    public Image m_ItemImage;
    public Image m_ItemSlotImage;
    public Label m_ItemName;
    public UIToggle m_Toggle;

    protected override void OnCreate() => m_ItemImage.SetActive(false);

    protected override void OnDestroy()
    {
        m_ItemImage.Sprite = null;
        m_ItemSlotImage.Sprite = null;
    }

    public void SetData(uint _CardIdx)
    {
        CardLook.Show(_CardIdx, m_ItemBGImage, m_ItemImage, m_ItemSlotImage);
        // An id that the card table lacks gives an empty name.
        m_ItemName.Text = CGameTable.MonsterCollection.IsKey((int)_CardIdx)
            ? CGameTable.MonsterCollection.GetValue((int)_CardIdx).MonsterOnlyName
            : "";
    }
}
