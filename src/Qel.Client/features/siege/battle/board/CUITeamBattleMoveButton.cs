using static Qel.HudContext;

namespace Qel;

/// <summary>A button of a war's board that walks the player to one object of the map while it is selected.</summary>
public abstract class CUITeamBattleMoveButton : Component
{
    private const float StoppingDistance = 3;

    public Image m_imgIcon;
    public Label m_text;
    public Toggle m_Button;
    public uint m_nbatchindex;
    public Vector3 TargetPos;
    public bool m_bClicked;
    public EObjectBaseType m_objectType;

    public bool m_bButtonActive => m_Button.IsOn;
    public uint m_nBatchIndex => m_nbatchindex;

    /// <summary>Clears the lit button of the board's other tab, without a word to it.</summary>
    protected abstract void ClearOtherTab();

    public void SetGridItem(
        string strSpriteName,
        string text,
        Vector3 position,
        uint batchIndex,
        EObjectBaseType objectType
    )
    {
        (TargetPos, m_nbatchindex, m_objectType) = (position, batchIndex, objectType);
        m_imgIcon.Sprite = CSpriteAtlas.GetIconSprite(strSpriteName);
        m_text.Text = text;
        m_Button.Changed.Add(TargetMovePos);
    }

    public void TargetMovePos(bool isOn)
    {
        if (Me is not { } me)
            return;

        m_bClicked = isOn;
        ShowCheck(isOn);
        if (isOn)
        {
            ClearOtherTab();
            me.m_sMoveTower.SetPos(TargetPos, StoppingDistance, m_nbatchindex, m_objectType);
            me.m_sMoveTower.Move();
        }
        else
            StopWalking(me);
    }

    public void ButtonDisplayOff()
    {
        m_bClicked = false;
        m_Button.SetSilently(false);
        ShowCheck(false);
    }

    /// <summary>Ends the walk and hides the selection; the toggle itself stays as it is.</summary>
    public void StopTargetMovePos()
    {
        ShowCheck(false);
        m_bClicked = false;
        if (Me is { } me)
            StopWalking(me);
    }

    private static void StopWalking(CActorMyPlayer me)
    {
        me.m_sMoveTower.Reset();
        if (me.IsTargetMoving)
            me.StopTargetMoving();
    }

    private void ShowCheck(bool isShown) => m_Button.Check?.Enabled = isShown;
}
