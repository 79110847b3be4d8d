namespace Qel;

public sealed partial class CMapManager
{
    public const int ACTIVE_BGM_DEFULT = -1;
    public const int ACTIVE_BGM_0 = 0;
    public const int ACTIVE_BGM_1 = 1;
    public const int ACTIVE_BGM_WAIT = 0;
    public const int ACTIVE_BGM_PLAY = 1;

    public AudioClip? m_BGM;
    public float m_fBGMVolume = 1f;

    /// <summary>The music of the states of a team battle.</summary>
    public AudioClip?[] m_ActiveBGM = [];
    public int m_nActiveBGMIndex = ACTIVE_BGM_DEFULT;

    private IEnumerable<AudioClip> AllMusic => m_ActiveBGM.Prepend(m_BGM).OfType<AudioClip>();

    /// <summary>Changes to one of the battle pieces, or to the map's own music if there is no such piece.</summary>
    public void SetActiveBGM(int nIndex)
    {
        m_nActiveBGMIndex = nIndex;
        if (!CSoundManager.HasInstance)
            return;

        var piece = m_ActiveBGM.ElementAtOrDefault(nIndex);
        if (piece is null)
            m_nActiveBGMIndex = ACTIVE_BGM_DEFULT;
        CSoundManager.s_Instance.m_BGMVolume = m_fBGMVolume;
        CSoundManager.s_Instance.ChangeBGM(piece ?? m_BGM, true);
    }

    private void LoadMusic()
    {
        foreach (var piece in AllMusic)
            CResManager.LoadAudioData(piece);
    }

    private void UnloadMusic()
    {
        foreach (var piece in AllMusic)
            CResManager.UnloadAudioData(piece);
    }
}
