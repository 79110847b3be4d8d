namespace Qel;
public partial class CSoundManager : MonoObjectSingleton<CSoundManager>;
partial class CSoundManager { public float m_BGMVolume; }
partial class CSoundManager { public void SetVolume(float fVolume) { } }
partial class CSoundManager { public void SetGameStep(CGameManager.EGameStep _eGameStep) { } }
partial class CSoundManager { public void ChangeBGM(AudioClip? clip, bool smooth) { }  }
partial class CSoundManager { public AudioClip? m_PKBGM; }
partial class CSoundManager { public void PlayUIBGM(AudioClip clip) { } }
partial class CSoundManager { public void StopUIBGM() { } }
partial class CSoundManager { public float Volume => 0; }
