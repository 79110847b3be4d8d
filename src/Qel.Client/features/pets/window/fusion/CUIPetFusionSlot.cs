/*
 * Shows one pet of the fusion material with its number of copies and gives a copy back on each
 * touch. SetFusionSlot and OnClickFusionSlot change m_PetIndex and m_PetCnt, and ShowUi draws
 * whatever those two hold. The slot keeps its own count beside the material list of
 * CUIPetFusionPopup, so both have to change by the same amount.
 */
using System.Globalization;

namespace Qel;

/// <summary>One pet of the fusion's material and its copies; a touch takes one copy back.</summary>
public sealed class CUIPetFusionSlot : Component
{
    public Image m_PetImage;
    public Image m_PetGradeImage;
    public Label m_PetCntText;
    public SceneObject m_SelectFX;
    public UIToggle m_Toggle;

    /// <summary>
    /// 0 marks a free slot, which is how SetViewClickAddPet finds room for a new pet.
    /// </summary>
    public uint m_PetIndex;
    public int m_PetCnt;
    public ToggleGroup? m_ToggleGroup;

    public uint GetSetPetIdx => m_PetIndex;

    public void InitFusionSlot(ToggleGroup? _ToggleGroup)
    {
        // Null keeps the group that the toggle already has.
        if (_ToggleGroup is not null)
        {
            m_ToggleGroup = _ToggleGroup;
            m_Toggle.Group = _ToggleGroup;
        }
        m_SelectFX.SetActive(false);
        InitSlot();
    }

    public void InitSlot()
    {
        (m_PetIndex, m_PetCnt) = (0, 0);
        ShowUi();
    }

    public void SetFusionSlot(uint _PetIndex, int _Cnt)
    {
        m_PetIndex = _PetIndex;
        // The count is added and not replaced: 2 copies and then 3 make 5. A slot that gets a
        // different pet must go through InitSlot first.
        m_PetCnt += _Cnt;
        ShowUi();
    }

    public void ShowUi()
    {
        if (m_PetIndex == 0 || !CGameTable.PetData.IsKey(m_PetIndex))
        {
            m_PetGradeImage.SetActive(false);
            m_PetImage.Sprite = CUIResources.GetHudSprite("UI_Pet_Icon_00");
            m_PetCntText.Text = "";
            return;
        }

        var row = CGameTable.PetData.GetValue(m_PetIndex);
        m_PetImage.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
        m_PetCntText.Text = m_PetCnt.ToString(CultureInfo.InvariantCulture);
        m_PetGradeImage.SetActive(true);
        m_PetGradeImage.Color = CGameUtility.GetPetGradeColor(row.Grade);
    }

    /// <summary>The copy goes back to the list's slot, and from there out of the material.</summary>
    public void OnClickFusionSlot(bool isOn)
    {
        if (!isOn)
            return;

        // The toggle goes back to off silently, so the next touch turns it on again and this
        // handler is not entered a second time.
        m_Toggle.SetSilently(false);
        if (m_PetIndex == 0)
        {
            CNotice.Show(CLocalization.GetValue("Text_Pet_Fusion_SelectPet"), false);
            return;
        }

        uint pet = m_PetIndex;
        m_PetCnt--;
        // The pet window is told while m_PetIndex still names the pet, because
        // SetSlotClickMinusPet looks the slot up by that index.
        if (ItemWindows.Manager?.IsVisible(UI_UID.Pet) == true)
            ItemWindows.Existing<CUIPet>(UI_UID.Pet)?.SetPetFusionAddCount(pet);
        // The last copy frees the slot, and ShowUi then draws the empty mark.
        if (m_PetCnt < 1)
            (m_PetIndex, m_PetCnt) = (0, 0);
        ShowUi();
    }

    protected override void OnCreate() => m_Toggle.Changed.Add(OnClickFusionSlot);

    protected override void OnDestroy() => m_PetImage.Sprite = null;
}
