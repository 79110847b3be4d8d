namespace Qel;
public partial class CUIDungeonResult : CUIPopup;
partial class CUIDungeonResult { public enum EDungeonResultType { e_ColosseumResult = 1, e_TowerOfChallengerSuccess = 2, e_TowerOfChallengerFail } }
partial class CUIDungeonResult { public static void StaticDungeonResultOpen(uint _nMapIDX, EDungeonResultType type, int a, int b, int c, int d, int e) { } }

