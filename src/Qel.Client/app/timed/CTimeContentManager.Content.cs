namespace Qel;

public sealed partial class CTimeContentManager
{
    /// <summary>The kinds of thing that run out.</summary>
    public enum EAContentType
    {
        CT_BUFF,
        CT_ITEM_COOLTIME,
        CT_SKILL_COOLTIME,
    }

    /// <summary>One running buff or cool-down. Windows keep it and read it while it counts down.</summary>
    public sealed class Content(EAContentType type, uint index, float remainTime, float totleTime, uint groupID)
    {
        public EAContentType ContentType => type;

        /// <summary>The buff's, item's or skill's table index.</summary>
        public uint Index => index;

        public float RemainTime { get; private set; } = remainTime;
        public float TotleTime => totleTime;

        /// <summary>0 means no group.</summary>
        public uint GroupID => groupID;

        /// <summary>Seconds spent at 0.</summary>
        public float OverTime { get; private set; }

        public bool Infinity { get; set; }

        public void UpdateTimer()
        {
            RemainTime = MathF.Max(0f, RemainTime - GameTimer.DeltaTime);
            if (RemainTime == 0f)
                OverTime += GameTimer.DeltaTime;
        }

        /// <summary>Whether it still runs.</summary>
        public bool UpdateTimeCheck() => Infinity || RemainTime > 0f;

        public void SetRemainTime(float seconds)
        {
            RemainTime = seconds;
            OverTime = 0f;
        }
    }
}
