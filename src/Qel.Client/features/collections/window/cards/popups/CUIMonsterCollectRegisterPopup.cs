/*
 * Shows a batch of registration results in a scroll grid. UIInitial wires the grid and the button,
 * Open puts up the black cover, and SetData takes it down, replaces the rows and starts the
 * particle routine. Close stops that routine and has the collection window, if visible, refresh.
 */
namespace Qel;

/// <summary>The results of a registration of several cards, one row each, in the order of the answer.</summary>
public sealed class CUIMonsterCollectRegisterPopup : CUIPopup
{
    public Button m_BtnClose;
    public Button m_OkButton;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public ToggleGroup m_ToggleGroup;
    public SceneObject m_CoverBlack;
    public ParticleEmitter m_ParticleObj;

    public readonly Dictionary<uint, CUIMonsterCollectRegisterData> m_DicMonsterEffect = [];

    [Transient]
    public Routine? m_coParticleEvent;

    public override void UIInitial()
    {
        // A second pass would add the OK handler again, and one click would then close twice.
        if (IsInitial)
            return;

        UID = UI_UID.MonsterCollect_RegistPopup;
        UseEscape = true;
        base.UIInitial();
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_OkButton.Clicked.Add(OnCloseButton);
    }

    public override void Open()
    {
        base.Open();
        m_CoverBlack.SetActive(true);
    }

    public void SetData(List<CNetData.CMonsterRegistResult> _List)
    {
        m_CoverBlack.SetActive(false);
        m_DicMonsterEffect.Clear();
        m_ToggleGroup.AllowAllOff = false;
        // The position is the key, not the card id, so a card that was drawn twice keeps both
        // rows.
        foreach (var (position, result) in _List.Index())
            m_DicMonsterEffect[(uint)position] = new CUIMonsterCollectRegisterData { _ResultData = result };
        m_scrollViewGrid.SetDicItems(m_DicMonsterEffect, true);
        // A routine left from an earlier answer is stopped first, so that two do not drive the
        // same emitter.
        m_coParticleEvent?.Stop();
        m_coParticleEvent = Run(ResultBurst.ECParticleEvent(m_ParticleObj));
    }

    /// <summary>The book's strip counts the cards again once the results are seen.</summary>
    public override void Close()
    {
        m_coParticleEvent?.Stop();
        m_coParticleEvent = null;
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.SetMonsterCollectionComposeCard(0);
        base.Close();
    }

    /// <summary>
    /// Keys are positions from 0, so an index serves directly as a key; one past the end gives
    /// null.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int i) => m_DicMonsterEffect.GetValueOrDefault((uint)i);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicMonsterEffect.GetValueOrDefault(key);
}
