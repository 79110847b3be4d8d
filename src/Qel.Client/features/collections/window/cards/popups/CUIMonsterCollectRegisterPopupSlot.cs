/*
 * Draws one row of a card registration result. The scroll list hands a
 * CUIMonsterCollectRegisterPopupSlot its data through OnUpdateViews, which looks the card up in
 * the MonsterCollection table and fills the name, effect text and marks from the result's effect
 * id. An item of another type, or a card id the table lacks, leaves the row as it was.
 */
namespace Qel;

/// <summary>What one card got: its new effect in its grade's colour, the top grade's mark, or none at all.</summary>
public sealed class CUIMonsterCollectRegisterPopupSlot : CUIScrollSlotBase
{
    public Image m_ItemBGImage;
    public Image m_ItemImage;
    public Image m_ItemSlotImage;
    public Label m_StrMonsterName;
    public Label m_StrMonsterEffect;
    public SceneObject m_ItemRegister;
    public SceneObject m_ItemStop;

    protected override void OnCreate() => m_ItemImage.SetActive(false);

    protected override void OnDestroy()
    {
        m_ItemImage.Sprite = null;
        m_ItemSlotImage.Sprite = null;
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CUIMonsterCollectRegisterData { _ResultData: var result })
            return;
        // The key is tested before GetValue, so an unknown card id only leaves a log line.
        if (!CGameTable.MonsterCollection.IsKey(result.m_nCardID))
        {
            Log.Info($"CUIMonsterCollectViewSlot Index Error -> {result.m_nCardID}");
            return;
        }

        var card = CGameTable.MonsterCollection.GetValue(result.m_nCardID);
        m_StrMonsterName.Text = card.MonsterName;
        var grade = card.GetEffectGrade((uint)result.m_nEffectID);
        if (result.m_nEffectID > 0)
        {
            m_StrMonsterEffect.Text = CGameUtility.EffectListtoString([(uint)result.m_nEffectID], "\n");
            m_StrMonsterEffect.Color = CGameUtility.GetEffectGradeTextColor(grade);
        }
        // Effect ids start at 1: an id of 0 or below shows the stop mark, and the effect text
        // above is written only for ids over 0.
        m_ItemStop.SetActive(result.m_nEffectID < 1);
        m_ItemRegister.SetActive(grade == MONSTERREGISTER_GRADE.MONSTERREGISTER_LEGEND);
        CardLook.Show((uint)result.m_nCardID, m_ItemBGImage, m_ItemImage, m_ItemSlotImage);
    }
}
