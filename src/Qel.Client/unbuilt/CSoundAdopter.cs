namespace Qel;
public partial class CSoundAdopter : Component;
partial class CSoundAdopter { public string m_strSoundPath = ""; }
