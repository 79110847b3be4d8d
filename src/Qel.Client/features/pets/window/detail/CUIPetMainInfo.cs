/*
 * Fills two lists for the chosen pet. SetInit checks the table rows, keeps the pet's net data in
 * m_PetData and calls SetPetSkillData for what the pet itself grants, then SetLearnSkillData for
 * the skill it was taught. Each method rebuilds its own dictionary and hands it to a scroll view,
 * which fetches the lines by key through the callbacks set in OnCreate. The skill button opens the
 * skill inventory of the popup for the pet in m_PetData.
 */
namespace Qel;

/// <summary>
/// What the chosen pet grants: its basic skill, its buff and its orbs, and the skill it has learned, with the button
/// that teaches it one. Two developer buttons record where its model stands in the preview.
/// </summary>
public sealed class CUIPetMainInfo : Component
{
    private const string OrbHeaderColour = "ecc76dff";
    private const string DeveloperSaveQuestion = " 테이블 총갯수 : {0} , 위치변경 : {1} 저장하시겠습니까?";

    public Label m_Skill;
    public Button m_SkillButton;
    public Button? m_SetPosSave;
    public Button? m_AllSave;
    public CUIPetPopup? m_UIPetPopup;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public CUIScrollViewBaseUint m_scrollViewSkill;

    public CNetData.CPetDataNet? m_PetData;
    /// <summary>
    /// The keys carry meaning: 0 is the rate, 1 the cool time and 2 the first effect, and
    /// SkillTitleText picks the caption from them.
    /// </summary>
    public readonly Dictionary<uint, CPetSkillEffectData> m_DicEffectText = [];
    public readonly Dictionary<uint, CPetCollectionOptinData> m_DicSkillText = [];

    private static int LearnLevel => CGameTable.GameConfig.Pet_Skill_Learn_Level;

    public void SetInit(CUIPetListView.PetData _PetData)
    {
        // Both checks come before any change, so a bad index leaves the previous pet on show.
        // SetPetSkillData relies on them, as it reads the buff row without a check of its own.
        if (!CGameTable.PetData.IsKey(_PetData.m_nIndex))
        {
            Log.Info($"CUIPetListMainInfo Pet Table Error : {_PetData.m_nIndex}");
            return;
        }
        uint buff = CGameTable.PetData.GetValue(_PetData.m_nIndex).BuffID;
        if (!CGameTable.BuffData.IsKey(buff))
        {
            Log.Info($"CUIPetListMainInfo PetBuff Table Error : {buff}");
            return;
        }

        // Null for a pet without net data. It must be set before SetLearnSkillData, which reads
        // this field and takes no argument.
        m_PetData = _PetData.m_NetPetData;
        m_SetPosSave?.SetActive(CDevBox.s_blDevMode);
        m_AllSave?.SetActive(CDevBox.s_blDevMode);
        SetPetSkillData(_PetData);
        SetLearnSkillData();
        m_SkillButton.SetActive(true);
        // Needs net data and a level of at least LearnLevel; a pet exactly at that level
        // qualifies.
        CGameUtility.SetButtonActive(m_SkillButton, m_PetData is not null && m_PetData.m_nLevel >= LearnLevel, true);
    }

    /// <summary>The basic skill first, then the buff's effects, then what the orbs add.</summary>
    public void SetPetSkillData(CUIPetListView.PetData _PetData)
    {
        m_DicSkillText.Clear();
        var row = _PetData.m_PetTable;
        uint key = 1;
        string gradeColour = CGameUtility.GetPetGradeColor_String(row.Grade);
        if (row.PetBaseSkillID != 0 && CGameTable.PetSkill.IsKey(row.PetBaseSkillID))
        {
            var skill = CGameTable.PetSkill.GetValue(row.PetBaseSkillID);
            // The rate stays 0 when the pet has no net data or no band covers its level, and the
            // line then shows the skill's name without a percentage.
            int rate =
                _PetData.m_NetPetData is { } owned && PetSkillLevels.For(skill, owned.m_nLevel) is { } band
                    ? PetSkillLevels.Shown(band.PetSkillRate)
                    : 0;
            string title = CLocalization.GetValue("PetSkillRate");
            string line =
                rate == 0 ? $"{title} : {skill.GetPetSkillName()}" : $"{title} : {skill.GetPetSkillName()} +{rate}%";
            m_DicSkillText[key] = new CPetCollectionOptinData($"<color=#{gradeColour}>{line}</color>");
        }
        // Key 1 is kept for the basic skill even when there is none, so the buff's effects start
        // at key 2. With a skill and two effects the keys are 1, 2 and 3, and an orb header would
        // take 4.
        key++;

        // Effect ids missing from the effect table are passed over and use up no key.
        foreach (uint effect in CGameTable.BuffData.GetValue(row.BuffID).Effect_Id.Where(CGameTable.EffectData.IsKey))
            m_DicSkillText[key++] = new CPetCollectionOptinData(
                CGameTable.EffectData.GetValue(effect).GetEffectDisc(0)
            );

        if (CNetData.s_Instance.GetPetItemBuff(_PetData.m_nIndex))
        {
            string header = CLocalization.GetValue("PetOrbEffect");
            m_DicSkillText[key++] = new CPetCollectionOptinData($"<color=#{OrbHeaderColour}>{header}</color>");
            var orbs = CNetData.s_Instance.GetPetItemBuffList(_PetData.m_nIndex);
            // The orb effects come as one text and are split so that each line is a separate row
            // below the header.
            foreach (string piece in CGameUtility.AddEffectOptionListtoString(orbs, "\n").Split('\n'))
                m_DicSkillText[key++] = new CPetCollectionOptinData(piece);
        }

        m_scrollViewSkill.SetDicItems(m_DicSkillText, true);
    }

