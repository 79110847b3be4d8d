namespace Qel;

public sealed partial class CUIOccupyViewReq
{
    /// <summary>The account's applying character and the three buttons.</summary>
    public sealed class SNormalWidget
    {
        public Image imgClass;
        public Label txtCharName;
        public Label txtCharNameBg;
        public Button btnJoinCancel;
        public Button btnEnter;
        public Button btnJoinReq;
    }

    /// <summary>The participants of one class.</summary>
    public sealed class SMemberWidget
    {
        public DropDown ddPlayerClass;
        public ScrollView scrollView;
        public CUIOccupyJoinedMemberSlot slotMember;
        public Label txtNoData;
    }
}
