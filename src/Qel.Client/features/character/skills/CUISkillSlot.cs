namespace Qel;

/// <summary>One skill in the skill window. A learnt one may be dragged out of the list onto a quick slot.</summary>
public sealed class CUISkillSlot : CUIBase, IDragHandler
{
    public Button m_SelectButton;
    public Image m_SkillIcon;
    public Label m_SkillNameText;
    public Label m_SkillTypeText;
    public Label m_SkillLevelText;
    public SceneObject m_DisabledFX;
    public SceneObject m_SelectFX;
    public Button m_InfoButton;
    public SceneObject m_NewFX;
    public SceneObject m_Auto_Use;

    private uint m_nSkillIndex;
    private readonly QuickSlotDragOut m_DragOut = new();

    public uint SkillIndex => m_nSkillIndex;

    public bool Select
    {
        get => m_SelectFX.IsActive;
        set => m_SelectFX.SetActive(value);
    }

    /// <summary>The skill is not learnt yet.</summary>
    public bool Disabled
    {
        get => m_DisabledFX.IsActive;
        set => m_DisabledFX.SetActive(value);
    }

    /// <summary>The skill has left the list on its way to the quick-slot bar, which takes it if it is dropped there.</summary>
    public bool IsDraggedToQuickSlot => m_DragOut.IsLifted;

    public bool New
    {
        get => m_NewFX.IsActive;
        set => m_NewFX.SetActive(value);
    }

    public void Init(uint nSkillIndex, CGameTable.SSkillData skill, bool bSkillLearn, bool bNew)
    {
        Clear();
        m_nSkillIndex = nSkillIndex;
        Disabled = !bSkillLearn;
        New = bNew;
        m_Auto_Use.SetActive(skill.Auto_Type);
        m_SkillIcon.Sprite = CSpriteAtlas.GetSkillSprite(skill.Icon);
        m_SkillNameText.Text = skill.Name;
        m_SkillTypeText.Text = SkillText.Type(skill);
        m_SkillLevelText.Text = SkillText.Level(skill);
    }

    public void Clear()
    {
        Select = false;
        Disabled = false;
    }

    public void OnSelectButton()
    {
        if (Disabled)
            return;

        Select = !Select;
        Node.FindAbove<CUISkill>()?.OnSelectSlot(this);
    }

    public void OnSkillInfoButton() =>
        CUIManager.s_Instance.OpenWindow<CUISkillInfo>(UI_UID.SkillInfo)?.ShowSkillInfo(m_nSkillIndex);

    /// <summary>Only a learnt skill, while the quick-slot bar is lent to the skill window; otherwise the list scrolls.</summary>
    public bool WantsDrag(PointerEvent pointer) =>
        !Disabled && Hud.Main?.UIQuickSlotManager is { ParentUID: UI_UID.Skill, Editing: true };

    public void OnBeginDrag(PointerEvent pointer) => m_DragOut.Begin(this, pointer);

    public void OnDrag(PointerEvent pointer) => m_DragOut.Drag(this, m_SkillIcon, pointer);

    public void OnEndDrag(PointerEvent pointer) => m_DragOut.End(pointer);

    protected override void OnDisable() => m_DragOut.Drop();

    protected override void OnCreate()
    {
        m_SelectButton.Clicked.Add(OnSelectButton);
        m_InfoButton.Clicked.Add(OnSkillInfoButton);
    }
}
