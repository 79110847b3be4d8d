namespace Qel;
partial class CGameTable { public partial class CEventConfig : UnbuiltSettings; }
partial class CGameTable { partial class CEventConfig { public int Dice_NormalDiceItemIndex; } }