    /// <summary>The learned skill's rate, cool time and effects, or the level at which one can be learned.</summary>
    public void SetLearnSkillData()
    {
        m_DicEffectText.Clear();
        // A skill id of 0, an id missing from the skill table or a pet without net data all lead
        // to the else branch, which shows the learning level and dashes.
        if (m_PetData is { m_nSkillID: > 0 } owned && CGameTable.PetSkill.IsKey((uint)owned.m_nSkillID))
        {
            var skill = CGameTable.PetSkill.GetValue((uint)owned.m_nSkillID);
            m_Skill.Text = skill.GetPetSkillName();
            uint key = 0;
            if (PetSkillLevels.For(skill, owned.m_nLevel) is { } band)
            {
                AddValue(0, $" {PetSkillLevels.Shown(band.PetSkillRate)} %");
                int cool = PetSkillLevels.Shown(band.PetSkillCoolTime);
                AddValue(1, $" {cool} {CLocalization.GetValue("sys_second")}");
                // Rate and cool time have taken keys 0 and 1, so the effects go on from 2. With
                // three effects the keys are 2, 3 and 4, and only key 2 gets the effect caption.
                key = 2;
            }
            if (skill.PetBuffId != 0 && CGameTable.BuffData.IsKey(skill.PetBuffId))
            {
                var effects = CGameTable
                    .BuffData.GetValue(skill.PetBuffId)
                    .Effect_Id.Where(CGameTable.EffectData.IsKey);
                foreach (uint effect in effects)
                {
                    AddValue(key, CGameTable.EffectData.GetValue(effect).GetEffectDisc(0));
                    key++;
                }
            }
        }
        else
        {
            m_Skill.Text = CLocalization.Format("Text_PetSkill_LearnLevel", LearnLevel);
            // A dash under each caption: the chance, the cooldown and the effect.
            for (uint key = 0; key < 3; key++)
                AddValue(key, "-");
        }

        m_scrollViewGrid.SetDicItems(m_DicEffectText, true);
    }

    /// <summary>
    /// Keys above 2 get a blank caption, so further effects read as a continuation of the first.
    /// </summary>
    public string SkillTitleText(uint _SkillInfoState) =>
        _SkillInfoState switch
        {
            0 => CLocalization.GetValue("Text_SkillRate"),
            1 => CLocalization.GetValue("Text_Skill_Text_Cool_Time"),
            2 => CLocalization.GetValue("Text_Effect"),
            _ => "",
        };

    /// <summary>
    /// Empties the list of the pet's own effects and disables the skill button; the learned skill's
    /// list is left as it is.
    /// </summary>
    public void ClearData()
    {
        m_DicSkillText.Clear();
        m_scrollViewSkill.SetDicItems(m_DicSkillText, true);
        CGameUtility.SetButtonActive(m_SkillButton, false, true);
    }

    public void SetSkillClick()
    {
        // An open item window is closed first, even when there is no pet data and nothing more
        // happens.
        if (ItemWindows.Manager?.IsVisible(UI_UID.ItemInfo) == true)
            CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(true, true);
        if (m_PetData is null)
            return;

        // The popup is made active before it is given the pet whose skill inventory it should
        // show.
        m_UIPetPopup?.SetActive(true);
        m_UIPetPopup?.SetSkillInven(m_PetData);
    }

    public void SetPosSave() => PetWindow()?.ModelSave();

    /// <summary>Asks first, in the developer's own words, and writes the file whatever the answer.</summary>
    public void AllSave()
    {
        if (PetWindow() is not { } window)
            return;

        string question = string.Format(
            DeveloperSaveQuestion,
            CGameTable.PetData.GetKeyEnumerator().Count,
            window.GetModelSaveCount()
        );
        CMessageBox.Show(question, CMessageBox.EButtonType.OK, _ => window.ModelAllSave());
    }

    /// <summary>
    /// The keys run from 0 without gaps, so a row's place in the list is also its key.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int _nIndex) =>
        _nIndex < m_DicEffectText.Count ? m_DicEffectText.GetValueOrDefault((uint)_nIndex) : null;

    public CBaseScrollItem? OnGetItemByKey(uint _nKey) => m_DicEffectText.GetValueOrDefault(_nKey);

    public CBaseScrollItem? OnGetSkillItemByKey(uint _nKey) => m_DicSkillText.GetValueOrDefault(_nKey);

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_scrollViewSkill.OnGetItemByKey = OnGetSkillItemByKey;
        // Shows the learning level until the first SetInit decides what belongs here.
        m_Skill.Text = CLocalization.Format("Text_PetSkill_LearnLevel", LearnLevel);
        m_SkillButton.Clicked.Add(SetSkillClick);
        m_SetPosSave?.Clicked.Add(SetPosSave);
        m_AllSave?.Clicked.Add(AllSave);
    }

    /// <summary>
    /// The caption follows from the key alone, and writing a key again replaces its line.
    /// </summary>
    private void AddValue(uint key, string value) =>
        m_DicEffectText[key] = new CPetSkillEffectData { strTitleText = SkillTitleText(key), strInfoText = value };

    private static CUIPet? PetWindow() => ItemWindows.Manager?.OpenWindow<CUIPet>(UI_UID.Pet);
}
