namespace Qel;
partial class CGameTable { public partial class COccupyGrade_Reward : UnbuiltNodeDictionary<int, SOccupyGradeReward>; }
partial class CGameTable { public partial struct SOccupyGradeReward; }
