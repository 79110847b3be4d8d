namespace Qel;

public partial class CQuestGuideButtonChecker : Component;
partial class CQuestGuideButtonChecker { public static Dictionary<int, SceneObject> s_dicGuideButton = []; }
partial class CQuestGuideButtonChecker { public int m_eButtonType; }
