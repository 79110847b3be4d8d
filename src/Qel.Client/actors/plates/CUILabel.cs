/*
 * Keeps the name label of a world object from its binding to its return to the pool. CreateLabel
 * takes a label from the pool, then Init binds it and enters it in s_dicInitedUILabel, the
 * registry that UpdateAll copies each frame to run UpdateLabel on what it holds. SetLabelName
 * builds the plain, selected and attacked texts beforehand, so that ChooseText only has to pick
 * one. RestoreResource ends the use: it clears the binding and hands the node back.
 */
using static Qel.CUIOptionSlideOnOffSlot;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

/// <summary>A name that hangs over an object of the world. It also decides whether that object is in view.</summary>
public partial class CUILabel : CUIBase
{
    public const string c_strPath = "UI/BasicLabel";

    public static readonly List<CUILabel> s_dicInitedUILabel = [];

    public CObjectBase? m_Target;
    /// <summary>
    /// The label hangs this far above its object's position, while the view test looks at half of
    /// it: with 2, the name hangs 2 up and the test point lies 1 up.
    /// </summary>
    public float m_fHeightOffset;
    public Label m_Text;
    public string m_strText = "";
    public string m_strSelectText = "";
    public string m_strTargetText = "";

    /// <summary>Which name option applies. The local player's own labels have a type of their own.</summary>
    public EObjectBaseType m_eObjectBaseType;
    public bool m_blInited;

    static CUILabel() => Frame.WasReset += s_dicInitedUILabel.Clear;

    public bool Inited => m_blInited;

    /// <summary>A hidden label is shown only if the name option of its type allows it.</summary>
    public bool Active
    {
        get => ACTIVE;
        // A label already shown does not ask IsAllowed again, so an option switched off reaches it
        // through UpdateOption.
        set => ACTIVE = value && (ACTIVE || IsAllowed);
    }

    /// <summary>
    /// Types not listed are allowed. A monster's label thus becomes active in view, and HidesName
    /// keeps its text blank until it is attacked or selected.
    /// </summary>
    private bool IsAllowed =>
        m_eObjectBaseType switch
        {
            OT_ACTOR_PLAYER or OT_ACTOR_PET => COption.OutputPlayerId,
            OT_ACTOR_NPC_NORMAL or OT_ACTOR_NPC_ACTION => COption.OutputNpcName,
            OT_DROP_ITEM => COption.OutputDropItemName,
            OT_MY_EXCEPTION => COption.OutputCharacterInfo,
            _ => true,
        };

    public static CUILabel? CreateLabel(Transform _parent) => TakeFromPool<CUILabel>(_parent, c_strPath);

    public static void UpdateOption(EOptionUseType eOptionUse, bool bOpt)
    {
        if (!CUIManager.HasInstance)
            return;

        // The filter walks the registry itself, not a copy, so switching a label must not add or
        // remove entries. Switching on still passes IsAllowed, which reads COption.
        foreach (var label in s_dicInitedUILabel.Where(label => label.IsAlive && label.Follows(eOptionUse)))
            label.Active = bOpt;
    }

    /// <summary>Binds the label. It stays hidden until the camera's next pass finds its object in view.</summary>
    public virtual void Init(
        CObjectBase _target,
        float _fHeightOffset,
        string _strText,
        string _strJobName,
        TextAlignment _anchor,
        bool _blCheckViewport,
        EObjectBaseType _eObjectBaseType
    )
    {
        // Binding a bound label again must not enter it twice, as it would be updated twice a pass
        // and Remove takes out only one entry.
        if (!m_blInited)
            s_dicInitedUILabel.Add(this);

        m_Target = _target;
        m_fHeightOffset = _fHeightOffset;
        m_Text.Text = _strText;
        m_Text.Alignment = _anchor;
        m_Text.Enabled = true;
        m_eObjectBaseType = _eObjectBaseType;
        m_blInited = true;
        Active = false;
        SetLabelName(_strText, _strJobName);
    }

