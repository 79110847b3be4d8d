/*
 * Turns a request for a modal message into one MessageValue and queues it with the message box
 * that CUIResources holds. The public overloads start from a plain record or from Labelled, add a
 * price through Priced and a title, size and icon through Framed, and end in Add. The index that
 * comes back serves ClosePopupIndex and IsBoxOpen, while the player's choice arrives later through
 * the Answer callback, which OnButton runs. Without a CUIResources instance nothing is queued and
 * the callback does not run.
 */
using Answer = System.Action<Qel.CMessageBox.EButtonResult>;

namespace Qel;

// The ways to ask for a box. Texts come localised, and each call returns the box's index at once.
public sealed partial class CMessageBox
{
    public static uint Show(string msg) => Show(msg, EButtonType.Close, null);

    public static uint Show(int nErrCode) => Show(CNetHandler.s_Instance.GetServerErrorLocalText(nErrCode));

    public static uint Show(string msg, string title, EButtonType type = EButtonType.Close, Answer? result = null) =>
        Add(new(type, msg, result) { m_strTitle = title });

    public static uint Show(string msg, EButtonType type, Answer? result) => Add(new(type, msg, result));

    /// <summary>
    /// Whether to quit the game. The back key asks it, and Enter, which also opens the chat, does not answer it: back key
    /// then Enter to chat would end the game unseen.
    /// </summary>
    public static uint ShowQuitQuestion(string msg, Answer result) =>
        Add(new(EButtonType.OkCancel, msg, result) { isEnterRefused = true });

    /// <summary>
    /// The empty cancel caption makes Labelled choose EButtonType.OK. The back key still answers
    /// Cancel, as m_eBackKeyAnswer keeps its default, so the callback must not count on Ok alone.
    /// </summary>
    public static uint ShowOneButton(string msg, string OneButtonName, Answer? result) =>
        Add(Labelled(msg, OneButtonName, "", result));

    public static uint ShowOneButton(string msg, string title, string OneButtonName, Answer? result) =>
        ShowTwoButton(msg, title, OneButtonName, "", result);

    public static uint ShowOneButton(
        string msg,
        string? title,
        string OneButtonName,
        Answer? result,
        Vector2 v2SizeDelta,
        string? strIconName
    ) => ShowTwoButton(msg, title, OneButtonName, "", result, v2SizeDelta, strIconName);

    /// <summary>
    /// A time above 0 makes the back key do nothing, and EndTime answers TimeClose, because the
    /// type is OK and not TIME_OK. With 0 the box is untimed.
    /// </summary>
    public static uint ShowOneButtonTime(string msg, string OneButtonName, float fTime, Answer? result) =>
        Add(Labelled(msg, OneButtonName, "", result) with { m_fTime = fTime });

    public static uint ShowOneButtonTimer(string msg, string OneButtonName, Answer? result, float fDuration) =>
        ShowOneButtonTime(msg, OneButtonName, fDuration, result);

    public static uint ShowTwoButton(string msg, string OkButtonName, string CancelButtonName, Answer? result) =>
        Add(Labelled(msg, OkButtonName, CancelButtonName, result));

    /// <summary>
    /// Whether to go on or to quit the game. The back key goes on, as it closes every other box: a player who only
    /// means to put the box away would otherwise see the game end without a question.
    /// </summary>
    public static uint ShowGoOnOrQuit(string msg, string OkButtonName, string QuitButtonName, Answer? result) =>
        Add(Labelled(msg, OkButtonName, QuitButtonName, result) with { m_eBackKeyAnswer = EButtonResult.Ok });

    public static uint ShowTwoButton(
        string msg,
        string title,
        string OkButtonName,
        string CancelButtonName,
        Answer? result
    ) => Add(Labelled(msg, OkButtonName, CancelButtonName, result) with { m_strTitle = title });

    public static uint ShowTwoButton(
        string msg,
        string? title,
        string OkButtonName,
        string CancelButtonName,
        Answer? result,
        Vector2 v2SizeDelta,
        string? strIconName
    ) => Add(Framed(Labelled(msg, OkButtonName, CancelButtonName, result), title, v2SizeDelta, strIconName));

    /// <summary>
    /// Inside the braces the left name is the record's field and the right one the parameter of the
    /// same spelling.
    /// </summary>
    public static uint ShowTwoButton(
        string msg,
        string OkButtonName,
        string CancelButtonName,
        bool isCostCheckIgnore,
        bool isButtonDefaultColor,
        bool isPositionChange,
        Answer? result
    ) =>
        Add(
            Labelled(msg, OkButtonName, CancelButtonName, result) with
            {
                isCostCheckIgnore = isCostCheckIgnore,
                isButtonDefaultColor = isButtonDefaultColor,
                isPositionChange = isPositionChange,
            }
        );

