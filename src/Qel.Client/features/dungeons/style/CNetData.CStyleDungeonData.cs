using System.Collections.ObjectModel;

namespace Qel;

public partial class CNetData
{
    /// <summary>An invitation to a room, and the real time at which it came. Time 0 stands for none.</summary>
    public record struct STWaitInviteData(
        uint m_nMapIndex,
        int m_nRoomID,
        float m_fInvitedTime,
        string m_strRequestorName
    )
    {
        public static STWaitInviteData None => new(0, 0, 0, "");
    }

    /// <summary>How many rooms a map has, and the frame time at which that was reported.</summary>
    public record struct STWaitRoomCountData(uint m_nMapIndex, int m_nRoomCount, float m_fUpdatedTime);

    /// <summary>The player's wait room, its members, and what is known of the other rooms.</summary>
    public sealed class CStyleDungeonData
    {
        /// <summary>Null until the first write. Observers are told of every write, changed or not.</summary>
        public readonly ReactiveProperty<STWaitRoomData?> MyRoomInfo = new();

        /// <summary>In the order of their arrival.</summary>
        public readonly ObservableCollection<STWaitRoomMemberData> ListMyRoomMember = [];
        public readonly ReactiveProperty<STWaitInviteData> InviteMeData = new(STWaitInviteData.None);
        public readonly Dictionary<uint, STWaitRoomCountData> RoomCountData = [];

        /// <summary>The server time at which the present run ends.</summary>
        public long m_lMyStyleDungeonStopTime;

        public STWaitRoomData MyRoom
        {
            get => MyRoomInfo.Value ?? new STWaitRoomData();
            set => MyRoomInfo.OnNext(value);
        }

        public void SetRoom(STWaitRoomData room, List<STWaitRoomMemberData> members)
        {
            MyRoom = room;
            ListMyRoomMember.Clear();
            members.ForEach(ListMyRoomMember.Add);
        }

        public void ClearRoom() => SetRoom(new STWaitRoomData(), []);

        public void SetRoomCount(uint map, int count) => RoomCountData[map] = new(map, count, Clock.Time);

        public void Clear()
        {
            ClearRoom();
            InviteMeData.OnNext(STWaitInviteData.None);
            RoomCountData.Clear();
            m_lMyStyleDungeonStopTime = 0;
        }
    }
}
