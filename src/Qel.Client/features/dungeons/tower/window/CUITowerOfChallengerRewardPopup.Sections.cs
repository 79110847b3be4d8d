/*
 * Groups the reward panel's widgets by the floor they describe: above, shown and below. The slot
 * lists begin empty and are replaced in the panel's OnCreate, after which SetRewards shows and
 * hides the slots without adding more.
 */
namespace Qel;

public sealed partial class CUITowerOfChallengerRewardPopup
{
    /// <summary>The floor above the one shown.</summary>
    public sealed class SNextTowerReward
    {
        public SceneObject m_goLock;
        /// <summary>
        /// Off together with m_goLock while the floor is open but not yet cleared.
        /// </summary>
        public SceneObject m_goClear;
        public Label m_txtLv;

        [SetByCode]
        public List<CUISlotBase> m_listItemReward = [];
        public Label m_txtFloor;
    }

    /// <summary>The floor shown, with its way in.</summary>
    public sealed class SCurrentTowerReward
    {
        public Image m_imgTier;

        [SetByCode]
        public List<CUISlotBase> m_listItemReward = [];
        public Button m_btnEnterTower;
        public Label m_txtTitle;
        public SceneObject m_goComplete;
        public SceneObject m_goLock;
        public Label m_txtFloorPossibleLevel;
    }

    /// <summary>The floor below the one shown.</summary>
    public sealed class SPrevTowerReward
    {
        public Label m_txtFloor;
        /// <summary>
        /// Switched together with the whole section, which appears only when this floor is cleared.
        /// </summary>
        public SceneObject m_goComplete;

        [SetByCode]
        public List<CUISlotBase> m_listItemReward = [];
    }
}
