namespace Qel;

public sealed partial class WorldBossMessage
{
    /// <summary>A queue of text keys or ready texts, shown one every two seconds.</summary>
    public sealed class MSG(WB_BroadCastKind kind)
    {
        private const float Seconds = 2;

        private readonly Queue<string> m_LogMessages = [];

        public WB_BroadCastKind BroadCastKind => kind;

        public void SetMessage(string message) => m_LogMessages.Enqueue(message);

        public void ResetMessage() => m_LogMessages.Clear();

        public void Reset() => ResetMessage();

        public void PlayMessage() => ShowMessage();

        /// <summary>Outside a boss map the texts wait, until the player is in one or the queue is emptied.</summary>
        public void ShowMessage()
        {
            if (WorldBossManager.s_Instance.m_bMapIn)
                EnableMessage();

            Observable
                .Timer(TimeSpan.FromSeconds(Seconds))
                .Where(_ => m_LogMessages.Count > 0)
                .Subscribe(_ => ShowMessage());
        }

        public void EnableMessage()
        {
            if (!m_LogMessages.TryDequeue(out string? message))
                return;

            string text = CGameTable.Localization.IsKey(message) ? CLocalization.GetValue(message) : message;
            if (BroadCastKind == WB_BroadCastKind.WB_BroadCast)
                CNotice.Show(text, CNotice.ENoticeType.TopMiddle, Seconds);
            else
                CNotice.Log(text);
        }
    }
}
