/*
 * Draws one orb socket in one of three states, set by SetLockSlot, CloseSlotData or SetSlotData.
 * These rewrite m_PetData, m_EquipData and m_bIsLock together, and OnTap later reads the three
 * fields to choose between the preset B offer, the orb's details and doing nothing. ShowEmpty
 * gives the bare look that the states share, and SetSlotData paints the orb over it.
 */
namespace Qel;

/// <summary>One orb socket of a preset: locked, closed until a level, or open with its orb.</summary>
public sealed class CUIPetAubeSlotData : Component
{
    public Image m_ItemBg;
    public Image m_ItemBgLine;
    public Image m_ItemSlot;
    public SceneObject m_LockImage;
    public Label m_LevelText;
    public UIToggle m_Toggle;
    public SceneObject m_DimmedImage;

    public CUIPetListView.PetData? m_PetData;
    public CNetData.CPetEquipOrbInfo? m_EquipData;
    public Color m_BaseColor = new(50 / 255f, 50 / 255f, 50 / 255f, 1);
    public bool m_bIsLock;

    /// <summary>A socket of a preset B that is not bought.</summary>
    public void SetLockSlot(CUIPetListView.PetData pet)
    {
        // The pet is kept here, while CloseSlotData drops it, because OnTap needs its index to
        // offer the preset.
        m_PetData = pet;
        m_EquipData = null;
        ShowEmpty();
        m_DimmedImage.SetActive(true);
        m_LockImage.SetActive(true);
        m_LevelText.SetActive(false);
        m_bIsLock = true;
    }

    public void CloseSlotData(int level, bool isAwakenSlot)
    {
        m_PetData = null;
        m_EquipData = null;
        m_bIsLock = false;
        ShowEmpty();
        m_DimmedImage.SetActive(true);
        m_LockImage.SetActive(true);
        m_LevelText.SetActive(true);
        m_LevelText.Text = isAwakenSlot
            ? CLocalization.GetValue("PetAwakeningUI_Text_003")
            : CLocalization.Format("Text_RankingGuildLevel", level);
    }

    public void SetSlotData(CUIPetListView.PetData pet, int socket, int level, int setType)
    {
        m_bIsLock = false;
        m_PetData = pet;
        m_EquipData = null;
        m_LockImage.SetActive(false);
        m_LevelText.SetActive(false);
        // An open socket is still dimmed when the preset on view differs from the one
        // GetPossiblePetPartset returns for this pet.
        m_DimmedImage.SetActive(setType != CNetData.s_Instance.GetPossiblePetPartset(pet.m_nIndex));
        ShowEmpty();
        var orbs = CNetData.s_Instance.GetEquipInfo(pet.m_nIndex);
        // If the pet has no entry for the preset or the socket, m_EquipData stays null and the
        // socket is open but empty.
        if (orbs.m_DicEquip.TryGetValue(setType, out var preset) && preset.TryGetValue((byte)socket, out var orb))
            m_EquipData = orb;
        // Item index 0 means no orb. That, or an index without an item row, leaves the look that
        // ShowEmpty has just set.
        if (m_EquipData is not { m_ItemIdx: not 0 } worn || CGameTable.ItemData.Find(worn.m_ItemIdx) is not { } row)
            return;

        m_ItemSlot.SetActive(true);
        m_ItemSlot.Sprite = CSpriteAtlas.GetItemSprite(row.m_Icon_Img);
        var grade = CGameUtility.GetItemGradeColor(row.Grade);
        (m_ItemBg.Color, m_ItemBgLine.Color) = (grade, grade);
    }

    protected override void OnCreate() => m_Toggle.Changed.Add(OnTap);

    protected override void OnDestroy()
    {
        m_ItemBg.Sprite = null;
        m_ItemBgLine.Sprite = null;
        m_ItemSlot.Sprite = null;
    }

    private void ShowEmpty()
    {
        (m_ItemBg.Color, m_ItemBgLine.Color) = (m_BaseColor, m_BaseColor);
        m_ItemSlot.SetActive(false);
    }

    /// <summary>A locked socket offers preset B; a worn orb shows its details.</summary>
    private void OnTap(bool _)
    {
        // The toggle works as a plain button: it is put back silently so that this reset does not
        // call OnTap again.
        m_Toggle.SetSilently(false);
        // A locked socket of a pet that is not owned falls through; SetLockSlot has cleared
        // m_EquipData, so the tap then does nothing.
        if (m_bIsLock && m_PetData is { IsOwned: true } pet)
        {
            CUIPetAubeCoolTime.OfferPresetB(pet.m_nIndex);
            return;
        }

        if (m_EquipData is { m_ItemIdx: not 0 } orb && CUIItemInfoWindow.GetWindow() is { } info)
            info.OpenPetEquipItemInfo(orb, m_PetData?.m_NetPetData?.m_nLevel ?? 0);
    }
}
