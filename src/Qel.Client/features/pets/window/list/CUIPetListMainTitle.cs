/*
 * Draws the chosen pet's heading from its net record: name, lock and awakening icons. SetMainTitle
 * also stores the pet's index, lock and ownership, which SetLockImage and SetLockClick depend on,
 * so it has to come before them. A lock click only sends a request and greys the picture; the new
 * state appears when the list view calls SetMainTitle again after the answer.
 */
namespace Qel;

/// <summary>The chosen pet's name and level over its model, and the lock that keeps it out of fusion.</summary>
public sealed class CUIPetListMainTitle : Component
{
    private const float GreyTint = 0.39215687f;

    public Button m_Lock;
    public SceneObject m_TopObject;
    public SceneObject m_BotObject;
    public Label m_TopNameText;
    public Label m_BotNameText;
    public Image m_BotPicture;
    public Image m_LockImage;
    public List<SceneObject> m_awakeningBackGrounds = [];
    public List<SceneObject> m_awakeningGrades = [];
    public List<SceneObject> m_awakeningGradeAnimations = [];

    public bool m_bLock;
    public bool m_OwnershipPet;
    public uint m_PetIndex;

    public void SetMainTitle(CNetData.CPetDataNet _PetData, int _ViewList)
    {
        m_bLock = _PetData.m_nLock == CNetData.CPetDataNet.Locked;
        m_PetIndex = _PetData.m_nPetIdx;
        // A record with no copies means the pet is not owned, and the lock button is then hidden.
        m_OwnershipPet = _PetData.m_nCnt > 0;
        m_Lock.SetActive(m_OwnershipPet);
        if (m_OwnershipPet)
            SetLockImage(m_bLock);

        // Stays null in any view but the two below; the top and bottom parts then keep their
        // state.
        Label? name = null;
        if (_ViewList == (int)EPViewList.EP_BOOKMARKVIEW)
        {
            m_TopObject.SetActive(false);
            m_BotObject.SetActive(true);
            name = m_BotNameText;
            m_BotPicture.Sprite = CSpriteAtlas.GetPetMarkSprite(CGameTable.PetData.GetValue(m_PetIndex).Pet_Image);
        }
        else if (_ViewList == (int)EPViewList.EP_LISTVIEW)
        {
            m_TopObject.SetActive(true);
            m_BotObject.SetActive(false);
            (m_TopNameText.Text, m_BotNameText.Text) = ("", "");
            name = m_TopNameText;
        }
        // With name null the assignment is skipped and NameOf is not run either.
        name?.Text = NameOf(_PetData);

        if (_ViewList == (int)EPViewList.EP_BOOKMARKVIEW)
        {
            HideAwakeningGradeIcons();
            return;
        }

        bool hasAbility = CGameUtility.IsExistPetUniqueAbilityData(m_PetIndex);
        m_awakeningBackGrounds.ForEach(piece => piece.SetActive(hasAbility));
        m_awakeningGradeAnimations.ForEach(effect => effect.SetActive(false));
        m_awakeningGrades.ForEach(icon => icon.SetActive(false));
        // Lights as many icons as steps, from the first on, after all were switched off above.
        // Step 2 lights icons 0 and 1; a step beyond the list stops at its end.
        for (int i = 0; i < Math.Min(_PetData.m_nAwakenStep, m_awakeningGrades.Count); i++)
            m_awakeningGrades[i].SetActive(true);
    }

    /// <summary>
    /// Uses m_OwnershipPet as well, so a pet not owned shows the open lock even when _Lock is true.
    /// </summary>
    public void SetLockImage(bool _Lock) =>
        m_LockImage.Sprite = CUIResources.GetHudSprite(_Lock && m_OwnershipPet ? "UI_Icon_Lock" : "UI_Icon_UnLock");

    /// <summary>Asks to lock or unlock the pet; the picture stays grey for the summon cool-down.</summary>
    public void SetLockClick()
    {
        if (!m_OwnershipPet || m_PetIndex == 0)
            return;

        CNetHandler.s_Instance.cs_pet_lock_req(m_PetIndex);
        m_LockImage.Color = new Color(GreyTint, GreyTint, GreyTint, 1);
        // The colour comes back after PetSummon_CoolTime seconds whether or not an answer has
        // arrived. The picture may be gone by then, so it is checked before it is coloured.
        Observable
            .Timer(TimeSpan.FromSeconds(CGameTable.GameConfig.PetSummon_CoolTime))
            .Subscribe(_ => m_LockImage.IfAlive?.Color = Color.White)
            .EndWith(this);
    }

    public void ClearData()
    {
        (m_TopNameText.Text, m_BotNameText.Text) = ("", "");
        m_BotPicture.Sprite = null;
        m_TopObject.SetActive(false);
        HideAwakeningGradeIcons();
    }

    public void HideAwakeningGradeIcons()
    {
        m_awakeningBackGrounds.ForEach(piece => piece.SetActive(false));
        m_awakeningGradeAnimations.ForEach(effect => effect.SetActive(false));
        m_awakeningGrades.ForEach(icon => icon.SetActive(false));
    }

    public void UpdatePetAwaken(int awakenStep)
    {
        // Steps count from 1 and the list from 0: step 1 starts effect 0. Step 0 or one past the
        // list starts nothing.
        if (awakenStep >= 1 && awakenStep <= m_awakeningGradeAnimations.Count)
            m_awakeningGradeAnimations[awakenStep - 1].SetActive(true);
    }

    protected override void OnCreate()
    {
        // Hidden until SetMainTitle knows whether the pet is owned.
        m_Lock.SetActive(false);
        (m_TopNameText.Text, m_BotNameText.Text) = ("", "");
    }

    /// <summary>An owned pet's name carries its level.</summary>
    private static string NameOf(CNetData.CPetDataNet pet)
    {
        var row = CGameTable.PetData.GetValue(pet.m_nPetIdx);
        // A pet not owned gets its bare name; the colour tag of the grade is added only together
        // with the level.
        if (pet.m_nCnt < 1)
            return row.Name;

        string level = CLocalization.Format("Text_RankingGuildLevel", pet.m_nLevel);
        return $"<color=#{CGameUtility.GetPetGradeColor_String(row.Grade)}> {level}. {row.m_Name}</color>";
    }
}
