namespace Qel;

public partial class CNetData
{
    /// <summary>One saved stop of the scheduled hunt; all zeros for an empty place.</summary>
    public record struct SHuntSchedule(uint Map_Idex, uint Warp_Cost_Item, long MapClearTimeTick)
    {
        /// <summary>Whether the map's group has time left.</summary>
        public readonly bool GetMapTime() => CHuntSchedule.RemainTimeOf(Map_Idex) > 0;

        public void ReetMapClearTimeTick() => MapClearTimeTick = 0;
    }
}