    /// <summary>
    /// The false leaves the cost check off: the request carries a price, but CostCheck lets OK
    /// through even when the player cannot pay.
    /// </summary>
    public static uint CostShow(
        string msg,
        EButtonType type,
        uint PropertType_or_ItemIndex,
        long lCount,
        float fTime,
        Answer? result
    ) => CostShow(msg, type, PropertType_or_ItemIndex, lCount, fTime, false, result);

    public static uint CostShow(
        string msg,
        string OkButtonName,
        string CancelButtonName,
        uint PropertType_or_ItemIndex,
        long lCount,
        float fTime,
        Answer? result
    ) => Add(Priced(Labelled(msg, OkButtonName, CancelButtonName, result), PropertType_or_ItemIndex, lCount, fTime));

    public static uint CostShow(
        string msg,
        string? title,
        EButtonType type,
        uint PropertType_or_ItemIndex,
        long lCount,
        float fTime,
        Answer? result,
        Vector2 v2SizeDelta,
        string? strIconName
    )
    {
        var box = Priced(new(type, msg, result), PropertType_or_ItemIndex, lCount, fTime);
        return Add(Framed(box, title, v2SizeDelta, strIconName));
    }

    /// <summary>With <paramref name="isCostCheckIgnore"/> set, OK is refused unless the player can pay.</summary>
    public static uint CostShow(
        string msg,
        EButtonType type,
        uint PropertType_or_ItemIndex,
        long lCount,
        float fTime,
        bool isCostCheckIgnore,
        Answer? result
    )
    {
        // CostCheck runs only for OK, and only when there is a callback. For a known item 250 with
        // lCount 3, owning 3 lets OK through, while owning 2 brings a notice and leaves the box
        // open.
        var box = Priced(new(type, msg, result), PropertType_or_ItemIndex, lCount, fTime);
        return Add(box with { isCostCheckIgnore = isCostCheckIgnore });
    }

    public static uint QuestCostShow(
        string msg,
        string OkButtonName,
        string CancelButtonName,
        long lCount,
        EButtonType type,
        EPropertType PropertType,
        Answer? result
    )
    {
        // The given type replaces the one Labelled derived, so here an empty CancelButtonName does
        // not decide the type.
        var box = Labelled(msg, OkButtonName, CancelButtonName, result) with { m_eButtonType = type };
        return Add(Priced(box, (uint)PropertType, lCount));
    }

    public static uint RewardShow(
        string msg,
        string? title,
        string OneButtonName,
        Answer? result,
        EPropertType PropertType,
        long lCount,
        Vector2 v2SizeDelta,
        string? strIconName
    )
    {
        var box = Priced(Labelled(msg, OneButtonName, "", result), (uint)PropertType, lCount);
        return Add(Framed(box with { m_bIsReward = true }, title, v2SizeDelta, strIconName));
    }

    /// <summary>
    /// Gives 0 when there is no box to take the request: AddBox numbers from 1, and IsBoxOpen
    /// answers false for 0.
    /// </summary>
    private static uint Add(MessageValue box) =>
        CUIResources.HasInstance ? CUIResources.s_Instance.MessageBox.AddBox(box) : 0;

    /// <summary>
    /// The cancel caption decides the type: "Back" gives OkCancel, "" gives OK. To get two buttons
    /// with default captions, use a Show overload with EButtonType.OkCancel, which leaves both
    /// captions empty.
    /// </summary>
    private static MessageValue Labelled(string msg, string ok, string cancel, Answer? result) =>
        new(cancel == "" ? EButtonType.OK : EButtonType.OkCancel, msg, result)
        {
            m_strOkButtonName = ok,
            m_strCancelButtonName = cancel,
        };

    /// <summary>
    /// Works on a copy, so captions, price and reward flag set before are kept. Null and "" both
    /// ask for the default title.
    /// </summary>
    private static MessageValue Framed(MessageValue box, string? title, Vector2 size, string? icon) =>
        box with
        {
            m_strTitle = title is "" ? null : title,
            m_v2SizeDelta = size,
            m_strIconName = icon,
        };

    /// <summary>
    /// Writes m_fTime as well, so a time set on the box before is lost: pass it as seconds, or set
    /// it afterwards.
    /// </summary>
    private static MessageValue Priced(MessageValue box, uint what, long count, float seconds = 0) =>
        box with
        {
            m_PropertType_or_ItemIndex = what,
            m_lCostCount = count,
            m_fTime = seconds,
        };
}
