namespace Qel;

// What a request for a box is made of.
public sealed partial class CMessageBox
{
    public enum EButtonType
    {
        None,
        Close,
        OK,
        OkCancel,
        Yes,
        YesNo,

        /// <summary>OK, which can be pressed only once the count-down has ended.</summary>
        TIME_OK,
    }

    public enum EButtonResult
    {
        Close,
        Ok,
        Cancel,
        TimeClose,
    }

    /// <summary>One request. Empty labels, an empty icon name and a zero size stand for the defaults.</summary>
    public sealed record MessageValue(EButtonType m_eButtonType, string m_strMes, Action<EButtonResult>? m_Action)
    {
        public uint m_Index;
        public string m_strOkButtonName = "";
        public string m_strCancelButtonName = "";

        /// <summary>Null for the default title.</summary>
        public string? m_strTitle;

        /// <summary>0 for no amount, up to 100 a currency, and above that an item.</summary>
        public uint m_PropertType_or_ItemIndex;
        public long m_lCostCount;
        public float m_fTime;
        public bool m_bIsReward;
        public Vector2 m_v2SizeDelta;
        public string? m_strIconName;

        /// <summary>In spite of its name, this turns the cost check on.</summary>
        public bool isCostCheckIgnore;
        public bool isButtonDefaultColor = true;
        public bool isPositionChange;

        /// <summary>Enter does not answer it: a click or the back key must.</summary>
        public bool isEnterRefused;

        /// <summary>No, unless no is the way out of the game.</summary>
        public EButtonResult m_eBackKeyAnswer = EButtonResult.Cancel;
    }

    /// <summary>The part of the box that shows a cost or a reward.</summary>
    public sealed class StPropertyWidget
    {
        public SceneObject m_goParent;
        public Image m_CostIcon;
        public Label m_CostCount;
        public Label m_CostMesTex;
        public Label m_CostDesc;
    }

    private readonly record struct StDefaultBoxData(
        string strTitle,
        string strIconName,
        Vector2 v2SizeDelta,
        float? fHeadingHeight
    );
}
