namespace Qel;

/// <summary>One band of the tower in the choice popup: its floors, the level it suits, and its button.</summary>
public sealed class CUITowerChoiceSlot : CUIBase
{
    public Label m_txtFloor;
    public Label m_txtLevel;
    public Button m_btnSelect;
    public CUITowerOfChallenger? m_towerChallenger;
    public CUITowerOfChallengerChoicePopup? m_choicePopup;
    public int m_SelectIndex;

    public void Init(string floorKey, string levelKey, int index)
    {
        m_txtFloor.Text = CLocalization.GetValue(floorKey);
        m_txtLevel.Text = CLocalization.GetValue(levelKey);
        m_SelectIndex = index + 1;
        m_choicePopup ??= Node.FindAbove<CUITowerOfChallengerChoicePopup>();
        m_towerChallenger ??= Node.FindAbove<CUITowerOfChallenger>();
        m_btnSelect.Clicked.Set(Select);
    }

    private void Select()
    {
        m_towerChallenger?.SetSelectFloor(m_SelectIndex);
        m_choicePopup?.Close();
    }
}
