namespace Qel;

public sealed partial class CUIStyleRoomPopup
{
    /// <summary>One slot per member of the room, in the order in which they came.</summary>
    public sealed class SUIMemberSlot
    {
        public CUIStyleRoomMemberSlot baseSlotMember;
        public Transform trParentSlot;
        public readonly List<CUIStyleRoomMemberSlot> listSlot = [];

        public void Initialize() => ClearMember();

        public void AddMember(CNetData.STWaitRoomMemberData member)
        {
            CUIStyleRoomMemberSlot slot = CUIUtile.GetPool(trParentSlot, baseSlotMember);
            slot.SetMemberData(member);
            slot.SetActive(true);

            // A pooled slot goes to the end, so that the slots stand in the members' order.
            slot.Node.MoveToLast();
            listSlot.Add(slot);
        }

        public void RemoveMember(uint charUid)
        {
            if (listSlot.Find(slot => slot.GetMemberUid() == charUid) is not { } slot)
                return;

            slot.SetActive(false);
            listSlot.Remove(slot);
        }

        public void ClearMember()
        {
            foreach (SceneObject child in trParentSlot.Node.Children)
                child.SetActive(false);
            listSlot.Clear();
        }
    }
}
