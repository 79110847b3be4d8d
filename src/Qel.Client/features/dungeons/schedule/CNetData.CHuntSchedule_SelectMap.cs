namespace Qel;

public partial class CNetData
{
    /// <summary>One map of the hunt schedule: how to get there, and how it went.</summary>
    public sealed class CHuntSchedule_SelectMap
    {
        public const int Waiting = 0;
        public const int Current = 1;
        public const int Skipped = 2;
        public const int TimeUsedUp = 3;
        public const int CannotPay = 4;

        public uint Map_Idex;
        public uint Warp_Id;
        public EPropertType Warp_Cost_Type;

        /// <summary>The item that the player chose to pay with.</summary>
        public uint Warp_Cost_Item;
        public int Warp_Cost_Value;

        /// <summary>One of the constants of this class.</summary>
        public int MapClearState;

        /// <summary>The server's date, in ticks, when the map's time was found used up; 0 for never.</summary>
        public long MapClearTimeTick;

        public int RemainTime => CHuntSchedule.RemainTimeOf(Map_Idex);

        public void SetData(CGameTable.SHuntSchedule row, uint selectItem, int mapClearState, long clearTimeTick)
        {
            Map_Idex = row.Map_Idex;
            Warp_Id = row.Warp_Id;
            Warp_Cost_Type = row.Warp_Cost_Type;
            Warp_Cost_Item = selectItem;
            Warp_Cost_Value = row.Warp_Cost_Value;
            MapClearState = mapClearState;
            MapClearTimeTick = clearTimeTick;
        }

        public void SetData(CHuntSchedule_SelectMap other)
        {
            Map_Idex = other.Map_Idex;
            Warp_Id = other.Warp_Id;
            Warp_Cost_Type = other.Warp_Cost_Type;
            Warp_Cost_Item = other.Warp_Cost_Item;
            Warp_Cost_Value = other.Warp_Cost_Value;
            MapClearState = other.MapClearState;
            MapClearTimeTick = other.MapClearTimeTick;
        }

        public void SetMapClearState(int state) => MapClearState = state;

        public void SetUseItemID(uint item) => Warp_Cost_Item = item;

        public void SetMapClearTimeTick(long tick) => MapClearTimeTick = tick;
    }
}
