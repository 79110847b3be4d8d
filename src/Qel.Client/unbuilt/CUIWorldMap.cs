namespace Qel;
public partial class CUIWorldMap : CUIGroupView;
partial class CUIWorldMap { public SceneObject? GetFirstTower() => null; }
partial class CUIWorldMap { public System.Collections.IEnumerator GotoIconPos(uint warpIndex) { yield break; } }
partial class CUIWorldMap { public void SwitchWorldMapScroll(bool isOn) { } }
