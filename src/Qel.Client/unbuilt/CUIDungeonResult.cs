namespace Qel;
public partial class CUIDungeonResult : CUIPopup;
partial class CUIDungeonResult { public enum EDungeonResultType { e_TowerOfChallengerFail } }
partial class CUIDungeonResult { public static void StaticDungeonResultOpen(uint _nMapIDX, EDungeonResultType type, int a, int b, int c, int d, int e) { } }

public partial class CUIDungeonResult : CUIWindow;
partial class CUIDungeonResult { public enum EDungeonResultType { e_TowerOfChallengerSuccess = 2, e_TowerOfChallengerFail } }
partial class CUIDungeonResult { public static void StaticDungeonResultOpen(uint mapIndex, EDungeonResultType type, int exp, int gold, int guildExp, int guildCoin, int score) { } }
