namespace Qel;
public partial class CUISiegeWarBoard : Component;
partial class CUISiegeWarBoard { public void DeactiveMoveButton() { } }
partial class CUISiegeWarBoard { public SceneObject? FindCastleGatObject(uint batchIndex) => null; }
