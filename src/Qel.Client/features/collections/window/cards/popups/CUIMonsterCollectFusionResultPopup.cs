namespace Qel;

/// <summary>The cards that a fusion made, one row each.</summary>
public sealed class CUIMonsterCollectFusionResultPopup : CUIPopup
{
    public SceneObject m_SlotParentObj;
    public SceneObject m_MonsterCollectResultSlot;
    public Button m_CloseBtn;
    public Button m_OkBtn;
    public ToggleGroup m_ToggleGroup;
    public SceneObject m_CoverBlack;
    public ParticleEmitter m_ParticleObj;

    [Transient]
    public Routine? m_coParticleEvent;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.MonsterCollect_ComposePopup;
        UseEscape = true;
        base.UIInitial();
        m_OkBtn.Clicked.Add(OnCloseButton);
    }

    public override void Open()
    {
        base.Open();
        m_CoverBlack.SetActive(true);
    }

    /// <summary>
    /// A fusion makes fewer cards than the units it takes, and those fill at most the view's slots. An answer that
    /// names more would have one body build thousands of rows.
    /// </summary>
    private const int MostCards = CUIMonsterCollectView.MaxSlots;

    /// <summary>Rows are kept between answers; the surplus of a shorter answer is destroyed from the last.</summary>
    public void SetData(List<int> _List)
    {
        if (_List.Count > MostCards)
            _List = _List[..MostCards];
        m_CoverBlack.SetActive(false);
        while (m_SlotParentObj.Children.Count < _List.Count)
        {
            var row = CUIUtile.AddChild(m_SlotParentObj, m_MonsterCollectResultSlot);
            row.SetActive(true);
            row.Get<CUIMonsterCollectFusionResultSlot>()?.m_Toggle.Group = m_ToggleGroup;
        }
        for (int i = m_SlotParentObj.Children.Count - 1; i >= _List.Count; i--)
        {
            var row = m_SlotParentObj.Children[i];
            row.Get<CUIMonsterCollectFusionResultSlot>()?.m_Toggle.Group = null;
            row.DestroyNow();
        }

        foreach (var (position, card) in _List.Index())
            m_SlotParentObj.Children[position].Get<CUIMonsterCollectFusionResultSlot>()?.SetData((uint)card);
        m_coParticleEvent?.Stop();
        m_coParticleEvent = Run(ResultBurst.ECParticleEvent(m_ParticleObj));
    }

    public override void Close()
    {
        m_coParticleEvent?.Stop();
        m_coParticleEvent = null;
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.SetMonsterCollectionComposeCard(0);
        base.Close();
    }
}
