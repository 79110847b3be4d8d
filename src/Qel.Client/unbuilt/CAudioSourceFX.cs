namespace Qel;
public partial class CAudioSourceFX : Component;
partial class CAudioSourceFX { public static void UpdateAllAudioSourceFX(int nVolume) { } }
