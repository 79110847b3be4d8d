namespace Qel;

/// <summary>The game's one modal message box. Requests that must wait are shown newest first.</summary>
public sealed partial class CMessageBox : CUIPopup
{
    private readonly List<MessageValue> m_stkMessage = [];
    private MessageValue? m_MessageValue;
    private readonly EnterKeyPress m_EnterKey = new();

    /// <summary>The next index. Callers keep 0 for "no box".</summary>
    private uint m_nStackCount = 1;

    /// <summary>This box or the text input box is on screen.</summary>
    public static bool isVisible => ShownBox is not null || IsTextBoxShown;

    /// <summary>
    /// A box is on screen, or waits for the one on screen to close: as one box closes, the next may take a frame to
    /// come.
    /// </summary>
    public static bool IsShownOrWaiting =>
        isVisible
        || (
            CUIResources.HasInstance
            && CUIResources.s_Instance.MessageBox is { IsAlive: true } box
            && box.m_stkMessage.Count > 0
        );

    /// <summary>The message box itself is on screen.</summary>
    public static bool IsBoxShown => ShownBox is not null;

    /// <summary>The panel of the message box on screen, for what must keep clear of it.</summary>
    public static UiRect? ShownPanel => ShownBox?.m_RectWindow;

    /// <summary>
    /// Places the panel this far from the middle of the screen, in canvas units. A screen whose picture fills the
    /// middle, as the intro's logo does, moves it below.
    /// </summary>
    public static void PlacePanel(Vector2 offset)
    {
        if (!CUIResources.HasInstance || CUIResources.s_Instance.MessageBox is not { IsAlive: true } box)
            return;

        var panel = box.m_RectWindow;
        if (panel.Offset != offset)
            panel.Offset = offset;
    }

    private static CMessageBox? ShownBox =>
        CUIResources.HasInstance && CUIResources.s_Instance.MessageBox.IsVisible()
            ? CUIResources.s_Instance.MessageBox
            : null;

    private static bool IsTextBoxShown =>
        CUIResources.HasInstance && CUIResources.s_Instance.SearchMessageBox.IsVisible();

    public static void ClosePopupIndex(uint nIndex) => ShownBox?.ClosePopup(nIndex);

    /// <summary>Whether the box of this index is on screen or waits for its turn. Index 0 is no box.</summary>
    public static bool IsBoxOpen(uint nIndex)
    {
        if (nIndex == 0 || !CUIResources.HasInstance || CUIResources.s_Instance.MessageBox is not { IsAlive: true } box)
            return false;

        bool isShown = box.IsVisible() && box.m_MessageValue?.m_Index == nIndex;
        return isShown || box.m_stkMessage.Exists(waiting => waiting.m_Index == nIndex);
    }

    public static void CloseLatestPopup() => ShownBox?.Close();

    public uint AddBox(MessageValue box)
    {
        UIInitial();
        box.m_Index = m_nStackCount++;
        Log.Info($"CMessageBox.AddBox {box.m_Index} {box.m_strMes} ");
        m_stkMessage.Add(box);
        if (m_stkMessage.Count == 1 && !IsTextBoxShown)
            Open();
        return box.m_Index;
    }

    /// <summary>Takes a box away, shown or waiting, without an answer.</summary>
    public void ClosePopup(uint nIndex)
    {
        if (m_MessageValue?.m_Index == nIndex)
            Close();
        else
            m_stkMessage.RemoveAll(box => box.m_Index == nIndex);
    }

    public void CleanUp()
    {
        m_stkMessage.Clear();
        if (IsVisible())
            Close();
        if (IsTextBoxShown)
            CUIResources.s_Instance.SearchMessageBox.CleanUp();
    }

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_blCloseDestroy = false;
        var size = new Vector2(m_RectWindow.FixedWidth ?? 0, m_RectWindow.MinHeight);
        var title = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MessageBoxTitle);
        m_stDefaultDataBackup = new StDefaultBoxData(title, m_Icon.Sprite?.Name ?? "", size, m_Heading.FixedHeight);
        base.UIInitial();

        m_CloseButton.Clicked.Add(() => OnButton(EButtonResult.Close));
        m_OkButton.Clicked.Add(() => OnButton(EButtonResult.Ok));
        m_YesButton.Clicked.Add(() => OnButton(EButtonResult.Ok));
        m_NoButton.Clicked.Add(() => OnButton(EButtonResult.Cancel));
        SetVisible(false);
    }

    public override void Open()
    {
        if (IsVisible() || m_stkMessage is not [.., var newest] || GameState.IsGameQuit())
            return;

        m_stkMessage.RemoveAt(m_stkMessage.Count - 1);
        m_MessageValue = newest;
        base.Open();
        Draw(newest);
    }

    public override void Close()
    {
        Log.Info($"CMessageBox.Close {m_MessageValue?.m_Index ?? 0}");
        m_MessageValue = null;
        base.Close();
    }

    /// <summary>The back key answers no, or what the box asks for instead. A timed box swallows it.</summary>
    public override bool Escape()
    {
        if (!IsVisible())
            return false;

        if (m_MessageValue is not { m_fTime: > 0 })
            OnButton(m_MessageValue?.m_eBackKeyAnswer ?? EButtonResult.Cancel);
        return true;
    }

    public void OnButton(EButtonResult result)
    {
        var box = m_MessageValue;
        if (box?.m_Action is { } answer)
        {
            if (result == EButtonResult.Ok && !CostCheck(box))
            {
                CNotice.Log(CLocalization.GetValue("Text_Buy_NotEnoughMaterial"));
                return;
            }
            Report(answer, result);
        }

        // The callback may have put another box in this one's place.
        if (ReferenceEquals(box, m_MessageValue))
            Close();
    }

    protected override void OnUpdate()
    {
        if (IsVisible())
        {
            m_NoAccent.Color = m_NoButton.Colors.Of(m_NoButton.State);
            m_EnterKey.TapOnRelease(m_MessageValue is not { isEnterRefused: true }, MainButton);
        }
        else if (!IsTextBoxShown)
        {
            Open();
        }
    }

    /// <summary>The one that answers yes or OK, wherever the box has placed it.</summary>
    private Button MainButton => m_YesButton.Node.IsActiveInScene ? m_YesButton : m_OkButton;

    private static void Report(Action<EButtonResult> answer, EButtonResult result)
    {
        try
        {
            answer(result);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    private static bool CostCheck(MessageValue box)
    {
        var what = box.m_PropertType_or_ItemIndex;
        if (!box.isCostCheckIgnore || what == 0 || box.m_lCostCount <= 0)
            return true;
        if (IsCurrency(what))
            return CNetData.s_Instance.m_PropertyData.PropertyCheck((EPropertType)what, box.m_lCostCount);

        return !CGameTable.s_ItemData.IsKey(what)
            || CNetData.s_Instance.GetItemTotleCount(what, true) >= box.m_lCostCount;
    }

    private static bool IsCurrency(uint what) => what <= (uint)EPropertType.ITEM;

    private void EndTime()
    {
        if (m_MessageValue is not { m_fTime: > 0 } box)
            return;

        if (box.m_eButtonType == EButtonType.TIME_OK)
            m_OkButton.Interactable = true;
        else
            OnButton(EButtonResult.TimeClose);
    }
}
