namespace Qel;
public partial class CUISiegeWarBoard : CUIPopup;
partial class CUISiegeWarBoard { public void DeactiveMoveButton() { } }
partial class CUISiegeWarBoard { public SceneObject? FindCastleGatObject(uint batchIndex) => null; }
partial class CUISiegeWarBoard { public void SiegeWarBoardKDA() { } }
partial class CUISiegeWarBoard { public void DestroyStateChange() { } }