    public void SetLabelName(string _strText, string _strJobName)
    {
        if (string.IsNullOrEmpty(_strText))
            return;

        string firstLine = "";
        if (!string.IsNullOrEmpty(_strJobName))
        {
            firstLine = _strJobName + "\n";
            SetTextAnchor(TextAlignment.Bottom);
            VerticalOverflow();
        }
        // "Ann" with the job "Smith" gives "Smith", a line break and "Ann"; the arrows go around
        // "Ann" alone.
        m_strText = firstLine + _strText;
        m_strSelectText = $"{firstLine}<color=cyan>▶ </color>{_strText}<color=cyan> ◀</color>";
        m_strTargetText = $"{firstLine}<color=red>▶ </color>{_strText}<color=red> ◀</color>";
        SupportRichText(true);
        m_Text.Text = _strText;
    }

    public void SupportRichText(bool _blRichText) => m_Text.RichText = _blRichText;

    public void HorizontalOverflow() => m_Text.Wrap = false;

    public void VerticalOverflow() => m_Text.Overflow = TextOverflow.Allow;

    public void SetTextAnchor(TextAlignment _anchor) => m_Text.Alignment = _anchor;

    public void SetHeightOffset(float _fOffset)
    {
        if (m_blInited)
            m_fHeightOffset = _fOffset;
    }

    public void SetLabelColor(Color _clr)
    {
        if (m_blInited)
            m_Text.Color = _clr;
    }

    public Color GetLabelColor() => m_Text.Color;

    /// <summary>
    /// ChooseText compares with m_strText on the next pass in view, so text set here gives way to a
    /// name kept there.
    /// </summary>
    public void SetLabelText(string _strText)
    {
        if (m_blInited)
            m_Text.Text = _strText;
    }

    public string GetLabelText() => m_Text.Text;

    public float GetPreferredHalfWidth() => m_Text.PreferredWidth / 2;

    /// <summary>
    /// The reset comes first, as a label returned while still registered would keep its target and
    /// its place in the passes.
    /// </summary>
    public virtual void RestoreResource()
    {
        ResetData();
        SetDestroy();
    }

    /// <summary>Called while the name is blank, for whatever must go with it.</summary>
    public virtual void RestoreMacroresource() { }

    public void ResetData()
    {
        m_Target = null;
        m_fHeightOffset = 0;
        // The text may already be destroyed when the label is reset.
        m_Text.IfAlive?.Text = "";
        m_blInited = false;
        m_strText = m_strSelectText = m_strTargetText = "";
        ACTIVE = false;
        s_dicInitedUILabel.Remove(this);
    }

    public void SetDestroy() => UiPool.Return(Node, c_strPath);

    protected static T? TakeFromPool<T>(Transform parent, string path)
        where T : CUILabel
    {
        if (UiPool.Take<T>(path) is not { } label)
            return null;

        label.Node.SetParent(parent.Node);
        label.Rect.Offset = Vector2.Zero;
        label.Transform.LocalScale = Vector3.One;
        return label;
    }

    protected override void OnDestroy()
    {
        s_dicInitedUILabel.Remove(this);
        base.OnDestroy();
    }

    /// <summary>
    /// Among the local player's own labels, the pet option reaches only those whose target is not
    /// the player himself.
    /// </summary>
    private bool Follows(EOptionUseType option) =>
        (option, m_eObjectBaseType) switch
        {
            (EOptionUseType.EOptionOutputCharacterInfo, OT_MY_EXCEPTION) => true,
            (EOptionUseType.EOptionOutputPlayerId, OT_ACTOR_PLAYER or OT_ACTOR_PET) => true,
            (EOptionUseType.EOptionOutputDropItemName, OT_DROP_ITEM) => true,
            (EOptionUseType.EOptionOutputNpcName, OT_ACTOR_NPC_NORMAL or OT_ACTOR_NPC_ACTION) => true,
            (EOptionUseType.EOptionOutputPetNameTag, OT_ACTOR_PET) => true,
            (EOptionUseType.EOptionOutputPetNameTag, OT_MY_EXCEPTION) => m_Target.Exists && !m_Target.IsMyPlayer,
            _ => false,
        };
}
