namespace Qel;

/// <summary>
/// One area on the adventure map: free, under way with its countdown, or finished and waiting to be collected. A
/// click leads to the popup of its state.
/// </summary>
public sealed class CUIPetAdventureArea : Component
{
    public Button m_btnArea;
    public Image m_Icon_Ing;
    public Image m_Icon_Ready;
    public Image m_Icon_Complete;
    public List<Transform> m_trAreaState = [];
    public int m_nAreaIndex;
    public Label m_txtRemainTime;
    public Label m_txtAreaName;

    public EPetAdventureAreaState m_eAdvState = EPetAdventureAreaState.PET_ADV_Ready;
    public long m_lRemainTime;
    public long m_lEndTime;

    private CUIPetAdventureView? pet;
    private IDisposable? countdown;

    public uint AreaIndex => (uint)m_nAreaIndex;

    public EPetAdventureAreaState AdvState
    {
        get => m_eAdvState;
        set => m_eAdvState = value;
    }

    public long RemainTime
    {
        get => m_lRemainTime;
        set => m_lRemainTime = value;
    }

    public long EndTime
    {
        get => m_lEndTime;
        set => m_lEndTime = value;
    }

    protected override void OnEnable()
    {
        Timer();
        SetIcon();
    }

    public void SetIcon()
    {
        m_Icon_Ing.Sprite = CSpriteAtlas.GetWorldMapSprite("UI_HUD_Localmap_Npc_Shop_ETCON");
        m_Icon_Complete.Sprite = CSpriteAtlas.GetWorldMapSprite("UI_HUD_Localmap_Pet_Complete");
        var area = CGameTable.PetAdventureArea.GetValue(m_nAreaIndex);
        m_Icon_Ready.Sprite = CSpriteAtlas.GetWorldMapSprite(ReadyIcon(area.Grade));
        m_txtAreaName.Text = CGameTable.LocalName.GetValue(area.MapName);
    }

    /// <summary>The name of a free area shows only where the map is drawn large enough to hold it.</summary>
    public void ShowName(bool shown) => m_txtAreaName.Node.Parent!.SetActive(shown);

    /// <summary>Shows the state's child and the countdown; the state itself is left as it is.</summary>
    public void AreaState()
    {
        pet = PetWindows.Adventures;
        foreach (var child in m_trAreaState)
            child.SetActive(false);
        if (m_lEndTime != 0)
            m_lRemainTime = GameTimer.GetEndRemainTime(m_lEndTime);
        m_txtRemainTime.Text = CUIPetAdventureView.TimerFormat((int)m_lRemainTime);
        m_trAreaState[(int)m_eAdvState].SetActive(true);
    }

    /// <summary>Counts down once a second while the countdown is shown; at zero the area is finished.</summary>
    public void Timer()
    {
        if (m_eAdvState != EPetAdventureAreaState.PET_ADV_Proceeding)
            return;

        // One countdown at a time: a marker sent out again after a cancel must not count twice as fast.
        countdown?.Dispose();
        countdown = m_txtRemainTime.EachFrame().Where(_ => GameTimer.NextSecond()).Subscribe(_ => Tick());
    }

    public void BtnEvent()
    {
        switch (m_eAdvState)
        {
            case EPetAdventureAreaState.PET_ADV_Proceeding:
                StateProceeding();
                break;
            case EPetAdventureAreaState.PET_ADV_Ready:
                StateReady();
                break;
            case EPetAdventureAreaState.PET_ADV_Complete:
                StateComplete();
                break;
        }
    }

    private void StateProceeding() => pet?.SetStateProceeding(AreaIndex, m_lRemainTime);

    private void StateReady()
    {
        m_lRemainTime = 0;
        pet?.SetStateReady(AreaIndex);
    }

    private void StateComplete() => pet?.SetStateComplete(AreaIndex);

    private void Tick()
    {
        if (m_lRemainTime > 0)
        {
            m_lRemainTime -= 1;
            m_txtRemainTime.Text = CUIPetAdventureView.TimerFormat((int)m_lRemainTime);
        }
        if (m_lRemainTime < 1 && m_eAdvState == EPetAdventureAreaState.PET_ADV_Proceeding)
        {
            m_eAdvState = EPetAdventureAreaState.PET_ADV_Complete;
            AreaState();
        }
    }

    private static string ReadyIcon(EPatGrade grade) =>
        grade switch
        {
            EPatGrade.EP_RARE => "UI_HUD_Localmap_Pet_Ready_Rare",
            EPatGrade.EP_HERO => "UI_HUD_Localmap_Pet_Ready_Hero",
            EPatGrade.EP_LEGEND => "UI_HUD_Localmap_Pet_Ready_Legend",
            EPatGrade.EP_MYTH => "UI_HUD_Localmap_Pet_Ready_Mythology",
            _ => "UI_HUD_Localmap_Pet_Ready",
        };
}
